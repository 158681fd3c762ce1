using System.Numerics;
using API;
using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Offers;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using Headhunt.Game.Tests.Characters;
using Headhunt.Services.Tests.Ads;
using Headhunt.Testing;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Offers;

/// <summary>
/// Sunny Plaza in play over an advert service that the test scripts, for the offers' tests: the player's
/// house and money, the analytics sent, and the offers' buttons clicked as the player clicks them.
/// </summary>
internal sealed class OfferPlay : IDisposable
{
    private OfferPlay(TestGame game, ScriptedAds ads, RecordingAnalytics analytics)
    {
        Game = game;
        Ads = ads;
        Analytics = analytics;
    }

    public TestGame Game { get; }
    public ScriptedAds Ads { get; }
    public RecordingAnalytics Analytics { get; }

    /// <summary>Launched and in play; <paramref name="script"/> tells the advert service beforehand how to answer.</summary>
    public static OfferPlay Start(int seed = 1, Action<ScriptedAds>? script = null)
    {
        var ads = new ScriptedAds();
        script?.Invoke(ads);
        var analytics = new RecordingAnalytics();
        var game = TestGame.Launch(seed, () =>
        {
            Providers.Ads = ads;
            Providers.Analytics = analytics;
        });
        game.Play("plaza");
        game.Host.StepUntil(() => AdManager.Ins is { IsAdsInited: true } && AdManager.Ins.IsRewardedReady(), 600);
        return new OfferPlay(game, ads, analytics);
    }

    public TestHost Host => Game.Host;

    public WorldDataKRV World => Game.Loader.currentWorld!;

    public WorkerDataKRV Worker(int level) => World.Workers.Datas[level];

    public WorkerHouseKRV Home => Game.PlayerHouse ?? throw new InvalidOperationException("No house is the player's.");

    public BigNumber Money => World.Money;

    public WorkerUtilities Utilities => WorkerUtilities.Ins ?? throw new InvalidOperationException("The worker utilities are not there.");

    /// <summary>Takes the one offer out of play, so that it cannot pause the game under a test of the other.</summary>
    public OfferPlay Without<T>() where T : Component
    {
        (Scenes.Persistent.Find<T>() ?? throw new InvalidOperationException($"Play has no {typeof(T).Name}.")).Destroy();
        Host.Step();
        return this;
    }

    /// <summary>Puts the bonus money off for good, while it still hears purchases.</summary>
    public OfferPlay WithoutBonusMoney()
    {
        PutOffBonusMoney();
        return this;
    }

    /// <summary>
    /// Keeps both offers from opening over the game being played, for tests of something else that play on for
    /// minutes; purchases are still reported. It takes effect at the end of the frame.
    /// </summary>
    public static void HoldOff()
    {
        Scenes.Persistent.Find<WorkerUtilities>()?.Destroy();
        PutOffBonusMoney();
    }

    private static void PutOffBonusMoney()
    {
        if (Scenes.Persistent.Find<BonusMoneyManager>() is not { } bonus) return;
        bonus.timer.SetDelayTime(1e6f);
        bonus.timer.ResetNextTime();
    }

    public static T? Shown<T>() where T : BaseGUI =>
        GUIController.Ins.GetGUI<T>() is { SceneObject.ActiveSelf: true } screen ? screen : null;

    public static T Screen<T>() where T : BaseGUI => GUIController.Ins.GetGUI<T>()!;

    /// <summary>The developer key that opens the bonus money, with the pointer over the window as a key needs.</summary>
    public void PressO()
    {
        Host.PressKey(Key.O);
        Settle();
    }

    /// <summary>A click in the middle of a control, as the player clicks, without waiting.</summary>
    public void Tap(Component control)
    {
        var p = control.Transform.Position;
        Host.Click(new Vector2(p.X, p.Y));
    }

    /// <summary>A click, then time for adverts to answer and screens to finish moving.</summary>
    public void Click(Component control)
    {
        Tap(control);
        Settle();
    }

    /// <summary>Show and hide animations and advert answers run on real time and frames; this lets them finish.</summary>
    public void Settle() => Host.Run(0.8f);

    public bool Logged(string name, params (string Name, string Value)[] parameters) =>
        Analytics.Events.Any(e => e.Name == name
            && parameters.All(p => e.Parameters.Any(a => a.Name == p.Name && Equals(a.Value, p.Value))));

    public void Dispose() => Game.Dispose();
}
