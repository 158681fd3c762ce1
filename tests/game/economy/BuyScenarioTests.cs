/*
 * Plays two ways of getting a worker from start to finish: buying one off the belt, and taking the
 * one on the golden stand for an advert. Both go through HousePlay, which walks the player about
 * and presses E, so the buttons must really be in reach. In both the slot belongs to the worker
 * from the key press, but earns only once he has walked there. The first test goes on to collect
 * the money and reopen the game, to see what was kept.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Workers;

namespace Headhunt.Game.Tests.Economy;

/// <summary>The idle loop of Sunny Plaza played with the move stick and the E key: buy, earn, collect, come back.</summary>
public class BuyScenarioTests
{
    /// <summary>
    /// Looks through the persistent scene as well as the active one; with no active scene, only the
    /// persistent workers are returned.
    /// </summary>
    private static IEnumerable<WorkerKRV> Workers() =>
        (Scenes.Active?.FindAll<WorkerKRV>() ?? []).Concat(Scenes.Persistent.FindAll<WorkerKRV>());

    [Fact]
    public void A_worker_bought_off_the_belt_earns_at_home_is_collected_and_is_there_again_with_his_money_in_another_house()
    {
        // This seed and the one at the relaunch are a pair: they must put the player in two
        // different houses, or the check on the house's name fails.
        using var play = HousePlay.Start(seed: 3);
        var home = play.Home;
        var door = home.Transform.TransformPoint(HousePlay.OutsideDoor);
        Assert.True(play.WalkOut(home));
        Assert.True(play.WalkTo(new Vector3(MathF.Sign(door.X) * 1.9f, 0f, door.Z)));

        // The first affordable worker whose button shows as he rides by.
        WorkerKRV? offered = null;
        // The condition also fills in the variable, so afterwards it holds the worker of the last
        // check, or null if the 3600 frames (one minute) ran out.
        play.Game.Host.StepUntil(() =>
        {
            offered = Workers().FirstOrDefault(w => w.buyButton.IsShown && w.Data.Price.ToDouble() <= play.Money);
            return offered != null;
        }, 60 * 60);
        Assert.NotNull(offered);
        var data = offered!.Data;
        var money = play.Money;
        play.PressE();

        var slot = home.slots[0];
        Assert.Same(offered, slot.worker);
        Assert.Equal(money - data.Price.ToDouble(), play.Money, 6);
        Assert.Equal(1, data.BoughtCount);
        // On his way in he is nobody's to steal.
        Assert.False(slot.IsEmpty);
        Assert.DoesNotContain(slot, home.GetStealableSlots());
        play.Game.Host.StepUntil(() => !offered.isMovingToSlot, 60 * 30);
        Assert.True(slot.moneyProducer.IsActivated);
        Assert.Contains(slot, home.GetStealableSlots());

        play.Game.Run(5f);
        var earned = slot.moneyProducer.CurrentValue.ToDouble();
        // Five seconds at one income a second make five incomes; one tick either way is allowed
        // for where the run starts and ends between ticks.
        Assert.InRange(earned, data.Income.ToDouble() * 4, data.Income.ToDouble() * 6);
        money = play.Money;
        Assert.True(play.WalkInto(home, slot.moneyProducer.triggerArea.Transform.Position, 0.3f));
        // At least, not exactly: the slot goes on earning while the player walks to it.
        Assert.True(play.Money >= money + earned);
        var uncollected = slot.moneyProducer.CurrentValue.ToDouble();
        var kept = play.Money;

        var before = home.Name;
        play.Relaunch(seed: 11);

        Assert.NotEqual(before, play.Home.Name);
        Assert.Equal(data.ID, play.AtSetUp[0].Worker);
        // AtSetUp is taken as the house is set up, before the slots earn again, so the money can
        // be compared exactly with what was left on the pad.
        Assert.Equal(uncollected, play.AtSetUp[0].Money, 6);
        Assert.Equal(kept, play.World.Money.ToDouble(), 6);
        Assert.True(play.Home.slots[0].moneyProducer.IsCollectable);
    }

    [Fact]
    public void The_worker_on_the_golden_stand_walks_home_for_an_advert_once_and_sits_down_there()
    {
        using var play = HousePlay.Start(seed: 5);
        var point = Scenes.Active!.FindAll<GetWorkerPoint>().Single();
        var shown = point.Worker!;
        Assert.Equal(play.Worker(4), shown.Data);
        var watches = play.Game.Data.WatchCount;

        Assert.True(play.WalkOut(play.Home));
        var front = point.Transform.TransformPoint(new Vector3(0f, 0f, -2.2f));
        // First sideways to the lane, then along to the stand; if the first leg fails, the second
        // is not tried.
        Assert.True(play.WalkTo(new Vector3(-7f, 0f, play.PlayerAt.Z)) && play.WalkTo(front, 0.4f));
        Assert.True(point.watchButton.IsShown);
        play.PressE();

        var slot = play.Home.slots[0];
        // The slot holds the very worker who stood on the stand, not a copy, and does so before he
        // has arrived.
        Assert.Same(shown, slot.worker);
        Assert.False(point.watchButton.Interactable);
        play.Game.Host.StepUntil(() => !shown.isMovingToSlot, 60 * 60);
        Assert.False(shown.isMovingToSlot);
        Assert.True(slot.moneyProducer.IsActivated);

        // A second press offers nothing more.
        play.PressE();
        Assert.Equal(shown, play.Home.slots[0].worker);
        Assert.True(play.Home.slots[1].IsEmpty);
        // The count was read before the first press, so neither press may change it.
        Assert.Equal(watches, play.Game.Data.WatchCount);
    }
}
