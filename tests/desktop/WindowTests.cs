using Headhunt.Engine;

namespace Headhunt.Desktop.Tests;

/// <summary>The game in a real window on the display, seen and handled as a player would.</summary>
public sealed class WindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-shots-").FullName;

    [DisplayFact]
    public void The_window_shows_a_sky_deep_blue_above_and_warm_below()
    {
        using var game = new LiveGame();
        var shot = Path.Combine(Shots, "sky.png");
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => game.Frames > 20, "a few frames");
            VirtualScreen.Capture(shot);
        });

        var (deviation, _) = VirtualScreen.Statistics(shot);
        Assert.True(deviation > 0.03, $"the screen looks blank: deviation {deviation}");
        var top = VirtualScreen.MeanColour(shot, "1280x40+0+0");
        var bottom = VirtualScreen.MeanColour(shot, "1280x40+0+680");
        Assert.True(top.B > top.R + 0.3, $"the top is not sky blue: {top}");
        Assert.True(bottom.R > bottom.B && bottom.R > 0.9, $"the bottom is not a warm horizon: {bottom}");
    }

    [DisplayFact]
    public void Resizing_the_window_resizes_the_screen_in_pixels()
    {
        using var game = new LiveGame();
        Assert.Equal((1280, 720), (Screen.Width, Screen.Height));
        var seen = 0;
        game.EachFrame = () => Volatile.Write(ref seen, Screen.Width * 10000 + Screen.Height);
        game.Play(() =>
        {
            var window = VirtualScreen.Run("xdotool", "search --name ^Headhunt$").Split('\n')[0];
            VirtualScreen.Run("xdotool", $"windowsize --sync {window} 800 600");
            LiveGame.WaitUntil(() => Volatile.Read(ref seen) == 800 * 10000 + 600, "the game to see 800 x 600");
        });
    }
}
