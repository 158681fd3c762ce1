namespace Headhunt.Engine.Tweening;

/// <summary>
/// Steps every tween that runs on its own, once a frame after the routines. The tweens sit in one array;
/// one that ends leaves a hole that the end of the pass closes, so that callbacks may kill and make tweens
/// while the array is walked. A tween made during the pass makes its first step in the next frame.
/// </summary>
internal sealed class TweenSystem(GameLoop loop) : IFrameSystem
{
    private Tween?[] items = new Tween?[256];
    private int count;
    private int holes;

    public GameLoop Loop => loop;
    public FramePhase Phase => FramePhase.Tweens;
    public int Count => count - holes;

    public void Add(Tween tween)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        tween.system = this;
        tween.slot = count;
        items[count++] = tween;
    }

    public void Remove(Tween tween)
    {
        if (tween.slot < 0) return;
        items[tween.slot] = null;
        tween.slot = -1;
        tween.system = null;
        holes++;
    }

    public void Run()
    {
        var end = count;
        for (var i = 0; i < end; i++) items[i]?.Tick();
        Compact();
    }

    public int Kill(object? id, int number, bool byNumber, bool complete)
    {
        var found = 0;
        var end = count;
        for (var i = 0; i < end; i++)
        {
            var t = items[i];
            if (t == null || !t.HasId(id, number, byNumber)) continue;
            t.Kill(complete);
            found++;
        }
        return found;
    }

    public int Complete(object? id, int number, bool byNumber)
    {
        var found = 0;
        var end = count;
        for (var i = 0; i < end; i++)
        {
            var t = items[i];
            if (t == null || t.IsComplete || !t.HasId(id, number, byNumber)) continue;
            t.Complete();
            found++;
        }
        return found;
    }

    public bool IsRunning(object? id, int number, bool byNumber)
    {
        for (var i = 0; i < count; i++)
            if (items[i] is { IsComplete: false } t && t.HasId(id, number, byNumber)) return true;
        return false;
    }

    /// <summary>Ends every tween without a callback, for a relaunch of the game.</summary>
    public void Clear()
    {
        for (var i = 0; i < count; i++) items[i]?.End(silent: true);
        Array.Clear(items, 0, count);
        count = holes = 0;
    }

    private void Compact()
    {
        if (holes == 0) return;
        var w = 0;
        for (var r = 0; r < count; r++)
        {
            var t = items[r];
            if (t == null) continue;
            items[w] = t;
            t.slot = w;
            w++;
        }
        Array.Clear(items, w, count - w);
        count = w;
        holes = 0;
    }
}
