/*
 * Builds the polygons of a stroke for VectorCanvas.Stroke and VectorPath.StrokeArea, which pass
 * flattened figures and half the width in the same units. Distinct runs first on each figure,
 * because Normal has no direction to give between coinciding points. Pieces, joins and caps are
 * then built from the normals and left overlapping. Each passes through Oriented, since opposite
 * windings would cancel where two overlap.
 */
using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// Turns lines into areas: a quad along each piece, a wedge of circle on the outer side of each join and a half
/// disc at each open end. All turn the same way round, so under the non-zero rule they fill as one shape.
/// </summary>
internal static class Stroker
{
    public static List<List<Vector2>> Widen(List<FlatFigure> figures, float halfWidth, float tolerance)
    {
        var polygons = new List<List<Vector2>>();
        if (halfWidth <= 0f) return polygons;
        // The angle whose chord strays from the arc by the tolerance: half width 3 and tolerance
        // 0.03 give 2 * acos(0.99), about 0.283 radians, so a full circle gets 23 sides. The clamp
        // keeps Acos from returning NaN when the half width is below half the tolerance.
        var arcStep = 2f * MathF.Acos(MathF.Max(-1f, 1f - tolerance / halfWidth));
        foreach (var figure in figures)
        {
            var points = Distinct(figure);
            if (points.Count == 1)
            {
                polygons.Add(Sector(points[0], halfWidth, 0f, MathF.Tau, arcStep, withCenter: false));
                continue;
            }
            // Two points enclose nothing, so a closed pair is stroked as an open line with caps.
            var closed = figure.Closed && points.Count > 2;
            var pieces = closed ? points.Count : points.Count - 1;
            for (var i = 0; i < pieces; i++)
            {
                var a = points[i];
                var b = points[(i + 1) % points.Count];
                var n = Normal(a, b) * halfWidth;
                polygons.Add(Oriented([a - n, b - n, b + n, a + n]));
            }
            for (var i = closed ? 0 : 1; i < (closed ? points.Count : points.Count - 1); i++)
            {
                var prev = points[(i - 1 + points.Count) % points.Count];
                var p = points[i];
                var next = points[(i + 1) % points.Count];
                var n0 = Normal(prev, p);
                var n1 = Normal(p, next);
                // Heading +x then +y gives normals (0, 1) and (-1, 0), a turn of +90 degrees, so
                // the wedge sweeps from -90 to 0 degrees.
                var turn = MathF.Atan2(Cross(n0, n1), Vector2.Dot(n0, n1));
                if (MathF.Abs(turn) < 1e-4f) continue;
                // A left turn opens a gap on the right.
                var from = turn > 0 ? MathF.Atan2(-n0.Y, -n0.X) : MathF.Atan2(n0.Y, n0.X);
                polygons.Add(Sector(p, halfWidth, from, turn, arcStep, withCenter: true));
            }
            if (!closed)
            {
                var n0 = Normal(points[0], points[1]);
                polygons.Add(Sector(points[0], halfWidth, MathF.Atan2(n0.Y, n0.X), MathF.PI, arcStep, withCenter: true));
                var n1 = Normal(points[^2], points[^1]);
                polygons.Add(Sector(points[^1], halfWidth, MathF.Atan2(-n1.Y, -n1.X), MathF.PI, arcStep, withCenter: true));
            }
        }
        return polygons;
    }

    private static List<Vector2> Distinct(FlatFigure figure)
    {
        var points = new List<Vector2>(figure.Points.Count);
        foreach (var p in figure.Points)
        {
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], p) > 1e-8f) points.Add(p);
        }
        // The wrap-around in Widen already joins last to first, so a repeated start point would
        // make a zero-length piece.
        if (figure.Closed && points.Count > 1 && Vector2.DistanceSquared(points[0], points[^1]) <= 1e-8f) points.RemoveAt(points.Count - 1);
        return points;
    }

    private static List<Vector2> Sector(Vector2 center, float radius, float from, float sweep, float arcStep, bool withCenter)
    {
        // At least two steps, as a half disc cut in one would collapse onto its diameter.
        var n = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) / arcStep));
        var polygon = new List<Vector2>(n + 2);
        if (withCenter) polygon.Add(center);
        // A full circle omits the final point, which would repeat the first.
        var last = withCenter ? n : n - 1;
        for (var i = 0; i <= last; i++)
        {
            var a = from + sweep * i / n;
            polygon.Add(center + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
        return Oriented(polygon);
    }

    private static List<Vector2> Oriented(List<Vector2> polygon)
    {
        // Sums to twice the signed area; a right turn's wedge sweeps clockwise, comes out negative
        // and is reversed in place.
        var area = 0f;
        for (var i = 0; i < polygon.Count; i++) area += Cross(polygon[i], polygon[(i + 1) % polygon.Count]);
        if (area < 0f) polygon.Reverse();
        return polygon;
    }

    // The left-hand normal of the direction from a to b.
    private static Vector2 Normal(Vector2 a, Vector2 b)
    {
        var d = Vector2.Normalize(b - a);
        return new Vector2(-d.Y, d.X);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
