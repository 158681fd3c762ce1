using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art;

/// <summary>
/// The kit's shapes added to a mesh builder, centred on a point. Curved surfaces have smooth normals; every
/// triangle is wound to face the way its normals point, as the renderer expects.
/// </summary>
public static class KitMeshes
{
    /// <summary>A box whose edges and corners are rounded off by a radius, each quarter round cut into steps.</summary>
    public static MeshBuilder AddRoundedBox(this MeshBuilder b, Vector3 center, Vector3 size, float radius, int steps, Color? color = null)
    {
        var c = color ?? Color.White;
        var r = Math.Clamp(radius, 0f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.5f);
        var inner = size * 0.5f - new Vector3(r);
        var half = Math.Max(1, steps);
        for (var axis = 0; axis < 3; axis++)
            for (var sign = -1; sign <= 1; sign += 2)
            {
                int ua = (axis + 1) % 3, va = (axis + 2) % 3;
                var us = Samples(Get(inner, ua), half);
                var vs = Samples(Get(inner, va), half);
                AddGrid(b, us.Length - 1, vs.Length - 1, (i, j) =>
                {
                    var dir = Vector3.Zero;
                    var at = Vector3.Zero;
                    Set(ref dir, axis, sign);
                    Set(ref at, axis, sign * Get(inner, axis));
                    Set(ref dir, ua, us[i].Slope);
                    Set(ref at, ua, us[i].Inner);
                    Set(ref dir, va, vs[j].Slope);
                    Set(ref at, va, vs[j].Inner);
                    var n = Vector3.Normalize(dir);
                    var p = at + n * r;
                    return (center + p, n, new Vector2(Get(p, ua) / Get(size, ua) + 0.5f, Get(p, va) / Get(size, va) + 0.5f));
                }, c);
            }
        return b;
    }

    /// <summary>
    /// An upright capsule of a total height, with no triangle folded to nothing at its poles; at a height of
    /// twice the radius, a sphere.
    /// </summary>
    public static MeshBuilder AddRoundCapsule(this MeshBuilder b, Vector3 center, float radius, float height, int segments, Color? color = null)
    {
        var c = color ?? Color.White;
        var rings = Math.Max(2, segments / 2 * 2);
        var half = MathF.Max(0f, height * 0.5f - radius);
        // Rings from the top pole down; the equator comes twice, once per hemisphere, with the straight part between.
        AddGrid(b, segments, rings + 1, (i, j) =>
        {
            var upper = j <= rings / 2;
            var phi = MathF.PI * (upper ? j : j - 1) / rings;
            var (sinPhi, cosPhi) = MathF.SinCos(phi);
            var (s, co) = MathF.SinCos(MathF.Tau * i / segments);
            var n = new Vector3(co * sinPhi, cosPhi, s * sinPhi);
            var p = new Vector3(n.X * radius, (upper ? half : -half) + cosPhi * radius, n.Z * radius);
            return (center + p, n, new Vector2((float)i / segments, (float)j / (rings + 1)));
        }, c);
        return b;
    }

    /// <summary>An upright cylinder with flat caps.</summary>
    public static MeshBuilder AddCylinder(this MeshBuilder b, Vector3 center, float radius, float height, int segments, Color? color = null)
    {
        var c = color ?? Color.White;
        var h = height * 0.5f;
        AddGrid(b, segments, 1, (i, j) =>
        {
            var (s, co) = MathF.SinCos(MathF.Tau * i / segments);
            var n = new Vector3(co, 0f, s);
            return (center + new Vector3(co * radius, j == 0 ? -h : h, s * radius), n, new Vector2((float)i / segments, j));
        }, c);
        AddDisc(b, center + new Vector3(0, h, 0), radius, segments, Vector3.UnitY, c);
        AddDisc(b, center - new Vector3(0, h, 0), radius, segments, -Vector3.UnitY, c);
        return b;
    }

    /// <summary>An upright cone standing on its base, its tip at the top.</summary>
    public static MeshBuilder AddCone(this MeshBuilder b, Vector3 center, float radius, float height, int segments, Color? color = null)
    {
        var c = color ?? Color.White;
        var h = height * 0.5f;
        AddGrid(b, segments, 1, (i, j) =>
        {
            var (s, co) = MathF.SinCos(MathF.Tau * i / segments);
            var n = Vector3.Normalize(new Vector3(co * height, radius, s * height));
            var rr = j == 0 ? radius : 0f;
            return (center + new Vector3(co * rr, j == 0 ? -h : h, s * rr), n, new Vector2((float)i / segments, j));
        }, c);
        AddDisc(b, center - new Vector3(0, h, 0), radius, segments, -Vector3.UnitY, c);
        return b;
    }

