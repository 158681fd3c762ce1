/*
 * Guards the input path against per-frame garbage by playing hundreds of varied frames and
 * comparing the thread's allocation counter before and after. It runs once with input captured and
 * once without.
 */
using System.Numerics;
using Headhunt.Engine.Input;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Input;

public sealed class AllocationTests
{
    private static void PlayAFrame(TestHost host, int i)
    {
        var p = new Vector2(i % 300, 100);
        InputFeed.KeyDown(Key.W);
        InputFeed.KeyUp(Key.W);
        InputFeed.MouseMove(p);
        // The parity of i flips the buttons on each frame, and the remainders rotate touch ids 0
        // to 4, so presses, releases and moves keep occurring.
        InputFeed.MouseButton(Mouse.Left, i % 2 == 0, p);
        InputFeed.TouchDown(i % 3, p);
        InputFeed.TouchMove(i % 3 + 1, p);
        InputFeed.TouchUp(i % 3 + 2, p);
        InputFeed.GamepadAxis(1, GamepadAxis.LeftX, i % 2);
        InputFeed.GamepadButton(1, GamepadButton.South, i % 2 == 0);
        host.Step();
        _ = Touches.PositionOf(1);
        _ = InputActions.Find("Move")!.ReadValue<Vector2>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Steady_play_allocates_nothing_per_frame(bool captured)
    {
        using var host = new TestHost();
        InputFeed.GamepadConnected(1);
        using var capture = captured ? InputCapture.Take(null) : null;
        // These 50 frames let one-time allocations happen before the counter is read; the next 500
        // must add zero bytes.
        for (var i = 0; i < 50; i++) PlayAFrame(host, i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 50; i < 550; i++) PlayAFrame(host, i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
