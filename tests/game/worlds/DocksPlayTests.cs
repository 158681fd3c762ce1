using Headhunt.Content.Data;
using Headhunt.Game.Data;

namespace Headhunt.Game.Tests.Worlds;

/// <summary>Night Docks in play: robots off the belt, their earnings, and the rivals next door.</summary>
public sealed class DocksPlayTests
{
    [Fact]
    public void He_buys_a_robot_off_the_belt_collects_what_it_earns_and_five_rival_houses_fill_with_robots()
    {
        using var game = TestGame.Launch(seed: 4).Play(DocksWorkers.Prefix.TrimEnd('_'));
        var world = game.Loader.currentWorld!;
        Assert.Equal(100_000d, world.Money.ToDouble());

        var rivals = game.Gameplay.RoomManager!.houses.Where(h => h.type == HouseType.Bot).ToList();
        Assert.Equal(5, rivals.Count);
        Assert.All(rivals, h => Assert.All(h.GetUsingSlots(), s => Assert.StartsWith(DocksWorkers.Prefix, s.worker!.Data.ID)));
        Assert.Contains(rivals, h => h.HasUsingSlot());

        var robot = BeltPurchase.Buy(game);
        Assert.StartsWith(DocksWorkers.Prefix, robot.Data.ID);
        var afterBuying = world.Money;
        // A robot's income is a thousand times a plaza worker's: ten seconds of it is a sum worth walking for.
        game.Run(10f);
        BeltPurchase.Collect(game, robot.CurrentSlot!);
        Assert.True(world.Money.ToDouble() >= afterBuying.ToDouble() + robot.Data.Income.ToDouble() * 5,
            $"collected only {world.Money.ToDouble() - afterBuying.ToDouble()}");
    }
}
