using Headhunt.Game.Player;

namespace Headhunt.Game.Boosters;

/// <summary>A high jump that changes nothing on the player: a jump's height is the player's own tuning.</summary>
public sealed class HighJumpBoosterKRV : BoosterKRV
{
    public override void Boost(PlayerKRV player) { }

    public override void RemoveBoost(PlayerKRV player) { }
}
