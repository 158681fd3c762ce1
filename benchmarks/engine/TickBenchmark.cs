using Headhunt.Engine;
using Headhunt.Engine.Tweening;

namespace Headhunt.Benchmarks;

/// <summary>
/// A busy frame: ten thousand components with a per-frame hook and a thousand running tweens, stepped as the
/// game steps, on a hand-fed clock.
/// </summary>
internal static class TickBenchmark
{
    private const int Components = 10_000;
    private const int TweenCount = 1_000;
    private const int Frames = 2_000;

    private static double lastAllocPerFrame;

    public static double MedianMs()
    {
        StaticState.ResetAll();
        var loop = new GameLoop();
        var parents = new List<SceneObject>();
        for (var i = 0; i < Components; i++)
        {
            if (i % 100 == 0) parents.Add(new SceneObject($"group {i / 100}"));
            new SceneObject($"ticker {i}", parents[^1].Transform).Add(new Spinner { speed = 1f + i % 7 });
        }
        var values = new float[TweenCount];
        for (var i = 0; i < TweenCount; i++)
        {
            var k = i;
            Tweens.To(() => values[k], v => values[k] = v, 1f, 0.5f + i % 5 * 0.1f).WithLoops(-1, LoopType.Yoyo);
        }
        for (var i = 0; i < 120; i++) loop.Step(1f / 60f);

        var median = Measure.MedianMs(Frames, _ => { }, () => loop.Step(1f / 60f));
        // Counted apart from the timing, whose own table of samples would show up here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) loop.Step(1f / 60f);
        lastAllocPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        StaticState.ResetAll();
        return median;
    }

    /// <summary>Bytes allocated per frame by the run of <see cref="MedianMs"/>.</summary>
    public static double AllocBytesPerFrame() => lastAllocPerFrame;

    private sealed class Spinner : Component
    {
        public float speed;
        private float angle;

        protected override void OnFrame() => angle += speed * Time.DeltaTime;
    }
}
