using System.Numerics;

namespace Headhunt.Engine.Cameras;

/// <summary>
/// Keeps the virtual camera on the same object in front of walls: a ball is swept from what it looks at to
/// where it would stand, and the camera stops short of the first obstacle.
/// </summary>
public sealed class CameraCollision : Component
{
    public float Radius = 0.3f;
    public int LayerMask = -1;

    /// <summary>Without one, <see cref="CameraObstacles.Current"/>.</summary>
    public ICameraObstacles? Obstacles;

    /// <summary>Seconds to ease back out once the way is clear again; pulling in is immediate.</summary>
    public float Recovery = 0.3f;

    private float distance = float.PositiveInfinity;

    public CameraState Apply(in CameraState state, Vector3 pivot, float deltaTime)
    {
        var toCamera = state.Position - pivot;
        var wanted = toCamera.Length();
        if (wanted < 1e-4f) return state;
        var direction = toCamera / wanted;
        var allowed = (Obstacles ?? CameraObstacles.Current).SphereCast(pivot, Radius, direction, wanted, LayerMask, out var hit) ? hit : wanted;
        if (allowed < distance || Recovery <= 0f) distance = allowed;
        else distance = MathF.Min(allowed, distance + (wanted - distance) * MathF.Min(1f, deltaTime / Recovery));
        distance = MathF.Min(distance, wanted);
        return state with { Position = pivot + direction * distance };
    }
}
