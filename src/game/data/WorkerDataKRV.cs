using Headhunt.Engine;
using Headhunt.Engine.Storage;
using ZTExtension;

namespace Headhunt.Game.Data;

/// <summary>One kind of worker: its level in its world, its price and income, and how often it was bought.</summary>
public class WorkerDataKRV : BaseData
{
    public Rarity Rarity;
    public WorkerQuality Quality;
    public BigNumber Price;

    /// <summary>Money per second in a slot.</summary>
    public BigNumber Income;

    /// <summary>The worker's level: its position in its world's progression.</summary>
    public int Index;

    /// <summary>How many rewarded adverts the advert-worker point asks for it.</summary>
    public int AdsPrice;

    /// <summary>The character model that shows the worker.</summary>
    public SkinDataKRV? Skin;

    /// <summary>The worker's gold and diamond variants; at most four.</summary>
    public List<WorkerDataKRV> otherWorkers = [];

    // The conveyor's odds for the worker itself and for each of its variants in turn.
    private static readonly float[] VariantWeights = [100f, 10f, 5f, 5f, 1f];

    static WorkerDataKRV() => StaticState.Register(() => OnUpdateBoughtCount = null);

    /// <summary>Raised with the worker and its new count after every write of <see cref="BoughtCount"/>.</summary>
    public static event Action<WorkerDataKRV, int>? OnUpdateBoughtCount;

    private readonly PreferenceKey boughtCountKey = new("worker_bought_count_");

    public string bought_count_key => boughtCountKey.For(ID);

    public int BoughtCount
    {
        get => Preferences.Store.GetInt(bought_count_key, 0);
        set
        {
            Preferences.Store.SetInt(bought_count_key, value);
            OnUpdateBoughtCount?.Invoke(this, value);
        }
    }

    /// <summary>Bought, itself or as any of its variants.</summary>
    public bool IsBought
    {
        get
        {
            if (BoughtCount > 0) return true;
            foreach (var other in otherWorkers)
                if (other.BoughtCount > 0) return true;
            return false;
        }
    }

    /// <summary>The worker the conveyor actually brings for this level: mostly itself, now and then a variant.</summary>
    public WorkerDataKRV GetRandomData()
    {
        if (otherWorkers.Count == 0) return this;
        var pick = new WeightRandomizer<WorkerDataKRV>();
        pick.AddItem(this, VariantWeights[0]);
        for (var i = 0; i < otherWorkers.Count && i + 1 < VariantWeights.Length; i++)
            pick.AddItem(otherWorkers[i], VariantWeights[i + 1]);
        return pick.GetRandomItem();
    }
}
