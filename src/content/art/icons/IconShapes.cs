using System.Numerics;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art;

/// <summary>
/// The building blocks of the icons. Every figure turns counter-clockwise, so that shapes added into one path
/// fill as their union.
/// </summary>
internal static class IconShapes
{
    public static VectorPath Circle(float x, float y, float r) => VectorPath.Circle(new Vector2(x, y), r);

    public static VectorPath Ellipse(float x, float y, float rx, float ry, float degrees = 0f)
    {
        var e = VectorPath.Ellipse(Vector2.Zero, rx, ry);
        return e.Transformed(Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y));
    }

    public static VectorPath Box(float x, float y, float width, float height, float radius) =>
        VectorPath.RoundedRect(new Engine.Rect(x, y, width, height), radius);

    /// <summary>A bar with round ends from one point to another.</summary>
    public static VectorPath Capsule(float x0, float y0, float x1, float y1, float radius) =>
        new VectorPath().MoveTo(x0, y0).LineTo(x1, y1).StrokeArea(radius * 2f);

    /// <summary>A thick line along the points, with round ends and joins.</summary>
    public static VectorPath Line(float width, params ReadOnlySpan<Vector2> points)
    {
        var path = new VectorPath();
        foreach (var p in points) path.LineTo(p);
        return path.StrokeArea(width);
    }

    /// <summary>The polygon grown by the radius, so its outer corners come out round.</summary>
    public static VectorPath Rounded(float radius, params ReadOnlySpan<Vector2> points)
    {
        var polygon = Polygon(points);
        return polygon.Add(polygon.StrokeArea(radius * 2f));
    }

    public static VectorPath Polygon(params ReadOnlySpan<Vector2> points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - a.Y * b.X;
        }
        var path = new VectorPath();
        for (var i = 0; i < points.Length; i++) path.LineTo(points[area >= 0f ? i : points.Length - 1 - i]);
        return path.Close();
    }

    public static Vector2[] Star(Vector2 center, float outer, float inner, int points, float degrees = 90f)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var a = (degrees + i * 180f / points) * MathF.PI / 180f;
            corners[i] = center + (i % 2 == 0 ? outer : inner) * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return corners;
    }

    public static VectorPath Union(params ReadOnlySpan<VectorPath> parts)
    {
        var path = new VectorPath();
        foreach (var p in parts) path.Add(p);
        return path;
    }

    public static VectorPath Mirrored(VectorPath path) => path.Transformed(Matrix3x2.CreateScale(-1f, 1f, new Vector2(64f, 64f)));

    public static VectorPath Flipped(VectorPath path) => path.Transformed(Matrix3x2.CreateScale(1f, -1f, new Vector2(64f, 64f)));
}
