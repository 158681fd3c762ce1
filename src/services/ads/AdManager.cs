using System.Collections;
using System.Globalization;
using API.RemoteConfig;
using Headhunt.Engine;
using ZTExtension;

namespace API.Ads;

/// <summary>
/// The game's one gateway to the advert service: decides when an advert may be shown, loads and reloads each
/// format, hands the caller's callback back once the advert is over, and re-broadcasts what happens for the
/// analytics and attribution loggers. Every event of the service reaches the game on a later frame.
/// </summary>
public sealed class AdManager : Singleton<AdManager>
{
    /// <summary>No advert is shown: rewards are granted at once and interstitial callbacks run a frame later.</summary>
    public bool IsCheating;
    public bool showLog = true;
    public AdManagerConfig AndroidConfigs = new();

    /// <summary>The settings in force; the editor's until a cached or remote record replaces them.</summary>
    public AdsRemoteSetting RemoteSettings = new();

    public static event Action? OnInterShowed;
    public static event Action? OnVideoShowed;
    public static event Action? OnInitilized;

    /// <summary>The game asked for an advert: type, placement, whether one is ready.</summary>
    public static event Action<string, string, bool>? OnCallShowAds;

    /// <summary>An advert was displayed: type and the placement the service reports.</summary>
    public static event Action<string, string>? OnShowAdsSucess;

    /// <summary>A full-screen advert was clicked: type and placement.</summary>
    public static event Action<string, string>? OnClickAds;

    /// <summary>The service reported the revenue of an advert of any format.</summary>
    public static event Action<AdInfo>? OnApplovinAdsRevenuePaid;

    private IAdProvider? sdk;
    private bool sdkReady;
    private float timeFirstLoadAOA;
    private int numClickBanner;
    private bool isAreadyShowBanner;
    private int curRetryFull;
    private float lastTimeShowFull;
    private int numClickFull;
    private Action? OnFullClosed;
    private bool firstShowAOACalled;
    private float lastTimeCloseRewardInter;
    private bool needReopenBanner;
    private int numClickReward;
    private bool triggerCompleteMethod;
    private int currentRetryRewardedVideo;
    private readonly int maxRetryCount = 3;
    private Action<bool>? OnCompleteMethod;

    static AdManager() => StaticState.Register(() =>
    {
        OnInterShowed = null;
        OnVideoShowed = null;
        OnInitilized = null;
        OnCallShowAds = null;
        OnShowAdsSucess = null;
        OnClickAds = null;
        OnApplovinAdsRevenuePaid = null;
    });

    /// <summary>Set when the banner was hidden before the service was ready, which therefore was not told.</summary>
    public bool IsHideBanner { get; private set; }

    public bool SettingComplete { get; private set; }

    /// <summary>The service is ready and every format was requested.</summary>
    public bool IsAdsInited { get; private set; }

    /// <summary>An advert was shown or clicked, so the next return to the app is not an ordinary one.</summary>
    public bool IsAdsLeaveApp { get; private set; }

    /// <summary>The start-up app-open advert is over: closed, refused or timed out.</summary>
    public bool IsAOAShowed { get; private set; }

    public AdManagerConfig Configs => AndroidConfigs;

    private ApplovinConfigs Ids => AndroidConfigs.Applovin;

    protected override void SetUp()
    {
        RemoteConfigManager.OnFetchComplete += OnRemoteSettingsFetched;
        RemoteSettings = AdSavedSettings.Settings ?? RemoteSettings;
        InitAds();
        timeFirstLoadAOA = Time.GameTime;
        StartRoutine(IEFirstAOADeadline(RemoteSettings.MaxTimeLoadAOAInStart));
    }

    protected override void OnDestroy()
    {
        RemoteConfigManager.OnFetchComplete -= OnRemoteSettingsFetched;
        base.OnDestroy();
    }

    protected override void OnFocusChanged(bool focused)
    {
        Log("Application focuse: " + (focused ? "True" : "False"));
        if (focused) CheckRefocusShow();
    }

    public void Log(string content)
    {
        if (showLog) ZTLogger.Log("[Ad Manager] " + content, Color.Magenta);
    }

