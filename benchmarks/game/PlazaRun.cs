using System.Numerics;
using API;
using API.Ads;
using Headhunt.Content;
using Headhunt.Content.Screens.Tutorials;
using Headhunt.Desktop;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Storage;
using Headhunt.Engine.UI;
using Headhunt.Game.Cameras;
using Headhunt.Game.Economy;
using Headhunt.Game.Offers;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Tutorials;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Benchmarks;

/// <summary>
/// The game started as the player starts it, over fresh preferences: through its loading screen and world
/// selection into Sunny Plaza, with the rivals in their houses and the player's house full. It is driven a frame
/// at a time, by whoever steps the loop: the benchmark's own hand on a headless clock, or the real window.
/// </summary>
internal sealed class PlazaRun : IDisposable
{
    public const string World = "plaza";

    // A closed port on this machine: the connection check hears "offline" without leaving it.
    private const string OfflineProbe = "http://127.0.0.1:9/";

    private readonly string folder = Directory.CreateTempSubdirectory("headhunt-bench-").FullName;
    private readonly IEnumerator<bool> script;

    public PlazaRun(int seed = 7)
    {
        StaticState.ResetAll();
        Rng.Seed(seed);
        Loop = new GameLoop();
        MainThread.Install(continueAwaits: false);
        Preferences.Open(folder);
        script = Script();
    }

    public GameLoop Loop { get; }

    /// <summary>True once the world is in play with the house full.</summary>
    public bool Ready { get; private set; }

    /// <summary>
    /// Registers the game's content and loads its first scene; <paramref name="fixtures"/> runs between, to put
    /// another build of the world in place of the shipped one.
    /// </summary>
    public void Start(Action? fixtures = null)
    {
        NoInternetGUI.ProbeUrl = OfflineProbe;
        Providers.RemoteConfig = new HttpRemoteConfigProvider(null, ShippedRemoteValues.Values);
        // The spin lesson, learnt on an earlier day, does not stop the game when a thief is caught.
        PlayerPrefsExtension.SetBool(ButtonTutorialKRV.KeyPrefix + SpinTutorial.Id, true);
        GameContent.Register();
        fixtures?.Invoke();
        Scenes.Load(GameContent.FirstScene);
        GameExtensions.OnGameStart();
    }

    /// <summary>Moves the start-up on by one frame's worth; call once a frame, after the frame has run.</summary>
    public void Advance()
    {
        if (!Ready && script.MoveNext()) Ready = script.Current;
    }

    /// <summary>Steps the headless loop until the world is ready.</summary>
    public void StepUntilReady(int maxFrames = 20_000)
    {
        for (var i = 0; i < maxFrames && !Ready; i++)
        {
            Loop.Step(1f / 60f);
            Advance();
        }
        if (!Ready) throw new TimeoutException("The plaza did not come into play.");
    }

    /// <summary>Puts the player beside the belt near its start, looking down it, as he stands when he shops.</summary>
    public static void StandDownTheBelt()
    {
        var spot = new SceneObject("belt view");
        spot.Transform.LocalPosition = new Vector3(2.5f, 0f, -33f);
        GameplayManagerKRV.Ins!.Player.SetPosition(spot.Transform);
        spot.Destroy();
        // The camera's pivot turns the view; a drag would do the same.
        if (GameplayManagerKRV.Ins.Player.Rotator is { } pivot)
        {
            pivot.targetAngle = pivot.targetAngle with { Y = 0f };
            pivot.Transform.EulerAngles = pivot.targetAngle;
        }
    }

    public void Dispose()
    {
        Preferences.Close();
        StaticState.ResetAll();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }

    private IEnumerator<bool> Script()
    {
        while (AppManagerKRV.Ins is not { IsInitialized: true } || GUIController.Ins.GetGUI<LoadingGUI>() is { SceneObject.ActiveSelf: true })
            yield return false;
        if (Selection() == null) GUIController.Ins.Open<ModeGUI>();
        while (Selection() is not { } open || open.Get<CanvasGroup>() is { Interactable: false }) yield return false;
        var card = Selection()!.itemList.SceneObject.GetAllInChildren<ModeItem>().First(c => c.HoldingData.ID == World);
        Span<Vector3> corners = stackalloc Vector3[4];
        card.button.RectTransform.GetWorldCorners(corners);
        var middle = (corners[0] + corners[2]) * 0.5f;
        var at = new Vector2(middle.X, middle.Y);
        InputFeed.MouseMove(at);
        InputFeed.MouseButton(Mouse.Left, true, at);
        InputFeed.MouseButton(Mouse.Left, false, at);
        yield return false;
        while (Selection() != null || WorldLoaderKRV.Ins?.currentWorld?.ID != World || Scenes.Active?.Name != World
            || GameplayManagerKRV.Ins is not { IsInitialized: true, Player.IsActivated: true })
            yield return false;
        // Adverts answer at once and no offer pops up over the world while it is measured.
        AdManager.Ins!.IsCheating = true;
        Scenes.Persistent.Find<WorkerUtilities>()?.Destroy();
        if (Scenes.Persistent.Find<BonusMoneyManager>() is { } bonus)
        {
            bonus.timer.SetDelayTime(1e6f);
            bonus.timer.ResetNextTime();
        }
        var house = GameplayManagerKRV.Ins.PlayerHouse!;
        var workers = WorldLoaderKRV.Ins.currentWorld.Workers.Datas;
        var next = 0;
        foreach (var slot in house.GetEmptySlots())
        {
            slot.InitWorker(workers[next++ % Math.Min(workers.Count, 6)]);
            slot.SetOwner(true);
        }
        yield return true;
    }

    private static ModeGUI? Selection() => GUIController.Ins.GetGUI<ModeGUI>() is { SceneObject.ActiveSelf: true } open ? open : null;
}
