public static class NumberExtension
{
    public static bool InRange(this float value, float min, float max) => min <= value && value <= max;

    /// <summary>Whole megabytes, rounded up.</summary>
    public static int GetMbSize(this long byteSize) => (int)MathF.Ceiling(byteSize * (1f / (1 << 20)));

    /// <summary>Which way is shorter from one angle to the other: 1 clockwise (increasing), -1 the other way, 0 when equal.</summary>
    public static float CompareAngle(this float sourceAngle, float otherAngle)
    {
        var d = otherAngle - sourceAngle;
        if (d < -180f) d += 360f;
        if (d > 180f) d -= 360f;
        return d > 0f ? 1f : d < 0f ? -1f : 0f;
    }
}
