/*
 * Tests the touch controls against a running game in a small fixture world: the jump button, the
 * camera lock sign and the on-screen buttons. Launch starts the game and Buttons lays the action
 * group over it; the tests then change the player, camera or input and run a few frames, since the
 * widgets catch up as the game steps. The hand hint needs no game, so it runs on a bare touch
 * screen whose stick is set directly.
 */
using System.Numerics;
using Headhunt.Content.Screens.Kit;
using Headhunt.Content.Screens.Touch;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.UI;
using Headhunt.Game.Cameras;
using Headhunt.Game.Screens.Touch;

namespace Headhunt.Game.Tests.Input;

public sealed class ActionWidgetsTests
{
    private static TestGame Launch() =>
        TestGame.Launch(fixtures: () => Session.FixtureWorlds.Catalogue(Session.FixtureWorlds.World("square"))).Play("square");

    /// <summary>
    /// Gives the group a canvas of its own and runs 0.1 s so that the widgets have started before a
    /// test reads them. The hint, when given, is the object the group hides while the camera is
    /// locked.
    /// </summary>
    private static ActionGroupUIKRV Buttons(TestGame game, GameObjectActivatorKRV? hint = null)
    {
        var root = new SceneObject("Controls", ui: true);
        root.Add(new Canvas { SortOrder = 50 });
        root.Add(new CanvasScaler { ReferenceResolution = ScreenRoots.Reference, MatchWidthOrHeight = 0.5f });
        var group = TouchWidgets.ActionGroup(root, hint);
        game.Run(0.1f);
        return group;
    }

    [Fact]
    public void The_jump_button_shows_the_jumps_left_only_with_double_jump_and_sweeps_after_each_jump()
    {
        using var game = Launch();
        var jump = Buttons(game).SceneObject.GetInChildren<JumpUIKRV>()!;
        game.Run(0.5f);
        Assert.False(jump.jumpText.SceneObject.ActiveSelf);
        Assert.False(jump.reloadImage.SceneObject.ActiveSelf);

        game.Player.DoubleJumpOn = true;
        game.Run(0.1f);
        Assert.True(jump.jumpText.SceneObject.ActiveSelf);
        Assert.Equal("x2", jump.jumpText.Value);

        // Uses one of the two jumps, so the label drops from x2 to x1 and the reload sweep starts
        // at once, with no further run needed.
        game.Host.PressKey(Key.Space);
        Assert.Equal("x1", jump.jumpText.Value);
        Assert.True(jump.reloadImage.SceneObject.ActiveSelf);
        Assert.True(jump.isReloading);
        // Runs just past the widget's own reload time, so the test holds whatever that time is set
        // to.
        game.Run(jump.reloadTime + 0.05f);
        Assert.False(jump.reloadImage.SceneObject.ActiveSelf);
        Assert.False(jump.isReloading);
    }

    [Fact]
    public void The_camera_lock_sign_shows_in_a_side_view_zone_and_while_the_camera_is_off_and_hides_the_camera_hint()
    {
        using var game = Launch();
        var hintObject = new SceneObject("Camera Hint", ui: true);
        var hint = hintObject.Add(new GameObjectActivatorKRV());
        var group = Buttons(game, hint);
        var sign = group.cameraLock!.SceneObject;
        Assert.False(sign.ActiveSelf);
        Assert.True(group.normalGroup.ActiveSelf);
        Assert.False(group.flyGroup.ActiveSelf);

        // Each of the two causes is switched on and off alone, so the sign must follow either one
        // without the other.
        VirtualCameraControllerKRV.Ins!.ActiveCamera(false);
        game.Run(0.05f);
        Assert.True(sign.ActiveSelf);
        Assert.False(hintObject.ActiveSelf);
        VirtualCameraControllerKRV.Ins.ActiveCamera(true);
        game.Run(0.05f);
        Assert.False(sign.ActiveSelf);

        var plane = new SceneObject("Side View").Transform;
        game.Player.EnterZone2D(plane, plane);
        game.Run(0.05f);
        Assert.True(sign.ActiveSelf);
        game.Player.ExitZone2D();
        game.Run(0.05f);
        Assert.False(sign.ActiveSelf);
    }

    [Fact]
    public void The_on_screen_buttons_press_the_same_actions_as_their_keys()
    {
        using var game = Launch();
        var group = Buttons(game);
        var seen = new List<string>();
        // Makes sure that none of the four actions is held before the pointer goes down, or the
        // presses below would prove nothing.
        foreach (var name in new[] { "Jump", "Attack", "Up", "Down" })
        {
            var action = InputActions.Find(name)!;
            game.Host.Step();
            if (action.IsPressed) seen.Add(name);
        }
        Assert.Empty(seen);

        // The button's object is named Spin, but the action it presses is Attack. Jump is checked
        // as well, to show that the press reaches only the button under the pointer.
        var spin = group.normalGroup.Transform.Find("Spin")!;
        var at = Ui.ScreenPosition(spin, null);
        InputFeed.MouseMove(at);
        InputFeed.MouseButton(Mouse.Left, true, at);
        game.Host.Step(2);
        Assert.True(InputActions.Find("Attack")!.IsPressed);
        Assert.False(InputActions.Find("Jump")!.IsPressed);
        InputFeed.MouseButton(Mouse.Left, false, at);
        game.Host.Step(2);
        Assert.False(InputActions.Find("Attack")!.IsPressed);
    }

    [Fact]
    public void The_hand_hint_stays_for_a_resting_thumb_and_goes_at_the_first_real_move()
    {
        using var screen = new TouchScreen();
        var hint = new SceneObject("Hand Hint", ui: true);
        var hand = new SceneObject("Hand", hint.Transform, ui: true).Transform;
        var path = new List<Transform>();
        foreach (var x in new[] { 0f, 40f, 80f })
        {
            var point = new SceneObject("Point", hint.Transform, ui: true).Transform;
            point.LocalPosition = new Vector3(x, 0f, 0f);
            path.Add(point);
        }
        hint.Add(new MovingTutorialKRV { time = 1f, hand = hand, paths = path });
        screen.Step();
        Assert.Equal(Vector3.Zero, hand.LocalPosition);
        // Half of the 1 s run over a path from 0 to 80 puts the hand near 40; the range allows 5
        // either way for frame steps.
        screen.Run(0.5f);
        Assert.InRange(hand.LocalPosition.X, 35f, 45f);

        // Each axis stays under 0.01 although the length is about 0.0103, and the hint remains. A
        // limit of 0.01 on the length would close it here. The next input, 0.02 along x, does
        // close it.
        screen.Stick.input = new Vector2(0.005f, 0.009f);
        screen.Step(2);
        Assert.True(hint.ActiveSelf);
        screen.Stick.input = new Vector2(0.02f, 0f);
        screen.Step();
        Assert.False(hint.ActiveSelf);
    }
}
