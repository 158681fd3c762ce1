using API;
using API.LogEvent;
using Headhunt.Engine;
using ZTExtension;

namespace Headhunt.Game.Data;

/// <summary>
/// Something the player can wear or equip from a shop list: a locked feature with a price, a "new" tag and a
/// place in the list that selects one of its items. Owning an item always selects it.
/// </summary>
public abstract class ShopDataKRV : LockedFeatureData
{
    public const string NEW_KEY = "shop_data_new_";

    /// <summary>The list that owns the item.</summary>
    public required ListShopDataKRV Manager;

    /// <summary>Shown in the skin shop and passed to the gift popup.</summary>
    public int Price;

    static ShopDataKRV() => StaticState.Register(() =>
    {
        OnChangeNewTag = null;
        OnOwnShopItem = null;
    });

    /// <summary>Raised after any item's "new" tag is stored.</summary>
    public static event Action? OnChangeNewTag;

    /// <summary>Raised by every <see cref="Own"/>, also of an item that was owned already.</summary>
    public static event Action<ShopDataKRV>? OnOwnShopItem;

    private string newKey => NEW_KEY + ID;

    public bool IsNew
    {
        get => PlayerPrefsExtension.GetBool(newKey, false);
        set
        {
            PlayerPrefsExtension.SetBool(newKey, value);
            OnChangeNewTag?.Invoke();
        }
    }

    public bool IsUsing => string.Equals(Manager.UsingID, ID, StringComparison.Ordinal);

    public void Use() => Manager.Use(this);

    public override void Own(string placement)
    {
        base.Own(placement);
        FirebaseLogger.Ins?.LogEvent("own_shop", new AnalyticsParameter("id", ID));
        Manager.Use(this);
        OnOwnShopItem?.Invoke(this);
    }
}
