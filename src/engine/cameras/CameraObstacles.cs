using System.Numerics;

namespace Headhunt.Engine.Cameras;

/// <summary>The world's obstacles for cameras. Physics installs itself here; until then nothing is in the way.</summary>
public static class CameraObstacles
{
    static CameraObstacles() => StaticState.Register(() => Current = None.Instance);

    public static ICameraObstacles Current { get; set; } = None.Instance;

    private sealed class None : ICameraObstacles
    {
        public static readonly None Instance = new();

        public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, int layerMask, out float hitDistance)
        {
            hitDistance = distance;
            return false;
        }
    }
}
