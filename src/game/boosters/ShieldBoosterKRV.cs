using Headhunt.Game.Player;

namespace Headhunt.Game.Boosters;

/// <summary>A bubble that nothing can knock the player out through.</summary>
public sealed class ShieldBoosterKRV : BoosterKRV
{
    public override void Boost(PlayerKRV player) => player.ToggleShield(true);

    public override void RemoveBoost(PlayerKRV player) => player.ToggleShield(false);
}
