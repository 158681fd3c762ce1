using Headhunt.Engine;
using Headhunt.Engine.Storage;

namespace Headhunt.Game.Data;

/// <summary>A shop list: its items in display order and the one the player has selected, stored by list.</summary>
public class ListShopDataKRV : ListBaseData<ShopDataKRV>
{
    public const string USING_KEY = "using_item_";

    static ListShopDataKRV() => StaticState.Register(() => OnChangeUsing = null);

    /// <summary>Raised with the list's ID and the item each time an item is selected.</summary>
    public static event Action<string, ShopDataKRV>? OnChangeUsing;

    private string usingKey => USING_KEY + ID;

    /// <summary>The selected item's ID; the first item's while nothing is stored. Writing it only stores it.</summary>
    public string UsingID
    {
        get => Preferences.Store.GetString(usingKey, Datas.Count > 0 ? Datas[0].ID : "");
        set => Preferences.Store.SetString(usingKey, value);
    }

    /// <summary>The selected item, or the first one when the stored ID names none.</summary>
    public ShopDataKRV? Using
    {
        get
        {
            var id = UsingID;
            foreach (var data in Datas)
                if (data.HasSameID(id)) return data;
            return Datas.Count > 0 ? Datas[0] : null;
        }
    }

    public virtual void Use(ShopDataKRV data)
    {
        UsingID = data.ID;
        OnChangeUsing?.Invoke(ID, data);
    }

    /// <summary>The first item, in list order, that is still locked; none once all are unlocked.</summary>
    public ShopDataKRV? LockedSkin()
    {
        foreach (var data in Datas)
            if (!data.IsUnlocked) return data;
        return null;
    }

    public List<ShopDataKRV> GetLockedSkins() => Datas.Where(d => !d.IsUnlocked).ToList();

    public List<ShopDataKRV> GetCanOwnSkins() => Datas.Where(d => d.IsUnlocked && !d.IsOwned).ToList();

    public List<ShopDataKRV> OwnedSkins() => Datas.Where(d => d.IsOwned).ToList();

    public bool HasNewItem() => Datas.Any(d => d.IsNew);
}
