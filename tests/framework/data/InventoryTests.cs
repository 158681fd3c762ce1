/*
 * Checks stored quantities, their change events, prices spread over several inventories, and a
 * limited inventory that refills with real time. Each test gets a new host with preferences and a
 * clock that stands still until the test moves it. The hearts inventory holds at most 5 and gains
 * one per 600 s, counted from a start time kept in the preferences. Tests set that start or
 * consume units, move the clock, call Refill and compare the quantity, the stored start and the
 * seconds left.
 */
using System.Globalization;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Testing;

namespace Headhunt.Framework.Tests.Data;

public sealed class InventoryTests : IDisposable
{
    private sealed class HandClock : IClock
    {
        public DateTime Now { get; set; } = new(2025, 3, 14, 9, 0, 0, DateTimeKind.Local);
    }

    /// <summary>
    /// The preference key is a fixed prefix followed directly by the inventory's ID, so it must
    /// match the ID given to hearts.
    /// </summary>
    private const string StartKey = "TIME_START_COUNT_DOWN_KEYhearts";

    private readonly TestHost host = new TestHost().WithPreferences();
    private readonly HandClock clock = new();
    private readonly LimitedInventory hearts = new() { ID = "hearts", defaultQuantity = 5, MaxQuantity = 5, TimeRefill = 600 };
    private readonly List<(string id, bool added)> changes = [];

