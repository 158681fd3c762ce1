namespace Headhunt.Benchmarks;

/// <summary>The engine's figures, printed in the order of this table; each new figure is one more row.</summary>
internal static class EngineBenchmarks
{
    private static readonly (string Name, Func<double> Measure)[] figures =
    [
        ("tick_10k_ms", TickBenchmark.MedianMs),
        ("tick_alloc_bytes", TickBenchmark.AllocBytesPerFrame),
        ("commit_ms", PreferencesCommitBenchmark.MedianMs),
    ];

    public static void Run()
    {
        foreach (var (name, measure) in figures) Measure.Print(name, measure());
    }
}
