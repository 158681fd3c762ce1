using API;
using Headhunt.Engine;

namespace Headhunt.Services.Tests.Ads;

/// <summary>
/// An advert service that answers as a test scripts it. Every event it raises comes on a later frame, one
/// frame after the one before it, as a real service's do.
/// </summary>
internal sealed class ScriptedAds : IAdProvider
{
    public event Action? Initialized;

    /// <summary>When off, the service never becomes ready.</summary>
    public bool BecomesReady { get; set; } = true;
    public int Initializations { get; private set; }
    public string CountryCode => "NZ";
    public ScriptedBanner Banner { get; } = new();
    public ScriptedFullScreen Interstitial { get; } = new("INTER");
    public ScriptedRewarded Rewarded { get; } = new();
    public ScriptedFullScreen AppOpen { get; } = new("APPOPEN");

    IBannerAds IAdProvider.Banner => Banner;
    IFullScreenAds IAdProvider.Interstitial => Interstitial;
    IRewardedAds IAdProvider.Rewarded => Rewarded;
    IFullScreenAds IAdProvider.AppOpen => AppOpen;

    public void Initialize()
    {
        Initializations++;
        if (BecomesReady) Later(() => Initialized?.Invoke());
    }

    /// <summary>Raises the events in turn, the first on the next frame.</summary>
    public static void Later(params Action[] events)
    {
        if (events.Length == 0) return;
        MainThread.Post(() =>
        {
            events[0]();
            Later(events[1..]);
        });
    }
}

/// <summary>How a shown advert goes.</summary>
public enum ShowScript
{
    /// <summary>Displayed, then closed; a rewarded one grants its reward before the close.</summary>
    Watched,

    /// <summary>Displayed and closed without a reward.</summary>
    ClosedEarly,

    /// <summary>A rewarded video that reports its close before its reward.</summary>
    ClosedBeforeReward,

    /// <summary>Displayed and left open until the test closes it.</summary>
    StaysOpen,

    FailsToDisplay,
}

internal class ScriptedFullScreen(string format) : IFullScreenAds
{
    private bool ready;

    public event Action<AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdError, AdInfo>? DisplayFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? Hidden;
    public event Action<AdInfo>? RevenuePaid;

    /// <summary>Load answers in turn: none is a fill, a code a failure. When they run out, every load fills.</summary>
    public Queue<AdErrorCode?> LoadScript { get; } = new();
    public Queue<ShowScript> ShowScripts { get; } = new();

    /// <summary>The game time of every load asked for.</summary>
    public List<float> Loads { get; } = [];
    public List<(string unit, string placement)> Shows { get; } = [];
    public string? Placement { get; private set; }

    public void Load(string unitId)
    {
        Loads.Add(Time.GameTime);
        var failure = LoadScript.Count > 0 ? LoadScript.Dequeue() : null;
        if (failure is { } code) ScriptedAds.Later(() => LoadFailed?.Invoke(unitId, new AdError(code, "no fill here", "waterfall empty")));
        else ScriptedAds.Later(() =>
        {
            ready = true;
            Loaded?.Invoke(Info(unitId));
        });
    }

    public bool IsReady(string unitId) => ready;

    public void Show(string unitId, string placement)
    {
        Shows.Add((unitId, placement));
        Placement = placement;
        ready = false;
        var script = ShowScripts.Count > 0 ? ShowScripts.Dequeue() : ShowScript.Watched;
        var info = Info(unitId);
        if (script == ShowScript.FailsToDisplay)
        {
            ScriptedAds.Later(() => DisplayFailed?.Invoke(new AdError(AdErrorCode.AdDisplayFailed, "the player covered the screen"), info));
            return;
        }
        ScriptedAds.Later([() => Displayed?.Invoke(info), () => RevenuePaid?.Invoke(info with { Revenue = 0.02 }), .. Ending(script, info)]);
    }

    protected virtual Action[] Ending(ShowScript script, AdInfo info) => script == ShowScript.StaysOpen ? [] : [() => Hidden?.Invoke(info)];

    public void Click() => ScriptedAds.Later(() => Clicked?.Invoke(Info("")));

    public void Close() => ScriptedAds.Later(() => Hidden?.Invoke(Info("")));

    protected AdInfo Info(string unitId) => new(unitId, Placement ?? "", "HouseNetwork", format, 0.01);
}

internal sealed class ScriptedRewarded() : ScriptedFullScreen("REWARDED"), IRewardedAds
{
    public event Action<AdInfo>? RewardReceived;

    protected override Action[] Ending(ShowScript script, AdInfo info) => script switch
    {
        ShowScript.Watched => [() => RewardReceived?.Invoke(info), .. base.Ending(script, info)],
        ShowScript.ClosedBeforeReward => [.. base.Ending(script, info), () => RewardReceived?.Invoke(info)],
        _ => base.Ending(script, info),
    };

    public void Reward() => ScriptedAds.Later(() => RewardReceived?.Invoke(Info("")));
}

internal sealed class ScriptedBanner : IBannerAds
{
    public event Action<string, AdError>? LoadFailed;
    public event Action<AdInfo>? Clicked;
    public event Action<AdInfo>? RevenuePaid;

    public (string unit, BannerAnchor anchor)? Created { get; private set; }
    public Color? Background { get; private set; }
    public bool Visible { get; private set; }
    public int ShowCalls { get; private set; }

    public void Create(string unitId, BannerAnchor anchor)
    {
        Created = (unitId, anchor);
        ScriptedAds.Later(() => RevenuePaid?.Invoke(new AdInfo(unitId, "", "HouseNetwork", "BANNER", 0.001)));
    }

    public void SetBackgroundColor(string unitId, Color color) => Background = color;

    public void Show(string unitId)
    {
        ShowCalls++;
        Visible = true;
    }

    public void Hide(string unitId) => Visible = false;

    public void Click() => ScriptedAds.Later(() => Clicked?.Invoke(new AdInfo("", "", "HouseNetwork", "BANNER", 0)));

    public void FailLoad() => ScriptedAds.Later(() => LoadFailed?.Invoke("", new AdError(AdErrorCode.NoFill, "none")));
}
