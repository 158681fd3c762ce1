using System.Numerics;
using API;
using Headhunt.Engine;
using Headhunt.Content.Worlds;
using Headhunt.Engine.Input;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using Headhunt.Services.Tests.Ads;
using Headhunt.Testing;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Monkey;

/// <summary>
/// A player who knows nothing and tries everything: the stick in any direction or towards the belt and the
/// houses' pads, jumps, E and Q, clicks on
/// any point of the screen and on whatever button shows, world switches, restarts from the settings, the window
/// sent away and brought back, adverts that fail, are closed early or are watched, and the game closed and
/// opened again. All of it from one seed. After every frame the game must still hold together; the first thing
/// that does not is kept as the fault, with the game time and the last things done.
/// </summary>
internal sealed class Monkey : IDisposable
{
    // Longer than any popup takes to come in or go out, and far shorter than a pause nobody can end.
    private const float PauseGrace = 3f;

    private readonly Random rng;
    private readonly Queue<string> lately = new();
    private float pausedBare;

    private Monkey(int seed, float frame)
    {
        rng = new Random(seed);
        Frame = frame;
        Ads = new ScriptedAds();
        Game = TestGame.Launch(seed, () => Providers.Ads = Ads);
        Game.Play(seed % 2 == 0 ? "plaza" : "docks");
        WorldLoads = 1;
    }

    public TestGame Game { get; }
    public ScriptedAds Ads { get; }

    /// <summary>The length of each frame played.</summary>
    public float Frame { get; }

    /// <summary>The time played, frame by frame, across restarts and relaunches.</summary>
    public double Played { get; private set; }

