using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using Headhunt.Game.World;
using ZTExtension;

namespace Headhunt.Game.Tutorials;

/// <summary>
/// Points the way to the nearest belt worker of one kind while the player can afford him and has not bought
/// him often enough yet. The count is stored, so once learnt the line never comes back.
/// </summary>
public sealed class BuyTutorial : Component
{
    public required WorkerDataKRV workerData;
    public required TutorialLineKRV line;

    /// <summary>The line shows while the worker has been bought fewer times than this.</summary>
    public int showNumb = 1;

    public bool canShow;
    public bool needShow;
    public WorkerKRV? buyingWorker;

    private bool listening;

    protected override void OnFirstFrame()
    {
        needShow = workerData.BoughtCount < showNumb;
        OnChangeMoney(WorldLoaderKRV.Ins?.currentWorld?.Money ?? new BigNumber(0));
        WorldDataKRV.OnChangeMoney += OnChangeMoney;
        WorkerDataKRV.OnUpdateBoughtCount += OnUpdateBoughtCount;
        listening = true;
    }

    // Both events outlive the world scene: a tutorial left listening would be called after it is gone.
    protected override void OnDestroy()
    {
        if (!listening) return;
        WorldDataKRV.OnChangeMoney -= OnChangeMoney;
        WorkerDataKRV.OnUpdateBoughtCount -= OnUpdateBoughtCount;
        listening = false;
    }

    protected override void OnFrame()
    {
        var player = GameplayManagerKRV.Ins?.Player;
        var belt = WorkerGeneratorKRV.Ins;
        if (!needShow || !canShow || player == null || belt == null)
        {
            line.ClearTarget();
            return;
        }
        buyingWorker = belt.Nearest(workerData, player.Transform.Position);
        if (buyingWorker != null) line.SetTarget(player.Transform, buyingWorker.Transform);
        else line.ClearTarget();
    }

    private void OnChangeMoney(BigNumber money) => canShow = workerData.Price <= money;

    private void OnUpdateBoughtCount(WorkerDataKRV data, int count)
    {
        if (data.ID == workerData.ID) needShow = count < showNumb;
    }
}
