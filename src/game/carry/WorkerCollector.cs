using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Workers;
using ZTExtension;

namespace Headhunt.Game.Carry;

/// <summary>Where a thief carries a stolen worker: on its head, one at a time.</summary>
public sealed class WorkerCollector : ItemStorageKRV
{
    /// <summary>The puff played where the worker vanishes once delivered.</summary>
    public Template<RecyclableObject>? disapearEffect;

    public WorkerKRV? CollectedWorker { get; private set; }

    public void Collect(WorkerKRV worker)
    {
        CollectedWorker = worker;
        UpdateSlot();
    }

    /// <summary>Hands the carried worker over, if any, and leaves the collector empty.</summary>
    public WorkerKRV? Pop()
    {
        var worker = CollectedWorker;
        CollectedWorker = null;
        if (disapearEffect != null) PoolObjects.Ins.Spawn(disapearEffect, Slot.Position);
        return worker;
    }

    public override void UpdateSlot()
    {
        if (CollectedWorker == null) return;
        var t = CollectedWorker.Transform;
        t.SetParent(Slot, keepWorld: false);
        t.LocalScale = Vector3.One;
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
    }
}
