using System.Numerics;
using Jitter2.LinearMath;

namespace Headhunt.Engine.Physics;

/// <summary>Between the game's vectors and those of the collision library.</summary>
internal static class JitterVectors
{
    public static JVector J(this Vector3 v) => new(v.X, v.Y, v.Z);
    public static Vector3 V(this JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion J(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);
}
