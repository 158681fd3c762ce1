/*
 * Tests two ways of drawing at random: WeightRandomizer, which picks by weight, and UniquePopList,
 * which deals out each element once per pass. Pick takes the draw as an argument, so its
 * boundaries are tested with exact numbers, while GetRandomItem and Pop use the shared Rng. Those
 * tests fix the seed through TestHost, which makes their results repeatable.
 */
using Headhunt.Engine;
using Headhunt.Testing;

namespace Headhunt.Framework.Tests.Services;

public sealed class RandomPickTests
{
    /// <summary>
    /// Weights 2, 0, 2 have running sums 2, 2, 4: a draw of 2 stops at item 0 and 2.5 at item 2.
    /// Negative weights do enter the sum: -3, 1, 2 gives -3, -2, 0, so a draw of 0 lands on item 2.
    /// A draw of 3 is reached by no sum and falls back to item 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 3f }, 0f, 0)]
    [InlineData(new[] { 1f, 3f }, 1f, 0)]
    [InlineData(new[] { 1f, 3f }, 1.0001f, 1)]
    [InlineData(new[] { 1f, 3f }, 4f, 1)]
    [InlineData(new[] { 0f, 5f }, 0f, 0)]
    [InlineData(new[] { 0f, 5f }, 0.0001f, 1)]
    [InlineData(new[] { 2f, 0f, 2f }, 2f, 0)]
    [InlineData(new[] { 2f, 0f, 2f }, 2.5f, 2)]
    [InlineData(new[] { -3f, 1f, 2f }, 0f, 2)]
    [InlineData(new[] { -3f, 1f, 2f }, 3f, 0)]
    public void A_draw_lands_on_the_first_item_whose_running_sum_reaches_it(float[] weights, float draw, int expected)
    {
        var randomizer = new WeightRandomizer<int>();
        for (var i = 0; i < weights.Length; i++) randomizer.AddItem(i, weights[i]);
        Assert.Equal(expected, randomizer.Pick(draw));
    }

    [Fact]
    public void The_total_counts_only_weights_above_0()
    {
        var randomizer = new WeightRandomizer<string>([new() { Data = "a", Weight = 2 }, new() { Data = "b", Weight = -1 }, new() { Data = "c", Weight = 0.5f }]);
        Assert.Equal(2.5f, randomizer.TotalWeight());
        randomizer.SetItems([new() { Data = "d", Weight = 0 }]);
        Assert.Equal(0f, randomizer.TotalWeight());
        // With a total of 0 an item still comes out, not null.
        Assert.Equal("d", randomizer.GetRandomItem());
    }

    [Fact]
    public void Picks_follow_the_weights_and_repeat_with_the_seed()
    {
        using var host = new TestHost(seed: 42);
        var randomizer = new WeightRandomizer<string>();
        randomizer.AddItem("common", 6);
        // A weight of 0 adds nothing to the running sum of 6 that "common" has already reached, so
        // this item cannot be the first to reach a draw.
        randomizer.AddItem("never", 0);
        randomizer.AddItem("rare", 3);
        randomizer.AddItem("epic", 1);
        const int draws = 20_000;
        var picks = Enumerable.Range(0, draws).Select(_ => randomizer.GetRandomItem()).ToList();
        var counts = picks.GroupBy(p => p).ToDictionary(g => g.Key, g => g.Count());

        Assert.False(counts.ContainsKey("never"));
        // Three standard deviations of a share of 20 000 draws is under 0.011.
        Assert.Equal(0.6, counts["common"] / (double)draws, 0.011);
        Assert.Equal(0.3, counts["rare"] / (double)draws, 0.011);
        Assert.Equal(0.1, counts["epic"] / (double)draws, 0.011);

        // Seeding again replays the sequence from its start, so nothing else may draw from Rng
        // between creating the host and the first pick.
        Rng.Seed(42);
        Assert.Equal(picks.Take(50), Enumerable.Range(0, 50).Select(_ => randomizer.GetRandomItem()));
    }

    [Fact]
    public void Each_pass_gives_every_element_once_and_a_new_source_drops_the_rest_of_the_pass()
    {
        using var host = new TestHost(seed: 7);
        var list = new UniquePopList<string>(["a", "b", "c"]);
        var firstPass = new[] { list.Pop(), list.Pop(), list.Pop() };
        Assert.Equal(["a", "b", "c"], firstPass.Order());
        // The fourth pop opens a new pass and leaves two elements in it, which SetSource must
        // discard.
        Assert.Contains(list.Pop(), new[] { "a", "b", "c" });

        list.SetSource(["x", "y"]);
        Assert.Equal(["x", "y"], new[] { list.Pop(), list.Pop() }.Order());
        Assert.Null(new UniquePopList<string>([]).Pop());
    }

    [Fact]
    public void Orders_of_a_pass_vary_between_passes()
    {
        using var host = new TestHost(seed: 3);
        var list = new UniquePopList<int>([.. Enumerable.Range(0, 8)]);
        // ToList makes the pops happen once; the checks below go through the orders twice, and a
        // lazy query would pop afresh each time.
        var orders = Enumerable.Range(0, 20).Select(_ => string.Join(",", Enumerable.Range(0, 8).Select(_ => list.Pop()))).ToList();
        Assert.All(orders, order => Assert.Equal("0,1,2,3,4,5,6,7", string.Join(",", order.Split(',').Select(int.Parse).Order())));
        Assert.True(orders.Distinct().Count() > 15);
    }
}
