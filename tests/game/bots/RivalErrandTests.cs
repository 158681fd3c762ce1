/*
 * Plays a rival's errands through from start to finish: making room and buying, selling from a
 * full house, raiding the player, and being hit on the way home. Each test starts its own
 * HousePlay, arranges the slots through RivalPlay, then triggers the errand by a timer, a flag or
 * a forced state. After that the game is stepped frame by frame, and the results are read from the
 * slots, the state machine and the notices.
 */
using Headhunt.Engine;
using Headhunt.Game.Economy;
using Headhunt.Game.Tests.Economy;
using Headhunt.Game.Workers;
using Headhunt.Game.World;
using StealBot;

namespace Headhunt.Game.Tests.Bots;

/// <summary>A rival's errands in Sunny Plaza: buying off the belt, selling to make room, and raiding the player.</summary>
public class RivalErrandTests
{
    [Fact]
    public void A_rival_with_one_free_slot_sells_one_worker_then_buys_and_keeps_his_last_slot_free()
    {
        using var play = HousePlay.Start();
        var bot = RivalPlay.Rival(play);
        var house = bot.House;
        RivalPlay.FillBut(house, 1, play.Worker(0));
        var money = play.Money;
        // Makes the purchase due at once instead of after the timer's own wait.
        bot.BuyTimer.SetNextTime(0f);

        // Both extremes start at the one slot left empty, so a sale shows as 2 in the first and a
        // purchase into the last slot would show as 0 in the second.
        var emptiest = 1;
        var fewest = 1;
        var sold = false;
        var frames = 0;
        // Sells one, walks to the belt, sends a worker home: done when he no longer wants to buy.
        play.Game.Host.StepUntil(() =>
        {
            var empty = house.EmptyCount();
            emptiest = Math.Max(emptiest, empty);
            fewest = Math.Min(fewest, empty);
            sold |= empty == 2;
            // NeedBuy alone would not do, as it may be false before the errand begins, so a sale
            // must have been seen too. The 3600-frame cap falls before the outer 3660, so a stuck
            // rival is reported by the assertions below.
            return sold && !bot.NeedBuy || ++frames > 60 * 60;
        }, 60 * 61);

        Assert.True(sold, "he never made room");
        Assert.False(bot.NeedBuy);
        Assert.Equal(2, emptiest);
        Assert.Equal(1, fewest);
        Assert.Equal(1, house.EmptyCount());
        Assert.Equal(money, play.Money);
        // The bought worker is still walking, yet his slot already counts as taken: that is how
        // the empty count went from 2 back to 1.
        Assert.Contains(house.slots, s => s.worker is { isMovingToSlot: true });
        play.Game.Host.Step();
        Assert.IsType<PatrolState>(bot.StateMachine.CurrentState);
    }

    [Fact]
    public void A_rival_with_a_full_house_sells_one_worker_and_goes_back_to_patrol()
    {
        using var play = HousePlay.Start();
        var bot = RivalPlay.Rival(play);
        var house = bot.House;
        RivalPlay.FillBut(house, 0, play.Worker(0));
        bot.StateMachine.ChangeState<SellState>();
        play.Game.Host.StepUntil(() => house.HasEmptySlot(), 60 * 30);
        Assert.Equal(1, house.EmptyCount());
        play.Game.Host.Step(2);
        Assert.IsType<PatrolState>(bot.StateMachine.CurrentState);
        // Three more seconds of patrol show that he stops at one sale.
        play.Game.Host.Run(3f);
        Assert.Equal(1, house.EmptyCount());
    }

