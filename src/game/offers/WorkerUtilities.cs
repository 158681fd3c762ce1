using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Offers;

/// <summary>
/// Offers, for an advert, a worker who just rode off the belt unbought, when he lies just above the player's
/// progress. Every refusal makes the next offer wait longer, until the game is closed.
/// </summary>
public sealed class WorkerUtilities : Singleton<WorkerUtilities>
{
    /// <summary>Seconds between offers before any refusal.</summary>
    public float baseTime = 90f;

    /// <summary>Seconds added to the wait for each refusal.</summary>
    public float increaseTime = 60f;

    /// <summary>How many levels above the highest bought worker an offered worker may lie.</summary>
    public int maxGap = 2;

    // Up to this level the worker the player already has is not offered again.
    private const int LowLevels = 9;

    private FixedCooldownTimer? timer;
    private int rejectCount;

    /// <summary>Seconds the next offer waits for after the one before.</summary>
    public float CurrentDelay => timer?.timeDelay ?? baseTime;

    protected override void OnFirstFrame()
    {
        timer = new FixedCooldownTimer(baseTime);
        timer.ResetNextTime();
    }

    /// <summary>Heard from a belt worker who reached the end of the belt unbought.</summary>
    public void CheckShowMissWorker(WorkerDataKRV data)
    {
        if (timer == null || !timer.Call()) return;
        var highest = WorldLoaderKRV.Ins?.currentWorld?.Workers.GetHighestBought();
        if (highest == null) return;
        var h = highest.Index;
        Log.Info(string.Format("Check: {0} {1}", data.Index, h));
        var low = h > LowLevels ? h - 1 : h;
        if (data.Index <= low || data.Index > h + maxGap) return;
        GUIController.Ins.Open<GetMissingGUI>()?.SetData(data, Finish);
    }

    private void Finish(bool completed)
    {
        if (timer == null) return;
        if (!completed)
        {
            rejectCount++;
            timer.SetDelayTime(baseTime + increaseTime * rejectCount);
        }
        timer.ResetNextTime();
    }
}
