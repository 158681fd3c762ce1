/*
 * Checks that losing window focus lets go of whatever is held, so nothing stays stuck down when
 * the matching release goes to another window. Input is queued through InputFeed, focus is
 * switched with host.Loop.SetFocus, and the effect is read after the next step.
 */
using System.Numerics;
using Headhunt.Engine.Input;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Input;

public sealed class FocusTests
{
    [Fact]
    public void Losing_focus_releases_keys_buttons_touches_and_sticks()
    {
        using var host = new TestHost();
        InputFeed.KeyDown(Key.W);
        InputFeed.KeyDown(Key.Space);
        InputFeed.MouseButton(Mouse.Left, true, new(10, 10));
        InputFeed.TouchDown(77, new(600, 200));
        InputFeed.GamepadConnected(1);
        InputFeed.GamepadButton(1, GamepadButton.West, true);
        InputFeed.GamepadAxis(1, GamepadAxis.LeftX, 1f);
        // The second frame turns the presses into plain holds, so the releases seen later come
        // from the loss of focus alone.
        host.Step(2);
        var move = InputActions.Find("Move")!;
        var attack = InputActions.Find("Attack")!;
        Assert.True(move.IsPressed && attack.IsPressed);

        host.Loop.SetFocus(false);
        host.Step();
        Assert.True(Keyboard.WasReleased(Key.W) && Keyboard.WasReleased(Key.Space));
        Assert.False(Keyboard.IsHeld(Key.W));
        Assert.True(Mouse.WasReleased(Mouse.Left));
        // The held left mouse button counts as a finger, so it is listed beside finger 77.
        Assert.Equal(2, Touches.Count);
        foreach (var t in Touches.Active) Assert.Equal(TouchPhase.Canceled, t.Phase);
        Assert.True(Gamepad.Current!.WasReleased(GamepadButton.West));
        // The axis was last fed as 1 and no event has moved it back; the loss of focus itself
        // brings it to zero.
        Assert.Equal(Vector2.Zero, move.ReadValue<Vector2>());
        Assert.True(move.WasReleasedThisFrame && attack.WasReleasedThisFrame);

        host.Step();
        Assert.Equal(0, Touches.Count);

        // The keys that come up while the window is away change nothing; a fresh press works at once.
        InputFeed.KeyUp(Key.W);
        host.Loop.SetFocus(true);
        InputFeed.KeyDown(Key.W);
        host.Step();
        Assert.True(Keyboard.WasPressed(Key.W));
    }

    [Fact]
    public void A_touch_that_began_in_the_frame_focus_was_lost_is_canceled_next_frame()
    {
        using var host = new TestHost();
        InputFeed.TouchDown(1, new(5, 5));
        host.Loop.SetFocus(false);
        host.Step();
        // The press and the loss of focus fall in one frame. Began is shown first and the cancel
        // waits a frame, so a reader never gets an end without a beginning.
        Assert.True(Touches.TryGet(1, out var t) && t.Phase == TouchPhase.Began);
        host.Step();
        Assert.True(Touches.TryGet(1, out t) && t.Phase == TouchPhase.Canceled);
    }
}
