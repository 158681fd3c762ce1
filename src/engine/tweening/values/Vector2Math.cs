/*
 * Gives ValueTween its arithmetic on 2D vectors, axis by axis, through one shared instance that
 * holds no state.
 */
using System.Numerics;

namespace Headhunt.Engine.Tweening;

internal sealed class Vector2Math : TweenMath<Vector2>
{
    public static readonly Vector2Math Instance = new();

    public override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public override Vector2 Add(Vector2 value, Vector2 change, float times) => value + change * times;
    public override Vector2 Difference(Vector2 to, Vector2 from) => to - from;
    public override float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
    /// <summary>
    /// Each axis rounds alone, halves to the even neighbour: (0.5, 1.5) becomes (0, 2).
    /// </summary>
    public override Vector2 Round(Vector2 value) => new(MathF.Round(value.X), MathF.Round(value.Y));
}