    // Start-up and settings

    private void InitAds()
    {
        Log("InitAds");
        Log("Show full id: " + Ids.InterID);
        Log("RV id: " + Ids.RewardedID);
        Log("Banner id: " + Ids.BannerID);
        Log("AOA id: " + Ids.AppOpenAdsID);
        lastTimeShowFull = Time.RealTime;
        sdk = Providers.Ads;
        if (sdk == null) return;
        sdk.Initialized += () => Post(OnSdkInitialized);
        sdk.Initialize();
    }

    private void OnSdkInitialized()
    {
        if (sdkReady) return;
        sdkReady = true;
        RequestRewardedVideo();
        RequestInterstitial();
        RequestBanner();
        if (RemoteSettings.IsBannerInStart && !IsHideBanner) Log("IsBannerInStart");
        RequestAppOpen();
        IsAdsInited = true;
        Log("AdsInited");
        OnInitilized?.Invoke();
    }

    // Settings that cannot be read are reported and the ones in force stay; the other listeners still hear the news.
    private void OnRemoteSettingsFetched()
    {
        var key = AndroidConfigs.RemoteConfigKey;
        var text = MyAPIExtention.CheckCorrect(RemoteConfigHelper.GetString(key));
        Log("Firebase init complete");
        Log("Key " + key + ": " + text);
        if (text.Length == 0) RemoteSettings = AdSavedSettings.Settings ?? RemoteSettings;
        else if (Json.TryFromJson<AdsRemoteSetting>(text, out var settings) && settings != null)
        {
            RemoteSettings = settings;
            AdSavedSettings.SaveSettings(settings);
        }
        else Headhunt.Engine.Log.Error($"[Ad Manager] The advert settings of '{key}' are not valid; the settings in force stay");
        lastTimeShowFull = Time.RealTime;
        SettingComplete = true;
    }

    // The service may answer on any thread, and the game hears it on a later frame whatever thread that was.
    private void Post(Action action) => MainThread.Post(() =>
    {
        if (Exists(this)) action();
    });

    // Banner

    private void RequestBanner()
    {
        if (numClickBanner >= RemoteSettings.MaxClickBanner)
        {
            Log("RequestCan'tRequest");
            return;
        }
        var banner = sdk!.Banner;
        banner.LoadFailed += (_, _) => Post(() => Log("FailLoadBanner"));
        banner.Clicked += _ => Post(OnBannerClicked);
        banner.RevenuePaid += info => Post(() => OnApplovinAdsRevenuePaid?.Invoke(info));
        banner.Create(Ids.BannerID, Ids.BannerPosition);
        banner.SetBackgroundColor(Ids.BannerID, Ids.BannerColor == BannerColor.Black ? new Color(0, 0, 0, 1) : new Color(1, 1, 1, 0));
    }

    public void ShowBanner()
    {
        if (IsCheating) return;
        if (!RemoteSettings.IsShowBanner)
        {
            Log("Can't Show Banner");
            return;
        }
        if (numClickBanner >= RemoteSettings.MaxClickBanner)
        {
            Log("Can't Request Banner");
            return;
        }
        isAreadyShowBanner = true;
        Log("ShowBanner: " + Ids.BannerID);
        sdk?.Banner.Show(Ids.BannerID);
    }

    public void HideBanner()
    {
        Log("Hide banner");
        if (sdkReady) sdk!.Banner.Hide(Ids.BannerID);
        else IsHideBanner = true;
    }

    private void OnBannerClicked()
    {
        IsAdsLeaveApp = true;
        numClickBanner++;
        if (numClickBanner == RemoteSettings.MaxClickBanner) HideBanner();
    }

    // Interstitial

    private void RequestInterstitial()
    {
        var inter = sdk!.Interstitial;
        if (numClickFull >= RemoteSettings.MaxClickFull || inter.IsReady(Ids.InterID)) return;
        inter.Displayed += info => Post(() => OnInterDisplayed(info));
        inter.Loaded += info => Post(() => OnInterLoaded(info));
        inter.Clicked += info => Post(() => OnInterClicked(info));
        inter.LoadFailed += (_, _) => Post(OnInterLoadFailed);
        inter.DisplayFailed += (error, _) => Post(() => OnInterDisplayFailed(error));
        inter.Hidden += _ => Post(OnInterHidden);
        inter.RevenuePaid += info => Post(() => OnApplovinAdsRevenuePaid?.Invoke(info));
        LoadInterstitial();
    }

