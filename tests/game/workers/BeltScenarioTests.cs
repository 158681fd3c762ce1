using System.Numerics;
using Headhunt.Engine.Input;
using Headhunt.Game.Tests.Worlds;
using Headhunt.Game.Workers;

namespace Headhunt.Game.Tests.Workers;

/// <summary>Hiring off the belt in Sunny Plaza, played with the keys the screen shows.</summary>
public class BeltScenarioTests
{
    [Fact]
    public void He_walks_to_a_worker_on_the_belt_presses_E_pays_and_the_worker_walks_to_a_slot_of_his_house()
    {
        using var game = TestGame.Launch().Play("plaza");
        var house = game.PlayerHouse!;
        var world = game.Loader.currentWorld!;
        var money = world.Money;

        // Out of the door and up to the belt's edge, where he waits for one he can afford: its board shows the price.
        var worker = BeltPurchase.ToTheBelt(game);
        var generator = WorkerGeneratorKRV.Ins!;
        var follower = worker.buyButton.Follower;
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
