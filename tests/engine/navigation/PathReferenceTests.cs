/*
 * Bakes a navigation mesh over a seeded scatter of boxes and compares its paths with two
 * visibility-graph references built from the same boxes. The test draws pairs of free points, asks
 * both references for a length, then has the mesh fill one reused path object and checks its
 * status, end points, length and clearance. The bare-radius reference sets the lower limit on
 * length and the wider one the upper. The flat geometry uses Vector2, whose Y holds the world's Z.
 */
using System.Numerics;
using Headhunt.Engine.Navigation;

namespace Headhunt.Engine.Tests.Navigation;

/// <summary>
/// Paths over seeded random layouts against exact shortest paths around the same boxes. The mesh keeps a
/// walker at least its radius from walls and, since walls are sampled by whole cells, up to a cell and a half
/// more; so a path may be no more than 5% longer than the shortest one kept that wider berth, and no shorter
/// than the shortest one kept the bare radius.
/// </summary>
public sealed class PathReferenceTests
{
    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 25)]
    [InlineData(3, 40)]
    [InlineData(4, 60)]
    public void Paths_keep_clear_of_boxes_and_are_within_five_percent_of_the_shortest(int seed, int boxCount)
    {
        var (geometry, boxes) = Layouts.Scattered(seed, boxCount);
        var settings = Layouts.Settings;
        var mesh = NavMeshBuilder.Bake(settings, geometry);
        var reference = new ShortestPaths(boxes, settings.AgentRadius, 20f);
        // The berth is 1.6 cells, a tenth of a cell over the expected worst case, so rounding does
        // not fail a good path.
        var berth = new ShortestPaths(boxes, settings.AgentRadius + 1.6f * settings.CellSize, 20f);
        var random = new Random(seed * 31);
        var path = new NavPath();
        var checkedPaths = 0;
        // Pairs with no usable reference are skipped and not counted, so up to 400 draws are
        // allowed to reach 25 checked paths.
        for (var attempt = 0; attempt < 400 && checkedPaths < 25; attempt++)
        {
            var a = RandomFreePoint(random, reference, mesh);
            var b = RandomFreePoint(random, reference, mesh);
            var shortest = reference.Length(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
            var wide = berth.Length(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
            Assert.True(mesh.CalculatePath(a, b, path));
            // No route exists even at the bare radius. CalculatePath must still return true, but
            // with a partial path.
            if (float.IsPositiveInfinity(shortest))
            {
                Assert.Equal(NavPathStatus.Partial, path.Status);
                continue;
            }
            // The gap is wide enough for the bare radius but not for the berth, so the mesh may
            // rightly find it open or closed and neither status is asserted.
            if (float.IsPositiveInfinity(wide)) continue;
            Assert.Equal(NavPathStatus.Complete, path.Status);
            Assert.Equal(a, path.Corners[0]);
            Assert.Equal(b, path.Corners[^1]);
            var length = FlatLength(path);
            Assert.True(length <= wide * 1.05f, $"{a} to {b}: {length} against a shortest {wide}");
            // The octagons stick out past the true rounded corners, so a correct path can be
            // slightly shorter than this reference; hence the 3% slack.
            Assert.True(length >= shortest * 0.97f, $"{a} to {b}: {length} cuts corners of a shortest {shortest}");
            // The grown rectangle keeps square corners, so diagonally off a box corner the check
            // reaches 0.4 * sqrt(2), about 0.57.
            for (var i = 1; i < path.Corners.Count; i++)
                foreach (var (min, max) in boxes)
                    Assert.False(
                        SegmentHitsRect(path.Corners[i - 1], path.Corners[i], min - new Vector2(0.4f), max + new Vector2(0.4f)),
                        $"{a} to {b}: leg {i} passes within 0.4 of the box at {min}..{max}");
            checkedPaths++;
        }
        // Guards against passing by skipping: too few checked pairs fails the test.
        Assert.True(checkedPaths >= 20);
    }

    /// <summary>
    /// Draws points in -18..18 until one suits both the reference and the mesh; it loops for ever
    /// if none does. The mesh must return the point almost unmoved, since the caller expects the
    /// path to start and end exactly on it.
    /// </summary>
    private static Vector3 RandomFreePoint(Random random, ShortestPaths reference, NavMesh mesh)
    {
        while (true)
        {
            var p = new Vector3(random.NextSingle() * 36 - 18, 0, random.NextSingle() * 36 - 18);
            if (!reference.IsFree(new Vector2(p.X, p.Z))) continue;
            if (mesh.SamplePosition(p, 0.01f, out var on) && Vector3.Distance(on, p) < 1e-3f) return p;
        }
    }

    /// <summary>
    /// Height is dropped because the reference lengths are measured in the plane.
    /// </summary>
    private static float FlatLength(NavPath path)
    {
        var length = 0f;
        for (var i = 1; i < path.Corners.Count; i++)
        {
            var d = path.Corners[i] - path.Corners[i - 1];
            length += new Vector2(d.X, d.Z).Length();
        }
        return length;
    }

    /// <summary>
    /// Clips the segment's 0..1 range against the rectangle on both axes. From x = -2 to 2 through
    /// -1..1, enter is 0.25 and exit 0.75, so it hits. Running along an edge or touching a corner
    /// is no hit.
    /// </summary>
    private static bool SegmentHitsRect(Vector3 a, Vector3 b, Vector2 min, Vector2 max)
    {
        float enter = 0, exit = 1;
        Span<float> from = [a.X, a.Z];
        Span<float> delta = [b.X - a.X, b.Z - a.Z];
        Span<float> lo = [min.X, min.Y];
        Span<float> hi = [max.X, max.Y];
        for (var axis = 0; axis < 2; axis++)
        {
            // A segment parallel to this axis's sides cannot be divided by its delta; it either
            // lies outside, or on the border, for good or sets no limit here.
            if (MathF.Abs(delta[axis]) < 1e-9f)
            {
                if (from[axis] <= lo[axis] || from[axis] >= hi[axis]) return false;
                continue;
            }
            var t0 = (lo[axis] - from[axis]) / delta[axis];
            var t1 = (hi[axis] - from[axis]) / delta[axis];
            // A negative delta meets the high side first, so the two are put in order.
            if (t0 > t1) (t0, t1) = (t1, t0);
            enter = MathF.Max(enter, t0);
            exit = MathF.Min(exit, t1);
            if (enter >= exit) return false;
        }
        return true;
    }
}
