using System.Globalization;
using Headhunt.Engine;

namespace Headhunt.Desktop;

/// <summary>
/// The log on disk, capped in size: when the file passes the cap it becomes the one previous log, and a fresh
/// file begins. Every line is flushed, so a crash keeps its last words.
/// </summary>
internal sealed class FileLogSink : ILogSink, IDisposable
{
    public const long DefaultCap = 1024 * 1024;

    private readonly string path;
    private readonly string previousPath;
    private readonly long cap;
    private readonly Lock gate = new();
    private StreamWriter writer;

    public FileLogSink(string path, long cap = DefaultCap)
    {
        this.path = path;
        this.cap = cap;
        previousPath = Path.ChangeExtension(path, ".old" + Path.GetExtension(path));
        writer = Open();
        if (writer.BaseStream.Length >= cap) RollOver();
    }

    public void Write(LogLevel level, string message)
    {
        var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var tag = level switch { LogLevel.Warning => "warning", LogLevel.Error => "error", _ => "info" };
        lock (gate)
        {
            writer.WriteLine($"{stamp} {tag}: {ColorTags.Strip(message)}");
            if (writer.BaseStream.Length >= cap) RollOver();
        }
    }

    public void Dispose()
    {
        lock (gate) writer.Dispose();
    }

    private StreamWriter Open() =>
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };

    private void RollOver()
    {
        writer.Dispose();
        File.Move(path, previousPath, overwrite: true);
        writer = Open();
    }
}
