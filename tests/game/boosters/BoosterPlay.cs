using API;
using API.Ads;
using Headhunt.Content.Boosters;
using Headhunt.Engine;
using Headhunt.Game.Boosters;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Game.Tests.Characters;
using Headhunt.Services.Tests.Ads;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Boosters;

/// <summary>
/// Sunny Plaza in play with adverts that the test watches or closes as the player does, the analytics sent, and
/// every start and end of a booster as it was announced, with the game time it came at.
/// </summary>
internal sealed class BoosterPlay : IDisposable
{
    private BoosterPlay(TestGame game, Adverts ads, RecordingAnalytics analytics)
    {
        Game = game;
        Ads = ads;
        Analytics = analytics;
    }

    public TestGame Game { get; }
    public Adverts Ads { get; }
    public RecordingAnalytics Analytics { get; }

    /// <summary>Each announced start (true) and end (false) of a booster, by ID, at the game and real time it came.</summary>
    public List<(string ID, bool Active, float At, float RealAt)> States { get; } = [];

    /// <summary>The rewarded and the interstitial format, each held on the screen until the test ends it.</summary>
    public sealed record Adverts(HeldAdvert Rewarded, HeldAdvert Interstitial);

    /// <summary>
    /// <paramref name="fixtures"/> runs once the game's content has registered, before anything is built from
    /// it. Without <paramref name="rewardedFills"/> there is never a rewarded advert to be had.
    /// </summary>
    public static BoosterPlay Start(int seed = 1, Action? fixtures = null, bool rewardedFills = true)
    {
        var service = new ScriptedAds();
        var ads = new Adverts(new HeldAdvert(service.Rewarded), new HeldAdvert(service.Interstitial));
        if (!rewardedFills) ads.Rewarded.RunDry();
        var analytics = new RecordingAnalytics();
        BoosterPlay? play = null;
        var game = TestGame.Launch(seed, () =>
        {
            Providers.Ads = service;
            Providers.Analytics = analytics;
            BoosterManagerKRV.OnUpdateBoosterState += (booster, active) => play!.States.Add((booster.ID, active, Time.GameTime, Time.RealTime));
            fixtures?.Invoke();
        });
        play = new BoosterPlay(game, ads, analytics);
        game.Play("plaza");
        game.Host.StepUntil(() => AdManager.Ins is { } manager && manager.IsInterReady() && (manager.IsRewardedReady() || !rewardedFills), 600);
        // Interstitials may show whenever they are asked for, and no offer pops up over the boosters.
        AdManager.Ins!.RemoteSettings.TimeBetweenShowFull = 0;
        Offers.OfferPlay.HoldOff();
        game.Host.Step();
        return play;
    }

    public BoosterManagerKRV Manager => BoosterManagerKRV.Ins ?? throw new InvalidOperationException("The booster manager is not there.");

    public static BoosterKRV Booster(string id) => Resources.Load<ListBoosterKRV>(BoosterContent.ListPath)!.GetData(id)
        ?? throw new InvalidOperationException($"No booster '{id}'.");

    public PlayGUIKRV Hud => GUIController.Ins.GetGUI<PlayGUIKRV>()!;

    public BoosterButtonKRV Button(string id) =>
        Hud.SceneObject.GetAllInChildren<BoosterButtonKRV>(includeInactive: true).Single(b => b.booster.ID == id);

    public static T? Shown<T>() where T : BaseGUI =>
        GUIController.Ins.GetGUI<T>() is { SceneObject.ActiveSelf: true } screen ? screen : null;

    /// <summary>Clicks the middle of something on the screen and lets a frame or two go by.</summary>
    public void Click(Component target)
    {
        Game.Click(target.RectTransform);
        Game.Host.Step(2);
    }

    /// <summary>Lets show and hide animations and the adverts' answers, which come frames later, go by.</summary>
    public void Settle() => Game.Host.Run(0.8f);

    public bool Logged(string name, params (string Name, string Value)[] parameters) =>
        Analytics.Events.Any(e => e.Name == name
            && parameters.All(p => e.Parameters.Any(a => a.Name == p.Name && Equals(a.Value, p.Value))));

    public int Count(string name, params (string Name, string Value)[] parameters) =>
        Analytics.Events.Count(e => e.Name == name
            && parameters.All(p => e.Parameters.Any(a => a.Name == p.Name && Equals(a.Value, p.Value))));

    /// <summary>Whether game time runs: nothing holds a pause.</summary>
    public static bool Running => Time.Scale > 0f && ZTEManager.Ins.numPaused == 0;

    public void Dispose() => Game.Dispose();
}
