using System.Collections;
using System.Globalization;
using API;
using API.Ads;
using API.LogEvent;
using API.RemoteConfig;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Data;
using Headhunt.Game.Screens;
using ZTExtension;
using ZTExtension.Audio;
using ZTExtension.GUI;

namespace Headhunt.Game.Session;

/// <summary>
/// Brings the game from launch to play behind the start-up loading screen, and serves the whole game with
/// the interstitial gate, the colours of rarities and qualities, and the rating event.
/// </summary>
public sealed class AppManagerKRV : Singleton<AppManagerKRV>
{
    /// <summary>The music of play.</summary>
    public AudioClip? bgSound;

    /// <summary>One colour for each rarity, in the order of its values.</summary>
    public List<Color> rarityColors = [];

    /// <summary>One colour for each worker quality, in the order of its values.</summary>
    public List<Color> qualityColors = [];

    /// <summary>The start-up loading screen has closed and play has started; never false again.</summary>
    public new bool IsInitialized { get; private set; }

    protected override void OnFirstFrame()
    {
        LodGroup.Bias = 2f;
        var loading = GUIController.Ins.Open<LoadingGUI>();
        if (loading != null)
        {
            loading.SetWait(() => WorldLoaderKRV.Ins is { IsInitialized: true } && GameplayManagerKRV.Ins is { IsInitialized: true });
            loading.OnClose(() =>
            {
                Play();
                IsInitialized = true;
            });
        }
        StartRoutine(IEWaitLoadCurrentWorld());
        RateGUI.OnRate += OnRate;
    }

    protected override void OnDestroy()
    {
        RateGUI.OnRate -= OnRate;
        base.OnDestroy();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.O)) GUIController.Ins.Open<GetMoneyGUI>();
        if (Keyboard.WasPressed(Key.T)) App.TargetFrameRate = 30;
    }

    private IEnumerator IEWaitLoadCurrentWorld()
    {
        yield return Wait.Until(() => DataManagerKRV.Ins is { IsLoaded: true });
        var world = DataManagerKRV.Ins!.Worlds?.GetCurrentWorld();
        if (world == null)
        {
            Log.Error("No world to load: the world catalogue is missing or empty.");
            yield break;
        }
        var loader = WorldLoaderKRV.Ins;
        loader?.StartRoutine(loader.IELoadWorld(world, null));
    }

    private void Play()
    {
        // World selection pauses the game until the player has picked a world.
        GUIController.Ins.Open<PlayGUIKRV>();
        GUIController.Ins.Open<ModeGUI>();
        GUIController.Ins.Open<CurrencyGUIKRV>();
        var player = GameplayManagerKRV.Ins?.Player;
        if (player != null)
        {
            player.IsActivated = true;
            player.Rotator?.Refocus(false);
        }
        ChangeMainBGMusic();
    }

    /// <summary>Starts play again after the whole game was reset.</summary>
    public void FirstPlay()
    {
        GameplayManagerKRV.Ins?.Player.SceneObject.SetActive(true);
        AdManager.Ins?.ShowBanner();
        var loader = WorldLoaderKRV.Ins;
        var world = DataManagerKRV.Ins?.Worlds?.GetCurrentWorld();
        if (loader == null || world == null) return;
        loader.StartRoutine(loader.IELoadWorld(world, Play));
    }

    /// <summary>A short notice at the top of the screen, which closes by itself.</summary>
    public void ShowNotify(string content) => GUIController.Ins.Open<NotifyGUIKRV>()?.SetContent(content);

    public void ChangeMainBGMusic() => AudioManager.Ins?.ChangeBGMusic(bgSound, false);

    private void OnRate(int star) =>
        FirebaseLogger.Ins?.LogEvent("rate_app", new AnalyticsParameter("star", star.ToString(CultureInfo.InvariantCulture)));

    public Color GetRarityColor(Rarity rarity) => rarityColors[(int)rarity];

    public Color GetQualityColor(WorkerQuality quality) => qualityColors[(int)quality];

    /// <summary>Shows an interstitial when the player has come far enough, then runs <paramref name="finish"/>.</summary>
    public void ShowInter(string location, Action? finish)
    {
        var ads = AdManager.Ins;
        // Without the advert service nobody would ever call back.
        if (!CanShowInter() || ads == null)
        {
            finish?.Invoke();
            return;
        }
        Log.Info("Show inter");
        ads.ShowFull(location, () => finish?.Invoke());
    }

    public bool CanShowInter()
    {
        var highest = WorldLoaderKRV.Ins?.currentWorld?.Workers.GetHighestBought();
        var remote = AppRemoteDatasKRV.Ins;
        return highest != null && remote != null && highest.Index >= remote.LevelShowInter;
    }
}
