using System.Numerics;

namespace Headhunt.Engine.Cameras;

/// <summary>
/// Moves the virtual camera on the same object to a better place before its collision runs: the game's own
/// rules for where a camera may stand. It gets where the camera would stand and the point it turns about.
/// </summary>
public abstract class CameraFraming : Component
{
    public abstract CameraState Frame(in CameraState state, Vector3 pivot, float deltaTime);
}
