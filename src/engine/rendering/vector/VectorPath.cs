using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// An outline made of figures of lines and curves, in units where y grows upwards. Arcs and circles are kept
/// as cubic curves, so every path stays exact under any transform. Builder calls return the path itself.
/// </summary>
public sealed class VectorPath
{
    // Lifting a quarter circle's control points this far along its tangents keeps it within 0.03% of round.
    private const float Kappa = 0.5522847f;

    private readonly List<Command> commands = [];
    private Vector2 current;
    private Vector2 figureStart;
    private bool inFigure;

    public bool IsEmpty => commands.Count == 0;

    public VectorPath MoveTo(Vector2 p)
    {
        commands.Add(new Command(Verb.Move, p, default, default));
        current = figureStart = p;
        inFigure = true;
        return this;
    }

    public VectorPath MoveTo(float x, float y) => MoveTo(new Vector2(x, y));

    /// <summary>Draws a line from the current point; with no figure open it starts one at the point.</summary>
    public VectorPath LineTo(Vector2 p)
    {
        if (!inFigure) return MoveTo(p);
        commands.Add(new Command(Verb.Line, p, default, default));
        current = p;
        return this;
    }

    public VectorPath LineTo(float x, float y) => LineTo(new Vector2(x, y));

    public VectorPath QuadTo(Vector2 control, Vector2 p)
    {
        if (!inFigure) MoveTo(current);
        commands.Add(new Command(Verb.Quad, control, p, default));
        current = p;
        return this;
    }

    public VectorPath CubicTo(Vector2 control1, Vector2 control2, Vector2 p)
    {
        if (!inFigure) MoveTo(current);
        commands.Add(new Command(Verb.Cubic, control1, control2, p));
        current = p;
        return this;
    }

    /// <summary>
    /// An arc of a circle, angles in degrees counter-clockwise from +x; it runs clockwise when the end angle is
    /// the smaller. A line joins it to the current point, or it starts a figure.
    /// </summary>
    public VectorPath Arc(Vector2 center, float radius, float fromDegrees, float toDegrees) =>
        EllipticArc(center, new Vector2(radius), fromDegrees, toDegrees);