    [Fact]
    public void A_raid_takes_a_worker_home_and_the_player_hears_of_it_once()
    {
        using var play = HousePlay.Start();
        var bot = RivalPlay.Rival(play);
        var home = play.Home;
        var data = play.Worker(1);
        // Leaving all but one of the empty slots free seats exactly one worker, the only one the
        // raid can take. That is why the player's house must be empty at the end.
        RivalPlay.FillBut(home, home.EmptyCount() - 1, data, player: true);
        // A full house at home, so the catch has nowhere to go until a slot is freed.
        RivalPlay.FillBut(bot.House, 0, play.Worker(0));
        bot.TimeToSteal = 0f;
        bot.CanSteal = true;
        bot.StateMachine.ChangeState<StealState>();
        bot.StateMachine.ChangeState<StealState>();

        var notices = new List<string>();
        // Notices are collected after every single step because a later one could overwrite the
        // text before it is read. The condition is tested before each step, so 40 seconds means at
        // most 2400 frames, and none if it already holds.
        void Watch(float seconds, Func<bool> until)
        {
            var frames = (int)(seconds * 60);
            for (var i = 0; i < frames && !until(); i++)
            {
                play.Game.Host.Step();
                if (RivalPlay.TakeNotice() is { } n) notices.Add(n);
            }
        }

        // He makes room first, then goes for the player's worker.
        Watch(40f, () => bot.WorkerCollector.CollectedWorker != null);
        Assert.NotNull(bot.WorkerCollector.CollectedWorker);
        Assert.Contains(bot.Name + " is stealing your " + data.Name, notices);
        Assert.Equal(4f, bot.AgentController.Agent.Speed);
        // The player is shown the way to the thief.
        var line = bot.SceneObject.GetInChildren<TutorialLineKRV>()!;
        Assert.Same(play.Game.Player.Transform, line.start);
        Assert.Same(bot.Transform, line.end);

        // Home again, with his house filled behind his back: he keeps the worker and nobody is told it is gone.
        RivalPlay.FillBut(bot.House, 0, play.Worker(0));
        // Both halves are needed: having arrived could otherwise refer to some earlier destination
        // rather than his own steal point.
        Watch(40f, () => bot.AgentController.IsReachDestination(1f) && bot.AgentController.Agent.Destination == bot.House.StealPoint!.Position);
        Watch(2f, () => false);
        Assert.NotNull(bot.WorkerCollector.CollectedWorker);
        Assert.DoesNotContain(notices, n => n.Contains(" Stolen Your "));
        // The raid stays open until the worker is seated, so arriving home is not enough to end
        // it.
        Assert.True(bot.CanSteal);

        // A slot frees up: the worker is his, and the player is told once.
        bot.House.GetUsingSlots()[0].RemoveWorker();
        Watch(3f, () => false);
        Assert.Null(bot.WorkerCollector.CollectedWorker);
        Assert.Single(notices, n => n == bot.Name + " Stolen Your " + data.Name);
        Assert.False(bot.CanSteal);
        Assert.True(line.IsInPool);
        Assert.Contains(bot.House.slots, s => s.worker?.Data == data);
        Assert.False(home.HasUsingSlot());
    }

    [Fact]
    public void A_rival_hit_on_his_way_home_drops_the_worker_back_in_the_player_slot_and_ends_up_at_his_door()
    {
        using var play = HousePlay.Start();
        var bot = RivalPlay.Rival(play);
        var home = play.Home;
        var slot = home.GetEmptySlot()!;
        slot.InitWorker(play.Worker(1));
        slot.SetOwner(true);
        bot.CanSteal = true;
        // Steal hands over the worker from the player's slot, which puts the rival in mid-raid
        // without the walk there.
        bot.WorkerCollector.Collect(slot.Steal()!);
        bot.StateMachine.ChangeState<StealState>();
        play.Game.Host.Run(1f);

        // No frame is run before the assertions, so the drop, the return to the slot and the end
        // of the raid must all happen within this call.
        bot.BeAttacked(play.Game.Player.Transform);
        Assert.True(bot.isKnockedOut);
        Assert.Null(bot.WorkerCollector.CollectedWorker);
        Assert.False(bot.CanSteal);
        Assert.NotNull(slot.worker);
        Assert.False(slot.IsStealing);
        Assert.Equal("$0", slot.moneyProducer.moneyText.Text);

        // A second hit while he is already down must not keep him from getting up within ten
        // seconds.
        bot.BeAttacked(play.Game.Player.Transform);
        play.Game.Host.StepUntil(() => !bot.isKnockedOut, 60 * 10);
        Assert.False(bot.isKnockedOut);
        Assert.True(Vector3Distance(bot, bot.House.StartPoint.Position) < 0.6f);
    }

    private static float Vector3Distance(PlayerBot bot, System.Numerics.Vector3 at)
    {
        var d = bot.Transform.Position - at;
        // Height is ignored, so only the distance along the ground counts towards the 0.6 limit.
        d.Y = 0f;
        return d.Length();
    }
}
