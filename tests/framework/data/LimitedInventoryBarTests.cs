/*
 * Checks the bar for a refilling inventory: its count, plus icon, countdown and button. The
 * constructor installs a hand-moved clock and builds the bar, which fills itself in when a test
 * first steps the host. From then on it recalculates when its inventory changes, when the
 * countdown ends and when the game regains focus. Two times are in play: the clock decides what
 * has refilled, while the host's frames drive the countdown on screen.
 */
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Data;

public sealed class LimitedInventoryBarTests : IDisposable
{
    private sealed class HandClock : IClock
    {
        public DateTime Now { get; set; } = new(2025, 3, 14, 9, 0, 0, DateTimeKind.Local);
    }

    private readonly TestHost host = new TestHost().WithPreferences();
    private readonly HandClock clock = new();
    private readonly LimitedInventory hearts = new() { ID = "hearts", defaultQuantity = 5, MaxQuantity = 5, TimeRefill = 600 };
    private readonly LimitedInventoryBar bar;

    public LimitedInventoryBarTests()
    {
        Clock.Source = clock;
        var root = new SceneObject("hearts bar", ui: true);
        var text = new SceneObject("count", root.Transform, ui: true);
        // Starts hidden, so that a test can show the bar itself switches the count on.
        text.SetActive(false);
        var timer = new SceneObject("timer", root.Transform, ui: true);
        timer.Add(new Text());
        bar = root.Add(new LimitedInventoryBar
        {
            inventoryData = hearts,
            getButton = new SceneObject("get", root.Transform, ui: true).Add(new Button()),
            quantityText = text.Add(new Text()),
            plusIcon = new SceneObject("plus", root.Transform, ui: true),
            HeartTimer = timer.Add(new ZTExtension.UI.Timer()),
        });
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Gathers what the player sees into one value, so a single assertion covers the text, both
    /// icons' visibility and whether the button can be pressed.
    /// </summary>
    private (string text, bool plus, bool timer, bool button) Shown =>
        (bar.quantityText.Value, bar.plusIcon.ActiveSelf, bar.HeartTimer.SceneObject.ActiveSelf, bar.getButton.Interactable);

    private string TimerShows => bar.HeartTimer.CountDownText!.Value;

    [Fact]
    public void The_bar_shows_the_refilled_quantity_and_counts_down_to_the_next_unit_while_not_full()
    {
        hearts.TryConsume(2);
        clock.Now = clock.Now.AddSeconds(100);
        host.Step();

        Assert.Equal(("3/5", true, true, true), Shown);
        Assert.True(bar.quantityText.SceneObject.ActiveSelf);
        // 100 s of the 600 have passed, and the remaining 500 s are 8 minutes and 20 seconds.
        Assert.Equal("00:08:20", TimerShows);
    }

    [Fact]
    public void A_change_of_its_own_inventory_recalculates_and_a_full_inventory_hides_the_count()
    {
        hearts.TryConsume(1);
        host.Step();
        new InventoryData { ID = "gold" }.AddQuantity(1);
        // The first frame does not write this line either, so finding it later proves that the
        // change of hearts caused a recalculation.
        Assert.False(host.Log.Contains("Calculate heart"));

        hearts.AddQuantity(1);
        Assert.True(host.Log.Contains("Calculate heart"));
        // At the cap there is nothing to wait for or to get: plus icon and timer are hidden and
        // the button is disabled.
        Assert.Equal(("5/5", false, false, false), Shown);
    }

    [Fact]
    public void The_end_of_the_count_and_coming_back_to_the_game_both_add_what_has_refilled()
    {
        hearts.TryConsume(2);
        clock.Now = clock.Now.AddSeconds(598);
        host.Step();
        Assert.Equal("00:00:02", TimerShows);

        // The clock completes the 600 s period, and the run gives the countdown, 2 s from its end,
        // the frames to finish. Without the first, the recalculation would find no whole period;
        // without the second, nothing would trigger it.
        clock.Now = clock.Now.AddSeconds(2);
        host.Run(3f);
        Assert.Equal("4/5", bar.quantityText.Value);

        host.Loop.SetFocus(false);
        // Another full period passes while the game is out of focus and no frame runs, so the
        // fifth unit can come only from the return of focus.
        clock.Now = clock.Now.AddSeconds(600);
        host.Loop.SetFocus(true);
        Assert.Equal(("5/5", false, false, false), Shown);
    }
}
