using API;
using Headhunt.Content;
using Headhunt.Content.Characters;
using Headhunt.Content.Screens.Hud;
using Headhunt.Content.Session;
using Headhunt.Engine;
using Headhunt.Game.Economy;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using Headhunt.Testing;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests;

/// <summary>
/// The whole game, headless, as a player meets it: launched over fresh preferences, through its loading
/// screen, and relaunched over the same preferences as a player closing and reopening it.
/// </summary>
public sealed class TestGame : IDisposable
{
    // A closed port on this machine: the connection watcher hears "offline" without leaving it.
    private const string OfflineProbe = "http://127.0.0.1:9/";

    private readonly Action? fixtures;

    private TestGame(int seed, Action? fixtures)
    {
        this.fixtures = fixtures;
        Host = new TestHost(seed).WithPreferences();
        Start();
    }

    public TestHost Host { get; }

    /// <summary>
    /// Starts the game over fresh preferences. <paramref name="fixtures"/> runs after the game's own content
    /// has registered, to put test scenes or data in its place.
    /// </summary>
    public static TestGame Launch(int seed = 1, Action? fixtures = null) => new(seed, fixtures);

    /// <summary>Quits and starts the game again over the same preferences, with the same fixtures.</summary>
    public TestGame Relaunch()
    {
        Host.Relaunch();
        Start();
        return this;
    }

    public AppManagerKRV App => AppManagerKRV.Ins ?? throw new InvalidOperationException("The app manager is not there.");
    public DataManagerKRV Data => DataManagerKRV.Ins ?? throw new InvalidOperationException("The data manager is not there.");
    public WorldLoaderKRV Loader => WorldLoaderKRV.Ins ?? throw new InvalidOperationException("The world loader is not there.");
    public GameplayManagerKRV Gameplay => GameplayManagerKRV.Ins ?? throw new InvalidOperationException("The gameplay manager is not there.");

    /// <summary>The loading screen of start-up, once it has been made.</summary>
    public LoadingGUI? LoadingScreen => GUIController.Ins.GetGUI<LoadingGUI>();

    public bool LoadingScreenOpen => LoadingScreen is { SceneObject.ActiveSelf: true };

    /// <summary>The world being played, by ID.</summary>
    public string? WorldID => WorldLoaderKRV.Ins?.currentWorld?.ID;

    public WorkerHouseKRV? PlayerHouse => GameplayManagerKRV.Ins?.PlayerHouse;

    public PlayerKRV Player => Gameplay.Player;

    /// <summary>Steps until the loading screen has closed and play has begun.</summary>
    public TestGame StartUp(float maxSeconds = 30f)
    {
        var frames = (int)(maxSeconds / TestHost.Frame);
        Host.StepUntil(() => AppManagerKRV.Ins is { IsInitialized: true }, frames);
        // Play begins as the screen starts to close; it is gone once its hide animation is over.
        Host.StepUntil(() => !LoadingScreenOpen, frames);
        return this;
    }

    /// <summary>Runs the game for the given real seconds.</summary>
    public TestGame Run(float seconds)
    {
        Host.Run(seconds);
        return this;
    }

    public void Dispose() => Host.Dispose();

    private void Start()
    {
        NoInternetGUI.ProbeUrl = OfflineProbe;
        Providers.RemoteConfig = new ShippedRemoteConfig(ShippedRemoteValues.Values);
        GameContent.Register();
        // Until the game's content registers these itself.
        if (!Resources.Contains(GameConfigs.Path)) CharacterContent.Register();
        if (!Scenes.Exists(StartUpScene.Scene)) StartUpScene.Register();
        if (!Resources.Contains(CurrencyScreen.Path))
        {
            Resources.Register(CurrencyScreen.Path, CurrencyScreen.Template);
            Resources.Register(CurrencyScreen.CoinPath, CurrencyScreen.FlyingCoin);
            Resources.Register(NotifyScreen.Path, NotifyScreen.Template);
        }
        fixtures?.Invoke();
        Scenes.Load(StartUpScene.Scene);
        GameExtensions.OnGameStart();
    }
}
