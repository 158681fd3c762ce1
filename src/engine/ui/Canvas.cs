using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>
/// The root of a piece of UI. Its rectangle follows the screen, divided by the scale factor of a
/// <see cref="CanvasScaler"/> on the same object, so that its children are laid out in reference units while
/// its world space stays screen pixels. Canvases draw and take touches in sort order, higher on top.
/// A canvas below another canvas is part of that one and adds nothing of its own.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> enabled = [];
    private static int nextOrder;

    static Canvas() => StaticState.Register(() =>
    {
        enabled.Clear();
        nextOrder = 0;
    });

    public CanvasRenderMode RenderMode = CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>The camera of a screen-space-camera canvas; without one the canvas acts as an overlay.</summary>
    public IViewCamera? WorldCamera;

    /// <summary>World distance from the camera to the canvas plane in screen-space-camera mode.</summary>
    public float PlaneDistance = 100f;

    public int SortOrder;

    private int enableOrder;

    /// <summary>Canvas units per screen pixel, from the scaler (1 without one).</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The camera that converts screen points for this canvas: none for an overlay.</summary>
    public IViewCamera? EventCamera => RenderMode == CanvasRenderMode.ScreenSpaceCamera ? WorldCamera : null;

    /// <summary>True when no canvas sits above this one.</summary>
    public bool IsRoot => Transform.Parent?.SceneObject.GetInParent<Canvas>() == null;

    /// <summary>The root canvas this one belongs to.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.SceneObject.Get<Canvas>() is { } c) root = c;
            return root;
        }
    }

    /// <summary>Enabled root canvases, lowest sort order first, then in the order they were enabled.</summary>
    public static IReadOnlyList<Canvas> Active => enabled;

    // The list itself, for the passes of every frame: walked through the interface it would make an enumerator each time.
    internal static List<Canvas> EnabledRoots => enabled;

    protected override void OnEnable()
    {
        enableOrder = nextOrder++;
        enabled.Add(this);
        Sort();
        EventSystem.Attach();
        Refresh();
    }

    protected override void OnDisable() => enabled.Remove(this);

    /// <summary>Sorts again after a change of <see cref="SortOrder"/>.</summary>
    public static void Sort() => enabled.Sort(static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.enableOrder.CompareTo(b.enableOrder));

    /// <summary>Fits the root rectangle to the screen. The UI calls it before each layout and raycast.</summary>
    public void Refresh()
    {
        if (!IsRoot) return;
        var rt = RectTransform;
        var scaler = Get<CanvasScaler>();
        ScaleFactor = scaler is { IsActiveAndEnabled: true } ? scaler.ComputeScaleFactor(Screen.Width, Screen.Height) : 1f;
        var size = new Vector2(Screen.Width, Screen.Height) / ScaleFactor;
        if (rt.Pivot != new Vector2(0.5f)) rt.Pivot = new Vector2(0.5f);
        if (rt.SizeDelta != size) rt.SizeDelta = size;
        var camera = EventCamera;
        if (camera == null || !PlaceInFront(camera))
        {
            Place(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f), Quaternion.Identity, ScaleFactor);
        }
    }

    /// <summary>
    /// Puts the canvas on the plane <see cref="PlaneDistance"/> in front of the camera, sized so that it
    /// covers the view exactly; rays through screen points then meet it where an overlay would be.
    /// </summary>
    private bool PlaceInFront(IViewCamera camera)
    {
        var w = Screen.Width;
        var h = Screen.Height;
        var (o, forward) = camera.ScreenPointToRay(new Vector2(w / 2f, h / 2f));
        forward = Vector3.Normalize(forward);
        var centre = o + forward * PlaneDistance;
        var right = OnPlane(camera, new Vector2(w / 2f + 1f, h / 2f), centre, forward) - centre;
        var up = OnPlane(camera, new Vector2(w / 2f, h / 2f + 1f), centre, forward) - centre;
        var pixel = right.Length();
        if (!float.IsFinite(pixel) || pixel < 1e-9f || up.LengthSquared() < 1e-18f) return false;
        var x = right / pixel;
        var y = Vector3.Normalize(up);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);
        Place(centre, Quaternion.CreateFromRotationMatrix(basis), pixel * ScaleFactor);
        return true;
    }

    private static Vector3 OnPlane(IViewCamera camera, Vector2 screen, Vector3 centre, Vector3 normal)
    {
        var (o, d) = camera.ScreenPointToRay(screen);
        var t = Vector3.Dot(centre - o, normal) / Vector3.Dot(d, normal);
        return o + d * t;
    }

    private void Place(Vector3 position, Quaternion rotation, float scale)
    {
        // The canvas may hang under a plain object (a screen controller, say); what counts is its world placement.
        var t = Transform;
        if (t.Position != position) t.Position = position;
        if (t.Rotation != rotation) t.Rotation = rotation;
        var s = new Vector3(scale) / (t.Parent?.LossyScale ?? Vector3.One);
        if (t.LocalScale != s) t.LocalScale = s;
    }

    /// <summary>The canvas over a UI object, if any.</summary>
    public static Canvas? Of(SceneObject obj) => obj.GetInParent<Canvas>()?.RootCanvas;
}
