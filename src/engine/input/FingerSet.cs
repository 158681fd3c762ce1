/*
 * Turns the host's down, move and up events into one list of touches per frame. BeginFrame ages
 * the fingers, the events then change them, and EndFrame copies them into the active list, which
 * is all that readers see. A lifted finger stays in the working list until the next BeginFrame, so
 * its last phase is published for one frame.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Headhunt.Engine.Input;

/// <summary>
/// The fingers of one view of the screen, each followed by its own id, in the phases that <see cref="Touches"/>
/// describes. A finger that this view never saw come down is not seen moving or lifting either.
/// </summary>
internal sealed class FingerSet
{
    private readonly List<Finger> fingers = new(16);
    private readonly List<Touch> active = new(16);

    /// <summary>
    /// A view straight onto the list's storage: don't hold it across EndFrame or Clear, which
    /// refill or empty the list.
    /// </summary>
    public ReadOnlySpan<Touch> Active => CollectionsMarshal.AsSpan(active);

    public int Count => active.Count;

    public bool TryGet(int fingerId, out Touch touch)
    {
        foreach (var t in Active)
        {
            if (t.FingerId != fingerId) continue;
            touch = t;
            return true;
        }
        touch = default;
        return false;
    }

    /// <summary>
    /// A tap within frame 1 is published as Began there, takes its end phase here in frame 2, and
    /// is removed here in frame 3.
    /// </summary>
    public void BeginFrame()
    {
        var span = CollectionsMarshal.AsSpan(fingers);
        var kept = 0;
        for (var i = 0; i < span.Length; i++)
        {
            // By reference, because changes to a copy of the struct would not reach the list.
            ref var f = ref span[i];
            if (f.IsGone) continue;
            f.Previous = f.Position;
            if (f.EndPending)
            {
                f.Phase = f.EndAs;
                f.EndPending = false;
            }
            else f.Phase = TouchPhase.Stationary;
            // Compacts in place: kept never exceeds i, so no unread finger is overwritten.
            span[kept++] = f;
        }
        fingers.RemoveRange(kept, fingers.Count - kept);
    }

    public void Down(long hostId, bool mouse, Vector2 pos, int frame)
    {
        var i = IndexOfLive(hostId, mouse);
        if (i >= 0)
        {
            // Down, up and down again within one frame: the finger simply stays.
            CollectionsMarshal.AsSpan(fingers)[i].EndPending = false;
            return;
        }
        // A finger that ended earlier this frame no longer counts as live, so the same host id
        // gets a second entry here, and both are published.
        fingers.Add(new Finger
        {
            HostId = hostId,
            FromMouse = mouse,
            Id = mouse ? Touches.MouseFingerId : LowestFreeId(),
            Position = pos,
            Previous = pos,
            Start = pos,
            Phase = TouchPhase.Began,
            StartFrame = frame,
        });
    }

    public void Move(long hostId, bool mouse, Vector2 pos)
    {
        var i = IndexOfLive(hostId, mouse);
        if (i >= 0) CollectionsMarshal.AsSpan(fingers)[i].Position = pos;
    }

    public void Up(long hostId, bool mouse, Vector2 pos, bool canceled)
    {
        var i = IndexOfLive(hostId, mouse);
        if (i >= 0) Lift(ref CollectionsMarshal.AsSpan(fingers)[i], pos, canceled);
    }

    public void CancelAll()
    {
        // Fingers already ending are skipped, so a pending Ended is not turned into Canceled.
        foreach (ref var f in CollectionsMarshal.AsSpan(fingers))
            if (!f.IsGone && !f.EndPending) Lift(ref f, f.Position, canceled: true);
    }

    public void EndFrame()
    {
        active.Clear();
        foreach (ref var f in CollectionsMarshal.AsSpan(fingers))
        {
            // Began and the end phases must survive until published; only the other two are
            // derived from the net movement since the last frame.
            if (f.Phase is TouchPhase.Stationary or TouchPhase.Moved)
                f.Phase = f.Position != f.Previous ? TouchPhase.Moved : TouchPhase.Stationary;
            active.Add(new Touch(f.Id, f.Position, f.Position - f.Previous, f.Start, f.Phase, f.StartFrame,
                f.EndPending && f.EndAs == TouchPhase.Ended));
        }
    }

    private void Lift(ref Finger f, Vector2 pos, bool canceled)
    {
        f.Position = pos;
        var phase = canceled ? TouchPhase.Canceled : TouchPhase.Ended;
        // Ending at once would hide the Began phase from readers, so the end waits for BeginFrame.
        if (f.Phase == TouchPhase.Began)
        {
            f.EndPending = true;
            f.EndAs = phase;
        }
        else f.Phase = phase;
    }

    private int IndexOfLive(long hostId, bool mouse)
    {
        var span = CollectionsMarshal.AsSpan(fingers);
        // The mouse matches whatever its host id, so it has at most one live finger.
        for (var i = 0; i < span.Length; i++)
            if (span[i].FromMouse == mouse && (mouse || span[i].HostId == hostId) && !span[i].IsGone) return i;
        return -1;
    }

    /// <summary>
    /// Ended fingers still in the list keep their ids taken, so an id is not reused while its last
    /// phase is being published. With 1 and 3 taken, this gives 2.
    /// </summary>
    private int LowestFreeId()
    {
        for (var id = 1; ; id++)
        {
            var taken = false;
            foreach (ref readonly var f in CollectionsMarshal.AsSpan(fingers)) taken |= f.Id == id;
            if (!taken) return id;
        }
    }

    /// <summary>
    /// Drops the fingers without publishing an end phase, unlike CancelAll.
    /// </summary>
    public void Clear()
    {
        fingers.Clear();
        active.Clear();
    }

    private struct Finger
    {
        public long HostId;
        public bool FromMouse;
        public int Id;
        public Vector2 Position, Previous, Start;
        public TouchPhase Phase;
        public int StartFrame;

        // Lifted in the frame it came down: it stays Began now and takes this phase next frame.
        public bool EndPending;
        public TouchPhase EndAs;

        public readonly bool IsGone => Phase is TouchPhase.Ended or TouchPhase.Canceled;
    }
}
