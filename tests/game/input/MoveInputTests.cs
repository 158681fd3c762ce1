/*
 * Feeds keys, a gamepad and the mouse to the play screen's controls and checks the move vector
 * published each frame. The TouchScreen constructor steps once and then clears the recorded moves,
 * so counts start from zero, and LastMove needs at least one further Step before it can be read.
 * Keys and gamepad give a direction of length one, while the on-screen stick gives a share of its
 * radius. Drags are therefore written as multiples of StickRadius, which is in screen pixels, and
 * hold whatever size the base has.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.UI;
using Headhunt.Game.Input;

namespace Headhunt.Game.Tests.Input;

public sealed class MoveInputTests
{
    /// <summary>
    /// The default distance allowed between vectors, wide enough for rounding in normalised values
    /// and pixel positions.
    /// </summary>
    private const float Near = 1e-3f;

    /// <summary>
    /// Letters and arrows feed the same axes. Two keys for one direction count once (D with Right
    /// gives 1, not 2), opposite keys cancel to zero, and a diagonal is scaled to length one: (1,
    /// 1) divided by the square root of 2 gives 0.7071 on each axis.
    /// </summary>
    public static TheoryData<Key[], float, float> KeyMoves => new()
    {
        { [Key.W], 0f, 1f },
        { [Key.Down], 0f, -1f },
        { [Key.A, Key.W], -0.70710677f, 0.70710677f },
        { [Key.Right, Key.Up], 0.70710677f, 0.70710677f },
        { [Key.D, Key.Right], 1f, 0f },
        { [Key.W, Key.S], 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(KeyMoves))]
    public void Keys_publish_a_direction_of_length_one_and_nothing_when_let_go(Key[] keys, float x, float y)
    {
        using var game = new TouchScreen();
        foreach (var key in keys) InputFeed.KeyDown(key);
        // A held key publishes again on each frame, not just when it changes, so three steps leave
        // three entries.
        game.Step(3);
        Assert.Equal(3, game.Moves.Count);
        Assert.All(game.Moves, v => AssertNear(new Vector2(x, y), v));

        foreach (var key in keys) InputFeed.KeyUp(key);
        game.Moves.Clear();
        game.Step(2);
        // Zero is published too, once a frame, so a listener hears that the move has ended.
        Assert.Equal([Vector2.Zero, Vector2.Zero], game.Moves);
    }

    /// <summary>
    /// The stick at (0.5, 0.5) has a length of about 0.707, and the published move is stretched to
    /// (0.7071, 0.7071), so how far the pad's stick is pushed is lost.
    /// </summary>
    [Fact]
    public void A_gamepad_stick_pushed_part_way_moves_at_full_length_in_its_direction()
    {
        using var game = new TouchScreen();
        InputFeed.GamepadConnected(3);
        InputFeed.GamepadAxis(3, GamepadAxis.LeftX, 0.5f);
        InputFeed.GamepadAxis(3, GamepadAxis.LeftY, 0.5f);
        game.Step();
        AssertNear(Vector2.Normalize(new Vector2(1f, 1f)), game.LastMove);

        // Resting inside the pad's own dead zone is no move at all.
        InputFeed.GamepadAxis(3, GamepadAxis.LeftX, 0.05f);
        InputFeed.GamepadAxis(3, GamepadAxis.LeftY, 0f);
        game.Step();
        Assert.Equal(Vector2.Zero, game.LastMove);
    }

    [Fact]
    public void The_mouse_pressed_in_the_lower_left_brings_the_stick_under_it_and_steers_by_how_far_it_is_dragged()
    {
        using var game = new TouchScreen();
        var press = new Vector2(320f, 240f);
        InputFeed.MouseMove(press);
        InputFeed.MouseButton(Mouse.Left, true, press);
        game.Step();
        AssertNear(press, game.StickCentre, 0.01f);
        // The base has just moved to the pointer, so the thumb is at its centre and there is no
        // offset to publish yet.
        Assert.Equal(Vector2.Zero, game.LastMove);

        var r = game.StickRadius;
        InputFeed.MouseMove(press + new Vector2(0.5f * r, 0f));
        game.Step();
        AssertNear(new Vector2(0.5f, 0f), game.LastMove);

        // Past the rim the move stays at full length and the knob stops at its range.
        InputFeed.MouseMove(press + new Vector2(0f, 3f * r));
        game.Step();
        AssertNear(new Vector2(0f, 1f), game.LastMove);
        var knob = game.Stick.handle!;
        // The knob's position is in canvas units, unlike the pixel drag, so the limit is taken
        // from the background's own size: half its height times HandleRange.
        AssertNear(new Vector2(0f, game.Stick.background!.Size.Y / 2f * game.Stick.HandleRange), knob.AnchoredPosition, 0.01f);

        InputFeed.MouseButton(Mouse.Left, false, press + new Vector2(0f, 3f * r));
        game.Step();
        Assert.Equal(Vector2.Zero, game.LastMove);
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
        // The press belongs to the stick for the whole drag, even far past the rim, so the camera
        // panel beneath publishes nothing.
        Assert.Empty(game.Turns);
    }

    /// <summary>
    /// The canvas scaler changes how many pixels the stick covers at each size. StickRadius
    /// includes that factor, so a drag of -0.6 radii must read -0.6 in all three windows; a stick
    /// that forgot the scale would fail in some of them.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_stick_reads_the_same_share_of_its_radius_at_any_window_size(int width, int height)
    {
        using var game = new TouchScreen(width, height);
        var press = new Vector2(width * 0.2f, height * 0.3f);
        InputFeed.MouseMove(press);
        InputFeed.MouseButton(Mouse.Left, true, press);
        game.Step();
        InputFeed.MouseMove(press + new Vector2(-0.6f, 0f) * game.StickRadius);
        game.Step();
        AssertNear(new Vector2(-0.6f, 0f), game.LastMove);
    }

    [Fact]
    public void Keys_win_over_the_stick_while_held_and_the_stick_counts_again_once_they_are_let_go()
    {
        using var game = new TouchScreen();
        var press = new Vector2(320f, 240f);
        InputFeed.MouseMove(press);
        InputFeed.MouseButton(Mouse.Left, true, press);
        game.Step();
        InputFeed.MouseMove(press + new Vector2(-0.4f * game.StickRadius, 0f));
        game.Step();
        AssertNear(new Vector2(-0.4f, 0f), game.LastMove);

        // The mouse button stays down and the pointer stays put from here on, so the stick's -0.4
        // must come back by itself once the key is up.
        game.HoldKey(Key.W);
        AssertNear(new Vector2(0f, 1f), game.LastMove);
        game.ReleaseKey(Key.W);
        AssertNear(new Vector2(-0.4f, 0f), game.LastMove);
    }

    [Fact]
    public void Leaving_the_window_while_steering_lets_go_of_the_stick()
    {
        using var game = new TouchScreen();
        var press = new Vector2(320f, 240f);
        InputFeed.MouseMove(press);
        InputFeed.MouseButton(Mouse.Left, true, press);
        game.Step();
        InputFeed.MouseMove(press + new Vector2(0f, game.StickRadius));
        game.Step();
        AssertNear(new Vector2(0f, 1f), game.LastMove);

        // No button release is fed. Losing focus alone has to end the drag and bring the knob back
        // to the centre.
        game.Loop.SetFocus(false);
        game.Step();
        Assert.Equal(Vector2.Zero, game.LastMove);
        Assert.Equal(Vector2.Zero, game.Stick.handle!.AnchoredPosition);
    }

    /// <summary>
    /// Unsnapped values are the plain sine (x) and cosine (y) of the angle. At 30 degrees x snaps
    /// to 1 while y stays at 0.866; at 10 degrees x snaps to 0 instead. With both axes snapped, 45
    /// degrees gives (1, 1), which is longer than one. With only the horizontal axis in use, 10
    /// degrees still gives x = 1, since the angle no longer decides it.
    /// </summary>
    public static TheoryData<float, AxisOptions, bool, bool, float, float> Snaps => new()
    {
        // Degrees from straight up, axes, snap x, snap y; the published x and y.
        { 30f, AxisOptions.Both, true, false, 1f, 0.8660254f },
        { -30f, AxisOptions.Both, true, false, -1f, 0.8660254f },
        { 10f, AxisOptions.Both, true, false, 0f, 0.9848077f },
        { 80f, AxisOptions.Both, false, true, 0.9848077f, 0f },
        { 60f, AxisOptions.Both, false, true, 0.8660254f, 1f },
        { 170f, AxisOptions.Both, true, true, 0f, -1f },
        { 45f, AxisOptions.Both, true, true, 1f, 1f },
        { 10f, AxisOptions.Horizontal, true, false, 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Snaps))]
    public void Snapping_picks_one_of_eight_directions(float degrees, AxisOptions axes, bool snapX, bool snapY, float x, float y)
    {
        using var game = new TouchScreen();
        var stick = game.Stick;
        stick.AxisOptions = axes;
        stick.SnapX = snapX;
        stick.SnapY = snapY;
        var press = new Vector2(320f, 240f);
        InputFeed.MouseMove(press);
        InputFeed.MouseButton(Mouse.Left, true, press);
        game.Step();
        var turn = degrees * MathF.PI / 180f;
        // The angle runs from straight up, so sine goes to x and cosine to y. Stopping at 0.99 of
        // the radius keeps the thumb just inside the rim, clear of the clamp to full length.
        InputFeed.MouseMove(press + new Vector2(MathF.Sin(turn), MathF.Cos(turn)) * 0.99f * game.StickRadius);
        game.Step();
        // Only an unsnapped axis carries the 0.99. For 30 degrees with x snapped, the move wanted
        // is (1, 0.857).
        AssertNear(new Vector2(x, y) * new Vector2(snapX ? 1f : 0.99f, snapY ? 1f : 0.99f), game.LastMove, 2e-3f);
    }

    [Fact]
    public void A_thumb_inside_the_dead_zone_is_no_move()
    {
        using var game = new TouchScreen();
        var stick = game.Stick;
        // A negative dead zone is stored without its sign.
        stick.DeadZone = -0.3f;
        Assert.Equal(0.3f, stick.DeadZone);
        var press = new Vector2(320f, 240f);
        InputFeed.MouseMove(press);
        InputFeed.MouseButton(Mouse.Left, true, press);
        game.Step();
        InputFeed.MouseMove(press + new Vector2(0.25f * game.StickRadius, 0f));
        game.Step();
        Assert.Equal(Vector2.Zero, game.LastMove);
        InputFeed.MouseMove(press + new Vector2(0.35f * game.StickRadius, 0f));
        game.Step();
        // Beyond the dead zone the value is passed on as it is: 0.35 reads 0.35 and is not
        // rescaled to start from zero at the edge.
        AssertNear(new Vector2(0.35f, 0f), game.LastMove);
    }

    private static void AssertNear(Vector2 want, Vector2 got, float tolerance = Near) =>
        Assert.True(Vector2.Distance(want, got) <= tolerance, $"expected {want}, got {got}");
}
