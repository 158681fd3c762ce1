namespace Headhunt.Desktop;

/// <summary>
/// Holds frames to a target rate by sleeping out what is left of each one. Deadlines follow on from each
/// other, so short sleeps even out instead of drifting; after a stall the pacer starts afresh rather than
/// rushing frames to catch up.
/// </summary>
internal sealed class FramePacer(Func<long> nowNanoseconds, Action<long> sleepNanoseconds)
{
    private long deadline = long.MinValue;

    /// <summary>Waits until the frame that just ended has lasted its share of a second at this rate.</summary>
    public void EndFrame(int framesPerSecond)
    {
        var now = nowNanoseconds();
        if (framesPerSecond <= 0)
        {
            deadline = now;
            return;
        }
        var period = 1_000_000_000L / framesPerSecond;
        deadline = deadline == long.MinValue ? now + period : deadline + period;
        if (now - deadline > period)
        {
            deadline = now;
            return;
        }
        if (deadline > now) sleepNanoseconds(deadline - now);
    }
}
