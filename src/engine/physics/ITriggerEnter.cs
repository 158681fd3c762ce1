namespace Headhunt.Engine.Physics;

/// <summary>
/// A component told, at the fixed step, that another collider began to overlap a trigger it takes part in:
/// its own trigger, or the trigger its body or controller entered.
/// </summary>
public interface ITriggerEnter
{
    void OnTriggerEntered(Collider other);
}
