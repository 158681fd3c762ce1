using System.Numerics;

namespace Headhunt.Engine.Physics;

/// <summary>A box, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    /// <summary>Full edge lengths in the object's own space.</summary>
    public Vector3 Size
    {
        get => size;
        set { size = value; ShapeChanged(); }
    }

    internal override void PlaceShape(in Matrix4x4 pose)
    {
        var half = Vector3.Abs(size * Transform.LossyScale) * 0.5f;
        Proxy.Kind = ShapeKind.Box;
        Proxy.HalfExtents = Vector3.Max(half, new Vector3(1e-4f)).J();
        Proxy.Position = Vector3.Transform(Center, pose).J();
        Proxy.Orientation = Transform.Rotation.J();
    }
}
