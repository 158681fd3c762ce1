using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Game.Grounds;

/// <summary>
/// A floor that pushes whoever stands on it: away from its centre, or along the forward axis of
/// <see cref="directionObject"/>. The character controller adds <see cref="Force"/> to its velocity.
/// </summary>
public sealed class EnvForceGroundKRV : Component
{
    public float constForce;
    public bool pushFromCenter;
    public Transform? directionObject;

    public Vector3 Force(Vector3 position)
    {
        if (!pushFromCenter) return constForce * (directionObject ?? Transform).Forward;
        var away = position - Transform.Position;
        var distance = away.Length();
        return distance <= 1e-5f ? Vector3.Zero : constForce * (away / distance);
    }
}