    private void LoadInterstitial() => sdk!.Interstitial.Load(Ids.InterID);

    public bool IsInterReady() => sdk != null && sdk.Interstitial.IsReady(Ids.InterID);

    public bool CanShowFull() => !IsCheating && sdkReady && CheckTimeBetweenShowFull();

    public bool CheckTimeBetweenShowFull()
    {
        var remaining = Math.Max(0f, lastTimeShowFull + RemoteSettings.TimeBetweenShowFull - Time.RealTime);
        Log(string.Format(CultureInfo.InvariantCulture, "Show full available in {0} ", remaining));
        return Time.RealTime - lastTimeShowFull >= RemoteSettings.TimeBetweenShowFull;
    }

    public void ResetTimeShowFull() => lastTimeShowFull = Time.RealTime;

    public void ResetLastTimeCloseRewardInter() => lastTimeCloseRewardInter = Time.RealTime;

    /// <summary>Shows an interstitial at the placement; the callback runs a frame after it closed, or a frame after the call when none is shown.</summary>
    public void ShowFull(string location, Action? callback)
    {
        OnFullClosed = callback;
        if (sdkReady && !IsCheating)
        {
            var ready = IsInterReady();
            OnCallShowAds?.Invoke(AdName.Inter, location, ready);
            if (CheckTimeBetweenShowFull() && ready)
            {
                IsAdsLeaveApp = true;
                lastTimeShowFull = Time.RealTime;
                Log("Show inter: " + Ids.InterID);
                sdk!.Interstitial.Show(Ids.InterID, location);
                return;
            }
        }
        StartRoutine(IECallFullClosed());
    }

    // The pending callback is cleared before it runs, so that one asking for the next advert keeps its own.
    private IEnumerator IECallFullClosed()
    {
        yield return null;
        var callback = OnFullClosed;
        OnFullClosed = null;
        callback?.Invoke();
    }

    private IEnumerator IERetryInter()
    {
        yield return Wait.Seconds(MathF.Pow(2, Math.Min(6, curRetryFull)));
        LoadInterstitial();
    }

    private void OnInterDisplayed(AdInfo info)
    {
        lastTimeShowFull = Time.RealTime;
        OnInterShowed?.Invoke();
        OnShowAdsSucess?.Invoke(AdName.Inter, info.Placement);
        Log("AdDisplayed " + Describe(Ids.InterID, info));
    }

    private void OnInterLoaded(AdInfo info)
    {
        curRetryFull = 0;
        Log("AdLoaded " + Describe(Ids.InterID, info));
    }

    private void OnInterHidden()
    {
        lastTimeCloseRewardInter = Time.RealTime;
        lastTimeShowFull = Time.RealTime;
        LoadInterstitial();
        StartRoutine(IECallFullClosed());
        if (AdSavedSettings.NumInterShowed <= 2) AdSavedSettings.NumInterShowed++;
    }

    private void OnInterClicked(AdInfo info)
    {
        OnClickAds?.Invoke(AdName.Inter, info.Placement);
        IsAdsLeaveApp = true;
        numClickFull++;
    }

    private void OnInterLoadFailed()
    {
        Log("Interstitial AppLovin load failed");
        curRetryFull++;
        StartRoutine(IERetryInter());
    }

    private void OnInterDisplayFailed(AdError error)
    {
        Headhunt.Engine.Log.Error(error.Message);
        LoadInterstitial();
        StartRoutine(IECallFullClosed());
    }

    private static string Describe(string unitId, AdInfo info) =>
        unitId + " " + info.NetworkName + " " + info.AdFormat + " " + info.AdUnitIdentifier;

    // Rewarded video

