using System.Diagnostics;
using System.Globalization;

namespace Headhunt.Desktop.Tests;

/// <summary>The X display the window tests run on, and the desktop tools that act on it as a player would.</summary>
internal static class VirtualScreen
{
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool InCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static void RequireDisplay() =>
        Assert.True(HasDisplay, "CI must provide a display for the window tests, but DISPLAY is not set.");

    /// <summary>Moves the pointer to a point of the screen, counted from the top left as X does.</summary>
    public static void MovePointer(int x, int y) => Run("xdotool", $"mousemove {x} {y}");

    /// <summary>Presses and releases the left button at once, where the pointer is.</summary>
    public static void Click() => Run("xdotool", "click 1");

    public static void Capture(string path) => Run("import", $"-window root {path}");

    /// <summary>The standard deviation and mean of a picture's pixels over all channels, each 0..1; a region as WxH+X+Y.</summary>
    public static (double Deviation, double Mean) Statistics(string path, string region = "")
    {
        var p = Numbers(Run("identify", $"-format \"%[fx:standard_deviation] %[fx:mean]\" {Source(path, region)}"));
        return (p[0], p[1]);
    }

    /// <summary>Fails unless the picture shows something: enough spread between its pixels, and neither black nor white.</summary>
    public static void AssertShows(string path, double deviation = 0.05, double darkest = 0.05, double brightest = 0.95)
    {
        var (d, mean) = Statistics(path);
        Assert.True(d > deviation && mean > darkest && mean < brightest, $"{path} looks blank: deviation {d}, mean {mean}");
    }

    /// <summary>The mean colour of a region (WxH+X+Y), 0..1 per channel.</summary>
    public static (double R, double G, double B) MeanColour(string path, string region)
    {
        var p = Numbers(Run("identify", $"-format \"%[fx:mean.r] %[fx:mean.g] %[fx:mean.b]\" {Source(path, region)}"));
        return (p[0], p[1], p[2]);
    }

    public static string Run(string tool, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException($"{tool} did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(20_000))
        {
            process.Kill();
            throw new TimeoutException($"{tool} {arguments} did not finish");
        }
        if (process.ExitCode != 0) throw new InvalidOperationException($"{tool} {arguments} failed: {errors.Result}");
        return output.Result.Trim();
    }

    private static string Source(string path, string region) => region == "" ? path : $"\"{path}[{region}]\"";

    private static double[] Numbers(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => double.Parse(s, CultureInfo.InvariantCulture)).ToArray();
}
