/*
 * These tests drive the houses' slots through a running world that HousePlay.Start builds and each
 * test disposes. A slot passes through three states: empty, filled, and being stolen from, where
 * Steal has taken the worker but FinishSteal has not yet released the place. Most tests seat
 * workers with InitWorker, or take a rival's seated ones, act on a slot or house, and then check
 * the slot, its money producer, its buttons and the player's money together. Where an effect needs
 * time, the host is stepped by frames or the game run by seconds before the checks.
 */
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;

namespace Headhunt.Game.Tests.Economy;

/// <summary>The slots of the houses in Sunny Plaza: seating, selling, stealing and delivering workers.</summary>
public class SlotTests
{
    [Fact]
    public void A_slot_robbed_of_its_worker_is_neither_empty_nor_filled_until_it_is_released()
    {
        using var play = HousePlay.Start();
        var rival = play.Rival();
        // Counted before the theft, because the count has to stay the same while the worker is
        // carried and rise by one only after FinishSteal.
        var before = rival.EmptyCount();
        var slot = rival.GetUsingSlots()[0];
        // A known amount shows that stealing stops the producer but leaves its money: it still
        // reads 7 until the slot is released.
        slot.moneyProducer.Init(new BigNumber(7));

        var stolen = slot.Steal();

        Assert.NotNull(stolen);
        Assert.Same(slot, stolen!.CurrentSlot);
        Assert.True(slot.IsStealing);
        Assert.Null(slot.worker);
        Assert.False(slot.IsEmpty);
        Assert.Equal(before, rival.EmptyCount());
        // The worker is gone but the place is still reserved, so a search for an empty slot must
        // not hand it out.
        Assert.NotSame(slot, rival.GetEmptySlot());
        Assert.Contains(slot, rival.GetUsingSlots());
        Assert.Contains(slot, rival.GetStealableSlots());
        Assert.False(slot.stealButton.Interactable);
        Assert.False(slot.moneyProducer.IsActivated);
        Assert.Equal(7, slot.moneyProducer.CurrentValue.ToDouble());
        // Nothing more to take from it.
        Assert.Null(slot.Steal());

        slot.FinishSteal();
        Assert.True(slot.IsEmpty);
        Assert.Equal("$0", slot.moneyProducer.moneyText.Text);
        Assert.Equal(before + 1, rival.EmptyCount());
    }

    [Fact]
    public void A_rival_house_starts_with_two_to_four_workers_behind_a_barrier_of_15_to_45_seconds()
    {
        using var play = HousePlay.Start();
        var counts = new HashSet<int>();
        var rivals = play.Houses.Where(h => h.type == HouseType.Bot).ToList();
        Assert.Equal(5, rivals.Count);
        foreach (var rival in rivals)
        {
            var seated = rival.GetUsingSlots();
            // The set keeps distinct counts, so it ends with a single entry only if the rivals all
            // start with the same number.
            counts.Add(seated.Count);
            Assert.InRange(seated.Count, 2, 4);
            Assert.All(seated, s => Assert.False(s.OwnByPlayer));
            Assert.All(seated, s => Assert.False(s.moneyProducer.IsCollectable));
            Assert.All(seated, s => Assert.True(s.stealButton.Interactable));
            Assert.Equal(HouseType.Bot, rival.type);
            Assert.True(rival.locker!.IsLocked);
            // Locked when the world was set up, which has run for a while since.
            Assert.InRange(rival.locker.timeLock + Time.GameTime, 14f, 45f + Time.GameTime);
        }
        Assert.True(counts.Count > 1, "every rival house started with as many workers");
    }

    [Fact]
    public void A_house_with_five_empty_slots_gives_a_rival_two_workers()
    {
        using var play = HousePlay.Start();
        var house = play.Houses.First(h => h.type == HouseType.Empty);
        // Worker 0 fills these three, while the routine below is offered only worker 1, so the
        // final count sees just the workers it added.
        foreach (var slot in house.slots.Take(3)) slot.InitWorker(play.Worker(0));
        house.StartRoutine(house.IEInitBotHouse(null, [play.Worker(1)]));
        // The seating runs as a coroutine, so frames must pass before its result can be counted.
        play.Game.Host.Step(5);
        Assert.Equal(2, house.slots.Count(s => s.worker?.Data == play.Worker(1)));
    }

    [Fact]
    public void The_cheapest_slot_is_the_first_of_the_lowest_price()
    {
        using var play = HousePlay.Start();
        var home = play.Home;
        // With nobody seated there is no candidate, and the answer is null rather than an empty
        // slot.
        Assert.Null(home.GetCheapestSlot());
        home.slots[1].InitWorker(play.Worker(2));
        home.slots[3].InitWorker(play.Worker(1));
        home.slots[5].InitWorker(play.Worker(1));
        home.slots[6].InitWorker(play.Worker(3));
        // Slots 3 and 5 tie on the lowest price and the lower index wins; the dearer workers in
        // slots 1 and 6 show that the first filled slot is not simply taken.
        Assert.Same(home.slots[3], home.GetCheapestSlot());
    }

