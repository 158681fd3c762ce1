using System.Diagnostics;

namespace Headhunt.Desktop.Tests.Worlds;

/// <summary>
/// Measures the view as it stands: the time between frames and the draw calls over ninety frames, then the
/// triangles the renderer is handed. It takes the game's per-frame watch for itself.
/// </summary>
internal sealed class FrameMeter
{
    public readonly record struct Reading(string Name, double Median, double Slowest, int Calls, int Seen, int Shadows);

    private readonly LiveGame game;
    private readonly List<double> frameTimes = [];
    private readonly List<int> drawCalls = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double last;
    private bool measuring;

    public FrameMeter(LiveGame game)
    {
        this.game = game;
        game.EachFrame = OnFrame;
    }

    public List<Reading> Readings { get; } = [];

    public Reading this[string name] => Readings.Single(r => r.Name == name);

    /// <summary>From the player's thread; the first ten frames are left out of the times, as they settle.</summary>
    public void Measure(string name)
    {
        frameTimes.Clear();
        drawCalls.Clear();
        measuring = true;
        var start = game.Frames;
        LiveGame.WaitUntil(() => game.Frames > start + 90, "frames down the belt", 90);
        measuring = false;
        var triangles = (Seen: 0, Shadows: 0);
        WorldViews.Show(game, () => triangles = WorldViews.CountTriangles());
        var sorted = frameTimes.Skip(10).OrderBy(t => t).ToArray();
        Readings.Add(new(name, sorted[sorted.Length / 2], sorted[^1], drawCalls.Max(), triangles.Seen, triangles.Shadows));
    }

    public void Print()
    {
        foreach (var r in Readings)
            Console.WriteLine($"Down the belt, {r.Name}: median frame {r.Median:0.0} ms, slowest {r.Slowest:0.0} ms, {r.Calls} draw calls, "
                + $"{r.Seen} triangles in view and {r.Shadows} in the shadow map");
    }

    private void OnFrame()
    {
        var now = clock.Elapsed.TotalMilliseconds;
        if (measuring)
        {
            frameTimes.Add(now - last);
            drawCalls.Add(game.Host.World.DrawCalls);
        }
        last = now;
    }
}
