/*
 * Checks the small decorative animations: bobbing, swinging, pulsing, shaking, spring pops, colour
 * cycles and a loading text. A test adds the component to a fresh object, runs frames through
 * TestHost, and reads the transform, text or colour that the component drives. Many of them start
 * by themselves, so some tests never call Play and others call it to see what a second start does.
 * Times are picked just before, at or just after a turning point, which makes the expected values
 * depend on the durations set or defaulted.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.Animation;

namespace Headhunt.Framework.Tests.Animation;

public sealed class DecorationTests
{
    /// <summary>
    /// The travel is 0.1 around a resting height of 1, so the ends are 0.95 and 1.05.
    /// </summary>
    [Fact]
    public void A_centred_yoyo_bobs_half_its_distance_each_side_on_real_time_and_again_after_each_enable()
    {
        using var host = new TestHost();
        var pickup = new SceneObject("pickup");
        pickup.Transform.LocalPosition = new(0f, 1f, 0f);
        pickup.Add(new YoYoAnimation { pivot = AnimPivot.Center });
        // Scaled time stands still from here on, so movement can only come from real time.
        Time.Scale = 0f;

        // No frame has run yet: the yoyo takes its lower end as soon as it is added.
        Assert.Equal(0.95f, pickup.Transform.LocalPosition.Y, 4);
        // One way takes about a second; the extra 0.02 s makes sure the turn has been reached.
        host.Run(1.02f);
        Assert.Equal(1.05f, pickup.Transform.LocalPosition.Y, 3);
        host.Run(1f);
        Assert.Equal(0.95f, pickup.Transform.LocalPosition.Y, 3);

        // Stops partway before switching off and on. Coming back at exactly 0.95 shows that the
        // centre is still the first height, not the height at which it was disabled; otherwise the
        // object would drift with each enable.
        host.Run(0.5f);
        pickup.SetActive(false);
        pickup.SetActive(true);
        Assert.Equal(0.95f, pickup.Transform.LocalPosition.Y, 4);
    }

    /// <summary>
    /// Covers twenty yoyos with mixed options, because turning round and staying could each
    /// allocate in a different branch.
    /// </summary>
    [Fact]
    public void Yoyos_bobbing_out_and_back_allocate_nothing_from_move_to_move()
    {
        using var host = new TestHost();
        var bobs = new List<SceneObject>();
        for (var i = 0; i < 20; i++)
        {
            var o = new SceneObject("bob " + i);
            // Outward times run from 0.2 s to 0.39 s, so the turns fall on different frames. Even
            // ones stay at the ends, and those whose number is divisible by three have alwayUpdate
            // off.
            o.Add(new YoYoAnimation { timeDo1 = 0.2f + i * 0.01f, timeDo2 = 0.3f, useStay = i % 2 == 0, alwayUpdate = i % 3 != 0 });
            bobs.Add(o);
        }
        // Lets one-time setup allocations happen before the measurement.
        host.Run(1f);

        // The counter covers this thread only, which is the one stepping the host.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Checked after the byte count has been read, so the assertion's own allocations are not
        // counted.
        Assert.All(bobs, o => Assert.InRange(o.Transform.LocalPosition.Y, 0f, 0.1f));
    }

    /// <summary>
    /// With restart set there is no way back: the height climbs to 0.1, drops to 0 in one frame and
    /// climbs again.
    /// </summary>
    [Fact]
    public void A_restarting_yoyo_jumps_back_to_its_start_after_each_move_out()
    {
        using var host = new TestHost();
        var o = new SceneObject("o");
        o.Add(new YoYoAnimation { restart = true, timeDo1 = 0.5f });
        var heights = new List<float>();
        for (var i = 0; i < 90; i++)
        {
            host.Step();
            heights.Add(o.Transform.LocalPosition.Y);
        }
        // FindIndex gives -1 if the top is never reached, and the range check below then fails
        // before the index is used.
        var top = heights.FindIndex(y => y > 0.0999f);
        Assert.InRange(top, 25, 40);
        Assert.Equal(0f, heights[top + 1]);
        // A height this low two frames after the top shows a new climb from the start, not a slow
        // descent.
        Assert.True(heights[top + 2] < 0.01f);
    }

    /// <summary>
    /// Reversed, the yoyo starts at the far end, 0.1, and travels to 0 over timeDo2, then returns
    /// over timeDo1.
    /// </summary>
    [Fact]
    public void A_reversed_complex_yoyo_takes_the_second_time_on_its_way_out()
    {
        using var host = new TestHost();
        var o = new SceneObject("o");
        o.Add(new ComplexYoyoAnimation { reverse = true, timeDo1 = 0.25f, timeDo2 = 1f });
        host.Step();
        Assert.Equal(0.1f, o.Transform.LocalPosition.Y, 4);
        host.Run(0.5f);
        Assert.InRange(o.Transform.LocalPosition.Y, 0.02f, 0.08f);
        // Together with the half second above this makes 1.02 s, just past the one-second way out;
        // the last 0.25 s then covers the way back.
        host.Run(0.52f);
        Assert.Equal(0f, o.Transform.LocalPosition.Y, 3);
        host.Run(0.25f);
        Assert.Equal(0.1f, o.Transform.LocalPosition.Y, 3);
    }

    /// <summary>
    /// The swing runs from -15 to 15 degrees and back in about 60 frames, so the peak belongs near
    /// frame 30 and the last frame near -15.
    /// </summary>
    [Fact]
    public void A_clockwise_swing_goes_between_its_angles_and_comes_upright_when_stopped()
    {
        using var host = new TestHost();
        var o = new SceneObject("sign");
        var swing = o.Add(new ClockWiseAnimation());
        host.Step();
        Assert.Equal(-15f, Euler.Signed(o.Transform.LocalEulerAngles.Z), 2);
        var angles = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            angles.Add(Euler.Signed(o.Transform.LocalEulerAngles.Z));
        }
        Assert.InRange(angles.Max(), 14.9f, 15.01f);
        Assert.InRange(angles.IndexOf(angles.Max()), 27, 33);
        Assert.InRange(angles[^1], -15.01f, -14.5f);

        swing.Stop();
        // Read with no frame in between, so Stop itself must set the sign upright.
        Assert.Equal(0f, o.Transform.LocalEulerAngles.Z);
    }

    /// <summary>
    /// Each row holds a label, a factory that adds the animation, and a reader for the one
    /// transform value that the animation changes.
    /// </summary>
    public static TheoryData<string, Func<SceneObject, LoopingAnim>, Func<Transform, Vector3>> Endless => new()
    {
        { "swing", o => o.Add(new ClockWiseAnimation()), t => t.LocalEulerAngles },
        { "pulse", o => o.Add(new ScaleAnim()), t => t.LocalScale },
        { "shake", o => o.Add(new ShakingAnim { timeDo = 0.5f, strength = 1f }), t => t.LocalPosition },
    };

    /// <summary>
    /// A second Play on a running animation must not leave the first one behind, where a single
    /// Stop could no longer reach it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endless))]
    public void An_animation_played_twice_is_still_stopped_by_one_stop(string kind, Func<SceneObject, LoopingAnim> add, Func<Transform, Vector3> read)
    {
        using var host = new TestHost();
        var o = new SceneObject(kind);
        var anim = add(o);
        host.Run(0.2f);
        anim.Play();
        host.Run(0.2f);

        anim.Stop();
        // The value is taken after Stop instead of being assumed, so the test holds whatever pose
        // a kind rests in. A surviving tween would change it during the next 0.3 s.
        var rest = read(o.Transform);
        host.Run(0.3f);
        Assert.Equal(rest, read(o.Transform));
    }

    [Fact]
    public void A_loading_text_counts_up_to_three_dots_half_a_second_each_and_starts_again()
    {
        using var host = new TestHost();
        var text = new SceneObject("loading", ui: true).Add(new Text());
        text.SceneObject.Add(new LoadingTextAnim());
        // Offsets the readings to the middle of each half second: 0.25, 0.75, 1.25, 1.75 and 2.25
        // s, well away from the moments when the text changes.
        host.Run(0.25f);
        var seen = new List<string> { text.Value };
        for (var i = 0; i < 4; i++)
        {
            host.Run(0.5f);
            seen.Add(text.Value);
        }
        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading"], seen);
    }

    /// <summary>
    /// Stop acts on the current phase only. While rising it skips to the peak of 1.2 and lets the
    /// fall go on; while falling it ends the pop and reports.
    /// </summary>
    [Fact]
    public void A_spring_stopped_on_its_way_up_jumps_to_the_peak_and_stopped_on_its_way_down_finishes_at_once()
    {
        using var host = new TestHost();
        var o = new SceneObject("spring");
        var spring = o.Add(new SpringAnimation());
        var finished = 0;

        spring.Play(() => finished++);
        host.Step();
        spring.Stop();
        Assert.Equal(new Vector3(1.2f), o.Transform.LocalScale);
        host.Run(0.1f);
        // Strictly between 1 and 1.2, so the fall is under way and the callback is still due.
        Assert.InRange(o.Transform.LocalScale.X, 1.01f, 1.19f);
        Assert.Equal(0, finished);

        spring.Stop();
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// The earlier pop must report inside the second Play, before the new one begins, so callers
    /// get their callbacks in the order they asked.
    /// </summary>
    [Fact]
    public void A_spring_played_again_midway_ends_the_earlier_pop_before_its_own_starts()
    {
        using var host = new TestHost();
        var o = new SceneObject("spring");
        var spring = o.Add(new SpringAnimation());
        var calls = new List<string>();

        spring.Play(() => calls.Add("first"));
        host.Run(0.05f);
        spring.Play(() => calls.Add("second"));
        Assert.Equal(["first"], calls);
        host.Run(0.1f);
        // The new pop is at its peak 0.1 s after its own start; the 0.05 s spent on the first does
        // not count.
        Assert.Equal(1.2f, o.Transform.LocalScale.X, 3);
        host.Run(0.25f);
        Assert.Equal(["first", "second"], calls);
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
    }

    /// <summary>
    /// Without colours a pass has nothing to tween. Waiting a frame per pass lets Step return, and
    /// the image must keep the colour it had.
    /// </summary>
    [Fact]
    public void A_colour_cycle_with_no_colours_only_waits_a_frame_a_pass()
    {
        using var host = new TestHost();
        var o = new SceneObject("o", ui: true);
        var image = o.Add(new Image { Color = Color.Red });
        o.Add(new ColoringAnim { timeDo = 0.5f });
        host.Step(5);
        Assert.Equal(Color.Red, image.Color);
    }

    /// <summary>
    /// Enabling is not a trigger for this kind: it plays on the object's first frame, and switching
    /// the object off and on later does not bring it back.
    /// </summary>
    [Fact]
    public void Kinds_that_do_not_start_on_enable_play_once_on_their_first_frame()
    {
        using var host = new TestHost();
        var o = new SceneObject("o");
        var pulse = o.Add(new ScaleAnim { targetScale = new(2f), time = 1f });
        host.Run(0.5f);
        Assert.True(o.Transform.LocalScale.X > 1.2f);
        pulse.Stop();

        o.SetActive(false);
        o.SetActive(true);
        host.Run(0.5f);
        // A scale of one means both that the stopped pulse was put back and that no new one began
        // in the half second since.
        Assert.Equal(Vector3.One, o.Transform.LocalScale);
    }
}
