/*
 * Checks how key and mouse events queued between frames turn into the held, pressed and released
 * flags of a frame. Events have no effect until the host steps; then a frame shows its presses and
 * a later frame may show a release put off from it. Flags packs the three reads into one string so
 * a test can compare them together.
 */
using Headhunt.Engine.Input;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Input;

public sealed class KeyboardTests
{
    /// <summary>
    /// Letters come in the fixed order H, P, R, and an empty string means up and idle. A held key
    /// let go and pressed again within one frame reads "HPR".
    /// </summary>
    private static string Flags(Key k) =>
        (Keyboard.IsHeld(k) ? "H" : "") + (Keyboard.WasPressed(k) ? "P" : "") + (Keyboard.WasReleased(k) ? "R" : "");

    // Events of one frame on a key that was up or already held, then what that frame and the next one see.
    [Theory]
    [InlineData(false, "down", "HP", "H")]
    [InlineData(false, "down up", "HP", "R")]
    [InlineData(false, "down up down", "HP", "H")]
    [InlineData(true, "up", "R", "")]
    [InlineData(true, "up down", "HPR", "H")]
    [InlineData(true, "down", "H", "H")]
    [InlineData(false, "up", "", "")]
    public void Events_within_a_frame_give_press_hold_and_release(bool heldBefore, string events, string thisFrame, string nextFrame)
    {
        using var host = new TestHost();
        if (heldBefore)
        {
            host.HoldKey(Key.Q);
            // HoldKey's own frame still shows the press, so one more step is needed to start from
            // a plain "H".
            host.Step();
        }
        foreach (var e in events.Split(' '))
            if (e == "down") InputFeed.KeyDown(Key.Q);
            else InputFeed.KeyUp(Key.Q);
        // Queued events must not show before the step, so code within one frame reads the same
        // answer throughout.
        Assert.Equal(heldBefore ? "H" : "", Flags(Key.Q));
        host.Step();
        // For "down up" on an idle key this frame reads "HP" although the key is already up, and
        // the release follows as "R". A repeated "down" on a held key stays "H" and makes no
        // second press.
        Assert.Equal(thisFrame, Flags(Key.Q));
        host.Step();
        Assert.Equal(nextFrame, Flags(Key.Q));
    }

    [Fact]
    public void A_held_key_is_pressed_once_and_released_once()
    {
        using var host = new TestHost();
        host.HoldKey(Key.W);
        host.Step(3);
        Assert.True(Keyboard.IsHeld(Key.W));
        Assert.False(Keyboard.WasPressed(Key.W));
        Assert.False(Keyboard.IsHeld(Key.S));
        host.ReleaseKey(Key.W);
        Assert.Equal("R", Flags(Key.W));
        host.Step();
        Assert.Equal("", Flags(Key.W));
    }

    [Fact]
    public void Mouse_buttons_position_delta_and_wheel_last_their_frame()
    {
        using var host = new TestHost();
        host.Click(new(100, 50));
        Assert.True(Mouse.WasPressed(Mouse.Left) && Mouse.IsHeld(Mouse.Left));
        Assert.Equal(new(100, 50), Mouse.Position);
        // The mouse starts at (0, 0), so the first delta equals the position.
        Assert.Equal(new(100, 50), Mouse.Delta);

        InputFeed.MouseMove(new(110, 45));
        InputFeed.MouseWheel(new(0, 1));
        // Wheel events within a frame add up, 1 + 2 = 3, while the delta compares positions: (110
        // - 100, 45 - 50) = (10, -5).
        InputFeed.MouseWheel(new(0, 2));
        host.Step();
        // No release was fed here. Click queued down and up together, and the release was put off
        // to this frame.
        Assert.True(Mouse.WasReleased(Mouse.Left));
        Assert.False(Mouse.IsHeld(Mouse.Left));
        Assert.Equal(new(10, -5), Mouse.Delta);
        Assert.Equal(new(0, 3), Mouse.Wheel);

        host.Step();
        Assert.Equal(System.Numerics.Vector2.Zero, Mouse.Delta);
        Assert.Equal(System.Numerics.Vector2.Zero, Mouse.Wheel);
        Assert.False(Mouse.WasReleased(Mouse.Left));
    }
}
