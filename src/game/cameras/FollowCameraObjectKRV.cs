using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Cameras;

/// <summary>Keeps a sign or label facing the camera: turning about the vertical alone, or fully.</summary>
public sealed class FollowCameraObjectKRV : Component
{
    public bool onlyY;

    private Camera? _camera;

    protected override void OnFirstFrame() => _camera = Camera.Main;

    protected override void OnFrame()
    {
        if (_camera == null || !Exists(_camera)) return;
        if (onlyY)
        {
            var own = Transform.EulerAngles;
            Transform.EulerAngles = own with { Y = _camera.Transform.EulerAngles.Y };
        }
        else Transform.Rotation = _camera.Transform.Rotation;
    }
}
