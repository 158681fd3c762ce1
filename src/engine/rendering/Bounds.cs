/*
 * Immutable box arithmetic: growing or transforming returns a new value, and a box is usually
 * gathered by starting from Empty and encapsulating points or boxes.
 */
using System.Numerics;

namespace Headhunt.Engine;

/// <summary>An axis-aligned box, by its corners.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted infinities make the first encapsulated point become both Min and Max.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));

    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Extents => (Max - Min) * 0.5f;
    public Vector3 Size => Max - Min;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds FromCenter(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds Encapsulate(Vector3 p) => new(Vector3.Min(Min, p), Vector3.Max(Max, p));

    public Bounds Encapsulate(Bounds b) => b.IsEmpty ? this : new(Vector3.Min(Min, b.Min), Vector3.Max(Max, b.Max));

    public bool Contains(Vector3 p) => p.X >= Min.X && p.Y >= Min.Y && p.Z >= Min.Z && p.X <= Max.X && p.Y <= Max.Y && p.Z <= Max.Z;

    /// <summary>The box around this box carried through a matrix.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // The centre of Empty would be infinity minus infinity, which is NaN.
        if (IsEmpty) return this;
        var center = Vector3.Transform(Center, m);
        var e = Extents;
        // Absolute matrix terms add up each axis's furthest reach, so no corners need
        // transforming: extents (1, 1, 1) turned 45 degrees about z reach 0.707 + 0.707 = 1.414 in
        // x.
        var extents = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        return new Bounds(center - extents, center + extents);
    }
}
