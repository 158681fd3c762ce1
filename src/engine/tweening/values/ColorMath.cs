/*
 * Gives ValueTween its colour arithmetic, channel by channel with alpha treated like the rest,
 * through one shared instance that holds no state.
 */
using System.Numerics;

namespace Headhunt.Engine.Tweening;

internal sealed class ColorMath : TweenMath<Color>
{
    public static readonly ColorMath Instance = new();

    public override Color Lerp(Color a, Color b, float t) => Color.LerpUnclamped(a, b, t);

    /// <summary>
    /// Incremental loops pass the cycle number as times: red 0.2 with a change of 0.3 becomes 0.8
    /// at cycle 2.
    /// </summary>
    public override Color Add(Color value, Color change, float times) => new(
        value.r + change.r * times, value.g + change.g * times, value.b + change.b * times, value.a + change.a * times);

    public override Color Difference(Color to, Color from) => new(to.r - from.r, to.g - from.g, to.b - from.b, to.a - from.a);

    public override float Distance(Color a, Color b) => Vector4.Distance(new(a.r, a.g, a.b, a.a), new(b.r, b.g, b.b, b.a));
}
