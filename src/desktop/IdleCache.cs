namespace Headhunt.Desktop;

/// <summary>
/// Graphics-card copies kept by key, each stamped with the frame it was last used in. Every so often the ones
/// left idle too long are let go; they come back on their next use.
/// </summary>
internal sealed class IdleCache<TKey, TValue>(int idleFrames, int sweepEvery, Action<TKey, TValue> release)
    where TKey : notnull
{
    private readonly Dictionary<TKey, Slot> slots = [];
    private readonly List<TKey> idle = [];
    private int frame;

    public int Count => slots.Count;

    /// <summary>The copy under this key, stamped as used this frame.</summary>
    public bool TryUse(TKey key, out TValue value)
    {
        if (slots.TryGetValue(key, out var slot))
        {
            slot.LastFrame = frame;
            value = slot.Value;
            return true;
        }
        value = default!;
        return false;
    }

    public void Add(TKey key, TValue value) => slots.Add(key, new Slot(value) { LastFrame = frame });

    /// <summary>Ends a frame; now and then, lets go of what has been idle too long.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % sweepEvery != 0) return;
        foreach (var (key, slot) in slots)
            if (frame - slot.LastFrame > idleFrames) idle.Add(key);
        foreach (var key in idle)
        {
            release(key, slots[key].Value);
            slots.Remove(key);
        }
        idle.Clear();
    }

    /// <summary>Lets go of everything.</summary>
    public void Clear()
    {
        foreach (var (key, slot) in slots) release(key, slot.Value);
        slots.Clear();
    }

    private sealed class Slot(TValue value)
    {
        public readonly TValue Value = value;
        public int LastFrame;
    }
}
