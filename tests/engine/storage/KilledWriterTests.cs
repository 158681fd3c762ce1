/*
 * Checks that preferences survive the sudden death of the process writing them. Each run starts a
 * separate writer program on a fresh folder, kills it after a short random time, then opens the
 * same folder here and compares what was stored with the last frame the writer reported. The
 * writer must be dead before the store is opened, which KillWriterMidPlay ensures.
 */
using System.Diagnostics;
using System.Globalization;
using Headhunt.Engine.Storage;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Storage;

public sealed class KilledWriterTests
{
    private const int Keys = 300;

    [Fact]
    public void A_killed_game_loses_at_most_the_frame_in_progress_and_never_half_a_frame()
    {
        // The fixed seed repeats the same delays on each test run.
        var random = new Random(11);
        for (var run = 0; run < 5; run++)
        {
            using var host = new TestHost();
            using var folder = new TempFolder();
            var lastCommitted = KillWriterMidPlay(folder, TimeSpan.FromMilliseconds(random.Next(50, 400)));

            using var store = PreferencesStore.Open(folder.Path);
            // The keys are expected to hold one shared frame number, so two distinct values would
            // mean a half-saved frame, and -1 a value not readable as a number.
            var frames = store.Keys.Select(k => store.GetInt(k, -1)).Distinct().ToArray();
            Assert.Equal(Keys, store.Keys.Count);
            var frame = Assert.Single(frames);
            // The writer may die between a commit and saying so, but not lose a frame it had said.
            Assert.InRange(frame, lastCommitted, lastCommitted + 1);
            Assert.Empty(folder.Damaged());
            Assert.True(File.Exists(folder.Backup));
        }
    }

    /// <summary>Runs the writer until it is well into its frames, kills it, and returns the last frame it said it committed.</summary>
    private static int KillWriterMidPlay(TempFolder folder, TimeSpan playFor)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Headhunt.Engine.Tests.Writer.dll");
        var start = new ProcessStartInfo(DotnetHost(), [writer, folder.Path, Keys.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var lastCommitted = 0;
        var opened = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            // Runs on another thread than the test, hence the event and the volatile write.
            if (e.Data == "open") opened.Set();
            else if (int.TryParse(e.Data, CultureInfo.InvariantCulture, out var frame)) Volatile.Write(ref lastCommitted, frame);
        };
        process.BeginOutputReadLine();
        try
        {
            if (!opened.Wait(TimeSpan.FromSeconds(30))) Assert.Fail("The writer did not open the preferences.");
            Thread.Sleep(playFor);
            // Checked before the kill, so that a writer that crashed is reported with its own
            // error output.
            if (process.HasExited) Assert.Fail("The writer stopped by itself: " + process.StandardError.ReadToEnd());
        }
        finally
        {
            process.Kill();
            // Waits for the last lines the writer printed, too.
            process.WaitForExit();
        }
        Assert.True(lastCommitted > 0, "The writer committed no frame before it was killed.");
        return lastCommitted;
    }

    /// <summary>
    /// An unset or empty variable falls back to the dotnet found on the path.
    /// </summary>
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
