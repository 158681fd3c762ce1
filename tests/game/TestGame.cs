using System.Numerics;
using API;
using Headhunt.Content;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Economy;
using Headhunt.Game.Player;
using Headhunt.Game.Screens;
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

    private TestGame(int seed, Action? fixtures, string? folder)
    {
        this.fixtures = fixtures;
        Host = new TestHost(seed).WithPreferences(folder);
        Start();
    }

    public TestHost Host { get; }

    /// <summary>
    /// Starts the game over fresh preferences. <paramref name="fixtures"/> runs after the game's own content
    /// has registered, to put test scenes or data in its place. Over the preferences already in
    /// <paramref name="folder"/>, when one is given, and left there afterwards.
    /// </summary>
    public static TestGame Launch(int seed = 1, Action? fixtures = null, string? folder = null) => new(seed, fixtures, folder);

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

    /// <summary>World selection, while it is open.</summary>
    public ModeGUI? WorldSelection => GUIController.Ins.GetGUI<ModeGUI>() is { SceneObject.ActiveSelf: true } open ? open : null;

    /// <summary>
    /// Starts up if need be, then picks the world's card in world selection with a click, as the player does,
    /// and steps until the world is in play.
    /// </summary>
    public TestGame Play(string worldID)
    {
        if (AppManagerKRV.Ins is not { IsInitialized: true }) StartUp();
        if (WorldSelection == null) GUIController.Ins.Open<ModeGUI>();
        var selection = WorldSelection ?? throw new InvalidOperationException("World selection did not open.");
        // The cards take clicks once the screen has finished coming in.
        Host.StepUntil(() => selection.Get<CanvasGroup>() is not { Interactable: false }, 300);
        var card = selection.itemList.SceneObject.GetAllInChildren<ModeItem>().FirstOrDefault(c => c.HoldingData.ID == worldID)
            ?? throw new InvalidOperationException($"World selection has no card for '{worldID}'.");
        Click(card.button.RectTransform);
        Host.StepUntil(() => WorldSelection == null && WorldID == worldID && Scenes.Active?.Name == worldID
            && GameplayManagerKRV.Ins?.Player.IsActivated == true, 1200);
        return this;
    }

    /// <summary>A click in the middle of a control on the screen.</summary>
    public void Click(RectTransform control)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        control.GetWorldCorners(corners);
        var middle = (corners[0] + corners[2]) * 0.5f;
        Host.Click(new Vector2(middle.X, middle.Y));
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
        fixtures?.Invoke();
        Scenes.Load(GameContent.FirstScene);
        GameExtensions.OnGameStart();
    }
}
