/*
 * Checks the countdown widget, first the text it makes from a number of seconds, then a count that
 * runs frame by frame under a TestHost. The running tests share the Counting fixture, which puts a
 * Timer and its Text on one scene object and counts the finish callbacks. A test starts a count,
 * moves time on with Host.Run or Host.Step, then reads the text and the callback count. The runs
 * stop short of or past a whole second, so that no check falls on the boundary itself.
 */
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension;
using ZTExtension.UI;
using Timer = ZTExtension.UI.Timer;

namespace Headhunt.Framework.Tests.Widgets;

public sealed class TimerTests
{
    private sealed class Counting : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so the host is up before the scene
        /// object is made.
        /// </summary>
        public readonly TestHost Host = new();
        public readonly Timer Timer;
        public readonly Text Text;
        public int Finished;

        public Counting()
        {
            var obj = new SceneObject("timer", ui: true);
            Text = obj.Add(new Text { Value = "idle" });
            Timer = obj.Add(new Timer { type = TimerType.second });
        }

        public void Start(int seconds) => Timer.CountDown(seconds, () => Finished++);

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(3725, TimerType.hour, "01:02:05")]
    [InlineData(90061, TimerType.hour, "25:01:01")]
    [InlineData(125, TimerType.minute, "02:05")]
    [InlineData(7, TimerType.minute, "00:07")]
    [InlineData(7, TimerType.second, "7")]
    [InlineData(3725, TimerType.second, "3725")]
    public void Seconds_show_in_the_timer_s_format(int seconds, TimerType type, string shown) =>
        Assert.Equal(shown, Timer.GetCountDownFormat(seconds, type));

    [Fact]
    public void A_count_of_three_shows_three_two_one_a_real_second_each_then_calls_back_still_showing_one()
    {
        using var c = new Counting();
        // With game time stopped, only real time can move the count on.
        Time.Scale = 0f;
        c.Start(3);
        var seen = new List<string>();
        var finished = new List<int>();
        // Looked at halfway through each second, clear of where one second turns into the next.
        c.Host.Run(0.5f);
        for (var i = 0; i < 4; i++)
        {
            seen.Add(c.Text.Value);
            finished.Add(c.Finished);
            c.Host.Run(1f);
        }
        // The readings fall at 0.5, 1.5, 2.5 and 3.5 seconds. The count ends at 3, so the last one
        // finds the callback made and the text still at 1: a 0 is never shown.
        Assert.Equal(["3", "2", "1", "1"], seen);
        Assert.Equal([0, 0, 0, 1], finished);
        Assert.Equal(1, c.Finished);
        Assert.Equal(0, c.Timer.CurrentSecond);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void A_count_with_nothing_left_calls_back_at_once_and_leaves_the_text(int seconds)
    {
        using var c = new Counting();
        c.Start(seconds);
        Assert.Equal(1, c.Finished);
        Assert.Equal("idle", c.Text.Value);
    }

    [Fact]
    public void Added_seconds_make_a_running_count_last_that_much_longer()
    {
        using var c = new Counting();
        c.Start(2);
        c.Host.Run(0.5f);
        c.Timer.AddSecond(5);
        // 2 + 5 makes a count of 7 seconds. This run stops at 6.7, and the next half second passes
        // the end at 7.2.
        c.Host.Run(6.2f);
        Assert.Equal(0, c.Finished);
        c.Host.Run(0.5f);
        Assert.Equal(1, c.Finished);
    }

    [Fact]
    public void A_paused_count_holds_its_value_until_it_is_continued()
    {
        using var c = new Counting();
        c.Start(3);
        c.Host.Run(0.5f);
        c.Timer.StopCountDown(false);
        c.Host.Run(5f);
        Assert.Equal("3", c.Text.Value);
        Assert.Equal(0, c.Finished);
        c.Timer.ContinueCountDown();
        // A single frame after continuing shows the 2, so the interrupted second is not waited out
        // again. Two whole seconds are then left, which the 2.1 below covers.
        c.Host.Step();
        Assert.Equal("2", c.Text.Value);
        c.Host.Run(2.1f);
        Assert.Equal(1, c.Finished);
    }

    [Fact]
    public void A_count_stopped_completely_never_calls_back_and_a_new_count_replaces_the_old()
    {
        using var c = new Counting();
        c.Start(2);
        c.Host.Run(0.5f);
        c.Timer.StopCountDown(true);
        c.Host.Run(3f);
        Assert.Equal(0, c.Finished);

        c.Start(2);
        c.Host.Run(0.5f);
        c.Start(4);
        // The first count would have ended 1.5 seconds into this run. The new one stands at 3.5 of
        // its 4 seconds, so it shows 1 and neither callback has come.
        c.Host.Run(3.5f);
        Assert.Equal(0, c.Finished);
        Assert.Equal("1", c.Text.Value);
        c.Host.Run(1f);
        Assert.Equal(1, c.Finished);
    }

    [Fact]
    public void The_count_goes_on_while_the_timer_s_object_is_off_but_ends_with_the_timer()
    {
        using var c = new Counting();
        c.Start(2);
        c.Timer.SceneObject.SetActive(false);
        c.Host.Run(2.5f);
        Assert.Equal(1, c.Finished);

        c.Timer.SceneObject.SetActive(true);
        c.Start(2);
        c.Timer.SceneObject.Destroy();
        // Longer than the 2 second count, so a callback that outlived the timer would raise the
        // total to 2.
        c.Host.Run(3f);
        Assert.Equal(1, c.Finished);
    }
}