    public InventoryTests()
    {
        Clock.Source = clock;
        // The event belongs to the type, not to one inventory, so the ID is noted to tell the
        // sources apart.
        InventoryData.OnChangeQuantity += (inventory, added) => changes.Add((inventory.ID, added));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Parsed with the invariant culture, so the result does not depend on the language of the
    /// machine running the test.
    /// </summary>
    private DateTime StoredStart => DateTime.Parse(Preferences.Store.GetString(StartKey), CultureInfo.InvariantCulture);

    /// <summary>
    /// 1500 s hold two whole periods: 2 becomes 4, the start moves 1200 s and 300 s remain. 3600 s
    /// hold six, of which three fit under the cap, yet the start moves by all six. After 599 s
    /// nothing is added and 1 s is left. A start 300 s in the future adds nothing, stays where it
    /// is and reports a full period.
    /// </summary>
    [Theory]
    [InlineData(2, 1500, 4, 1200, 300)]
    [InlineData(2, 3600, 5, 3600, 600)]
    [InlineData(2, 599, 2, 0, 1)]
    [InlineData(2, -300, 2, 0, 600)]
    public void Refill_adds_whole_periods_moves_the_start_by_all_of_them_and_returns_the_time_left(
        int quantity, int secondsAgo, int refilled, int startMoved, int left)
    {
        var start = clock.Now.AddSeconds(-secondsAgo);
        hearts.Quantity = quantity;
        hearts.TimeStartCountDownHeart = start;

        Assert.Equal(left, hearts.Refill());
        Assert.Equal(refilled, hearts.Quantity);
        Assert.Equal(start.AddSeconds(startMoved), StoredStart);
    }

    [Fact]
    public void A_refill_period_of_0_counts_as_a_second_instead_of_dividing_by_zero()
    {
        // Counted as a period of 1 s, the two seconds add two units, 2 to 4, and a full second is
        // left.
        hearts.TimeRefill = 0;
        hearts.Quantity = 2;
        hearts.TimeStartCountDownHeart = clock.Now.AddSeconds(-2);
        Assert.Equal(1, hearts.Refill());
        Assert.Equal(4, hearts.Quantity);
    }

    [Fact]
    public void Refill_of_a_full_inventory_returns_0_and_leaves_the_start_alone()
    {
        Assert.Equal(0, hearts.Refill());
        Assert.False(Preferences.Store.HasKey(StartKey));
    }

    [Fact]
    public void Consuming_from_full_starts_the_countdown_and_consuming_below_full_does_not_move_it()
    {
        Assert.True(hearts.TryConsume(1));
        Assert.Equal(clock.Now, StoredStart);
        var started = clock.Now;

        // The second consume goes from 4 to 3 with 100 s already counted. Moving the start here
        // would lose the player those 100 s.
        clock.Now = clock.Now.AddSeconds(100);
        Assert.Equal(500, hearts.Refill());
        Assert.True(hearts.TryConsume(1));
        Assert.Equal(started, StoredStart);
        Assert.Equal(3, hearts.Quantity);
    }

    [Fact]
    public void The_countdown_starts_when_a_consume_takes_the_inventory_from_above_the_cap()
    {
        hearts.Quantity = 9;
        // 9 to 3 crosses the cap of 5 in one step, so the start must be set although the inventory
        // was not exactly full before.
        Assert.True(hearts.TryConsume(6));
        Assert.Equal(clock.Now, StoredStart);
        Assert.Equal(600, hearts.Refill());
        Assert.Equal(3, hearts.Quantity);
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("31/31/2025 99:00:00")]
    public void An_unreadable_countdown_start_counts_as_not_stored(string text)
    {
        hearts.Quantity = 2;
        Preferences.Store.SetString(StartKey, text);
        Assert.Equal(clock.Now, hearts.TimeStartCountDownHeart);
        Assert.Equal(600, hearts.Refill());
        Assert.Equal(2, hearts.Quantity);
        // The current time has replaced the unreadable text, so later refills count from a valid
        // start.
        Assert.Equal(clock.Now, StoredStart);
    }

    [Fact]
    public void The_countdown_start_reads_back_the_same_under_another_language()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            // The day and the month are both below 13, so text written in one order and read in
            // the other would give a wrong date instead of an error.
            hearts.TimeStartCountDownHeart = new DateTime(2025, 3, 4, 17, 5, 6);
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(new DateTime(2025, 3, 4, 17, 5, 6), hearts.TimeStartCountDownHeart);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void Refills_earned_while_the_game_was_closed_count_after_a_relaunch()
    {
        hearts.TryConsume(3);
        host.Step();
        host.Relaunch();
        // The hand clock is put in place again after the relaunch, so that Refill reads the time
        // moved below.
        Clock.Source = clock;
        clock.Now = clock.Now.AddSeconds(1250);
        // 1250 s are two periods and 50 s: 2 becomes 4, and 600 - 50 = 550 s are left.
        Assert.Equal(550, hearts.Refill());
        Assert.Equal(4, hearts.Quantity);
    }

    [Fact]
    public void Changes_are_announced_as_additions_or_consumes_and_a_failed_consume_changes_nothing()
    {
        var gold = new InventoryData { ID = "gold", defaultQuantity = 3 };
        Assert.False(gold.TryConsume(4));
        gold.AddQuantity(2);
        Assert.True(gold.TryConsume(4));
        gold.SetQuantity(0);
        // The refused consume leaves no entry. SetQuantity is announced as an addition, even
        // though here it lowers 1 to 0.
        Assert.Equal([("gold", true), ("gold", false), ("gold", true)], changes);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Preferences.Store.GetInt("INVENTORY_QUANTITIESgold", -1));
    }

    [Fact]
    public void A_price_in_several_inventories_pays_only_what_there_is_enough_of()
    {
        var gold = new InventoryData { ID = "gold", defaultQuantity = 20 };
        var gems = new InventoryData { ID = "gems", defaultQuantity = 3 };
        var price = new ListTemporaryInventory
        {
            Temporaries = [new() { Data = gold, Quantity = 10 }, new() { Data = gems, Quantity = 5 }],
        };

        Assert.False(price.HasEnoughQuantities);
        Assert.Same(gems, price.GetNotEnoughInventory());
        // Each inventory is judged by itself: gold pays its 10, while gems, with 3 of 5, pay
        // nothing. A caller that wants all or nothing must ask HasEnoughQuantities first.
        price.SubtractQuantity();
        Assert.Equal((10, 3), (gold.Quantity, gems.Quantity));

        price.AddQuantity();
        Assert.Equal((20, 8), (gold.Quantity, gems.Quantity));
        Assert.True(price.HasEnoughQuantities);
        Assert.Null(price.GetNotEnoughInventory());
        // A price without entries can be paid at any time.
        Assert.True(new ListTemporaryInventory().HasEnoughQuantities);
    }
}
