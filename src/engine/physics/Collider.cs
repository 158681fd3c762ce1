using System.Numerics;

namespace Headhunt.Engine.Physics;

/// <summary>
/// A convex shape on a scene object that casts, overlaps and character controllers can hit. It follows its
/// transform, moving ones included, and sits on the object's layer. A trigger is passed through by
/// controllers and reports overlaps with bodies and controllers instead.
/// </summary>
public abstract class Collider : Component
{
    private Vector3 center;
    private bool isTrigger;

    internal readonly ShapeProxy Proxy;
    internal int SpaceSlot = -1;
    internal int HotUntilFrame;
    internal bool IsHot;
    internal bool ShapeDirty = true;
    internal Matrix4x4 SyncedPose;

    protected Collider() => Proxy = new ShapeProxy(this);

    /// <summary>The shape's middle in the object's own space.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; ShapeChanged(); }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set { isTrigger = value; ShapeChanged(); }
    }

    public int Layer => SceneObject.Layer;

    /// <summary>The object whose body or controller this collider moves with, if any.</summary>
    internal SceneObject? Body { get; private set; }

    /// <summary>The point of the collider nearest to <paramref name="point"/>; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (SpaceSlot >= 0) PhysicsWorld.Space.Sync();
        else Refresh();
        return Proxy.ClosestTo(point);
    }

    protected override void OnEnable()
    {
        FindBody();
        PhysicsWorld.Space.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Space.Remove(this);

    /// <summary>Places <see cref="Proxy"/> for the given pose of the object.</summary>
    internal abstract void PlaceShape(in Matrix4x4 pose);

    /// <summary>Brings the shape in line with the transform; true when it changed.</summary>
    internal bool Refresh()
    {
        var pose = Transform.LocalToWorld;
        if (!ShapeDirty && pose == SyncedPose) return false;
        SyncedPose = pose;
        ShapeDirty = false;
        PlaceShape(pose);
        Proxy.ComputeBox();
        return true;
    }

    internal void FindBody()
    {
        Body = null;
        for (var t = Transform; t != null; t = t.Parent)
        {
            var o = t.SceneObject;
            if (o.Get<CharacterController>() is { IsDestroyed: false } || o.Get<TriggerBody>() is { IsActiveAndEnabled: true })
            {
                Body = o;
                return;
            }
        }
    }

    protected void ShapeChanged()
    {
        ShapeDirty = true;
        if (SpaceSlot >= 0) PhysicsWorld.Space.MarkHot(this);
    }

    /// <summary>The largest of the absolute values, for shapes that stay round under any scale.</summary>
    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
