namespace Headhunt.Engine.Storage;

/// <summary>The preferences the running game reads and writes: one store, committed at the end of every frame.</summary>
public static class Preferences
{
    private static PreferencesStore? current;

    static Preferences() => StaticState.Register(() => current = null);

    public static bool IsOpen => current != null;

    public static PreferencesStore Store =>
        current ?? throw new InvalidOperationException("No preferences are open: the host opens them at start.");

    /// <summary>
    /// Opens the store in the folder for the game to use, and commits it with every frame of the current loop.
    /// Throws <see cref="PreferencesLockedException"/> when another copy of the game holds the folder.
    /// </summary>
    public static PreferencesStore Open(string folder)
    {
        Close();
        current = PreferencesStore.Open(folder);
        GameLoop.Current?.AddSystem(current);
        return current;
    }

    /// <summary>Writes what is pending and lets the folder go.</summary>
    public static void Close()
    {
        if (current == null) return;
        GameLoop.Current?.RemoveSystem(current);
        current.Dispose();
        current = null;
    }
}
