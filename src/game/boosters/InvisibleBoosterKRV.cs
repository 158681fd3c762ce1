using Headhunt.Game.Player;

namespace Headhunt.Game.Boosters;

/// <summary>A see-through hologram that guards and traps do not go after.</summary>
public sealed class InvisibleBoosterKRV : BoosterKRV
{
    public override void Boost(PlayerKRV player) => player.ToggleInvisible(true);

    public override void RemoveBoost(PlayerKRV player) => player.ToggleInvisible(false);
}
