/*
 * Measures navigation mesh baking and path finding in the scene that BuildWorld has filled, so Run
 * has to call it before its final reset. Five timed bakes give a median in milliseconds; the mesh
 * of the last one then serves 2000 path queries between random points, whose median is reported in
 * microseconds.
 */
using System.Diagnostics;
using System.Numerics;
using Headhunt.Engine.Navigation;

namespace Headhunt.Benchmarks;

/// <summary>Navigation over the same world: baking it from its colliders, and finding paths across it.</summary>
public static partial class SpaceBenchmarks
{
    private static void Navigation(Action<string, double> report)
    {
        var settings = new NavMeshSettings();
        var mesh = NavMeshBuilder.Bake(settings, new NavGeometry().AddStaticColliders());
        var bakes = new double[5];
        for (var i = 0; i < bakes.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            mesh = NavMeshBuilder.Bake(settings, new NavGeometry().AddStaticColliders());
            bakes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        report("nav_bake_ms", MedianOf(bakes));

        var random = new Random(2);
        var ends = new List<(Vector3, Vector3)>();
        while (ends.Count < 2000)
        {
            var a = new Vector3(random.NextSingle() * 116 - 58, 0, random.NextSingle() * 116 - 58);
            var b = new Vector3(random.NextSingle() * 116 - 58, 0, random.NextSingle() * 116 - 58);
            // SamplePosition overwrites each point with the spot it finds within 0.5; a pair that
            // misses at either end is dropped and drawn again.
            if (mesh.SamplePosition(a, 0.5f, out a) && mesh.SamplePosition(b, 0.5f, out b)) ends.Add((a, b));
        }
        var path = new NavPath();
        foreach (var (a, b) in ends.Take(200)) mesh.CalculatePath(a, b, path);
        var times = new double[ends.Count];
        for (var i = 0; i < ends.Count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            mesh.CalculatePath(ends[i].Item1, ends[i].Item2, path);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        report("path_us", MedianOf(times));
    }

    private static double MedianOf(double[] values)
    {
        Array.Sort(values);
        var n = values.Length;
        // An even count takes the mean of the two middle values, indices 999 and 1000 for 2000
        // paths; five bakes use index 2.
        return n % 2 == 1 ? values[n / 2] : (values[n / 2 - 1] + values[n / 2]) / 2;
    }
}
