/*
 * Reads the current time through a replaceable source, which StaticState.ResetAll sets back to a
 * SystemClock.
 */
namespace Headhunt.Engine;

public static class Clock
{
    public static IClock Source { get; set; } = new SystemClock();
    public static DateTime Now => Source.Now;
}
