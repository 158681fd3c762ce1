namespace Headhunt.Engine;

/// <summary>
/// The one place that knows how to clear every static of the game, so that a test can relaunch it in the
/// same process. Each class that keeps state in statics registers how to clear it.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> resets = [];

    public static void Register(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    /// <summary>Clears the registered statics, then the engine's own.</summary>
    public static void ResetAll()
    {
        Action[] all;
        lock (resets) all = [.. resets];
        foreach (var reset in all) reset();
        GameLoop.Current?.Clear();
        Scenes.Reset();
        Routines.Clear();
        MainThread.Clear();
        Resources.Clear();
        Time.Reset();
        App.Reset();
        Screen.Reset();
        Clock.Source = new SystemClock();
        Rng.Seed(0);
    }
}
