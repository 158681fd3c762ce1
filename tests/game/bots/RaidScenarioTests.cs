using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Carry;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Tests.Economy;
using Headhunt.Game.Workers;
using Headhunt.Game.World;
using StealBot;

namespace Headhunt.Game.Tests.Bots;

/// <summary>
/// Heists in Sunny Plaza as the player plays them, with the move stick and the E and Q keys only: into a rival's
/// house when his barrier runs out, and caught at it; the rivals' raids on his own house, beaten off with the spin,
/// kept out with the lock, and let through; and a long afternoon after which every rival is still about his business.
/// </summary>
public class RaidScenarioTests
{
    // What the player must have earned in the plaza before rivals come for his workers.
    private const double RaidsFrom = 2000;

    // Any rival may take a random run at the player; on this seed none catches him on his way into a house,
    // which would turn a theft into a knock-out before it starts.
    private const int Seed = 2;

    // How long the long afternoon lasts.
    private const int Minutes = 20;

    [Fact]
    public void A_rival_away_when_his_barrier_runs_out_loses_a_worker_to_the_player_who_carries_him_home()
    {
        using var play = HousePlay.Start(Seed);
        var home = play.Home;
        var rival = RivalPlay.NearestRivalHouse(play);
        var bot = rival.OwnerBot!;
        var slot = InWhenTheBarrierFalls(play, rival, rivalAway: 30f);
        Assert.False(rival.locker!.IsLocked);
        var data = slot.worker!.Data;
        var bought = data.BoughtCount;

        play.PressE();
        Assert.Equal(data, play.Game.Player.WorkerCollector!.CollectedWorker!.Data);
        Assert.Same(play.Game.Player, bot.ChasePlayer);

        // Out before he is back to lock up, and home faster than he can follow with a worker on his head.
        Assert.True(play.WalkOut(rival));
        Assert.True(play.WalkInto(home, home.StealPoint!.Position));

        Assert.Null(play.Game.Player.WorkerCollector.CollectedWorker);
        Assert.Single(home.slots, s => s.worker?.Data == data);
        Assert.Equal(bought + 1, data.BoughtCount);
        Assert.True(play.Logged("steal_worker_complete", ("worker_id", data.ID), ("character_id", "player")));
        // The rival's slot is free, shows nothing to take and has lost what it held.
        Assert.True(slot.IsEmpty);
        Assert.False(slot.stealButton.Interactable);
        Assert.Equal("$0", slot.moneyProducer.moneyText.Text);
        Assert.Null(bot.ChasePlayer);
        // Nothing but his legs got him in.
        Assert.Equal(0f, rival.locker.lastUnlockTime);
        Assert.False(play.Logged("use_booster"));
    }

    [Fact]
    public void A_thief_who_lingers_is_locked_in_by_the_rival_and_knocked_out_and_the_worker_sits_down_again_with_nothing_earned()
    {
        using var play = HousePlay.Start(Seed);
        var home = play.Home;
        var rival = RivalPlay.NearestRivalHouse(play);
        var bot = rival.OwnerBot!;
        var player = play.Game.Player;
        var slot = InWhenTheBarrierFalls(play, rival, rivalAway: 0f);
        var worker = slot.worker!;
        play.PressE();
        Assert.Same(worker, player.WorkerCollector!.CollectedWorker);
        Assert.True(slot.IsStealing);
        Assert.Same(player, slot.StealingPlayer);

        // He stays where he is, worker on his head.
        play.Game.Host.StepUntil(() => player.IsKnockedOut, 60 * 60);
        Assert.True(bot.isAttacking);
        Assert.True(rival.locker!.IsLocked, "the rival struck before locking up");
        Assert.Null(player.WorkerCollector.CollectedWorker);
        Assert.Same(worker, slot.worker);
        Assert.False(slot.IsStealing);
        Assert.Null(slot.StealingPlayer);
        Assert.Same(slot.characterSlot, worker.Transform.Parent);
        Assert.Equal("$0", slot.moneyProducer.moneyText.Text);
        Assert.True(slot.stealButton.Interactable);
        Assert.True(play.Logged("steal_worker_fail", ("worker_id", worker.Data.ID)));
        Assert.False(home.HasUsingSlot());
        Assert.False(play.Logged("steal_worker_complete"));
    }

