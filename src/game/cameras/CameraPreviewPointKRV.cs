using Headhunt.Engine;

namespace Headhunt.Game.Cameras;

/// <summary>Points the camera at itself as soon as the scene runs, to look at a place while building it.</summary>
public sealed class CameraPreviewPointKRV : Component
{
    protected override void OnFirstFrame()
    {
        Log.Info("Preview");
        VirtualCameraControllerKRV.Ins?.SetCameraFollow(Transform, false);
    }
}
