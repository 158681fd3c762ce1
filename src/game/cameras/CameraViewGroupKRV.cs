using System.Collections;
using Headhunt.Engine;
using Headhunt.Game.Session;

namespace Headhunt.Game.Cameras;

/// <summary>
/// A short camera tour of scene points, such as an opening door, while the player waits: control comes
/// back, and the camera returns to him, once the last shot has run.
/// </summary>
public sealed class CameraViewGroupKRV : Component
{
    public List<CameraViewPointKRV> viewPoints = [];

    public void View() => StartRoutine(IEView());

    public IEnumerator IEView()
    {
        var player = GameplayManagerKRV.Ins?.Player;
        if (player != null) player.IsActivated = false;
        foreach (var point in viewPoints) yield return point.IEView();
        if (player == null) yield break;
        player.IsActivated = true;
        player.ActiveIfAlive();
    }
}