    [Fact]
    public void A_raider_hit_with_the_spin_drops_the_worker_back_in_his_seat_and_goes_home_empty_handed()
    {
        using var play = HousePlay.Start(Seed, learntSpin: false);
        var home = play.Home;
        var notices = RivalPlay.Notices();
        var workers = CrossTheRaidLine(play);
        var raider = Assert.Single(RivalPlay.Rivals(play), b => b.CanSteal);

        // He waits inside his door for the raider to take one.
        Assert.True(play.WalkTo(home.Transform.TransformPoint(HousePlay.InsideDoor)));
        play.Game.Host.StepUntil(() => raider.WorkerCollector.CollectedWorker != null, 60 * 90);
        var worker = raider.WorkerCollector.CollectedWorker!;
        var slot = worker.CurrentSlot!;
        Assert.Same(home, slot.House);
        Assert.Contains(raider.Name + " is stealing your " + worker.Data.Name, notices);
        var line = raider.SceneObject.GetInChildren<TutorialLineKRV>()!;

        // The first thief he catches stops the game with a hand on the spin button; Q answers it and spins.
        Assert.True(play.WalkTo(() => raider.Transform.Position, within: 1f, maxSeconds: 10f) || Time.Scale == 0f);
        play.Spin();
        play.Game.Host.StepUntil(() => raider.isKnockedOut, 60);
        Assert.Null(raider.WorkerCollector.CollectedWorker);
        Assert.Same(worker, slot.worker);
        Assert.False(slot.IsStealing);
        Assert.Same(slot.characterSlot, worker.Transform.Parent);
        Assert.Equal("$0", slot.moneyProducer.moneyText.Text);
        Assert.True(slot.sellButton.Interactable);
        Assert.False(raider.CanSteal);
        Assert.True(line.IsInPool);

        // Thrown back, he gets up at his own door.
        play.Game.Host.StepUntil(() => !raider.isKnockedOut, 60 * 5);
        Assert.True(Flat(raider.Transform.Position - raider.House.StartPoint.Position) < 0.6f);
        play.Wait(10f);
        Assert.DoesNotContain(notices, n => n.Contains(" Stolen Your "));
        Assert.Equal(workers, home.GetUsingSlots().Count);
        Assert.Equal(worker.Data.ID, home.savers[home.slots.IndexOf(slot)].WorkerID);
    }

