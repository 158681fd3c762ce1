namespace Headhunt.Engine;

/// <summary>A value drawn evenly between two ends, or the one value when both ends are the same.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Lerp(float t) => Min + (Max - Min) * t;
}
