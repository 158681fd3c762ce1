using API;
using API.LogEvent;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Game.Data;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Economy;

/// <summary>
/// One seat of a house. It holds at most one worker, earns through its producer while the worker sits, and
/// offers the player a sell button over his own slots and a steal button over a rival's. A worker being carried
/// off leaves the slot neither empty nor filled until the carrier delivers it elsewhere or is made to put it back.
/// </summary>
public sealed class WorkerSlotKRV : Component
{
    public required Template<WorkerKRV> workerPrefab;

    /// <summary>The seat: a seated worker sits at its origin.</summary>
    public required Transform characterSlot;

    /// <summary>Where a bought worker walks before he sits down.</summary>
    public required Transform movePoint;

    public required MoneyProducerKRV moneyProducer;
    public required WorldSellButtonKRV sellButton;
    public required WorldButtonKRV stealButton;
    public AudioClip? sellSound;

    public Action<WorkerKRV>? OnSetWorker;

    /// <summary>Raised with the worker that left, or none when a slot robbed of its worker is released.</summary>
    public Action<WorkerKRV?>? OnRemoveWorker;

    /// <summary>Set by the house that holds the slot.</summary>
    public WorkerHouseKRV House { get; set; } = null!;

    public bool OwnByPlayer { get; private set; }

    public bool IsStealing { get; private set; }

    /// <summary>The player, while he carries this slot's worker away; a rival's theft leaves it unset.</summary>
    public PlayerKRV? StealingPlayer { get; private set; }

    /// <summary>The seated worker or one on his way here; none while the worker is being carried off.</summary>
    public WorkerKRV? worker { get; private set; }

    public bool IsEmpty => !IsStealing && worker == null;

    protected override void OnInit()
    {
        sellButton.OnClickEvent = SellWorker;
        stealButton.OnClickEvent = StealWorker;
        sellButton.Interactable = false;
        stealButton.Interactable = false;
        moneyProducer.Activate(false);
    }

    /// <summary>Seats a new worker of the data at once.</summary>
    public void InitWorker(WorkerDataKRV data)
    {
        var spawned = PoolObjects.Ins.Spawn(workerPrefab, characterSlot);
        if (spawned == null)
        {
            Log.Error($"{Name}: the worker pool handed out something that is not a worker.");
            return;
        }
        spawned.SetData(data);
        spawned.SetBuyState(true);
        SetWorker(spawned);
        WorkerEnter(spawned);
    }

    public void SetOwner(bool isPlayer)
    {
        OwnByPlayer = isPlayer;
        moneyProducer.IsCollectable = isPlayer;
    }

    /// <summary>Gives the slot its worker, who may still have to walk here.</summary>
    public void SetWorker(WorkerKRV newWorker)
    {
        worker = newWorker;
        moneyProducer.SetIncome(newWorker.Data.Income);
        sellButton.price = newWorker.Data.Price * 0.5;
        newWorker.CurrentSlot = this;
        OnSetWorker?.Invoke(newWorker);
    }

    /// <summary>The worker takes his seat and the slot starts earning.</summary>
    public void WorkerEnter(WorkerKRV seated)
    {
        if (OwnByPlayer) sellButton.Interactable = true;
        else stealButton.Interactable = true;
        moneyProducer.Activate(true);
        seated.EnterSlot(characterSlot);
    }

    /// <summary>The player sells his worker for half its price and takes what the slot has earned.</summary>
    public void SellWorker()
    {
        if (worker == null) return;
        var data = worker.Data;
        FirebaseLogger.Ins?.LogEvent("sell_worker", new AnalyticsParameter("worker_id", data.ID));
        AudioManager.Ins?.PlaySFX(sellSound);
        WorldLoaderKRV.Ins?.currentWorld?.Get(data.Price * 0.5, 3);
        sellButton.Interactable = false;
        moneyProducer.Activate(false);
        moneyProducer.Collect();
        RemoveWorker();
    }

    private void StealWorker()
    {
        var player = GameplayManagerKRV.Ins?.Player;
        var collector = player?.WorkerCollector;
        if (player == null || collector == null || collector.CollectedWorker != null) return;
        var stolen = Steal();
        if (stolen == null) return;
        collector.Collect(stolen);
        StealingPlayer = player;
        FirebaseLogger.Ins?.LogEvent("steal_worker_start", new AnalyticsParameter("worker_id", stolen.Data.ID));
    }

    /// <summary>
    /// Hands the worker to a thief. The slot keeps its money and its saved worker until it is released, since
    /// the worker may yet be put back.
    /// </summary>
    public WorkerKRV? Steal()
    {
        if (worker == null) return null;
        IsStealing = true;
        stealButton.Interactable = false;
        sellButton.Interactable = false;
        var stolen = worker;
        worker = null;
        moneyProducer.Activate(false);
        return stolen;
    }

    /// <summary>Releases a slot whose worker was carried off: what it had earned is lost.</summary>
    public void FinishSteal()
    {
        StealingPlayer = null;
        IsStealing = false;
        moneyProducer.Init(new BigNumber(0));
        OnRemoveWorker?.Invoke(worker);
    }

    /// <summary>
    /// Sends the worker back to the pool and leaves the slot empty: no button over it and a producer that has
    /// stopped with nothing in it, however the worker went.
    /// </summary>
    public void RemoveWorker()
    {
        if (worker == null) return;
        var removed = worker;
        removed.Recycle();
        OnRemoveWorker?.Invoke(removed);
        worker = null;
        sellButton.Interactable = false;
        stealButton.Interactable = false;
        moneyProducer.Activate(false);
        if (!moneyProducer.CurrentValue.IsZero()) moneyProducer.CurrentValue = new BigNumber(0);
    }

    public BigNumber GetMoneyEarned() => moneyProducer.IsActivated ? moneyProducer.CurrentValue : new BigNumber(0);
}
