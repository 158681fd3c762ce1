using Headhunt.Engine;

namespace Headhunt.Testing;

/// <summary>Keeps every log line of a test, and knows which errors the test expected.</summary>
public sealed class LogRecorder : ILogSink
{
    private readonly List<(LogLevel level, string text)> lines = [];
    private readonly List<string> expected = [];

    public IReadOnlyList<(LogLevel level, string text)> Lines => lines;

    public void Write(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, ColorTags.Strip(message)));
    }

    /// <summary>An error containing this text will not fail the test.</summary>
    public void ExpectError(string fragment) => expected.Add(fragment);

    public bool Contains(string fragment, LogLevel? level = null)
    {
        lock (lines) return lines.Any(l => (level == null || l.level == level) && l.text.Contains(fragment, StringComparison.Ordinal));
    }

    public int Count(string fragment)
    {
        lock (lines) return lines.Count(l => l.text.Contains(fragment, StringComparison.Ordinal));
    }

    public IEnumerable<string> UnexpectedErrors()
    {
        lock (lines)
            return lines.Where(l => l.level == LogLevel.Error && !expected.Any(e => l.text.Contains(e, StringComparison.Ordinal)))
                        .Select(l => l.text).ToList();
    }
}