    public int WorldLoads { get; private set; }
    public int Relaunches { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>What was done, by kind, for the report of a run.</summary>
    public Dictionary<string, int> Done { get; } = [];

    /// <summary>Called after everything the monkey does.</summary>
    public Action? AfterEach { get; set; }

    /// <summary>The first thing found broken, or null.</summary>
    public string? Fault { get; private set; }

    /// <summary>Starts the game over fresh preferences in one of the two worlds, as the seed picks.</summary>
    public static Monkey Launch(int seed, float frame = 1f / 30f) => new(seed, frame);

    /// <summary>Plays on until the time has been played or something broke; false when something did.</summary>
    public bool Play(double seconds)
    {
        var until = Played + seconds;
        while (Played < until && Fault == null)
        {
            Act();
            AfterEach?.Invoke();
        }
        return Fault == null;
    }

    public void Dispose()
    {
        ScreenControls.Release("Move");
        Game.Dispose();
    }

    private void Act()
    {
        ScriptAdverts();
        // Over a popup, a player mostly presses what it offers.
        if (BasePopupGUI.HasOpeningPopup && rng.Next(4) != 0)
        {
            TapButton();
            return;
        }
        var roll = rng.Next(1000);
        if (roll < 250) Walk();
        else if (roll < 380) Errand();
        else if (roll < 470) Press(Key.Space, "jump");
        else if (roll < 600) Press(Key.E, "E");
        else if (roll < 660) Press(Key.Q, "Q");
        else if (roll < 760) TapButton();
        else if (roll < 840) TapAnywhere();
        else if (roll < 900) Idle();
        else if (roll < 940) SwitchWorld();
        else if (roll < 970) AwayAndBack();
        else if (roll < 985) CloseAdvert();
        else if (roll < 995) Relaunch();
        else Restart();
    }

    private void Walk()
    {
        Note("walk");
        var angle = rng.NextSingle() * MathF.Tau;
        ScreenControls.Set("Move", new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (0.3f + 0.7f * rng.NextSingle()));
        var frames = Frames(0.2f + 3f * rng.NextSingle());
        var jumpAt = rng.Next(2) == 0 ? rng.Next(frames) : -1;
        for (var i = 0; i < frames && Fault == null; i++)
        {
            if (i == jumpAt) InputFeed.KeyDown(Key.Space);
            if (i == jumpAt + 3) InputFeed.KeyUp(Key.Space);
            Step();
        }
        InputFeed.KeyUp(Key.Space);
        ScreenControls.Release("Move");
        Step();
    }

    /// <summary>
    /// Somewhere worth going, by the stick, as a player with a purpose steers: to the belt beside a house's door,
    /// into a house and onto one of its pads; then E, a few times over. Any house will do, his or a rival's.
    /// </summary>
    private void Errand()
    {
        var houses = Scenes.Active?.Name switch
        {
            DocksWorld.Scene => DocksWorld.Last?.Houses,
            PlazaWorld.Scene => PlazaWorld.Last?.Houses,
            _ => null,
        };
        if (houses is not { Count: > 0 } || GameplayManagerKRV.Ins is not { IsInitialized: true }) return;
        var shell = rng.Next(3) == 0 ? houses[rng.Next(houses.Count)] : houses.Find(h => h.House == GameplayManagerKRV.Ins.PlayerHouse) ?? houses[0];
        var door = shell.Door;
        var outside = door.Position + door.Forward * 3f;
        var toBelt = rng.Next(2) == 0;
        Note(toBelt ? "errand belt" : "errand pad");
        if (!SteerTo(outside, 0.8f)) return;
        if (toBelt)
        {
            if (!SteerTo(new Vector3(MathF.Sign(door.Position.X) * (WorldPlan.BeltWidth * 0.5f + 0.8f), 0f, door.Position.Z), 0.6f)) return;
            // He waits for a worker's buy button to come by, as the player watching the belt does.
            for (var i = Frames(10f); i > 0 && Fault == null; i--)
            {
                if (WorkerGeneratorKRV.Ins?.workers.Exists(w => w.buyButton.IsShown) == true)
                {
                    Press(Key.E, "E");
                    break;
                }
                Step();
            }
        }
        else if (!SteerTo(door.Position - door.Forward * 2f, 0.8f) || !SteerTo(shell.Pads[rng.Next(shell.Pads.Count)].Position, 0.3f)) return;
        for (var presses = rng.Next(1, 5); presses > 0 && Fault == null; presses--)
        {
            Step(Frames(0.5f + 3f * rng.NextSingle()));
            Press(Key.E, "E");
        }
    }

    /// <summary>The stick held towards the point in the camera's heading until he is that close; false when he got stuck.</summary>
    private bool SteerTo(Vector3 target, float within)
    {
        var player = GameplayManagerKRV.Ins?.Player;
        for (var i = Frames(15f); i > 0 && Fault == null && player != null; i--)
        {
            var to = (target - player.Transform.Position) with { Y = 0f };
            if (to.Length() <= within) break;
            Thumb.Steer(to);
            Step();
        }
        Thumb.LetGo();
        Step();
        return player != null && ((target - player.Transform.Position) with { Y = 0f }).Length() <= within + 0.3f;
    }

    private void Press(Key key, string what)
    {
        Note(what);
        InputFeed.KeyDown(key);
        Step(1 + rng.Next(4));
        InputFeed.KeyUp(key);
        Step(1 + rng.Next(10));
    }

    /// <summary>A click on a button that can be pressed now: on the HUD, a popup, world selection, wherever.</summary>
    private void TapButton()
    {
        var buttons = Scenes.Persistent.FindAll<Button>().Concat(Scenes.Active?.FindAll<Button>() ?? [])
            .Where(b => b.IsInteractable()).ToList();
        if (buttons.Count == 0)
        {
            TapAnywhere();
            return;
        }
        var button = buttons[rng.Next(buttons.Count)];
        Note("tap " + button.SceneObject.Name);
        Click(Middle(button));
        Step(Frames(0.1f + 1.5f * rng.NextSingle()));
    }

    private void TapAnywhere()
    {
        var at = new Vector2(rng.NextSingle() * Screen.Width, rng.NextSingle() * Screen.Height);
        Note($"tap ({at.X:0}, {at.Y:0})");
        Click(at);
        Step(Frames(0.1f + rng.NextSingle()));
    }

    private void Idle()
    {
        Note("idle");
        Step(Frames(1f + 20f * rng.NextSingle()));
    }

    /// <summary>The HUD's worlds button and a card, either one, at random; with the HUD hidden, nothing.</summary>
    private void SwitchWorld()
    {
        if (Shown<PlayGUIKRV>() is { } hud && hud.modeButton.IsInteractable())
        {
            Note("worlds");
            Click(Middle(hud.modeButton));
            Step(Frames(1f));
        }
        if (Shown<ModeGUI>() is not { } selection) return;
        var cards = selection.SceneObject.GetAllInChildren<ModeItem>().Where(c => c.button.IsInteractable()).ToList();
        if (cards.Count == 0) return;
        var card = cards[rng.Next(cards.Count)];
        Note("card " + card.HoldingData.ID);
        var before = Scenes.Active;
        Click(Middle(card.button));
        Step(Frames(4f));
        if (Scenes.Active != before) WorldLoads++;
    }

    private void AwayAndBack()
    {
        var sent = rng.Next(2) == 0;
        Note(sent ? "sent away" : "focus lost");
        if (sent) Game.Host.Loop.SetPaused(true);
        Game.Host.Loop.SetFocus(false);
        Step(Frames(0.1f + 5f * rng.NextSingle()));
        Game.Host.Loop.SetFocus(true);
        if (sent) Game.Host.Loop.SetPaused(false);
        Step();
    }

    /// <summary>How the next adverts go: watched mostly, but some fail to load, fail to show, close early or stay up.</summary>
    private void ScriptAdverts()
    {
        foreach (var screen in new ScriptedFullScreen[] { Ads.Rewarded, Ads.Interstitial, Ads.AppOpen })
        {
            if (screen.ShowScripts.Count == 0) screen.ShowScripts.Enqueue((ShowScript)rng.Next(Enum.GetValues<ShowScript>().Length));
            if (screen.LoadScript.Count == 0 && rng.Next(4) == 0) screen.LoadScript.Enqueue((AdErrorCode)rng.Next(Enum.GetValues<AdErrorCode>().Length));
            if (screen.LoadScript.Count == 0) screen.LoadScript.Enqueue(null);
        }
    }

    /// <summary>The close of an advert that stayed up, as the player's close button on it would.</summary>
    private void CloseAdvert()
    {
        Note("advert closed");
        foreach (var screen in new ScriptedFullScreen[] { Ads.Rewarded, Ads.Interstitial, Ads.AppOpen }) screen.Close();
        Step(3);
    }

    private void Relaunch()
    {
        Note("relaunch");
        ScreenControls.Release("Move");
        Game.Relaunch().StartUp();
        Relaunches++;
        WorldLoads++;
        Check();
    }

    /// <summary>Settings, restart, and the answer to restart; the game begins again from nothing.</summary>
    private void Restart()
    {
        if (Shown<PlayGUIKRV>() is not { } hud || !hud.pauseButton.IsInteractable()) return;
        Note("restart");
        Click(Middle(hud.pauseButton));
        Step(Frames(1f));
        if (Shown<SettingGUIKRV>() is not { } settings) return;
        Click(Middle(settings.restartButton));
        Step(Frames(1f));
        if (Shown<RestartGameGUIPKRV>() is not { } question) return;
        Click(Middle(question.restartGameButton));
        Restarts++;
        Step(Frames(3f));
    }

    private void Click(Vector2 at)
    {
        InputFeed.MouseMove(at);
        InputFeed.MouseButton(Mouse.Left, true, at);
        InputFeed.MouseButton(Mouse.Left, false, at);
        Step();
    }

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames && Fault == null; i++)
        {
            Game.Host.Step(1, Frame);
            Played += Frame;
            Check();
        }
    }

    private int Frames(float seconds) => Math.Max(1, (int)(seconds / Frame));

    private void Note(string what)
    {
        var kind = what.Split(' ')[0];
        Done[kind] = Done.GetValueOrDefault(kind) + 1;
        lately.Enqueue($"{Played:0.0}: {what}");
        if (lately.Count > 12) lately.Dequeue();
    }

    private void Check()
    {
        var fault = MonkeyChecks.Find(Game, Frame, ref pausedBare, PauseGrace);
        if (fault != null) Fault = $"at {Played:0.0} s played: {fault}\nlately:\n  " + string.Join("\n  ", lately);
    }

    private static Vector2 Middle(Component control)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        control.RectTransform.GetWorldCorners(corners);
        var middle = (corners[0] + corners[2]) * 0.5f;
        return new Vector2(middle.X, middle.Y);
    }

    private static T? Shown<T>() where T : BaseGUI =>
        GUIController.Ins.GetGUI<T>() is { SceneObject.ActiveSelf: true } screen ? screen : null;
}
