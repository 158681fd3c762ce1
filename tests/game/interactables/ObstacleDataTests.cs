/*
 * Checks how an obstacle tracks its needed items as they are consumed one by one, then reset, on a
 * test host with preferences because the marks are written to the store.
 */
using Headhunt.Game.Interactables;
using Headhunt.Engine.Storage;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Interactables;

public class ObstacleDataTests
{
    [Fact]
    public void An_obstacle_marks_each_item_used_on_it_keeps_the_marks_and_lists_what_it_still_needs_in_order()
    {
        using var host = new TestHost().WithPreferences();
        ItemDataKRV gear = new() { ID = "gear" }, fuse = new() { ID = "fuse" }, valve = new() { ID = "valve" };
        var gate = new ObstacleDataKRV { ID = "gate", Datas = [gear, fuse, valve] };
        var other = new ObstacleDataKRV { ID = "crane", Datas = [gear] };
        Assert.Equal([gear, fuse, valve], gate.NeededItems);
        Assert.True(gate.HasNeededItem);

        gate.Consume(fuse);
        // Consume takes an item or its ID. With fuse and gear marked, in an order unlike that of
        // Datas, only valve is left.
        gate.Consume("gear");
        Assert.Equal(2, gate.ConsumedCount);
        Assert.Equal([valve], gate.NeededItems);
        Assert.True(gate.IsConsumed("gear"));
        // Marks belong to the obstacle they were made on.
        Assert.False(other.IsConsumed("gear"));

        gate.Consume(valve);
        Assert.False(gate.HasNeededItem);
        Assert.Empty(gate.NeededItems);
        // The key joins obstacle ID and item ID; the default 0 would show a mark that was not
        // stored.
        Assert.Equal(1, Preferences.Store.GetInt("consume_by_gate_valve", 0));

        gate.ResetData();
        Assert.Equal(0, gate.ConsumedCount);
        Assert.Equal([gear, fuse, valve], gate.NeededItems);
    }
}
