namespace Headhunt.Engine.UI;

/// <summary>A list of listeners that a widget calls, in the order they were added.</summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls every listener; one that is added or removed meanwhile counts from the next call.</summary>
    public void Invoke()
    {
        foreach (var listener in listeners.ToArray()) listener();
    }
}
