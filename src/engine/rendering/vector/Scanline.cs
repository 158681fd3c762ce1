/*
 * Rasterizes outlines into a coverage mask with soft edges. Cover turns the segments into upward
 * edges sorted by their lower end, then sweeps the rows from the bottom, keeping the edges that
 * cross the current scan line in active. At each scan line the crossings are sorted by x and their
 * windings summed to find the filled spans. Span adds these to two row buffers, area and steps,
 * which are combined into the mask when the row's scan lines are done.
 */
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
    /// Writes the coverage (0..1) of the pixels in the box it returns into the mask, one float a pixel, rows
    /// from the bottom; the rest of the mask is left as it was. Returns false when the figures touch no pixel.
    /// </summary>
    public static bool Cover(List<FlatFigure> figures, int width, int height, float[] mask, out PixelBox box)
    {
        box = default;
        var count = 0;
        foreach (var figure in figures) count += figure.Points.Count;
        var edges = new Edge[count];
        count = 0;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var figure in figures)
        {
            var points = figure.Points;
            for (var i = 0; i < points.Count; i++)
            {
                // The modulo joins the last point to the first, whatever the figure's Closed says.
                Vector2 a = points[i], b = points[(i + 1) % points.Count];
                // A horizontal edge crosses no scan line and would divide by zero in the slope.
                // The sum is not finite if any coordinate is not, so one test covers all four.
                if (a.Y == b.Y || !float.IsFinite(a.X + a.Y + b.X + b.Y)) continue;
                // Winding keeps the direction that ordering the ends loses: 1 for upwards, -1 for
                // downwards.
                edges[count++] = a.Y < b.Y ? new Edge(a, b, 1) : new Edge(b, a, -1);
                min = Vector2.Min(min, Vector2.Min(a, b));
                max = Vector2.Max(max, Vector2.Max(a, b));
            }
        }
        box = new PixelBox(
            Math.Max(0, (int)MathF.Floor(min.X)), Math.Max(0, (int)MathF.Floor(min.Y)),
            Math.Min(width, (int)MathF.Ceiling(max.X) + 1), Math.Min(height, (int)MathF.Ceiling(max.Y)));
        if (count == 0 || box.XFrom >= box.XTo || box.YFrom >= box.YTo) return false;
        var lows = new float[count];
        for (var i = 0; i < count; i++) lows[i] = edges[i].YLow;
        // Sorted by lower end, edges can be admitted during the sweep by moving one index, next,
        // forward.
        Array.Sort(lows, edges, 0, count);

        // The extra slot is needed because a span clamped to the right border writes at index
        // width.
        var area = new float[width + 1];
        var steps = new float[width + 1];
        var active = new Edge[count];
        var crossings = new Crossing[count];
        var xs = new float[count];
        var live = 0;
        var next = 0;
        const float weight = 1f / Samples;
        for (var row = box.YFrom; row < box.YTo; row++)
        {
            Array.Clear(area, box.XFrom, box.XTo - box.XFrom + 1);
            Array.Clear(steps, box.XFrom, box.XTo - box.XFrom + 1);
            for (var s = 0; s < Samples; s++)
            {
                // Scan lines run through the middle of their strips: row 3 is sampled from 3.03125
                // to 3.96875.
                var y = row + (s + 0.5f) / Samples;
                while (next < count && edges[next].YLow <= y) active[live++] = edges[next++];
                var found = 0;
                var kept = 0;
                for (var i = 0; i < live; i++)
                {
                    var e = active[i];
                    // An edge counts from YLow up to but not including YHigh, so a scan line
                    // through a vertex joining two rising edges crosses only one of them.
                    // Survivors are compacted in place, which works as kept never passes i.
                    if (e.YHigh <= y) continue;
                    active[kept++] = e;
                    xs[found] = e.XAt(y);
                    crossings[found++] = new Crossing(xs[found - 1], e.Winding);
                }
                live = kept;
                if (found > 16) Array.Sort(xs, crossings, 0, found);
                else InsertionSort(crossings, found);
                // Windings 1, 1, -1, -1 at x 1, 2, 3, 4 give one span from 1 to 4, so overlaps
                // merge; an inner figure running the other way brings the sum to 0 and leaves a
                // hole.
                var winding = 0;
                var spanStart = 0f;
                for (var i = 0; i < found; i++)
                {
                    var before = winding;
                    winding += crossings[i].Winding;
                    if (before == 0 && winding != 0) spanStart = crossings[i].X;
                    else if (before != 0 && winding == 0) Span(spanStart, crossings[i].X);
                }
            }
            var run = 0f;
            var offset = row * width;
            for (var x = box.XFrom; x < box.XTo; x++)
            {
                // The running sum of steps is the coverage from spans that cross the whole pixel;
                // area adds the partly covered ends. The minimum stops rounding from lifting the
                // result above 1.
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
            // A span from 2.25 to 5.5 adds 0.75 of the weight to pixel 2 and 0.5 to pixel 5, while
            // steps rises at 3 and falls at 5, filling 3 and 4. The cost is thus the same for any
            // length.
            area[i] += (i + 1 - from) * weight;
            steps[i + 1] += weight;
            steps[j] -= weight;
            area[j] += (to - j) * weight;
        }
    }

    // Few crossings come nearly in order, where this beats a general sort.
    private static void InsertionSort(Crossing[] crossings, int count)
    {
        for (var i = 1; i < count; i++)
        {
            var c = crossings[i];
            var at = i;
            while (at > 0 && crossings[at - 1].X > c.X)
            {
                crossings[at] = crossings[at - 1];
                at--;
            }
            crossings[at] = c;
        }
    }

    private readonly record struct Crossing(float X, int Winding);

    /// <summary>
    /// The low end must lie strictly below the high one, or the slope divides by zero; Cover skips
    /// level segments and orders the ends first.
    /// </summary>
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
