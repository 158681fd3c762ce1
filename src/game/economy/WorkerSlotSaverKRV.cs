using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using ZTExtension;

namespace Headhunt.Game.Economy;

/// <summary>
/// Keeps one slot of the player's house in the preferences: which worker sits there and what the slot has
/// earned, per world, so that the house comes back as it was whichever house the player gets next time.
/// It stays passive until the house loads it, so rival and empty houses are never stored.
/// </summary>
public sealed class WorkerSlotSaverKRV : Component
{
    /// <summary>The slot's name in the store; the same slot of every house shares it.</summary>
    public required string ID;

    public required WorkerSlotKRV slot;
    public required MoneyProducerKRV producer;

    private readonly PreferenceKey workerIdKey = new("slot_worker_id_");
    private readonly PreferenceKey moneyKey = new("slot_worker_money_");
    private string worldId = "";
    private bool listening;

    public string WorkerIDKey => workerIdKey.For(worldId, ID);

    public string MoneyKey => moneyKey.For(worldId, ID);

    public string WorkerID
    {
        get => Preferences.Store.GetString(WorkerIDKey, "");
        set => Preferences.Store.SetString(WorkerIDKey, value);
    }

    public BigNumber Money
    {
        get => PlayerPrefsExtension.GetBigNumber(MoneyKey, new BigNumber(0));
        set => PlayerPrefsExtension.SetBigNumber(MoneyKey, value);
    }

    /// <summary>Seats the stored worker with his stored money, and from then on stores every change.</summary>
    public void Load()
    {
        var world = WorldLoaderKRV.Ins?.currentWorld;
        worldId = world?.ID ?? "";
        Listen(true);
        var data = world?.AllWorkers.GetData(WorkerID);
        slot.SetOwner(true);
        if (data == null) return;
        var money = Money;
        slot.InitWorker(data);
        producer.Init(money);
        Log.Info($"Seated the stored {data.ID} in slot {ID}");
    }

    protected override void OnDestroy() => Listen(false);

    // A restart has just emptied the store: this world is on its way out and must not write into the new game.
    private void OnRestart() => Listen(false);

    private void Listen(bool listen)
    {
        if (listen == listening) return;
        listening = listen;
        if (listen)
        {
            slot.OnSetWorker += OnSetWorker;
            slot.OnRemoveWorker += OnRemoveWorker;
            producer.OnUpdateMoney += OnUpdateMoney;
            GameplayManagerKRV.OnRestart += OnRestart;
        }
        else
        {
            slot.OnSetWorker -= OnSetWorker;
            slot.OnRemoveWorker -= OnRemoveWorker;
            producer.OnUpdateMoney -= OnUpdateMoney;
            GameplayManagerKRV.OnRestart -= OnRestart;
        }
    }

    private void OnSetWorker(WorkerKRV worker) => WorkerID = worker.Data.ID;

    private void OnRemoveWorker(WorkerKRV? worker) => WorkerID = "";

    private void OnUpdateMoney(BigNumber money) => Money = money;
}
