using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Player;
using ZTExtension;

namespace Headhunt.Game.Boosters;

/// <summary>
/// A timed power-up: how long it lasts, how the HUD offers it when none is in stock, the model a booster point
/// shows, and how it switches its effect on and off on the player. The stock is kept in the preferences.
/// </summary>
public abstract class BoosterKRV : BaseData
{
    public const string QUANTITY_KEY = "booster_quantity_";

    /// <summary>With no stock, its button offers it for a rewarded advert.</summary>
    public bool MustWatchAds;

    /// <summary>Seconds of game time the effect lasts.</summary>
    public int TimeUse;

    /// <summary>Shown on its button when there is neither stock nor an advert offer.</summary>
    public int Price;

    /// <summary>What a booster point on the map shows.</summary>
    public Template<RecyclableObject>? ModelPrefab;

    static BoosterKRV() => StaticState.Register(() =>
    {
        OnUpdateQuantity = null;
        OnCollect = null;
    });

    /// <summary>Raised after every write of a stock, with the booster's ID and the new stock.</summary>
    public static event Action<string, int>? OnUpdateQuantity;

    /// <summary>Raised when boosters are added to a stock, with the booster's ID and how many were added.</summary>
    public static event Action<string, int>? OnCollect;

    private string quantityKey => QUANTITY_KEY + ID;

    public int Quantity
    {
        get => Preferences.Store.GetInt(quantityKey, 0);
        private set
        {
            Preferences.Store.SetInt(quantityKey, value);
            OnUpdateQuantity?.Invoke(ID, value);
        }
    }

    /// <summary>Takes one from stock; false, and nothing changed, when there is none.</summary>
    public bool Consume()
    {
        var quantity = Quantity;
        if (quantity <= 0) return false;
        Quantity = quantity - 1;
        return true;
    }

    public void Get(int quantity)
    {
        Quantity += quantity;
        OnCollect?.Invoke(ID, quantity);
    }

    public abstract void Boost(PlayerKRV player);

    public abstract void RemoveBoost(PlayerKRV player);
}
