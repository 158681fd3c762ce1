/*
 * Wires an AdManager to a ScriptedAds service inside a test host, and records the manager's events
 * as short strings in Heard. The constructor and Relaunch both go through Launch, which sets the
 * provider and subscribes before loading the start scene. Tests then usually call StartUp to get
 * past initialisation and the app-open advert. Clock.Source is shared by the whole process, so the
 * rig must be disposed to restore it.
 */
using API;
using API.Ads;
using Headhunt.Engine;
using Headhunt.Testing;

namespace Headhunt.Services.Tests.Ads;

/// <summary>A game whose start-up scene holds the advert manager, over a scripted advert service and a hand clock.</summary>
internal sealed class AdsRig : IDisposable
{
    /// <summary>
    /// Stands still unless AddSeconds moves it; stepping the host's frames does not change it.
    /// </summary>
    private sealed class HandClock : IClock
    {
        public DateTime Now { get; set; } = new(2026, 3, 1, 12, 0, 0);
    }

    private readonly HandClock clock = new();
    /// <summary>
    /// Kept for the rig's lifetime, so each relaunch configures its new manager in the same way.
    /// </summary>
    private readonly Action<AdManager>? editor;

    public AdsRig(Action<AdManager>? editor = null, Action<ScriptedAds>? script = null)
    {
        this.editor = editor;
        Clock.Source = clock;
        Launch(script);
    }

    public TestHost Host { get; } = new TestHost().WithPreferences();
    public ScriptedAds Ads { get; private set; } = null!;
    public AdManager Manager { get; private set; } = null!;
    public List<string> Heard { get; } = [];

    /// <summary>The player closes the game and opens it again, over a fresh advert service; more builds what else the scene holds.</summary>
    public void Relaunch(Action<ScriptedAds>? script = null, Action<SceneObject>? more = null)
    {
        // The host restarts first, and only then are the subscriptions and the scene made again.
        // Heard is emptied so that it covers the new run alone.
        Host.Relaunch();
        Heard.Clear();
        Launch(script, more);
    }

    private void Launch(Action<ScriptedAds>? script, Action<SceneObject>? more = null)
    {
        Ads = new ScriptedAds();
        // The script runs before the service is handed over, so load failures or a service that
        // never gets ready apply from the first request.
        script?.Invoke(Ads);
        Providers.Ads = Ads;
        AdManager.OnCallShowAds += (type, placement, ready) => Heard.Add($"call {type} {placement} {ready}");
        AdManager.OnShowAdsSucess += (type, placement) => Heard.Add($"shown {type} {placement}");
        AdManager.OnClickAds += (type, placement) => Heard.Add($"click {type} {placement}");
        AdManager.OnInterShowed += () => Heard.Add("inter showed");
        AdManager.OnVideoShowed += () => Heard.Add("video showed");
        AdManager.OnInitilized += () => Heard.Add("inited");
        AdManager.OnApplovinAdsRevenuePaid += info => Heard.Add($"revenue {info.AdFormat}");
        Scenes.Register("start", () =>
        {
            var root = new SceneObject("publishing");
            more?.Invoke(root);
            var manager = new AdManager();
            manager.AndroidConfigs.Applovin.InterID = "inter-1";
            manager.AndroidConfigs.Applovin.RewardedID = "rv-1";
            manager.AndroidConfigs.Applovin.BannerID = "banner-1";
            manager.AndroidConfigs.Applovin.AppOpenAdsID = "aoa-1";
            // Applied before the manager joins the scene, so it starts up with the test's settings
            // already in place.
            editor?.Invoke(manager);
            Manager = root.Add(manager);
        });
        Scenes.Load("start");
    }

    /// <summary>Steps until the service is ready and the start-up app-open advert is over.</summary>
    public void StartUp()
    {
        Host.StepUntil(() => Manager.IsAdsInited, 20);
        Host.StepUntil(() => Manager.IsAOAShowed, 40);
        Host.Step(4);
    }

    public void AddSeconds(double seconds) => clock.Now = clock.Now.AddSeconds(seconds);

    /// <summary>
    /// Both focus changes happen with no frame between them.
    /// </summary>
    public void ReturnToApp()
    {
        Host.Loop.SetFocus(false);
        Host.Loop.SetFocus(true);
    }

    public void Dispose()
    {
        Host.Dispose();
        Clock.Source = new SystemClock();
    }
}
