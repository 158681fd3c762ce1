using System.Collections;
using API.LogEvent;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using ZTExtension;

namespace Headhunt.Game.Economy;

/// <summary>
/// A house's barrier. The lock pad raises it for a while; while it stands a countdown shows over it, and
/// the player can break it by watching adverts. Its time runs in game time, so it waits behind pausing popups.
/// </summary>
public sealed class HouseLockerKRV : Component, IPlayerEnterTriggerKRV
{
    /// <summary>Seconds of a lock from the pad, and of the rivals' own locks.</summary>
    public float baseLockTime = 45f;

    public required WorldText timeText;

    /// <summary>What shows and blocks the door: open while the barrier stands.</summary>
    public required TogglerGroup toggler;

    public required WatchAdsButton unlockButton;

    public bool IsLocked { get; private set; }

    public float timeLock { get; private set; }

    /// <summary>Game time of the last time the player broke the barrier with adverts.</summary>
    public float lastUnlockTime { get; private set; }

    protected override void OnFirstFrame()
    {
        unlockButton.OnGetSucess = ClickUnlock;
        unlockButton.SetTotal(GameplayManagerKRV.Ins?.Configs.TotalAdsToUnlockHouse ?? 1);
        // A rival's house may have been locked by the world's set-up before this first frame.
        if (timeLock <= 0f) SetLock(false);
    }

    /// <summary>Locks for the time, or adds it to a lock that is running.</summary>
    public void Lock(float time)
    {
        if (timeLock > 0f)
        {
            timeLock += time;
            return;
        }
        timeLock = time;
        StartRoutine(IELock());
    }

    public void Lock() => Lock(baseLockTime);

    public void RandLock() => Lock(Rng.Range(15f, baseLockTime));

    /// <summary>The lock pad: it locks whichever house it stands in.</summary>
    public void OnPlayerEnter(PlayerKRV player)
    {
        if (IsLocked) return;
        FirebaseLogger.Ins?.LogEvent("lock_house");
        Lock(baseLockTime);
    }

    /// <summary>The adverts for breaking the barrier have been watched.</summary>
    public void ClickUnlock() => Unlock();

    private void Unlock()
    {
        StopAllRoutines();
        SetLock(false);
        timeLock = 0f;
        lastUnlockTime = Time.GameTime;
    }

    private IEnumerator IELock()
    {
        SetLock(true);
        // The countdown shows whole seconds: its text is made again only when the second it shows changes.
        var shown = int.MinValue;
        while (true)
        {
            if (!(timeLock > 0f))
            {
                SetLock(false);
                yield break;
            }
            timeLock -= Time.DeltaTime;
            if ((int)timeLock != shown)
            {
                shown = (int)timeLock;
                timeText.Text = "Locked: " + timeLock.ToMinuteFormat();
            }
            yield return null;
        }
    }

    private void SetLock(bool isLocked)
    {
        IsLocked = isLocked;
        unlockButton.Interactable = isLocked;
        toggler.SetState(isLocked);
    }
}
