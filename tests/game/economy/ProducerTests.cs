/*
 * Follows a slot's money from the second-by-second earning, through collection on the pad, to what
 * is stored and found again after a relaunch. Where exact sums matter, the tests seat a worker
 * first and then set the income by hand, with zero to hold the money still. Only the player's
 * house is stored, under keys made of the world's ID and the slot's number, so the workers come
 * back even when another house becomes his.
 */
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Session;

namespace Headhunt.Game.Tests.Economy;

/// <summary>What the slots earn, how the player collects it, and what the player's house keeps between launches.</summary>
public class ProducerTests
{
    /// <summary>
    /// The booster is added to the plain income: 10 × (1 + 0) = 10 without it and 10 × (1 + 1) = 20
    /// with a multiplier of 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 10)]
    [InlineData(1f, 20)]
    public void A_seated_worker_earns_his_income_each_second_and_more_under_the_income_booster(float multiplier, double perTick)
    {
        using var play = HousePlay.Start();
        var producer = play.Home.slots[0].moneyProducer;
        play.Home.slots[0].InitWorker(play.Worker(0));
        producer.SetIncome(new BigNumber(10));
        GameplayManagerKRV.Ins!.IncomeMultiplier = multiplier;
        var ticks = new List<(float At, double Value)>();
        producer.OnUpdateMoney += v => ticks.Add((Time.GameTime, v.ToDouble()));

        play.Game.Run(3.1f);

        Assert.InRange(ticks.Count, 3, 4);
        for (var i = 1; i < ticks.Count; i++)
        {
            // Compares neighbouring ticks, so the amount the slot began with does not matter.
            Assert.Equal(perTick, ticks[i].Value - ticks[i - 1].Value, 6);
            // A tick can only fall on a frame, about 0.017 seconds long, so it may come slightly
            // late.
            Assert.InRange(ticks[i].At - ticks[i - 1].At, 0.99f, 1.04f);
        }
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(0.6, true)]
    public void Stepping_onto_the_pad_collects_more_than_half_a_coin(double held, bool collected)
    {
        using var play = HousePlay.Start();
        var slot = play.Home.slots[0];
        slot.InitWorker(play.Worker(0));
        // With no income the held amount stays at 0.5 or 0.6; a single tick would lift it over the
        // limit.
        slot.moneyProducer.SetIncome(new BigNumber(0));
        slot.moneyProducer.CurrentValue = new BigNumber(held);
        var before = play.Money;

        Assert.True(play.WalkTo(slot.moneyProducer.triggerArea.Transform.Position, 0.3f));
        play.Game.Host.Step(30);

        Assert.Equal(collected ? before + held : before, play.Money, 6);
        Assert.Equal(collected ? 0 : held, slot.moneyProducer.CurrentValue.ToDouble(), 6);
        // The saver must follow the slot both ways: emptied on collection, and still holding the
        // half coin that was refused.
        Assert.Equal(collected ? 0 : held, play.Home.savers[0].Money.ToDouble(), 6);
    }

    [Fact]
    public void A_rival_slot_earns_and_shows_its_money_but_the_player_cannot_collect_it()
    {
        using var play = HousePlay.Start();
        var rival = play.Rival();
        // The barrier has to fall first, or the player could not reach the pad and the test would
        // show nothing about collecting.
        rival.locker!.ClickUnlock();
        var slot = rival.GetUsingSlots()[0];
        play.Game.Run(2.5f);
        var earned = slot.moneyProducer.CurrentValue;
        Assert.True(earned.ToDouble() > 0);
        Assert.True(slot.moneyProducer.moneyText.SceneObject.ActiveInHierarchy);
        var before = play.Money;

        Assert.True(play.WalkInto(rival, slot.moneyProducer.triggerArea.Transform.Position, 0.3f));

        Assert.Equal(before, play.Money, 6);
        // The rival's slot goes on earning during the walk, so its money may have grown but must
        // not have dropped.
        Assert.True(slot.moneyProducer.CurrentValue >= earned);
        // Rival houses are never stored: they would write over the player's slots of the same IDs.
        Assert.DoesNotContain(Preferences.Store.Keys, k => k.StartsWith("slot_worker_", StringComparison.Ordinal));
    }

    [Fact]
    public void Reopened_the_player_finds_his_workers_and_their_uncollected_money_in_whichever_house_he_gets()
    {
        using var play = HousePlay.Start(seed: 3);
        var first = play.Home;
        first.slots[1].InitWorker(play.Worker(2));
        first.slots[4].InitWorker(play.Worker(0));
        first.slots[1].moneyProducer.SetIncome(new BigNumber(0));
        first.slots[1].moneyProducer.CurrentValue = new BigNumber(35);
        // A worker seated and removed again must leave nothing behind, so slot 4 is expected to
        // come back as empty as those never used.
        first.slots[4].RemoveWorker();
        var firstHouse = first.Name;
        play.Game.Host.Step();

        play.Relaunch(seed: 11);

        // Nothing was earned while the game was closed.
        var expected = Enumerable.Range(0, 8).Select(i => i == 1 ? (play.Worker(2).ID, 35.0) : ((string?)null, 0.0)).ToList();
        // All eight slots are compared in order: slot 1 with its worker and 35, the others with no
        // worker and 0.
        Assert.Equal(expected, play.AtSetUp);
        var home = play.Home;
        Assert.True(home.slots[1].OwnByPlayer);
        Assert.True(home.slots[1].moneyProducer.IsCollectable);
        Assert.True(home.slots[1].sellButton.Interactable);
        Assert.All(home.slots.Where(s => s != home.slots[1]), s => Assert.True(s.IsEmpty));
        Assert.NotEqual(firstHouse, home.Name);
    }

    [Fact]
    public void A_stored_worker_the_world_does_not_know_leaves_the_slot_empty()
    {
        using var play = HousePlay.Start();
        // Written straight into the store, under the keys of slot 3 of this world, as no seated
        // worker could have this ID.
        Preferences.Store.SetString("slot_worker_id_plaza_3", "no_such_worker");
        Preferences.Store.SetString("slot_worker_money_plaza_3", "50|0");

        play.Relaunch();

        Assert.True(play.Home.slots[3].IsEmpty);
        // The stored money alone must not set the slot earning.
        Assert.False(play.Home.slots[3].moneyProducer.IsActivated);
    }
}
