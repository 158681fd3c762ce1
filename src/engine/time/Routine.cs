using System.Collections;

namespace Headhunt.Engine;

/// <summary>
/// A timed routine: an iterator that yields waits. Yield null for the next frame, a <see cref="Wait"/>,
/// another <see cref="Routine"/> or iterator to await it, or anything that is an <see cref="IWaitCondition"/>.
/// </summary>
public sealed class Routine : IWaitCondition
{
    // The iterator running now, and the ones awaiting it; most routines never await another, so the stack
    // of those is made only when one does.
    private IEnumerator? top;
    private Stack<IEnumerator>? awaiting;
    private object? waitingOn;
    private float waitUntil;
    private bool waitIsReal;

    internal Routine(Component? owner, IEnumerator body)
    {
        Owner = owner;
        top = body;
    }

    public Component? Owner { get; }
    public bool IsDone { get; private set; }
    internal int StartedFrame { get; set; } = -1;
    internal bool WaitsForEndOfFrame { get; private set; }

    bool IWaitCondition.KeepWaiting => !IsDone;

    internal void Kill()
    {
        if (IsDone) return;
        IsDone = true;
        top = null;
        awaiting?.Clear();
        waitingOn = null;
        Owner?.ForgetRoutine(this);
    }

    /// <summary>True when the current wait is over and the routine may step.</summary>
    internal bool Ready()
    {
        switch (waitingOn)
        {
            case null: return true;
            case TimedWait: return (waitIsReal ? Time.RealTime : Time.GameTime) >= waitUntil;
            case IWaitCondition c: return !c.KeepWaiting;
            default: return true;
        }
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Step()
    {
        WaitsForEndOfFrame = false;
        waitingOn = null;
        while (!IsDone && top != null)
        {
            var running = top;
            bool moved;
            try { moved = running.MoveNext(); }
            catch (Exception e)
            {
                if (Owner != null) Faults.Report(Owner, HookSet.Frame, e);
                else Faults.Report("routine", e);
                Kill();
                return;
            }
            if (IsDone) return;
            if (!moved)
            {
                top = awaiting is { Count: > 0 } ? awaiting.Pop() : null;
                continue;
            }
            switch (running.Current)
            {
                case null:
                    waitingOn = NextFrame.Instance;
                    return;
                case TimedWait timed:
                    waitingOn = timed;
                    waitIsReal = timed.Real;
                    waitUntil = (timed.Real ? Time.RealTime : Time.GameTime) + timed.Seconds;
                    return;
                case EndOfFrame:
                    WaitsForEndOfFrame = true;
                    waitingOn = NextFrame.Instance;
                    return;
                case IEnumerator nested:
                    (awaiting ??= new Stack<IEnumerator>()).Push(running);
                    top = nested;
                    continue;
                case IWaitCondition condition:
                    if (!condition.KeepWaiting) continue;
                    waitingOn = condition;
                    return;
                default:
                    waitingOn = NextFrame.Instance;
                    return;
            }
        }
        if (top == null) Kill();
    }

    private sealed class NextFrame
    {
        public static readonly NextFrame Instance = new();
    }
}
