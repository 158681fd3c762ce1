using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// Coverage of filled figures under the non-zero rule: sixteen scan lines through each row of pixels, each
/// crossing spans with its exact horizontal extent, so edges come out smooth at every slope.
/// </summary>
internal static class Scanline
{
    public const int Samples = 16;

    /// <summary>
    /// Writes the coverage (0..1) of every pixel in the rows it returns into the mask, one float a pixel, rows
    /// from the bottom; returns false when the figures touch no pixel.
    /// </summary>
    public static bool Cover(List<FlatFigure> figures, int width, int height, float[] mask, out int rowFrom, out int rowTo)
    {
        var edges = new List<Edge>();
        var minY = float.MaxValue;
        var maxY = float.MinValue;
        foreach (var figure in figures)
        {
            var points = figure.Points;
            for (var i = 0; i < points.Count; i++)
            {
                Vector2 a = points[i], b = points[(i + 1) % points.Count];
                if (a.Y == b.Y || !float.IsFinite(a.X + a.Y + b.X + b.Y)) continue;
                edges.Add(a.Y < b.Y ? new Edge(a, b, 1) : new Edge(b, a, -1));
                minY = MathF.Min(minY, MathF.Min(a.Y, b.Y));
                maxY = MathF.Max(maxY, MathF.Max(a.Y, b.Y));
            }
        }
        rowFrom = Math.Max(0, (int)MathF.Floor(minY));
        rowTo = Math.Min(height, (int)MathF.Ceiling(maxY));
        if (edges.Count == 0 || rowFrom >= rowTo) return false;
        edges.Sort((p, q) => p.YLow.CompareTo(q.YLow));

        var area = new float[width + 1];
        var steps = new float[width + 1];
        var active = new List<Edge>();
        var crossings = new List<Crossing>();
        var next = 0;
        const float weight = 1f / Samples;
        for (var row = rowFrom; row < rowTo; row++)
        {
            Array.Clear(area);
            Array.Clear(steps);
            for (var s = 0; s < Samples; s++)
            {
                var y = row + (s + 0.5f) / Samples;
                while (next < edges.Count && edges[next].YLow <= y) active.Add(edges[next++]);
                active.RemoveAll(e => e.YHigh <= y);
                crossings.Clear();
                foreach (var e in active)
                {
                    if (e.YLow <= y) crossings.Add(new Crossing(e.XAt(y), e.Winding));
                }
                if (crossings.Count < 2) continue;
                crossings.Sort((p, q) => p.X.CompareTo(q.X));
                var winding = 0;
                var spanStart = 0f;
                foreach (var c in crossings)
                {
                    var before = winding;
                    winding += c.Winding;
                    if (before == 0 && winding != 0) spanStart = c.X;
                    else if (before != 0 && winding == 0) Span(spanStart, c.X);
                }
            }
            var run = 0f;
            var offset = row * width;
            for (var x = 0; x < width; x++)
            {
                run += steps[x];
                mask[offset + x] = MathF.Min(1f, area[x] + run);
            }
        }
        return true;

        void Span(float from, float to)
        {
            from = Math.Clamp(from, 0f, width);
            to = Math.Clamp(to, 0f, width);
            if (to <= from) return;
            var i = (int)from;
            var j = (int)to;
            if (i == j)
            {
                area[i] += (to - from) * weight;
                return;
            }
            area[i] += (i + 1 - from) * weight;
            steps[i + 1] += weight;
            steps[j] -= weight;
            area[j] += (to - j) * weight;
        }
    }

    private readonly record struct Crossing(float X, int Winding);

    private readonly struct Edge(Vector2 low, Vector2 high, int winding)
    {
        public readonly float YLow = low.Y;
        public readonly float YHigh = high.Y;
        public readonly int Winding = winding;
        private readonly float x = low.X;
        private readonly float slope = (high.X - low.X) / (high.Y - low.Y);

        public float XAt(float y) => x + (y - YLow) * slope;
    }
}
