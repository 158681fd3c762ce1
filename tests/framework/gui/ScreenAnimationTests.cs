/*
 * Tests how GUIAnim plays a screen's fades, moves and scales, and when it runs the finish
 * callback. The helpers build a root with the wanted animations, and children are attached before
 * the root is activated so that they exist when GUIAnim gathers its list. PlayAnim then starts the
 * chosen state, and host.Run lets time pass while counters record whether and how often finish
 * ran. The cases cover skipped, empty, delayed, interrupted and killed animations, as well as
 * clicks on buttons while a screen is still moving.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.GUI;

namespace Headhunt.Framework.Tests.Gui;

public sealed class ScreenAnimationTests
{
    /// <summary>
    /// A fade of 0 stands for a screen with nothing to animate, as the "empty" case uses it. The
    /// skip flags are set after activation but before any PlayAnim, which is when they matter.
    /// </summary>
    private static (GUIAnim anim, SceneObject root) Screen(bool skipOpen = false, bool skipClose = false, float fade = 0f)
    {
        var root = TestScreens.Root("screen", fade);
        root.SetActive(true);
        var anim = root.Get<GUIAnim>()!;
        anim.skipOpenAnim = skipOpen;
        anim.skipCloseAnim = skipClose;
        return (anim, root);
    }

    /// <summary>
    /// The hidden position is 500 below the visible one, so a test can tell from the anchor which
    /// end the mover is at.
    /// </summary>
    private static GraphicMove Move(SceneObject parent, float delay, float time)
    {
        var obj = new SceneObject("mover", parent.Transform, ui: true);
        return obj.Add(new GraphicMove
        {
            delayPlay = delay,
            visibleConfigs = new MoveConfigs { AnchorPosition = Vector2.Zero, TimeDo = time },
            hiddenConfigs = new MoveConfigs { AnchorPosition = new Vector2(0, -500), TimeDo = time },
        });
    }

    /// <summary>
    /// No durations are given, so the scale runs with its defaults. mustWait decides whether the
    /// screen's finish waits for it.
    /// </summary>
    private static GraphicScale Scale(SceneObject parent, bool mustWait)
    {
        var obj = new SceneObject("scaler", parent.Transform, ui: true);
        return obj.Add(new GraphicScale
        {
            mustWait = mustWait,
            visibleConfigs = new ScaleConfigs { Scale = Vector3.One },
            hiddenConfigs = new ScaleConfigs { Scale = new Vector3(0.5f) },
        });
    }

    // Whether finish runs inside PlayAnim: skip flags, an empty list, and scale animations that do not wait.
    [Theory]
    [InlineData("skip open", GraphicState.Visible, true)]
    [InlineData("skip open", GraphicState.Hidden, false)]
    [InlineData("skip close", GraphicState.Hidden, true)]
    [InlineData("empty", GraphicState.Visible, true)]
    [InlineData("empty", GraphicState.Hidden, true)]
    [InlineData("scale no wait", GraphicState.Visible, true)]
    [InlineData("scale wait", GraphicState.Visible, false)]
    public void Finish_runs_at_once_only_when_there_is_nothing_to_wait_for(string kind, GraphicState state, bool atOnce)
    {
        using var host = new TestHost();
        var (anim, root) = kind switch
        {
            "skip open" => Screen(skipOpen: true, fade: 0.3f),
            "skip close" => Screen(skipClose: true, fade: 0.3f),
            "empty" => Screen(),
            _ => BuildScaled(kind == "scale wait"),
        };
        var done = 0;
        anim.PlayAnim(state, () => done++);
        Assert.Equal(atOnce ? 1 : 0, done);
        // Long enough for any of these animations, so the second count proves that finish neither
        // gets lost nor runs twice.
        host.Run(1f);
        Assert.Equal(1, done);
        // Skipping drops the motion, not the result: the alpha must already be at its end value, 1
        // when visible and 0 when hidden.
        if (kind.StartsWith("skip", StringComparison.Ordinal) && atOnce)
            Assert.Equal(state == GraphicState.Visible ? 1f : 0f, root.Get<CanvasGroup>()!.Alpha);
    }

    private static (GUIAnim, SceneObject) BuildScaled(bool mustWait)
    {
        var root = TestScreens.Root("screen", fadeTime: 0f);
        Scale(root, mustWait);
        root.SetActive(true);
        return (root.Get<GUIAnim>()!, root);
    }

    [Fact]
    public void A_delayed_move_finishes_after_delay_and_duration_of_real_time_while_paused()
    {
        using var host = new TestHost();
        var root = TestScreens.Root("screen", fadeTime: 0f);
        var mover = Move(root, delay: 0.2f, time: 0.5f);
        root.SetActive(true);
        Time.Scale = 0f;
        // -1 means not finished yet. Later it holds the absolute real time, so the expected window
        // relies on the clock starting near zero with this host.
        var done = -1f;
        root.Get<GUIAnim>()!.PlayAnim(GraphicState.Visible, () => done = Time.RealTime);
        // The mover jumps to its starting position at once, before the delay has passed; otherwise
        // it would show at its final place for 0.2 s.
        Assert.Equal(new Vector2(0, -500), mover.RectTransform.AnchoredPosition);
        // 0.6 s is short of 0.2 + 0.5 = 0.7; the next run goes past it.
        host.Run(0.6f);
        Assert.Equal(-1f, done);
        host.Run(0.2f);
        Assert.InRange(done, 0.68f, 0.75f);
        Assert.Equal(Vector2.Zero, mover.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void Hiding_during_a_fade_in_starts_from_the_visible_alpha_and_drops_the_first_finish()
    {
        using var host = new TestHost();
        var (anim, root) = Screen(fade: 0.4f);
        var group = root.Get<CanvasGroup>()!;
        var shown = 0;
        var hidden = 0;
        anim.PlayAnim(GraphicState.Visible, () => shown++);
        host.Run(0.1f);
        // A quarter of the way into the 0.4 s fade, the alpha is somewhere in between.
        Assert.InRange(group.Alpha, 0.05f, 0.9f);
        anim.PlayAnim(GraphicState.Hidden, () => hidden++);
        // Hiding does not continue from the current alpha. It jumps to the visible value and fades
        // from there.
        Assert.Equal(1f, group.Alpha);
        host.Run(1f);
        // The interrupted show never reports its finish, so code waiting on it must expect it to
        // be dropped.
        Assert.Equal((0, 1), (shown, hidden));
        Assert.Equal(0f, group.Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buttons_take_clicks_during_the_animation_only_when_allowed(bool animatingInteractable)
    {
        using var host = new TestHost();
        var root = TestScreens.Root("screen", fadeTime: 0.3f, animatingInteractable: animatingInteractable);
        var button = TestScreens.AddButton(root, "ok", default);
        root.SetActive(true);
        var anim = root.Get<GUIAnim>()!;
        // A null finish is allowed when nobody needs to know.
        anim.PlayAnim(GraphicState.Visible, null);
        Assert.Equal(animatingInteractable, button.IsInteractable());
        // Past the 0.3 s fade, the button must accept clicks whatever the setting was.
        host.Run(0.5f);
        Assert.True(button.IsInteractable());
    }

    [Fact]
    public void Only_driven_animations_on_active_objects_are_collected_in_hierarchy_order()
    {
        using var host = new TestHost();
        var root = TestScreens.Root("screen", fadeTime: 0.3f);
        var first = Move(root, 0f, 0.2f);
        var free = Move(root, 0f, 0.2f);
        // An animation that opts out is left to be played by other code, so the screen neither
        // starts it nor waits for it.
        free.ControlByGUIAnim = false;
        var hiddenMove = Move(root, 0f, 0.2f);
        // Inactive objects are passed over as well, even though their animation is still marked as
        // driven.
        hiddenMove.SceneObject.SetActive(false);
        var last = Scale(root, mustWait: true);
        root.SetActive(true);
        var anims = root.Get<GUIAnim>()!.anims;
        // The fade sits on the root itself and so comes before the children, which follow in the
        // order they were added.
        Assert.Equal([root.Get<GraphicFade>()!, first, last], anims);
    }

    [Fact]
    public void Set_state_applies_a_configuration_at_once_and_a_killed_animation_never_finishes()
    {
        using var host = new TestHost();
        var root = TestScreens.Root("screen", fadeTime: 0f);
        var scale = Scale(root, mustWait: true);
        root.SetActive(true);
        scale.SetState(GraphicState.Hidden);
        // No frame has run since SetState, so the scale was set directly and not animated.
        Assert.Equal(new Vector3(0.5f), scale.Transform.LocalScale);
        // The opposite of visible is the very hidden configuration object, not a copy.
        Assert.Same(scale.hiddenConfigs, scale.GetOpositeConfigs(GraphicState.Visible));
        var done = 0;
        scale.PlayAnimation(GraphicState.Visible, () => done++);
        host.Run(0.1f);
        // Stops the scale part way. The full second afterwards shows that its finish is dropped,
        // not merely delayed.
        scale.KillAnimation();
        host.Run(1f);
        Assert.Equal(0, done);
    }
}
