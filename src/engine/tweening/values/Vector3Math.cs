/*
 * Gives the jump, path, rotation and shake tweens their vector arithmetic through one shared
 * stateless instance, which they hand to ValueTween.
 */
using System.Numerics;

namespace Headhunt.Engine.Tweening;

internal sealed class Vector3Math : TweenMath<Vector3>
{
    public static readonly Vector3Math Instance = new();

    public override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    /// <summary>
    /// Incremental loops shift both ends by this: X of 1 with a change of 4 starts cycle 2 at 9.
    /// </summary>
    public override Vector3 Add(Vector3 value, Vector3 change, float times) => value + change * times;
    public override Vector3 Difference(Vector3 to, Vector3 from) => to - from;
    public override float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
    public override Vector3 Round(Vector3 value) => new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));
}
