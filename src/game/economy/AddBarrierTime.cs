using System.Collections;
using API.Ads;
using API.RemoteConfig;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;

namespace Headhunt.Game.Economy;

/// <summary>Offers the player more barrier time, in minutes set remotely, for a rewarded advert.</summary>
public sealed class AddBarrierTime : Component
{
    public const string AdvertPlacement = "add_barrier_time";

    public required WorldText timeText;
    public required HouseLockerKRV locker;
    public required AddBarrierTimeButton addTimeButton;

    // The shipped remote value, for a game without remote configuration.
    private const int DefaultTimeAdd = 7;

    /// <summary>Minutes that one advert adds.</summary>
    public int timeAdd;

    protected override void OnFirstFrame() => addTimeButton.OnClickEvent = ClickAddTime;

    protected override void OnEnable() => StartRoutine(IEShowTime());

    public void ClickAddTime()
    {
        var ads = AdManager.Ins;
        if (ads == null) return;
        var minutes = timeAdd;
        ads.ShowRewardedVideo(AdvertPlacement, watched =>
        {
            if (watched && Exists(locker)) locker.Lock(minutes * 60f);
        });
    }

    // The remote values are known once the app manager is up.
    private IEnumerator IEShowTime()
    {
        yield return Wait.Until(() => AppManagerKRV.Ins is { IsInitialized: true });
        timeAdd = AppRemoteDatasKRV.Ins?.AddBarrierTime ?? DefaultTimeAdd;
        timeText.Text = string.Format("+{0} minutes", timeAdd);
        addTimeButton.time = timeAdd;
    }
}
