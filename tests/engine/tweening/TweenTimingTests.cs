/*
 * Pins down when tweens move: duration, easing, delay, time scale, start values, speed and the
 * frame in which a new tween first advances. Each test makes tweens, steps the host by known frame
 * lengths and compares the values with ones worked out by hand. Linear easing is set where a
 * midpoint should be plain arithmetic. A helper component makes a tween inside a frame and records
 * what its late update sees.
 */
using System.Numerics;
using Headhunt.Engine.Tweening;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Tweening;

public sealed class TweenTimingTests
{
    // Frames of an eighth of a second sum exactly, so the checks can land on the boundaries.
    private const float Eighth = 0.125f;

    [Fact]
    public void A_tween_reaches_its_end_after_its_duration_and_completes_once()
    {
        using var host = new TestHost();
        var x = 0f;
        var done = 0;
        Tweens.To(() => x, v => x = v, 10f, 1f).WithEase(Ease.Linear).OnDone(() => done++);
        host.Step(4, Eighth);
        Assert.Equal(5f, x, 4);
        // Seven eighths are one frame short of the end, so completion must not have fired yet.
        host.Step(3, Eighth);
        Assert.Equal(0, done);
        host.Step(1, Eighth);
        Assert.Equal(10f, x);
        Assert.Equal(1, done);
        host.Step(8, Eighth);
        Assert.Equal(1, done);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void The_default_ease_is_out_quad_and_a_curve_of_our_own_replaces_it()
    {
        using var host = new TestHost();
        float a = 0f, b = 0f;
        Tweens.To(() => a, v => a = v, 1f, 1f);
        Tweens.To(() => b, v => b = v, 1f, 1f).WithEase(p => p * p * p);
        host.Step(4, Eighth);
        // At half time out-quad gives 1 - 0.5 * 0.5 = 0.75, and the cube gives 0.5 * 0.5 * 0.5 =
        // 0.125.
        Assert.Equal(0.75f, a, 4);
        Assert.Equal(0.125f, b, 4);
    }

    [Fact]
    public void Game_time_tweens_freeze_with_the_time_scale_and_real_time_ones_do_not()
    {
        using var host = new TestHost();
        float game = 0f, real = 0f;
        var fired = false;
        Tweens.To(() => game, v => game = v, 1f, 0.5f);
        Tweens.To(() => real, v => real = v, 1f, 0.5f).RealTime();
        Tweens.After(0.5f, () => fired = true);
        Time.Scale = 0f;
        host.Run(0.6f);
        Assert.Equal(0f, game);
        Assert.Equal(1f, real);
        // A delayed call runs on real time unless told otherwise, so it fires although the scale
        // is 0.
        Assert.True(fired);
        Time.Scale = 1f;
        host.Run(0.6f);
        Assert.Equal(1f, game);
    }

    [Fact]
    public void A_delayed_call_on_game_time_waits_for_game_time()
    {
        using var host = new TestHost();
        var fired = false;
        Tweens.After(0.5f, () => fired = true).RealTime(false);
        Time.Scale = 0.5f;
        // At half speed six frames give 0.375 s of game time, short of 0.5 s; two more reach it
        // exactly.
        host.Step(6, Eighth);
        Assert.False(fired);
        host.Step(2, Eighth);
        Assert.True(fired);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_when_the_delay_is_over()
    {
        using var host = new TestHost();
        var x = 0f;
        Tweens.To(() => x, v => x = v, 10f, 1f).WithDelay(0.5f).WithEase(Ease.Linear);
        host.Step(2, Eighth);
        // Changed while the delay still runs. The tween must go from 6 to 10 and so pass 8 at its
        // midpoint; a start read at creation would give 5.
        x = 6f;
        host.Step(2, Eighth);
        Assert.Equal(6f, x);
        host.Step(4, Eighth);
        Assert.Equal(8f, x, 4);
    }

    [Fact]
    public void From_sets_the_start_at_once_and_relative_ends_are_offsets()
    {
        using var host = new TestHost();
        float a = 0f, b = 2f;
        Tweens.To(() => a, v => a = v, 10f, 1f).From(4f).WithEase(Ease.Linear);
        // No frame has been stepped yet, so From itself must have written the value.
        Assert.Equal(4f, a);
        Tweens.To(() => b, v => b = v, 3f, 1f).Relative().WithEase(Ease.Linear);
        host.Step(4, Eighth);
        Assert.Equal(7f, a, 4);
        // The relative end is 2 + 3 = 5, so halfway lies at 3.5.
        Assert.Equal(3.5f, b, 4);
        host.Step(4, Eighth);
        Assert.Equal(10f, a);
        Assert.Equal(5f, b);
    }

    [Fact]
    public void A_tween_made_during_a_frame_first_moves_in_the_next_one()
    {
        using var host = new TestHost();
        var maker = new SceneObject("maker").Add(new TweenMaker());
        host.Step(1, Eighth);
        // The recorder starts at -1, so 0 proves both that the late update ran and that the new
        // tween had not moved. An eighth of 8 would have shown as 1.
        Assert.Equal(0f, maker.seenLate);
        host.Step(1, Eighth);
        Assert.Equal(1f, maker.seenLate, 4);

        // Made in a callback during the tween step itself: the same rule.
        var y = 0f;
        Tweens.After(0f, () => Tweens.To(() => y, v => y = v, 8f, 1f).WithEase(Ease.Linear));
        host.Step(1, Eighth);
        Assert.Equal(0f, y);
        host.Step(1, Eighth);
        Assert.Equal(1f, y, 4);
    }

    /// <summary>
    /// Each expected time is distance over speed: 10 / 5, (1 + 2) / 2 for the two legs of the path,
    /// 90 / 45, and 11 / 8 with the line break counted. The first letter of the name picks the
    /// tween in the test.
    /// </summary>
    public static TheoryData<string, float> SpeedCases => new()
    {
        { "float 0..10 at 5 a second", 2f },
        { "path of 3 at 2 a second", 1.5f },
        { "quarter turn at 45 degrees a second", 2f },
        { "11 characters at 8 a second", 1.375f },
    };

    [Theory]
    [MemberData(nameof(SpeedCases))]
    public void By_speed_the_duration_is_read_as_units_per_second(string kind, float seconds)
    {
        using var host = new TestHost();
        var obj = new SceneObject("mover");
        var x = 0f;
        var t = kind[0] switch
        {
            'f' => (Tween)Tweens.To(() => x, v => x = v, 10f, 5f),
            'p' => obj.Transform.FollowPath([new Vector3(1, 0, 0), new Vector3(1, 2, 0)], 2f),
            'q' => obj.Transform.RotateLocalTo(new Vector3(0, 90, 0), 45f),
            _ => Tweens.TypeText(_ => { }, "Hello\nworld", 8f),
        };
        t.BySpeed();
        host.Step(1, Eighth);
        Assert.Equal(seconds, t.Duration, 3);
        const float frame = 1f / 32f;
        // One eighth has already passed. For 2 s that leaves 1.875 * 32 = 60 frames, of which 59
        // are run here, so the tween must end on exactly the next one.
        host.Step((int)MathF.Round((seconds - Eighth) / frame) - 1, frame);
        Assert.False(t.IsComplete);
        host.Step(1, frame);
        Assert.False(t.IsAlive);
    }

    private sealed class TweenMaker : Component
    {
        public float value;
        public float seenLate = -1f;
        private bool made;

        protected override void OnFrame()
        {
            // OnFrame runs every frame; without this guard each would start another tween on the
            // same value.
            if (made) return;
            made = true;
            Tweens.To(() => value, v => value = v, 8f, 1f).WithEase(Ease.Linear);
        }

        /// <summary>
        /// Runs after the tween step of the same frame, so a move made in that frame is already
        /// visible here.
        /// </summary>
        protected override void OnLateFrame() => seenLate = value;
    }
}
