namespace Headhunt.Engine;

/// <summary>Writes the log to the terminal, in colour when the terminal can show it.</summary>
public sealed class ConsoleLogSink(bool colour) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        var line = level switch
        {
            LogLevel.Warning => "warning: " + message,
            LogLevel.Error => "error: " + message,
            _ => message,
        };
        var writer = level == LogLevel.Error ? Console.Error : Console.Out;
        writer.WriteLine(colour ? ColorTags.ToAnsi(line) : ColorTags.Strip(line));
    }
}
