/*
 * Checks ray and sphere casts made from a transform, and the line segments of a drawn capsule,
 * against a small physics scene. xUnit builds the cast class anew for each test, so the host field
 * gives every test its own host, which Dispose ends. A test places its boxes with Box, takes a
 * caster at the origin from Caster, casts, and compares the collider in the result by identity.
 * Results must be read before the next cast, because the casts hand back one shared object.
 */
using Headhunt.Engine.Rendering;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Testing;

namespace Headhunt.Framework.Tests.Extensions;

/// <summary>Casts from a caster at the origin towards boxes 5 ahead along z.</summary>
public sealed class CastExtensionTests : IDisposable
{
    /// <summary>
    /// All 32 bits are set, so the mask lets every layer through.
    /// </summary>
    private const int Everything = -1;
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_cast_returns_the_one_result_and_the_latest_cast_wins()
    {
        var box = Box(new Vector3(0f, 0f, 5f));
        var caster = Caster();
        // The box is 1 deep and centred at z = 5, so its near face, and the expected distance, is
        // 4.5.
        var hit = caster.RayCast(Vector3.UnitZ, Vector3.Zero, 10f, Everything);
        Assert.True(hit.IsHit);
        Assert.Same(box, hit.Hit.Collider);
        Assert.Equal(4.5f, hit.Hit.Distance, 1e-3f);

        // This cast overwrites the object that hit refers to, which is why the first result is
        // asserted above and hit.IsHit turns false below.
        var miss = caster.RayCast(Vector3.UnitX, Vector3.Zero, 10f, Everything);
        Assert.Same(hit, miss);
        Assert.False(hit.IsHit);
    }

    [Fact]
    public void The_offset_follows_the_casters_rotation_but_not_its_scale()
    {
        var above = Box(new Vector3(0f, 1f, 5f), "above");
        var beside = Box(new Vector3(-1f, 0f, 5f), "beside");
        // Only an offset multiplied by the scale of 5 would start the ray at y = 5 and meet this
        // box, so it exposes a scaled offset.
        Box(new Vector3(0f, 5f, 5f), "scaled");
        var caster = Caster();
        Assert.Same(above, caster.RayCast(Vector3.UnitZ, Vector3.UnitY, 10f, Everything).Hit.Collider);

        caster.LocalScale = new Vector3(5f);
        Assert.Same(above, caster.RayCast(Vector3.UnitZ, Vector3.UnitY, 10f, Everything).Hit.Collider);

        // Rolled a quarter turn about its forward axis, the caster's up points along world -x.
        caster.EulerAngles = new Vector3(0f, 0f, 90f);
        Assert.Same(beside, caster.RayCast(Vector3.UnitZ, Vector3.UnitY, 10f, Everything).Hit.Collider);
    }

    [Fact]
    public void The_direction_is_turned_into_the_casters_axes_and_the_distance_stays_in_world_units()
    {
        var box = Box(new Vector3(5f, 0f, 0f));
        var caster = Caster();
        caster.EulerAngles = new Vector3(0f, 90f, 0f);
        Assert.Same(box, caster.RayCast(Vector3.UnitZ, Vector3.Zero, 10f, Everything).Hit.Collider);
        // The near face is at 4.5, so a reach of 4 misses. Had the direction's length of 4
        // stretched the distance, the ray would reach 16 and hit.
        Assert.False(caster.RayCast(Vector3.UnitZ * 4f, Vector3.Zero, 4f, Everything).IsHit);
    }

