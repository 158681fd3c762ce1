using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// A perspective view of the world. Cameras draw in <see cref="Depth"/> order, lowest first, each into its
/// <see cref="TargetTexture"/> or onto the screen, showing the layers of its <see cref="CullingMask"/>.
/// Screen points are pixels from the lower left of the camera's picture.
/// </summary>
public sealed class Camera : Component, IViewCamera
{
    public const string MainTag = "Player View";

    internal static readonly LiveSet<Camera> Live = new(static c => c.slot, static (c, s) => c.slot = s);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;

    public float Near = 0.3f;
    public float Far = 500f;
    public CameraClear Clear = CameraClear.Sky;
    public Color BackgroundColor = new(0.19f, 0.3f, 0.47f);

    /// <summary>One bit per layer.</summary>
    public int CullingMask = -1;

    public float Depth;
    public RenderTexture? TargetTexture;

    /// <summary>Draws shadows and fog; previews of a single model may do without.</summary>
    public bool DrawShadows = true;

    public bool DrawFog = true;

    private int slot = -1;

    /// <summary>The enabled camera tagged <see cref="MainTag"/>, or else the first enabled camera that draws onto the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? fallback = null;
            for (var i = 0; i < Live.Count; i++)
            {
                var c = Live[i];
                if (c.SceneObject.CompareTag(MainTag)) return c;
                if (c.TargetTexture == null && (fallback == null || c.Depth < fallback.Depth)) fallback = c;
            }
            return fallback;
        }
    }

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;
    public float Aspect => PixelHeight == 0 ? 1f : (float)PixelWidth / PixelHeight;

    /// <summary>World to view space: x right, y up, z forward, in the camera's own frame without scale.</summary>
    public Matrix4x4 View
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }

    /// <summary>View to clip space, depth 0 at the near plane and 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathF.PI / 180f, Aspect, Near, Far);

    public Matrix4x4 ViewProjection => View * Projection;

    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Pixels from the lower left, and in z the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * PixelWidth, v.Y * PixelHeight, v.Z);
    }

    /// <summary>0..1 across the picture from the lower left, and in z the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => ViewportPoint(ViewProjection, world);

    /// <summary>
    /// <see cref="WorldToViewportPoint"/> through a view-projection taken once, for many points in a frame: the
    /// camera builds its matrices afresh each time they are asked for.
    /// </summary>
    public static Vector3 ViewportPoint(in Matrix4x4 viewProjection, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        var w = MathF.Abs(clip.W) < 1e-7f ? 1e-7f : clip.W;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, clip.W);
    }

    /// <summary>From the near plane through a screen pixel, with a unit direction.</summary>
    public (Vector3 origin, Vector3 direction) ScreenPointToRay(Vector2 screen) =>
        ViewportPointToRay(new Vector2(screen.X / PixelWidth, screen.Y / PixelHeight));

    public (Vector3 origin, Vector3 direction) ViewportPointToRay(Vector2 viewport)
    {
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3((viewport.X * 2f - 1f) * tan * Aspect, (viewport.Y * 2f - 1f) * tan, 1f);
        var rotation = Transform.Rotation;
        var direction = Vector3.Normalize(Vector3.Transform(local, rotation));
        var origin = Transform.Position + Vector3.Transform(local * Near, rotation);
        return (origin, direction);
    }

    /// <summary>The world point at a screen pixel, at the given distance in front of the camera (z).</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3((screen.X / PixelWidth * 2f - 1f) * tan * Aspect, (screen.Y / PixelHeight * 2f - 1f) * tan, 1f) * screen.Z;
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);
}
