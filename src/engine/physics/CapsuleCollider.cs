using System.Numerics;

namespace Headhunt.Engine.Physics;

/// <summary>
/// A capsule along one of the object's axes. <see cref="Height"/> counts the rounded ends; a height below
/// twice the radius makes it a ball.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    // Turns the library's capsule, which lies along y, onto each axis.
    private static readonly Quaternion[] axisTurns =
    [
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f),
        Quaternion.Identity,
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
    ];

    private float radius = 0.5f;
    private float height = 2f;
    private Axis direction = Axis.Y;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    public float Height
    {
        get => height;
        set { height = value; ShapeChanged(); }
    }

    public Axis Direction
    {
        get => direction;
        set { direction = value; ShapeChanged(); }
    }

    internal override void PlaceShape(in Matrix4x4 pose)
    {
        var s = Transform.LossyScale;
        var (along, across) = direction switch
        {
            Axis.X => (MathF.Abs(s.X), MaxAbs(s.Y, s.Z)),
            Axis.Y => (MathF.Abs(s.Y), MaxAbs(s.X, s.Z)),
            _ => (MathF.Abs(s.Z), MaxAbs(s.X, s.Y)),
        };
        var r = MathF.Max(MathF.Abs(radius) * across, 1e-4f);
        Proxy.Kind = ShapeKind.Capsule;
        Proxy.Radius = r;
        Proxy.HalfLength = MathF.Max(0f, MathF.Abs(height) * along * 0.5f - r);
        Proxy.Position = Vector3.Transform(Center, pose).J();
        Proxy.Orientation = (Transform.Rotation * axisTurns[(int)direction]).J();
    }
}
