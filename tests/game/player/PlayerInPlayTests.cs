/*
 * Launches the whole game in the plaza and plays it through key events alone, reading the result
 * from the player's transform, grounded flag and animator. The steps build on one another: he must
 * stand still on the ground before the floor height is taken for the jump.
 */
using System.Numerics;
using Headhunt.Engine.Input;

namespace Headhunt.Game.Tests.Player;

/// <summary>The player in the whole game, worked with the keys the screen shows.</summary>
public class PlayerInPlayTests
{
    [Fact]
    public void In_Sunny_Plaza_the_keys_run_jump_and_spin_him()
    {
        using var game = TestGame.Launch().Play("plaza");
        var player = game.Player;
        var host = game.Host;
        var start = player.Transform.Position;

        InputFeed.KeyDown(Key.S);
        host.Run(1f);
        InputFeed.KeyUp(Key.S);
        var ran = Vector3.Distance(start, player.Transform.Position);
        Assert.True(ran > 5f, $"ran only {ran}");
        host.Run(0.2f);
        Assert.True(player.IsGrounded);

        var floor = player.Transform.Position.Y;
        host.PressKey(Key.Space);
        host.Run(0.25f);
        Assert.True(player.Transform.Position.Y > floor + 1f);
        host.Run(1.5f);
        Assert.True(player.IsGrounded);
        // Compared to one decimal place, so tiny settling differences pass.
        Assert.Equal(floor, player.Transform.Position.Y, 1);

        host.PressKey(Key.Q);
        Assert.True(player.Graphic.Model!.Animator.IsDoingAction);
    }
}
