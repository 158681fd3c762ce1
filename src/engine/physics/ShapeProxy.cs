using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Headhunt.Engine.Physics;

/// <summary>
/// A collider as the collision library sees it: a convex shape placed in the world, a leaf of the broad
/// phase tree, and the exact cast and overlap tests against it. Capsules lie along their local y.
/// </summary>
internal sealed class ShapeProxy(Collider owner) : IDynamicTreeProxy, ISweepTestable
{
    public readonly Collider Owner = owner;
    public ShapeKind Kind;
    public JVector Position;
    public JQuaternion Orientation = JQuaternion.Identity;
    public JVector HalfExtents;
    public float Radius;
    public float HalfLength;
    public JBoundingBox Box;
    public bool InTree;

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => Box;

    public void ComputeBox()
    {
        JVector extent;
        switch (Kind)
        {
            case ShapeKind.Box:
                var m = JMatrix.CreateFromQuaternion(Orientation);
                extent = new JVector(
                    MathF.Abs(m.M11) * HalfExtents.X + MathF.Abs(m.M12) * HalfExtents.Y + MathF.Abs(m.M13) * HalfExtents.Z,
                    MathF.Abs(m.M21) * HalfExtents.X + MathF.Abs(m.M22) * HalfExtents.Y + MathF.Abs(m.M23) * HalfExtents.Z,
                    MathF.Abs(m.M31) * HalfExtents.X + MathF.Abs(m.M32) * HalfExtents.Y + MathF.Abs(m.M33) * HalfExtents.Z);
                break;
            case ShapeKind.Sphere:
                extent = new JVector(Radius, Radius, Radius);
                break;
            default:
                var axis = Orientation.GetBasisY();
                extent = new JVector(
                    MathF.Abs(axis.X) * HalfLength + Radius,
                    MathF.Abs(axis.Y) * HalfLength + Radius,
                    MathF.Abs(axis.Z) * HalfLength + Radius);
                break;
        }
        Box = new JBoundingBox(Position - extent, Position + extent);
    }

    /// <summary>The normal points from the swept shape towards this one.</summary>
    public bool Sweep<T>(in T support, in JQuaternion orientation, in JVector position, in JVector sweep,
        out JVector pointA, out JVector pointB, out JVector normal, out float lambda) where T : ISupportMappable
    {
        var still = JVector.Zero;
        switch (Kind)
        {
            case ShapeKind.Box:
                return NarrowPhase.Sweep(support, new SupportPrimitives.Box(HalfExtents), orientation, Orientation, position, Position,
                    sweep, still, out pointA, out pointB, out normal, out lambda);
            case ShapeKind.Sphere:
                return NarrowPhase.Sweep(support, new SupportPrimitives.Sphere(Radius), orientation, Orientation, position, Position,
                    sweep, still, out pointA, out pointB, out normal, out lambda);
            default:
                return NarrowPhase.Sweep(support, new SupportPrimitives.Capsule(Radius, HalfLength), orientation, Orientation, position,
                    Position, sweep, still, out pointA, out pointB, out normal, out lambda);
        }
    }

    public bool Overlaps<T>(in T support, in JQuaternion orientation, in JVector position) where T : ISupportMappable => Kind switch
    {
        ShapeKind.Box => NarrowPhase.Overlap(support, new SupportPrimitives.Box(HalfExtents), orientation, Orientation, position, Position),
        ShapeKind.Sphere => NarrowPhase.Overlap(support, new SupportPrimitives.Sphere(Radius), orientation, Orientation, position, Position),
        _ => NarrowPhase.Overlap(support, new SupportPrimitives.Capsule(Radius, HalfLength), orientation, Orientation, position, Position),
    };

    public bool Overlaps(ShapeProxy other) => Kind switch
    {
        ShapeKind.Box => other.Overlaps(new SupportPrimitives.Box(HalfExtents), Orientation, Position),
        ShapeKind.Sphere => other.Overlaps(new SupportPrimitives.Sphere(Radius), Orientation, Position),
        _ => other.Overlaps(new SupportPrimitives.Capsule(Radius, HalfLength), Orientation, Position),
    };

    /// <summary>
    /// How deep the given shape sinks into this one (negative: how far apart they are), and the normal that
    /// points from the given shape towards this one.
    /// </summary>
    public float Penetration<T>(in T support, in JQuaternion orientation, in JVector position, out JVector normal)
        where T : ISupportMappable
    {
        float depth;
        switch (Kind)
        {
            case ShapeKind.Box:
                NarrowPhase.Collision(support, new SupportPrimitives.Box(HalfExtents), orientation, Orientation, position, Position,
                    out _, out _, out normal, out depth);
                break;
            case ShapeKind.Sphere:
                NarrowPhase.Collision(support, new SupportPrimitives.Sphere(Radius), orientation, Orientation, position, Position,
                    out _, out _, out normal, out depth);
                break;
            default:
                NarrowPhase.Collision(support, new SupportPrimitives.Capsule(Radius, HalfLength), orientation, Orientation, position,
                    Position, out _, out _, out normal, out depth);
                break;
        }
        return depth;
    }

