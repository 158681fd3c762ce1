/*
 * Turns advert activity, the daily login and session length into analytics events. SetUp
 * subscribes to AdManager's static events, whose handlers build a name and parameters and pass
 * them to a LogEvent overload. Each overload starts its own IESend routine, which waits for
 * IsFetched, writes the log line and hands the normalised name to Providers.Analytics. Meanwhile
 * OnFrame checks the session's age against engagementTimes, and two counters pick out the third
 * interstitial and the third rewarded video.
 */
using API.Ads;
using System.Collections;
using System.Globalization;
using API.RemoteConfig;
using Headhunt.Engine;
using ZTExtension;

namespace API.LogEvent;

/// <summary>
/// The game's only road to analytics. Every event waits until remote configuration has been applied, so that
/// nothing is collected before the publisher's settings are in; its name is normalised on the way out.
/// </summary>
public sealed class FirebaseLogger : Singleton<FirebaseLogger>
{
    /// <summary>
    /// Silences EditorLog only; events are sent whatever its value.
    /// </summary>
    public bool showLog = true;

    /// <summary>Session lengths in minutes still to be reported, soonest first.</summary>
    public List<int> engagementTimes = [3, 5, 8, 10, 15, 20, 25, 30, 35, 40, 45, 50, 60, 90, 120, 150];

    private static readonly Color LogColor = new(0, 1, 0, 1);

    private float timeOpen;
    private int interShowCount;
    private int rewardShowCount;

    /// <summary>
    /// Also false while there is no RemoteConfigManager instance, so waiting routines hold on until
    /// one exists and has its data.
    /// </summary>
    private static bool IsFetched => RemoteConfigManager.Ins is { IsFetchedDatas: true };

    protected override void SetUp()
    {
        StartRoutine(IEStartAnalytics());
        AdManager.OnCallShowAds += OnShowAdsCalled;
        AdManager.OnShowAdsSucess += OnAdsShowed;
        AdManager.OnClickAds += OnAdsClicked;
        AdManager.OnApplovinAdsRevenuePaid += OnAdRevenue;
        AdManager.OnInterShowed += OnInterDisplayed;
        AdManager.OnVideoShowed += OnVideoDisplayed;
        timeOpen = Time.RealTime;
    }

    protected override void OnDestroy()
    {
        // The events are static and would go on calling a destroyed logger, so each subscription
        // made in SetUp needs its counterpart here.
        AdManager.OnCallShowAds -= OnShowAdsCalled;
        AdManager.OnShowAdsSucess -= OnAdsShowed;
        AdManager.OnClickAds -= OnAdsClicked;
        AdManager.OnApplovinAdsRevenuePaid -= OnAdRevenue;
        AdManager.OnInterShowed -= OnInterDisplayed;
        AdManager.OnVideoShowed -= OnVideoDisplayed;
        base.OnDestroy();
    }

    private void OnAdRevenue(AdInfo info) => OnAdsRevenuePaid(PaidAdImpression.Of(info));

    protected override void OnFirstFrame()
    {
        if (GameExtensions.IsFirstSessionInDay)
            LogEvent("player_login", new AnalyticsParameter("day_login", PlayerDatas.DayLogin.ToString(CultureInfo.InvariantCulture)));
    }

    protected override void OnFrame()
    {
        if (engagementTimes.Count == 0) return;
        var minute = engagementTimes[0];
        // Strictly more than the limit: the 3 minute entry is reported once over 180 seconds have
        // passed since SetUp.
        if (Time.RealTime - timeOpen <= minute * 60f) return;
        // Removal makes each length report once and brings up the next; only the first entry is
        // checked, so the list must stay in ascending order.
        engagementTimes.RemoveAt(0);
        LogEvent("engagement_each_session", new AnalyticsParameter("minute", minute.ToString(CultureInfo.InvariantCulture)));
    }

    public void LogEvent(string name) => StartRoutine(IESend(name, [], "Log firebase event: "));

