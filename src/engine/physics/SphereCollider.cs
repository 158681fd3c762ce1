using System.Numerics;

namespace Headhunt.Engine.Physics;

/// <summary>A ball; an uneven scale makes it as large as its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    internal override void PlaceShape(in Matrix4x4 pose)
    {
        var s = Transform.LossyScale;
        Proxy.Kind = ShapeKind.Sphere;
        Proxy.Radius = MathF.Max(MathF.Abs(radius) * MaxAbs(s.X, MaxAbs(s.Y, s.Z)), 1e-4f);
        Proxy.Position = Vector3.Transform(Center, pose).J();
        Proxy.Orientation = Transform.Rotation.J();
    }
}
