using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Game.Cameras;

/// <summary>One shot of a camera-view sequence: the camera frames this point for a while.</summary>
public sealed class CameraViewPointKRV : Component
{
    public float viewTime = 1f;
    public float viewDistance = 9f;

    /// <summary>Blend over to the shot rather than cut.</summary>
    public bool smooth;

    /// <summary>Runs once the camera has arrived, before the shot's time starts.</summary>
    public UiEvent OnView { get; } = new();

    public void View()
    {
        var cameras = VirtualCameraControllerKRV.Ins;
        if (cameras == null) return;
        cameras.SetFollowDistance(viewDistance);
        cameras.SetCameraFollow(Transform, smooth);
    }

    public IEnumerator IEView()
    {
        View();
        if (smooth) yield return Wait.Seconds(VirtualCameraControllerKRV.Ins?.TimeChangeCamera ?? 0f);
        OnView.Invoke();
        yield return Wait.Seconds(viewTime);
    }
}
