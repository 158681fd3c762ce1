using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>The six planes of a view, inward facing, from a view-projection with depth 0..1.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = c4 + c1;
        right = c4 - c1;
        bottom = c4 + c2;
        top = c4 - c2;
        near = c3;
        far = c4 - c3;
    }

    /// <summary>False only when the box lies wholly outside one plane.</summary>
    public bool Intersects(in Bounds b)
    {
        if (b.IsEmpty) return false;
        var c = b.Center;
        var e = b.Extents;
        return Inside(left, c, e) && Inside(right, c, e) && Inside(bottom, c, e)
            && Inside(top, c, e) && Inside(near, c, e) && Inside(far, c, e);
    }

    private static bool Inside(Vector4 p, Vector3 c, Vector3 e)
    {
        var n = new Vector3(p.X, p.Y, p.Z);
        return Vector3.Dot(n, c) + p.W >= -Vector3.Dot(e, Vector3.Abs(n));
    }
}
