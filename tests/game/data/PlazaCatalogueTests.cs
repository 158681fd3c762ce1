/*
 * Pins down the list of worlds and the economy of the plaza. Prices and incomes are checked
 * against formulas instead of a table, with a tolerance for the rounding that IsRound verifies
 * separately. The last test follows the first level to its gold and diamond variants, by id and
 * through the worker's own links.
 */
using Headhunt.Content.Data;
using Headhunt.Game.Data;

namespace Headhunt.Game.Tests.Data;

public sealed class PlazaCatalogueTests
{
    [Fact]
    public void The_worlds_are_the_plaza_the_docks_and_an_orbit_coming_soon()
    {
        var worlds = WorldCatalogue.Build();
        Assert.Equal(["plaza", "docks", "orbit"], worlds.Datas.Select(w => w.ID));
        Assert.Equal(["Sunny Plaza", "Night Docks", "Orbit Station"], worlds.Datas.Select(w => w.Description));
        Assert.Equal([false, false, true], worlds.Datas.Select(w => w.CommingSoon));
        // Starting money is checked for the two open worlds; the one coming soon is left out.
        Assert.Equal(["100", "100K"], worlds.Datas.Take(2).Select(w => w.defaultMoney.ToString()));
        Assert.All(worlds.Datas, w => Assert.Equal(w.ID, w.Name));
    }

    [Fact]
    public void A_plaza_level_doubles_in_price_and_earns_a_little_less_for_it_each_time_in_round_numbers()
    {
        var plaza = WorldCatalogue.Build().GetData("plaza")!;
        // The bands of 6, 6, 6, 5, 4 and 3 add up to thirty, so the array can be indexed by level.
        Rarity[] rarities = [.. Enumerable.Repeat(Rarity.Common, 6), .. Enumerable.Repeat(Rarity.Rare, 6), .. Enumerable.Repeat(Rarity.Epic, 6),
            .. Enumerable.Repeat(Rarity.Legendary, 5), .. Enumerable.Repeat(Rarity.Mythic, 4), .. Enumerable.Repeat(Rarity.God, 3)];
        for (var i = 0; i < 30; i++)
        {
            var worker = plaza.Workers.Datas[i];
            Assert.Equal(($"plaza_{i:00}", i, WorkerQuality.Normal, rarities[i]), (worker.ID, worker.Index, worker.Quality, worker.Rarity));
            var (price, income) = (worker.Price.ToDouble(), worker.Income.ToDouble());
            Assert.InRange(price / (25 * Math.Pow(2, i)), 0.995, 1.005);
            // Income grows by 2 / 1.11 a level while price doubles. Level 1 costs 50 and earns
            // about 1.80, so each level returns less for its price.
            Assert.InRange(income / (Math.Pow(2, i) / Math.Pow(1.11, i)), 0.99, 1.01);
            Assert.True(IsRound(price) && IsRound(income), $"level {i}: {price}, {income}");
        }
        Assert.Equal((25, 1), (plaza.Workers.Datas[0].Price.ToDouble(), plaza.Workers.Datas[0].Income.ToDouble()));
    }

    // No more than three significant digits.
    private static bool IsRound(double value)
    {
        // Scales the value to three digits before the point. For 1230 the scale is 10 and 123 is
        // whole, so it passes; 1234 gives 123.4 and fails.
        var scale = Math.Pow(10, Math.Floor(Math.Log10(value)) - 2);
        // The small tolerance absorbs floating-point error in the division.
        return Math.Abs(value / scale - Math.Round(value / scale)) < 1e-6;
    }

    [Fact]
    public void Every_plaza_level_has_a_gold_and_a_diamond_variant_that_the_slots_can_find()
    {
        var plaza = WorldCatalogue.Build().GetData("plaza")!;
        Assert.Equal(30, plaza.Workers.Datas.Count);
        Assert.Equal(1, plaza.Workers.MaxLevelGap);
        Assert.Equal(90, plaza.AllWorkers.Datas.Count);
        Assert.Equal(90, plaza.AllWorkers.Datas.Select(w => w.ID).Distinct().Count());
        var intern = plaza.Workers.Datas[0];
        Assert.Equal("Intern Duck", intern.Name);
        var (gold, diamond) = (plaza.AllWorkers.GetData("plaza_00_gold")!, plaza.AllWorkers.GetData("plaza_00_diamond")!);
        Assert.Equal([gold, diamond], intern.otherWorkers);
        // Against the ordinary price of 25 and income of 1, gold costs twice as much and earns 2.5
        // times; diamond costs four times as much and earns six times. Both keep the level's
        // index.
        Assert.Equal((WorkerQuality.Gold, 0, 50, 2.5), (gold.Quality, gold.Index, gold.Price.ToDouble(), gold.Income.ToDouble()));
        Assert.Equal((WorkerQuality.Diamond, 0, 100, 6), (diamond.Quality, diamond.Index, diamond.Price.ToDouble(), diamond.Income.ToDouble()));
    }
}
