using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.Grounds;

/// <summary>A trap floor: it harms nobody, but an unshielded player lands on it without his landing.</summary>
public sealed class TrapGroundKRV : Component, IGroundObjectKRV
{
    public string? id;
    public bool canRevive;

    public void OnPlayerLanded(PlayerKRV player) { }
    public bool IsSkipPlayerLanded(PlayerKRV player) => !player.IsUsingShield;
    public void OnPlayerStanding(PlayerKRV player) { }
}
