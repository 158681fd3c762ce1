using Headhunt.Engine;
using Headhunt.Engine.Physics;
using SCharacter;

namespace Headhunt.Game.Grounds;

/// <summary>
/// A wind or current field: every physics step a character inside its trigger is pushed along the forward axis
/// of <see cref="direction"/>, and may float free of gravity.
/// </summary>
public sealed class EnvironmentForceKRV : Component, ITriggerStay
{
    public Transform? direction;
    /// <summary>The push per second.</summary>
    public float constForce;
    public bool removePlayerGravity;

    void ITriggerStay.OnTriggerStaying(Collider other)
    {
        if (other.SceneObject.Get<SimpleCharacterControllerKRV>() is not { } mover) return;
        mover.AddEnvForce((direction ?? Transform).Forward * constForce * Time.FixedDeltaTime);
        if (removePlayerGravity) mover.RemoveGravity();
    }
}
