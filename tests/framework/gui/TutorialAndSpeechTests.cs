/*
 * Tests the click tutorial, which shades the screen except for one taught button, and the speech
 * bubble, which types a conversation line by line. The tutorial tests spawn an overlay built in
 * code from the pool, either through the local Show helper or through
 * ZTEManager.ShowClickTutorial, then press buttons and check the callbacks and the pause count.
 * Show mirrors the framework's pairing of one pause with one release, so numPaused tells whether a
 * tutorial ended exactly once. The speech tests drive the bubble with simulated time from
 * TestHost.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Framework.Tests.Gui;

public sealed class TutorialAndSpeechTests
{
    /// <summary>
    /// The mask is the parent of the strips, the hole and the hand, so moving and sizing the mask
    /// to a button carries them all along. The references given to ClickTutorial at the end must
    /// point into this same tree.
    /// </summary>
    private static readonly Template<ClickTutorial> Overlay = new("ClickTutorial", () =>
    {
        var obj = new SceneObject("ClickTutorial", ui: true);
        obj.RectTransform!.Stretch();
        var root = new SceneObject("Root", obj.Transform, ui: true);
        var mask = new SceneObject("Mask", root.Transform, ui: true);
        // The shade around the hole, in four strips; the hole's own clear image lets touches through.
        Strip(mask, new Vector2(0, 0), new Vector2(0, 1), new Vector2(-3000, 0), Vector2.Zero);
        Strip(mask, new Vector2(1, 0), new Vector2(1, 1), Vector2.Zero, new Vector2(3000, 0));
        // The upper and lower strips reach 3000 past both sides and so cover the corners, which
        // the side strips, only as high as the mask, leave open. Over a 100 by 60 button this
        // strip is 6100 wide and 3000 high.
        Strip(mask, new Vector2(0, 1), new Vector2(1, 1), new Vector2(-3000, 0), new Vector2(3000));
        Strip(mask, new Vector2(0, 0), new Vector2(1, 0), new Vector2(-3000), new Vector2(3000, 0));
        var hole = new SceneObject("Hole", mask.Transform, ui: true);
        hole.RectTransform!.Stretch();
        hole.Add(new Image { Color = Color.Clear });
        hole.Add(new TutorialHoleController());
        var controller = new AnimatorController();
        controller.AddTrigger("Play");
        // The looping idle clip moves nothing; it gives the hand's animator a state to rest in.
        controller.AddState("Idle", new ClipBuilder("Idle", 1f, loop: true).Move("", 0f, Vector3.Zero).Build());
        var hand = new SceneObject("Hand", mask.Transform, ui: true).Add(new Animator { Controller = controller });
        return obj.Add(new ClickTutorial { root = root.RectTransform!, mask = mask.RectTransform!, handAnim = hand });
    });

    /// <summary>
    /// Each strip is anchored to an edge of the mask and sized by offsets from it, so the shade
    /// closes around the hole again whenever the mask changes size.
    /// </summary>
    private static void Strip(SceneObject mask, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var strip = new SceneObject("Shade", mask.Transform, ui: true);
        var r = strip.RectTransform!;
        r.AnchorMin = anchorMin;
        r.AnchorMax = anchorMax;
        r.OffsetMin = offsetMin;
        r.OffsetMax = offsetMax;
        strip.Add(new Image { Color = Color.Black with { a = 0.5f } });
    }

    private static (SceneObject canvas, Button button) Hud()
    {
        var canvas = new SceneObject("hud", ui: true);
        canvas.Add(new Canvas());
        var button = TestScreens.AddButton(canvas, "Shop", new Vector2(-200, -100));
        return (canvas, button);
    }

    /// <summary>
    /// The pause is taken before the overlay is shown, because the tutorial may end inside Show
    /// when the button cannot be taught. The release comes before finish, so the caller's callback
    /// already sees the lowered pause count.
    /// </summary>
    private static ClickTutorial Show(SceneObject canvas, Button button, Action finish)
    {
        ZTEManager.Ins.Pause();
        var tutorial = PoolObjects.Ins.Spawn(Overlay, canvas.Transform)!;
        tutorial.Show(button, () =>
        {
            ZTEManager.Ins.UnPause();
            finish();
        });
        return tutorial;
    }

    // A finger down and up in two frames, as a player taps.
    private static void Touch(TestHost host, Vector2 at)
    {
        host.TouchDown(1, at);
        host.TouchUp(1, at);
    }

    private static Vector2 At(Component c) => At(c.Transform);

    private static Vector2 At(Transform t) => new(t.Position.X, t.Position.Y);

    [Fact]
    public void Only_the_taught_button_can_be_pressed_and_pressing_it_ends_the_tutorial_once()
    {
        using var host = new TestHost();
        var (canvas, button) = Hud();
        var other = TestScreens.AddButton(canvas, "Other", new Vector2(200, 100));
        var calls = new List<string>();
        button.OnClick.AddListener(() => calls.Add("shop"));
        other.OnClick.AddListener(() => calls.Add("other"));
        var tutorial = Show(canvas, button, () => calls.Add("finish"));
        // One frame passes before the mask is compared with the button's position and size.
        host.Step();
        Assert.Equal(At(button), At(tutorial.mask));
        Assert.Equal(button.RectTransform.SizeDelta, tutorial.mask.SizeDelta);

        Touch(host, At(other));
        Assert.Empty(calls);
        Touch(host, At(button));
        Touch(host, At(button));
        // The first tap on the shaded button left no call. The next gives "shop" and "finish", and
        // the last only "shop": the button still works, but the tutorial no longer listens.
        Assert.Equal(["shop", "finish", "shop"], calls);
        Assert.Equal(0, ZTEManager.Ins.numPaused);
        Assert.Equal(1f, Time.Scale);
        Assert.True(tutorial.IsInPool);
    }

    [Fact]
    public void The_framework_shows_one_tutorial_at_a_time_as_one_pause()
    {
        using var host = new TestHost();
        Resources.Register("Prefabs/ClickTutorial", Overlay);
        var (canvas, button) = Hud();
        var other = TestScreens.AddButton(canvas, "Other", new Vector2(200, 100));
        var finishes = new List<string>();
        // This pause belongs to the test. With it the count is 2 after both requests: one from
        // here and one for the tutorial, since the second request is turned away and adds none.
        ZTEManager.Ins.Pause();

        ZTEManager.Ins.ShowClickTutorial(canvas.Get<Canvas>()!, button, () => finishes.Add("shop"));
        ZTEManager.Ins.ShowClickTutorial(canvas.Get<Canvas>()!, other, () => finishes.Add("other"));
        Assert.Equal(2, ZTEManager.Ins.numPaused);
        Assert.Same(Overlay, ZTEManager.Ins.tutorialPrefab);

        // Ending the tutorial gives back its own pause only, so the count falls to 1 and time
        // stays stopped. The callback of the refused request does not run.
        button.Press();
        Assert.Equal(["shop"], finishes);
        Assert.False(ZTEManager.Ins.isShowingClickTutorial);
        Assert.Equal(1, ZTEManager.Ins.numPaused);
        Assert.Equal(0f, Time.Scale);
    }

    /// <summary>
    /// No template is registered here, so the lookup fails. The finish callback must still run, or
    /// a game flow waiting for it would hang.
    /// </summary>
    [Fact]
    public void Without_its_template_the_tutorial_ends_at_once_and_leaves_no_pause()
    {
        using var host = new TestHost();
        host.Log.ExpectError("Cant find the click tutorial");
        var (canvas, button) = Hud();
        var finished = 0;
        ZTEManager.Ins.ShowClickTutorial(canvas.Get<Canvas>()!, button, () => finished++);
        Assert.Equal(1, finished);
        Assert.Equal(0, ZTEManager.Ins.numPaused);
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// The hole's clear image lies over the button. Without an enabled controller to let touches
    /// through, it stops them as the shade does.
    /// </summary>
    [Fact]
    public void A_disabled_hole_blocks_the_taught_button_too()
    {
        using var host = new TestHost();
        var (canvas, button) = Hud();
        var pressed = 0;
        button.OnClick.AddListener(() => pressed++);
        var tutorial = Show(canvas, button, () => { });
        tutorial.SceneObject.GetInChildren<TutorialHoleController>()!.Enabled = false;
        Touch(host, At(button));
        Assert.Equal(0, pressed);
    }

    /// <summary>
    /// The pool hands back the same instance for the second button, so listeners left from the
    /// first use would show up here. Press calls the button directly, past the shade: pressing the
    /// first button must then neither finish the second tutorial nor release its pause.
    /// </summary>
    [Fact]
    public void A_reused_overlay_has_let_go_of_the_first_button()
    {
        using var host = new TestHost();
        var (canvas, first) = Hud();
        var second = TestScreens.AddButton(canvas, "Second", new Vector2(200, 100));
        var finishes = 0;
        var one = Show(canvas, first, () => finishes++);
        first.Press();
        var two = Show(canvas, second, () => finishes++);
        Assert.Same(one, two);
        first.Press();
        Assert.Equal(1, finishes);
        Assert.Equal(1, ZTEManager.Ins.numPaused);
        second.Press();
        Assert.Equal(2, finishes);
        Assert.Equal(0, ZTEManager.Ins.numPaused);
    }

    [Fact]
    public void An_inactive_button_ends_the_tutorial_at_once_and_a_vanished_canvas_ends_it_too()
    {
        using var host = new TestHost();
        var (canvas, button) = Hud();
        button.SceneObject.SetActive(false);
        var finishes = 0;
        var tutorial = Show(canvas, button, () => finishes++);
        // The callback has already run by the time Show returns, so a finish callback must not
        // count on having the returned tutorial.
        Assert.Equal(1, finishes);
        Assert.True(tutorial.IsInPool);

        button.SceneObject.SetActive(true);
        tutorial = Show(canvas, button, () => finishes++);
        host.Step();
        // The tutorial was shown for a frame before its canvas went inactive. By the end of the
        // next step it has finished, released its pause and taken its listener off the button.
        canvas.SetActive(false);
        host.Step();
        Assert.Equal(2, finishes);
        Assert.Equal(0, ZTEManager.Ins.numPaused);
        Assert.Equal(0, button.OnClick.ListenerCount);
    }

    /// <summary>
    /// The bubble starts inactive, and a finished conversation leaves it inactive again. At 0.05
    /// seconds a character, the 11 characters of "Hello_world" take 0.55 seconds.
    /// </summary>
    private static Speech Bubble()
    {
        var obj = new SceneObject("bubble", ui: true);
        obj.SetActive(false);
        obj.Add(new Canvas());
        var text = obj.Add(new Text());
        var button = obj.Add(new Button());
        return obj.Add(new Speech { mainButton = button, speechText = text, timeDoText = 0.05f });
    }

    /// <summary>
    /// Typing the first line ends at about 0.55 seconds and the next line starts at about 1.55. The
    /// checks therefore stand at 0.3 (partly typed), 0.6 (whole), 1.5 (still index 0) and 1.7
    /// (index 1). "Bye" needs 0.15 seconds and another second of waiting, so the end at about 2.7
    /// falls inside the last run.
    /// </summary>
    [Fact]
    public void Each_line_is_typed_on_game_time_with_breaks_for_underscores_and_the_next_follows_a_second_later()
    {
        using var host = new TestHost();
        var speech = Bubble();
        var finished = 0;
        speech.StartConversation(["Hello_world", "Bye"], () => finished++);
        host.Run(0.3f);
        Assert.StartsWith("Hello", speech.speechText.Value);
        Assert.True(speech.speechText.Value.Length < 11);
        host.Run(0.3f);
        Assert.Equal("Hello\nworld", speech.speechText.Value);
        host.Run(0.9f);
        Assert.Equal(0, speech.conversationIndex);
        host.Run(0.2f);
        Assert.Equal(1, speech.conversationIndex);
        host.Run(2f);
        Assert.Equal(1, finished);
        Assert.False(speech.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_while_typing_shows_the_whole_line_and_a_second_moves_on()
    {
        using var host = new TestHost();
        var speech = Bubble();
        speech.StartConversation(["Hello_world", "Bye"], null);
        host.Run(0.1f);
        speech.mainButton.Press();
        Assert.Equal("Hello\nworld", speech.speechText.Value);
        // Running on after the tap shows that the typing has really stopped; a typer still at work
        // would overwrite the full line with a shorter one.
        host.Run(0.2f);
        Assert.Equal("Hello\nworld", speech.speechText.Value);
        speech.mainButton.Press();
        Assert.Equal(1, speech.conversationIndex);
        // The second line starts out empty, as no time has passed since the tap.
        Assert.Equal("", speech.speechText.Value);
    }
}
