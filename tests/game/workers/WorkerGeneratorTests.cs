/*
 * Tests how the generator picks workers and how a belt is filled and emptied. The picking tests
 * draw straight from GetRandomData on the plaza's own generator, and raise a pity count to
 * int.MaxValue to silence a rule they are not about. The last test builds a second belt with round
 * numbers and follows its workers through game time.
 */
using System.Numerics;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Workers;

namespace Headhunt.Game.Tests.Workers;

/// <summary>What the belt offers, on the real plaza's belt and catalogue.</summary>
public class WorkerGeneratorTests
{
    /// <summary>
    /// Waits until the generator is running before handing it out. The caller takes over the game
    /// and must dispose of it, which each test does through its own using variable.
    /// </summary>
    private static (TestGame Game, WorkerGeneratorKRV Generator, List<WorkerDataKRV> Datas) Belt()
    {
        var game = TestGame.Launch().Play("plaza");
        var generator = WorkerGeneratorKRV.Ins!;
        game.Host.StepUntil(() => generator.IsRunning, 600);
        return (game, generator, game.Loader.currentWorld!.Workers.Datas);
    }

    /// <summary>
    /// A price equal to the money does not count: 50 still gives level 0 and 51 gives level 1, and
    /// the same happens at 100 and 101. With no money at all the answer is still 0, never a missing
    /// index.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(25, 0)]
    [InlineData(50, 0)]
    [InlineData(51, 1)]
    [InlineData(100, 1)]
    [InlineData(101, 2)]
    [InlineData(1e30, 29)]
    public void The_nearest_level_is_the_dearest_whose_price_is_below_the_money(double money, int nearest)
    {
        var (game, generator, _) = Belt();
        using var _game = game;
        Assert.Equal(nearest, generator.NearestIndex(new BigNumber(money)));
    }

    [Fact]
    public void After_four_misses_in_a_row_the_next_worker_is_the_nearest_affordable_one()
    {
        var (game, generator, datas) = Belt();
        using var _game = game;
        generator.higherWorkerPityCount = int.MaxValue;
        // A new player with 100: the dearest level under 100 is level 1.
        var nearest = datas[1];
        var run = 0;
        var longest = 0;
        for (var i = 0; i < 600; i++)
        {
            var data = generator.GetRandomData();
            // The run is checked before it is updated, so it holds the misses before this draw.
            // After four of them the fifth draw must be the nearest level, which sets the run back
            // to 0.
            if (run == generator.buyablePityCount) Assert.Same(nearest, data);
            run = data == nearest ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }
        // Exactly 4 says two things: the rule never let a fifth miss through, and a run of four
        // did occur, so the check in the loop was put to use.
        Assert.Equal(4, longest);
    }

    [Fact]
    public void After_more_than_five_misses_of_the_two_levels_above_his_best_one_of_them_comes_unless_he_is_near_the_top()
    {
        var (game, generator, datas) = Belt();
        using var _game = game;
        generator.buyablePityCount = int.MaxValue;
        var run = 0;
        var longest = 0;
        for (var i = 0; i < 600; i++)
        {
            var data = generator.GetRandomData();
            // More than five misses means six, so the seventh draw is the forced one. It must be
            // level 1 or 2.
            if (run == 6) Assert.InRange(data.Index, 1, 2);
            run = data.Index is 1 or 2 ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }
        Assert.Equal(6, longest);
        Assert.True(game.Host.Log.Contains("Spawn higher worker"));

        // His best is the last but one level: there are not two levels above it to push.
        datas[^2].BoughtCount = 1;
        // The log may already hold such lines from the draws above, so the count is taken first
        // and must not grow.
        var logged = game.Host.Log.Count("Spawn higher worker");
        for (var i = 0; i < 300; i++) generator.GetRandomData();
        Assert.Equal(logged, game.Host.Log.Count("Spawn higher worker"));
    }

    [Fact]
    public void The_offer_leans_on_the_nearest_level_and_falls_off_above_it()
    {
        var (game, generator, datas) = Belt();
        using var _game = game;
        generator.buyablePityCount = int.MaxValue;
        generator.higherWorkerPityCount = int.MaxValue;
        var counts = new int[datas.Count];
        const int draws = 40000;
        for (var i = 0; i < draws; i++) counts[generator.GetRandomData().Index]++;

        // Nearest level 1 weighs 2, the one below 1; d = 1..4 above weigh 1 / (1.5 d); further up 1 / d.
        float Weight(int level) => (level - 1) switch
        {
            <= 0 and var d => 2f / (-d + 1),
            <= 4 and var d => 1f / (1.5f * d),
            var d => 1f / d,
        };
        var total = Enumerable.Range(0, datas.Count).Sum(Weight);
        foreach (var level in new[] { 0, 1, 2, 5, 6, 12, 29 })
        {
            var expected = Weight(level) / total;
            var seen = counts[level] / (float)draws;
            Assert.InRange(seen, expected * 0.85f, expected * 1.15f);
        }
    }

    [Fact]
    public void A_belt_ten_long_at_three_per_worker_is_filled_at_its_start_its_middle_and_its_end_and_the_one_at_the_end_leaves_at_once()
    {
        var (game, _, _) = Belt();
        using var _game = game;
        var start = new SceneObject("test start").Transform;
        start.Position = new Vector3(60f, 0f, 0f);
        var end = new SceneObject("test end").Transform;
        end.Position = new Vector3(60f, 0f, 10f);
        var belt = WorkerContent.Generator(new SceneObject("test belt").Transform, start, end);
        belt.workerMoveSpeed = 1f;
        belt.delaySpawnTime = 3f;
        var spawned = new List<WorkerKRV>();
        game.Host.Step();
        // Looks at the list before every short step, because the worker placed at the far end is
        // gone again before the belt reports itself running.
        for (var i = 0; i < 40 && !belt.IsRunning; i++)
        {
            foreach (var w in belt.workers) if (!spawned.Contains(w)) spawned.Add(w);
            game.Host.Step(1, 0.02f);
        }
        Assert.True(belt.IsRunning);
        Assert.Equal(2, belt.workers.Count);
        Assert.Equal(3, spawned.Count);
        Assert.True(spawned[2].IsInPool);
        Assert.Equal(10f, spawned[2].Transform.Position.Z, 3);
        // The two that remain began at 0 and 5 and have since moved a little at speed 1, hence
        // ranges and not exact places.
        Assert.InRange(belt.workers[0].Transform.Position.Z, 0.2f, 0.45f);
        Assert.InRange(belt.workers[1].Transform.Position.Z, 5.1f, 5.35f);

        // The next comes at the start a whole delay later; one that reaches the end leaves both lists.
        game.Host.Run(2.9f);
        Assert.Equal(2, belt.workers.Count);
        // Together with the 2.9 s before it this makes 3.1 s, just past the delay of 3.
        game.Host.Run(0.2f);
        Assert.Equal(3, belt.workers.Count);
        var first = belt.workers[0];
        // The oldest worker stood at 0.2 or more, and 3.1 + 7 s at speed 1 takes it past the end
        // at 10.
        game.Host.Run(7f);
        Assert.DoesNotContain(first, belt.workers);
        Assert.DoesNotContain(first, belt.botBuyableWorkers);
        Assert.True(first.IsInPool);
    }
}
