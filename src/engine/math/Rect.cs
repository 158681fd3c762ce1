/*
 * Describes a rectangle by one corner and a size, deriving edges, centre and overlap tests from
 * those four floats.
 */
using System.Numerics;

namespace Headhunt.Engine;

/// <summary>An axis-aligned rectangle from its lower-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    /// <summary>
    /// Strict comparisons, unlike Contains: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect o) => o.X < XMax && o.XMax > X && o.Y < YMax && o.YMax > Y;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// Disjoint inputs give zero size, not negative: x ranges 0..2 and 5..6 give X 5, width 0.
    /// </summary>
    public Rect Intersect(Rect o)
    {
        var min = Vector2.Max(Min, o.Min);
        var max = Vector2.Min(Max, o.Max);
        return FromMinMax(min, Vector2.Max(min, max));
    }
}
