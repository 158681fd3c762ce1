/*
 * Checks the knock-out from its arithmetic up to its effect on a live player. The first two tests
 * call the push helpers directly: one gives the push vector, the other the end point a capsule can
 * reach along it. The rest build a PlayerWorld, spawn the player, hit him from a rival's transform
 * and step frames, then read his feet and flags. The hit must come after the spawn, and after the
 * walk mesh or shield is set.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Game.Player;

namespace Headhunt.Game.Tests.Player;

public class KnockOutTests
{
    private static Transform Attacker(Vector3 at)
    {
        var o = new SceneObject("rival");
        o.Transform.Position = at;
        return o.Transform;
    }

    /// <summary>
    /// The attacker stands 5 higher in each case, yet the push depends on the plan only: from x =
    /// -2 it is (10, 1, 0). Straight above, no direction is left and just the 1 up remains.
    /// </summary>
    [Theory]
    [InlineData(-2f, 0f, 10f, 0f)]
    [InlineData(0f, -3f, 0f, 10f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void The_push_goes_ten_away_from_the_attacker_and_one_up(float ax, float az, float px, float pz)
    {
        using var world = new PlayerWorld();
        var target = Attacker(Vector3.Zero);
        var push = GameplayUtilities.GetPushVector(target, Attacker(new Vector3(ax, 5f, az)));
        Assert.Equal(new Vector3(px, 1f, pz), push);
    }

    [Fact]
    public void A_push_towards_a_wall_stops_just_short_of_it_and_says_so()
    {
        using var world = new PlayerWorld().Floor();
        PlayerWorld.Box(new Vector3(5.5f, 2f, 0f), new Vector3(1f, 4f, 10f), name: "wall");

        var end = GameplayUtilities.GetSafePushPosition(new Vector3(0f, 0.05f, 0f), new Vector3(10f, 1f, 0f), 0.5f, 1.8f,
            WorldLayers.Standable);

        // The capsule's side meets the wall at x = 5 - 0.5.
        Assert.InRange(end.X, 4.4f, 4.5f);
        Assert.True(world.Host.Log.Contains("Safe distance wall: "));
        // Nothing stands on this side, so the end is exactly start plus push: 0.05 + 1 gives the
        // height 1.05.
        var clear = GameplayUtilities.GetSafePushPosition(new Vector3(0f, 0.05f, 0f), new Vector3(-10f, 1f, 0f), 0.5f, 1.8f,
            WorldLayers.Standable);
        Assert.Equal(new Vector3(-10f, 1.05f, 0f), clear);
    }

    [Fact]
    public void Off_the_walk_mesh_a_knock_out_ends_at_the_safe_end_and_wears_off_after_a_second_and_a_half()
    {
        using var world = new PlayerWorld().Floor();
        world.Spawn(Vector3.Zero);
        var rival = Attacker(new Vector3(-1f, 0f, 0f));

        world.Player.KnockOut(rival);
        Assert.True(world.Player.IsKnockedOut);
        world.Player.OnChangeMovementInput(new Vector2(0f, 1f));
        Assert.Equal(Vector3.Zero, world.Player.Mover.CharVelocity with { Y = 0f });
        world.Run(Vector2.Zero, 0.6f);

        Assert.InRange(world.Feet.X, 9.5f, 10.5f);
        Assert.True(float.IsFinite(world.Feet.Y) && world.Feet.Y < 2f);
        // A second hit while down changes nothing.
        world.Player.KnockOut(Attacker(new Vector3(20f, 0f, 0f)));
        // Still down 0.6 + 1.3 = 1.9 s after the hit, up again by 2.4 s.
        world.Host.Run(1.3f);
        Assert.True(world.Player.IsKnockedOut);
        world.Host.Run(0.5f);
        Assert.False(world.Player.IsKnockedOut);
        Assert.InRange(world.Feet.X, 9.5f, 10.5f);
    }

    [Fact]
    public void On_the_walk_mesh_a_knock_out_lands_on_it()
    {
        using var world = new PlayerWorld().Floor();
        var ground = new NavGeometry();
        ground.AddBox(new Vector3(0f, -0.5f, 0f), new Vector3(30f, 0.5f, 30f));
        Nav.Active = NavMeshBuilder.Bake(new NavMeshSettings(), ground);
        world.Spawn(Vector3.Zero);

        // The rival is at z = 1, so the push leads to z = -10.
        world.Player.KnockOut(Attacker(new Vector3(0f, 0f, 1f)));
        world.Run(Vector2.Zero, 0.8f);

        Assert.InRange(world.Feet.Z, -10.5f, -9.5f);
        Assert.InRange(world.Feet.Y, -0.05f, 0.3f);
    }

    [Fact]
    public void The_shield_keeps_a_knock_out_off()
    {
        using var world = new PlayerWorld().Floor();
        world.Spawn(Vector3.Zero);
        world.Player.ToggleShield(true);

        world.Player.KnockOut(Attacker(new Vector3(-1f, 0f, 0f)));
        world.Run(Vector2.Zero, 0.5f);

        Assert.False(world.Player.IsKnockedOut);
        Assert.True(world.Player.IsInvincible);
        Assert.InRange(world.Feet.X, -0.05f, 0.05f);
    }
}
