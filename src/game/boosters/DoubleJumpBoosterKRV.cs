using Headhunt.Game.Player;

namespace Headhunt.Game.Boosters;

/// <summary>A second jump in the air before landing.</summary>
public sealed class DoubleJumpBoosterKRV : BoosterKRV
{
    public override void Boost(PlayerKRV player) => player.DoubleJumpOn = true;

    public override void RemoveBoost(PlayerKRV player) => player.DoubleJumpOn = false;
}
