/*
 * Plays the game in a real window while a script acts on it with desktop tools, then checks what
 * the screen showed or what the game received. A test sets its hooks first, such as the UI source,
 * a per-frame callback or a click listener, and then hands its script to Play. The script runs
 * while frames go on, so values it polls pass through Volatile or Interlocked. It waits for the
 * game to react before the next action, and final checks mostly come after Play has returned.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;

namespace Headhunt.Desktop.Tests;

/// <summary>The game in a real window on the display, seen and handled as a player would.</summary>
public sealed class WindowTests
{
    /// <summary>
    /// Created once for the class, in a new temporary folder, and left in place after the tests.
    /// </summary>
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-shots-").FullName;

    [DisplayFact]
    public void The_window_shows_a_sky_deep_blue_above_and_warm_below_with_the_ui_over_it()
    {
        using var game = new LiveGame();
        var ui = new UiDrawList();
        ui.AddRect(new UiBatchKey(Texture2D.White, UiShading.Image, null), new Rect(20, 20, 100, 100), new Rect(0, 0, 1, 1), Color.Red);
        game.Host.Ui = () => ui;
        var shot = Path.Combine(Shots, "sky.png");
        game.Play(() =>
        {
            // Waiting for frames makes sure the capture shows the game's drawing and not a window
            // that has only just opened.
            LiveGame.WaitUntil(() => game.Frames > 20, "a few frames");
            VirtualScreen.Capture(shot);
        });

        var (deviation, _) = VirtualScreen.Statistics(shot);
        Assert.True(deviation > 0.03, $"the screen looks blank: deviation {deviation}");
        var top = VirtualScreen.MeanColour(shot, "1280x40+0+0");
        // Starts at x = 280 to keep clear of the red square, which covers x from 20 to 120.
        var bottom = VirtualScreen.MeanColour(shot, "1000x40+280+680");
        Assert.True(top.B > top.R + 0.3, $"the top is not sky blue: {top}");
        Assert.True(bottom.R > bottom.B && bottom.R > 0.9, $"the bottom is not a warm horizon: {bottom}");
        // The UI counts from the lower left and the picture from the top left. The square spans y
        // 20 to 120, which is rows 600 to 700 of 720, and the region keeps 5 pixels inside it on
        // each side.
        var square = VirtualScreen.MeanColour(shot, "90x90+25+605");
        Assert.True(square.R > 0.95 && square.G < 0.05 && square.B < 0.05, $"the red square is not in the lower left: {square}");
    }

    [DisplayFact]
    public void A_stop_asked_for_before_the_run_begins_ends_that_run_at_its_start_and_only_that_one()
    {
        // As when the game is told to stop from outside while its first world is still loading.
        using var game = new LiveGame(patience: 5f);
        game.Host.Stop();
        game.Host.Run();
        // The run must return without drawing a frame. The stop is used up by it, so the Play
        // below has to draw normally.
        Assert.Equal(0, game.Frames);

        game.Play(() => LiveGame.WaitUntil(() => game.Frames > 10, "the next run to draw frames"));
    }

    [DisplayFact]
    public void Resizing_the_window_resizes_the_screen_in_pixels()
    {
        using var game = new LiveGame();
        Assert.Equal((1280, 720), (Screen.Width, Screen.Height));
        var seen = 0;
        // Both sizes go into one number so that the script reads a pair from the same frame: 800 x
        // 600 becomes 8000600.
        game.EachFrame = () => Volatile.Write(ref seen, Screen.Width * 10000 + Screen.Height);
        game.Play(() =>
        {
            // The search can print several window ids, one a line; the first is taken.
            var window = VirtualScreen.Run("xdotool", "search --name ^Headhunt$").Split('\n')[0];
            VirtualScreen.Run("xdotool", $"windowsize --sync {window} 800 600");
            LiveGame.WaitUntil(() => Volatile.Read(ref seen) == 800 * 10000 + 600, "the game to see 800 x 600");
        });
    }

    [DisplayFact]
    public void Every_instant_click_presses_a_button_on_screen()
    {
        using var game = new LiveGame();
        // A frame then lasts about 100 ms, long enough for a click's press and release to fall
        // within one.
        App.TargetFrameRate = 10;
        var canvas = new SceneObject("canvas", ui: true);
        canvas.Add(new Canvas());
        canvas.Add(new CanvasScaler());
        var obj = new SceneObject("button", canvas.Transform, ui: true);
        obj.RectTransform!.SizeDelta = new Vector2(240, 90);
        obj.RectTransform.AnchoredPosition = new Vector2(-200, 100);
        var image = obj.Add(new Image { Color = Color.Hex("#3AA655") });
        var button = obj.Add(new Button { TargetGraphic = image });
        var clicks = 0;
        // The listener runs with the game's frames while the script reads the count, hence the
        // interlocked increment.
        button.OnClick.AddListener(() => Interlocked.Increment(ref clicks));
        game.Play(() =>
        {
            // The button's centre: 200 px left of and 100 px above the middle of a 1280 x 720 screen.
            VirtualScreen.MovePointer(640 - 200, 360 - 100);
            // Each click waits to be counted before the next is sent, so two clicks cannot merge
            // in one frame and a timeout names the press that was lost.
            for (var i = 1; i <= 20; i++)
            {
                VirtualScreen.Click();
                LiveGame.WaitUntil(() => Volatile.Read(ref clicks) >= i, $"press {i} of 20", seconds: 5);
            }
        });
        // The waits accept a count that is too high; this check also catches a click that was
        // counted twice.
        Assert.Equal(20, clicks);
    }

    [DisplayFact]
    public void Every_instant_click_reaches_the_game_where_it_was_made()
    {
        using var game = new LiveGame();
        // A slow frame makes sure press and release land in the same one: the case that must not be lost.
        App.TargetFrameRate = 10;
        var presses = 0;
        var at = Vector2.Zero;
        game.EachFrame = () =>
        {
            if (!Mouse.WasPressed(Mouse.Left)) return;
            // Stored before the count goes up, so a press that has been counted already has its
            // position.
            at = Mouse.Position;
            Interlocked.Increment(ref presses);
        };
        game.Play(() =>
        {
            VirtualScreen.MovePointer(300, 500);
            for (var i = 1; i <= 20; i++)
            {
                VirtualScreen.Click();
                LiveGame.WaitUntil(() => Volatile.Read(ref presses) >= i, $"click {i} of 20", seconds: 5);
            }
        });

        Assert.Equal(20, presses);
        // X counts rows from the top and the game from the bottom, so 500 down becomes 220 up.
        Assert.Equal(new Vector2(300, 720 - 500), at);
    }

    [DisplayFact]
    public void Keys_reach_the_game_by_their_place_on_the_keyboard_in_the_order_typed()
    {
        using var game = new LiveGame();
        // The list belongs to the frame callback until Play returns; meanwhile the script sees
        // only the published count.
        var typed = new List<Key>();
        var count = 0;
        game.EachFrame = () =>
        {
            // Keys found in one frame are added in enum order, not typing order, so the script
            // sends one key and waits for it before the next.
            foreach (var key in Enum.GetValues<Key>())
                if (Keyboard.WasPressed(key)) typed.Add(key);
            Volatile.Write(ref count, typed.Count);
        };
        game.Play(() =>
        {
            VirtualScreen.MovePointer(640, 360);
            foreach (var key in new[] { "w", "space", "Escape", "F5", "Left", "3", "shift" })
            {
                // Read before the key is sent; reading it afterwards could miss a key that had
                // already arrived and wait in vain.
                var before = Volatile.Read(ref count);
                VirtualScreen.Run("xdotool", $"key {key}");
                LiveGame.WaitUntil(() => Volatile.Read(ref count) > before, $"the game to see {key}", seconds: 5);
            }
        });

        Assert.Equal([Key.W, Key.Space, Key.Escape, Key.F5, Key.Left, Key.Digit3, Key.LeftShift], typed);
    }
}
