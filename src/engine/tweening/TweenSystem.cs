namespace Headhunt.Engine.Tweening;

/// <summary>
/// Steps every tween that runs on its own, once a frame after the routines. The tweens sit in one array;
/// one that ends leaves a hole that the end of the pass closes, so that callbacks may kill and make tweens
/// while the array is walked. A tween made during the pass makes its first step in the next frame.
/// </summary>
internal sealed class TweenSystem(GameLoop loop) : IFrameSystem
{
    private readonly HoledList<Tween> items = new(static t => t.slot, static (t, s) => t.slot = s, 256);

    public GameLoop Loop => loop;
    public FramePhase Phase => FramePhase.Tweens;
    public int Count => items.Count;

    public void Add(Tween tween)
    {
        tween.system = this;
        items.Add(tween);
    }

    public void Remove(Tween tween)
    {
        if (items.Remove(tween)) tween.system = null;
    }

    public void Run()
    {
        var end = items.End;
        for (var i = 0; i < end; i++) items[i]?.Tick();
        items.Compact();
    }

    public int Kill(object? id, int number, bool byNumber, bool complete)
    {
        var found = 0;
        var end = items.End;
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
        var end = items.End;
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
        for (var i = 0; i < items.End; i++)
            if (items[i] is { IsComplete: false } t && t.HasId(id, number, byNumber)) return true;
        return false;
    }

    /// <summary>Ends every tween without a callback, for a relaunch of the game.</summary>
    public void Clear()
    {
        for (var i = 0; i < items.End; i++) items[i]?.End(silent: true);
        items.Clear();
    }
}
