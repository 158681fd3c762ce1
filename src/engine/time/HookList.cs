namespace Headhunt.Engine;

/// <summary>
/// The components that take one hook, in the order they were enabled. A component may disable itself or
/// others while the list is walked.
/// </summary>
internal sealed class HookList(Func<Component, int> getSlot, Action<Component, int> setSlot)
{
    private readonly HoledList<Component> items = new(getSlot, setSlot, 64);

    public void Add(Component c) => items.Add(c);

    public void Remove(Component c) => items.Remove(c);

    public void ForEach(Action<Component> call)
    {
        // Components enabled during the pass wait for the next one.
        var end = items.End;
        for (var i = 0; i < end; i++)
            if (items[i] is { } c) call(c);
        items.Compact();
    }

    public void Clear() => items.Clear();
}