    /// <summary>
    /// A ray, or a ball of <paramref name="radius"/> swept along it, against this shape: the distance to the
    /// first contact, the outward normal there and the contact point on this shape.
    /// </summary>
    public RoundCasts.Result Cast(Vector3 o, Vector3 d, float radius, float maxT, out float t, out Vector3 normal, out Vector3 point)
    {
        var c = Position.V();
        normal = point = default;
        RoundCasts.Result result;
        switch (Kind)
        {
            case ShapeKind.Sphere:
                result = RoundCasts.Sphere(o, d, c, Radius + radius, maxT, out t);
                if (result != RoundCasts.Result.Hit) return result;
                normal = Vector3.Normalize(o + d * t - c);
                point = c + normal * Radius;
                return result;
            case ShapeKind.Capsule:
                var axis = Orientation.GetBasisY().V() * HalfLength;
                result = RoundCasts.Capsule(o, d, c - axis, c + axis, Radius + radius, maxT, out t);
                if (result != RoundCasts.Result.Hit) return result;
                var at = o + d * t;
                var core = RoundCasts.ClosestOnSegment(at, c - axis, c + axis);
                normal = Vector3.Normalize(at - core);
                point = core + normal * Radius;
                return result;
            default:
                var turn = Turn;
                var back = Quaternion.Conjugate(turn);
                var h = HalfExtents.V();
                var local = Vector3.Transform(o - c, back);
                var dir = Vector3.Transform(d, back);
                result = RoundCasts.RoundedBox(local, dir, h, radius, maxT, out t, out var n);
                if (result != RoundCasts.Result.Hit) return result;
                normal = Vector3.Transform(n, turn);
                point = c + Vector3.Transform(Vector3.Clamp(local + dir * t, -h, h), turn);
                return result;
        }
    }

    /// <summary>The point of this shape nearest to <paramref name="p"/>; the point itself when inside.</summary>
    public Vector3 ClosestTo(Vector3 p)
    {
        var c = Position.V();
        switch (Kind)
        {
            case ShapeKind.Sphere:
                var away = p - c;
                var d = away.Length();
                return d <= Radius ? p : c + away * (Radius / d);
            case ShapeKind.Capsule:
                var axis = Orientation.GetBasisY().V() * HalfLength;
                var core = RoundCasts.ClosestOnSegment(p, c - axis, c + axis);
                var off = p - core;
                var len = off.Length();
                return len <= Radius ? p : core + off * (Radius / len);
            default:
                var turn = Turn;
                var h = HalfExtents.V();
                var local = Vector3.Transform(p - c, Quaternion.Conjugate(turn));
                return c + Vector3.Transform(Vector3.Clamp(local, -h, h), turn);
        }
    }

    /// <summary>
    /// How far the capsule round the segment from <paramref name="a"/> to <paramref name="b"/> stands off this
    /// shape (negative: how deep it sinks in), and the normal from this shape towards it.
    /// </summary>
    public float CapsuleGap(Vector3 a, Vector3 b, float radius, out Vector3 normal)
    {
        // The distance from a point of the segment to a convex shape is convex along the segment, so a
        // golden section search finds the nearest point.
        const float golden = 0.618034f;
        float lo = 0f, hi = 1f;
        var x1 = hi - golden;
        var x2 = golden;
        var f1 = CoreDistanceSquared(Vector3.Lerp(a, b, x1));
        var f2 = CoreDistanceSquared(Vector3.Lerp(a, b, x2));
        for (var i = 0; i < 40; i++)
        {
            if (f1 <= f2)
            {
                hi = x2;
                x2 = x1;
                f2 = f1;
                x1 = hi - golden * (hi - lo);
                f1 = CoreDistanceSquared(Vector3.Lerp(a, b, x1));
            }
            else
            {
                lo = x1;
                x1 = x2;
                f1 = f2;
                x2 = lo + golden * (hi - lo);
                f2 = CoreDistanceSquared(Vector3.Lerp(a, b, x2));
            }
        }
        var at = Vector3.Lerp(a, b, (lo + hi) * 0.5f);
        foreach (var end in (ReadOnlySpan<float>)[0f, 1f])
        {
            var p = Vector3.Lerp(a, b, end);
            if (CoreDistanceSquared(p) < CoreDistanceSquared(at)) at = p;
        }
        var core = ClosestOnCore(at);
        var away = at - core;
        var d = away.Length();
        var coreRadius = Kind == ShapeKind.Box ? 0f : Radius;
        if (d > 1e-5f)
        {
            normal = away / d;
            return d - coreRadius - radius;
        }
        // The segment runs into the shape's core: only the general test knows how deep.
        var half = (b - a) * 0.5f;
        var length = half.Length();
        var turn = length > 1e-6f ? JQuaternion.CreateFromToRotation(JVector.UnitY, (half.Y < 0f ? -half : half).J() * (1f / length))
            : JQuaternion.Identity;
        var depth = Penetration(new SupportPrimitives.Capsule(radius, length), turn, ((a + b) * 0.5f).J(), out var n);
        normal = -n.V();
        return -depth;
    }

    private float CoreDistanceSquared(Vector3 p) => Vector3.DistanceSquared(p, ClosestOnCore(p));

    /// <summary>The nearest point of the shape without its rounding: the centre, the axis segment, or the box itself.</summary>
    private Vector3 ClosestOnCore(Vector3 p)
    {
        var c = Position.V();
        switch (Kind)
        {
            case ShapeKind.Sphere:
                return c;
            case ShapeKind.Capsule:
                var axis = Orientation.GetBasisY().V() * HalfLength;
                return RoundCasts.ClosestOnSegment(p, c - axis, c + axis);
            default:
                var turn = Turn;
                var h = HalfExtents.V();
                var local = Vector3.Transform(p - c, Quaternion.Conjugate(turn));
                return c + Vector3.Transform(Vector3.Clamp(local, -h, h), turn);
        }
    }

    private Quaternion Turn => new(Orientation.X, Orientation.Y, Orientation.Z, Orientation.W);
}
