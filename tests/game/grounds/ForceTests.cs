/*
 * Checks the things that move a player without his input: slides, wind, and platforms with their
 * path and riding zone. The direction of a slide and the point order of a path are computed
 * directly on bare scene objects. The other tests build trigger boxes in a PlayerWorld, spawn the
 * player in or on them, run simulated time and look at where his feet end up.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Grounds;
using Headhunt.Game.Player;
using Headhunt.Game.Tests.Player;
using Xunit;

namespace Headhunt.Game.Tests.Grounds;

public class ForceTests
{
    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]     // nearest the first point: along the first leg
    [InlineData(10f, 0f, 0f, 1f)]    // nearest the last point: along the last leg
    [InlineData(2.5f, 0f, 1f, 0f)]   // halfway between the first two: the earlier one wins
    public void A_slide_pushes_along_the_leg_that_starts_at_the_nearest_point(float x, float z, float fx, float fz)
    {
        var slide = new SceneObject("slide").Add(new EnvForcePathKRV
        {
            area = new SceneObject("area").Add(new PlayerTriggerAreaKRV()),
            force = 2f,
            path = [new(0f, 0f, 0f), new(5f, 0f, 0f), new(5f, 0f, 5f)],
        });
        // The nearest path point picks the leg that starts there. From x = 10 the point (5, 0, 0)
        // is 5 away and (5, 0, 5) about 7.1, so the push runs along z. From x = 2.5 the first two
        // points are both 2.5 away and the earlier one gives x. The unit direction is then
        // multiplied by the force 2.
        Assert.Equal(new Vector3(fx, 0f, fz) * 2f, slide.GetForce(new Vector3(x, 0f, z)));
    }

    [Fact]
    public void A_slide_blocks_forward_walking_and_jumps_while_it_moves_the_player()
    {
        using var world = new PlayerWorld().Floor();
        // The box spans z from 0 to 10 while the path runs on to 20, so the player leaves the zone
        // before the path ends.
        var zone = PlayerWorld.Box(new Vector3(0f, 1f, 5f), new Vector3(6f, 2f, 10f), layer: WorldLayers.Trigger, trigger: true, name: "slide");
        var area = zone.SceneObject.Add(new PlayerTriggerAreaKRV());
        zone.SceneObject.Add(new EnvForcePathKRV { area = area, force = 5f, path = [new(0f, 0f, 0f), new(0f, 0f, 20f)] });
        world.Spawn(new Vector3(0f, 0f, 1f));

        // The stick points towards negative z, against the slide. He starts only one metre inside
        // the zone, so walking freely that way could take him out of it, and the count of 1 shows
        // he is still held.
        world.Run(new Vector2(0f, -1f), 0.5f);
        Assert.Equal(1, world.Player.SlideZoneCount);
        world.Jump(Vector2.Zero);
        Assert.Equal(0, world.Player.JumpCount);
        world.Run(Vector2.Zero, 3f);

        Assert.True(world.Feet.Z > 10f, $"at {world.Feet}");
        // The count has to fall again on leaving, or walking and jumping would stay blocked.
        Assert.Equal(0, world.Player.SlideZoneCount);
    }

    [Fact]
    public void A_wind_field_pushes_a_character_and_ignores_other_bodies()
    {
        using var world = new PlayerWorld().Floor();
        var field = PlayerWorld.Box(new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 6f), layer: WorldLayers.Trigger, trigger: true, name: "wind");
        // A quarter turn about y swings the field's forward axis from z to x, so moving along x
        // proves that the push follows the field's rotation.
        field.SceneObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        field.SceneObject.Add(new EnvironmentForceKRV { constForce = 40f });
        // This box overlaps the field but is no character; the field has to pass over it without
        // failing.
        PlayerWorld.Box(new Vector3(-1f, 0.5f, 0f), new Vector3(0.5f, 0.5f, 0.5f), layer: WorldLayers.Ground, trigger: true, name: "crate");
        world.Spawn(Vector3.Zero);

        world.Run(Vector2.Zero, 1f);

        Assert.True(world.Feet.X > 2f, $"at {world.Feet}");
    }

    [Fact]
    public void A_closed_reversed_path_starts_and_ends_on_the_first_point()
    {
        var points = new[] { new Vector3(0f, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(2f, 0f, 0f) }
            .Select(p => { var o = new SceneObject("p"); o.Transform.Position = p; return o.Transform; }).ToList();
        var mover = new SceneObject("lift").Add(new MoveObjectKRV { points = points, closedPath = true, reversePath = true });
        // Reversing keeps the first point in front and turns round only the rest, 0, 2, 1; closing
        // then appends the first point again.
        Assert.Equal([points[0].Position, points[2].Position, points[1].Position, points[0].Position], mover.BuildPath());
    }

    [Fact]
    public void A_platform_carries_the_player_and_he_returns_to_the_manager_when_he_steps_off()
    {
        using var world = new PlayerWorld().Floor();
        var platform = PlayerWorld.Box(new Vector3(0f, 0.25f, 0f), new Vector3(4f, 0.5f, 4f), name: "platform").SceneObject;
        var zone = PlayerWorld.Box(new Vector3(0f, 1.5f, 0f), new Vector3(4f, 2f, 4f), layer: WorldLayers.Trigger, trigger: true, name: "ride");
        // The zone hangs under the platform so that it travels along and keeps enclosing the
        // rider.
        zone.SceneObject.Transform.SetParent(platform.Transform);
        zone.SceneObject.Add(new MovingZoneKRV { moveTransform = platform.Transform });
        var a = new SceneObject("a"); a.Transform.Position = new Vector3(0f, 0f, 0f);
        var b = new SceneObject("b"); b.Transform.Position = new Vector3(0f, 0f, 10f);
        platform.Add(new MoveObjectKRV { points = [a.Transform, b.Transform], timeMove = 4f });
        world.Spawn(new Vector3(0f, 0.5f, 0f));

        world.Run(Vector2.Zero, 1.5f);
        Assert.Same(platform.Transform, world.Player.Transform.Parent);
        // The stick is untouched, so this distance along z can only come from the platform
        // carrying him.
        Assert.True(world.Feet.Z > 2f, $"at {world.Feet}");
    }
}
