using Headhunt.Benchmarks;

// dotnet run -c Release --project benchmarks -- GROUP...  runs the named groups, or all of them; each
// prints one "name value" line per figure.
var groups = new Dictionary<string, Action>(StringComparer.Ordinal)
{
    ["engine"] = EngineBenchmarks.Run,
    ["animation"] = () => AnimatorBenchmarks.Run(Measure.Print),
    ["audio"] = () => AudioMixBenchmarks.Run(Measure.Print),
    ["rendering"] = () => WorldRenderingBenchmarks.Run(Measure.Print),
    ["vector"] = () => VectorPainterBenchmarks.Run(Measure.Print),
    ["space"] = () => SpaceBenchmarks.Run(Measure.Print),
    ["framework"] = () => FrameworkBenchmarks.Run(Measure.Print),
    ["game"] = () => GameBenchmarks.Run(Measure.Print),
};

var chosen = args.Length == 0 ? [.. groups.Keys] : args;
var unknown = chosen.Where(name => !groups.ContainsKey(name)).ToArray();
if (unknown.Length > 0)
{
    Console.Error.WriteLine($"No benchmark group called {string.Join(", ", unknown)}; there are: {string.Join(", ", groups.Keys)}.");
    return 1;
}
foreach (var name in chosen) groups[name]();
return 0;
