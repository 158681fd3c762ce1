using Headhunt.Game.Interactables;

namespace Headhunt.Game.Carry;

/// <summary>One item in the hand. Taking up another puts the one held back in its pool.</summary>
public sealed class ItemHolderKRV : ItemStorageKRV
{
    /// <summary>Held at the slot's own origin rather than in the item's hold pose.</summary>
    public bool resetTransform;

    /// <summary>The item's glow stays on in the hand.</summary>
    public bool showItemEffect;

    public ItemKRV? HoldingItem { get; private set; }

    /// <summary>Raised when the hand takes up, gives up or loses an item.</summary>
    public Action? OnChangeHoldingItem;

    public bool IsHoldingItem => HoldingItem != null;

    public bool IsHolding(ItemDataKRV data) => HoldingItem != null && HoldingItem.Data.HasSameID(data);

    public void Hold(ItemKRV? item)
    {
        if (item == null) return;
        // The item already in the hand is kept, not sent back to the pool from under the hand.
        if (item != HoldingItem) ClearItems();
        HoldingItem = item;
        item.ToggleEffect(showItemEffect);
        item.animator?.Stop();
        if (resetTransform) item.ResetTransform(Slot);
        else item.BeHold(Slot);
        OnChangeHoldingItem?.Invoke();
    }

    /// <summary>Gives up the held item, if any; the change is announced either way.</summary>
    public ItemKRV? Pop()
    {
        var item = HoldingItem;
        HoldingItem = null;
        OnChangeHoldingItem?.Invoke();
        return item;
    }

    public void ClearItems()
    {
        if (HoldingItem == null) return;
        HoldingItem.Recycle();
        HoldingItem = null;
        OnChangeHoldingItem?.Invoke();
    }

    public override void UpdateSlot() => HoldingItem?.BeHold(Slot);
}
