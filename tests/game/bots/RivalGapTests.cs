using Headhunt.Game.Data;
using Headhunt.Game.Tests.Economy;

namespace Headhunt.Game.Tests.Bots;

/// <summary>What the rivals may own, over a long spell of their own buying.</summary>
public class RivalGapTests
{
    [Fact]
    public void Rivals_buying_off_the_belt_for_minutes_own_no_worker_beyond_the_gap_over_the_players_best()
    {
        using var play = HousePlay.Start(seed: 3);
        var gap = play.World.Workers.MaxLevelGap;
        var top = play.World.Workers.GetHighestBought()!.Index + gap;
        var worst = -1;
        // The belt brings far higher workers now and then; the rivals chase what they may buy while the belt
        // recycles its workers under them.
        for (var second = 0; second < 8 * 60; second++)
        {
            play.Wait(1f);
            foreach (var house in play.Houses.Where(h => h.type == HouseType.Bot))
                foreach (var slot in house.slots)
                    if (slot.worker is { } worker) worst = Math.Max(worst, worker.Data.Index);
        }
        Assert.True(worst <= top, $"a rival owned a worker of level {worst}, the top he may own being {top}");
        Assert.True(worst >= 0);
    }
}
