/*
 * Tests position sampling, walking paths, path lengths and the choice of nearest or furthest by
 * walk on a small baked mesh. The constructor bakes the ground, wall and island and sets the
 * result as the static Nav.Active, which the helpers work on without being handed a mesh. The host
 * field is initialised before that constructor body runs. Expected positions carry tolerances, or
 * ranges near walls and edges, because a baked mesh need not reach exactly to the geometry.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Framework.Tests.Extensions;

/// <summary>
/// Ground 20 by 20 around the origin with a wall across x = 5 from z = -6 to 6, and an island of ground at
/// x = 30 that no walk reaches.
/// </summary>
public sealed class NavmeshExtensionTests : IDisposable
{
    private readonly TestHost host = new();

    public NavmeshExtensionTests()
    {
        var g = new NavGeometry();
        // A box is given by its centre and half extents, so this one spans -10 to 10 in x and z
        // with its top at y = 0, the height expected of points on the floor.
        g.AddBox(new Vector3(0f, -0.5f, 0f), new Vector3(10f, 0.5f, 10f));
        g.AddBox(new Vector3(5f, 1.5f, 0f), new Vector3(0.5f, 1.5f, 6f));
        g.AddBox(new Vector3(30f, -0.5f, 0f), new Vector3(5f, 0.5f, 5f));
        Nav.Active = NavMeshBuilder.Bake(new NavMeshSettings(), g);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sampling_snaps_down_onto_the_mesh_and_fails_to_infinity()
    {
        var below = NavmeshExtension.SamplePosition(new Vector3(-2f, 3f, 1f), 10f);
        Assert.Equal(new Vector3(-2f, 0f, 1f), below, new VectorComparer(0.05f));
        // The floor is 30 below and the search reaches 10, so the result is infinite. Callers must
        // test for that before using the point.
        Assert.True(float.IsPositiveInfinity(NavmeshExtension.SamplePosition(new Vector3(-2f, 30f, 1f), 10f).X));
    }

    [Fact]
    public void A_clear_straight_walk_has_two_corners_and_its_own_length()
    {
        var from = new Vector3(-5f, 0f, -8f);
        var to = new Vector3(8f, 0f, -8f);
        // At z = -8 the line passes the wall's end at z = -6 with 2 to spare, so only the start
        // and end remain as corners, and the length is 8 + 5 = 13.
        var path = NavmeshExtension.GetPath(from, to, 2f);
        Assert.Equal(2, path.Length);
        Assert.Equal(13f, NavmeshExtension.TotalNavmeshPathMagnitude(from, to, 2f), 0.05f);
        Assert.Equal(13f, Marker.At(from).Transform.TotalNavmeshPathMagnitude(to), 0.05f);
    }

    [Fact]
    public void A_walk_round_the_wall_is_longer_than_the_straight_line()
    {
        var path = NavmeshExtension.GetPath(Vector3.Zero, new Vector3(8f, 0f, 0f), 2f);
        Assert.True(path.Length > 2);
        // Hugging the wall's end takes about 7.5 + 1 + 6.5 = 15, against 8 straight through, so 14
        // separates the two with some slack.
        Assert.True(NavmeshExtension.TotalNavmeshPathMagnitude(Vector3.Zero, new Vector3(8f, 0f, 0f), 2f) > 14f);
    }

    /// <summary>
    /// The rows put the end too high, the start too high, and the end off the ground sideways. Each
    /// is further than 2 from any floor, and a missing path reports length 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 20f, 0f)]
    [InlineData(0f, 20f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 20f, 0f, 20f)]
    public void An_end_beyond_the_sample_distance_gives_no_path_and_no_length(float fx, float fy, float fz, float tx, float ty, float tz)
    {
        var from = new Vector3(fx, fy, fz);
        var to = new Vector3(tx, ty, tz);
        Assert.Empty(NavmeshExtension.GetPath(from, to, 2f));
        Assert.Equal(0f, NavmeshExtension.TotalNavmeshPathMagnitude(from, to, 2f));
    }

    [Fact]
    public void Only_a_complete_walk_counts_as_a_path()
    {
        Assert.True(NavmeshExtension.HasPath(Vector3.Zero, new Vector3(8f, 0f, 0f)));
        // The island has mesh of its own, so the target can be sampled. The answer is false
        // because no walk joins the two floors.
        Assert.False(NavmeshExtension.HasPath(Vector3.Zero, new Vector3(30f, 0f, 0f)));
    }

    [Fact]
    public void Movable_points_turn_from_forward_in_pairs_to_behind()
    {
        var points = NavmeshExtension.GetMovablePoints(new Vector3(-4f, 0f, 0f), 2f, 2, 3f);
        // Two steps divide the half turn into 90 degree turns, left before right. Both turns of
        // the last pair end directly behind, so that point appears twice and the result has 1 + 2
        // * 2 = 5 entries.
        Vector3[] expected = [new(-4f, 0f, 3f), new(-7f, 0f, 0f), new(-1f, 0f, 0f), new(-4f, 0f, -3f), new(-4f, 0f, -3f)];
        Assert.Equal(expected, points, new VectorComparer(0.05f));
    }

    [Fact]
    public void A_movable_point_stops_at_the_wall_and_at_the_mesh_edge()
    {
        var atWall = NavmeshExtension.GetMovablePoint(new Vector3(0f, 0f, 0f), new Vector3(5f, 0f, 0f), 8f);
        // The wall's face is at x = 4.5. The range below it leaves room for the clearance the bake
        // keeps from walls.
        Assert.InRange(atWall.X, 3.5f, 4.5f);
        Assert.Equal(0f, atWall.Z, 0.05f);

        var atEdge = NavmeshExtension.GetMovablePoint(new Vector3(0f, 0f, -8f), Vector3.UnitZ * -1f, 6f);
        Assert.InRange(atEdge.Z, -10f, -9f);
    }

    [Fact]
    public void A_movable_point_far_past_any_floor_stops_at_the_floors_edge()
    {
        // The requested point lies about 90 past the floor's edge, yet the result must stay on the
        // starting line and at floor height.
        var far = NavmeshExtension.GetMovablePoint(new Vector3(-2f, 0f, 0f), Vector3.UnitZ, 100f);
        Assert.InRange(far.Z, 9f, 10f);
        Assert.Equal(-2f, far.X, 0.05f);
        Assert.Equal(0f, far.Y, 0.05f);
    }

    [Fact]
    public void Nearest_and_furthest_go_by_the_walk_not_the_straight_line()
    {
        var behindWall = Marker.At(new Vector3(7f, 0f, 0f), "behind");
        var open = Marker.At(new Vector3(-8.5f, 0f, 0f), "open");
        // In a straight line the marker behind the wall is nearer, 7 against 8.5, but its walk
        // round the wall is over 14.
        Assert.Same(open, new[] { behindWall, open }.GetNearestInNav(Vector3.Zero, 2f));
        Assert.Same(behindWall, new[] { behindWall, open }.Nearest(Vector3.Zero));
        Assert.Null(Array.Empty<Marker>().GetNearestInNav(Vector3.Zero, 2f));

        Vector3[] points = [new(-8.5f, 0f, 0f), new(7f, 0f, 0f)];
        Assert.Equal(points[1], points.GetFurthestInNav(Vector3.Zero, 2f));
        // An empty array of points gives the zero vector, whereas an empty array of components
        // gives null.
        Assert.Equal(Vector3.Zero, Array.Empty<Vector3>().GetFurthestInNav(Vector3.Zero, 2f));
    }

    [Fact]
    public void An_unreachable_element_counts_as_nearest_and_never_as_furthest()
    {
        var offMesh = Marker.At(new Vector3(0f, 50f, 0f), "off");
        var onMesh = Marker.At(new Vector3(-3f, 0f, 0f), "on");
        // The marker at height 50 cannot be sampled within 2, so its path length is 0. That beats
        // the real walk of 3 as nearest and loses to it as furthest.
        Assert.Same(offMesh, new[] { onMesh, offMesh }.GetNearestInNav(Vector3.Zero, 2f));
        Assert.Equal(onMesh.Transform.Position, new[] { onMesh.Transform.Position, offMesh.Transform.Position }.GetFurthestInNav(Vector3.Zero, 2f));
    }
}
