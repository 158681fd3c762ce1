using System.Diagnostics;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Tests.Economy;
using Headhunt.Game.Workers;

namespace Headhunt.Game.Tests.Pacing;

/// <summary>
/// A greedy player of Sunny Plaza, with no rewarded advert and no variant bought on purpose. He walks with the
/// move stick between a spot beside the belt across from his door and his house. At the belt he taps the buy
/// button of the dearest worker shown to him that he can pay for, whenever the house has room for it, and goes
/// home once nothing there is for him and his pads hold more than his pocket. At home he
/// walks over every money pad and the lock pad, and when the house is full and what he holds with the sale of his
/// weakest worker pays for a better level, he walks to that worker's seat and taps its sell button. Taps are the
/// buttons' own clicks; collecting and locking are walked.
/// With thefts, every three minutes he takes the dearest worker seated in a rival's house home with him, through
/// the game's own theft: the rival's slot gives it up, he carries it and his house takes it in.
/// </summary>
internal sealed class GreedyBuyer : IDisposable
{
    public const float TheftEvery = 180f;

    // How long he stays at the belt before going home to collect, and how long at least once his pads hold
    // more than his pocket.
    private const float BeltStay = 20f;
    private const float BeltLeast = 6f;

    private readonly HousePlay play;
    private readonly bool thefts;
    private readonly Dictionary<int, float> reached = [];
    private readonly Random aside;
    private float lastPurchase;
    private float nextTheft;

    private GreedyBuyer(int seed, bool thefts)
    {
        play = HousePlay.Start(seed);
        this.thefts = thefts;
        aside = new Random(seed);
        Started = Time.GameTime;
        lastPurchase = Started;
        nextTheft = Started + TheftEvery;
    }

    public float Started { get; }

    /// <summary>Game seconds from the start of play to the first time a worker of each level was his.</summary>
    public IReadOnlyDictionary<int, float> Reached => reached;

    /// <summary>The longest stretch of game time between two of his purchases.</summary>
    public float LongestWait { get; private set; }

    public int Purchases { get; private set; }

    public int Sales { get; private set; }

    public int Taken { get; private set; }

    /// <summary>Walks that did not get him where he was going.</summary>
    public int Stuck { get; private set; }

    /// <summary>Workers the rivals carried out of his house.</summary>
    public int Lost => play.Analytics.Events.Count(e => e.Name == "steal_worker_complete"
        && !e.Parameters.Any(p => p.Name == "character_id" && Equals(p.Value, "player")));

    public TimeSpan Wall { get; private set; }

    public float Now => Time.GameTime - Started;

    public static GreedyBuyer Play(int seed, int untilLevel, float maxMinutes, bool thefts = false)
    {
        var wall = Stopwatch.StartNew();
        var buyer = new GreedyBuyer(seed, thefts);
        while (buyer.Best < untilLevel && buyer.Now < maxMinutes * 60f)
        {
            buyer.AtTheBelt();
            buyer.AtHome();
        }
        buyer.Note();
        buyer.Wall = wall.Elapsed;
        return buyer;
    }

    private WorkerHouseKRV Home => play.Home;

    private double Money => play.Money;

    /// <summary>The highest level that has been his.</summary>
    public int Best => play.World.Workers.GetHighestBought() is { IsBought: true } best ? best.Index : -1;

    private void Note()
    {
        var best = Best;
        for (var level = 0; level <= best; level++) reached.TryAdd(level, Now);
        LongestWait = MathF.Max(LongestWait, Time.GameTime - lastPurchase);
    }

    private double Weakest() => Home.GetCheapestSlot()?.worker?.Data.Price.ToDouble() ?? 0;

