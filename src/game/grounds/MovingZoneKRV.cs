using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Session;

namespace Headhunt.Game.Grounds;

/// <summary>
/// A zone on a moving platform that carries the player: he rides as a child of <see cref="Main"/> while inside
/// and goes back under the gameplay manager when he leaves.
/// </summary>
public sealed class MovingZoneKRV : Component, ITriggerEnter, ITriggerExit
{
    public Transform? moveTransform;

    public Transform Main => moveTransform ?? Transform;

    void ITriggerEnter.OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.CompareTag("Player")) other.SceneObject.Transform.SetParent(Main);
    }

    void ITriggerExit.OnTriggerExited(Collider other)
    {
        if (other.SceneObject.CompareTag("Player") && GameplayManagerKRV.Ins is { } manager)
            other.SceneObject.Transform.SetParent(manager.Transform);
    }
}
