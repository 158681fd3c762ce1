using Headhunt.Engine;

namespace ZTExtension;

public static class RandomExtension
{
    /// <summary>True with the chance <paramref name="ratio"/>, which never falls below 1 in 10000 nor rises above certainty.</summary>
    public static bool Bool(this float ratio) => Rng.Range(0f, 1f) < Math.Clamp(ratio, 0.0001f, 1f);

    /// <summary>A value drawn between the pair's first and second, both included.</summary>
    public static float Random(this Pair<float> value) => Rng.Range(value.First, value.Second);
}
