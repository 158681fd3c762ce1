using Headhunt.Engine;
using Headhunt.Game.Boss;
using Headhunt.Game.Characters;
using Headhunt.Game.Interactables;

namespace Headhunt.Game.Carry;

/// <summary>
/// The player's hand and back together: what he collects goes on his back, a boss fight takes what it needs
/// into his hand, and an item used up leaves whichever of the two it was in.
/// </summary>
public sealed class StorageManagerKRV : Component
{
    public required BackPackKRV backpack;
    public required ItemHolderKRV holder;

    /// <summary>Raised when the hand takes up, gives up or loses an item.</summary>
    public Action? OnChangeHolding;

    public CarryType CarryingType => holder.HoldingItem?.CarryType ?? CarryType.None;

    protected override void OnFirstFrame()
    {
        ItemDataKRV.OnConsume += OnItemConsume;
        holder.OnChangeHoldingItem += () => OnChangeHolding?.Invoke();
    }

    protected override void OnDestroy() => ItemDataKRV.OnConsume -= OnItemConsume;

    /// <summary>Everything carried goes back to its pool.</summary>
    public void Init() => ClearItems();

    public void ClearItems()
    {
        backpack.ClearItems();
        holder.ClearItems();
    }

    /// <summary>Onto the back: flown there, or put there at once with a pop.</summary>
    public void Collect(ItemKRV item, bool jump)
    {
        if (jump)
        {
            backpack.Collect(item);
            return;
        }
        backpack.AddItem(item);
        item.Mover.ImpressScale();
    }

    public ItemKRV? PopItem(ItemDataKRV data) => backpack.TryPop(data.ID);

    /// <summary>The hand's item onto the back.</summary>
    public void StoreAllInBackpack()
    {
        if (holder.Pop() is { } held) backpack.AddItem(held);
    }

    /// <summary>Takes the item into the hand, keeping the one held on the back.</summary>
    public void ReplaceHolding(ItemKRV item)
    {
        StoreAllInBackpack();
        holder.Hold(item);
    }

    /// <summary>
    /// Has an item of that kind in the hand, taking it from the back when it is there; the one held before
    /// goes on the back. False, with nothing moved, when he has none.
    /// </summary>
    public bool HoldIfContain(ItemDataKRV data)
    {
        if (holder.IsHolding(data)) return true;
        var found = backpack.TryPop(data.ID);
        if (found == null) return false;
        if (holder.Pop() is { } held) backpack.AddItem(held);
        holder.Hold(found);
        return true;
    }

    /// <summary>The first kind of the list, in order, that he has is taken into the hand.</summary>
    public bool HoldIfContain(List<ItemDataKRV> datas)
    {
        foreach (var data in datas)
            if (HoldIfContain(data)) return true;
        return false;
    }

    /// <summary>With an empty hand, the top of the back goes into it.</summary>
    public void HoldBackPackItem()
    {
        if (holder.IsHoldingItem) return;
        if (backpack.PopLast() is { } item) holder.Hold(item);
    }

    public void Attack(BossKRV boss) => holder.HoldingItem?.Attack(boss);

    public ItemKRV? PopHolding() => holder.Pop();

    public bool Has(ItemDataKRV data) => backpack.HasItem(data);

    /// <summary>The model went away: hand and back hold their items on themselves.</summary>
    public void ClearSlot()
    {
        holder.ClearSlot();
        backpack.ClearSlot();
    }

    /// <summary>Hand and back onto these slots; a missing one holds its items on itself.</summary>
    public void SetNewSlot(Transform? handSlot, Transform? backPackSlot)
    {
        holder.SetNewSlot(handSlot);
        backpack.SetNewSlot(backPackSlot);
    }

    // Only the last one used up leaves the storage; an item of that kind that is held goes first.
    private void OnItemConsume(ItemDataKRV data, int newQuantity)
    {
        if (newQuantity > 0) return;
        if (holder.IsHolding(data)) holder.ClearItems();
        else backpack.Delete(data.ID);
    }
}