    private void AtTheBelt()
    {
        var door = Home.Transform.TransformPoint(HousePlay.OutsideDoor);
        if (play.Inside(Home) && !play.WalkOut(Home)) Unstick();
        if (!play.WalkTo(new System.Numerics.Vector3(MathF.Sign(door.X) * BeltSide, 0f, door.Z))) Unstick();
        var until = Time.GameTime + BeltStay;
        while (Time.GameTime < until && Home.HasEmptySlot())
        {
            var dearest = play.Affordable().MaxBy(w => w.Data.Price.ToDouble());
            if (dearest != null && (Home.EmptyCount() > 1 || dearest.Data.Price.ToDouble() > Weakest() || !Home.HasUsingSlot()))
            {
                var before = Home.EmptyCount();
                dearest.buyButton.OnClickUIButton();
                play.Game.Host.Step();
                if (Home.EmptyCount() < before) Purchased();
            }
            else if (Time.GameTime > until - BeltStay + BeltLeast && Home.GetMoneyEarned().ToDouble() >= Money) break;
            else play.Game.Host.Step(6);
            Thieve();
        }
        Note();
    }

    // Where the belt's buy buttons reach a player standing beside it.
    private const float BeltSide = 1.9f;

    private void Purchased()
    {
        Purchases++;
        LongestWait = MathF.Max(LongestWait, Time.GameTime - lastPurchase);
        lastPurchase = Time.GameTime;
        Note();
    }

    private void AtHome()
    {
        var waiting = Home.GetMoneyEarned().ToDouble();
        if (play.CollectAll() <= 0 && waiting >= 1) Unstick();
        if (Home.locker is { IsLocked: false } locker)
            play.WalkInto(Home, locker.Transform.Position, 0.3f);
        SellForBetter();
        Thieve();
        Note();
    }

    // Something stands in his straight way, a rival or a thing on the square: he steps aside, as a player
    // steers round it, and tries again on his next errand.
    private void Unstick()
    {
        Stuck++;
        var angle = (float)(aside.NextDouble() * MathF.Tau);
        var to = play.PlayerAt + new System.Numerics.Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 3f;
        play.WalkTo(to, maxSeconds: 2f);
    }

    // Full, with a better level within reach once the weakest is sold: sells him, so the next trip can buy.
    private void SellForBetter()
    {
        if (Home.HasEmptySlot() || Home.GetCheapestSlot() is not { worker: { } weakest } slot) return;
        var catalogue = play.World.Workers.Datas;
        var next = catalogue.ElementAtOrDefault(weakest.Data.Index + 1);
        if (next == null || Money + weakest.Data.Price.ToDouble() * 0.5 < next.Price.ToDouble()) return;
        play.WalkInto(Home, slot.sellButton.Transform.Position, 0.4f);
        if (slot.worker != weakest) return;
        slot.sellButton.OnClickUIButton();
        play.Game.Host.Step();
        if (slot.IsEmpty) Sales++;
    }

    private void Thieve()
    {
        if (!thefts || Time.GameTime < nextTheft) return;
        var pick = play.Houses.Where(h => h.type == HouseType.Bot)
            .SelectMany(h => h.GetStealableSlots())
            .Where(s => s.worker != null)
            .MaxBy(s => s.worker!.Data.Price.ToDouble());
        if (pick == null || (!Home.HasEmptySlot() && pick.worker!.Data.Price.ToDouble() <= Weakest())) return;
        nextTheft = Time.GameTime + TheftEvery;
        if (!Home.HasEmptySlot()) Home.GetCheapestSlot()!.SellWorker();
        var collector = play.Game.Player.WorkerCollector!;
        if (collector.CollectedWorker != null) return;
        var stolen = pick.Steal();
        if (stolen == null) return;
        collector.Collect(stolen);
        Home.Steal(collector, "player");
        Taken++;
        play.Game.Host.Step();
        Note();
    }

    public string Summary(int seed) =>
        $"seed {seed}: " + string.Join(", ", new[] { 7, 15, 29 }.Where(reached.ContainsKey).Select(l => $"level {l} at {reached[l] / 60f:0.0} min"))
        + $"; best {Best} after {Now / 60f:0.0} min; longest wait {LongestWait / 60f:0.00} min; {Purchases} bought, {Sales} sold, "
        + $"{Taken} taken, {Lost} lost to raids; {Stuck} walks failed, ending at {play.PlayerAt}; wall {Wall.TotalSeconds:0} s; by level (min): "
        + string.Join(" ", reached.OrderBy(r => r.Key).Select(r => $"{r.Key}:{r.Value / 60f:0.0}"));

    public void Dispose() => play.Dispose();
}
