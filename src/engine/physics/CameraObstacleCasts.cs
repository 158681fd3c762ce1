/*
 * Adapts the physics world's sphere cast to the obstacle query cameras use, reducing each hit to
 * its distance.
 */
using System.Numerics;
using Headhunt.Engine.Cameras;

namespace Headhunt.Engine.Physics;

/// <summary>Solid colliders in the way of cameras; triggers never are.</summary>
internal sealed class CameraObstacleCasts : ICameraObstacles
{
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, int layerMask, out float hitDistance)
    {
        var hit = PhysicsWorld.CastSphere(origin, radius, direction, out var h, distance, layerMask, TriggerRule.Ignore);
        // A miss reports the whole cast length, so a clear cast of 5 yields 5.
        hitDistance = hit ? h.Distance : distance;
        return hit;
    }
}
