using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Desktop.Tests;

/// <summary>The game window, acted on from the player's thread.</summary>
internal sealed class LiveWindow(string shots)
{
    private readonly string id = VirtualScreen.Run("xdotool", "search --name ^Headhunt$").Split('\n')[0];

    public void OnGame(Action action)
    {
        var done = false;
        MainThread.Post(() =>
        {
            action();
            Volatile.Write(ref done, true);
        });
        LiveGame.WaitUntil(() => Volatile.Read(ref done), "the game to act");
    }

    public T Read<T>(Func<T> read)
    {
        var value = default(T)!;
        OnGame(() => value = read());
        return value;
    }

    private readonly List<string> taken = [];

    /// <summary>The paths of the pictures taken so far, in order.</summary>
    public IReadOnlyList<string> Taken => taken;

    /// <summary>Waits the given seconds of real time, then captures the window.</summary>
    public void Shoot(string name, float after)
    {
        Thread.Sleep((int)(after * 1000));
        var path = Path.Combine(shots, name);
        VirtualScreen.Run("import", $"-window {id} {path}");
        taken.Add(path);
    }

    /// <summary>
    /// Waits until the game has played the given seconds of its own time, however slowly a loaded machine
    /// draws its frames.
    /// </summary>
    public void Played(float seconds)
    {
        var from = Read(() => Time.GameTime);
        LiveGame.WaitUntil(() => Read(() => Time.GameTime) - from >= seconds, $"{seconds} s of play", seconds: 30);
    }

    /// <summary>Clicks a screen point of the game (pixels from the lower left).</summary>
    public void ClickAt(Func<Vector3> point)
    {
        var p = Read(point);
        var height = Read(() => Screen.Height);
        var geometry = VirtualScreen.Run("xdotool", $"getwindowgeometry --shell {id}");
        var x = Field(geometry, "X") + (int)p.X;
        var y = Field(geometry, "Y") + height - (int)p.Y;
        VirtualScreen.MovePointer(x, y);
        Thread.Sleep(50);
        VirtualScreen.Click();
        // Long enough for the press and the release to reach the game as a click.
        Thread.Sleep(300);
    }

    public void Resize(int width, int height)
    {
        // From the corner of the display, so that the largest size fits on it whole.
        VirtualScreen.Run("xdotool", $"windowmove --sync {id} 0 0");
        VirtualScreen.Run("xdotool", $"windowsize --sync {id} {width} {height}");
        LiveGame.WaitUntil(() => Read(() => (Screen.Width, Screen.Height)) == (width, height), $"the game to see {width} x {height}");
    }

    /// <summary>Presses and releases a key, by its X name (Escape, Return...), with the window focused.</summary>
    public void PressKey(string name)
    {
        VirtualScreen.Run("xdotool", $"windowfocus --sync {id}");
        VirtualScreen.Run("xdotool", $"key --window {id} {name}");
        Thread.Sleep(50);
    }

    private static int Field(string shell, string name) =>
        int.Parse(shell.Split('\n').First(l => l.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..]);
}
