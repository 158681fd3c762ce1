/*
 * Drives the rating popup and the level transition through a test host that steps frames and time.
 * For the popup, RegisterRating supplies a template with five stars and a close button, and
 * OpenRating collects reported ratings and opened addresses in lists before showing it. The
 * transition tests build their canvas and curtain by hand instead. Several cases set Time.Scale to
 * 0 first, so that waits and fades can finish only if they use real time. The host is created
 * first in each test, because everything after it relies on the running engine.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Framework.Tests.Gui;

public sealed class RateAndTransitionTests
{
    /// <summary>
    /// Two separate sprites shared by the tests, so a star's state can be read from which one it
    /// shows.
    /// </summary>
    private static readonly Sprite Lit = Sprite.Whole(new Texture2D(8, 8));
    private static readonly Sprite Unlit = Sprite.Whole(new Texture2D(4, 4));

    private static RateGUI OpenRating(TestHost host, List<int> ratings, List<string> urls)
    {
        RegisterRating();
        // Both listeners are in place before the popup opens, so no report can be missed.
        RateGUI.OnRate += ratings.Add;
        App.UrlOpener = urls.Add;
        var rate = GUIController.Ins.Open<RateGUI>()!;
        // Longer than the 0.2 s fade of the template, so the popup is fully shown before a test
        // presses anything.
        host.Run(0.3f);
        return rate;
    }

    private static void RegisterRating() =>
        Resources.Register("GUI/RateGUI", new Template<RateGUI>("RateGUI", () =>
        {
            var root = TestScreens.Root("RateGUI", fadeTime: 0.2f);
            var stars = new List<RateStar>();
            for (var i = 0; i < 5; i++)
            {
                var button = TestScreens.AddButton(root, $"Star {i + 1}", new Vector2(i * 120 - 240, 0));
                // The star uses its button's own image, so lighting it swaps the sprite of the
                // button that is pressed. The list order sets the rating: index 0 is one star.
                stars.Add(button.SceneObject.Add(new RateStar { starImage = button.SceneObject.Get<Image>()! }));
            }
            var close = TestScreens.AddButton(root, "Close", new Vector2(300, 200));
            return root.Add(new RateGUI { activeSprite = Lit, deactiveSprite = Unlit, stars = stars, closeButton = close });
        }));

    [Fact]
    public void The_rating_popup_asks_on_the_first_and_fifth_chance_and_never_once_rated()
    {
        using var host = new TestHost().WithPreferences();
        RegisterRating();
        var finished = 0;
        var opened = new List<int>();
        for (var chance = 1; chance <= 6; chance++)
        {
            GameExtensions.RateApp(() => finished++);
            host.Step();
            var popup = GUIController.Ins.GetGUI<RateGUI>()!;
            // With no popup, RateApp has already run the callback itself. The total of 6 at the
            // end confirms that each chance finished once, with or without a popup.
            if (!popup.SceneObject.ActiveSelf) continue;
            opened.Add(chance);
            // Taken while the popup is open, to show that the callback waits for the close.
            var before = finished;
            popup.Close();
            Assert.Equal(before + 1, finished);
            // Lets the hide animation end. Otherwise the popup would still be active at the next
            // chance and be counted as opened again.
            host.Run(0.5f);
        }
        Assert.Equal([1, 5], opened);
        Assert.Equal(6, finished);

        // With the count back at zero the next chance would ask again, so the rated flag alone
        // must prevent it.
        PlayerDatas.RateCount = 0;
        PlayerDatas.IsRatedApp = true;
        GameExtensions.RateApp(() => finished++);
        Assert.Equal(7, finished);
        Assert.False(GUIController.Ins.GetGUI<RateGUI>()!.SceneObject.ActiveSelf);
    }

    // A tap, then 0.5 s of real time: the stars lit, and whether the store opened.
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void A_star_is_reported_at_once_and_closes_the_popup_after_the_delay(int star, bool store)
    {
        using var host = new TestHost().WithPreferences();
        List<int> ratings = [];
        List<string> urls = [];
        var rate = OpenRating(host, ratings, urls);
        var closed = 0;
        rate.CloseCallback = () => closed++;
        // Freezes game time, so the closing delay passes only if it follows real time.
        Time.Scale = 0f;

        rate.stars[star - 1].SceneObject.Get<Button>()!.Press();
        // A second tap during the delay must change nothing: neither the reported rating nor the
        // lit stars fall back to one.
        rate.stars[0].SceneObject.Get<Button>()!.Press();
        Assert.Equal([star], ratings);
        Assert.Equal(Enumerable.Range(1, 5).Select(i => i <= star ? Lit : Unlit), rate.stars.Select(s => s.starImage.Sprite));
        // Just short of the 0.5 s delay; the next run takes the total to 0.55 s.
        host.Run(0.45f);
        Assert.Equal(0, closed);
        host.Run(0.1f);
        Assert.Equal(1, closed);
        // Four and five stars mark the app as rated and open one address. Three stars do neither,
        // so the popup may ask again later.
        Assert.Equal(store, PlayerDatas.IsRatedApp);
        Assert.Equal(store ? 1 : 0, urls.Count);
        host.Run(0.3f);
        Assert.False(rate.SceneObject.ActiveSelf);
        Assert.Equal([star], ratings);
    }

    [Fact]
    public void The_close_button_runs_the_close_callback_before_reporting_no_rating_and_a_new_open_asks_afresh()
    {
        using var host = new TestHost().WithPreferences();
        List<int> ratings = [];
        var rate = OpenRating(host, ratings, []);
        // Writes -1 into the list that also receives ratings, which makes the order visible:
        // callback first, then 0 for no rating.
        rate.CloseCallback = () => ratings.Add(-1);
        rate.closeButton.Press();
        Assert.Equal([-1, 0], ratings);
        host.Run(0.5f);

        rate.Open();
        host.Run(0.3f);
        // The second opening clears the stars and accepts a tap again, so nothing is left over
        // from the earlier close.
        Assert.All(rate.stars, s => Assert.Same(Unlit, s.starImage.Sprite));
        rate.stars[1].SceneObject.Get<Button>()!.Press();
        Assert.Equal([-1, 0, 2], ratings);
    }

    [Fact]
    public void A_transition_covers_holds_and_uncovers_on_real_time_with_each_callback_once()
    {
        using var host = new TestHost();
        var canvas = new SceneObject("level ui", ui: true);
        canvas.Add(new Canvas());
        var curtain = new SceneObject("curtain", canvas.Transform, ui: true).Add(new Image { Color = Color.Black });
        var transition = canvas.Add(new TransitionGUI { timeOpen = 0.3f, timeWait = 0.2f, timeClose = 0.3f, curtain = curtain });
        // The curtain starts out active; a first frame is needed for the transition to hide it.
        host.Step();
        Assert.False(curtain.SceneObject.ActiveSelf);
        Time.Scale = 0f;

        var seen = new List<(string, float)>();
        var start = Time.RealTime;
        // The callbacks are chained on after the transition has started, which works because none
        // of them is due before the cover time has passed.
        transition.ShowTransition()
            .OnOpenComplete(() => seen.Add(("covered", Time.RealTime - start)))
            .OnClose(() => seen.Add(("lifting", Time.RealTime - start)))
            .OnFinish(() => seen.Add(("done", Time.RealTime - start)));
        Assert.True(transition.IsShowing);
        // While shown, the curtain catches taps meant for what lies beneath.
        Assert.True(curtain.RaycastTarget);
        host.Run(1.2f);

        Assert.Equal(["covered", "lifting", "done"], seen.Select(s => s.Item1));
        // The stages add up: covered at 0.3, lifting at 0.3 + 0.2 = 0.5, done at 0.5 + 0.3 = 0.8.
        // Each window allows a few frames of lateness.
        Assert.InRange(seen[0].Item2, 0.29f, 0.36f);
        Assert.InRange(seen[1].Item2, 0.49f, 0.56f);
        Assert.InRange(seen[2].Item2, 0.79f, 0.86f);
        Assert.False(transition.IsShowing);
        Assert.False(curtain.SceneObject.ActiveSelf);
        Assert.False(curtain.RaycastTarget);
    }

    [Fact]
    public void A_new_transition_restarts_from_clear_and_keeps_callbacks_not_yet_run()
    {
        using var host = new TestHost();
        var canvas = new SceneObject("level ui", ui: true);
        canvas.Add(new Canvas());
        var curtain = new SceneObject("curtain", canvas.Transform, ui: true).Add(new Image());
        var transition = canvas.Add(new TransitionGUI { timeOpen = 0.3f, timeWait = 0.2f, timeClose = 0.3f, curtain = curtain });
        host.Step();
        var finished = 0;
        transition.ShowTransition().OnFinish(() => finished++);
        // Stops two thirds of the way through the 0.3 s cover, so the curtain is partly opaque
        // when the second call comes.
        host.Run(0.2f);
        transition.ShowTransition();
        Assert.Equal(0f, curtain.Color.a);
        host.Run(2f);
        // The second call adds no callback of its own. The one from the first call carries over
        // and runs once, when the restarted transition ends.
        Assert.Equal(1, finished);
    }
}
