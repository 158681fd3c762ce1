using Headhunt.Content.Workers;
using Headhunt.Game.Data;
using ZTExtension;

namespace Headhunt.Content.Data;

/// <summary>
/// The thirty workers of the docks, robots with jobs from Sweeper Bolt up, each with a gold and a diamond
/// variant of its level. They climb as the plaza's do, a thousand times dearer and a thousand times richer.
/// </summary>
public static class DocksWorkers
{
    public const string Prefix = "docks_";

    public const double PriceFactor = 1000;

    public static int Count => RobotLooks.Docks.Count;

    /// <summary>The progression, level 0 first.</summary>
    public static ListWorkerDataKRV Build(out ListWorkerDataKRV all)
    {
        var levels = new ListWorkerDataKRV { ID = "docks_workers", MaxLevelGap = WorkerTuning.RivalLevelGap };
        all = new ListWorkerDataKRV { ID = "docks_all_workers", MaxLevelGap = WorkerTuning.RivalLevelGap };
        for (var i = 0; i < RobotLooks.Docks.Count; i++)
        {
            var worker = WorkerTuning.Level(Prefix, i, RobotLooks.Docks[i].Name, PriceFactor);
            levels.Datas.Add(worker);
            all.Datas.Add(worker);
            all.Datas.AddRange(worker.otherWorkers);
        }
        WorkerSkins.Dress(levels, RobotLooks.Docks);
        return levels;
    }
}
