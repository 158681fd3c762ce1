/*
 * Checks the rules of the worlds' stored data: money, bought counts, the odds of the conveyor and
 * the choice of the current world. The data objects are built by hand with the two small helpers,
 * while a test host supplies the preferences behind the stored values. Money and bought counts are
 * announced through static events, so the tests subscribe before they change anything and compare
 * what was heard with what is read back.
 */
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Game.Tests.Data;

public sealed class WorldDataTests
{
    /// <summary>
    /// The price doubles with each level: 25 &lt;&lt; 0 is 25, 25 &lt;&lt; 1 is 50 and 25 &lt;&lt;
    /// 3 is 200.
    /// </summary>
    private static WorkerDataKRV Worker(int index, params WorkerDataKRV[] variants) =>
        new() { ID = $"w{index}", Index = index, Price = new BigNumber(25 << index), otherWorkers = [.. variants] };

    private static ListWorkerDataKRV Levels(int count, int gap = 1)
    {
        var list = new ListWorkerDataKRV { MaxLevelGap = gap };
        // Index has to equal the position in the list, since the climb is checked by both; each
        // level also gets one gold variant of the same index.
        for (var i = 0; i < count; i++) list.Datas.Add(Worker(i, new WorkerDataKRV { ID = $"w{i}_gold", Index = i }));
        return list;
    }

    [Fact]
    public void Money_is_stored_per_world_raises_its_events_and_spending_never_goes_below_zero()
    {
        using var host = new TestHost().WithPreferences();
        var world = new WorldDataKRV { ID = "a", defaultMoney = new BigNumber(100) };
        var other = new WorldDataKRV { ID = "b", defaultMoney = new BigNumber(5) };
        var heard = new List<string>();
        WorldDataKRV.OnChangeMoney += m => heard.Add("money " + m);
        WorldDataKRV.OnGetMoney += (m, q) => heard.Add($"got {m} x{q}");

        Assert.Equal("100", world.Money.ToString());
        Assert.True(world.TotalMoneyEarned.IsZero());
        // The amount is added once, 100 + 100 = 200; the quantity 3 is only passed on to the
        // listeners and multiplies nothing.
        world.Get(new BigNumber(100), 3);
        Assert.Equal(["money 200", "got 100 x3"], heard);
        // The 100 he began with does not count as earned, only the 100 he got.
        Assert.Equal("100", world.TotalMoneyEarned.ToString());
        Assert.Equal("5", other.Money.ToString());

        Assert.False(world.Spend(new BigNumber(201)));
        Assert.Equal("200", world.Money.ToString());
        Assert.False(world.Spend(new BigNumber(1, 1)));
        Assert.True(world.Spend(new BigNumber(200)));
        Assert.True(world.Money.IsZero());
        Assert.Equal("100", world.TotalMoneyEarned.ToString());

        host.Step();
        host.Relaunch();
        // A stored zero must win over the default: if zero were read as "nothing stored", the
        // world would open with 100 again.
        Assert.True(world.Money.IsZero());
        Assert.Equal("100", world.TotalMoneyEarned.ToString());
    }

    [Fact]
    public void The_climb_follows_the_highest_level_bought_in_any_quality()
    {
        using var host = new TestHost().WithPreferences();
        var levels = Levels(10, gap: 2);
        // With nothing bought, level 0 stands in as the highest, so the next to buy is already
        // level 1.
        Assert.Same(levels.Datas[0], levels.GetHighestBought());
        Assert.Same(levels.Datas[1], levels.GetNextBuyWorker());

        // Only the gold variant is bought, yet its plain worker counts as bought and carries the
        // climb to level 4.
        levels.Datas[4].otherWorkers[0].BoughtCount = 1;
        Assert.True(levels.Datas[4].IsBought);
        Assert.Same(levels.Datas[4], levels.GetHighestBought());
        Assert.Same(levels.Datas[5], levels.GetNextBuyWorker());
        // From the highest bought level up to the gap above it: 4 to 4 + 2 = 6. CanBotBuy is wider
        // at the lower end, as it also accepts level 0.
        Assert.Equal([4, 5, 6], levels.GetBotBuyableWorkers().Select(w => w.Index));
        Assert.True(levels.CanBotBuy(levels.Datas[0]));
        Assert.True(levels.CanBotBuy(levels.Datas[6]));
        Assert.False(levels.CanBotBuy(levels.Datas[7]));

        // Level 9 is the last of ten, so there is no level 10 to offer and the next to buy stays
        // at 9.
        levels.Datas[9].BoughtCount = 2;
        Assert.Same(levels.Datas[9], levels.GetNextBuyWorker());
    }

