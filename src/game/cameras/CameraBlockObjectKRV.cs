using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Cameras;

/// <summary>
/// A wall that turns see-through while it stands between the camera and the player. The raycaster marks it
/// blocking during the frame; after the frame's updates it swaps materials when that changed, and waits to
/// be marked again.
/// </summary>
public sealed class CameraBlockObjectKRV : Component
{
    public required MeshRenderer _renderer;
    public Material[] defaultMaterials = [];
    public Material[] transparentMaterials = [];

    private bool lastState;

    public bool IsBlocking { get; set; }

    /// <summary>It shows its see-through materials: it stood in the camera's way last frame.</summary>
    public bool IsSeeThrough => lastState;

    protected override void OnFirstFrame() => _renderer.SharedMaterials = defaultMaterials;

    protected override void OnLateFrame()
    {
        if (IsBlocking != lastState) _renderer.SharedMaterials = IsBlocking ? transparentMaterials : defaultMaterials;
        lastState = IsBlocking;
        IsBlocking = false;
    }
}
