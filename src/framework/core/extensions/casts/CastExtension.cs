using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;

/// <summary>
/// Casts from a point and along a direction given in a transform's own axes (rotation only, never scale).
/// Every cast overwrites and returns the one shared result, so read it before casting again.
/// </summary>
public static class CastExtension
{
    private static CastResultData? result;

    static CastExtension() => StaticState.Register(() => result = null);

    private static CastResultData Result => result ??= new CastResultData();

    public static CastResultData RayCast(this Transform target, Vector3 direction, Vector3 offset, float distance, int layer)
    {
        var r = Result;
        r.IsHit = PhysicsWorld.CastRay(StartPoint(target, offset), target.TransformDirection(direction), out r.Hit, distance, layer,
            TriggerRule.Ignore);
        return r;
    }

    /// <summary>With <paramref name="ignoreTrigger"/> off, the physics world's default decides whether triggers are hit.</summary>
    public static CastResultData SphereCast(this Transform target, Vector3 direction, Vector3 offset, float radius, float distance,
        int layer, bool ignoreTrigger)
    {
        var r = Result;
        r.IsHit = PhysicsWorld.CastSphere(StartPoint(target, offset), radius, target.TransformDirection(direction), out r.Hit, distance,
            layer, ignoreTrigger ? TriggerRule.Ignore : TriggerRule.Default);
        return r;
    }

    /// <summary>Marks the ray of <see cref="RayCast"/> with the same arguments.</summary>
    public static void DrawRay(this Transform target, Vector3 direction, Vector3 offset, float distance, Color colour)
    {
        var start = StartPoint(target, offset);
        DebugLines.AddSegment(start, start + target.TransformDirection(direction) * distance, colour);
    }

    /// <summary>Marks the swept sphere of <see cref="SphereCast"/> with the same arguments, as a capsule.</summary>
    public static void DrawSphere(this Transform target, float radius, Vector3 direction, Vector3 offset, float distance, Color colour)
    {
        var start = StartPoint(target, offset);
        GizmosExtension.DrawCapsule(start, start + target.TransformDirection(direction) * distance, radius, colour);
    }

    private static Vector3 StartPoint(Transform target, Vector3 offset) =>
        target.Position + target.Up * offset.Y + target.Right * offset.X + target.Forward * offset.Z;
}