    [Fact]
    public void Bought_counts_are_stored_and_announced()
    {
        using var host = new TestHost().WithPreferences();
        var worker = Worker(3);
        var heard = new List<(string, int)>();
        WorkerDataKRV.OnUpdateBoughtCount += (w, n) => heard.Add((w.ID, n));
        // Reads the stored count and writes it back one higher; each write raises the event once,
        // with the new count.
        worker.BoughtCount += 1;
        worker.BoughtCount += 1;
        Assert.Equal([("w3", 1), ("w3", 2)], heard);
        Assert.Equal(2, worker.BoughtCount);
    }

    [Fact]
    public void The_conveyor_brings_variants_at_their_odds_and_the_plain_worker_when_there_are_none()
    {
        using var host = new TestHost(seed: 5).WithPreferences();
        var plain = Worker(0);
        Assert.Same(plain, plain.GetRandomData());

        var variants = Enumerable.Range(0, 4).Select(i => new WorkerDataKRV { ID = $"v{i}" }).ToArray();
        var worker = Worker(1, variants);
        var counts = new Dictionary<string, int>();
        // 200 times the 121 parts of the odds, so about 20000, 2000, 1000, 1000 and 200 draws are
        // expected, and the ranges below leave room for chance around these.
        const int draws = 24200;
        for (var i = 0; i < draws; i++)
        {
            var id = worker.GetRandomData().ID;
            counts[id] = counts.GetValueOrDefault(id) + 1;
        }
        // 100 : 10 : 5 : 5 : 1 of 121.
        Assert.InRange(counts["w1"], 19400, 20600);
        Assert.InRange(counts["v0"], 1800, 2200);
        Assert.InRange(counts["v1"], 850, 1150);
        Assert.InRange(counts["v2"], 850, 1150);
        Assert.InRange(counts["v3"], 130, 280);
    }

    [Theory]
    [InlineData(null, "first")]
    [InlineData("second", "second")]
    [InlineData("removed", "first")]
    [InlineData("soon", "first")]
    [InlineData("unbuilt", "first")]
    public void The_selected_world_is_the_stored_one_while_it_can_be_played(string? stored, string expected)
    {
        using var host = new TestHost().WithPreferences();
        // A world can be played only if its scene is registered and it is not marked as coming
        // soon: "soon" fails the second condition, "unbuilt" the first, and "removed" is not in
        // the catalogue.
        Scenes.Register("first", () => { });
        Scenes.Register("second", () => { });
        Scenes.Register("soon", () => { });
        var catalogue = new ListWorldDataKRV();
        foreach (var (id, soon) in new[] { ("first", false), ("second", false), ("soon", true), ("unbuilt", false) })
            catalogue.Datas.Add(new WorldDataKRV { ID = id, Name = id, CommingSoon = soon });
        if (stored != null) catalogue.SelectedWorldID = stored;
        Assert.Equal(expected, catalogue.GetCurrentWorld()!.ID);
        // Falling back does not overwrite the choice: with "removed" stored, the first world is
        // played but "removed" stays selected. With nothing stored, the first world's ID is read.
        Assert.Equal(stored ?? "first", catalogue.SelectedWorldID);
    }
}
