/*
 * Checks the physics world's casts, overlaps and closest points against answers worked out
 * separately in the tests. The random tests draw from fixed seeds, compute the expected distance
 * by formula, and compare it with the query's result; the others place a few colliders by hand, so
 * that the expected numbers follow from their positions and sizes. Colliders are created inside a
 * test host, and a test that reuses the host for many shapes destroys the old one and steps before
 * making the next.
 */
using System.Numerics;
using Headhunt.Engine.Physics;
using Headhunt.Testing;
using static Headhunt.Engine.Tests.Physics.PhysicsScene;

namespace Headhunt.Engine.Tests.Physics;

public class CastTests
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// The ray starts outside the ball and aims at a random point 1.5 radii from its centre, which
    /// gives both hits and misses.
    /// </summary>
    [Fact]
    public void Rays_against_balls_match_the_quadratic()
    {
        using var host = new TestHost();
        var rng = new Random(11);
        var hits = 0;
        for (var i = 0; i < 400; i++)
        {
            var centre = new Vector3(Next(rng, -5f, 5f), Next(rng, -5f, 5f), Next(rng, -5f, 5f));
            var radius = Next(rng, 0.2f, 2f);
            var ball = Ball(centre, radius);
            // At least 0.1 outside the surface and at most 10 from the centre, so a near hit lies
            // within the cast's 20 units.
            var origin = centre + RandomUnit(rng) * Next(rng, radius + 0.1f, 10f);
            var dir = Vector3.Normalize(centre + RandomUnit(rng) * radius * 1.5f - origin);

            // Nearest root of |o + t d - c|^2 = r^2.
            var m = origin - centre;
            var b = Vector3.Dot(m, dir);
            var disc = b * b - (m.LengthSquared() - radius * radius);
            // NaN stands for a miss. With the ball 5 ahead and radius 1, b is -5 and disc 25 - 24
            // = 1, so the distance is 5 - 1 = 4.
            var expected = disc >= 0f && -b - MathF.Sqrt(disc) >= 0f ? -b - MathF.Sqrt(disc) : float.NaN;

            var hit = PhysicsWorld.CastRay(origin, dir, out var h, 20f);
            Assert.Equal(!float.IsNaN(expected), hit);
            if (hit)
            {
                hits++;
                Assert.Equal(expected, h.Distance, Tolerance);
                Assert.Same(ball, h.Collider);
                Assert.True(Vector3.Distance(origin + dir * expected, h.Point) < Tolerance);
                Assert.True(Vector3.Distance(Vector3.Normalize(h.Point - centre), h.Normal) < Tolerance);
            }
            // The old ball has to be gone before the next round, or its ray could hit the wrong
            // one.
            ball.SceneObject.Destroy();
            host.Step();
        }
        // Bounds on both sides make sure that hits and misses were both tried in number.
        Assert.InRange(hits, 50, 350);
    }

    [Fact]
    public void Rays_against_turned_scaled_boxes_match_the_slab_test()
    {
        using var host = new TestHost();
        var rng = new Random(12);
        var hits = 0;
        for (var i = 0; i < 400; i++)
        {
            var centre = new Vector3(Next(rng, -3f, 3f), Next(rng, -3f, 3f), Next(rng, -3f, 3f));
            var size = new Vector3(Next(rng, 0.2f, 2f), Next(rng, 0.2f, 2f), Next(rng, 0.2f, 2f));
            var scale = new Vector3(Next(rng, 0.5f, 2f), Next(rng, 0.5f, 2f), Next(rng, 0.5f, 2f));
            // A unit vector with w between -1 and 1 gives turns of 90 to 270 degrees about a
            // random axis, so the boxes are far from aligned.
            var turn = Quaternion.Normalize(new Quaternion(RandomUnit(rng), Next(rng, -1f, 1f)));
            var box = Box(centre, size, turn);
            // Scale is set after the collider exists, so the query has to take in the transform's
            // scale as well as the box's size.
            box.Transform.LocalScale = scale;
            // Half sizes reach at most 2 * 2 / 2 = 2, so the farthest corner is about 3.46 from
            // the centre and a start 4 or more away is outside.
            var origin = centre + RandomUnit(rng) * Next(rng, 4f, 8f);
            var dir = Vector3.Normalize(centre + RandomUnit(rng) * 1.5f - origin);

            var half = size * scale * 0.5f;
            // The conjugate undoes a unit quaternion's turn. Taking the ray into the box's own
            // frame keeps lengths, so the slab distance compares directly with the world one; only
            // the normal must be turned back.
            var back = Quaternion.Conjugate(turn);
            var expected = Slab(Vector3.Transform(origin - centre, back), Vector3.Transform(dir, back), half, out var localNormal);

            var hit = PhysicsWorld.CastRay(origin, dir, out var h, 20f);
            Assert.Equal(expected.HasValue, hit);
            if (hit)
            {
                hits++;
                Assert.Equal(expected!.Value, h.Distance, Tolerance);
                Assert.True(Vector3.Distance(Vector3.Transform(localNormal, turn), h.Normal) < Tolerance);
            }
            box.SceneObject.Destroy();
            host.Step();
        }
        Assert.InRange(hits, 100, 350);
    }

    /// <summary>
    /// The closed form is the height of the shape's lowest point above the plane divided by the
    /// downward speed. From y = 5 with radius 1 and dir.Y = -0.5 that is (5 - 1 - 0.25) / 0.5 =
    /// 7.5.
    /// </summary>
    [Fact]
    public void Sphere_and_capsule_sweeps_onto_a_plane_match_the_closed_form()
    {
        using var host = new TestHost();
        var top = 0.25f;
        // The top face is at y = 0.25, and the slab is wide enough that the most slanted sweep
        // still lands on it and not on its rim.
        Box(new Vector3(0f, top - 0.5f, 0f), new Vector3(200f, 1f, 200f));
        var rng = new Random(13);
        for (var i = 0; i < 300; i++)
        {
            // The radius and the capsule's half axis can each take up to 1.5 off the height, so
            // starting at 3.5 leaves even the lowest shape at 0.5, above the plane.
            var origin = new Vector3(Next(rng, -10f, 10f), Next(rng, 3.5f, 8f), Next(rng, -10f, 10f));
            var dir = Vector3.Normalize(new Vector3(Next(rng, -1f, 1f), Next(rng, -1f, -0.2f), Next(rng, -1f, 1f)));
            var radius = Next(rng, 0.1f, 1.5f);

            Assert.True(PhysicsWorld.CastSphere(origin, radius, dir, out var hit, 100f));
            Assert.Equal((origin.Y - radius - top) / -dir.Y, hit.Distance, Tolerance);
            Assert.True(Vector3.Distance(Vector3.UnitY, hit.Normal) < Tolerance);
            Assert.Equal(top, hit.Point.Y, Tolerance);

            var axis = RandomUnit(rng) * Next(rng, 0f, 1.5f);
            // Whichever end of the axis is lower touches first, one radius below its centre.
            var lowest = MathF.Min(origin.Y + axis.Y, origin.Y - axis.Y) - radius;
            Assert.True(PhysicsWorld.CastCapsule(origin - axis, origin + axis, radius, dir, out var capsuleHit, 100f));
            Assert.Equal((lowest - top) / -dir.Y, capsuleHit.Distance, Tolerance);
        }
    }

    /// <summary>
    /// Sweeping a sphere of radius r against a ball of radius 1 equals casting a ray against a ball
    /// of radius 1 + r.
    /// </summary>
    [Fact]
    public void Sphere_sweeps_against_balls_match_the_grown_ball()
    {
        using var host = new TestHost();
        var rng = new Random(14);
        var ball = Ball(Vector3.Zero, 1f);
        for (var i = 0; i < 300; i++)
        {
            var r = Next(rng, 0.1f, 1f);
            var origin = RandomUnit(rng) * Next(rng, 2.5f, 6f);
            var dir = Vector3.Normalize(RandomUnit(rng) * 1.5f - origin);
            var m = origin;
            var b = Vector3.Dot(m, dir);
            var disc = b * b - (m.LengthSquared() - (1f + r) * (1f + r));
            var hit = PhysicsWorld.CastSphere(origin, r, dir, out var h, 20f);
            // The sign of disc is enough here: the start is at least 2.5 out, beyond the largest
            // grown ball of 2, and the aim point is only 1.5 out, so the ray heads inward and the
            // near root is positive.
            Assert.Equal(disc >= 0f, hit);
            if (!hit) continue;
            Assert.Equal(-b - MathF.Sqrt(disc), h.Distance, Tolerance);
            // The contact lies on the real ball, not on the grown one.
            Assert.Equal(1f, h.Point.Length(), Tolerance);
            Assert.Same(ball, h.Collider);
        }
    }

    /// <summary>
    /// The trigger stands in front of the solid box, so which of the two is hit shows whether
    /// triggers counted. Default follows QueriesHitTriggers, while Ignore and Hit override it, as
    /// the rows that set the two against each other show.
    /// </summary>
    [Fact]
    public void Casts_filter_by_start_layer_and_trigger_rule()
    {
        using var host = new TestHost();
        var solid = Box(new Vector3(0f, 0f, 5f), Vector3.One, layer: 3);
        var trigger = Box(new Vector3(0f, 0f, 3f), Vector3.One, layer: 4, trigger: true);
        // All casts start overlapping this box, which must not be reported; the last row masks out
        // everything else and expects no hit.
        var enclosing = Box(Vector3.Zero, new Vector3(0.5f), layer: 5);

        (int mask, TriggerRule rule, bool hitsTriggers, Collider? expected)[] cases =
        [
            (PhysicsWorld.AllLayers, TriggerRule.Default, true, trigger),
            (PhysicsWorld.AllLayers, TriggerRule.Default, false, solid),
            (PhysicsWorld.AllLayers, TriggerRule.Ignore, true, solid),
            (PhysicsWorld.AllLayers, TriggerRule.Hit, false, trigger),
            (1 << 3, TriggerRule.Hit, true, solid),
            (1 << 5, TriggerRule.Hit, true, null),
        ];
        foreach (var (mask, rule, hitsTriggers, expected) in cases)
        {
            // This setting is static, so it is set for each row before the casts.
            PhysicsWorld.QueriesHitTriggers = hitsTriggers;
            var ray = PhysicsWorld.CastRay(Vector3.Zero, Vector3.UnitZ, out var rayHit, 20f, mask, rule);
            var sphere = PhysicsWorld.CastSphere(Vector3.Zero, 0.2f, Vector3.UnitZ, out var sphereHit, 20f, mask, rule);
            var capsule = PhysicsWorld.CastCapsule(new Vector3(-0.2f, 0f, 0f), new Vector3(0.2f, 0f, 0f), 0.2f, Vector3.UnitZ,
                out var capsuleHit, 20f, mask, rule);
            Assert.Equal(expected != null, ray);
            Assert.Equal(expected != null, sphere);
            Assert.Equal(expected != null, capsule);
            if (expected == null) continue;
            Assert.Same(expected, rayHit.Collider);
            Assert.Same(expected, sphereHit.Collider);
            Assert.Same(expected, capsuleHit.Collider);
        }
        _ = enclosing;
    }

    [Fact]
    public void All_hits_come_nearest_first_and_fit_the_buffer()
    {
        using var host = new TestHost();
        // Created out of order, so that creation order cannot pass for sorting by distance.
        var far = Box(new Vector3(0f, 0f, 9f), Vector3.One);
        var near = Box(new Vector3(0f, 0f, 3f), Vector3.One);
        var middle = Ball(new Vector3(0f, 0f, 6f), 0.5f);
        // Stands 5 to the side and must stay out of the results.
        Box(new Vector3(5f, 0f, 6f), Vector3.One);

        var hits = new CastHit[8];
        Assert.Equal(3, PhysicsWorld.CastRayAll(Vector3.Zero, Vector3.UnitZ, hits, 20f));
        Assert.Equal([near, middle, far], hits[..3].Select(h => h.Collider));
        Assert.Equal([2.5f, 5.5f, 8.5f], hits[..3].Select(h => MathF.Round(h.Distance, 3)));

        Assert.Equal(3, PhysicsWorld.CastSphereAll(Vector3.Zero, 0.25f, Vector3.UnitZ, hits, 20f));
        Assert.Equal([near, middle, far], hits[..3].Select(h => h.Collider));
        Assert.Equal(3, PhysicsWorld.CastCapsuleAll(new Vector3(0f, -0.3f, 0f), new Vector3(0f, 0.3f, 0f), 0.2f, Vector3.UnitZ, hits, 20f));
        Assert.Equal([near, middle, far], hits[..3].Select(h => h.Collider));

        // Three colliders are in the way but the buffer holds two: the farthest must be the one
        // left out, and the count must match what was written.
        var two = new CastHit[2];
        Assert.Equal(2, PhysicsWorld.CastRayAll(Vector3.Zero, Vector3.UnitZ, two, 20f));
        Assert.Equal([near, middle], two.Select(h => h.Collider));
    }

    /// <summary>
    /// The box's near face gives the expected distance at each stage: its z less half its depth.
    /// Some changes are followed by a step and some are queried at once, and both must be seen.
    /// </summary>
    [Fact]
    public void Queries_follow_colliders_that_move_turn_or_change_shape()
    {
        using var host = new TestHost();
        var box = Box(new Vector3(0f, 0f, 5f), Vector3.One);
        Assert.True(PhysicsWorld.CastRay(Vector3.Zero, Vector3.UnitZ, out var hit, 20f));
        Assert.Equal(4.5f, hit.Distance, Tolerance);

        // Moved in this frame, then on through later frames, and under a moving parent.
        box.Transform.Position = new Vector3(0f, 0f, 8f);
        host.Step();
        Assert.True(PhysicsWorld.CastRay(Vector3.Zero, Vector3.UnitZ, out hit, 20f));
        Assert.Equal(7.5f, hit.Distance, Tolerance);
        // No step between this move and the cast.
        box.Transform.Position = new Vector3(0f, 0f, 6f);
        Assert.True(PhysicsWorld.CastRay(Vector3.Zero, Vector3.UnitZ, out hit, 20f));
        Assert.Equal(5.5f, hit.Distance, Tolerance);

        // The centre stays at 6 and the depth becomes 3, so the near face moves to 6 - 1.5 = 4.5.
        box.Size = new Vector3(1f, 1f, 3f);
        Assert.True(PhysicsWorld.CastRay(Vector3.Zero, Vector3.UnitZ, out hit, 20f));
        Assert.Equal(4.5f, hit.Distance, Tolerance);

        var carrier = new SceneObject("carrier");
        box.Transform.SetParent(carrier.Transform);
        host.Step();
        // The carrier was at the origin when the box joined it, so the box goes from z = 6 to 4
        // and its near face to 2.5.
        carrier.Transform.Position = new Vector3(0f, 0f, -2f);
        host.Step();
        Assert.True(PhysicsWorld.CastRay(Vector3.Zero, Vector3.UnitZ, out hit, 20f));
        Assert.Equal(2.5f, hit.Distance, Tolerance);

        box.Enabled = false;
        Assert.False(PhysicsWorld.CastRay(Vector3.Zero, Vector3.UnitZ, out _, 20f));
        // Enabled again first, so the last cast can miss only because the object is inactive.
        box.Enabled = true;
        box.SceneObject.SetActive(false);
        Assert.False(PhysicsWorld.CastRay(Vector3.Zero, Vector3.UnitZ, out _, 20f));
    }

    [Fact]
    public void Overlaps_find_what_the_shape_touches()
    {
        using var host = new TestHost();
        var box = Box(new Vector3(0f, 0f, 0f), new Vector3(2f, 2f, 2f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f));
        var ball = Ball(new Vector3(5f, 0.5f, 0f), 1f, layer: 2);
        var trigger = Box(new Vector3(0f, 0f, 5f), Vector3.One, trigger: true);
        var found = new Collider[4];
        // Turned by 45 degrees, the 2 by 2 box points an edge along x at sqrt(2). A sphere of
        // radius 0.5 centred 0.45 beyond it touches; one 0.55 beyond does not.
        var corner = MathF.Sqrt(2f);

        (Func<Span<Collider>, int> query, Collider[] expected)[] cases =
        [
            (b => PhysicsWorld.OverlapSphere(new Vector3(corner + 0.45f, 0f, 0f), 0.5f, b), [box]),
            (b => PhysicsWorld.OverlapSphere(new Vector3(corner + 0.55f, 0f, 0f), 0.5f, b), []),
            (b => PhysicsWorld.OverlapSphere(new Vector3(3.5f, 0f, 0f), 0.6f, b), [ball]),
            (b => PhysicsWorld.OverlapSphere(new Vector3(3.5f, 0f, 0f), 0.6f, b, ~(1 << 2)), []),
            (b => PhysicsWorld.OverlapSphere(new Vector3(0f, 0f, 5f), 0.2f, b), [trigger]),
            (b => PhysicsWorld.OverlapSphere(new Vector3(0f, 0f, 5f), 0.2f, b, triggers: TriggerRule.Ignore), []),
            (b => PhysicsWorld.OverlapBox(new Vector3(2.5f, 0f, 0f), new Vector3(1.6f, 0.2f, 0.2f), Quaternion.Identity, b), [box, ball]),
            (b => PhysicsWorld.OverlapCapsule(new Vector3(0f, 3f, 0f), new Vector3(5f, 3f, 0f), 2.05f, b), [box, ball]),
            (b => PhysicsWorld.OverlapCapsule(new Vector3(0f, 3f, 0f), new Vector3(5f, 3f, 0f), 1.95f, b), [ball]),
        ];
        // In the capsule rows the axis runs at y = 3, which is 2 above the box's top and 1.5 from
        // the ball's surface, so 2.05 reaches both and 1.95 only the ball. The OverlapBox row
        // passes half sizes: 1.6 about x = 2.5 covers 0.9 to 4.1.
        foreach (var (query, expected) in cases)
        {
            var n = query(found);
            // Sorted on both sides because the order of overlap results is not part of what is
            // tested.
            Assert.Equal(expected.OrderBy(c => c.InstanceId), found[..n].OrderBy(c => c.InstanceId));
        }
        // The ball's centre is sqrt(1.5² + 0.5²), about 1.58, away, so its surface is 0.58 off:
        // within 0.6 but not 0.4.
        Assert.True(PhysicsWorld.AnyInSphere(new Vector3(3.5f, 0f, 0f), 0.6f));
        Assert.False(PhysicsWorld.AnyInSphere(new Vector3(3.5f, 0f, 0f), 0.4f));
        // The mask leaves out the ball's layer, so the box 2 below the axis has to be what is
        // found.
        Assert.True(PhysicsWorld.AnyInCapsule(new Vector3(0f, 3f, 0f), new Vector3(5f, 3f, 0f), 2.1f, 1 << 0, TriggerRule.Ignore));
        Assert.False(PhysicsWorld.AnyInCapsule(new Vector3(0f, 3f, 0f), new Vector3(5f, 3f, 0f), 1.4f));
    }

    [Fact]
    public void Closest_points_lie_on_the_surface_or_are_the_point_inside()
    {
        using var host = new TestHost();
        var box = Box(Vector3.Zero, new Vector3(2f, 2f, 2f));
        // Height counts the round ends: the capsule reaches 1.5 from its centre along x, with a
        // straight part of 1 either way.
        var capsule = new SceneObject("capsule").Add(new CapsuleCollider { Radius = 0.5f, Height = 3f, Direction = Axis.X });
        capsule.Transform.Position = new Vector3(0f, 5f, 0f);

        Assert.Equal(new Vector3(1f, 1f, 0.5f), box.ClosestPoint(new Vector3(3f, 4f, 0.5f)));
        Assert.Equal(new Vector3(0.2f, 0.3f, 0f), box.ClosestPoint(new Vector3(0.2f, 0.3f, 0f)));
        var onCapsule = capsule.ClosestPoint(new Vector3(4f, 5f, 0f));
        Assert.True(Vector3.Distance(new Vector3(1.5f, 5f, 0f), onCapsule) < 1e-4f);
        onCapsule = capsule.ClosestPoint(new Vector3(0.3f, 8f, 0f));
        Assert.True(Vector3.Distance(new Vector3(0.3f, 5.5f, 0f), onCapsule) < 1e-4f);
    }

    [Fact]
    public void Cameras_are_kept_out_of_solid_colliders_but_not_triggers()
    {
        using var host = new TestHost();
        Box(new Vector3(0f, 0f, 3f), new Vector3(4f, 4f, 1f), trigger: true);
        Box(new Vector3(0f, 0f, 6f), new Vector3(4f, 4f, 1f), layer: 2);

        var obstacles = Cameras.CameraObstacles.Current;
        // The trigger at z = 3 is passed by. The result is how far the sphere's centre travels:
        // the box's near face at 5.5 less the radius 0.3.
        Assert.True(obstacles.SphereCast(Vector3.Zero, 0.3f, Vector3.UnitZ, 10f, PhysicsWorld.AllLayers, out var distance));
        Assert.Equal(6f - 0.5f - 0.3f, distance, Tolerance);
        // With the solid box masked out nothing blocks, and distance must come back as the full
        // length asked for.
        Assert.False(obstacles.SphereCast(Vector3.Zero, 0.3f, Vector3.UnitZ, 10f, ~(1 << 2), out distance));
        Assert.Equal(10f, distance);
    }

    /// <summary>Ray against a box centred on the origin: distance and entry face, or none.</summary>
    private static float? Slab(Vector3 o, Vector3 d, Vector3 half, out Vector3 normal)
    {
        normal = default;
        float enter = 0f, leave = float.MaxValue;
        var axis = -1;
        for (var i = 0; i < 3; i++)
        {
            // Parallel to this pair of faces: a start outside them can never get in, and one
            // between them sets no limit.
            if (MathF.Abs(d[i]) < 1e-9f)
            {
                if (MathF.Abs(o[i]) > half[i]) return null;
                continue;
            }
            var a = (-half[i] - o[i]) / d[i];
            var b = (half[i] - o[i]) / d[i];
            if (a > b) (a, b) = (b, a);
            // Only a crossing ahead of the start sets axis, so a ray that begins inside leaves it
            // at -1 and counts as a miss. From z = -5 along +z with half size 1, a is 4 and b is
            // 6.
            if (a > enter) { enter = a; axis = i; }
            leave = MathF.Min(leave, b);
        }
        // A box behind the ray has a negative leave, which falls below enter's starting 0.
        if (enter > leave || axis < 0) return null;
        var n = Vector3.Zero;
        // The entry face looks back against the ray.
        n[axis] = d[axis] > 0f ? -1f : 1f;
        normal = n;
        return enter;
    }
}
