using Headhunt.Engine.Storage;

namespace Headhunt.Desktop;

/// <summary>Where the game keeps its files on the player's machine: beside its preferences.</summary>
internal static class DataFolder
{
    /// <summary>The folder, created if need be.</summary>
    public static string Resolve()
    {
        var folder = PreferencesStore.DefaultFolder;
        Directory.CreateDirectory(folder);
        return folder;
    }
}
