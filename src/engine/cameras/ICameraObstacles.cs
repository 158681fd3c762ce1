using System.Numerics;

namespace Headhunt.Engine.Cameras;

/// <summary>What the camera's collision asks of the world: how far a ball can travel before it hits something.</summary>
public interface ICameraObstacles
{
    /// <summary>
    /// Sweeps a ball of the radius from the origin along the unit direction, up to the distance, against the
    /// layers of the mask; true with the distance travelled when it hits something.
    /// </summary>
    bool SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, int layerMask, out float hitDistance);
}
