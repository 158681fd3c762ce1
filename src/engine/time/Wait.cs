namespace Headhunt.Engine;

/// <summary>The waits a routine can yield.</summary>
public static class Wait
{
    public static object Seconds(float seconds) => new TimedWait(seconds, real: false);
    public static object RealSeconds(float seconds) => new TimedWait(seconds, real: true);
    public static IWaitCondition Until(Func<bool> condition) => new Condition(condition, until: true);
    public static IWaitCondition While(Func<bool> condition) => new Condition(condition, until: false);

    /// <summary>Resumes after the frame's late hooks and cameras, before destruction and the commit.</summary>
    public static readonly object EndOfFrame = new EndOfFrame();

    private sealed class Condition(Func<bool> condition, bool until) : IWaitCondition
    {
        public bool KeepWaiting => condition() != until;
    }
}
