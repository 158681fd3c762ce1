using System.Collections;
using API;
using API.LogEvent;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Carry;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using StealBot;
using ZTExtension;

namespace Headhunt.Game.Economy;

/// <summary>
/// A house of the world and its row of slots. Every house starts a world empty; then one becomes the player's,
/// whose slots alone are stored and collected, and the others go to rivals. Its label says whose it is.
/// </summary>
public sealed class WorkerHouseKRV : Component
{
    public const string PlayerHouseLabel = "YOUR HOUSE";

    // Fewest workers a rival's house starts with, and how many of its empty slots it leaves free at most.
    private const int BotFillMin = 2;
    private const int BotFillSpare = 3;

    // Shortest time a rival's house starts locked for.
    private const float BotLockMin = 15f;

    /// <summary>The slots in display order; every query walks them from the first.</summary>
    public List<WorkerSlotKRV> slots = [];

    /// <summary>One per slot, loaded in this order for the player's house.</summary>
    public List<WorkerSlotSaverKRV> savers = [];

    public HouseLockerKRV? locker;

    /// <summary>Open only for the player's house: what it switches is the scene's choice.</summary>
    public required TogglerGroup toggler;

    public required WorldText nameText;

    /// <summary>Where the house's owner starts.</summary>
    public required Transform StartPoint;

    /// <summary>Where a thief brings what he carries into this house.</summary>
    public Transform? StealPoint;

    public HouseType type { get; private set; } = HouseType.Empty;

    /// <summary>The rival who lives here; none for the player's house or an empty one.</summary>
    public PlayerBot? OwnerBot { get; private set; }

    protected override void OnInit()
    {
        foreach (var slot in slots) slot.House = this;
        WorldLoaderKRV.OnLoadWorldStart += DropCarriedWorker;
        GameplayManagerKRV.OnRestart += DropCarriedWorker;
    }

    protected override void OnDestroy()
    {
        WorldLoaderKRV.OnLoadWorldStart -= DropCarriedWorker;
        GameplayManagerKRV.OnRestart -= DropCarriedWorker;
    }

    public void Empty()
    {
        nameText.Text = "";
        type = HouseType.Empty;
        OwnerBot = null;
        toggler.SetState(false);
    }

    public void InitPlayerHouse()
    {
        nameText.Text = PlayerHouseLabel;
        type = HouseType.Player;
        toggler.SetState(true);
        foreach (var saver in savers) saver.Load();
    }

    /// <summary>Makes the house a rival's: a few of its slots filled, one a frame, and its barrier up for a while.</summary>
    public IEnumerator IEInitBotHouse(PlayerBot? bot, List<WorkerDataKRV> buyableWorkers)
    {
        OwnerBot = bot;
        type = HouseType.Bot;
        toggler.SetState(false);
        var empty = GetEmptySlots();
        var lower = BotFillMin;
        var upper = empty.Count - BotFillSpare;
        if (upper < lower) (lower, upper) = (upper, lower);
        var count = Rng.Range(lower, upper);
        var chosen = count >= empty.Count ? empty : empty.OrderBy(_ => Rng.Value).Take(Math.Max(count, 0)).ToList();
        locker?.Lock(Rng.Range(BotLockMin, locker.baseLockTime));
        if (buyableWorkers.Count == 0)
        {
            Log.Warning($"{Name}: no worker is for rivals to buy; the house stays empty.");
            yield break;
        }
        foreach (var slot in chosen)
        {
            slot.InitWorker(buyableWorkers.RandomElement()!);
            slot.SetOwner(false);
            yield return Wait.EndOfFrame;
        }
    }

    public void SetName(string name) => nameText.Text = name;

    public bool HasEmptySlot() => slots.Exists(s => s.IsEmpty);

    public int EmptyCount() => slots.Count(s => s.IsEmpty);

    public bool HasUsingSlot() => slots.Exists(s => !s.IsEmpty);

    public WorkerSlotKRV? GetEmptySlot() => slots.Find(s => s.IsEmpty);

    public List<WorkerSlotKRV> GetEmptySlots() => slots.FindAll(s => s.IsEmpty);

    public List<WorkerSlotKRV> GetUsingSlots() => slots.FindAll(s => !s.IsEmpty);

    /// <summary>Slots a thief can take from: not those whose worker is still on his way in.</summary>
    public List<WorkerSlotKRV> GetStealableSlots() =>
        slots.FindAll(s => !s.IsEmpty && (s.worker == null || !s.worker.isMovingToSlot));

    /// <summary>The first slot the player is carrying a worker out of.</summary>
    public WorkerSlotKRV? BeStealedSlot() => slots.Find(s => s.StealingPlayer != null);

    /// <summary>The slot whose worker costs least; on equal prices the earlier one.</summary>
    public WorkerSlotKRV? GetCheapestSlot()
    {
        WorkerSlotKRV? best = null;
        foreach (var slot in slots)
        {
            if (slot.worker == null) continue;
            if (best == null || slot.worker.Data.Price < best.worker!.Data.Price) best = slot;
        }
        return best;
    }

    public BigNumber GetMoneyEarned()
    {
        var sum = new BigNumber(0);
        foreach (var slot in slots)
            if (slot.worker != null) sum += slot.GetMoneyEarned();
        return sum;
    }

    public BigNumber GetTotalIncome()
    {
        var sum = new BigNumber(0);
        foreach (var slot in slots)
            if (slot.worker != null) sum += slot.worker.Data.Income;
        return sum;
    }

    /// <summary>
    /// Takes in the worker the collector carries, as a fresh worker in the first empty slot; the slot he was
    /// taken from is released and loses its money. With no empty slot he stays carried.
    /// </summary>
    public void Steal(WorkerCollector collector, string characterID)
    {
        if (collector.CollectedWorker == null) return;
        var slot = GetEmptySlot();
        if (slot == null) return;
        var carried = collector.Pop();
        if (carried == null) return;
        carried.CurrentSlot?.FinishSteal();
        var data = carried.Data;
        if (slot.OwnByPlayer) data.BoughtCount += 1;
        slot.InitWorker(data);
        FirebaseLogger.Ins?.LogEvent("steal_worker_complete",
        [
            new AnalyticsParameter("worker_id", data.ID),
            new AnalyticsParameter("character_id", characterID),
        ]);
        carried.Recycle();
    }

    /// <summary>
    /// A free worker for the player: into the first empty slot, else in place of his cheapest worker, who is
    /// sold first. With every worker being carried off there is no room, and nothing is given.
    /// </summary>
    public bool GetWorker(WorkerDataKRV data)
    {
        var slot = GetEmptySlot();
        if (slot == null)
        {
            slot = GameplayManagerKRV.Ins?.PlayerHouse?.GetCheapestSlot();
            if (slot == null)
            {
                AppManagerKRV.Ins?.ShowNotify("Full Slot");
                return false;
            }
            slot.SellWorker();
        }
        slot.InitWorker(data);
        return true;
    }

    // The slot a carried worker came from is about to go with its world, or the game is starting afresh: the
    // worker is let go rather than brought into a world he does not belong to.
    private void DropCarriedWorker()
    {
        var collector = GameplayManagerKRV.Ins?.Player.WorkerCollector;
        if (collector?.CollectedWorker is not { CurrentSlot: { } slot } carried || slot.House != this) return;
        collector.Pop();
        slot.FinishSteal();
        carried.Recycle();
    }
}