    [Fact]
    public void Rays_ignore_triggers_and_spheres_leave_them_to_the_default_unless_told()
    {
        var trigger = Box(new Vector3(0f, 0f, 3f), "trigger", trigger: true);
        var wall = Box(new Vector3(0f, 0f, 6f), "wall");
        var caster = Caster();
        Assert.Same(wall, caster.RayCast(Vector3.UnitZ, Vector3.Zero, 10f, Everything).Hit.Collider);
        Assert.Same(wall, caster.SphereCast(Vector3.UnitZ, Vector3.Zero, 0.3f, 10f, Everything, ignoreTrigger: true).Hit.Collider);

        // With ignoreTrigger false the sphere cast follows this static switch, so the same call
        // finds the trigger at z = 3 while it is on and the wall at z = 6 once it is off.
        PhysicsWorld.QueriesHitTriggers = true;
        Assert.Same(trigger, caster.SphereCast(Vector3.UnitZ, Vector3.Zero, 0.3f, 10f, Everything, ignoreTrigger: false).Hit.Collider);
        PhysicsWorld.QueriesHitTriggers = false;
        Assert.Same(wall, caster.SphereCast(Vector3.UnitZ, Vector3.Zero, 0.3f, 10f, Everything, ignoreTrigger: false).Hit.Collider);
    }

    [Fact]
    public void Casts_see_only_the_layers_of_the_mask()
    {
        // This box is nearer but on layer 3, whose bit is missing from 1 << 4, so a cast that
        // disregarded the mask would return it.
        Box(new Vector3(0f, 0f, 3f), "near", layer: 3);
        var far = Box(new Vector3(0f, 0f, 6f), "far", layer: 4);
        var caster = Caster();
        Assert.Same(far, caster.RayCast(Vector3.UnitZ, Vector3.Zero, 10f, 1 << 4).Hit.Collider);
        Assert.Same(far, caster.SphereCast(Vector3.UnitZ, Vector3.Zero, 0.4f, 10f, 1 << 4, true).Hit.Collider);
        Assert.False(caster.SphereCast(Vector3.UnitZ, Vector3.Zero, 0.4f, 10f, 1 << 5, true).IsHit);
    }

    [Fact]
    public void A_sphere_reaches_what_its_radius_touches_beside_the_line()
    {
        // The box spans x from 0.4 to 1.4. The line runs at x = -0.5 and misses, while a sphere of
        // radius 1 reaches x = 0.5 and overlaps it by 0.1.
        var box = Box(new Vector3(0.9f, 0f, 5f));
        var caster = Caster();
        Assert.False(caster.RayCast(Vector3.UnitZ, new Vector3(-0.5f, 0f, 0f), 10f, Everything).IsHit);
        var hit = caster.SphereCast(Vector3.UnitZ, new Vector3(-0.5f, 0f, 0f), 1f, 10f, Everything, true);
        Assert.True(hit.IsHit);
        Assert.Same(box, hit.Hit.Collider);
    }

    private static Transform Caster() => new SceneObject("caster").Transform;

    private static BoxCollider Box(Vector3 position, string name = "box", int layer = 0, bool trigger = false)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = position;
        return o.Add(new BoxCollider { Size = new Vector3(1f, 0.5f, 1f), IsTrigger = trigger });
    }
}

public sealed class GizmosExtensionTests
{
    [Fact]
    public void A_capsule_along_the_left_axis_draws_its_first_side_lines_on_the_axis()
    {
        using var host = new TestHost();
        GizmosExtension.DrawCapsule(new Vector3(2, 0, 0), Vector3.Zero, 0.5f, Color.Red);

        Assert.Equal(2, DebugLines.Spheres.Count);
        var s = DebugLines.Segments;
        Assert.Equal(4, s.Count);
        // For a capsule parallel to x the first two side lines coincide, and the next check puts
        // them on the axis itself.
        Assert.Equal(s[0], s[1]);
        Assert.Equal(new Vector3(2, 0, 0), s[0].From);
        // The second pair stands half a radius above and below the axis.
        Assert.Equal(0.5f, MathF.Abs(s[2].From.Y), 4);
        // Opposite signs place one line above and one below the axis, each 0.5 away, which equals
        // the radius passed in.
        Assert.Equal(-s[2].From.Y, s[3].From.Y, 4);
    }
}
