using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.Cameras;

/// <summary>The area of a side-view zone: entering it puts the player in the zone, leaving it takes him out.</summary>
public sealed class EnterZone2DTriggerKRV : Component
{
    public required GroupPlayerTriggerAreaKRV area;
    public required Zone2DKRV zone;

    private Action<PlayerKRV>? entered, left;

    protected override void OnFirstFrame()
    {
        entered = zone.Enter;
        left = static player => player.ExitZone2D();
        area.OnPlayerEnterGroup += entered;
        area.OnPlayerExitGroup += left;
    }

    protected override void OnDestroy()
    {
        area.OnPlayerEnterGroup -= entered;
        area.OnPlayerExitGroup -= left;
    }
}
