/*
 * Checks that a drag away from the move stick is published as camera turns, one difference in
 * position per frame, and that it stays apart from the stick's own input. Each test presses at a
 * point, steps, and then moves and steps again, comparing the recorded Turns with the pixel
 * offsets fed in. The first moved frame after a press publishes no turn, so the number of turns is
 * one less than the number of moves.
 */
using System.Numerics;
using Headhunt.Engine.Input;

namespace Headhunt.Game.Tests.Input;

public sealed class TouchPanelTests
{
    [Fact]
    public void A_drag_outside_the_stick_turns_the_camera_by_each_frame_s_movement_after_the_first()
    {
        using var game = new TouchScreen();
        var at = new Vector2(900f, 400f);
        InputFeed.MouseMove(at);
        InputFeed.MouseButton(Mouse.Left, true, at);
        game.Step();
        for (var i = 1; i <= 3; i++)
        {
            InputFeed.MouseMove(at + new Vector2(5f * i, 0f));
            game.Step();
        }
        // Three moves of 5 pixels leave two turns. Each is the change since the frame before, not
        // the distance from the press.
        Assert.Equal([new Vector2(5f, 0f), new Vector2(5f, 0f)], game.Turns);
        Assert.All(game.Moves, v => Assert.Equal(Vector2.Zero, v));

        // Once lifted, the mouse moving about turns nothing.
        InputFeed.MouseButton(Mouse.Left, false, at + new Vector2(15f, 0f));
        game.Step();
        InputFeed.MouseMove(at + new Vector2(40f, 20f));
        game.Step();
        Assert.Equal(2, game.Turns.Count);
    }

    [Fact]
    public void With_one_finger_steering_and_another_turning_each_reads_only_its_own_finger()
    {
        using var game = new TouchScreen();
        var stick = new Vector2(300f, 220f);
        var look = new Vector2(1000f, 380f);
        InputFeed.TouchDown(7, stick);
        game.Step();
        InputFeed.TouchDown(8, look);
        game.Step();
        for (var i = 1; i <= 4; i++)
        {
            InputFeed.TouchMove(7, stick + new Vector2(0f, 12f * i));
            InputFeed.TouchMove(8, look + new Vector2(-3f * i, 2f * i));
            game.Step();
        }
        // Four moved frames give three turns for the look finger. The other finger's 12 pixels a
        // frame must not show up in them.
        Assert.Equal(3, game.Turns.Count);
        Assert.All(game.Turns, d => Assert.Equal(new Vector2(-3f, 2f), d));
        Assert.True(game.LastMove.Y > 0.4f && MathF.Abs(game.LastMove.X) < 1e-4f, $"move {game.LastMove}");

        // The steering finger lifting leaves the camera finger turning.
        InputFeed.TouchUp(7, stick);
        InputFeed.TouchMove(8, look + new Vector2(-20f, 8f));
        game.Step();
        Assert.Equal(Vector2.Zero, game.LastMove);
        // The look finger was last at (-12, 8) from its start, so this frame adds one more turn.
        Assert.Equal(4, game.Turns.Count);
    }

    [Fact]
    public void Leaving_the_window_mid_drag_stops_the_turn()
    {
        using var game = new TouchScreen();
        var at = new Vector2(900f, 400f);
        InputFeed.MouseMove(at);
        InputFeed.MouseButton(Mouse.Left, true, at);
        game.Step();
        InputFeed.MouseMove(at + new Vector2(6f, 0f));
        game.Step();
        Assert.True(game.Panel.isTouched);
        game.Loop.SetFocus(false);
        game.Step();
        Assert.False(game.Panel.isTouched);
        InputFeed.MouseMove(at + new Vector2(30f, 0f));
        game.Step();
        // The 6 pixel move was the first after the press and so turned nothing. The later one
        // would have added a turn had the drag outlived the loss of focus.
        Assert.Empty(game.Turns);
    }
}
