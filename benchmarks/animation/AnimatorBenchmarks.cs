/*
 * Builds one controller shared by every rig, then steps the game loop by hand at a fixed sixtieth
 * of a second and reports time and allocated bytes per frame. Cycle makes the clips, whose bone
 * paths must match the hierarchy built under each rig. Engine state is static, so it is reset
 * before the scene is built and again at the end. The timed part covers setting the parameters as
 * well as stepping the loop.
 */
using System.Diagnostics;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Animation;

namespace Headhunt.Benchmarks;

/// <summary>A crowd of characters: 200 rigs of 12 bones, walking in a blend tree, jumping now and then.</summary>
internal static class AnimatorBenchmarks
{
    private const int Rigs = 200;
    private const int Frames = 600;

    public static void Run(Action<string, double> report)
    {
        StaticState.ResetAll();
        var loop = new GameLoop();
        var bones = Enumerable.Range(0, 12).Select(i => $"Body/Bone{i}").ToArray();
        var c = new AnimatorController();
        c.AddFloat("MoveSpeed");
        c.AddTrigger("Jump");
        var move = c.AddState("Move", new BlendTree("MoveSpeed").Add(0f, Cycle("Idle", bones, 5f, 2f)).Add(0.5f, Cycle("Walk", bones, 25f, 1f)).Add(1f, Cycle("Run", bones, 45f, 0.6f)));
        var jump = c.AddState("Jump", Cycle("Jump", bones, 60f, 0.5f, loop: false));
        move.To(jump, 0.1f).When("Jump");
        jump.To(move, 0.2f).AfterExitTime(1f);

        var animators = new List<Animator>();
        for (var r = 0; r < Rigs; r++)
        {
            var root = new SceneObject("Rig");
            var body = new SceneObject("Body", root.Transform);
            // The slice drops "Body/", so "Body/Bone3" becomes an object called Bone3 under Body,
            // which is the path the clips use.
            foreach (var b in bones) _ = new SceneObject(b[5..], body.Transform);
            animators.Add(root.Add(new Animator { Controller = c }));
        }
        for (var f = 0; f < 60; f++) loop.Step(1f / 60f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var f = 0; f < Frames; f++)
        {
            for (var i = 0; i < animators.Count; i++)
            {
                // The sine keeps the speed within 0 to 1, the span of the blend tree, and adding i
                // puts the rigs at different points of it.
                animators[i].SetFloat("MoveSpeed", 0.5f + 0.5f * MathF.Sin(f * 0.01f + i));
                // Each rig jumps once in 120 frames, staggered by index: rigs 0 and 120 on frame
                // 0, rig 119 alone with none beside it on frame 1.
                if ((f + i) % 120 == 0) animators[i].SetTrigger("Jump");
            }
            loop.Step(1f / 60f);
        }
        watch.Stop();
        report("animators_200_rigs_frame_us", watch.Elapsed.TotalMicroseconds / Frames);
        report("animators_200_rigs_alloc_bytes_per_frame", (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames);
        StaticState.ResetAll();
    }

    private static AnimationClip Cycle(string name, string[] bones, float swing, float length, bool loop = true)
    {
        var b = new ClipBuilder(name, length, loop);
        for (var i = 0; i < bones.Length; i++)
        {
            // The last key repeats the first, so a looping clip wraps without a jump; i gives each
            // bone its own turn at the middle.
            b.Rotate(bones[i], 0f, new Vector3(swing, 0, 0)).Rotate(bones[i], length / 2, new Vector3(-swing, i, 0)).Rotate(bones[i], length, new Vector3(swing, 0, 0));
            if (i % 3 == 0) b.Move(bones[i], 0f, Vector3.Zero).Move(bones[i], length / 2, new Vector3(0, 0.05f, 0)).Move(bones[i], length, Vector3.Zero);
        }
        return b.Event(length / 2, "Step").Build();
    }
}
