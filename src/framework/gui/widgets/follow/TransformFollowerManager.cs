using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>Places screen widgets over points of the world, and spawns the widgets that follow them.</summary>
public class TransformFollowerManager : Singleton<TransformFollowerManager>
{
    /// <summary>The canvas container under which followers are spawned.</summary>
    public required RectTransform worldFollowerParent;

    /// <summary>The canvas whose render mode decides which camera converts screen points.</summary>
    public required Canvas mainCavas;

    /// <summary>The camera that sees the world; the main camera when none is set.</summary>
    public Camera? _mCamera;

    /// <summary>
    /// How far in from the parent's left, bottom, right and top edges, in its units, a follower's rectangle is
    /// kept, so that it never lands over the bars pinned along those edges; all 0 leaves it where it falls.
    /// </summary>
    public Vector4 keepClear;

    public T SpawnControlPositionUI<T>(Template<T> template, Transform followTarget) where T : TransformFollowerUI
    {
        var follower = PoolObjects.Ins.Spawn(template, worldFollowerParent)
            ?? throw new InvalidOperationException($"The pool of '{template.Name}' holds another kind of object.");
        follower.SetFollowTarget(followTarget).SetParent(worldFollowerParent).ResetTransform().ResetPos();
        return follower;
    }

    /// <summary>
    /// The anchored position in the parent's space that lies over the world position. A point behind the
    /// camera, or closer than its near plane, is first brought forward onto that plane: projected as it
    /// stands it would come out mirrored through the middle of the screen, where it does not belong.
    /// </summary>
    public Vector2 GetAnchorPos(RectTransform parent, Vector3 worldPosition)
    {
        var camera = WorldCamera();
        var forward = camera.Transform.Forward;
        var depth = Vector3.Dot(worldPosition - camera.Transform.Position, forward);
        if (depth < camera.Near) worldPosition += forward * (camera.Near - depth);
        var screen = Ui.WorldToScreen(camera, worldPosition);
        var conversion = mainCavas.RenderMode == CanvasRenderMode.ScreenSpaceOverlay ? null : camera;
        parent.ScreenToLocal(screen, conversion, out var local);
        return local;
    }

    /// <summary>
    /// The anchored position moved just far enough that the follower's rectangle stays inside the parent less
    /// <see cref="keepClear"/>; where the room left is narrower than the follower, it is centred in it.
    /// </summary>
    public Vector2 KeepClear(RectTransform parent, RectTransform follower, Vector2 position)
    {
        if (keepClear == Vector4.Zero) return position;
        var room = parent.Rect;
        var own = follower.Rect;
        return new Vector2(
            Fit(position.X, own.X, own.Width, room.X + keepClear.X, room.X + room.Width - keepClear.Z),
            Fit(position.Y, own.Y, own.Height, room.Y + keepClear.Y, room.Y + room.Height - keepClear.W));
    }

    private static float Fit(float at, float ownMin, float ownSize, float min, float max)
    {
        if (max - min < ownSize) return (min + max) * 0.5f - ownMin - ownSize * 0.5f;
        return Math.Clamp(at, min - ownMin, max - ownMin - ownSize);
    }

    /// <summary>The world position of the canvas point over the world position, at the parent's depth.</summary>
    public Vector3 GetWorldPos(RectTransform parent, Vector3 worldPosition)
    {
        var local = GetAnchorPos(parent, worldPosition);
        return parent.Position + new Vector3(local, 0f);
    }

    private Camera WorldCamera()
    {
        if (!Component.Exists(_mCamera))
        {
            Log.Info("Get cam");
            _mCamera = Camera.Main;
        }
        return _mCamera ?? throw new InvalidOperationException("No camera sees the world for the world-following UI.");
    }
}
