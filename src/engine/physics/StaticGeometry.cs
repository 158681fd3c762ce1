using System.Numerics;
using Jitter2.LinearMath;

namespace Headhunt.Engine.Physics;

/// <summary>Collider surfaces as triangles, for tools that want the world's solid shape.</summary>
internal static class StaticGeometry
{
    private const int Segments = 8;
    private const int Rings = 4;

    // Corners of the unit box by bit (x, y, z), and its faces as corner quads turning outward.
    private static readonly int[][] faces =
    [
        [1, 3, 7, 5], [0, 4, 6, 2], [2, 6, 7, 3], [0, 1, 5, 4], [4, 5, 7, 6], [0, 2, 3, 1],
    ];

    public static void Append(ShapeProxy p, List<Vector3> triangles)
    {
        var turn = new Quaternion(p.Orientation.X, p.Orientation.Y, p.Orientation.Z, p.Orientation.W);
        var centre = p.Position.V();
        if (p.Kind == ShapeKind.Box)
        {
            var h = p.HalfExtents.V();
            Span<Vector3> corners = stackalloc Vector3[8];
            for (var i = 0; i < 8; i++)
            {
                var local = new Vector3((i & 1) != 0 ? h.X : -h.X, (i & 2) != 0 ? h.Y : -h.Y, (i & 4) != 0 ? h.Z : -h.Z);
                corners[i] = centre + Vector3.Transform(local, turn);
            }
            foreach (var f in faces) Quad(triangles, corners[f[0]], corners[f[1]], corners[f[2]], corners[f[3]]);
            return;
        }
        // A ball, or a capsule's two half balls pulled apart along its axis. The polyhedron's faces lie
        // beyond the round surface so that nothing solid is lost.
        var r = p.Radius / (MathF.Cos(MathF.PI / Segments) * MathF.Cos(MathF.PI / (4 * Rings)));
        var half = p.Kind == ShapeKind.Capsule ? p.HalfLength : 0f;
        Span<Vector3> ring = stackalloc Vector3[(2 * Rings + 2) * Segments];
        var rows = 0;
        for (var k = 0; k <= 2 * Rings; k++)
        {
            var lat = -MathF.PI / 2 + MathF.PI * k / (2 * Rings);
            var y = MathF.Sin(lat) * r;
            var across = MathF.Cos(lat) * r;
            var offsets = k == Rings && half > 0f ? 2 : 1;
            for (var o = 0; o < offsets; o++)
            {
                var shift = k < Rings || (k == Rings && o == 0) ? -half : half;
                for (var s = 0; s < Segments; s++)
                {
                    var a = 2 * MathF.PI * s / Segments;
                    var local = new Vector3(MathF.Cos(a) * across, y + shift, MathF.Sin(a) * across);
                    ring[rows * Segments + s] = centre + Vector3.Transform(local, turn);
                }
                rows++;
            }
        }
        for (var row = 0; row + 1 < rows; row++)
            for (var s = 0; s < Segments; s++)
            {
                var n = (s + 1) % Segments;
                Quad(triangles, ring[row * Segments + s], ring[(row + 1) * Segments + s], ring[(row + 1) * Segments + n], ring[row * Segments + n]);
            }
    }

    private static void Quad(List<Vector3> triangles, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(triangles, a, b, c);
        Triangle(triangles, a, c, d);
    }

    private static void Triangle(List<Vector3> triangles, Vector3 a, Vector3 b, Vector3 c)
    {
        // Poles collapse a ring to one point.
        if (Vector3.Cross(b - a, c - a).LengthSquared() < 1e-12f) return;
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }
}
