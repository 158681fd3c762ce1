using System.Numerics;
using Headhunt.Engine.Cameras;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Headhunt.Engine.Physics;

/// <summary>
/// Casts and overlap tests against the enabled colliders of the running game, the layer collision matrix,
/// and the static geometry for navigation. Layer masks have bit n for layer n. A cast that starts inside or
/// touching a collider does not report it; an overlap does. Nothing here allocates once warm: results go
/// into the caller's buffers, and lists of cast hits are filled nearest first.
/// </summary>
public static class PhysicsWorld
{
    public const int AllLayers = ~0;

    private static PhysicsSpace? space;
    private static readonly uint[] collide = new uint[32];

    static PhysicsWorld()
    {
        Reset();
        StaticState.Register(Reset);
    }

    /// <summary>Whether queries that leave it to the default see triggers.</summary>
    public static bool QueriesHitTriggers { get; set; }

    internal static PhysicsSpace Space
    {
        get
        {
            if (space != null) return space;
            space = new PhysicsSpace();
            CameraObstacles.Current = new CameraObstacleCasts();
            return space;
        }
    }

    /// <summary>Whether controllers on one layer are blocked by colliders on the other, and whether they trigger each other.</summary>
    public static bool LayersCollide(int a, int b) => (collide[a & 31] & (1u << (b & 31))) != 0;

    public static void SetLayersCollide(int a, int b, bool collides)
    {
        if (collides)
        {
            collide[a & 31] |= 1u << (b & 31);
            collide[b & 31] |= 1u << (a & 31);
        }
        else
        {
            collide[a & 31] &= ~(1u << (b & 31));
            collide[b & 31] &= ~(1u << (a & 31));
        }
    }

    public static bool CastRay(Vector3 origin, Vector3 direction, out CastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, TriggerRule triggers = TriggerRule.Default) =>
        Space.CastRay(origin, direction, maxDistance, layerMask, triggers, out hit);

    /// <summary>Every collider along the ray, nearest first, as many as <paramref name="hits"/> holds.</summary>
    public static int CastRayAll(Vector3 origin, Vector3 direction, Span<CastHit> hits, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, TriggerRule triggers = TriggerRule.Default) =>
        Space.CastRayAll(origin, direction, maxDistance, layerMask, triggers, hits);

    /// <summary>Sweeps a ball of <paramref name="radius"/> centred on <paramref name="origin"/>.</summary>
    public static bool CastSphere(Vector3 origin, float radius, Vector3 direction, out CastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, TriggerRule triggers = TriggerRule.Default) =>
        Space.CastSphere(origin, radius, direction, maxDistance, layerMask, triggers, out hit);

    public static int CastSphereAll(Vector3 origin, float radius, Vector3 direction, Span<CastHit> hits,
        float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, TriggerRule triggers = TriggerRule.Default) =>
        Space.CastSphereAll(origin, radius, direction, maxDistance, layerMask, triggers, hits);

    /// <summary>Sweeps the capsule whose rounded ends are centred on <paramref name="point1"/> and <paramref name="point2"/>.</summary>
    public static bool CastCapsule(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out CastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, TriggerRule triggers = TriggerRule.Default) =>
        Space.CastCapsule(point1, point2, radius, direction, maxDistance, layerMask, triggers, out hit);

    public static int CastCapsuleAll(Vector3 point1, Vector3 point2, float radius, Vector3 direction, Span<CastHit> hits,
        float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, TriggerRule triggers = TriggerRule.Default) =>
        Space.CastCapsuleAll(point1, point2, radius, direction, maxDistance, layerMask, triggers, hits);

    /// <summary>The colliders touching the ball, as many as <paramref name="results"/> holds.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int layerMask = AllLayers,
        TriggerRule triggers = TriggerRule.Default) => Sphere(center, radius, results, layerMask, triggers, false);

    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Span<Collider> results,
        int layerMask = AllLayers, TriggerRule triggers = TriggerRule.Default)
    {
        var half = Vector3.Max(Vector3.Abs(halfExtents), new Vector3(1e-4f)).J();
        var turn = rotation.J();
        var shape = new SupportPrimitives.Box(half);
        var m = JMatrix.CreateFromQuaternion(turn);
        var extent = new JVector(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M12) * half.Y + MathF.Abs(m.M13) * half.Z,
            MathF.Abs(m.M21) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M23) * half.Z,
            MathF.Abs(m.M31) * half.X + MathF.Abs(m.M32) * half.Y + MathF.Abs(m.M33) * half.Z);
        var c = center.J();
        return Space.Overlap(shape, turn, c, new JBoundingBox(c - extent, c + extent), layerMask, triggers, results, false);
    }

    public static int OverlapCapsule(Vector3 point1, Vector3 point2, float radius, Span<Collider> results, int layerMask = AllLayers,
        TriggerRule triggers = TriggerRule.Default) => Capsule(point1, point2, radius, results, layerMask, triggers, false);

    /// <summary>Whether any collider touches the ball.</summary>
    public static bool AnyInSphere(Vector3 center, float radius, int layerMask = AllLayers, TriggerRule triggers = TriggerRule.Default) =>
        Sphere(center, radius, default, layerMask, triggers, true) > 0;

    public static bool AnyInCapsule(Vector3 point1, Vector3 point2, float radius, int layerMask = AllLayers,
        TriggerRule triggers = TriggerRule.Default) => Capsule(point1, point2, radius, default, layerMask, triggers, true) > 0;

    /// <summary>
    /// Appends the surface of every enabled solid collider that does not move with a body or controller, on
    /// the given layers, as world-space triangles: three points each, wound so that (b - a) x (c - a) points
    /// out of the shape. Rounded shapes come as coarse polyhedra that enclose them.
    /// </summary>
    public static void CollectStaticGeometry(List<Vector3> triangles, int layerMask = AllLayers)
    {
        var s = Space;
        s.Sync();
        foreach (var c in s.Colliders)
        {
            if (c.IsTrigger || c.Body != null || (layerMask & (1 << c.Layer)) == 0) continue;
            StaticGeometry.Append(c.Proxy, triangles);
        }
    }

    private static int Sphere(Vector3 center, float radius, Span<Collider> results, int mask, TriggerRule triggers, bool any)
    {
        var r = MathF.Max(radius, 1e-4f);
        var c = center.J();
        var extent = new JVector(r, r, r);
        return Space.Overlap(new SupportPrimitives.Sphere(r), JQuaternion.Identity, c, new JBoundingBox(c - extent, c + extent),
            mask, triggers, results, any);
    }

    private static int Capsule(Vector3 point1, Vector3 point2, float radius, Span<Collider> results, int mask, TriggerRule triggers, bool any)
    {
        var r = MathF.Max(radius, 1e-4f);
        PhysicsSpace.Capsule(point1, point2, out var centre, out var turn, out var half);
        var extent = new JVector(r, r, r);
        var box = new JBoundingBox(Vector3.Min(point1, point2).J() - extent, Vector3.Max(point1, point2).J() + extent);
        return Space.Overlap(new SupportPrimitives.Capsule(r, half), turn, centre, box, mask, triggers, results, any);
    }

    private static void Reset()
    {
        space = null;
        QueriesHitTriggers = true;
        Array.Fill(collide, uint.MaxValue);
    }
}
