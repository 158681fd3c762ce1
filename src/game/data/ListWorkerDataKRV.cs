using ZTExtension;

namespace Headhunt.Game.Data;

/// <summary>A world's workers in the order of their levels, and the progression questions asked of them.</summary>
public class ListWorkerDataKRV : ListBaseData<WorkerDataKRV>
{
    /// <summary>How many levels above the player's highest bought worker rival bots may own.</summary>
    public int MaxLevelGap;

    /// <summary>The highest level bought, or the first worker while nothing is.</summary>
    public WorkerDataKRV? GetHighestBought()
    {
        // The first worker is the answer either way, so it is never asked.
        for (var i = Datas.Count - 1; i >= 1; i--)
            if (Datas[i].IsBought) return Datas[i];
        return Datas.Count > 0 ? Datas[0] : null;
    }

    /// <summary>The level after the highest bought; the last once that is bought.</summary>
    public WorkerDataKRV? GetNextBuyWorker()
    {
        var highest = GetHighestBought();
        return highest == null ? null : Datas.GetElementClamp(highest.Index + 1);
    }

    /// <summary>The workers from the highest bought level up to the gap above it, in list order.</summary>
    public List<WorkerDataKRV> GetBotBuyableWorkers()
    {
        var highest = GetHighestBought();
        if (highest == null) return [];
        var top = highest.Index + MaxLevelGap;
        return Datas.Where(w => w.Index >= highest.Index && w.Index <= top).ToList();
    }

    public bool CanBotBuy(WorkerDataKRV worker)
    {
        var highest = GetHighestBought();
        return highest != null && highest.Index + MaxLevelGap >= worker.Index;
    }
}
