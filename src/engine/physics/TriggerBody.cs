namespace Headhunt.Engine.Physics;

/// <summary>
/// Marks an object moved by code whose colliders, and those of its children, set off trigger callbacks.
/// Static colliders never do; a character controller always does. Colliders under one body never trigger
/// each other.
/// </summary>
public sealed class TriggerBody : Component
{
    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    private void Refresh()
    {
        var colliders = new List<Collider>();
        SceneObject.CollectInChildren(colliders, includeInactive: true);
        foreach (var c in colliders) c.FindBody();
    }
}
