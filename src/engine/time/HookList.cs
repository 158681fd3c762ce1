namespace Headhunt.Engine;

/// <summary>
/// The components that take one hook, in the order they were enabled. Removal leaves a hole that the next
/// pass closes, so that a component may disable itself or others while the list is walked.
/// </summary>
internal sealed class HookList(Func<Component, int> getSlot, Action<Component, int> setSlot)
{
    private Component?[] items = new Component?[64];
    private int count;
    private int holes;

    public int Count => count - holes;

    public void Add(Component c)
    {
        if (getSlot(c) >= 0) return;
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        setSlot(c, count);
        items[count++] = c;
    }

    public void Remove(Component c)
    {
        var slot = getSlot(c);
        if (slot < 0) return;
        items[slot] = null;
        setSlot(c, -1);
        holes++;
    }

    public void ForEach(Action<Component> call)
    {
        // Components enabled during the pass wait for the next one.
        var end = count;
        for (var i = 0; i < end; i++)
        {
            var c = items[i];
            if (c != null) call(c);
        }
        Compact();
    }

    public void Clear()
    {
        for (var i = 0; i < count; i++)
            if (items[i] is { } c) setSlot(c, -1);
        Array.Clear(items, 0, count);
        count = holes = 0;
    }

    private void Compact()
    {
        if (holes == 0) return;
        var w = 0;
        for (var r = 0; r < count; r++)
        {
            var c = items[r];
            if (c == null) continue;
            items[w] = c;
            setSlot(c, w);
            w++;
        }
        Array.Clear(items, w, count - w);
        count = w;
        holes = 0;
    }
}
