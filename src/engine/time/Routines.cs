/*
 * Start takes a routine's first step at once and keeps it only if unfinished; each later pass
 * steps the ready ones, then drops the finished.
 */
namespace Headhunt.Engine;

/// <summary>The scheduler of every running timed routine, stepped once a frame and once at its end.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];
    private static readonly List<Routine> stepping = [];

    public static int Count => running.Count;

    public static void Start(Routine routine)
    {
        routine.StartedFrame = Time.FrameCount;
        routine.Step();
        if (!routine.IsDone) running.Add(routine);
    }

    public static void StepFrame() => Run(endOfFrame: false);

    public static void StepEndOfFrame() => Run(endOfFrame: true);

    public static void Clear()
    {
        foreach (var r in running) r.Kill();
        running.Clear();
    }

    private static void Run(bool endOfFrame)
    {
        // A step may start another routine and so change running; the loop therefore walks a copy.
        stepping.Clear();
        stepping.AddRange(running);
        foreach (var r in stepping)
        {
            if (r.IsDone || r.WaitsForEndOfFrame != endOfFrame) continue;
            // Start already stepped it this frame, yet an end-of-frame wait can still resume
            // within it.
            if (!endOfFrame && r.StartedFrame == Time.FrameCount) continue;
            if (r.Ready()) r.Step();
        }
        running.RemoveAll(static r => r.IsDone);
    }
}
