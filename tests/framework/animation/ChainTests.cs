/*
 * Checks how chains of transform poses play: a toggler that moves both ways through its poses, a
 * one-shot animation that counts passes, and endless loops sharing one transform. A test builds
 * its poses with Poses, starts the component, then advances time through TestHost, since nothing
 * moves between frames otherwise. Track turns the frames into a list of settled positions that is
 * compared with the expected order. Callbacks add to a list or counter, so a missing, extra or
 * misplaced report shows up as well as a wrong position.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Testing;

namespace Headhunt.Framework.Tests.Animation;

public sealed class ChainTests
{
    /// <summary>
    /// The three points differ from one another, so moving between any two registers as a change,
    /// and they can serve as dictionary keys for naming poses.
    /// </summary>
    private static readonly Vector3 A = Vector3.Zero, B = new(1f, 0f, 0f), C = new(1f, 1f, 0f);

    /// <summary>
    /// The same duration goes to each pose. With 0 the transform is only seen on the poses
    /// themselves; with 1 a test can catch it halfway.
    /// </summary>
    private static List<TweenTransformConfigs> Poses(float timeDo, params Vector3[] positions) =>
        [.. positions.Select(p => new TweenTransformConfigs
        {
            TransformConfigs = new TransformConfigs { Position = p },
            TweenConfigs = new TweenConfigs { TimeDo = timeDo },
        })];

    /// <summary>Steps frames and notes each position the transform settles on, dropping repeats.</summary>
    private static List<Vector3> Track(TestHost host, Transform t, int frames)
    {
        // Starting with the current position keeps a pose that was applied before the first frame,
        // and gives the comparison below a last entry to look at.
        var seen = new List<Vector3> { t.LocalPosition };
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            // Only neighbouring repeats are dropped, so a return to an earlier pose is still
            // listed: A, A, B, A gives A, B, A.
            if (seen[^1] != t.LocalPosition) seen.Add(t.LocalPosition);
        }
        return seen;
    }

    /// <summary>
    /// Open and Close must visit B on the way, in opposite orders, and report once each.
    /// </summary>
    [Fact]
    public void A_chain_toggler_opens_through_the_middle_pose_and_closes_back_through_it()
    {
        using var host = new TestHost();
        var lift = new SceneObject("lift");
        var toggler = lift.Add(new ChainTransformTogglerKRV { mainTransform = lift.Transform, configs = Poses(0f, A, B, C) });
        // Puts the lift in its closed pose first, so that the first tracked entry is A.
        toggler.SetState(false);
        var calls = new List<string>();

        toggler.Open(() => calls.Add("open"));
        // Ten frames leave room to spare for two instant moves; idle frames add nothing to the
        // list.
        Assert.Equal([A, B, C], Track(host, lift.Transform, 10));
        toggler.Close(() => calls.Add("close"));
        Assert.Equal([C, B, A], Track(host, lift.Transform, 10));
        Assert.Equal(["open", "close"], calls);

        // With one pose there is no move to wait for, so the callback has to run inside Open. No
        // frame is stepped before the check.
        var single = new SceneObject("single").Add(new ChainTransformTogglerKRV { mainTransform = lift.Transform, configs = Poses(0f, A) });
        single.Open(() => calls.Add("at once"));
        Assert.Equal("at once", calls[^1]);
    }

    /// <summary>
    /// Closing during the opening must drop the opening's callback for good and head back from the
    /// current point, not from B.
    /// </summary>
    [Fact]
    public void A_chain_toggler_closed_midway_never_reports_the_opening_and_closes_from_where_it_is()
    {
        using var host = new TestHost();
        var lift = new SceneObject("lift");
        var toggler = lift.Add(new ChainTransformTogglerKRV { mainTransform = lift.Transform, configs = Poses(1f, A, B) });
        var calls = new List<string>();

        toggler.Open(() => calls.Add("open"));
        host.Run(0.5f);
        var midway = lift.Transform.LocalPosition;
        // The range is wide because only being between A and B matters, not the exact easing.
        Assert.InRange(midway.X, 0.2f, 0.9f);
        toggler.Close(() => calls.Add("close"));
        // Longer than the one second of a full move, so an opening tween left running would have
        // had time to report or to shift the lift.
        host.Run(1.5f);

        Assert.Equal(["close"], calls);
        Assert.Equal(A, lift.Transform.LocalPosition);
    }

    /// <summary>
    /// The first pose is pasted, not travelled to. Zero passes therefore show just A; two passes
    /// paste A, move to B, then paste A and move to B again; one reversed pass starts at C and ends
    /// at A.
    /// </summary>
    [Theory]
    // loop, reverse, poses settled on in order
    [InlineData(0, false, "A")]
    [InlineData(2, false, "A B A B")]
    [InlineData(1, true, "C B A")]
    public void A_one_shot_chain_pastes_its_first_pose_and_plays_its_passes_before_finishing(int loop, bool reverse, string expected)
    {
        using var host = new TestHost();
        var names = new Dictionary<Vector3, string> { [A] = "A", [B] = "B", [C] = "C" };
        // The third pose is used only by the row that expects to see C.
        var poses = expected.Contains('C') ? Poses(0f, A, B, C) : Poses(0f, A, B);
        var o = new SceneObject("bot");
        // This start is none of the named poses, so if Play did not paste the first pose at once,
        // the name lookup at the end would throw.
        o.Transform.LocalPosition = new(5f, 5f, 5f);
        var anim = o.Add(new SingleTransformAnimationKRV { mainTransform = o.Transform, configs = poses, loop = loop, reverse = reverse });
        var finished = 0;

        anim.Play(() => finished++);
        // Read before any frame is stepped, which shows that the paste happens within Play.
        var seen = new List<Vector3> { o.Transform.LocalPosition };
        // Ends on the finishing callback; the limit of 20 frames stops a chain that never finishes
        // from hanging the test.
        for (var i = 0; i < 20 && finished == 0; i++)
        {
            host.Step();
            if (seen[^1] != o.Transform.LocalPosition) seen.Add(o.Transform.LocalPosition);
        }

        // The lookup also throws for a position between two poses, so the string proves both the
        // order and the lack of in-between stops.
        Assert.Equal(expected, string.Join(' ', seen.Select(p => names[p])));
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// Disabling position, rotation and scale leaves nothing to tween, yet the step's delay must
    /// still hold back the finish.
    /// </summary>
    [Fact]
    public void A_step_with_every_tween_disabled_still_waits_its_delay_and_a_frame()
    {
        using var host = new TestHost();
        var step = new TweenTransformConfigs
        {
            TweenConfigs = new TweenConfigs { TimeDelay = 0.5f, DisableDoPosition = true, DisableDoRotate = true, DisableDoScale = true },
        };
        // Sets no delay of its own, so the half second being measured belongs to the second step.
        var quick = new TweenTransformConfigs
        {
            TweenConfigs = new TweenConfigs { DisableDoPosition = true, DisableDoRotate = true, DisableDoScale = true },
        };
        var o = new SceneObject("o");
        var anim = o.Add(new SingleTransformAnimationKRV { mainTransform = o.Transform, configs = [quick, step], loop = 1 });
        var finished = false;

        anim.Play(() => finished = true);
        host.Step();
        Assert.False(finished);
        // One frame plus 0.45 s is still inside the 0.5 s delay; the further 0.1 s below takes the
        // total past it.
        host.Run(0.45f);
        Assert.False(finished);
        host.Run(0.1f);
        Assert.True(finished);
    }

    /// <summary>
    /// Two loops drive the same transform, so stopping must go by the component and not by the
    /// transform. The tween names end in InstanceId, which keeps the two apart.
    /// </summary>
    [Fact]
    public void Stopping_one_chain_leaves_the_tweens_of_another_on_the_same_transform()
    {
        using var host = new TestHost();
        var o = new SceneObject("o");
        var first = o.Add(new LoopTransformAnimationKRV { mainTransform = o.Transform, configs = Poses(1f, A, B) });
        var second = o.Add(new LoopTransformAnimationKRV { mainTransform = o.Transform, configs = Poses(1f, B, A) });
        // Nothing calls Play here; the loops are expected to be running on their own by now.
        host.Run(0.2f);
        Assert.True(Tweens.IsRunning("loop_transform_animation_" + first.InstanceId));
        Assert.True(Tweens.IsRunning("loop_transform_animation_" + second.InstanceId));

        first.Stop();
        Assert.False(Tweens.IsRunning("loop_transform_animation_" + first.InstanceId));
        Assert.True(Tweens.IsRunning("loop_transform_animation_" + second.InstanceId));
    }

    /// <summary>
    /// Poses are local to the parent, so without a parent there is no place to draw them and the
    /// call must leave no spheres.
    /// </summary>
    [Fact]
    public void A_chain_toggler_draws_its_path_placed_by_its_parent_and_nothing_without_one()
    {
        using var host = new TestHost();
        var parent = new SceneObject("parent");
        parent.Transform.Position = new(10f, 0f, 0f);
        var lift = new SceneObject("lift");
        var toggler = lift.Add(new ChainTransformTogglerKRV { mainTransform = lift.Transform, configs = Poses(0f, A, B, C), gizmosSize = 0.25f });

        toggler.DrawPath();
        Assert.Empty(Headhunt.Engine.Rendering.DebugLines.Spheres);

        lift.Transform.SetParent(parent.Transform);
        toggler.DrawPath();
        // Three poses make two joining segments and three spheres. With the parent at (10, 0, 0),
        // pose B at (1, 0, 0) is drawn at (11, 0, 0).
        Assert.Equal(2, Headhunt.Engine.Rendering.DebugLines.Segments.Count);
        Assert.Equal([new(10f, 0f, 0f), new(11f, 0f, 0f), new(11f, 1f, 0f)], Headhunt.Engine.Rendering.DebugLines.Spheres.Select(s => s.Center));
        Assert.All(Headhunt.Engine.Rendering.DebugLines.Spheres, s => Assert.Equal(0.25f, s.Radius));
    }
}