    [Fact]
    public void While_the_player_keeps_his_house_locked_no_raider_gets_in_and_once_he_lets_it_fall_one_carries_a_worker_home()
    {
        using var play = HousePlay.Start(Seed);
        var home = play.Home;
        var locker = home.locker!;
        var pad = locker.Transform.Position;
        var notices = RivalPlay.Notices();
        var takenWhileLocked = false;
        RivalPlay.EveryFrame(() => takenWhileLocked |= locker.IsLocked && home.slots.Exists(s => s.IsStealing));

        // Locked before the money that sends the rivals comes in.
        Assert.True(play.EarnUpTo(RaidsFrom - 100, below: RaidsFrom));
        Assert.True(play.WalkInto(home, pad, 0.3f));
        Assert.True(locker.IsLocked);
        var workers = CrossTheRaidLine(play);
        var raider = Assert.Single(RivalPlay.Rivals(play), b => b.CanSteal);

        // Beside the pad, he steps back on it each time the barrier falls.
        var beside = pad + Vector3.Normalize(home.Transform.TransformPoint(HousePlay.InsideDoor) - pad) * 2.5f;
        for (var round = 0; round < 2; round++)
        {
            Assert.True(play.WalkTo(beside));
            play.Game.Host.StepUntil(() => !locker.IsLocked, 60 * 60);
            Assert.True(play.WalkTo(pad, 0.3f));
            Assert.True(locker.IsLocked);
        }
        Assert.True(play.WalkTo(beside));
        play.Game.Host.StepUntil(() => !locker.IsLocked, 60 * 60);
        Assert.False(takenWhileLocked);
        Assert.DoesNotContain(notices, n => n.Contains(" is stealing your "));
        Assert.True(raider.CanSteal);
        Assert.Single(RivalPlay.Rivals(play), b => b.CanSteal);
        Assert.Equal(workers, home.GetUsingSlots().Count);

        // Left open, the raider is in and off with one.
        WorkerSlotKRV? slot = null;
        WorkerDataKRV? data = null;
        RivalPlay.EveryFrame(() =>
        {
            if (slot == null && raider.WorkerCollector.CollectedWorker is { } taken) (slot, data) = (taken.CurrentSlot, taken.Data);
        });
        play.Game.Host.StepUntil(() => notices.Exists(n => n.Contains(" Stolen Your ")), 60 * 90);
        Assert.NotNull(slot);
        Assert.Contains(raider.House.slots, s => s.worker is { isMovingToSlot: false } w && w.Data == data);
        play.Wait(5f);
        Assert.Equal([raider.Name + " is stealing your " + data!.Name, raider.Name + " Stolen Your " + data.Name], notices);
        Assert.False(raider.CanSteal);
        Assert.True(slot!.IsEmpty);
        Assert.Equal("$0", slot.moneyProducer.moneyText.Text);
        Assert.Equal("", home.savers[home.slots.IndexOf(slot)].WorkerID);
        Assert.Equal(workers - 1, home.GetUsingSlots().Count);
        Assert.True(play.Logged("steal_worker_complete", ("worker_id", data.ID), ("character_id", "bot")));
    }

    [Fact]
    public void Twenty_minutes_on_every_rival_still_walks_buys_and_sells_and_raiders_take_and_leave_workers_only_where_they_should()
    {
        using var play = HousePlay.Start(Seed);
        // The afternoon is played at thirty frames a second, as a modest machine draws the plaza.
        play.Frame = 1f / 30f;
        var rivals = RivalPlay.Rivals(play);
        var notices = RivalPlay.Notices();
        var errands = new Errands(play, rivals);
        var start = Time.GameTime;
        while (Time.GameTime - start < Minutes * 60f)
        {
            play.BuyAtBelt(20f);
            play.CollectAll();
        }

        Assert.Empty(errands.Faults);
        foreach (var rival in rivals)
        {
            var walked = errands.Walked[rival];
            Assert.True(walked.Take(Minutes).All(d => d > 30f), $"{rival.Name} stood still: {string.Join(", ", walked.Select(d => d.ToString("0")))}");
            var late = Time.GameTime - 5 * 60f;
            Assert.Contains(errands.Buys, e => e.Rival == rival && e.At > late);
            Assert.Contains(errands.Sales, e => e.Rival == rival && e.At > late);
        }
        // Every errand is run where it belongs: at the belt, at his slot, at the player's slot, at his steal point.
        Assert.All(errands.Buys, e => Assert.InRange(e.Off, 0f, 3f));
        Assert.All(errands.Sales, e => Assert.InRange(e.Off, 0f, 2f));
        Assert.All(errands.Thefts, e => Assert.InRange(e.Off, 0f, 3f));
        Assert.All(errands.Deliveries, e => Assert.InRange(e.Off, 0f, 1f));
        // The player keeps buying, so the raids keep coming, and he hears of each loss once.
        Assert.True(errands.Deliveries.Count >= 6, $"{errands.Deliveries.Count} raids got through");
        Assert.Equal(errands.Deliveries.Count, notices.Count(n => n.Contains(" Stolen Your ")));
        Assert.InRange(notices.Count(n => n.Contains(" is stealing your ")) - errands.Deliveries.Count, 0, 1);
    }

