/*
 * Checks that screens keep animating and taking clicks while the game is paused at time scale 0.
 * One test opens the rating popup three times, to rate, to close and to be shot at two sizes; the
 * other lays the click tutorial over a shop button and presses elsewhere before pressing the
 * button. Both build the same backdrop, record callbacks in captured locals, and compare two early
 * shots at the end to prove that something moved.
 */
using System.Numerics;
using Headhunt.Content;
using Headhunt.Content.Art;
using Headhunt.Content.Screens;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Desktop.Tests;

/// <summary>
/// The rating popup and the click tutorial in the real window over a game paused at time scale 0: they still
/// animate, and the player's clicks reach them. The frames are kept for a look.
/// </summary>
public sealed class PausedScreensWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-screens-").FullName;

    [DisplayFact]
    public void The_rating_popup_pops_up_over_a_paused_game_and_takes_a_rating_and_a_close()
    {
        using var game = new LiveGame();
        Backdrop(out _);
        var ratings = new List<int>();
        // The list keeps the order of the ratings, which the final assertion relies on.
        RateGUI.OnRate += r => ratings.Add(r);
        var window = new LiveWindow(Shots);
        RateGUI? popup = null;
        var closes = 0;

        game.Play(() =>
        {
            window.OnGame(() =>
            {
                ZTEManager.Ins.Pause();
                popup = GUIController.Ins.Open<RateGUI>()!;
                popup.CloseCallback = () => closes++;
            });
            // Each wait counts from the shot before it: 0.08 s and then 0.12 s give the 0.2 s in
            // the second name. The early shots catch the popup while it opens.
            window.Shoot("rate-0.08s.png", after: 0.08f);
            window.Shoot("rate-0.2s.png", after: 0.12f);
            window.Shoot("rate-open.png", after: 0.8f);
            Assert.True(window.Read(() => popup!.SceneObject.ActiveSelf && Time.Scale == 0f), "the popup is not open over the paused game");

            // Index 2 is the third star, so this click must report a rating of 3.
            window.ClickAt(() => popup!.stars[2].Transform.Position);
            window.Shoot("rate-three-stars.png", after: 0.15f);
            LiveGame.WaitUntil(() => window.Read(() => !popup!.SceneObject.ActiveSelf), "the popup to close after a rating");
            Assert.Equal(1, window.Read(() => closes));

            // The lambdas capture the variable, not the popup it held, so later reads and clicks
            // go to whatever this Open returned.
            window.OnGame(() => popup = GUIController.Ins.Open<RateGUI>()!);
            window.Shoot("rate-again.png", after: 0.8f);
            window.ClickAt(() => popup!.closeButton.Transform.Position);
            LiveGame.WaitUntil(() => window.Read(() => !popup!.SceneObject.ActiveSelf), "the popup to close by its button");

            window.OnGame(() => popup = GUIController.Ins.Open<RateGUI>()!);
            foreach (var (w, h) in new[] { (960, 540), (1920, 1080) })
            {
                window.Resize(w, h);
                window.Shoot($"rate-{w}x{h}.png", after: 0.8f);
            }
        });

        // The star gave 3 and the close button reports 0. The third opening is never answered, so
        // it adds nothing.
        Assert.Equal([3, 0], ratings);
        AssertAnimated(Path.Combine(Shots, "rate-0.08s.png"), Path.Combine(Shots, "rate-open.png"));
    }

    [DisplayFact]
    public void The_click_tutorial_points_at_a_button_while_paused_and_ends_when_it_is_pressed()
    {
        using var game = new LiveGame();
        var hud = Backdrop(out var shop);
        var window = new LiveWindow(Shots);
        var shopped = 0;
        var finished = 0;
        // The shop's own listener and the tutorial's callback are counted apart, to show that one
        // press reaches both.
        shop.OnClick.AddListener(() => shopped++);

        game.Play(() =>
        {
            window.OnGame(() =>
            {
                var manager = ZTEManager.Ins;
                manager.Pause();
                var overlay = PoolObjects.Ins.Spawn(Resources.LoadTemplate<ClickTutorial>(ClickTutorialOverlay.Path)!, hud.Transform)!;
                // The callback is what ends the pause, so time stays at 0 until the tutorial
                // finishes.
                overlay.Show(shop, () =>
                {
                    manager.UnPause();
                    finished++;
                });
            });
            window.Shoot("tutorial-a.png", after: 0.5f);
            window.Shoot("tutorial-b.png", after: 0.45f);
            Assert.True(window.Read(() => Time.Scale == 0f), "the game is not paused under the tutorial");
            foreach (var (w, h) in new[] { (960, 540), (1920, 1080), (1280, 720) })
            {
                window.Resize(w, h);
                window.Shoot($"tutorial-{w}x{h}.png", after: 0.6f);
            }

            // A point near the window's corner, away from the shop button. Neither counter may
            // move, so a stray click must not end the tutorial.
            window.ClickAt(() => new Vector3(40f, 40f, 0f));
            window.Shoot("tutorial-elsewhere.png", after: 0.2f);
            Assert.Equal((0, 0), window.Read(() => (shopped, finished)));

            window.ClickAt(() => shop.Transform.Position);
            LiveGame.WaitUntil(() => window.Read(() => finished == 1), "the tutorial to finish");
            window.Shoot("tutorial-done.png", after: 0.2f);
        });

        // A single press both works the shop button and finishes the tutorial, once each.
        Assert.Equal((1, 1), (shopped, finished));
        Assert.Equal(1f, Time.Scale);
        AssertAnimated(Path.Combine(Shots, "tutorial-a.png"), Path.Combine(Shots, "tutorial-b.png"));
    }

    /// <summary>The title over the sky and a HUD with a shop button at the lower right, as the game behind.</summary>
    private static SceneObject Backdrop(out Button shop)
    {
        // Content is registered first because the title and buttons built below draw on it. Only
        // the shop button is handed out; the other two fill out the HUD.
        GameContent.Register();
        TitleCard.Build();
        var hud = new SceneObject("HUD", ui: true);
        hud.Add(new Canvas { SortOrder = 10 });
        hud.Add(new CanvasScaler { ReferenceResolution = ScreenRoots.Reference, MatchWidthOrHeight = 0.5f });
        shop = Buttons.Add(hud, "Shop", Icons.Skins, "Skins", KitPalette.Sky, new Vector2(230f, 84f), new Vector2(-420f, -230f));
        Buttons.Add(hud, "Speed", Icons.Speed, "Speed", KitPalette.Grass, new Vector2(230f, 84f), new Vector2(420f, 120f));
        Buttons.Round(hud, "Pause", Icons.Pause, KitPalette.Sun, 84f, new Vector2(-560f, 300f));
        return hud;
    }

    /// <summary>Two frames of the same scene differ in a good many pixels where something moved.</summary>
    private static void AssertAnimated(string a, string b)
    {
        // The AE metric counts the pixels that differ by more than the 4% fuzz, and null: discards
        // the difference picture. The count goes to the error stream, hence 2>&1, and the closing
        // true hides the non-zero exit code that compare gives when pictures differ.
        var output = VirtualScreen.Run("bash", $"-c \"compare -metric AE -fuzz 4% {a} {b} null: 2>&1; true\"");
        // The count is the first word of the output. It is parsed as a double because a large
        // count may be printed with an exponent, such as 1.2e+06.
        var changed = double.Parse(output.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(changed > 500, $"only {changed} pixels changed between {Path.GetFileName(a)} and {Path.GetFileName(b)}");
    }
}
