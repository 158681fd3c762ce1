using Headhunt.Engine;

namespace Headhunt.Framework.Tests.Core;

/// <summary>Log lines as written, colour tags and all, which the host's recorder strips.</summary>
internal sealed class RawLog : ILogSink, IDisposable
{
    public RawLog() => Log.AddSink(this);

    public List<string> Lines { get; } = [];

    public void Write(LogLevel level, string message) => Lines.Add(message);

    public void Dispose() => Log.RemoveSink(this);
}
