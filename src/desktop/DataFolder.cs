namespace Headhunt.Desktop;

/// <summary>Where the game keeps its files on the player's machine: Headhunt/ under local application data.</summary>
internal static class DataFolder
{
    /// <summary>The folder, created if need be; on Linux this follows XDG_DATA_HOME, else ~/.local/share.</summary>
    public static string Resolve()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        var folder = Path.Combine(root, "Headhunt");
        Directory.CreateDirectory(folder);
        return folder;
    }
}
