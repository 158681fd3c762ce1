using Headhunt.Engine;
using Headhunt.Game.Cameras;
using Headhunt.Game.Session;

namespace Headhunt.Game.Screens.Touch;

/// <summary>
/// Swaps the action buttons between walking and flying, and marks the screen where the camera cannot be
/// turned: in a side-view zone, or while a scene camera has the picture.
/// </summary>
public sealed class ActionGroupUIKRV : Component
{
    public required SceneObject flyGroup;
    public required SceneObject normalGroup;
    public GameObjectActivatorKRV? cameraLock;
    public GameObjectActivatorKRV? cameraTutorial;

    protected override void OnFirstFrame()
    {
        normalGroup.SetActive(true);
        flyGroup.SetActive(false);
    }

    protected override void OnFrame()
    {
        var player = GameplayManagerKRV.Ins?.Player;
        if (player == null) return;
        var flying = player.IsFlying;
        if (flyGroup.ActiveSelf != flying) flyGroup.SetActive(flying);
        if (normalGroup.ActiveSelf == flying) normalGroup.SetActive(!flying);

        var locked = player.isInZone2D || VirtualCameraControllerKRV.Ins?.isDisabled == true;
        cameraLock?.Activate(locked);
        if (locked) cameraTutorial?.Activate(false);
    }
}
