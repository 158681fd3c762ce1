/*
 * Lets ValueTween handle rotations like numbers: Difference yields the turn between two, and Add
 * repeats that turn by scaling its angle in Power.
 */
using System.Numerics;

namespace Headhunt.Engine.Tweening;

/// <summary>Rotations turn the shortest way; a change is a turn about the rotated object's own axes.</summary>
internal sealed class QuaternionMath : TweenMath<Quaternion>
{
    public static readonly QuaternionMath Instance = new();

    public override Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);

    public override Quaternion Add(Quaternion value, Quaternion change, float times) =>
        Quaternion.Normalize(value * Power(change, times));

    /// <summary>
    /// Must match the order in Add, which multiplies on the right: from * (inverse from * to) gives
    /// to.
    /// </summary>
    public override Quaternion Difference(Quaternion to, Quaternion from) => Quaternion.Inverse(from) * to;

    public override float Distance(Quaternion a, Quaternion b) => Rotations.Angle(a, b);

    private static Quaternion Power(Quaternion q, float times)
    {
        q = Quaternion.Normalize(q);
        // q and -q are the same rotation; a non-negative W picks the shorter turn, so 270 degrees
        // scales as 90 the other way.
        if (q.W < 0f) q = -q;
        var half = MathF.Acos(Math.Clamp(q.W, -1f, 1f));
        var sin = MathF.Sin(half);
        // Almost no turn leaves no usable axis, and the division below would blow up.
        if (sin < 1e-6f) return Quaternion.Identity;
        var axis = new Vector3(q.X, q.Y, q.Z) / sin;
        return Quaternion.CreateFromAxisAngle(axis, 2f * half * times);
    }
}