    /// <summary>What each rival does, frame by frame, and anything found where it should not be.</summary>
    private sealed class Errands
    {
        public readonly Dictionary<PlayerBot, float[]> Walked = [];
        public readonly List<(PlayerBot Rival, float At, float Off)> Buys = [];
        public readonly List<(PlayerBot Rival, float At, float Off)> Sales = [];
        public readonly List<(PlayerBot Rival, float At, float Off)> Thefts = [];
        public readonly List<(PlayerBot Rival, float At, float Off)> Deliveries = [];
        public readonly HashSet<string> Faults = [];

        private readonly HousePlay play;
        private readonly float start = Time.GameTime;

        public Errands(HousePlay play, List<PlayerBot> rivals)
        {
            this.play = play;
            var last = new Dictionary<PlayerBot, Vector3>();
            var carried = new Dictionary<PlayerBot, WorkerKRV?>();
            foreach (var rival in rivals)
            {
                Walked[rival] = new float[Minutes + 1];
                last[rival] = rival.Transform.Position;
                carried[rival] = null;
                foreach (var slot in rival.House.slots)
                {
                    // Off the belt: a worker not yet bought is sent to his slot.
                    slot.OnSetWorker += w =>
                    {
                        if (!w.isBought) Buys.Add((rival, Time.GameTime, Distance(rival, w.Transform.Position)));
                    };
                    // Only his own sale takes a seated worker out of his house.
                    slot.OnRemoveWorker += w =>
                    {
                        if (w != null) Sales.Add((rival, Time.GameTime, Distance(rival, slot.movePoint.Position)));
                    };
                }
            }
            RivalPlay.EveryFrame(() =>
            {
                var minute = Math.Min((int)((Time.GameTime - start) / 60f), Minutes);
                foreach (var rival in rivals)
                {
                    Walked[rival][minute] += Distance(rival, last[rival]);
                    last[rival] = rival.Transform.Position;
                    var now = rival.WorkerCollector.CollectedWorker;
                    if (now != null && carried[rival] == null)
                        Thefts.Add((rival, Time.GameTime, Distance(rival, now.CurrentSlot!.movePoint.Position)));
                    if (now == null && carried[rival] != null && !rival.isKnockedOut)
                        Deliveries.Add((rival, Time.GameTime, Distance(rival, rival.House.StealPoint!.Position)));
                    carried[rival] = now;
                }
                foreach (var fault in Check()) Faults.Add($"{Time.GameTime:0.0}: {fault}");
            });
        }

        private static float Distance(PlayerBot rival, Vector3 at) => Vector3.Distance(rival.Transform.Position, at);

