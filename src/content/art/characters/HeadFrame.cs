using System.Numerics;

namespace Headhunt.Content.Art.Characters;

/// <summary>The measures of a head shape: its half extents and its centre above the neck.</summary>
internal readonly record struct HeadFrame(Vector3 Half, float CenterY, bool Flat)
{
    public static HeadFrame Of(HeadShape shape) => shape switch
    {
        HeadShape.Wide => new(new Vector3(0.42f, 0.31f, 0.36f), 0.29f, false),
        HeadShape.Box => new(new Vector3(0.33f, 0.29f, 0.29f), 0.3f, true),
        HeadShape.Tall => new(new Vector3(0.31f, 0.38f, 0.31f), 0.37f, false),
        HeadShape.Dome => new(new Vector3(0.34f, 0.32f, 0.31f), 0.31f, true),
        _ => new(new Vector3(0.36f, 0.36f, 0.36f), 0.33f, false),
    };

    public Vector3 Center => new(0f, CenterY, 0f);
    public float Top => CenterY + Half.Y;

    /// <summary>A point on the front of the head, a little proud of it, at an offset across and up from the centre.</summary>
    public Vector3 Front(float x, float y, float proud = 0f)
    {
        var z = Flat ? Half.Z : Half.Z * MathF.Sqrt(MathF.Max(0.05f, 1f - x * x / (Half.X * Half.X) - y * y / (Half.Y * Half.Y)));
        return new Vector3(x, CenterY + y, z + proud);
    }

    /// <summary>Euler degrees that turn a piece's forward to the head's outward normal at that point.</summary>
    public Vector3 Facing(float x, float y)
    {
        if (Flat) return Vector3.Zero;
        var p = Front(x, y) - Center;
        var n = Vector3.Normalize(new Vector3(p.X / (Half.X * Half.X), p.Y / (Half.Y * Half.Y), p.Z / (Half.Z * Half.Z)));
        const float deg = 180f / MathF.PI;
        return new Vector3(-MathF.Asin(n.Y) * deg, MathF.Atan2(n.X, n.Z) * deg, 0f);
    }
}
