namespace Headhunt.Engine.Storage;

/// <summary>Another copy of the game already has these preferences open; the host says so and exits.</summary>
public sealed class PreferencesLockedException : Exception
{
    public PreferencesLockedException(string folder)
        : base($"Another copy of Headhunt is already running on the preferences in '{folder}'.")
    {
        Folder = folder;
    }

    public string Folder { get; }
}
