/*
 * Drives a FileLogSink over its size cap in a temporary folder and checks what is left on disk,
 * first by many writes, then by opening a log already too long.
 */
using Headhunt.Engine;

namespace Headhunt.Desktop.Tests;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("headhunt-log-").FullName;

    [Fact]
    public void The_log_rolls_over_once_at_its_cap_and_keeps_the_newest_lines()
    {
        var path = Path.Combine(folder, "headhunt.log");
        const int cap = 2000;
        // At 19 characters or more a line, 300 lines pass the cap more than once, so a later roll
        // has to replace the old log. The using block closes the sink before the files are read.
        using (var sink = new FileLogSink(path, cap))
            for (var i = 0; i < 300; i++) sink.Write(LogLevel.Info, $"line {i:D4} <color=#ff0000>red</color>");

        Assert.Equal(["headhunt.log", "headhunt.old.log"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        var current = File.ReadAllText(path);
        Assert.InRange(current.Length, 1, cap);
        // The old log may pass the cap only by about the line that filled it.
        Assert.InRange(new FileInfo(Path.Combine(folder, "headhunt.old.log")).Length, cap, cap + 100);
        Assert.Contains("info: line 0299 red", current);
        Assert.DoesNotContain("<color", current);

        // Opening an over-full log at start rolls it over before the first line.
        File.WriteAllText(path, new string('x', cap + 10));
        using (var sink = new FileLogSink(path, cap)) sink.Write(LogLevel.Error, "fresh");
        Assert.EndsWith("error: fresh", File.ReadAllText(path).Trim());
        Assert.StartsWith("xxxx", File.ReadAllText(Path.Combine(folder, "headhunt.old.log")));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
