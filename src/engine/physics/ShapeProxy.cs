using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Headhunt.Engine.Physics;

/// <summary>
/// A collider as the collision library sees it: a convex shape placed in the world, a leaf of the broad
/// phase tree, and the exact ray, sweep and overlap tests against it. Capsules lie along their local y.
/// </summary>
internal sealed class ShapeProxy(Collider owner) : IDynamicTreeProxy, IRayCastable, ISweepTestable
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

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        switch (Kind)
        {
            case ShapeKind.Box:
                return NarrowPhase.RayCast(new SupportPrimitives.Box(HalfExtents), Orientation, Position, origin, direction, out lambda, out normal);
            case ShapeKind.Sphere:
                return NarrowPhase.RayCast(new SupportPrimitives.Sphere(Radius), Orientation, Position, origin, direction, out lambda, out normal);
            default:
                return NarrowPhase.RayCast(new SupportPrimitives.Capsule(Radius, HalfLength), Orientation, Position, origin, direction, out lambda, out normal);
        }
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

    /// <summary>The point of this shape nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public JVector ClosestPoint(in JVector point)
    {
        var p = new SupportPrimitives.Point();
        var identity = JQuaternion.Identity;
        JVector nearest;
        bool apart = Kind switch
        {
            ShapeKind.Box => NarrowPhase.Distance(p, new SupportPrimitives.Box(HalfExtents), identity, Orientation, point, Position,
                out _, out nearest, out _, out _),
            ShapeKind.Sphere => NarrowPhase.Distance(p, new SupportPrimitives.Sphere(Radius), identity, Orientation, point, Position,
                out _, out nearest, out _, out _),
            _ => NarrowPhase.Distance(p, new SupportPrimitives.Capsule(Radius, HalfLength), identity, Orientation, point, Position,
                out _, out nearest, out _, out _),
        };
        return apart ? nearest : point;
    }
}
