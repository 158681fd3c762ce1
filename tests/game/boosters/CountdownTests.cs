/*
 * Checks four countdown components without a game session. Each test builds a few scene objects,
 * hands the fill and the text to the component as it is added, starts it and moves time with the
 * host, then reads the result back from those same objects. The figures are seconds left, rounded
 * up: a count of 3 with 1.5 s gone reads 2.
 */
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Game.Boosters;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Boosters;

/// <summary>The countdowns of the HUD and the world, each on a bare canvas.</summary>
public sealed class CountdownTests : IDisposable
{
    private readonly TestHost host = new TestHost().WithPreferences();

    public void Dispose() => host.Dispose();

    private static (Image Fill, Text Figure) Parts(SceneObject root)
    {
        var fill = new SceneObject("Fill", root.Transform, ui: true).Add(new Image { Type = ImageType.Filled });
        var figure = new SceneObject("Figure", root.Transform, ui: true).Add(new Text());
        return (fill, figure);
    }

    [Fact]
    public void A_countdown_shows_the_seconds_left_rounded_up_and_a_fill_that_falls_evenly_and_stands_still_while_time_does()
    {
        var root = new SceneObject("Countdown", ui: true);
        var (fill, figure) = Parts(root);
        var countDown = root.Add(new CountDownGroupKRV { progressImage = fill, timeText = figure });
        var finished = 0;
        host.Step();

        countDown.CountDown(5f, () => finished++);
        var seen = new List<(float Left, string Figure, float Fill)>();
        var started = Time.GameTime;
        // 302 frames: 5 s at 60 frames a second, and two more for the finish.
        for (var i = 0; i < 5 * 60 + 2; i++)
        {
            host.Step();
            seen.Add((5f - (Time.GameTime - started), figure.Value, fill.FillAmount));
        }
        // The figure changes on a whole second, so samples within 0.02 s of one, a little over a
        // frame, are left out. With 4.5 s left it reads 5, with 0.5 s left it reads 1.
        Assert.All(seen.Where(s => s.Left > 4.02f), s => Assert.Equal("5", s.Figure));
        Assert.All(seen.Where(s => s.Left is > 0.02f and < 0.98f), s => Assert.Equal("1", s.Figure));
        Assert.All(seen.Where(s => s.Left > 0f), s => Assert.InRange(s.Fill, s.Left / 5f - 0.01f, s.Left / 5f + 0.01f));
        Assert.Equal(("0", 0f, 1), (figure.Value, fill.FillAmount, finished));

        countDown.CountDown(4f);
        host.Run(1f);
        Time.Scale = 0f;
        host.Run(3f);
        Assert.Equal("3", figure.Value);
        // Time has to run again first, or the next countdown would stand still too.
        Time.Scale = 1f;
        // A new countdown replaces the one that runs, which then never finishes.
        countDown.CountDown(2f, () => finished += 10);
        // Read with no frame in between: starting a countdown sets the figure and the full bar at
        // once.
        Assert.Equal(("2", 1f), (figure.Value, fill.FillAmount));
        host.Run(4f);
        // 1 from the first countdown and 10 from the last; a callback run twice would give 21.
        Assert.Equal(11, finished);
    }

    [Fact]
    public void The_time_counter_shows_itself_while_it_runs_and_warns_for_the_last_three_seconds()
    {
        var root = new SceneObject("Counter", ui: true);
        var (fill, figure) = Parts(root);
        var warning = Color.Hex("FF4D5E");
        var counter = root.Add(new TimeCounterKRV { text = figure, progressImage = fill, warningColor = warning });
        // Switched off beforehand, so that being active after the call is the work of CountDown.
        root.SetActive(false);

        counter.CountDown(6f);
        Assert.True(root.ActiveSelf);
        // Leaves 3.1 s, just before the warning; the next 0.2 s leaves 2.9 and brings it on.
        host.Run(2.9f);
        Assert.Equal(Color.White, figure.Color);
        host.Run(0.2f);
        Assert.Equal(("3", warning), (figure.Value, figure.Color));
        host.Run(3.1f);
        Assert.False(root.ActiveSelf);

        counter.CountDown(6f);
        host.Run(1f);
        counter.StopCountDown();
        Assert.False(root.ActiveSelf);
        // Longer than the 5 s that were left, so a countdown still running would have changed the
        // figure.
        host.Run(6f);
        Assert.Equal("5", figure.Value);
    }

    [Fact]
    public void The_world_countdown_and_the_charge_timer_count_whole_seconds_and_the_charge_shows_only_while_it_runs()
    {
        var sign = new SceneObject("Sign");
        var text = sign.Add(new WorldText());
        var world = sign.Add(new TMPCountdownKRV { timeText = text });
        var root = new SceneObject("Charge", ui: true);
        var group = new SceneObject("Group", root.Transform, ui: true);
        var (fill, figure) = Parts(group);
        // The timer sits on the root and shows or hides the group below it, so it stays active
        // itself while the group is hidden.
        var charge = root.Add(new ElectricTimerKRV { countDown = group.Add(new CountDownGroupKRV { progressImage = fill, timeText = figure }) });
        host.Step();
        Assert.False(group.ActiveSelf);

        world.CountDown(3f);
        charge.OnEnableElectric(3f);
        Assert.True(group.ActiveSelf);
        host.Run(1.5f);
        Assert.Equal(("2", "2"), (text.Text, figure.Value));
        host.Run(1.6f);
        Assert.Equal("0", text.Text);
        Assert.False(group.ActiveSelf);

        charge.OnEnableElectric(3f);
        charge.OffElectric();
        Assert.False(group.ActiveSelf);
    }
}
