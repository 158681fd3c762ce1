using System.Collections;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Offers;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Workers;

/// <summary>
/// A worker of the economy: it rides the belt for sale, walks to the slot of whoever bought it, sits there
/// earning, and rides on a thief's back when stolen. One pooled object serves all of these.
/// </summary>
public class WorkerKRV : RecyclableObject
{
    // Within this of the slot's move point a walking worker sits down.
    private const float SlotReach = 1f;

    public required CharacterGraphicKRV graphic;
    public required WorldButtonKRV buyButton;
    public required NavmeshAgentControllerKRV agent;
    public required WorkerInforBarKRV inforBar;
    public required Transform inforBarAnchor;

    /// <summary>One aura per rarity, Common first.</summary>
    public List<Template<RecyclableObject>> auraPrefabs = [];

    public float sizeUp = 0.1f;
    public float baseSize = 1f;
    public AudioClip? buySound;
    public required Transform auraParent;

    /// <summary>Raised when it leaves the belt, bought or at the belt's end.</summary>
    public Action<WorkerKRV>? OnCollected;

    private RecyclableObject? aura;
    private Tween? moveTween;
    private Routine? ieMoveToSlot;

    public WorkerDataKRV Data { get; private set; } = null!;

    /// <summary>The slot it was last given; it still names it while a thief carries the worker.</summary>
    public WorkerSlotKRV? CurrentSlot { get; set; }

    public bool isBought { get; private set; }

    public bool isMovingToSlot { get; private set; }

    protected override void OnFirstFrame() => buyButton.OnClickEvent = Buy;

    protected override void OnFrame()
    {
        var animator = graphic.Model?.Animator;
        if (animator == null) return;
        animator.ChangeState(AnimationState.Locomotion);
        animator.SetMoveSpeed(IsMoving() ? 1f : 0f);
    }

    // A worker pulled back into the pool mid-walk must not come out still walking to a slot it no longer has.
    public override void OnRecycled()
    {
        base.OnRecycled();
        moveTween?.Kill();
        moveTween = null;
        StopRoutine(ieMoveToSlot);
        ieMoveToSlot = null;
        isMovingToSlot = false;
        agent.Active(false);
    }

    public void SetData(WorkerDataKRV data)
    {
        SceneObject.Name = data.Name;
        Data = data;
        inforBar.SetData(data);
        graphic.Transform.LocalScale = new Vector3(baseSize + sizeUp * (int)data.Rarity);
        inforBar.Transform.Position = inforBarAnchor.Position;
        SpawnAura(data.Rarity);
        if (data.Skin != null) graphic.ChangeModel(data.Skin);
    }

    public void SetBuyState(bool isBought)
    {
        this.isBought = isBought;
        buyButton.Interactable = !isBought;
    }

    /// <summary>Rides the belt from one end to the other, and leaves it at the far end unless bought.</summary>
    public void Move(Vector3 start, Vector3 end, float speed)
    {
        Transform.Position = start;
        Transform.Rotation = Transform.GetCharacterLookRotation(end);
        moveTween?.Kill();
        moveTween = Transform.MoveTo(end, speed).BySpeed().WithEase(Ease.Linear).OnDone(ReachEnd);
    }

    public void MoveToSlot(WorkerSlotKRV slot)
    {
        moveTween?.Kill();
        moveTween = null;
        slot.SetWorker(this);
        SetBuyState(true);
        OnCollected?.Invoke(this);
        StopRoutine(ieMoveToSlot);
        ieMoveToSlot = StartRoutine(IEMoveToSlot(slot));
    }

    public void EnterSlot(Transform seat)
    {
        agent.Active(false);
        Transform.SetParent(seat, keepWorld: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Seats a carried worker again in the slot it was taken from, at once.</summary>
    public void BackToLastSlot()
    {
        var slot = CurrentSlot;
        if (slot == null) return;
        slot.FinishSteal();
        slot.SetWorker(this);
        slot.WorkerEnter(this);
    }

    /// <summary>On the belt or on its way to a slot.</summary>
    public bool IsMoving() => !isBought || isMovingToSlot;

    public void SpawnAura(Rarity rarity)
    {
        aura?.Recycle();
        aura = null;
        var index = (int)rarity;
        if (index < 0 || index >= auraPrefabs.Count) return;
        aura = PoolObjects.Ins.Spawn(auraPrefabs[index], auraParent);
        if (aura != null) aura.Transform.LocalScale = Vector3.One;
    }

    private void ReachEnd()
    {
        moveTween = null;
        Recycle();
        OnCollected?.Invoke(this);
        WorkerUtilities.Ins?.CheckShowMissWorker(Data);
    }

    private void Buy()
    {
        if (isBought) return;
        var slot = GameplayManagerKRV.Ins?.PlayerHouse?.GetEmptySlot();
        if (slot == null)
        {
            AppManagerKRV.Ins?.ShowNotify("Full Slot");
            return;
        }
        var world = WorldLoaderKRV.Ins?.currentWorld;
        if (world == null || !world.Spend(Data.Price))
        {
            AppManagerKRV.Ins?.ShowNotify("Not Enough Money");
            return;
        }
        AudioManager.Ins?.PlaySFX(buySound);
        Data.BoughtCount += 1;
        MoveToSlot(slot);
    }

    private IEnumerator IEMoveToSlot(WorkerSlotKRV slot)
    {
        isMovingToSlot = true;
        agent.Active(true);
        agent.SetDestination(slot.movePoint.Position);
        while (Vector3.Distance(Transform.Position, slot.movePoint.Position) > SlotReach) yield return null;
        isMovingToSlot = false;
        ieMoveToSlot = null;
        slot.WorkerEnter(this);
    }
}