    private void RequestRewardedVideo()
    {
        var rewarded = sdk!.Rewarded;
        if (numClickReward >= RemoteSettings.MaxClickVideo || rewarded.IsReady(Ids.RewardedID)) return;
        rewarded.Loaded += _ => Post(() => currentRetryRewardedVideo = 0);
        rewarded.LoadFailed += (_, error) => Post(() => OnRewardedLoadFailed(error));
        rewarded.DisplayFailed += (error, _) => Post(() => OnRewardedDisplayFailed(error));
        rewarded.Displayed += info => Post(() => OnRewardedDisplayed(info));
        rewarded.Clicked += info => Post(() => OnRewardedClicked(info));
        rewarded.Hidden += _ => Post(OnRewardedHidden);
        rewarded.RewardReceived += _ => Post(OnRewardReceived);
        rewarded.RevenuePaid += info => Post(() => OnApplovinAdsRevenuePaid?.Invoke(info));
        LoadRewardedVideo();
    }

    private void LoadRewardedVideo() => sdk?.Rewarded.Load(Ids.RewardedID);

    public bool IsRewardedReady() => sdk != null && sdk.Rewarded.IsReady(Ids.RewardedID);

    /// <summary>
    /// Shows a rewarded video at the placement; the callback learns whether the reward was earned, a frame after
    /// the service said so, or inside the call in cheat mode and when no video is ready.
    /// </summary>
    public void ShowRewardedVideo(string location, Action<bool>? callback)
    {
        OnCompleteMethod = callback;
        triggerCompleteMethod = true;
        var ready = IsRewardedReady();
        OnCallShowAds?.Invoke(AdName.Reward, location, ready);
        if (IsCheating)
        {
            AnswerRewardedNow(true);
            return;
        }
        if (ready)
        {
            IsAdsLeaveApp = true;
            Log("Show vd: " + Ids.RewardedID);
            sdk!.Rewarded.Show(Ids.RewardedID, location);
            return;
        }
        LoadRewardedVideo();
        AnswerRewardedNow(false);
    }

    private void AnswerRewardedNow(bool rewarded)
    {
        var callback = OnCompleteMethod;
        OnCompleteMethod = null;
        triggerCompleteMethod = false;
        callback?.Invoke(rewarded);
    }

    private IEnumerator IECallRewarded(bool rewarded)
    {
        lastTimeShowFull = Time.RealTime;
        yield return null;
        var callback = OnCompleteMethod;
        OnCompleteMethod = null;
        callback?.Invoke(rewarded);
    }

    private void OnRewardReceived()
    {
        triggerCompleteMethod = false;
        LoadRewardedVideo();
        StartRoutine(IECallRewarded(true));
        if (AdSavedSettings.NumRewardShowed <= 2) AdSavedSettings.NumRewardShowed++;
    }

    private void OnRewardedHidden()
    {
        lastTimeCloseRewardInter = Time.RealTime;
        lastTimeShowFull = Time.RealTime;
        LoadRewardedVideo();
        if (triggerCompleteMethod) StartRoutine(IECallRewarded(false));
    }

    private void OnRewardedDisplayed(AdInfo info)
    {
        OnVideoShowed?.Invoke();
        OnShowAdsSucess?.Invoke(AdName.Reward, info.Placement);
        lastTimeShowFull = Time.RealTime;
    }

    private void OnRewardedClicked(AdInfo info)
    {
        OnClickAds?.Invoke(AdName.Reward, info.Placement);
        IsAdsLeaveApp = true;
        numClickReward++;
    }

    private void OnRewardedLoadFailed(AdError error)
    {
        Log("Rewarded ad failed to load with error code: " + error.Code);
        if (currentRetryRewardedVideo >= maxRetryCount) return;
        currentRetryRewardedVideo++;
        LoadRewardedVideo();
    }

    // The pending callback stays: a later close or the next request answers it.
    private void OnRewardedDisplayFailed(AdError error)
    {
        Log("Rewarded ad failed to display with error code: " + error.Code);
        LoadRewardedVideo();
    }

    // App-open advert

