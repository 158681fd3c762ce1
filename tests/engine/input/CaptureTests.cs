/*
 * Checks what InputCapture.Take does to input: the readers the game uses (Keyboard, Mouse,
 * Gamepad, Touches, InputActions) go quiet while the capture reads the same events instead. Raw
 * events are queued with InputFeed and show up when the host steps a frame; helpers such as
 * HoldKey and TouchMove step by themselves, so reads may follow them at once. Captures stack, and
 * the one taken last is the one that reads. The last test carries the idea over to UI pointers and
 * uses DragProbe to record which drag callbacks arrive.
 */
using System.Numerics;
using Headhunt.Engine.Input;
using Headhunt.Engine.Tests.UI;
using Headhunt.Engine.UI;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Input;

public sealed class CaptureTests
{
    [Fact]
    public void While_a_capture_is_held_the_game_sees_no_input_and_what_was_held_across_stays_unseen_until_let_go()
    {
        using var host = new TestHost();
        InputFeed.GamepadConnected(1);
        InputFeed.GamepadAxis(1, GamepadAxis.LeftX, 1f);
        InputFeed.TouchDown(5, new(100, 100));
        // HoldKey steps a frame, so the stick and the touch queued above become visible to the
        // game together with W, before the capture is taken.
        host.HoldKey(Key.W);
        var move = InputActions.Find("Move")!;
        var jump = InputActions.Find("Jump")!;
        Assert.True(move.IsPressed);

        var capture = InputCapture.Take(null);
        InputFeed.KeyDown(Key.Escape);
        InputFeed.GamepadButton(1, GamepadButton.South, true);
        InputFeed.MouseButton(Mouse.Left, true, new(300, 300));
        InputFeed.MouseWheel(new(0, 2));
        InputFeed.TouchDown(6, new(400, 200));
        host.Step();
        // The game lets go of what it held and is given none of the new presses.
        Assert.True(Keyboard.WasReleased(Key.W) && !Keyboard.IsHeld(Key.W));
        Assert.False(Keyboard.WasPressed(Key.Escape) || Mouse.IsHeld(Mouse.Left));
        Assert.Equal(Vector2.Zero, Mouse.Wheel);
        var pad = Gamepad.Current!;
        Assert.False(pad.IsHeld(GamepadButton.South));
        Assert.Equal(Vector2.Zero, pad.LeftStick);
        Assert.True(move.WasReleasedThisFrame);
        Assert.False(jump.IsPressed);
        // The one listed touch is finger 5, which the game knew before the capture and is now told
        // to drop. Finger 6 came down during the capture and is not listed.
        Assert.True(Touches.Count == 1 && Touches.Active[0].Phase == TouchPhase.Canceled);
        // The holder is given them.
        Assert.True(capture.WasPressed(Key.Escape) && capture.IsHeld(Key.W) && capture.WasPressed(GamepadButton.South));
        // This steps a frame: the canceled touch is gone, moving finger 6 does not bring it in,
        // and the holder's Escape press has lasted its one frame.
        host.TouchMove(6, new(420, 200));
        Assert.Equal(0, Touches.Count);
        Assert.False(capture.WasPressed(Key.Escape));

        // W, Escape, South, the left button and finger 6 are still down when the capture ends, and
        // the game must not take them for new input. The stick is a position and not a press, so
        // it reads 1 again.
        capture.Release();
        host.Step();
        Assert.True(capture.IsReleased);
        Assert.False(capture.IsHeld(Key.W));
        Assert.False(Keyboard.IsHeld(Key.W) || Keyboard.IsHeld(Key.Escape) || Mouse.IsHeld(Mouse.Left));
        Assert.False(jump.IsPressed);
        Assert.Equal(1f, pad.LeftStick.X, 4);
        host.TouchMove(6, new(440, 200));
        Assert.Equal(0, Touches.Count);

        // Letting go gives the game no release: it was already told that W was released, and it
        // never saw the other presses. After this frame the same inputs count afresh.
        InputFeed.KeyUp(Key.W);
        InputFeed.GamepadButton(1, GamepadButton.South, false);
        InputFeed.MouseButton(Mouse.Left, false, new(300, 300));
        InputFeed.TouchUp(6, new(440, 200));
        host.Step();
        Assert.False(Keyboard.WasReleased(Key.W) || pad.WasReleased(GamepadButton.South) || Mouse.WasReleased(Mouse.Left));
        Assert.Equal(0, Touches.Count);

        InputFeed.GamepadButton(1, GamepadButton.South, true);
        InputFeed.TouchDown(6, new(10, 10));
        host.HoldKey(Key.W);
        Assert.True(Keyboard.WasPressed(Key.W) && jump.WasPressedThisFrame);
        Assert.Equal(TouchPhase.Began, Touches.Active[0].Phase);
    }