    /// <summary>A ramp: full height at the back (-z), down to nothing at the front (+z).</summary>
    public static MeshBuilder AddWedge(this MeshBuilder b, Vector3 center, Vector3 size, Color? color = null)
    {
        var c = color ?? Color.White;
        var h = size * 0.5f;
        Vector3 P(float x, float y, float z) => center + new Vector3(x * h.X, y * h.Y, z * h.Z);
        Quad(b, P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1), c);
        Quad(b, P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1), c);
        Quad(b, P(-1, 1, -1), P(-1, -1, 1), P(1, -1, 1), P(1, 1, -1), c);
        Triangle(b, P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, -1), -Vector3.UnitX, c);
        Triangle(b, P(1, -1, -1), P(1, 1, -1), P(1, -1, 1), Vector3.UnitX, c);
        return b;
    }

    /// <summary>A ring lying in x-z around the centre; a sweep under 360 degrees leaves an arc, starting on +x.</summary>
    public static MeshBuilder AddTorus(this MeshBuilder b, Vector3 center, float radius, float tube, int segments, int sides, float sweepDegrees = 360f, Color? color = null)
    {
        var c = color ?? Color.White;
        var sweep = Math.Clamp(sweepDegrees, 1f, 360f) * MathF.PI / 180f;
        AddGrid(b, segments, sides, (i, j) =>
        {
            var (st, ct) = MathF.SinCos(sweep * i / segments);
            var (sp, cp) = MathF.SinCos(MathF.Tau * j / sides);
            var n = new Vector3(cp * ct, sp, cp * st);
            var ring = radius + tube * cp;
            return (center + new Vector3(ring * ct, tube * sp, ring * st), n, new Vector2((float)i / segments, (float)j / sides));
        }, c);
        return b;
    }

    // One axis of a rounded box face: the quarter round on the low side, the flat middle, the quarter round on
    // the high side. Slope is the tangent of the normal's tilt along the axis, up to 45 degrees each way.
    private static (float Inner, float Slope)[] Samples(float inner, int steps)
    {
        var s = new (float, float)[2 * (steps + 1)];
        for (var k = 0; k <= steps; k++)
        {
            var a = MathF.PI / 4f * k / steps;
            s[k] = (-inner, -MathF.Tan(MathF.PI / 4f - a));
            s[steps + 1 + k] = (inner, MathF.Tan(a));
        }
        return s;
    }

    private static void AddGrid(MeshBuilder b, int columns, int rows, Func<int, int, (Vector3 P, Vector3 N, Vector2 Uv)> at, Color c)
    {
        var first = b.VertexCount;
        var points = new Vector3[(columns + 1) * (rows + 1)];
        var normals = new Vector3[points.Length];
        for (var i = 0; i <= columns; i++)
            for (var j = 0; j <= rows; j++)
            {
                var (p, n, uv) = at(i, j);
                var k = i * (rows + 1) + j;
                points[k] = p;
                normals[k] = n;
                b.AddVertex(p, n, uv, c);
            }
        for (var i = 0; i < columns; i++)
            for (var j = 0; j < rows; j++)
            {
                int a = i * (rows + 1) + j, bb = a + 1, cc = a + rows + 1, d = cc + 1;
                Wind(b, first, points, normals, a, bb, d);
                Wind(b, first, points, normals, a, d, cc);
            }
    }

    // Faces the triangle along its normals, and drops it where it folds to a point (a pole or a cone's tip).
    private static void Wind(MeshBuilder b, int first, Vector3[] p, Vector3[] n, int i, int j, int k)
    {
        var face = Vector3.Cross(p[j] - p[i], p[k] - p[i]);
        if (face.LengthSquared() < 1e-14f) return;
        if (Vector3.Dot(face, n[i] + n[j] + n[k]) >= 0f) b.AddTriangle(first + i, first + j, first + k);
        else b.AddTriangle(first + i, first + k, first + j);
    }

    private static void AddDisc(MeshBuilder b, Vector3 center, float radius, int segments, Vector3 normal, Color c)
    {
        var mid = b.AddVertex(center, normal, new Vector2(0.5f, 0.5f), c);
        for (var i = 0; i <= segments; i++)
        {
            var (s, co) = MathF.SinCos(MathF.Tau * i / segments);
            b.AddVertex(center + new Vector3(co * radius, 0, s * radius), normal, new Vector2(co * 0.5f + 0.5f, s * 0.5f + 0.5f), c);
        }
        // Going round by rising angle faces down in this space; an upward disc takes its rim the other way.
        var up = normal.Y > 0f;
        for (var i = 0; i < segments; i++)
        {
            int a = mid + 1 + i, d = a + 1;
            if (up) b.AddTriangle(mid, d, a);
            else b.AddTriangle(mid, a, d);
        }
    }

    private static void Quad(MeshBuilder b, Vector3 a, Vector3 bb, Vector3 c, Vector3 d, Color color)
    {
        var n = Vector3.Normalize(Vector3.Cross(bb - a, c - a));
        b.AddQuad(a, bb, c, d, n, color, Vector2.One);
    }

    private static void Triangle(MeshBuilder b, Vector3 a, Vector3 bb, Vector3 c, Vector3 normal, Color color)
    {
        var i = b.AddVertex(a, normal, Vector2.Zero, color);
        b.AddVertex(bb, normal, Vector2.UnitX, color);
        b.AddVertex(c, normal, Vector2.UnitY, color);
        if (Vector3.Dot(Vector3.Cross(bb - a, c - a), normal) >= 0f) b.AddTriangle(i, i + 1, i + 2);
        else b.AddTriangle(i, i + 2, i + 1);
    }

    private static float Get(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static void Set(ref Vector3 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else if (axis == 1) v.Y = value;
        else v.Z = value;
    }
}
