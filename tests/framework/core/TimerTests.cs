/*
 * Checks the polled timers: fixed and random delays, each in a cooldown and a caller variant, and
 * a delayer that counts calls instead of time. Fixed and Random wrap either variant in a Poller,
 * so one test body runs against both kinds. Firings then polls such a wrapper once a frame and
 * collects the game times at which it answered true. Time comes from the TestHost, so it moves
 * just when a test steps or runs the host.
 */
using Headhunt.Engine;
using Headhunt.Testing;

#pragma warning disable CS0618 // The older callers are still in use and must keep working.

namespace Headhunt.Framework.Tests.Core;

public sealed class TimerTests
{
    /// <summary>Each kind of timer, as the three operations a poller uses.</summary>
    public sealed record Poller(Func<bool> Call, Func<float> TimeLeft, Func<float> Clock);

    public static TheoryData<string> FixedKinds => ["cooldown", "caller"];
    public static TheoryData<string> RandomKinds => ["cooldown", "caller"];

    /// <summary>
    /// Any kind other than "cooldown" gives the caller variant. The clock is passed as a lambda so
    /// that CurrentTime is read anew at each use, not once when the wrapper is built.
    /// </summary>
    private static Poller Fixed(string kind, float delay, bool fixedTime = false)
    {
        if (kind == "cooldown")
        {
            var t = new FixedCooldownTimer(delay) { fixedTime = fixedTime };
            return new(t.Call, t.GetTimeLeft, () => t.CurrentTime);
        }
        var c = new DelayCaller(delay) { fixedTime = fixedTime };
        return new(c.Call, c.GetTimeLeft, () => c.CurrentTime);
    }

    private static Poller Random(string kind, float min, float max)
    {
        if (kind == "cooldown")
        {
            var t = new RandomCooldownTimer(new Pair<float>(min, max));
            return new(t.Call, t.GetTimeLeft, () => t.CurrentTime);
        }
        var c = new RandomDelayCaller(new Pair<float>(min, max));
        return new(c.Call, c.GetTimeLeft, () => c.CurrentTime);
    }

    /// <summary>Game times at which a poll once a frame succeeded, from the start time to the end.</summary>
    private static List<float> Firings(TestHost host, Poller timer, float from, float until)
    {
        // Game time is moved on before the first poll, because a timer does not fire at game time
        // zero.
        host.StepUntil(() => Time.GameTime >= from);
        var times = new List<float>();
        while (Time.GameTime < until)
        {
            // The poll comes before the step, so the time noted is that of the frame in which the
            // timer answered.
            if (timer.Call()) times.Add(Time.GameTime);
            host.Step();
        }
        return times;
    }

    [Theory]
    [MemberData(nameof(FixedKinds))]
    public void A_new_timer_fires_on_its_first_poll_and_then_once_per_delay(string kind)
    {
        using var host = new TestHost();
        var timer = Fixed(kind, 1f);
        // With a delay of 1 s the firings fall near 0.5, 1.5, 2.5 and 3.5, each up to a frame
        // late. The end at 3.9 leaves room for that lateness without letting a fifth one in.
        var times = Firings(host, timer, 0.5f, 3.9f);
        Assert.Equal(4, times.Count);
        Assert.InRange(times[0], 0.5f, 0.52f);
        for (var i = 1; i < times.Count; i++)
        {
            // A timer is due strictly after its delay, so a gap of exactly 1 s would fail. The
            // upper bound allows one frame, plus one percent of a frame for float rounding.
            Assert.True(times[i] > times[i - 1] + 1f, $"fired again after {times[i] - times[i - 1]} s");
            Assert.True(times[i] <= times[i - 1] + 1f + TestHost.Frame * 1.01f, "missed the first poll after it was due");
        }
    }

    [Theory]
    [MemberData(nameof(FixedKinds))]
    public void A_due_timer_fires_once_for_polls_in_one_frame_and_once_while_time_is_frozen(string kind)
    {
        using var host = new TestHost();
        host.Step();
        var timer = Fixed(kind, 3f);
        Assert.True(timer.Call());
        Assert.False(timer.Call());
        // The successful call re-armed the timer and the refused one did not change that, so the
        // full 3 s remain.
        Assert.Equal(3f, timer.TimeLeft(), 5);

        host.Run(3.1f);
        // The timer is already overdue when time freezes, so one poll succeeds. That poll re-arms
        // it from a game time that no longer moves, and the 10 s run brings it no closer to being
        // due.
        Time.Scale = 0f;
        Assert.True(timer.Call());
        host.Run(10f);
        Assert.False(timer.Call());
        Time.Scale = 1f;
        host.Run(3.05f);
        Assert.True(timer.Call());
    }