    [Fact]
    public void Only_the_hold_taken_last_reads_and_not_in_the_frame_it_was_taken()
    {
        using var host = new TestHost();
        host.PressKey(Key.Enter);
        // Enter is still in its press frame here. If the capture read it, a key that opens a
        // dialog would also confirm it.
        var first = InputCapture.Take(null);
        Assert.False(first.WasPressed(Key.Enter));

        var second = InputCapture.Take(null);
        host.PressKey(Key.Escape);
        Assert.True(second.WasPressed(Key.Escape));
        Assert.False(first.WasPressed(Key.Escape));

        // The second Release must do nothing. If it removed whatever is on top, the first capture
        // would be lost too.
        second.Release();
        second.Release();
        Assert.Same(first, InputCapture.Current);
        host.PressKey(Key.Enter);
        Assert.True(first.WasPressed(Key.Enter));
        Assert.False(Keyboard.WasPressed(Key.Enter));

        first.Dispose();
        Assert.Null(InputCapture.Current);
        host.Step();
        host.PressKey(Key.Enter);
        Assert.True(Keyboard.WasPressed(Key.Enter));
    }

    [Fact]
    public void The_UI_gives_pointers_only_under_the_holders_root_and_lets_go_of_a_drag_outside_it()
    {
        using var ui = new UiScene(960, 540);
        EventSystem.Current.Source = new TouchPointerSource();
        var clicks = new List<string>();
        var shop = ui.At(new Vector2(-300, 150));
        ui.Button("shop", new Vector2(-300, 150), new Vector2(120, 60), clicks);
        var drags = new List<string>();
        var stick = ui.Image("stick", new Vector2(-300, -150), new Vector2(160, 160)).SceneObject;
        stick.Add(new DragProbe { events = drags });
        var advert = new SceneObject("Advert", ui: true);
        advert.Add(new Canvas { SortOrder = 100 });
        advert.Add(new CanvasScaler());
        var closeAt = ui.At(new Vector2(300, 150));
        ui.Button("close", new Vector2(300, 150), new Vector2(80, 80), clicks, advert.Transform);

        var from = ui.At(new Vector2(-300, -150));
        ui.TouchDown(3, from);
        ui.TouchMove(3, from + new Vector2(40, 0));
        Assert.Equal(["begin", "drag"], drags);

        // Finger 3 is in the middle of a drag on the stick, outside the advert. The next step must
        // end that drag, because the finger's later move and lift no longer reach the stick.
        var capture = InputCapture.Take(advert);
        ui.Step();
        Assert.Equal(["begin", "drag", "end"], drags);
        ui.TouchMove(3, from + new Vector2(80, 0));
        ui.TouchUp(3, from + new Vector2(80, 0));
        ui.Click(shop);
        ui.Click(closeAt);
        Assert.Equal(["begin", "drag", "end"], drags);
        Assert.Equal(["close"], clicks);

        capture.Release();
        ui.Step();
        ui.Click(shop);
        Assert.Equal(["close", "shop"], clicks);
    }

    /// <summary>
    /// Writes the callbacks in order of arrival to a list the test owns, so one comparison covers
    /// both their order and their number.
    /// </summary>
    private sealed class DragProbe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public required List<string> events;
        public void OnBeginDrag(PointerEventData e) => events.Add("begin");
        public void OnDrag(PointerEventData e) => events.Add("drag");
        public void OnEndDrag(PointerEventData e) => events.Add("end");
    }
}
