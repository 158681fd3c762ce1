using System.Diagnostics;
using System.Globalization;

namespace Headhunt.Benchmarks;

/// <summary>Times a step many times over with a stopwatch and reports the median, which a stray pause does not move.</summary>
internal static class Measure
{
    /// <summary>The median milliseconds of <paramref name="step"/>; <paramref name="prepare"/> runs before each, untimed.</summary>
    public static double MedianMs(int repetitions, Action<int> prepare, Action step)
    {
        var warmUp = repetitions / 10;
        var samples = new double[repetitions];
        for (var i = -warmUp; i < repetitions; i++)
        {
            prepare(i);
            var start = Stopwatch.GetTimestamp();
            step();
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i >= 0) samples[i] = elapsed;
        }
        Array.Sort(samples);
        return repetitions % 2 == 1 ? samples[repetitions / 2] : (samples[repetitions / 2 - 1] + samples[repetitions / 2]) / 2;
    }

    public static void Print(string name, double value) =>
        Console.WriteLine($"{name} {value.ToString("0.####", CultureInfo.InvariantCulture)}");
}