    /// <summary>
    /// Half of the price 25 is 12.5. A held 0.4 is below half a coin and adds nothing, while 0.6 is
    /// paid in full and unrounded, giving 13.1.
    /// </summary>
    [Theory]
    [InlineData(0.4, 12.5)]
    [InlineData(0.6, 13.1)]
    public void Selling_gives_half_the_price_and_what_the_slot_holds_above_half_a_coin(double held, double gained)
    {
        using var play = HousePlay.Start();
        var slot = play.Home.slots[2];
        slot.InitWorker(play.Worker(0)); // price 25
        slot.moneyProducer.Init(new BigNumber(held));
        var before = play.Money;

        slot.SellWorker();
        play.Game.Host.Step(30);

        Assert.Equal(before + gained, play.Money, 6);
        Assert.True(slot.IsEmpty);
        Assert.False(slot.sellButton.Interactable);
        Assert.False(slot.moneyProducer.IsActivated);
        Assert.Equal("", play.Home.savers[2].WorkerID);
        Assert.True(play.Logged("sell_worker", ("worker_id", play.Worker(0).ID)));
    }

    [Fact]
    public void A_rival_slot_emptied_by_its_owner_offers_nothing_to_steal_and_stops_earning()
    {
        using var play = HousePlay.Start();
        var slot = play.Rival().GetUsingSlots()[0];
        play.Game.Run(2f);
        // Proves that the slot was earning, without which the zero after the removal would show
        // nothing.
        Assert.True(slot.moneyProducer.CurrentValue.ToDouble() > 0);

        slot.RemoveWorker();
        // Gives a producer that was still running two seconds to earn again, which the zero check
        // below would catch.
        play.Game.Run(2f);

        Assert.True(slot.IsEmpty);
        Assert.False(slot.stealButton.Interactable);
        Assert.False(slot.moneyProducer.IsActivated);
        Assert.True(slot.moneyProducer.CurrentValue.IsZero());
        Assert.Equal("$0", slot.moneyProducer.moneyText.Text);
    }

    [Fact]
    public void A_worker_delivered_home_is_seated_there_and_counted_as_bought_and_his_old_slot_loses_its_money()
    {
        using var play = HousePlay.Start();
        var source = play.Rival().GetUsingSlots()[0];
        source.moneyProducer.Init(new BigNumber(9));
        var data = source.worker!.Data;
        var collector = play.Game.Player.WorkerCollector!;
        // The count lives on the worker's shared data, so it is compared with its earlier value
        // and not with a fixed number.
        var bought = data.BoughtCount;
        var stolen = source.Steal()!;
        collector.Collect(stolen);

        // Called on the receiving house, this takes the worker off the collector and seats him in
        // the house's first empty slot, here slot 0.
        play.Home.Steal(collector, "player");
        play.Game.Host.Step(30);

        Assert.Null(collector.CollectedWorker);
        // The carried object goes back to its pool, so the seated worker is matched by his data
        // and not by reference.
        Assert.True(stolen.IsInPool);
        Assert.Equal(data, play.Home.slots[0].worker!.Data);
        Assert.Same(play.Home.slots[0], play.Home.slots[0].worker!.CurrentSlot);
        Assert.True(play.Home.slots[0].sellButton.Interactable);
        Assert.Equal(bought + 1, data.BoughtCount);
        Assert.True(source.IsEmpty);
        Assert.Equal("$0", source.moneyProducer.moneyText.Text);
        Assert.True(play.Logged("steal_worker_complete", ("worker_id", data.ID), ("character_id", "player")));
    }

    [Fact]
    public void A_full_house_leaves_the_worker_on_the_carrier()
    {
        using var play = HousePlay.Start();
        var source = play.Rival().GetUsingSlots()[0];
        foreach (var slot in play.Home.slots) slot.InitWorker(play.Worker(0));
        var collector = play.Game.Player.WorkerCollector!;
        var stolen = source.Steal()!;
        collector.Collect(stolen);

        play.Home.Steal(collector, "player");

        Assert.Same(stolen, collector.CollectedWorker);
        // The source stays reserved as long as the worker is undelivered; a refused delivery must
        // not release it.
        Assert.True(source.IsStealing);
        Assert.False(play.Logged("steal_worker_complete"));
    }

    [Fact]
    public void A_free_worker_for_a_full_house_takes_the_place_of_the_cheapest_and_is_refused_when_none_can_go()
    {
        using var play = HousePlay.Start();
        var home = play.Home;
        // Slot 4 alone gets worker 0, the cheaper one, so exactly one slot can be the one to give
        // way.
        for (var i = 0; i < home.slots.Count; i++) home.slots[i].InitWorker(play.Worker(i == 4 ? 0 : 2));
        var before = play.Money;

        Assert.True(home.GetWorker(play.Worker(5)));
        Assert.Equal(play.Worker(5), home.slots[4].worker!.Data);
        // The displaced worker is sold for half of 25. No frame has run since he was seated, so no
        // earnings are added to the 12.5.
        Assert.Equal(before + 12.5, play.Money, 6);

        // Every worker being carried off: there is no slot to give and none to sell.
        foreach (var slot in home.slots) slot.Steal();
        // Slots being stolen from are not empty, and without a worker they cannot be sold either,
        // so both ways of finding room fail.
        Assert.False(home.GetWorker(play.Worker(6)));
        Assert.All(home.slots, s => Assert.Null(s.worker));
        // A refused worker must not count as bought.
        Assert.Equal(0, play.Worker(6).BoughtCount);
    }
}
