/*
 * Starts the built game as a separate process and judges it by its exit code, its two output
 * streams and its log. RunGame gives the child a temporary data folder and a chosen display, and
 * both tests go through it. The folder is shared within a test, which lets one test hold the
 * preferences open while the game starts.
 */
using System.Diagnostics;
using Headhunt.Engine.Storage;

namespace Headhunt.Desktop.Tests;

/// <summary>The game started where it cannot run: one line that says why, and a failing exit code.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly string dataHome = Directory.CreateTempSubdirectory("headhunt-startup-").FullName;

    [Theory]
    [InlineData(null)]
    [InlineData(":87")]
    public async Task Without_a_display_the_game_says_so_in_one_line_and_exits_non_zero(string? display)
    {
        var (code, output, errors) = await RunGame(display);

        Assert.NotEqual(0, code);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Headhunt needs a display with OpenGL 3.3: ", line);
        // More than three characters must follow the prefix, so a bare prefix fails.
        Assert.True(line.Length > "Headhunt needs a display with OpenGL 3.3: ".Length + 3, "no reason given");
        Assert.Equal("", output.Trim());
        Assert.Contains(line.Trim(), File.ReadAllText(Path.Combine(dataHome, "Headhunt", "headhunt.log")));
    }

    [Fact]
    public async Task A_second_copy_on_the_same_data_says_so_and_exits()
    {
        // Held open by the test process until the method ends, so the child finds its data in use.
        // No display is given either, yet the single error line must be about the other copy.
        using var first = PreferencesStore.Open(Path.Combine(dataHome, "Headhunt"));

        var (code, output, errors) = await RunGame(display: null);

        Assert.Equal(3, code);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Another copy of Headhunt is already running", line);
        Assert.Equal("", output.Trim());
    }

    private async Task<(int code, string output, string errors)> RunGame(string? display)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Headhunt"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Without this the child could open its window through Wayland whatever DISPLAY says.
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = dataHome;

        using var game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // Both streams are read at once, since a child blocked on a full output pipe would never
        // close its error stream. After 30 seconds the token cancels the wait and the test fails.
        var reading = game.StandardOutput.ReadToEndAsync(patience.Token);
        var errors = await game.StandardError.ReadToEndAsync(patience.Token);
        var output = await reading;
        await game.WaitForExitAsync(patience.Token);
        return (game.ExitCode, output, errors);
    }

    public void Dispose() => Directory.Delete(dataHome, recursive: true);
}
