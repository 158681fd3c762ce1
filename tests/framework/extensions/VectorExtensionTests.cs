/*
 * Checks the geometry helpers on vectors: splitting a path into steps, path length, cone rays,
 * range and box tests, closest points, projections, rounding and random offsets. Many cases share
 * the ten-unit line along X from Origin to Ten, which keeps the expected values easy to work out
 * by hand. Results are compared exactly where the arithmetic allows it, and with a small tolerance
 * where sines, roots or divisions bring rounding. Split gets the closest attention, because its
 * step size and the handling of its last point are easy to break.
 */
using System.Numerics;
using ZTExtension;

namespace Headhunt.Framework.Tests.Extensions;

public class VectorExtensionTests
{
    private static readonly Vector3 Origin = Vector3.Zero;
    private static readonly Vector3 Ten = new(10f, 0f, 0f);

    /// <summary>
    /// Each row holds the requested spacing and the X values expected on the ten-unit line. The
    /// real step differs from the request: the rows fit rounding 10 / spacing to a point count and
    /// taking one step fewer, at least one. Spacing 3 gives 3 points, so two steps of 5; spacing 2
    /// gives 5 points, so four steps of 2.5. The end then appears once more.
    /// </summary>
    public static TheoryData<float, float[]> EvenSplits => new()
    {
        { 3f, [0f, 5f, 10f, 10f] },
        { 2f, [0f, 2.5f, 5f, 7.5f, 10f, 10f] },
        { 10f, [0f, 10f, 10f] },
    };

    [Theory]
    [MemberData(nameof(EvenSplits))]
    public void A_straight_line_splits_into_even_steps_ending_on_its_end_twice(float distance, float[] xs)
    {
        var points = new List<Vector3> { Origin, Ten }.Split(distance);
        Assert.Equal(xs.Select(x => new Vector3(x, 0f, 0f)), points);
    }

    [Fact]
    public void A_last_move_short_of_the_end_leaves_the_end_once()
    {
        var end = new Vector3(7.3f, 0f, 1.1f);
        var points = new List<Vector3> { Origin, end }.Split(1.5f);
        // The length is about 7.38, and 7.38 / 1.5 rounds to 5, so there are four steps of about
        // 1.85. The end closes the list without a repeat here, unlike on the round lengths above.
        Assert.Equal(5, points.Count);
        Assert.Equal(end, points[^1]);
        Assert.NotEqual(end, points[^2]);
        var step = end.Length() / 4f;
        // The path starts at the origin, so end.Length() is its full length. The loop measures the
        // first three steps.
        for (var i = 1; i < 4; i++) Assert.Equal(step, Vector3.Distance(points[i - 1], points[i]), 1e-4f);
    }

    [Fact]
    public void Steps_carry_on_round_a_corner_measured_along_the_path()
    {
        var path = new List<Vector3> { Origin, new(3f, 0f, 0f), new(3f, 0f, 3f) };
        // The argument is an int here, not a float spacing. The path is 6 long and is walked in
        // three steps of 2: the second step uses 1 to reach the corner and spends the other 1 on
        // the next segment, landing on (3, 0, 1).
        var points = path.Split(4);
        Assert.Equal([Origin, new(2f, 0f, 0f), new(3f, 0f, 1f), new(3f, 0f, 3f), new(3f, 0f, 3f)], points);
    }

    [Fact]
    public void Spacing_below_the_floor_counts_as_the_floor()
    {
        var line = new List<Vector3> { Origin, new(0.3f, 0f, 0f) };
        Assert.Equal(line.Split(0.015f), line.Split(0.0001f));
        // The floor is 0.015: 0.3 / 0.015 is 20 points, hence 19 steps. Without a floor, 0.0001
        // would produce thousands of points.
        Assert.Equal(0.3f / 19f, Vector3.Distance(line[0], line.Split(0.0001f)[1]), 1e-5f);
    }

    [Fact]
    public void Paths_too_short_to_step_come_back_as_the_same_list_and_one_point_comes_back_twice()
    {
        var tiny = new List<Vector3> { Origin, new(0.005f, 0f, 0f) };
        // The very same list comes back, not a copy, so a caller that changes the result also
        // changes its input.
        Assert.Same(tiny, tiny.Split(0.001f));
        var empty = new List<Vector3>();
        Assert.Same(empty, empty.Split(1f));
        var single = new List<Vector3> { Ten };
        Assert.Equal([Ten, Ten], single.Split(1f));
    }

    [Fact]
    public void Total_distance_sums_the_segments()
    {
        Assert.Equal(0f, new List<Vector3>().TotalDistance());
        Assert.Equal(0f, new[] { Ten }.TotalDistance());
        // The corner makes the sum 10 + 5, where the straight distance between the ends would be
        // about 11.2.
        Assert.Equal(15f, new[] { Origin, Ten, new Vector3(10f, 5f, 0f) }.TotalDistance());
    }

