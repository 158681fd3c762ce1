using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.World;

/// <summary>One of the zones in which its group's corner of the level shows.</summary>
public sealed class DynamicZoneKRV : Component, IPlayerEnterTriggerKRV, IPlayerExitTriggerKRV
{
    public required DynamicGroupKRV group;

    public void OnPlayerEnter(PlayerKRV player) => group.OnPlayerEnterZone(this);

    public void OnPlayerExit(PlayerKRV player) => group.OnPlayerExitZone(this);
}