        /// <summary>Every worker in one place only, every slot as its worker leaves it, the player's house as stored.</summary>
        private IEnumerable<string> Check()
        {
            var carriers = new List<WorkerCollector> { play.Game.Player.WorkerCollector! };
            carriers.AddRange(play.Houses.Where(h => h.OwnerBot != null).Select(h => h.OwnerBot!.WorkerCollector));
            var carried = carriers.Select(c => c.CollectedWorker).OfType<WorkerKRV>().ToList();
            var seen = new Dictionary<WorkerKRV, string>();
            foreach (var house in play.Houses)
                for (var i = 0; i < house.slots.Count; i++)
                {
                    var slot = house.slots[i];
                    var where = $"slot {i} of {house.nameText.Text}";
                    if (slot.worker is { } w)
                    {
                        if (w.IsInPool) yield return $"{where} holds a worker back in the pool";
                        if (w.CurrentSlot != slot) yield return $"{where} holds a worker who names another slot";
                        if (!seen.TryAdd(w, where)) yield return $"{where} holds the worker of {seen[w]}";
                        if (carried.Contains(w)) yield return $"{where} holds a worker who is being carried";
                        if (!w.isMovingToSlot && w.Transform.Parent != slot.characterSlot) yield return $"{where} holds a worker who is not in his seat";
                    }
                    if (slot.IsStealing && !carried.Exists(c => c.CurrentSlot == slot)) yield return $"{where} waits for a worker nobody carries";
                    if (slot.IsEmpty && (slot.moneyProducer.IsActivated || slot.stealButton.Interactable || slot.sellButton.Interactable))
                        yield return $"{where} is empty but still earns or offers a button";
                    if (slot.IsEmpty && !slot.moneyProducer.CurrentValue.IsZero()) yield return $"{where} is empty but holds money";
                    if (house.type != HouseType.Player) continue;
                    var held = slot.worker ?? carried.Find(c => c.CurrentSlot == slot && slot.IsStealing);
                    if (house.savers[i].WorkerID != (held?.Data.ID ?? "")) yield return $"{where} is stored as '{house.savers[i].WorkerID}'";
                }
            foreach (var w in carried)
                if (w.IsInPool || w.CurrentSlot is not { IsStealing: true }) yield return $"{w.Data.Name} is carried but not missed";
        }
    }

    /// <summary>
    /// Waits on the rival's doormat until his barrier runs out while he is at least that far from his lock pad,
    /// then walks in to the nearest of his seated workers; the slot he stands at, its steal button showing.
    /// </summary>
    private static WorkerSlotKRV InWhenTheBarrierFalls(HousePlay play, WorkerHouseKRV rival, float rivalAway)
    {
        var bot = rival.OwnerBot!;
        var locker = rival.locker!;
        Assert.True(locker.IsLocked);
        Assert.True(play.WalkOut(play.Home));
        Assert.True(play.WalkToDoor(rival));
        var falls = 0;
        while (true)
        {
            play.Game.Host.StepUntil(() => !locker.IsLocked, 60 * 60);
            falls++;
            if (Vector3.Distance(bot.Transform.Position, locker.Transform.Position) >= rivalAway) break;
            Assert.True(falls < 5, "the rival was never away when his barrier fell");
            play.Game.Host.StepUntil(() => locker.IsLocked, 60 * 60);
        }
        Assert.InRange(locker.timeLock, -0.1f, 0f);
        var slot = rival.GetUsingSlots().Where(s => s.worker is { isMovingToSlot: false })
            .MinBy(s => Vector3.Distance(s.moneyProducer.triggerArea.Transform.Position, play.PlayerAt))!;
        Assert.True(play.WalkInto(rival, slot.moneyProducer.triggerArea.Transform.Position, 0.3f));
        Assert.True(slot.stealButton.IsShown);
        return slot;
    }

    /// <summary>
    /// Earns just short of the line at which the rivals start raiding, then waits until one of his slots holds
    /// the rest and steps onto its pad; how many workers his house holds then.
    /// </summary>
    private static int CrossTheRaidLine(HousePlay play)
    {
        Assert.True(play.EarnUpTo(RaidsFrom - 100, below: RaidsFrom));
        var left = RaidsFrom - play.World.TotalMoneyEarned.ToDouble();
        WorkerSlotKRV? rich = null;
        play.Game.Host.StepUntil(() => (rich = play.Home.slots.Find(s => s.moneyProducer.CurrentValue.ToDouble() >= left)) != null, 60 * 120);
        var workers = play.Home.GetUsingSlots().Count;
        // Off whatever pad he stands on, so that he steps onto this one.
        Assert.True(play.WalkInto(play.Home, play.Home.StealPoint!.Position));
        Assert.True(play.WalkTo(rich!.moneyProducer.triggerArea.Transform.Position, 0.3f));
        Assert.True(play.World.TotalMoneyEarned.ToDouble() >= RaidsFrom);
        return workers;
    }

    private static float Flat(Vector3 v) => (v with { Y = 0f }).Length();
}
