using System.Numerics;
using Headhunt.Engine.UI;

namespace Headhunt.Engine.Tests.UI;

/// <summary>Fingers driven by hand: each call queues what the next frame reports.</summary>
internal sealed class FakePointers : IPointerSource
{
    private readonly Dictionary<int, Vector2> down = [];
    private readonly List<PointerSample> next = [];

    public void Press(int id, Vector2 at)
    {
        down[id] = at;
        next.Add(new PointerSample(id, at, PointerPhase.Began));
    }

    public void Move(int id, Vector2 to)
    {
        down[id] = to;
        next.Add(new PointerSample(id, to, PointerPhase.Moved));
    }

    public void Release(int id, Vector2? at = null)
    {
        var p = at ?? down[id];
        down.Remove(id);
        next.Add(new PointerSample(id, p, PointerPhase.Ended));
    }

    /// <summary>Down and up within one frame, as a test tool's instant click arrives.</summary>
    public void Tap(int id, Vector2 at) => next.Add(new PointerSample(id, at, PointerPhase.Ended));

    public void Hover(int id, Vector2 at) => next.Add(new PointerSample(id, at, PointerPhase.Hover));

    public void Scroll(int id, Vector2 at, Vector2 delta) => next.Add(new PointerSample(id, at, PointerPhase.Hover, delta));

    public void Read(List<PointerSample> into)
    {
        var reported = new HashSet<int>();
        foreach (var s in next)
        {
            into.Add(s);
            reported.Add(s.Id);
        }
        // Fingers still down and not moved this frame hold still.
        foreach (var (id, at) in down)
            if (!reported.Contains(id)) into.Add(new PointerSample(id, at, PointerPhase.Stationary));
        next.Clear();
    }
}
