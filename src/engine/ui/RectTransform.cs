using System.Numerics;

namespace Headhunt.Engine;

/// <summary>
/// A transform laid out as a rectangle inside its parent's rectangle, by anchors, pivot, an offset from the
/// anchors and a size difference. UI space is in canvas units, with y up from the lower left.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f);
    private Vector2 anchoredPosition, sizeDelta = new(100f, 100f);
    private float z;

    internal RectTransform(SceneObject owner) : base(owner) { }

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Changed(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Changed(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; Changed(); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; MarkDirty(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; Changed(); } }

    /// <summary>The parent's rectangle when the parent is UI; else null (a canvas root).</summary>
    public RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size
    {
        get
        {
            var p = ParentRect;
            if (p == null) return sizeDelta;
            var ps = p.Size;
            return new Vector2(ps.X * (anchorMax.X - anchorMin.X) + sizeDelta.X, ps.Y * (anchorMax.Y - anchorMin.Y) + sizeDelta.Y);
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var s = Size;
            return new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Sets the size along the anchors so that the rectangle ends up with this size.</summary>
    public void SetSize(Vector2 size)
    {
        var p = ParentRect;
        if (p == null) { SizeDelta = size; return; }
        var ps = p.Size;
        SizeDelta = new Vector2(size.X - ps.X * (anchorMax.X - anchorMin.X), size.Y - ps.Y * (anchorMax.Y - anchorMin.Y));
    }

    /// <summary>Sets the size along one axis (0 x, 1 y), keeping the anchors.</summary>
    public void SetAxisSize(int axis, float size)
    {
        var parentSize = ParentRect?.Size ?? Vector2.Zero;
        var d = sizeDelta;
        d[axis] = size - parentSize[axis] * (anchorMax[axis] - anchorMin[axis]);
        if (d != sizeDelta) SizeDelta = d;
    }

    /// <summary>Lower-left corner offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offsetMax = OffsetMax;
            sizeDelta = offsetMax - value;
            anchoredPosition = value + sizeDelta * pivot;
            Changed();
        }
    }

    /// <summary>Upper-right corner offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offsetMin = OffsetMin;
            sizeDelta = value - offsetMin;
            anchoredPosition = offsetMin + sizeDelta * pivot;
            Changed();
        }
    }

    /// <summary>Anchors on the whole parent with no offsets.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        Changed();
    }

    public override Vector3 LocalPosition
    {
        get
        {
            var p = ParentRect;
            if (p == null) return base.LocalPosition;
            var a = AnchorReference(p);
            return new Vector3(a.X + anchoredPosition.X, a.Y + anchoredPosition.Y, z);
        }
        set
        {
            var p = ParentRect;
            if (p == null) { base.LocalPosition = value; return; }
            var a = AnchorReference(p);
            anchoredPosition = new Vector2(value.X - a.X, value.Y - a.Y);
            z = value.Z;
            MarkDirty();
        }
    }

    /// <summary>The four corners in world space: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m);
    }

    /// <summary>
    /// Converts a screen point to a point in this rectangle's local space. With no camera the canvas is an
    /// overlay whose world space is the screen; with one, the point is cast onto the rectangle's plane.
    /// </summary>
    public bool ScreenToLocal(Vector2 screen, IViewCamera? camera, out Vector2 local)
    {
        local = default;
        Vector3 world;
        if (camera == null)
        {
            world = new Vector3(screen, Position.Z);
        }
        else
        {
            var (origin, direction) = camera.ScreenPointToRay(screen);
            var normal = Vector3.Normalize(TransformDirection(Vector3.UnitZ));
            var denom = Vector3.Dot(direction, normal);
            if (MathF.Abs(denom) < 1e-6f) return false;
            var t = Vector3.Dot(Position - origin, normal) / denom;
            if (t < 0) return false;
            world = origin + direction * t;
        }
        var l = InverseTransformPoint(world);
        if (!float.IsFinite(l.X) || !float.IsFinite(l.Y)) return false;
        local = new Vector2(l.X, l.Y);
        return true;
    }

    /// <summary>True when the screen point falls inside the rectangle.</summary>
    public bool Contains(Vector2 screen, IViewCamera? camera) =>
        ScreenToLocal(screen, camera, out var local) && Rect.Contains(local);

    private Vector2 AnchorReference(RectTransform parent)
    {
        var pr = parent.Rect;
        var t = anchorMin + (anchorMax - anchorMin) * pivot;
        return new Vector2(pr.X + pr.Width * t.X, pr.Y + pr.Height * t.Y);
    }

    private void Changed()
    {
        MarkDirty();
        foreach (var c in Children) c.MarkDirty();
    }
}
