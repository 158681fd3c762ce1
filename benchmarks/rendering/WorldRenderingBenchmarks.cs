/*
 * Builds a fixed town scene and measures it twice: first the time and memory needed to extract its
 * draw list, then the frame times of a real window. Run resets the engine's static state, makes
 * the loop, lets Build fill the scene and steps it before measuring. FrameProbe links the window
 * test to the engine: its OnFrame invokes a closure in Run that records the time and stops the
 * host after 300 samples.
 */
using System.Diagnostics;
using System.Numerics;
using Headhunt.Desktop;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Benchmarks;

/// <summary>
/// The cost of drawing a town: a grid of 3000 shapes in six meshes and four materials under a sun with
/// shadows, a few particle systems, and a camera looking over it as the game's does. Reports the engine's
/// extraction time and allocation per frame, and, when a display is there, the real window's frame time at
/// 1280 x 720 and its draw calls.
/// </summary>
internal static class WorldRenderingBenchmarks
{
    public static void Run(Action<string, double> report)
    {
        StaticState.ResetAll();
        var loop = new GameLoop();
        Build();
        for (var i = 0; i < 10; i++) loop.Step(1f / 60f);

        var list = new SceneDrawList();
        // The first extraction is left out of the figures, so that filling the empty list does not
        // count as a per-frame cost.
        SceneRendering.BuildDrawList(list);
        const int frames = 200;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) SceneRendering.BuildDrawList(list);
        watch.Stop();
        report("extract_ms", watch.Elapsed.TotalMilliseconds / frames);
        report("extract_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)frames);
        report("batches", list.BatchCount);
        report("instances", list.InstanceCount);

        // Without a display the run ends here, with only the four extraction figures reported.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        using var host = new GameHost(loop);
        App.TargetFrameRate = 1000;
        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        var probe = new SceneObject("probe").Add(new FrameProbe());
        // Each sample is the time since the previous call; the first one also covers start-up,
        // from the creation of the clock.
        probe.Each = () =>
        {
            times.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
            if (times.Count == 300) host.Stop();
        };
        host.Run();
        // The first 60 samples are dropped as warm-up. Of 300, 240 remain, so the median is sorted
        // index 120 and the 90th percentile index 216.
        var sorted = times.Skip(60).Order().ToList();
        report("frame_ms_1280x720", sorted[sorted.Count / 2]);
        report("frame_ms_p90", sorted[sorted.Count * 9 / 10]);
        report("draw_calls", host.World.DrawCalls);
        report("software_renderer", host.World.IsSoftware ? 1 : 0);
    }

    private static void Build()
    {
        Mesh[] meshes =
        [
            MeshBuilder.Box(new Vector3(1f)), MeshBuilder.Sphere(0.5f, 16), MeshBuilder.Capsule(0.4f, 1.4f, 16),
            MeshBuilder.Box(new Vector3(0.6f, 2f, 0.6f)), MeshBuilder.Sphere(0.3f, 12), MeshBuilder.Box(new Vector3(2f, 0.3f, 1f)),
        ];
        Material[] materials = [new() { Color = Color.Hex("E8504A") }, new() { Color = Color.Hex("F7C846") }, new() { Color = Color.Hex("4A8FE8") }, new() { Color = Color.Hex("F2EEE6") }];
        var ground = new SceneObject("ground");
        ground.Add(new MeshRenderer { Mesh = MeshBuilder.Plane(new Vector2(200, 200)), SharedMaterial = new Material { Color = Color.Hex("7DC86A") } });
        for (var i = 0; i < 3000; i++)
        {
            var o = new SceneObject($"shape {i}");
            // Rows of 60, 2.5 apart: shape 61 stands at x = -72.5, z = -17.5, and the last of the
            // 50 rows at z = 102.5.
            o.Transform.LocalPosition = new Vector3(i % 60 * 2.5f - 75f, 0.6f, i / 60 * 2.5f - 20f);
            // The mesh changes with each shape and the material after every seventh, so all 24
            // pairs of mesh and material occur.
            o.Add(new MeshRenderer { Mesh = meshes[i % meshes.Length], SharedMaterial = materials[i / 7 % materials.Length] });
        }
        for (var i = 0; i < 6; i++)
        {
            var o = new SceneObject($"sparks {i}");
            o.Transform.LocalPosition = new Vector3(i * 3f - 8f, 0.5f, 2f);
            o.Add(new ParticleSystem { RateOverTime = 30f, Prewarm = true, Seed = i + 1 });
        }
        var sun = new SceneObject("sun");
        sun.Transform.LocalEulerAngles = new Vector3(45f, 40f, 0f);
        sun.Add(new Light());
        var eye = new SceneObject("camera") { Tag = Camera.MainTag };
        eye.Transform.LocalPosition = new Vector3(0f, 4f, -12f);
        eye.Transform.LocalEulerAngles = new Vector3(20f, 0f, 0f);
        eye.Add(new Camera { FieldOfView = 60f });
    }

    private sealed class FrameProbe : Component
    {
        public Action? Each;

        protected override void OnFrame() => Each?.Invoke();
    }
}
