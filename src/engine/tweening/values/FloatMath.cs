/*
 * Gives ValueTween its arithmetic on plain numbers through one shared instance that holds no
 * state.
 */
namespace Headhunt.Engine.Tweening;

internal sealed class FloatMath : TweenMath<float>
{
    public static readonly FloatMath Instance = new();

    public override float Lerp(float a, float b, float t) => a + (b - a) * t;
    public override float Add(float value, float change, float times) => value + change * times;
    public override float Difference(float to, float from) => to - from;
    public override float Distance(float a, float b) => MathF.Abs(b - a);
    /// <summary>
    /// Halves go to the even neighbour, so a snapping tween writes 2 for 2.5 but 4 for 3.5.
    /// </summary>
    public override float Round(float value) => MathF.Round(value);
}
