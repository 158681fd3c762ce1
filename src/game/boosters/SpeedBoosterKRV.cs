using Headhunt.Game.Player;

namespace Headhunt.Game.Boosters;

/// <summary>Faster running, with quicker steps to match.</summary>
public sealed class SpeedBoosterKRV : BoosterKRV
{
    public override void Boost(PlayerKRV player) => player.SetSpeedUp(true);

    public override void RemoveBoost(PlayerKRV player) => player.SetSpeedUp(false);
}
