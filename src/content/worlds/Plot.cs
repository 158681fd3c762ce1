using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Content.Worlds;

/// <summary>
/// Where one house stands: its middle on the ground, and the heading from its door into it. A house is
/// laid out in its own space with the door at the front (-z) and the back wall at +z.
/// </summary>
public readonly record struct Plot(int Index, Vector3 Center, float Yaw)
{
    /// <summary>The world point of a spot given in the house's own space.</summary>
    public Vector3 At(Vector3 local) => Center + Vector3.Transform(local, Euler.ToQuaternion(new Vector3(0f, Yaw, 0f)));
}
