/*
 * Checks and copies the keys and works out their slopes once, so that Evaluate only has to find
 * the segment around a time and mix its two keys, changing no state.
 */
using System.Numerics;

namespace Headhunt.Engine.Animation;

/// <summary>A position or a scale over time: keys at rising times, each saying how it runs on to the next.</summary>
public sealed class Vector3Curve
{
    private readonly float[] times;
    private readonly Vector3[] values;
    private readonly KeyInterpolation[] modes;
    private readonly Vector3[] slopes;

    public Vector3Curve(ReadOnlySpan<float> times, ReadOnlySpan<Vector3> values, ReadOnlySpan<KeyInterpolation> modes)
    {
        CurveKeys.Check(times, values.Length, modes.Length);
        this.times = times.ToArray();
        this.values = values.ToArray();
        this.modes = modes.ToArray();
        slopes = new Vector3[this.times.Length];
        // The first and last slopes stay zero. X values 0, 2, 6 at 0, 1, 3 seconds give the middle
        // key (6 - 0) / 3 = 2 a second.
        for (var i = 1; i < slopes.Length - 1; i++)
            slopes[i] = (this.values[i + 1] - this.values[i - 1]) / (this.times[i + 1] - this.times[i - 1]);
    }

    public int KeyCount => times.Length;
    public float Duration => times[^1];

    public Vector3 Evaluate(float time)
    {
        var i = CurveKeys.Segment(times, time, out var u);
        // Segment gives the last index only with u at 0, so i + 1 below stays in range.
        if (u <= 0f) return values[i];
        var span = times[i + 1] - times[i];
        if (modes[i] == KeyInterpolation.Linear) return Vector3.Lerp(values[i], values[i + 1], u);
        CurveKeys.Hermite(u, out var h00, out var h10, out var h01, out var h11);
        // Slopes are per second but u runs 0..1, hence the factor span.
        return h00 * values[i] + h10 * span * slopes[i] + h01 * values[i + 1] + h11 * span * slopes[i + 1];
    }
}