    public VectorPath EllipticArc(Vector2 center, Vector2 radii, float fromDegrees, float toDegrees)
    {
        var from = fromDegrees * MathF.PI / 180f;
        var sweep = (toDegrees - fromDegrees) * MathF.PI / 180f;
        var start = center + radii * new Vector2(MathF.Cos(from), MathF.Sin(from));
        if (inFigure) LineTo(start);
        else MoveTo(start);
        var pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / (MathF.PI / 2f) - 0.001f));
        var step = sweep / pieces;
        var lift = 4f / 3f * MathF.Tan(step / 4f);
        for (var i = 0; i < pieces; i++)
        {
            var a0 = from + step * i;
            var a1 = a0 + step;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            var p0 = center + radii * d0;
            var p1 = center + radii * d1;
            CubicTo(p0 + radii * new Vector2(-d0.Y, d0.X) * lift, p1 - radii * new Vector2(-d1.Y, d1.X) * lift, p1);
        }
        return this;
    }

    public VectorPath Close()
    {
        if (!inFigure) return this;
        commands.Add(new Command(Verb.Close, default, default, default));
        current = figureStart;
        inFigure = false;
        return this;
    }

    /// <summary>Appends the figures of another path.</summary>
    public VectorPath Add(VectorPath other)
    {
        commands.AddRange(other.commands);
        current = other.current;
        figureStart = other.figureStart;
        inFigure = other.inFigure;
        return this;
    }

    public VectorPath Transformed(Matrix3x2 m)
    {
        var path = new VectorPath();
        foreach (var c in commands)
        {
            path.commands.Add(c.Verb == Verb.Close ? c : new Command(c.Verb,
                Vector2.Transform(c.A, m), Vector2.Transform(c.B, m), Vector2.Transform(c.C, m)));
        }
        path.current = Vector2.Transform(current, m);
        path.figureStart = Vector2.Transform(figureStart, m);
        path.inFigure = inFigure;
        return path;
    }

    public VectorPath Translated(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>
    /// The area that a stroke of this width covers, with round caps and joins, as a path to fill with the
    /// non-zero rule: a thick line that can itself be outlined, clipped to or shaded like any shape.
    /// </summary>
    public VectorPath StrokeArea(float width, float tolerance = 0.03f)
    {
        var path = new VectorPath();
        foreach (var polygon in Stroker.Widen(Flatten(Matrix3x2.Identity, tolerance), width / 2f, tolerance))
        {
            path.MoveTo(polygon[0]);
            for (var i = 1; i < polygon.Count; i++) path.LineTo(polygon[i]);
            path.Close();
        }
        return path;
    }

    public static VectorPath Circle(Vector2 center, float radius) => Ellipse(center, radius, radius);

    public static VectorPath Ellipse(Vector2 center, float radiusX, float radiusY)
    {
        var r = new Vector2(radiusX, radiusY);
        var k = r * Kappa;
        return new VectorPath()
            .MoveTo(center + new Vector2(r.X, 0))
            .CubicTo(center + new Vector2(r.X, k.Y), center + new Vector2(k.X, r.Y), center + new Vector2(0, r.Y))
            .CubicTo(center + new Vector2(-k.X, r.Y), center + new Vector2(-r.X, k.Y), center + new Vector2(-r.X, 0))
            .CubicTo(center + new Vector2(-r.X, -k.Y), center + new Vector2(-k.X, -r.Y), center + new Vector2(0, -r.Y))
            .CubicTo(center + new Vector2(k.X, -r.Y), center + new Vector2(r.X, -k.Y), center + new Vector2(r.X, 0))
            .Close();
    }

    public static VectorPath Rectangle(Rect r) => Polygon(r.Min, new Vector2(r.XMax, r.Y), r.Max, new Vector2(r.X, r.YMax));

    /// <summary>A rectangle with quarter-circle corners; the radius shrinks to fit a small rectangle.</summary>
    public static VectorPath RoundedRect(Rect r, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2f);
        if (radius <= 0f) return Rectangle(r);
        return new VectorPath()
            .Arc(new Vector2(r.XMax - radius, r.Y + radius), radius, -90f, 0f)
            .Arc(new Vector2(r.XMax - radius, r.YMax - radius), radius, 0f, 90f)
            .Arc(new Vector2(r.X + radius, r.YMax - radius), radius, 90f, 180f)
            .Arc(new Vector2(r.X + radius, r.Y + radius), radius, 180f, 270f)
            .Close();
    }

    public static VectorPath Polygon(params ReadOnlySpan<Vector2> points)
    {
        var path = new VectorPath();
        foreach (var p in points) path.LineTo(p);
        return path.Close();
    }

    /// <summary>The figures as straight pieces, transformed, within the tolerance of the curves.</summary>
    internal List<FlatFigure> Flatten(Matrix3x2 m, float tolerance)
    {
        var figures = new List<FlatFigure>();
        List<Vector2>? points = null;
        var last = Vector2.Zero;
        foreach (var c in commands)
        {
            switch (c.Verb)
            {
                case Verb.Move:
                    End(false);
                    last = Vector2.Transform(c.A, m);
                    points = [last];
                    break;
                case Verb.Line:
                    last = Vector2.Transform(c.A, m);
                    points!.Add(last);
                    break;
                case Verb.Quad:
                    {
                        Vector2 p0 = last, p1 = Vector2.Transform(c.A, m), p2 = Vector2.Transform(c.B, m);
                        var n = Pieces((p0 - 2 * p1 + p2).Length() / 4f, tolerance);
                        for (var i = 1; i <= n; i++)
                        {
                            var t = (float)i / n;
                            var u = 1 - t;
                            points!.Add(u * u * p0 + 2 * u * t * p1 + t * t * p2);
                        }
                        last = p2;
                        break;
                    }
                case Verb.Cubic:
                    {
                        Vector2 p0 = last, p1 = Vector2.Transform(c.A, m), p2 = Vector2.Transform(c.B, m), p3 = Vector2.Transform(c.C, m);
                        var bend = MathF.Max((p0 - 2 * p1 + p2).Length(), (p1 - 2 * p2 + p3).Length());
                        var n = Pieces(bend * 0.75f, tolerance);
                        for (var i = 1; i <= n; i++)
                        {
                            var t = (float)i / n;
                            var u = 1 - t;
                            points!.Add(u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3);
                        }
                        last = p3;
                        break;
                    }
                case Verb.Close:
                    End(true);
                    break;
            }
        }
        End(false);
        return figures;

        void End(bool closed)
        {
            if (points is { Count: > 0 }) figures.Add(new FlatFigure(points, closed));
            points = null;
        }
    }

    // A curve cut into n straight pieces strays from itself by at most its bend over n squared.
    private static int Pieces(float bend, float tolerance) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bend / tolerance)), 1, 256);

    private enum Verb : byte { Move, Line, Quad, Cubic, Close }

    private readonly record struct Command(Verb Verb, Vector2 A, Vector2 B, Vector2 C);
}
