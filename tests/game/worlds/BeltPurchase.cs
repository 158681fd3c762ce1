using System.Numerics;
using Headhunt.Content.Worlds;
using Headhunt.Engine.Input;
using Headhunt.Game.Economy;
using Headhunt.Game.Tests.Workers;
using Headhunt.Game.Workers;

namespace Headhunt.Game.Tests.Worlds;

/// <summary>Plays a purchase off the belt as the player does, in whichever world is on: out of his door, up to the belt, E.</summary>
internal static class BeltPurchase
{
    /// <summary>The player's house as the world built it.</summary>
    public static HouseShell HomeShell(TestGame game)
    {
        var houses = game.WorldID == DocksWorld.Scene ? DocksWorld.Last!.Houses : PlazaWorld.Last!.Houses;
        return houses.Single(h => h.House == game.PlayerHouse);
    }

    /// <summary>
    /// Out of his door and up to the belt's edge, level with his house, where he waits for a worker he can
    /// afford to ride by with its button showing.
    /// </summary>
    public static WorkerKRV ToTheBelt(TestGame game)
    {
        var shell = HomeShell(game);
        var walk = new PlayerWalk(game);
        var world = game.Loader.currentWorld!;
        Assert.True(walk.To(shell.Door.Position + shell.Door.Forward * 3f, 0.8f));
        var side = MathF.Sign(shell.Door.Position.X);
        Assert.True(walk.To(new Vector3(side * (WorldPlan.BeltWidth * 0.5f + 0.8f), 0f, shell.Door.Position.Z), 0.6f));
        var generator = WorkerGeneratorKRV.Ins!;
        WorkerKRV? worker = null;
        game.Host.StepUntil(() =>
        {
            worker = generator.workers.FirstOrDefault(w => w.buyButton.IsShown && w.Data.Price <= world.Money);
            return worker != null;
        }, 60 * 60);
        Assert.NotNull(worker);
        return worker!;
    }

    /// <summary>Buys the first affordable worker that rides by, and waits until he sits on his pedestal.</summary>
    public static WorkerKRV Buy(TestGame game)
    {
        var world = game.Loader.currentWorld!;
        var worker = ToTheBelt(game);
        var money = world.Money;
        game.Host.PressKey(Key.E);
        game.Host.Step();
        Assert.Equal(money - worker.Data.Price, world.Money);
        game.Host.StepUntil(() => !worker.isMovingToSlot, 60 * 40);
        Assert.Same(game.PlayerHouse, worker.CurrentSlot!.House);
        return worker;
    }

    /// <summary>The workers seated in the player's house, by ID.</summary>
    public static List<string> Seated(TestGame game) =>
        game.PlayerHouse!.slots.Where(s => s.worker != null).Select(s => s.worker!.Data.ID).ToList();

    /// <summary>Walks onto the collect pad of the worker's slot, as the player does to take what it has earned.</summary>
    public static void Collect(TestGame game, WorkerSlotKRV slot)
    {
        var shell = HomeShell(game);
        var pad = shell.Pads[game.PlayerHouse!.slots.IndexOf(slot)].Position;
        var walk = new PlayerWalk(game);
        Assert.True(walk.To(shell.Door.Position + shell.Door.Forward * 3f, 0.8f));
        Assert.True(walk.To(shell.Door.Position - shell.Door.Forward * 2f, 0.8f));
        Assert.True(walk.To(pad, 0.3f));
        game.Host.Step(5);
    }
}