    public void LogEvent(string name, AnalyticsParameter parameter) =>
        StartRoutine(IESend(name, [parameter], "Log firebase event with param: "));

    /// <summary>
    /// The list is copied at the call, so changing it while the event waits does not alter what is
    /// sent.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        StartRoutine(IESend(name, [.. parameters], "Log firebase event with params: "));

    /// <summary>Runs the action once remote configuration has been applied.</summary>
    public void WaitForFirebaseInit(Action action) => StartRoutine(IEWaitForFetch(action));

    /// <summary>Logs the event when the count has reached the one to compare with.</summary>
    public void TryLog(string name, int count, int compareCount)
    {
        // Equality, not a minimum: with a compareCount of 3, a count of 4 logs nothing.
        if (count == compareCount) LogEvent(name);
    }

    public void EditorLog(string text)
    {
        if (showLog) ZTLogger.Log("[FirebaseLogger] " + text, LogColor);
    }

    /// <summary>The game asked the advert service to show an advert of the type.</summary>
    public void OnShowAdsCalled(string type, string placement, bool hasAds)
    {
        EditorLog(string.Format(CultureInfo.InvariantCulture, "Call show {0}_ads at: {1} (Has ads: {2})", type, placement, hasAds));
        LogEvent("show_" + type + "_ads", [new("has_ads", hasAds ? "True" : "False"), new("placement", placement)]);
    }

    public void OnAdsShowed(string type, string placement)
    {
        EditorLog("Show " + type + "_ads sucess at: " + placement);
        LogEvent("show_" + type + "_ads_success", new AnalyticsParameter("placement", placement));
    }

    public void OnAdsClicked(string type, string placement)
    {
        EditorLog("Click " + type + "_ads at: " + placement);
        LogEvent("click_" + type + "_ads", new AnalyticsParameter("placement", placement));
    }

    // The third of a run is reported, once.
    public void OnInterDisplayed()
    {
        // The comparison sees the count before the increment: calls see 0, 1, 2, so the third logs
        // and the fourth, seeing 3, does not.
        if (interShowCount++ == 2) LogEvent("impdau_inter_passed");
    }

    public void OnVideoDisplayed()
    {
        if (rewardShowCount++ == 2) LogEvent("impdau_reward_passed");
    }

    public void OnAdsRevenuePaid(PaidAdImpression impression) => LogEvent("ad_impression",
    [
        new("ad_platform", "Applovin"),
        new("ad_source", impression.NetworkName),
        new("ad_unit_name", impression.AdUnitIdentifier),
        new("currency", "USD"),
        new("value", impression.Revenue),
        new("placement", impression.Placement),
        new("country_code", impression.CountryCode),
        new("ad_format", impression.AdFormat),
    ]);

    private IEnumerator IEStartAnalytics()
    {
        yield return Wait.Until(() => IsFetched);
        var analytics = Providers.Analytics;
        // The provider is read after the wait; without one there is nothing to set up.
        if (analytics == null) yield break;
        analytics.EnableCollection();
        analytics.SetUserProperty(IAnalyticsProvider.SignUpMethodProperty, "Google");
        analytics.SetSessionTimeout(TimeSpan.FromMinutes(30));
        analytics.LogLogin();
    }

    private IEnumerator IESend(string name, AnalyticsParameter[] parameters, string logLine)
    {
        yield return Wait.Until(() => IsFetched);
        EditorLog(logLine + name);
        // Only the event name is normalised, so "Level 1-2" goes out as "level_1_2" while
        // parameter names stay as given. Without a provider the event is dropped, though its log
        // line is already written.
        Providers.Analytics?.LogEvent(name.ToFireBaseEvent(), parameters);
    }

    private static IEnumerator IEWaitForFetch(Action action)
    {
        // Waits on remote configuration alone, so the action runs even when there is no analytics
        // provider.
        yield return Wait.Until(() => IsFetched);
        action();
    }
}
