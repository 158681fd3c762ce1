using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.Cameras;

/// <summary>A side-view stretch: inside it the camera looks along <see cref="lookDir"/> from its own distance.</summary>
public sealed class Zone2DKRV : Component
{
    public required Transform lookDir;
    public float cameraDistance = 12f;

    public void Enter(PlayerKRV player)
    {
        player.EnterZone2D(Transform, lookDir);
        VirtualCameraControllerKRV.Ins?.SetFollowDistance(cameraDistance);
    }
}
