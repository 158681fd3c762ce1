namespace Headhunt.Engine.Tweening;

/// <summary>The arithmetic a value tween needs of its value type.</summary>
internal abstract class TweenMath<T>
{
    /// <summary>Unclamped, so that back and elastic eases can overshoot.</summary>
    public abstract T Lerp(T a, T b, float t);

    /// <summary><paramref name="value"/> moved on by <paramref name="change"/>, <paramref name="times"/> over.</summary>
    public abstract T Add(T value, T change, float times);

    /// <summary>The change that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    public abstract T Difference(T to, T from);

    public abstract float Distance(T a, T b);

    public virtual T Round(T value) => value;
}
