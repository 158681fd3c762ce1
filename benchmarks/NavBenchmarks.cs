/*
 * Bakes a navigation mesh over a seeded world, then times path queries on that same mesh, handing
 * each median to the report callback. World supplies the geometry for the bakes, and the mesh from
 * the last bake answers the queries. Fixed seeds for boxes and end points keep the input the same
 * from run to run.
 */
using System.Diagnostics;
using System.Numerics;
using Headhunt.Engine.Navigation;

namespace Headhunt.Benchmarks;

/// <summary>Navigation over a world-sized square: baking it, and finding paths across it.</summary>
public static class NavBenchmarks
{
    public static void Run(Action<string, double> report)
    {
        var geometry = World(seed: 1);
        var settings = new NavMeshSettings();
        var mesh = NavMeshBuilder.Bake(settings, geometry);
        var bakes = new List<double>();
        // The bake above is left out of the samples, so first-call compilation does not weigh on
        // these five.
        for (var i = 0; i < 5; i++)
        {
            var watch = Stopwatch.StartNew();
            mesh = NavMeshBuilder.Bake(settings, geometry);
            bakes.Add(watch.Elapsed.TotalMilliseconds);
        }
        report("nav_bake_ms", Median(bakes));

        var random = new Random(2);
        var ends = new List<(Vector3, Vector3)>();
        while (ends.Count < 2000)
        {
            // Coordinates fall between -58 and 58, two units inside the ground's edge at 60. A
            // pair is kept only if both points can be sampled onto the mesh, so the loop draws
            // until 2000 pairs pass.
            var a = new Vector3(random.NextSingle() * 116 - 58, 0, random.NextSingle() * 116 - 58);
            var b = new Vector3(random.NextSingle() * 116 - 58, 0, random.NextSingle() * 116 - 58);
            if (mesh.SamplePosition(a, 0.5f, out a) && mesh.SamplePosition(b, 0.5f, out b)) ends.Add((a, b));
        }
        var path = new NavPath();
        foreach (var (a, b) in ends.Take(200)) mesh.CalculatePath(a, b, path);
        var times = new List<double>(ends.Count);
        foreach (var (a, b) in ends)
        {
            var start = Stopwatch.GetTimestamp();
            mesh.CalculatePath(a, b, path);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
        }
        report("path_us", Median(times));
    }

    /// <summary>A 120 x 120 square of ground with 500 boxes of many sizes and heights scattered over it.</summary>
    private static NavGeometry World(int seed)
    {
        var random = new Random(seed);
        var g = new NavGeometry();
        g.AddBox(new Vector3(0, -0.5f, 0), new Vector3(60, 0.5f, 60));
        for (var i = 0; i < 500; i++)
        {
            var centre = new Vector3(random.NextSingle() * 110 - 55, 0, random.NextSingle() * 110 - 55);
            var half = new Vector3(0.2f + random.NextSingle() * 2f, 0.2f + random.NextSingle() * 2f, 0.2f + random.NextSingle() * 2f);
            // The ground's top lies at -0.5 + 0.5 = 0, so a centre raised by the half height
            // stands the box on it.
            g.AddBox(centre with { Y = half.Y }, half, Quaternion.CreateFromYawPitchRoll(random.NextSingle() * MathF.PI, 0, 0));
        }
        return g;
    }

    private static double Median(List<double> values)
    {
        // Sorts the caller's list in place and takes the upper middle: index 2 of 5, index 1000 of
        // 2000. An empty list would throw.
        values.Sort();
        return values[values.Count / 2];
    }
}
