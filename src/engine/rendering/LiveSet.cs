namespace Headhunt.Engine.Rendering;

/// <summary>
/// The enabled components of one kind, for the renderer to walk each frame: adding and removing is constant
/// time, and the order is not kept.
/// </summary>
internal sealed class LiveSet<T> where T : class
{
    private readonly List<T> items = [];
    private readonly Func<T, int> getSlot;
    private readonly Action<T, int> setSlot;

    public LiveSet(Func<T, int> getSlot, Action<T, int> setSlot)
    {
        this.getSlot = getSlot;
        this.setSlot = setSlot;
        StaticState.Register(Clear);
    }

    public int Count => items.Count;
    public T this[int index] => items[index];

    public void Add(T item)
    {
        if (getSlot(item) >= 0) return;
        setSlot(item, items.Count);
        items.Add(item);
    }

    public void Remove(T item)
    {
        var slot = getSlot(item);
        if (slot < 0) return;
        var last = items[^1];
        items[slot] = last;
        setSlot(last, slot);
        items.RemoveAt(items.Count - 1);
        setSlot(item, -1);
    }

    private void Clear()
    {
        foreach (var item in items) setSlot(item, -1);
        items.Clear();
    }
}
