using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using ZTExtension;

namespace Headhunt.Game.Workers;

/// <summary>A worker on show that the player gets for watching adverts; it walks to his house.</summary>
public sealed class GetWorkerPoint : Component
{
    public required WorkerDataKRV data;
    public required Template<WorkerKRV> workerPrefab;
    public required Transform spawnPoint;
    public required WatchAdsButton watchButton;

    private WorkerKRV? worker;

    public WorkerKRV? Worker => worker;

    protected override void OnFirstFrame()
    {
        worker = PoolObjects.Ins.Spawn(workerPrefab, spawnPoint);
        if (worker != null)
        {
            worker.Transform.LocalPosition = Vector3.Zero;
            worker.Transform.LocalRotation = Quaternion.Identity;
            worker.SetData(data);
            worker.SetBuyState(true);
        }
        watchButton.OnGetSucess = Get;
        watchButton.SetTotal(data.AdsPrice);
    }

    private void Get()
    {
        var house = GameplayManagerKRV.Ins?.PlayerHouse;
        var slot = house?.GetEmptySlot();
        if (slot == null)
        {
            slot = house?.GetCheapestSlot();
            // Every worker of the house is being carried off, so there is nowhere to send this one: the
            // player keeps the adverts he paid and may try again.
            if (slot == null || worker == null)
            {
                if (DataManagerKRV.Ins != null) DataManagerKRV.Ins.WatchCount += watchButton.total;
                AppManagerKRV.Ins?.ShowNotify("Full Slot");
                return;
            }
            slot.SellWorker();
        }
        if (worker == null) return;
        worker.MoveToSlot(slot);
        watchButton.Interactable = false;
    }
}
