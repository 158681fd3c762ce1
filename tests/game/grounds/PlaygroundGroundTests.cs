/*
 * Runs the built plaza's springs, slide, wind and platform against a simulated player. Plaza pairs
 * a PlayerWorld with the plaza geometry; each test spawns the player relative to the layout
 * constants, steers him or leaves him alone, and checks where his feet end up. The last test
 * launches the whole game instead, because it needs the loader to replace the world under a rider.
 */
using System.Numerics;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Game.Grounds;
using Headhunt.Game.Session;
using Headhunt.Game.Tests.Player;
using Xunit;

namespace Headhunt.Game.Tests.Grounds;

/// <summary>The playground's spring, slide, wind and platform, and the spring in every house, as the player meets them.</summary>
public class PlaygroundGroundTests
{
    /// <summary>
    /// Preferences are attached to the host before the plaza is built. The caller has to dispose
    /// the returned World, which is why the tests alias it in a using declaration.
    /// </summary>
    private static (PlayerWorld World, PlazaWorld Plaza) Plaza(float fps = 60f)
    {
        var world = new PlayerWorld(fps);
        world.Host.WithPreferences();
        return (world, PlazaWorld.Build());
    }

    [Fact]
    public void The_spring_throws_him_up_onto_the_deck_that_is_too_high_to_jump()
    {
        var (world, _) = Plaza();
        using var _w = world;
        // Without settling he starts in mid-air and drops onto the spring, which needs a landing
        // to fire.
        world.Spawn(PlazaPlayground.SpringAt + new Vector3(0, 1.5f, 0), settle: false);
        // The throw raises JumpCount, so this stops as soon as the spring has fired, or after half
        // a second.
        world.Run(Vector2.Zero, 0.5f, () => world.Player.JumpCount > 0);
        // Across to the deck while up in the air, then down onto it.
        world.Run(new Vector2(1f, 0f), 2f, () => world.Feet.X > PlazaPlayground.SpringAt.X + 2.6f);
        // Being grounded is not enough by itself; the jump count must also be back at zero before
        // the flight is over.
        world.Run(Vector2.Zero, 2.5f, () => world.Player.IsGrounded && world.Player.JumpCount == 0);
        world.Run(Vector2.Zero, 0.3f);

        Assert.InRange(world.Feet.Y, PlazaPlayground.SpringDeckHeight - 0.1f, PlazaPlayground.SpringDeckHeight + 0.1f);
    }

    [Fact]
    public void The_slide_carries_him_to_its_foot_while_he_pushes_nothing()
    {
        var (world, _) = Plaza();
        using var _w = world;
        // The slide runs towards negative z, so one metre less in z puts him just past its upper
        // end and on his way down.
        world.Spawn(PlazaPlayground.SlideFrom + new Vector3(0, 0, -1f));

        world.Run(Vector2.Zero, 3.5f);

        Assert.True(world.Feet.Z < PlazaPlayground.SlideTo.Z + 1f, $"at {world.Feet}");
        // At the foot he must be out of the zone, or his walking would stay restricted.
        Assert.Equal(0, world.Player.SlideZoneCount);
    }

    [Fact]
    public void The_wind_blows_him_along_its_field()
    {
        var (world, _) = Plaza();
        using var _w = world;
        // Starting three metres upwind of the field's middle, he has to be blown past that middle
        // to satisfy the check.
        var start = PlazaPlayground.WindAt + new Vector3(0, 0, -3f);
        world.Spawn(start);

        world.Run(Vector2.Zero, 1f);

        Assert.True(world.Feet.Z > start.Z + 3f, $"at {world.Feet}");
    }

    /// <summary>
    /// The ride has to work at a coarse 10 frames a second as well as at 60, since the deck moves
    /// six times as far in each frame.
    /// </summary>
    [Theory]
    [InlineData(10f)]
    [InlineData(60f)]
    public void The_platform_ferries_him_from_one_landing_to_the_other(float fps)
    {
        var (world, plaza) = Plaza(fps);
        using var _w = world;
        // He first waits three metres to the side of the platform's start and is then set on the
        // deck by hand, so this covers the ride and not the boarding.
        world.Spawn(PlazaPlayground.PlatformFrom + new Vector3(-3f, 0, 0));
        world.Host.Run(0.6f);
        world.Player.Mover.SetPosition(PlazaPlayground.PlatformFrom + new Vector3(0, 0.05f, 0), Quaternion.Identity);

        world.Run(Vector2.Zero, 4.2f);

        Assert.Same(plaza.Playground.Platform.Transform, world.Player.Transform.Parent);
        Assert.True(world.Feet.X > PlazaPlayground.PlatformTo.X - 1.5f, $"at {world.Feet}");
        // Compares him with the deck itself: reaching the landing is not enough if he slid about
        // on the way.
        Assert.InRange(world.Feet.X - plaza.Playground.Platform.Transform.Position.X, -0.5f, 0.5f);
        Assert.InRange(world.Feet.Y, PlazaPlayground.PlatformTop - 0.1f, PlazaPlayground.PlatformTop + 0.2f);
    }

    [Fact]
    public void The_spring_in_a_house_throws_him_over_its_wall()
    {
        var (world, plaza) = Plaza();
        using var _w = world;
        var house = plaza.Houses[0];
        // The spring's place is given in the house's own space and has to be converted, because
        // houses stand in different places.
        var inside = house.Root.TransformPoint(HouseShell.SpringAt + new Vector3(0, 1.5f, 0));
        world.Spawn(inside, settle: false);
        world.Run(Vector2.Zero, 0.5f, () => world.Player.JumpCount > 0);
        // Steer towards the side wall, away from the middle of the house.
        var outward = house.Root.TransformDirection(new Vector3(-1f, 0, 0));
        // The stick's two axes act as world x and z here, so the outward direction can be passed
        // on directly.
        world.Run(new Vector2(outward.X, outward.Z), 2.5f, () => world.Player.IsGrounded && world.Player.JumpCount == 0);

        // Back in the house's own space the side wall lies at half the house width, whichever way
        // the house is turned.
        var local = house.Root.InverseTransformPoint(world.Feet);
        Assert.True(local.X < -WorldPlan.HouseWidth * 0.5f, $"still inside at {local}");
    }

    [Fact]
    public void A_world_load_while_he_rides_the_platform_keeps_him_and_puts_him_in_the_new_world()
    {
        using var game = TestGame.Launch().Play("plaza");
        var platform = Scenes.Active!.FindAll<MoveObjectKRV>().Single(m => m.SceneObject.Name == "moving platform");
        game.Run(1f);
        var player = game.Player;
        player.Mover.SetPosition(platform.Transform.Position + new Vector3(0, 0.05f, 0), Quaternion.Identity);
        // The load must begin while he is a child of the platform, since that is the case in which
        // destroying the old world could take him along.
        game.Host.StepUntil(() => player.Transform.Parent == platform.Transform, 120);

        var loaded = false;
        // Subscribed before the load starts, so its completion cannot be missed.
        WorldLoaderKRV.OnLoadWorldComplete += _ => loaded = true;
        game.Loader.LoadWorld(game.Data.Worlds!.GetData("plaza")!, null);
        game.Host.StepUntil(() => loaded, 1200);
        game.Run(0.5f);

        Assert.False(player.IsDestroyed);
        Assert.Same(game.Gameplay.Transform, player.Transform.Parent);
        Assert.True(player.IsActivated);
        Assert.True(platform.IsDestroyed);
        Assert.True(player.Transform.Position.X < 9000f);
    }
}
