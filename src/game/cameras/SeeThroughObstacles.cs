using System.Numerics;
using Headhunt.Engine.Cameras;
using Headhunt.Engine.Physics;

namespace Headhunt.Game.Cameras;

/// <summary>
/// What stops the player's camera: every solid collider but the walls that turn see-through in front of
/// it, which the camera looks through rather than being pushed up against. It still never comes to rest
/// inside one of those: when its place would be in such a wall, it stops in front of that wall. A wall
/// near the player stays solid (see <see cref="CameraBlockRaycasterKRV.StopShort"/>), so the camera stops in
/// front of that one too, unless that would put it in his head: then it looks on from behind the wall.
/// </summary>
public sealed class SeeThroughObstacles : ICameraObstacles
{
    // The sweep starts at the head, a little further from the wall than the feet the raycaster aims at.
    private const float SolidNearby = CameraBlockRaycasterKRV.StopShort + 0.5f;

    // Nearer than this the camera would see nothing but the back of the player's head.
    private const float Closest = 1.2f;

    private readonly CastHit[] hits = new CastHit[32];
    private readonly Collider[] touching = new Collider[32];

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, int layerMask, out float hitDistance)
    {
        var count = PhysicsWorld.CastSphereAll(origin, radius, direction, hits, distance, layerMask, TriggerRule.Ignore);
        var atEnd = -1;
        for (var i = 0; i < count; i++)
        {
            var hit = hits[i];
            var solid = hit.Collider.SceneObject.Get<CameraBlockObjectKRV>() == null
                || hit.Distance is < SolidNearby and >= Closest
                || EndsInside(hit.Collider, ref atEnd, origin + direction * distance, radius, layerMask);
            if (solid)
            {
                hitDistance = hit.Distance;
                return true;
            }
        }
        hitDistance = distance;
        return false;
    }

    private bool EndsInside(Collider wall, ref int found, Vector3 end, float radius, int layerMask)
    {
        if (found < 0) found = PhysicsWorld.OverlapSphere(end, radius, touching, layerMask, TriggerRule.Ignore);
        for (var i = 0; i < found; i++)
            if (touching[i] == wall) return true;
        return false;
    }
}
