using System.Numerics;
using Headhunt.Content.Worlds;
using Headhunt.Engine.Input;
using Headhunt.Game.Workers;
using ZTExtension.UI;

namespace Headhunt.Game.Tests.Workers;

/// <summary>Hiring off the belt in Sunny Plaza, played with the keys the screen shows.</summary>
public class BeltScenarioTests
{
    [Fact]
    public void He_walks_to_a_worker_on_the_belt_presses_E_pays_and_the_worker_walks_to_a_slot_of_his_house()
    {
        using var game = TestGame.Launch().Play("plaza");
        var house = game.PlayerHouse!;
        var shell = PlazaWorld.Last!.Houses.Single(h => h.House == house);
        var walk = new PlayerWalk(game);
        var world = game.Loader.currentWorld!;
        var money = world.Money;

        // Out of the door and up to the belt's edge, level with his house.
        Assert.True(walk.To(shell.Door.Position + shell.Door.Forward * 3f, 0.8f));
        var side = MathF.Sign(shell.Door.Position.X);
        Assert.True(walk.To(new Vector3(side * (WorldPlan.BeltWidth * 0.5f + 0.8f), 0f, shell.Door.Position.Z), 0.6f));

        // He waits for one he can afford to come by: its board shows the price.
        var generator = WorkerGeneratorKRV.Ins!;
        WorkerKRV? worker = null;
        game.Host.StepUntil(() =>
        {
            worker = generator.workers.FirstOrDefault(w => w.buyButton.IsShown && w.Data.Price <= world.Money);
            return worker != null;
        }, 60 * 60);
        Assert.NotNull(worker);
        var follower = worker!.buyButton.Follower;
        Assert.Equal("E", follower.SceneObject.GetAllInChildren<Headhunt.Engine.UI.Text>().Last().Value);

        game.Host.PressKey(Key.E);
        game.Host.Step();

        Assert.Equal(money - worker.Data.Price, world.Money);
        Assert.Equal(1, worker.Data.BoughtCount);
        Assert.True(worker.isBought);
        Assert.False(worker.buyButton.IsShown);
        Assert.DoesNotContain(worker, generator.workers);
        var slot = worker.CurrentSlot!;
        Assert.Same(house, slot.House);
        Assert.Same(worker, slot.worker);
        Assert.True(worker.isMovingToSlot);

        // It leaves the belt and walks in through the door to its pedestal.
        var from = worker.Transform.Position;
        game.Host.StepUntil(() => !worker.isMovingToSlot, 60 * 40);
        Assert.False(worker.isMovingToSlot);
        Assert.Same(slot.characterSlot, worker.Transform.Parent);
        Assert.True(Vector3.Distance(from, slot.characterSlot.Position) > 5f);
        Assert.False(worker.agent.isActivated);
    }
}
