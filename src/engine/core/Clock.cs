namespace Headhunt.Engine;

/// <summary>The wall clock, which tests replace to play a day change or a clock set back.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

public static class Clock
{
    public static IClock Source { get; set; } = new SystemClock();
    public static DateTime Now => Source.Now;
}
