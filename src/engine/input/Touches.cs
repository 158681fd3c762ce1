using System.Numerics;
using System.Runtime.InteropServices;

namespace Headhunt.Engine.Input;

/// <summary>
/// The fingers on the screen this frame, each followed by its own id. The left mouse button acts as finger
/// <see cref="MouseFingerId"/> unless <see cref="SimulateWithMouse"/> is off. A finger that comes down and up
/// within one frame is seen as Began in that frame and Ended in the next; an ended finger is listed in the
/// frame it ends and gone after it.
/// </summary>
public static class Touches
{
    public const int MouseFingerId = 0;

    private static readonly List<Finger> fingers = new(16);
    private static readonly List<Touch> active = new(16);

    static Touches() => StaticState.Register(Reset);

    /// <summary>Whether the left mouse button is delivered as a finger. Turning it off lifts that finger.</summary>
    public static bool SimulateWithMouse { get; set; } = true;

    public static ReadOnlySpan<Touch> Active => CollectionsMarshal.AsSpan(active);

    public static int Count => active.Count;

    public static bool TryGet(int fingerId, out Touch touch)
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

    /// <summary>The screen position of the listed finger with that id, or zero when there is none.</summary>
    public static Vector2 PositionOf(int fingerId) => TryGet(fingerId, out var t) ? t.Position : Vector2.Zero;

    internal static void BeginFrame()
    {
        var span = CollectionsMarshal.AsSpan(fingers);
        var kept = 0;
        for (var i = 0; i < span.Length; i++)
        {
            ref var f = ref span[i];
            if (f.IsGone) continue;
            f.Previous = f.Position;
            if (f.EndPending)
            {
                f.Phase = f.EndAs;
                f.EndPending = false;
            }
            else f.Phase = TouchPhase.Stationary;
            span[kept++] = f;
        }
        fingers.RemoveRange(kept, fingers.Count - kept);
    }

    internal static void Down(long hostId, bool mouse, Vector2 pos, int frame)
    {
        var i = IndexOfLive(hostId, mouse);
        if (i >= 0)
        {
            // Down, up and down again within one frame: the finger simply stays.
            CollectionsMarshal.AsSpan(fingers)[i].EndPending = false;
            return;
        }
        fingers.Add(new Finger
        {
            HostId = hostId,
            FromMouse = mouse,
            Id = mouse ? MouseFingerId : LowestFreeId(),
            Position = pos,
            Previous = pos,
            Start = pos,
            Phase = TouchPhase.Began,
            StartFrame = frame,
        });
    }

    internal static void Move(long hostId, bool mouse, Vector2 pos)
    {
        var i = IndexOfLive(hostId, mouse);
        if (i >= 0) CollectionsMarshal.AsSpan(fingers)[i].Position = pos;
    }

    internal static void Up(long hostId, bool mouse, Vector2 pos, bool canceled)
    {
        var i = IndexOfLive(hostId, mouse);
        if (i >= 0) Lift(ref CollectionsMarshal.AsSpan(fingers)[i], pos, canceled);
    }

    internal static void CancelAll()
    {
        foreach (ref var f in CollectionsMarshal.AsSpan(fingers))
            if (!f.IsGone && !f.EndPending) Lift(ref f, f.Position, canceled: true);
    }

    internal static void EndFrame()
    {
        active.Clear();
        foreach (ref var f in CollectionsMarshal.AsSpan(fingers))
        {
            if (f.Phase is TouchPhase.Stationary or TouchPhase.Moved)
                f.Phase = f.Position != f.Previous ? TouchPhase.Moved : TouchPhase.Stationary;
            active.Add(new Touch(f.Id, f.Position, f.Position - f.Previous, f.Start, f.Phase, f.StartFrame,
                f.EndPending && f.EndAs == TouchPhase.Ended));
        }
    }

    private static void Lift(ref Finger f, Vector2 pos, bool canceled)
    {
        f.Position = pos;
        var phase = canceled ? TouchPhase.Canceled : TouchPhase.Ended;
        if (f.Phase == TouchPhase.Began)
        {
            f.EndPending = true;
            f.EndAs = phase;
        }
        else f.Phase = phase;
    }

    private static int IndexOfLive(long hostId, bool mouse)
    {
        var span = CollectionsMarshal.AsSpan(fingers);
        for (var i = 0; i < span.Length; i++)
            if (span[i].FromMouse == mouse && (mouse || span[i].HostId == hostId) && !span[i].IsGone) return i;
        return -1;
    }

    private static int LowestFreeId()
    {
        for (var id = 1; ; id++)
        {
            var taken = false;
            foreach (ref readonly var f in CollectionsMarshal.AsSpan(fingers)) taken |= f.Id == id;
            if (!taken) return id;
        }
    }

    private static void Reset()
    {
        fingers.Clear();
        active.Clear();
        SimulateWithMouse = true;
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
