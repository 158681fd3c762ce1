using Headhunt.Engine;
using Headhunt.Engine.Cameras;
using Headhunt.Game.Player;

namespace Headhunt.Game.Cameras;

/// <summary>
/// Hands the picture to a camera of the scene while the player is in the area, and back to the player's
/// camera when he leaves, turned the way the scene's camera was looking.
/// </summary>
public sealed class EnableDollyTriggerKRV : Component
{
    public required VirtualCamera _camera;
    public required GroupPlayerTriggerAreaKRV area;

    private Action<PlayerKRV>? entered, left;

    protected override void OnFirstFrame()
    {
        entered = Enter;
        left = Exit;
        area.OnPlayerEnterGroup += entered;
        area.OnPlayerExitGroup += left;
    }

    protected override void OnDestroy()
    {
        area.OnPlayerEnterGroup -= entered;
        area.OnPlayerExitGroup -= left;
    }

    private void Enter(PlayerKRV player)
    {
        VirtualCameraControllerKRV.Ins?.ActiveCamera(false);
        _camera.Enabled = true;
        _camera.Follow = player.Transform;
        _camera.LookAt = player.Transform;
    }

    private void Exit(PlayerKRV player)
    {
        VirtualCameraControllerKRV.Ins?.ActiveCamera(true);
        player.Rotator?.SyncWitchCameraAngle();
        _camera.Enabled = false;
    }
}
