using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Data;

namespace Headhunt.Game.Interactables;

/// <summary>Keeps the world objects that are touching its trigger, newest last.</summary>
public class InteractableTriggerKRV : Component, ITriggerEnter, ITriggerExit
{
    public List<InteractableObjectKRV> detectedObjects = [];

    public bool HasObject => detectedObjects.Count > 0;

    void ITriggerEnter.OnTriggerEntered(Collider other)
    {
        if (other.Get<InteractableObjectKRV>() is { } found && !detectedObjects.Contains(found)) detectedObjects.Add(found);
    }

    void ITriggerExit.OnTriggerExited(Collider other)
    {
        if (other.Get<InteractableObjectKRV>() is { } found) detectedObjects.Remove(found);
    }

    /// <summary>The newest object that needs nothing to be used, taken off the list; none when there is no such object.</summary>
    public InteractableObjectKRV? PopInteractableItem()
    {
        for (var i = detectedObjects.Count - 1; i >= 0; i--)
        {
            var found = detectedObjects[i];
            if (found.RequireItem != null) continue;
            detectedObjects.RemoveAt(i);
            return found;
        }
        return null;
    }

    private void OnWorldLoaded(WorldDataKRV world) => detectedObjects.Clear();
}
