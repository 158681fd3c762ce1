namespace Headhunt.Engine.Animation;

/// <summary>What the curves share: checking their keys, finding the segment of a time, and the Hermite weights.</summary>
internal static class CurveKeys
{
    public static void Check(ReadOnlySpan<float> times, int values, int modes)
    {
        if (times.Length == 0) throw new ArgumentException("A curve needs at least one key.");
        if (values != times.Length || modes != times.Length) throw new ArgumentException("Every key needs a time, a value and an interpolation.");
        for (var i = 1; i < times.Length; i++)
            if (!(times[i] > times[i - 1])) throw new ArgumentException("Key times must rise.");
    }

    /// <summary>The key at or before the time, and how far (0..1) the time is on to the next key; 0 outside the keys.</summary>
    public static int Segment(float[] times, float time, out float u)
    {
        u = 0f;
        if (time <= times[0]) return 0;
        var last = times.Length - 1;
        if (time >= times[last]) return last;
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid;
            else hi = mid;
        }
        u = (time - times[lo]) / (times[lo + 1] - times[lo]);
        return lo;
    }

    public static void Hermite(float u, out float h00, out float h10, out float h01, out float h11)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        h00 = 2f * u3 - 3f * u2 + 1f;
        h10 = u3 - 2f * u2 + u;
        h01 = -2f * u3 + 3f * u2;
        h11 = u3 - u2;
    }
}
