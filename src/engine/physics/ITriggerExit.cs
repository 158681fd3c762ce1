namespace Headhunt.Engine.Physics;

/// <summary>
/// A component told at the fixed step that a trigger overlap ended, also because either side was disabled,
/// deactivated or destroyed. It is told even while it is disabled itself, as long as it is not destroyed.
/// </summary>
public interface ITriggerExit
{
    void OnTriggerExited(Collider other);
}
