namespace Headhunt.Engine.Tests.UI;

/// <summary>The game's face, read once from the repository.</summary>
internal static class TestFonts
{
    private static readonly Lazy<Font> fredoka = new(() => Font.FromBytes(File.ReadAllBytes(FindInRepository("src/content/art/fonts/Fredoka-Bold.ttf")), "Fredoka Bold"));

    public static Font Fredoka => fredoka.Value;

    public static string FindInRepository(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, relative);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException($"'{relative}' is not in the repository above {AppContext.BaseDirectory}.");
    }
}
