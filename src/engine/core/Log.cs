namespace Headhunt.Engine;

/// <summary>
/// The engine log. Text may carry colour tags, "&lt;color=#RRGGBB&gt;text&lt;/color&gt;", which each sink
/// renders or strips. Writing is main-thread only, like everything else in the engine.
/// </summary>
public static class Log
{
    private static readonly List<ILogSink> sinks = [];
    private static ILogSink[] snapshot = [];

    public static void AddSink(ILogSink sink)
    {
        lock (sinks) { sinks.Add(sink); snapshot = [.. sinks]; }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (sinks) { sinks.Remove(sink); snapshot = [.. sinks]; }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e, string context) =>
        Write(LogLevel.Error, $"{context}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    public static void Write(LogLevel level, string message)
    {
        foreach (var sink in snapshot)
        {
            try { sink.Write(level, message); }
            catch (Exception) { /* A broken sink must not take the game down with it. */ }
        }
    }
}
