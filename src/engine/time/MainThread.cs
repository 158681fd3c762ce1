using System.Collections.Concurrent;

namespace Headhunt.Engine;

/// <summary>
/// Work handed back to the main thread: provider callbacks, finished web requests and task continuations.
/// It runs at the start of the next frame, before anything else of it.
/// </summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> queue = new();
    private static readonly FrameContext context = new();
    private static int mainThreadId = Environment.CurrentManagedThreadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>Runs the action at the start of the next frame.</summary>
    public static void Post(Action action) => queue.Enqueue(action);

    /// <summary>
    /// Makes the calling thread the main thread. With <paramref name="continueAwaits"/>, awaits on it continue
    /// there, at the start of a frame; a test that awaits while it steps frames by hand must not ask for that.
    /// </summary>
    public static void Install(bool continueAwaits = true)
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        if (continueAwaits) SynchronizationContext.SetSynchronizationContext(context);
    }

    internal static void Drain()
    {
        var n = queue.Count;
        while (n-- > 0 && queue.TryDequeue(out var action))
        {
            try { action(); }
            catch (Exception e) { Faults.Report("main-thread callback", e); }
        }
    }

    internal static void Clear() => queue.Clear();

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue(() => d(state));

        public override void Send(SendOrPostCallback d, object? state)
        {
            if (IsCurrent) d(state);
            else
            {
                using var done = new ManualResetEventSlim();
                queue.Enqueue(() => { try { d(state); } finally { done.Set(); } });
                done.Wait();
            }
        }

        public override SynchronizationContext CreateCopy() => this;
    }
}
