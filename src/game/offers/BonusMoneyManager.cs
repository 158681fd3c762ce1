using System.Collections;
using System.Globalization;
using API;
using API.Ads;
using API.LogEvent;
using API.RemoteConfig;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Offers;

/// <summary>
/// Pushes the bonus-money offer at the player on a remotely tuned timer, never right after a purchase. Once he
/// has come far enough it waits instead for an interstitial that the offer's close could show. It also reports
/// every change of a worker's bought count.
/// </summary>
public sealed class BonusMoneyManager : Component
{
    /// <summary>Between two offers; its delay comes from the remote values.</summary>
    public FixedCooldownTimer timer = new();

    /// <summary>Keeps the checks down to one every so often.</summary>
    public FixedCooldownTimer delayTimer = new(1f);

    /// <summary>Game seconds after a purchase during which no offer opens.</summary>
    public float delayAfterBuy = 10f;

    private bool isShowingPopup;
    private float lastBuyTime = float.NegativeInfinity;
    private bool listening;

    protected override void OnFirstFrame()
    {
        timer.SetDelayTime(RemoteDelay());
        timer.ResetNextTime();
        StartRoutine(IEWaitPlay());
        RemoteConfigManager.OnFetchComplete += OnFetchComplete;
        WorkerDataKRV.OnUpdateBoughtCount += OnBought;
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (!listening) return;
        RemoteConfigManager.OnFetchComplete -= OnFetchComplete;
        WorkerDataKRV.OnUpdateBoughtCount -= OnBought;
        listening = false;
    }

    protected override void OnFrame()
    {
        if (DataManagerKRV.Ins is not { IsLoaded: true }) return;
        if (Time.GameTime < lastBuyTime + delayAfterBuy) return;
        if (!delayTimer.Call()) return;
        if (isShowingPopup) return;
        if (!CanShowPopup()) return;

        isShowingPopup = true;
        var popup = GUIController.Ins.Open<GetMoneyGUI>();
        if (popup == null)
        {
            isShowingPopup = false;
            return;
        }
        popup.CloseCallback = () =>
        {
            timer.ResetNextTime();
            isShowingPopup = false;
            // Until interstitials are allowed, the offer's close counts as one for their interval.
            if (AppManagerKRV.Ins is { } app && !app.CanShowInter()) AdManager.Ins?.ResetTimeShowFull();
        };
    }

    // The first offer comes no earlier than one delay after play has started.
    private IEnumerator IEWaitPlay()
    {
        yield return Wait.Until(() => AppManagerKRV.Ins is { IsInitialized: true });
        timer.ResetNextTime();
    }

    public bool CanShowPopup()
    {
        var highest = WorldLoaderKRV.Ins?.currentWorld?.Workers.GetHighestBought();
        if (highest == null) return false;
        var customLevel = AppRemoteDatasKRV.Ins?.LevelCustomShowInter ?? 0;
        if (highest.Index < customLevel || AdManager.Ins is { IsCheating: true }) return timer.Call();
        return CanShowInter();
    }

    public bool CanShowInter() => AdManager.Ins is { } ads && ads.IsInterReady() && ads.CanShowFull();

    /// <summary>Heard on every change of a worker's bought count.</summary>
    public void OnBought(WorkerDataKRV worker, int count)
    {
        lastBuyTime = Time.GameTime;
        FirebaseLogger.Ins?.LogEvent("buy_worker",
        [
            new AnalyticsParameter("worker_id", worker.ID),
            new AnalyticsParameter("count", count.ToString(CultureInfo.InvariantCulture)),
        ]);
    }

    /// <summary>A fresh delay counts from the next re-arm; the wait under way is left as it is.</summary>
    public void OnFetchComplete() => timer.SetDelayTime(RemoteDelay());

    private float RemoteDelay() => AppRemoteDatasKRV.Ins?.TimeDelayShowGetMoney ?? timer.timeDelay;
}
