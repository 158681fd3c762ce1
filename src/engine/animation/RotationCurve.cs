using System.Numerics;

namespace Headhunt.Engine.Animation;

/// <summary>
/// A turn over time. Linear keys slerp; smooth keys ease through each key along the way to its neighbours.
/// Each key is flipped to the same side as the one before it, so that the turn always goes the short way.
/// </summary>
public sealed class RotationCurve
{
    private readonly float[] times;
    private readonly Quaternion[] values;
    private readonly KeyInterpolation[] modes;
    private readonly Vector4[] slopes;

    public RotationCurve(ReadOnlySpan<float> times, ReadOnlySpan<Quaternion> values, ReadOnlySpan<KeyInterpolation> modes)
    {
        CurveKeys.Check(times, values.Length, modes.Length);
        this.times = times.ToArray();
        this.values = new Quaternion[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var q = Quaternion.Normalize(values[i]);
            if (i > 0 && Quaternion.Dot(q, this.values[i - 1]) < 0f) q = Quaternion.Negate(q);
            this.values[i] = q;
        }
        this.modes = modes.ToArray();
        slopes = new Vector4[this.times.Length];
        for (var i = 1; i < slopes.Length - 1; i++)
            slopes[i] = (AsVector(this.values[i + 1]) - AsVector(this.values[i - 1])) / (this.times[i + 1] - this.times[i - 1]);
    }

    public int KeyCount => times.Length;
    public float Duration => times[^1];

    public Quaternion Evaluate(float time)
    {
        var i = CurveKeys.Segment(times, time, out var u);
        if (u <= 0f) return values[i];
        if (modes[i] == KeyInterpolation.Linear) return Quaternion.Slerp(values[i], values[i + 1], u);
        var span = times[i + 1] - times[i];
        CurveKeys.Hermite(u, out var h00, out var h10, out var h01, out var h11);
        var v = h00 * AsVector(values[i]) + h10 * span * slopes[i] + h01 * AsVector(values[i + 1]) + h11 * span * slopes[i + 1];
        return Quaternion.Normalize(new Quaternion(v.X, v.Y, v.Z, v.W));
    }

    private static Vector4 AsVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
}
