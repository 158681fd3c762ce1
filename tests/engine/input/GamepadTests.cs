/*
 * Checks gamepad state built from raw events by device id: stick shaping, trigger and button
 * reads, the choice of the current pad, and rumble. Events are queued through InputFeed and read
 * from Gamepad.Current after a step. Rumble goes the other way, out through the static
 * RumbleHandler, which the test replaces and puts back to null.
 */
using System.Numerics;
using Headhunt.Engine.Input;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Input;

public sealed class GamepadTests
{
    // With the default dead zone of 0.15, a stick reads 0 up to it and rises to 1 at full tilt.
    [Theory]
    [InlineData(0.1f, 0f, 0f, 0f)]
    [InlineData(0.15f, 0f, 0f, 0f)]
    [InlineData(0.575f, 0f, 0.5f, 0f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(0.12f, 0.12f, 0.01640f, 0.01640f)]
    [InlineData(1f, 1f, 0.70711f, 0.70711f)]
    public void Sticks_have_a_radial_dead_zone(float x, float y, float ex, float ey)
    {
        using var host = new TestHost();
        InputFeed.GamepadConnected(0);
        InputFeed.GamepadAxis(0, GamepadAxis.RightX, x);
        InputFeed.GamepadAxis(0, GamepadAxis.RightY, y);
        host.Step();
        // The zone works on the stick's length and keeps its direction: (length - 0.15) / 0.85, at
        // most 1. For (0.575, 0) that is 0.425 / 0.85 = 0.5. For (0.12, 0.12) the length 0.1697
        // becomes 0.0232, or 0.0164 on each axis.
        var stick = Gamepad.Current!.RightStick;
        Assert.Equal(ex, stick.X, 4);
        Assert.Equal(ey, stick.Y, 4);
    }

    [Fact]
    public void Buttons_triggers_and_the_current_pad()
    {
        using var host = new TestHost();
        InputFeed.GamepadConnected(4);
        InputFeed.GamepadConnected(9);
        InputFeed.GamepadAxis(9, GamepadAxis.LeftTrigger, 1.7f);
        InputFeed.GamepadButton(9, GamepadButton.North, true);
        // Down and up arrive in one frame. The press and the hold are shown in it and the release
        // in the next, so a quick tap is not lost.
        InputFeed.GamepadButton(9, GamepadButton.North, false);
        host.Step();
        var pad = Gamepad.Current!;
        Assert.Equal(9, pad.Id);
        Assert.Equal(1f, pad.LeftTrigger);
        Assert.True(pad.WasPressed(GamepadButton.North) && pad.IsHeld(GamepadButton.North));
        host.Step();
        Assert.True(pad.WasReleased(GamepadButton.North));

        InputFeed.GamepadDisconnected(9);
        // A late event from a pad that has gone must not bring it back: pad 4 becomes current and
        // is the only one listed.
        InputFeed.GamepadButton(9, GamepadButton.South, true);
        host.Step();
        Assert.False(pad.IsConnected);
        Assert.Equal(4, Gamepad.Current!.Id);
        Assert.Single(Gamepad.All);
    }

    [Fact]
    public void Rumble_goes_to_the_current_pad_and_is_harmless_without_one()
    {
        using var host = new TestHost();
        var calls = new List<(int, float, float, float)>();
        // The handler is static and would outlive this test, so it is cleared in the finally block
        // even when an assertion fails.
        Gamepad.RumbleHandler = (id, low, high, s) => calls.Add((id, low, high, s));
        try
        {
            Gamepad.Rumble(0.5f, 0.5f, 0.2f);
            Assert.Empty(calls);

            InputFeed.GamepadConnected(2);
            host.Step();
            // The high motor's 2 is cut to 1 before the handler sees it, and the id is that of the
            // current pad.
            Gamepad.Rumble(0.3f, 2f, 0.1f);
            Assert.Equal([(2, 0.3f, 1f, 0.1f)], calls);

            Gamepad.RumbleHandler = null;
            Gamepad.Rumble(1f, 1f, 1f);
        }
        finally { Gamepad.RumbleHandler = null; }
    }
}