    [Fact]
    public void A_timer_at_game_time_zero_waits_for_time_to_pass()
    {
        using var host = new TestHost();
        // Built without a delay, it is due at 0 and needs a game time above 0. After one step it
        // stays ready, even for two polls in the same frame.
        var bare = new CooldownTimer();
        Assert.False(bare.Call());
        Assert.False(bare.CanCall);
        host.Step();
        Assert.True(bare.CanCall);
        Assert.True(bare.Call());
        Assert.True(bare.Call());
    }

    [Theory]
    [MemberData(nameof(RandomKinds))]
    public void A_random_timer_with_an_empty_range_behaves_like_a_fixed_one(string kind)
    {
        using var host = new TestHost();
        var random = Firings(host, Random(kind, 2f, 2f), 0.5f, 7f);
        // The relaunch starts game time over, so both timers are polled at the same frame times
        // and the lists can be compared exactly.
        host.Relaunch();
        var fixedTimes = Firings(host, Fixed(kind, 2f), 0.5f, 7f);
        Assert.Equal(fixedTimes, random);
    }

    [Theory]
    [MemberData(nameof(RandomKinds))]
    public void A_random_timer_re_arms_within_its_range(string kind)
    {
        using var host = new TestHost();
        host.Step();
        var timer = Random(kind, 1f, 3f);
        var delays = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            timer.Call();
            delays.Add(timer.TimeLeft());
            // 3.1 s is longer than the largest delay, so the next Call is sure to fire and draw
            // again. With a shorter run, TimeLeft could return the rest of an old delay, which may
            // lie below 1.
            host.Run(3.1f);
        }
        Assert.All(delays, d => Assert.InRange(d, 1f, 3f));
        // The range is 2 s wide, so each limit leaves a tenth of it at its end. With even draws,
        // 200 of them miss such a tenth with a chance of 0.9 to the power of 200, less than one in
        // a hundred million.
        Assert.True(delays.Min() < 1.2f && delays.Max() > 2.8f, "the draws do not cover the range");
    }

    [Theory]
    [MemberData(nameof(FixedKinds))]
    public void A_fixed_time_timer_re_arms_from_the_latest_physics_step(string kind)
    {
        using var host = new TestHost();
        // Three frames of 0.017 s bring game time to 0.051, while the latest physics step is at
        // 0.04.
        host.Step(3, 0.017f);
        var timer = Fixed(kind, 1f, fixedTime: true);
        Assert.True(Time.GameTime > 0.05f && Time.GameTime < 0.06f);
        Assert.Equal(0.04f, timer.Clock(), 4);
        timer.Call();
        // The next firing is set from the physics clock, 0.04 + 1 = 1.04, but the time left is
        // measured from game time: about 0.989 s.
        Assert.Equal(1.04f - Time.GameTime, timer.TimeLeft(), 4);
    }

    [Fact]
    public void The_range_setters_keep_minimum_and_maximum_in_place()
    {
        var timer = new RandomCooldownTimer(1, 2);
        timer.SetConfig(new Pair<float>(4, 9));
        Assert.Equal((4f, 9f), (timer.TimeDelayMin, timer.TimeDelayMax));
        timer.SetTime(0.5f, 0.75f);
        Assert.Equal((0.5f, 0.75f), (timer.TimeDelayMin, timer.TimeDelayMax));
        var caller = new RandomDelayCaller(new Pair<float>(3, 6));
        Assert.Equal((3f, 6f), (caller.TimeDelayMin, caller.TimeDelayMax));
    }

    [Theory]
    [InlineData(2, "FFTFFTFFT")]
    [InlineData(0, "TTTT")]
    [InlineData(1, "FTFTF")]
    public void A_frame_delayer_answers_true_once_per_delay_plus_one(int delay, string answers)
    {
        // The expected string also sets the number of calls, one per character. With a delay of 2
        // the pattern is two refusals and then a true, and the count starts over after each true.
        var delayer = new FrameDelayer { delayNumber = delay };
        Assert.Equal(answers, string.Concat(answers.Select(_ => delayer.Check() ? 'T' : 'F')));
    }
}
