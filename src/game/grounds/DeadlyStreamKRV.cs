using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.Grounds;

/// <summary>A stream floor: it harms nobody, but an unshielded player lands in it without his landing.</summary>
public sealed class DeadlyStreamKRV : Component, IGroundObjectKRV
{
    public void OnPlayerLanded(PlayerKRV player) { }
    public bool IsSkipPlayerLanded(PlayerKRV player) => !player.IsUsingShield;
    public void OnPlayerStanding(PlayerKRV player) { }
}