    /// <summary>
    /// The angle is measured to each side, so 90 spans -90 to 90. The two edges come first, then
    /// ray i lies at -90 + i * 180 / rays, counted from 1: four rays give -45, 0, 45 and 90. The
    /// last ray repeats the right edge, and zero rays leave just the edges.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -90f, 90f })]
    [InlineData(2, new[] { -90f, 90f, 0f, 90f })]
    [InlineData(4, new[] { -90f, 90f, -45f, 0f, 45f, 90f })]
    public void Cone_directions_are_the_two_edges_then_the_rays_across(int rays, float[] degrees)
    {
        var directions = Vector3.UnitZ.GetConeDirections(90f, rays);
        Assert.Equal(degrees.Length, directions.Count);
        for (var i = 0; i < degrees.Length; i++)
        {
            // Forward is +Z and positive degrees turn towards +X, hence sine for X and cosine for
            // Z.
            var rad = degrees[i] * MathF.PI / 180f;
            AssertNear(new Vector3(MathF.Sin(rad), 0f, MathF.Cos(rad)), directions[i]);
        }
    }

    /// <summary>
    /// (3, 0, 4) lies exactly 5 from the origin, so the first row tests the boundary itself.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(4.999f, false)]
    [InlineData(5.001f, true)]
    public void A_point_exactly_at_the_range_is_in_range(float range, bool inRange) =>
        Assert.Equal(inRange, new Vector3(3f, 0f, 4f).IsInRange(Origin, range));

    /// <summary>
    /// The point sits 3 above the line, so its foot is at the same X, clamped to 0 and 10 beyond
    /// the ends.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(4f, 4f)]
    [InlineData(12f, 10f)]
    public void The_closest_point_of_a_segment_stays_on_it(float x, float expected)
    {
        Assert.Equal(new Vector3(expected, 0f, 0f), new Vector3(x, 3f, 0f).ClosestPointOnLineSegment(Origin, Ten));
        // The overload on plain floats takes point, start and end in that order and must agree
        // with the vector one.
        Assert.Equal(new Vector3(expected, 0f, 0f), Vector3Extension.ClosestPointOnLineSegment(x, 3f, 0f, 0f, 0f, 0f, 10f, 0f, 0f));
    }

    [Fact]
    public void Degenerate_lines_and_segments_fall_back_to_their_point()
    {
        var p = new Vector3(5f, 5f, 5f);
        Assert.Equal(Ten, p.ClosestPointOnLineSegment(Ten, Ten));
        // The first argument is a direction, not a second point. One as short as 0.001 counts as
        // no direction, so the line's own point is returned; with a length of 3 the projection
        // works normally.
        Assert.Equal(Ten, p.GetProjectionPoint(new Vector3(0.001f, 0f, 0f), Ten));
        Assert.Equal(new Vector3(5f, 0f, 0f), p.GetProjectionPoint(new Vector3(3f, 0f, 0f), Ten));
    }

    /// <summary>
    /// 2.5 goes to 2 and -3.5 to -4, the even neighbours. 0.125 is exact in binary, so it is a true
    /// half and goes to 0.12, while 1.2351 lies past the half and goes up.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 2f)]
    [InlineData(-3.5f, 0, -4f)]
    [InlineData(0.125f, 2, 0.12f)]
    [InlineData(1.2351f, 2, 1.24f)]
    public void Rounding_sends_halves_to_even(float value, int decimals, float expected) =>
        Assert.Equal(new Vector3(expected), new Vector3(value).Round(decimals));

    /// <summary>
    /// The box reaches one unit each way from Origin, and a point on a face counts as outside.
    /// </summary>
    [Theory]
    [InlineData(0.9f, -0.9f, true)]
    [InlineData(1f, 0f, false)]
    [InlineData(0f, -1f, false)]
    public void Rect_tests_are_strict_on_every_axis(float x, float y, bool inside) =>
        Assert.Equal(inside, new Vector3(x, y, 0.5f).IsInRect(Origin, Vector3.One));

    [Fact]
    public void Angles_and_flat_points()
    {
        Assert.Equal(90f, new Vector2(0f, 2f).GetRightZAngle(), 1e-4f);
        // Angles are signed from +X, so the third quadrant gives -135 rather than 225, and Z is
        // ignored.
        Assert.Equal(-135f, new Vector3(-1f, -1f, 7f).GetRightZAngle(), 1e-4f);
        Assert.Equal(new Vector3(5f, 5f, 0f), Ten.GetMiddlePoint(new Vector3(0f, 10f, 0f)));
        Assert.Equal([new Vector3(1f, 2f, 0f)], new[] { new Vector2(1f, 2f) }.IEnumerableVector3());
    }

    [Fact]
    public void Random_points_stay_within_each_axis_range()
    {
        Headhunt.Engine.Rng.Seed(5);
        var centre = new Vector3(10f, 20f, 30f);
        for (var i = 0; i < 200; i++)
        {
            var p = centre.GetRandomInRange(1f, 0f, 3f);
            Assert.InRange(p.X, 9f, 11f);
            // A range of zero must leave that axis untouched, so the comparison is exact; the
            // other ranges reach that far to either side.
            Assert.Equal(20f, p.Y);
            Assert.InRange(p.Z, 27f, 33f);
        }
    }

    /// <summary>
    /// Compares by distance, since directions built from sines and cosines rarely match to the last
    /// bit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
