using System.Numerics;
using Headhunt.Engine.Cameras;
using Headhunt.Engine.Physics;

namespace Headhunt.Game.Cameras;

/// <summary>
/// What stops one of the player's cameras: every solid collider but the walls that turn see-through in front
/// of it, which the camera looks through rather than being pushed up against. It never rests inside one of
/// those: when its place would be in such a wall, it stops in front of that wall, and when it would ease back
/// out through one, it goes straight to the far side. A wall near the player stays solid (see
/// <see cref="CameraBlockRaycasterKRV.StopShort"/>), so the camera stops in front of that one too, unless that
/// would put it in his head: then it looks on from behind the wall, as it does past anything else that solid
/// right at his head.
/// </summary>
public sealed class SeeThroughObstacles(CameraCollision collision) : ICameraObstacles
{
    // The sweep starts at the head, a little further from the wall than the feet the raycaster aims at.
    private const float SolidNearby = CameraBlockRaycasterKRV.StopShort + 0.5f;

    // Nearer than this the camera would see nothing but the back of the player's head.
    private const float Closest = 1.2f;

    private readonly float recovery = collision.Recovery;
    private readonly CastHit[] hits = new CastHit[32];
    private readonly Collider[] touching = new Collider[32];

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, int layerMask, out float hitDistance)
    {
        collision.Recovery = recovery;
        var count = PhysicsWorld.CastSphereAll(origin, radius, direction, hits, distance, layerMask, TriggerRule.Ignore);
        var allowed = distance;
        var through = 0;
        for (; through < count; through++)
        {
            var hit = hits[through];
            // Whatever stands right at his head, such as someone who has picked him up, is looked past: stopping
            // in front of it would put the camera in his head.
            if (hit.Distance >= Closest && (hit.Collider.SceneObject.Get<CameraBlockObjectKRV>() == null || hit.Distance < SolidNearby))
            {
                allowed = hit.Distance;
                break;
            }
            // Easing out across a wall would pass through it: the camera goes straight to where it may be.
            collision.Recovery = 0f;
        }

        // Where it stops must not be inside one of the walls it looked through.
        var found = PhysicsWorld.OverlapSphere(origin + direction * allowed, radius, touching, layerMask, TriggerRule.Ignore);
        for (var i = 0; i < through; i++)
        {
            if (Array.IndexOf(touching, hits[i].Collider, 0, found) < 0) continue;
            allowed = hits[i].Distance;
            break;
        }
        hitDistance = allowed;
        return allowed < distance;
    }
}
