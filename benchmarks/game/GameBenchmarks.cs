using System.Diagnostics;
using Headhunt.Desktop;
using Headhunt.Engine;

namespace Headhunt.Benchmarks;

/// <summary>
/// The game as it plays: Sunny Plaza with its five rivals and the player's house full. Headless frames with their
/// commit of the preferences (median, 99th percentile, bytes allocated per frame), how much dearer a frame gets
/// with four times the houses and rivals, and, when a display is there, the real window at 1280 x 720 looking
/// down the belt: frame time, draw calls, the time to the first picture and the memory in use.
/// </summary>
internal static class GameBenchmarks
{
    private const int WarmUpFrames = 900;
    private const int Frames = 3600;

    public static void Run(Action<string, double> report)
    {
        // The window goes first, so that its memory is the game's own and not what the headless runs left.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Window(report);

        var plaza = Headless(null);
        report("sim_p50_ms", plaza.P50);
        report("sim_p99_ms", plaza.P99);
        report("sim_mean_ms", plaza.Mean);
        report("sim_alloc_bytes", plaza.AllocPerFrame);
        var larger = Headless(PlazaFourTimes.Register);
        report("sim_large_p50_ms", larger.P50);
        report("sim_large_mean_ms", larger.Mean);
        report("sim_growth", larger.Mean / plaza.Mean);
    }

    private readonly record struct SimFigures(double P50, double P99, double Mean, double AllocPerFrame);

    private static SimFigures Headless(Action? fixtures)
    {
        using var run = new PlazaRun();
        run.Start(fixtures);
        run.StepUntilReady();
        for (var i = 0; i < WarmUpFrames; i++) run.Loop.Step(1f / 60f);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var samples = new double[Frames];
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            run.Loop.Step(1f / 60f);
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var mean = samples.Average();
        Array.Sort(samples);
        return new SimFigures(samples[Frames / 2], samples[Frames * 99 / 100], mean, allocated / (double)Frames);
    }

    private static void Window(Action<string, double> report)
    {
        var opened = Stopwatch.StartNew();
        double firstFrame = 0;
        var times = new List<double>();
        var calls = new List<int>();
        long memory = 0;
        using (var run = new PlazaRun())
        using (var host = new GameHost(run.Loop))
        {
            App.TargetFrameRate = 1000;
            var frames = 0;
            var measured = -1;
            var clock = Stopwatch.StartNew();
            var probe = new SceneObject("probe").Add(new FrameProbe());
            probe.SceneObject.KeepAcrossLoads();
            probe.Each = () =>
            {
                // The first picture is on the screen once the loop comes round for the second frame.
                if (++frames == 2) firstFrame = opened.Elapsed.TotalMilliseconds;
                run.Advance();
                if (!run.Ready) return;
                if (measured < 0)
                {
                    PlazaRun.StandDownTheBelt();
                    measured = 0;
                    return;
                }
                measured++;
                // Three seconds for the camera to settle behind the player and the world to warm up.
                if (measured > 180)
                {
                    times.Add(clock.Elapsed.TotalMilliseconds);
                    calls.Add(host.World.DrawCalls);
                }
                clock.Restart();
                if (measured == 180 + 400)
                {
                    memory = Process.GetCurrentProcess().WorkingSet64;
                    if (Environment.GetEnvironmentVariable("HEADHUNT_BENCH_SHOT") is { Length: > 0 } shot) Shot(shot);
                    host.Stop();
                }
            };
            run.Start();
            host.Run();
            if (!run.Ready) throw new InvalidOperationException("The plaza did not come into play in the window.");
            report("software_renderer", host.World.IsSoftware ? 1 : 0);
        }
        times.Sort();
        calls.Sort();
        report("frame_p50_ms", times[times.Count / 2]);
        report("frame_p90_ms", times[times.Count * 9 / 10]);
        report("draw_calls", calls[calls.Count / 2]);
        report("draw_calls_max", calls[^1]);
        report("first_frame_ms", firstFrame);
        report("memory_mb", memory / (1024.0 * 1024.0));
    }

    // A picture of the view measured, for whoever compares the look before and after a change.
    private static void Shot(string path)
    {
        using var import = Process.Start(new ProcessStartInfo("import", ["-window", "root", path]) { UseShellExecute = false });
        import?.WaitForExit();
    }

    private sealed class FrameProbe : Component
    {
        public Action? Each;

        protected override void OnLateFrame() => Each?.Invoke();
    }
}
