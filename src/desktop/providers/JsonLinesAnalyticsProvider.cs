using System.Text.Json;
using System.Threading.Channels;
using API;
using Headhunt.Engine;

namespace Headhunt.Desktop;

/// <summary>
/// Analytics and attribution kept on this machine: one JSON object a line in a file capped in size, which rolls
/// over once into the previous file, as the log does. Lines are written by a worker, so a frame never waits on
/// the disk; nothing leaves the machine.
/// </summary>
internal sealed class JsonLinesAnalyticsProvider : IAnalyticsProvider, IAttributionProvider, IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const long DefaultCap = 1024 * 1024;

    private readonly string path;
    private readonly string previousPath;
    private readonly long cap;
    private readonly Channel<Entry> pending = Channel.CreateUnbounded<Entry>(new() { SingleReader = true });
    private readonly Task worker;
    private FileStream file;
    private bool failed;

    public JsonLinesAnalyticsProvider(string path, long cap = DefaultCap)
    {
        this.path = path;
        this.cap = cap;
        previousPath = Path.ChangeExtension(path, ".old" + Path.GetExtension(path));
        file = Open();
        if (file.Length >= cap) RollOver();
        worker = Task.Run(Drain);
    }

    public void EnableCollection() => Add("collection_enabled");

    public void SetUserProperty(string name, string value) => Add("user_property", name, [new(name, value)]);

    public void SetSessionTimeout(TimeSpan timeout) => Add("session_timeout", null, [new("seconds", timeout.TotalSeconds)]);

    public void LogLogin() => Add("login");

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Add("event", name, [.. parameters]);

    public void Start() => Add("attribution_start");

    public void LogAdRevenue(string monetizationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> extra) =>
        Add("ad_revenue", monetizationNetwork,
            [new("revenue", revenue), new("currency", currency), .. extra.Select(e => new AnalyticsParameter(e.Key, e.Value))]);

    /// <summary>Writes what is still waiting, then closes the file.</summary>
    public void Dispose()
    {
        pending.Writer.TryComplete();
        worker.Wait();
        file.Dispose();
    }

    private void Add(string kind, string? name = null, AnalyticsParameter[]? parameters = null) =>
        pending.Writer.TryWrite(new Entry(DateTimeOffset.UtcNow, kind, name, parameters ?? []));

    private async Task Drain()
    {
        var reader = pending.Reader;
        while (await reader.WaitToReadAsync().ConfigureAwait(false))
        {
            while (reader.TryRead(out var entry)) Write(entry);
            Flush();
        }
    }

    // A disk that refuses a line loses that line, not the game; the player hears of it once.
    private void Write(Entry entry)
    {
        try
        {
            file.Write(Line(entry));
            if (file.Length >= cap) RollOver();
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            Failed(e);
        }
    }

    private void Flush()
    {
        try { file.Flush(); }
        catch (Exception e) when (IsDiskFault(e)) { Failed(e); }
    }

    // A file that could not be reopened after a roll-over stays closed; its lines are lost with the rest.
    private static bool IsDiskFault(Exception e) => e is IOException or UnauthorizedAccessException or ObjectDisposedException;

    private void Failed(Exception e)
    {
        if (failed) return;
        failed = true;
        MainThread.Post(() => Log.Warning($"Analytics lines are being lost: {e.Message}"));
    }

    private static byte[] Line(Entry entry)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", entry.Time);
            json.WriteString("kind", entry.Kind);
            if (entry.Name != null) json.WriteString("name", entry.Name);
            if (entry.Parameters.Length > 0)
            {
                json.WriteStartObject("parameters");
                foreach (var parameter in entry.Parameters) WriteValue(json, parameter);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    // JSON has no infinity or not-a-number, so those are kept as their text.
    private static void WriteValue(Utf8JsonWriter json, AnalyticsParameter parameter)
    {
        switch (parameter.Value)
        {
            case long n: json.WriteNumber(parameter.Name, n); break;
            case double d when double.IsFinite(d): json.WriteNumber(parameter.Name, d); break;
            case double d: json.WriteString(parameter.Name, d.ToString(System.Globalization.CultureInfo.InvariantCulture)); break;
            default: json.WriteString(parameter.Name, (string)parameter.Value); break;
        }
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);

    private void RollOver()
    {
        file.Dispose();
        try { File.Move(path, previousPath, overwrite: true); }
        finally { file = Open(); }
    }

    private sealed record Entry(DateTimeOffset Time, string Kind, string? Name, AnalyticsParameter[] Parameters);
}
