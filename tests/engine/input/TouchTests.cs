/*
 * Checks the touch list: how raw finger events become touches with small ids and a phase per
 * frame. Device ids such as 9001 are mapped to the lowest free id from 1 up, and the left mouse
 * button takes id 0 while simulation is on. A touch goes from Began through Moved or Stationary to
 * Ended or Canceled, stays listed for that last frame, and is then dropped and its id freed. The
 * host's touch helpers step a frame themselves, so reads follow them directly.
 */
using System.Numerics;
using Headhunt.Engine.Input;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Input;

public sealed class TouchTests
{
    /// <summary>
    /// Takes the small id from the list and not the device's id. It fails the test by name when the
    /// finger is missing, so callers never compare a default Touch.
    /// </summary>
    private static Touch Get(int fingerId)
    {
        Assert.True(Touches.TryGet(fingerId, out var t), $"finger {fingerId} is not listed");
        return t;
    }

    [Fact]
    public void Two_fingers_are_followed_separately_and_ids_are_reused_lowest_first()
    {
        using var host = new TestHost();
        InputFeed.TouchDown(9001, new(100, 100));
        InputFeed.TouchDown(42, new(800, 300));
        host.Step();
        Assert.Equal(2, Touches.Count);
        Assert.Equal((TouchPhase.Began, new Vector2(100, 100)), (Get(1).Phase, Get(1).Position));
        Assert.Equal((TouchPhase.Began, new Vector2(800, 300)), (Get(2).Phase, Get(2).Position));
        Assert.True(Get(1).BeganThisFrame);

        // Only device finger 42 has an event, so the other one turns Stationary with no delta. The
        // delta runs from the last position, (820 - 800, 290 - 300), while StartPosition keeps the
        // place of the touch down.
        host.TouchMove(42, new(820, 290));
        Assert.Equal(TouchPhase.Stationary, Get(1).Phase);
        Assert.Equal(Vector2.Zero, Get(1).Delta);
        Assert.Equal((TouchPhase.Moved, new Vector2(20, -10)), (Get(2).Phase, Get(2).Delta));
        Assert.Equal(new(800, 300), Get(2).StartPosition);
        Assert.False(Get(2).BeganThisFrame);

        host.TouchUp(9001, new(105, 100));
        Assert.Equal((TouchPhase.Ended, new Vector2(105, 100)), (Get(1).Phase, Get(1).Position));
        Assert.Equal(TouchPhase.Stationary, Get(2).Phase);

        // Id 1 became free when the ended touch left the list, so device finger 7 takes it, while
        // finger 42 keeps id 2.
        host.TouchDown(7, new(400, 400));
        Assert.Equal(new(400, 400), Touches.PositionOf(1));
        Assert.Equal(new(820, 290), Touches.PositionOf(2));
        Assert.Equal(2, Touches.Count);

        host.TouchUp(42, new(820, 290));
        host.Step();
        // An unlisted finger gives zero, which a finger at the origin would give as well; TryGet
        // is what tells them apart.
        Assert.Equal(Vector2.Zero, Touches.PositionOf(2));
        Assert.False(Touches.TryGet(2, out _));
    }

    [Fact]
    public void A_tap_within_one_frame_begins_then_ends_next_frame()
    {
        using var host = new TestHost();
        host.Tap(5, new(30, 40));
        Assert.Equal(TouchPhase.Began, Get(1).Phase);
        // The lift was queued in the same frame as the touch down and is put off by one, so
        // readers see both Began and Ended.
        host.Step();
        Assert.Equal((TouchPhase.Ended, new Vector2(30, 40)), (Get(1).Phase, Get(1).Position));
        host.Step();
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void The_left_mouse_button_is_finger_zero()
    {
        using var host = new TestHost();
        host.Click(new(640, 360));
        Assert.Equal((TouchPhase.Began, new Vector2(640, 360)), (Get(Touches.MouseFingerId).Phase, Get(0).Position));
        host.Step();
        Assert.Equal(TouchPhase.Ended, Get(0).Phase);

        // Moving the mouse with no button down makes no touch.
        InputFeed.MouseMove(new(10, 10));
        host.Step();
        Assert.Equal(0, Touches.Count);

        InputFeed.MouseButton(Mouse.Left, true, new(10, 10));
        // Id 0 belongs to the mouse, so the first real finger gets 1 even with both down at once.
        InputFeed.TouchDown(3, new(500, 500));
        host.Step();
        InputFeed.MouseMove(new(25, 10));
        host.Step();
        Assert.Equal((TouchPhase.Moved, new Vector2(15, 0)), (Get(0).Phase, Get(0).Delta));
        Assert.Equal(TouchPhase.Stationary, Get(1).Phase);

        // Right and middle buttons are not fingers.
        InputFeed.MouseButton(Mouse.Right, true, new(25, 10));
        host.Step();
        Assert.Equal(2, Touches.Count);
    }

    [Fact]
    public void With_simulation_off_the_mouse_is_no_finger_and_a_held_one_is_canceled()
    {
        using var host = new TestHost();
        InputFeed.MouseButton(Mouse.Left, true, new(10, 10));
        host.Step(2);
        // Switching simulation off in the middle of a hold must cancel finger 0, or its reader
        // would wait for an end that never comes.
        Touches.SimulateWithMouse = false;
        host.Step();
        Assert.Equal(TouchPhase.Canceled, Get(0).Phase);
        host.Step();
        Assert.Equal(0, Touches.Count);

        // The button is still held, so it has to come up before Click can make a new press. The
        // mouse itself keeps working without simulation.
        InputFeed.MouseButton(Mouse.Left, false, new(10, 10));
        host.Click(new(50, 50));
        Assert.Equal(0, Touches.Count);
        Assert.True(Mouse.WasPressed(Mouse.Left));
    }
}
