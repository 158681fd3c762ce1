/// <summary>Callbacks by event name, such as the named moments of animation clips.</summary>
public class Observer
{
    private readonly Dictionary<string, List<Action>> events = new(StringComparer.Ordinal);

    /// <summary>The same callback registered twice runs twice.</summary>
    public void RegisterEvent(string eventName, Action callback)
    {
        if (!events.TryGetValue(eventName, out var callbacks)) events[eventName] = callbacks = [];
        callbacks.Add(callback);
    }

    /// <summary>Removes the latest registration of an equal callback.</summary>
    public void UnregisterEvent(string eventName, Action callback)
    {
        if (!events.TryGetValue(eventName, out var callbacks)) return;
        var index = callbacks.LastIndexOf(callback);
        if (index >= 0) callbacks.RemoveAt(index);
    }

    /// <summary>
    /// Runs the name's callbacks in the order they were registered. A callback that registers or unregisters
    /// others changes the next patch, not this one.
    /// </summary>
    public void PatchEvent(string eventName)
    {
        if (!events.TryGetValue(eventName, out var callbacks) || callbacks.Count == 0) return;
        foreach (var callback in callbacks.ToArray()) callback();
    }

    public void ClearEvents() => events.Clear();
}
