using API;
using Headhunt.Engine;
using ZTExtension;

namespace Headhunt.Game.Tests.Boosters;

/// <summary>
/// An advert service that the test plays as the player would: a full-screen advert covers the game and holds
/// one pause of it, as a real one does, until the test watches it to the end or closes it early. Every event
/// comes on a later frame. The app-open advert never loads, so that none shows at start.
/// </summary>
internal sealed class PlayerAds : IAdProvider
{
    public event Action? Initialized;

    public string CountryCode => "";
    public NoBanner Banner { get; } = new();
    public PlayedAdvert Interstitial { get; } = new("INTER", rewarded: false, loads: true);
    public PlayedAdvert Rewarded { get; } = new("REWARDED", rewarded: true, loads: true);
    public PlayedAdvert AppOpen { get; } = new("APPOPEN", rewarded: false, loads: false);

    IBannerAds IAdProvider.Banner => Banner;
    IFullScreenAds IAdProvider.Interstitial => Interstitial;
    IRewardedAds IAdProvider.Rewarded => Rewarded;
    IFullScreenAds IAdProvider.AppOpen => AppOpen;

    public void Initialize(string sdkKey) => MainThread.Post(() => Initialized?.Invoke());

    /// <summary>The advert on the screen, if any.</summary>
    public PlayedAdvert? Showing => Rewarded.IsShowing ? Rewarded : Interstitial.IsShowing ? Interstitial : null;
}

internal sealed class PlayedAdvert(string format, bool rewarded, bool loads) : IRewardedAds
{
    private bool ready;

    public event Action<AdInfo>? Loaded;
#pragma warning disable CS0067 // Loading never fails and nobody clicks.
    public event Action<string, AdError>? LoadFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? RevenuePaid;
#pragma warning restore CS0067
    public event Action<AdInfo>? Displayed;
    public event Action<AdError, AdInfo>? DisplayFailed;
    public event Action<AdInfo>? Hidden;
    public event Action<AdInfo>? RewardReceived;

    /// <summary>Off, loads never fill, as when there is no advert to be had.</summary>
    public bool Fills { get; set; } = loads;

    public bool IsShowing { get; private set; }

    /// <summary>Every placement shown at, in turn.</summary>
    public List<string> Placements { get; } = [];

    private AdInfo Info => new(format, Placements.LastOrDefault() ?? "", "Test", format, 0);

    public void Load(string unitId)
    {
        if (!Fills) return;
        MainThread.Post(() =>
        {
            ready = true;
            Loaded?.Invoke(Info);
        });
    }

    public bool IsReady(string unitId) => ready;

    /// <summary>From now on there is no advert to be had: the loaded one is gone and none fills again.</summary>
    public void RunDry()
    {
        Fills = false;
        ready = false;
    }

    public void Show(string unitId, string placement)
    {
        if (!ready || IsShowing)
        {
            MainThread.Post(() => DisplayFailed?.Invoke(new AdError(AdErrorCode.AdDisplayFailed, "nothing to show"), Info));
            return;
        }
        ready = false;
        IsShowing = true;
        Placements.Add(placement);
        ZTEManager.Ins.Pause();
        MainThread.Post(() => Displayed?.Invoke(Info));
    }

    /// <summary>The player sits through it: a rewarded one grants its reward, then it closes.</summary>
    public void Watch() => End(reward: rewarded);

    /// <summary>The player closes it before it is over.</summary>
    public void CloseEarly() => End(reward: false);

    private void End(bool reward)
    {
        if (!IsShowing) throw new InvalidOperationException($"No {format} advert is on the screen.");
        IsShowing = false;
        ZTEManager.Ins.UnPause();
        var info = Info;
        if (reward) MainThread.Post(() => RewardReceived?.Invoke(info));
        MainThread.Post(() => Hidden?.Invoke(info));
    }
}

internal sealed class NoBanner : IBannerAds
{
#pragma warning disable CS0067
    public event Action<string, AdError>? LoadFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? RevenuePaid;
#pragma warning restore CS0067

    public void Create(string unitId, BannerAnchor anchor) { }
    public void SetBackgroundColor(string unitId, Color color) { }
    public void Show(string unitId) { }
    public void Hide(string unitId) { }
}
