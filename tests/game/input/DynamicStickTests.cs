/*
 * Drives a hand-built dynamic stick with a mouse press, a long drag and a release, and checks
 * where its base sits, when it shows and what move it publishes. The base lies under the stick
 * object, which lies under the touchable area, and the move comes out through a static event whose
 * values are gathered in a list. Input is fed first, then the host steps, and only then is the
 * outcome checked, because the stick reacts during a step.
 */
using System.Numerics;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.UI;
using Headhunt.Game.Input;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Input;

public sealed class DynamicStickTests
{
    [Fact]
    public void The_stick_appears_under_the_thumb_follows_it_past_the_threshold_and_hides_when_let_go()
    {
        using var host = new TestHost();
        var root = new SceneObject("Screen", ui: true);
        root.Add(new Canvas());
        var area = KitRects.Fill(root, "Area");
        area.Add(new Image { Color = Color.Clear });
        var stickObject = KitRects.Fill(area, "Stick");
        var background = KitRects.Child(stickObject, "Base", new Vector2(200f));
        // The base is left out of raycasts so that the press is taken by the clear image filling
        // the area.
        background.Add(new Image { RaycastTarget = false });
        var knob = KitRects.Child(background, "Knob", new Vector2(80f));
        var stick = stickObject.Add(new CustomDynamicJoystick
        {
            background = background.RectTransform,
            handle = knob.RectTransform,
            MoveThreshold = -1f,
        });
        var moves = new List<Vector2>();
        area.Add(new ControlPositionJoyStick { _mJoyStick = stick });
        ControlPositionJoyStick.OnChangeMoveInput += moves.Add;
        host.Step();
        // The threshold was set to -1 and reads back as 1, so its sign is dropped.
        Assert.Equal(1f, stick.MoveThreshold);
        Assert.False(background.ActiveSelf);

        var press = new Vector2(400f, 300f);
        InputFeed.MouseMove(press);
        InputFeed.MouseButton(Mouse.Left, true, press);
        host.Step();
        Assert.True(background.ActiveSelf);
        Assert.True(Vector2.Distance(press, Ui.ScreenPosition(background.Transform, null)) < 0.01f);

        // Three radii to the right: the base is dragged along until the thumb is on its rim.
        InputFeed.MouseMove(press + new Vector2(300f, 0f));
        // The base is 200 wide, so its radius is 100. With a threshold of 1 the thumb, 300 away,
        // may lead by 100 only, and the base moves the other 200. That lead of one radius is still
        // a full push, hence the move (1, 0).
        host.Step();
        var centre = Ui.ScreenPosition(background.Transform, null);
        Assert.True(Vector2.Distance(press + new Vector2(200f, 0f), centre) < 0.01f, $"base at {centre}");
        Assert.True(Vector2.Distance(new Vector2(1f, 0f), moves[^1]) < 1e-4f, $"move {moves[^1]}");

        InputFeed.MouseButton(Mouse.Left, false, press + new Vector2(300f, 0f));
        host.Step();
        Assert.False(background.ActiveSelf);
        Assert.Equal(Vector2.Zero, moves[^1]);
    }
}