    private void RequestAppOpen()
    {
        var appOpen = sdk!.AppOpen;
        appOpen.Displayed += info => Post(() => OnAppOpenDisplayed(info));
        appOpen.DisplayFailed += (_, _) => Post(OnAppOpenDisplayFailed);
        appOpen.Clicked += info => Post(() => OnClickAds?.Invoke(AdName.AOA, info.Placement));
        appOpen.Hidden += _ => Post(OnAppOpenHidden);
        appOpen.Loaded += _ => Post(CheckShowFirstAOA);
        appOpen.LoadFailed += (_, error) => Post(() => OnAppOpenLoadFailed(error));
        appOpen.RevenuePaid += info => Post(() => OnApplovinAdsRevenuePaid?.Invoke(info));
        LoadAppOpen();
    }

    private void LoadAppOpen() => sdk!.AppOpen.Load(Ids.AppOpenAdsID);

    /// <summary>Shows an app-open advert at the placement; the callback is not called.</summary>
    public void ShowAppOpen(string location, Action? callback = null)
    {
        Log("Show AOA: " + location);
        if (IsCheating || !RemoteSettings.IsShowAOA)
        {
            Log("Can't show AOA: cheat mode or remote settings");
            IsAOAShowed = true;
            return;
        }
        var ready = sdk != null && sdk.AppOpen.IsReady(Ids.AppOpenAdsID);
        OnCallShowAds?.Invoke(AdName.AOA, location, ready);
        if (!ready) return;
        sdk!.AppOpen.Show(Ids.AppOpenAdsID, location);
        IsAdsLeaveApp = true;
    }

    private IEnumerator IEFirstAOADeadline(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        if (firstShowAOACalled) yield break;
        Log("Cant show AOA. Time Over!");
        IsAOAShowed = true;
        firstShowAOACalled = true;
    }

    // Only the first load of the run, before the deadline, decides the start-up advert.
    private void CheckShowFirstAOA()
    {
        var maxTime = RemoteSettings.MaxTimeLoadAOAInStart;
        Log(string.Format(CultureInfo.InvariantCulture, "Check show AOA: Total time Load: {0}. Max time load: {1}", Time.GameTime - timeFirstLoadAOA, maxTime));
        if (firstShowAOACalled) return;
        firstShowAOACalled = true;
        if (Time.GameTime > timeFirstLoadAOA + maxTime) Log("Skip AOA");
        else if (!RemoteSettings.SkipAOAInFirstTimeLogin || AdSavedSettings.IsSkippedAOA) ShowAppOpen("first_open");
        else AdSavedSettings.IsSkippedAOA = true;
    }

    private void OnAppOpenDisplayed(AdInfo info)
    {
        OnShowAdsSucess?.Invoke(AdName.AOA, info.Placement);
        needReopenBanner = !IsHideBanner;
        HideBanner();
    }

    private void OnAppOpenHidden()
    {
        LoadAppOpen();
        IsAOAShowed = true;
        if (needReopenBanner && isAreadyShowBanner) ShowBanner();
        Log("AOA Hidden");
    }

    private void OnAppOpenLoadFailed(AdError error)
    {
        Log(string.Format(CultureInfo.InvariantCulture, "LoadAOAFailed: {0} {1} - {2}", error.Code, error.LoadFailureInfo, error.Message));
        LoadAppOpen();
    }

    private void OnAppOpenDisplayFailed()
    {
        Log("ShowAOAFailed");
        LoadAppOpen();
    }

    // Return to the app

    private void CheckRefocusShow()
    {
        if (!RemoteSettings.IsRefocusShowAds) return;
        if ((Clock.Now - AdSavedSettings.LastTimeRefocusShow).TotalSeconds < RemoteSettings.TimeBetweenRefocusShow) return;
        Log("Last time: " + lastTimeCloseRewardInter.ToString(CultureInfo.InvariantCulture));
        Log("Last time: " + Time.RealTime.ToString(CultureInfo.InvariantCulture));
        if (Time.RealTime < lastTimeCloseRewardInter + RemoteSettings.TimeBetweenInterRewardAOA) return;
        if (IsAdsLeaveApp)
        {
            IsAdsLeaveApp = false;
            return;
        }
        ShowAppOpen("app_unpause");
        AdSavedSettings.LastTimeRefocusShow = Clock.Now;
    }
}
