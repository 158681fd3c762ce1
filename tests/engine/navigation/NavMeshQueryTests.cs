/*
 * Checks questions put to a baked mesh directly, without agents: the nearest floor, paths, ray
 * casts, and which surfaces the bake accepts as floor. Most tests use one shared playground; those
 * about odd geometry bake a small world first. The baked floor stays 0.5 from walls and drops, so
 * expected edges lie that far from the geometry. The last test goes through the static Nav class,
 * whose active mesh is cleared when a scene loads.
 */
using System.Numerics;
using Headhunt.Engine.Navigation;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Navigation;

public sealed class NavMeshQueryTests
{
    private static readonly NavMesh Playground = NavMeshBuilder.Bake(Layouts.Settings, Layouts.Playground());

    /// <summary>
    /// The ramp row follows from its slope, (2 + 1) / 3 = 1. The rows that are not found lie 12
    /// above the ground and 20 beyond its edge, both past the limit of 10.
    /// </summary>
    public static TheoryData<string, float, float, float, float, bool, float, float, float> Samples => new()
    {
        // name, query x y z, max distance, found, expected x y z
        { "above the ground", -10, 3, 4, 10, true, -10, 0, 4 },
        { "on the platform", 12, 2.5f, 0, 10, true, 12, 2, 0 },
        { "halfway up the ramp", 2, 1.5f, 0, 10, true, 2, 1, 0 },
        { "inside the platform, to its nearest top", 14, 1.6f, 3, 10, true, 14, 2, 3 },
        { "too far above", -10, 12, 4, 10, false, float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity },
        { "off the world", 40, 0, 0, 10, false, float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Sampling_finds_the_nearest_floor_or_reports_an_infinite_point(
        string name, float x, float y, float z, float distance, bool found, float ex, float ey, float ez)
    {
        Assert.Equal(found, Playground.SamplePosition(new Vector3(x, y, z), distance, out var point));
        // The infinite point is compared exactly, because infinity minus infinity is not a number
        // and a distance check would fail on it.
        if (!found) Assert.Equal(new Vector3(float.PositiveInfinity), point);
        else Assert.True(Vector3.Distance(new Vector3(ex, ey, ez), point) < 0.06f, $"{name}: {point}");
    }

    [Fact]
    public void Floor_keeps_the_radius_from_walls_and_drops()
    {
        // The platform's side is at x = 5 and the world's edge at x = -20.
        Assert.True(Playground.SamplePosition(new Vector3(4.9f, 0, 4), 5, out var byWall));
        // The wall at 5 less the radius of 0.5 gives 4.5, with 0.05 allowed either way. The
        // world's edge and the platform's edge below follow the same sum: -20 + 0.5 and 15 - 0.5.
        Assert.InRange(byWall.X, 4.45f, 4.55f);
        Assert.True(Playground.SamplePosition(new Vector3(-20, 0, 4), 5, out var byEdge));
        Assert.InRange(byEdge.X, -19.55f, -19.45f);
        Assert.True(Playground.SamplePosition(new Vector3(14.9f, 2, 0), 5, out var platformEdge));
        Assert.InRange(platformEdge.X, 14.45f, 14.55f);
    }

    [Fact]
    public void A_path_up_the_ramp_reaches_the_platform_and_follows_its_height()
    {
        var path = new NavPath();
        Assert.True(Playground.CalculatePath(new Vector3(-8, 0, -8), new Vector3(12, 2, 0), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // The goal is already on the floor, so it comes back unchanged as the last corner.
        Assert.Equal(new Vector3(12, 2, 0), path.Corners[^1]);
        Assert.All(path.Corners, c => Assert.True(Playground.SamplePosition(c, 0.05f, out _), $"{c} is off the floor"));
        // Into the ramp's mouth and up it: the way bends at the ramp's foot, within its sides.
        Assert.Contains(path.Corners, c => c.X is > -1.5f and < 0.5f && MathF.Abs(c.Z) <= 1.05f);
        // The straight distance is about 21.6 and the way by the ramp's foot about 23, so 26
        // leaves some slack but rules out a real detour.
        Assert.True(path.Length < 26f, $"{path.Length}");
    }

    [Fact]
    public void Straight_paths_have_two_corners_and_their_length_is_the_distance()
    {
        var path = new NavPath();
        // Both points are on open ground, with the platform and the ramp well to one side, so
        // nothing bends the path.
        var a = new Vector3(-15, 0, -10);
        var b = new Vector3(3, 0, -12);
        Assert.True(Playground.CalculatePath(a, b, path));
        Assert.Equal([a, b], path.Corners);
        Assert.Equal(Vector3.Distance(a, b), path.Length, 3);
    }

    [Fact]
    public void An_unreachable_goal_gives_a_partial_path_and_a_start_off_the_mesh_an_invalid_one()
    {
        var g = Layouts.Ground();
        g.AddBox(new Vector3(0, 1.5f, 0), new Vector3(3, 1.5f, 3));
        var mesh = NavMeshBuilder.Bake(Layouts.Settings, g);
        var path = new NavPath();

        // A partial path still returns true; the status is what tells it from a complete one.
        Assert.True(mesh.CalculatePath(new Vector3(-10, 0, 0), new Vector3(0, 3, 0), path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        var end = path.Corners[^1];
        // The path ends on the ground beside the block and not on its top.
        Assert.Equal(0f, end.Y, 3);
        Assert.Equal(3.5f, MathF.Max(MathF.Abs(end.X), MathF.Abs(end.Z)), 2);

        // The path object is used again on purpose: a failed call must also clear the corners left
        // by the one before. The start is 9 above the ground, too far to count as on the mesh.
        Assert.False(mesh.CalculatePath(new Vector3(-10, 9, 0), new Vector3(5, 0, 5), path));
        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.Empty(path.Corners);
    }

    [Fact]
    public void Ray_casts_stop_where_the_line_leaves_the_floor()
    {
        // True means the ray was stopped. The floor ends at 4.5 before the platform's side, 14.5
        // from the start, and the normal points back at the caster.
        Assert.True(Playground.Raycast(new Vector3(-10, 0, 3), new Vector3(10, 0, 3), out var hit));
        Assert.InRange(hit.Position.X, 4.45f, 4.55f);
        Assert.Equal(-Vector3.UnitX, hit.Normal);
        Assert.InRange(hit.Distance, 14.45f, 14.55f);

        // The line passes the ramp's foot at about z = 3, clear of it, so the result is false and
        // the position is the end that was asked for.
        Assert.False(Playground.Raycast(new Vector3(-10, 0, -8), new Vector3(3, 0, 8), out var clear));
        Assert.Equal(new Vector3(3, 0, 8), clear.Position);

        // Up the ramp and across the platform, until its far edge.
        Assert.True(Playground.Raycast(new Vector3(-5, 0, 0), new Vector3(30, 0, 0), out var over));
        Assert.InRange(over.Position.X, 14.45f, 14.55f);
        // Both ends of the ray were given at y = 0, yet the hit is at 2, because the cast follows
        // the floor up the ramp.
        Assert.Equal(2f, over.Position.Y, 2);
    }

    public static TheoryData<string, float, bool> Lips => new()
    {
        // A box on the ground, its top at the given height: a step is climbed, a ledge is walked round.
        { "step", 0.3f, true },
        { "ledge", 0.7f, false },
    };

    [Theory]
    [MemberData(nameof(Lips))]
    public void Steps_are_climbed_and_ledges_are_not(string name, float height, bool climbed)
    {
        var g = Layouts.Ground();
        // The box runs over z -10..10 on ground that reaches 20 each way, so there is a way round
        // and a path is found in both cases.
        g.AddBox(new Vector3(0, height / 2, 0), new Vector3(1.5f, height / 2, 10));
        var mesh = NavMeshBuilder.Bake(Layouts.Settings, g);
        var path = new NavPath();
        Assert.True(mesh.CalculatePath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), path), name);
        // Two corners mean the path went straight over the box; more mean it bent round.
        Assert.True(climbed == (path.Corners.Count == 2), string.Join(" ", path.Corners));
    }

    [Fact]
    public void Floor_under_a_low_ceiling_or_on_a_steep_slope_is_left_out()
    {
        var g = Layouts.Ground();
        // The slab spans y 1.5 to 1.7, which leaves too little headroom below it, while its top is
        // good floor.
        g.AddBox(new Vector3(0, 1.6f, 0), new Vector3(3, 0.1f, 3));
        // This slope rises 3 over a run of 2, about 56 degrees.
        Vector3[] steep = [new(8, 0, -2), new(10, 3, -2), new(10, 3, 2), new(8, 0, 2)];
        g.AddMesh(steep, [0, 1, 2, 0, 2, 3], Matrix4x4.Identity, solid: false);
        var mesh = NavMeshBuilder.Bake(Layouts.Settings, g);
        // A reach of 1.5 stops short of the slab's top at 1.7 and of the open ground beyond its
        // sides, so a hit could only be the floor under it.
        Assert.False(mesh.SamplePosition(new Vector3(0, 0, 0), 1.5f, out _));
        Assert.True(mesh.SamplePosition(new Vector3(0, 1.7f, 0), 0.5f, out var top));
        Assert.Equal(1.7f, top.Y, 2);
        // The ground is 1.5 below this point and out of reach, so only the slope itself could be
        // found.
        Assert.False(mesh.SamplePosition(new Vector3(9, 1.5f, 0), 0.5f, out _));
    }

    [Fact]
    public void The_mesh_belongs_to_its_scene_and_a_load_clears_it()
    {
        using var host = new TestHost();
        Nav.Active = Playground;
        Assert.True(Nav.SamplePosition(new Vector3(-10, 1, 4), 3, out _));
        Scenes.Register("next", () => { });
        // The load takes effect at once, with no step. Queries with no active mesh then answer
        // false with an infinite point and do not throw.
        Scenes.Load("next");
        Assert.Null(Nav.Active);
        Assert.False(Nav.SamplePosition(new Vector3(-10, 1, 4), 3, out var point));
        Assert.Equal(new Vector3(float.PositiveInfinity), point);
    }
}
