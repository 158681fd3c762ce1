/// <summary>Callbacks by event name, such as the named moments of animation clips.</summary>
public class Observer
{
    // Each name's callbacks are an array that a change replaces rather than edits, so a patch walks the array it
    // started with and nothing is copied each time a clip raises an event.
    private readonly Dictionary<string, Action[]> events = new(StringComparer.Ordinal);

    /// <summary>The same callback registered twice runs twice.</summary>
    public void RegisterEvent(string eventName, Action callback)
    {
        events[eventName] = events.TryGetValue(eventName, out var callbacks) ? [.. callbacks, callback] : [callback];
    }

    /// <summary>Removes the latest registration of an equal callback.</summary>
    public void UnregisterEvent(string eventName, Action callback)
    {
        if (!events.TryGetValue(eventName, out var callbacks)) return;
        var index = Array.LastIndexOf(callbacks, callback);
        if (index >= 0) events[eventName] = [.. callbacks[..index], .. callbacks[(index + 1)..]];
    }

    /// <summary>
    /// Runs the name's callbacks in the order they were registered. A callback that registers or unregisters
    /// others changes the next patch, not this one.
    /// </summary>
    public void PatchEvent(string eventName)
    {
        if (!events.TryGetValue(eventName, out var callbacks)) return;
        foreach (var callback in callbacks) callback();
    }

    public void ClearEvents() => events.Clear();
}
