namespace Headhunt.Engine;

/// <summary>
/// Items in the order they were added, each of which keeps its own slot. Removal leaves a hole that
/// <see cref="Compact"/> closes, so that items may be removed and added while the list is walked.
/// </summary>
internal sealed class HoledList<T>(Func<T, int> getSlot, Action<T, int> setSlot, int capacity) where T : class
{
    private T?[] items = new T?[capacity];
    private int count;
    private int holes;

    public int Count => count - holes;

    /// <summary>One past the last slot taken; a walk that stops here leaves out what is added during it.</summary>
    public int End => count;

    /// <summary>The item in a slot, or null for a hole.</summary>
    public T? this[int slot] => items[slot];

    public void Add(T item)
    {
        if (getSlot(item) >= 0) return;
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        setSlot(item, count);
        items[count++] = item;
    }

    /// <summary>False when the item was not in the list.</summary>
    public bool Remove(T item)
    {
        var slot = getSlot(item);
        if (slot < 0) return false;
        items[slot] = null;
        setSlot(item, -1);
        holes++;
        return true;
    }

    public void Compact()
    {
        if (holes == 0) return;
        var w = 0;
        for (var r = 0; r < count; r++)
        {
            var item = items[r];
            if (item == null) continue;
            items[w] = item;
            setSlot(item, w);
            w++;
        }
        Array.Clear(items, w, count - w);
        count = w;
        holes = 0;
    }

    public void Clear()
    {
        for (var i = 0; i < count; i++)
            if (items[i] is { } item) setSlot(item, -1);
        Array.Clear(items, 0, count);
        count = holes = 0;
    }
}
