using Headhunt.Engine;
using Headhunt.Engine.Storage;

/// <summary>A counted resource kept in the preferences, such as gems or keys.</summary>
public class InventoryData : BaseData
{
    public const string INVENTORY_QUANTITIES = "INVENTORY_QUANTITIES";

    public int defaultQuantity;

    static InventoryData() => StaticState.Register(() => OnChangeQuantity = null);

    /// <summary>Raised after every change of any inventory: true for an addition or a set, false for a consume.</summary>
    public static event Action<InventoryData, bool>? OnChangeQuantity;

    /// <summary>The quantity just before the consume that <see cref="OnComsume"/> follows.</summary>
    protected int QuantityBeforeConsume { get; private set; }

    public int Quantity
    {
        get => Preferences.Store.GetInt(INVENTORY_QUANTITIES + ID, defaultQuantity);
        set => Preferences.Store.SetInt(INVENTORY_QUANTITIES + ID, value);
    }

    public void AddQuantity(int quantity)
    {
        Quantity += quantity;
        OnChangeQuantity?.Invoke(this, true);
    }

    public void SetQuantity(int quantity)
    {
        Quantity = quantity;
        OnChangeQuantity?.Invoke(this, true);
    }

    /// <summary>Takes the quantity when there is enough of it; otherwise changes nothing and returns false.</summary>
    public bool TryConsume(int quantity)
    {
        var before = Quantity;
        if (before < quantity) return false;
        QuantityBeforeConsume = before;
        Quantity = before - quantity;
        OnComsume();
        OnChangeQuantity?.Invoke(this, false);
        return true;
    }

    /// <summary>After a consume has been stored, before it is announced.</summary>
    protected virtual void OnComsume() { }
}
