using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.Cameras;

/// <summary>Ends a side-view zone where the player steps on it, before he leaves the zone's area.</summary>
public sealed class ExitZone2DTriggerKRV : Component, IPlayerEnterTriggerKRV
{
    public void OnPlayerEnter(PlayerKRV player) => player.ExitZone2D();
}
