/*
 * Computes exact shortest lengths between two points by running Dijkstra's algorithm over the
 * corners of grown boxes. The constructor turns the boxes into octagons once; Length then gathers
 * the usable corners, and links two nodes only where no octagon's inside lies between them. Inside
 * and Crosses both rely on the octagons' corners running counter-clockwise.
 */
using System.Numerics;

namespace Headhunt.Engine.Tests.Navigation;

/// <summary>
/// The reference to check paths against: a visibility graph over boxes grown by the walker's radius (as
/// octagons, a hair larger than the true rounded shapes), inside a square shrunk by the same radius.
/// </summary>
internal sealed class ShortestPaths
{
    /// <summary>
    /// Half the side of a regular octagon whose sides lie at distance 1 from its centre, about
    /// 0.414.
    /// </summary>
    private static readonly float Tan = MathF.Tan(MathF.PI / 8);
    private readonly List<Vector2[]> shapes = [];
    private readonly float bound;

    public ShortestPaths(IEnumerable<(Vector2 Min, Vector2 Max)> boxes, float radius, float half)
    {
        bound = half - radius;
        foreach (var (min, max) in boxes)
        {
            var r = radius;
            // Corner order matters: counter-clockwise, starting at the lower right. For a box 0..1
            // and radius 0.5 the first two are (1.5, -0.207) and (1.5, 1.207).
            shapes.Add(
            [
                new(max.X + r, min.Y - r * Tan), new(max.X + r, max.Y + r * Tan),
                new(max.X + r * Tan, max.Y + r), new(min.X - r * Tan, max.Y + r),
                new(min.X - r, max.Y + r * Tan), new(min.X - r, min.Y - r * Tan),
                new(min.X - r * Tan, min.Y - r), new(max.X + r * Tan, min.Y - r),
            ]);
        }
    }

    public bool IsFree(Vector2 p) =>
        MathF.Abs(p.X) < bound && MathF.Abs(p.Y) < bound && shapes.All(s => !Inside(s, p));

    /// <summary>
    /// Returns infinity when no route exists. Node 0 is the start and node 1 the goal; neither is
    /// checked for being free.
    /// </summary>
    public float Length(Vector2 from, Vector2 to)
    {
        var nodes = new List<Vector2> { from, to };
        foreach (var s in shapes)
        {
            var centre = s.Aggregate(Vector2.Zero, (a, v) => a + v) / s.Length;
            foreach (var v in s)
            {
                // Corners are pushed out a little so that links along a shape's own sides do not
                // count as crossing it. Those covered by another shape or beyond the bound are
                // dropped.
                var p = v + Vector2.Normalize(v - centre) * 1e-3f;
                if (IsFree(p)) nodes.Add(p);
            }
        }
        var n = nodes.Count;
        var dist = Enumerable.Repeat(float.PositiveInfinity, n).ToArray();
        var done = new bool[n];
        dist[0] = 0;
        for (var iter = 0; iter < n; iter++)
        {
            var u = -1;
            for (var i = 0; i < n; i++)
                if (!done[i] && (u < 0 || dist[i] < dist[u])) u = i;
            // What remains cannot be reached, so dist[1] is still infinite.
            if (u < 0 || float.IsPositiveInfinity(dist[u])) break;
            if (u == 1) return dist[1];
            done[u] = true;
            for (var v = 0; v < n; v++)
            {
                if (done[v]) continue;
                var d = dist[u] + Vector2.Distance(nodes[u], nodes[v]);
                // The cheap distance test comes first, so visibility is worked out only for links
                // that would help.
                if (d < dist[v] && Visible(nodes[u], nodes[v])) dist[v] = d;
            }
        }
        return dist[1];
    }

    /// <summary>
    /// The bound needs no test here: the square is convex, so a link between two nodes within it
    /// stays within it.
    /// </summary>
    private bool Visible(Vector2 a, Vector2 b) => shapes.All(s => !Crosses(s, a, b));

    /// <summary>
    /// A point is inside when strictly left of all edges; one on an edge counts as outside.
    /// </summary>
    private static bool Inside(Vector2[] shape, Vector2 p)
    {
        for (int i = 0, j = shape.Length - 1; i < shape.Length; j = i, i++)
            if (Cross(shape[i] - shape[j], p - shape[j]) <= 0) return false;
        return true;
    }

    /// <summary>Whether the segment passes through the inside of the convex shape (clipping it to each edge).</summary>
    private static bool Crosses(Vector2[] shape, Vector2 a, Vector2 b)
    {
        float enter = 0, exit = 1;
        var d = b - a;
        for (int i = 0, j = shape.Length - 1; i < shape.Length; j = i, i++)
        {
            var edge = shape[i] - shape[j];
            var num = Cross(edge, a - shape[j]);
            var den = Cross(edge, d);
            // Parallel to this edge: on it or outside means no crossing, otherwise the edge sets
            // no limit.
            if (MathF.Abs(den) < 1e-12f)
            {
                if (num <= 0) return false;
                continue;
            }
            // With den above zero the segment is heading inward. For the edge (1,0) to (1,1) and a
            // segment from (2,0.5) to (0,0.5), num is -1 and den 2, so it enters at t = 0.5.
            var t = -num / den;
            if (den > 0) enter = MathF.Max(enter, t);
            else exit = MathF.Min(exit, t);
            if (enter >= exit - 1e-6f) return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
