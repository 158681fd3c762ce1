using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Carry;

namespace Headhunt.Game.Interactables;

/// <summary>
/// An item the player can carry, with the quantity he has collected kept in the preferences. An infinite item
/// is never used up.
/// </summary>
public class ItemDataKRV : BaseData
{
    /// <summary>What the player carries of it.</summary>
    public Template<ItemKRV>? ItemPrefab;
    public bool Holdable = true;
    public bool InfinityQuantity = true;

    static ItemDataKRV() => StaticState.Register(() =>
    {
        OnCollect = null;
        OnConsume = null;
    });

    /// <summary>The item and the quantity just added.</summary>
    public static event Action<ItemDataKRV, int>? OnCollect;

    /// <summary>The item and the quantity left after a use.</summary>
    public static event Action<ItemDataKRV, int>? OnConsume;

    private string QuantityKey => "item_quantity_" + ID;

    public int Quantity
    {
        get => Preferences.Store.GetInt(QuantityKey, 0);
        private set => Preferences.Store.SetInt(QuantityKey, value);
    }

    public void Collect(int quantity)
    {
        Quantity += quantity;
        OnCollect?.Invoke(this, quantity);
    }

    /// <summary>Uses up the quantity; false, with nothing changed, when there is not enough of it.</summary>
    public bool Consume(int quantity)
    {
        if (InfinityQuantity) return true;
        var left = Quantity;
        if (left < quantity) return false;
        Quantity = left - quantity;
        OnConsume?.Invoke(this, left - quantity);
        return true;
    }

    public void ResetData() => Quantity = 0;
}
