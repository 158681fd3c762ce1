using System.Runtime.CompilerServices;

namespace Headhunt.Engine.Tests.UI;

/// <summary>The game's face, read once from the repository.</summary>
internal static class TestFonts
{
    private static readonly Lazy<Font> fredoka = new(() => Font.FromBytes(File.ReadAllBytes(FindInRepository("src/content/art/fonts/Fredoka-Bold.ttf")), "Fredoka Bold"));

    public static Font Fredoka => fredoka.Value;

    /// <summary>A file of the repository, looked for above the tests' build and above this source file.</summary>
    public static string FindInRepository(string relative, [CallerFilePath] string source = "")
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Path.GetDirectoryName(source) ?? "" })
            for (var dir = start.Length > 0 ? new DirectoryInfo(start) : null; dir != null; dir = dir.Parent)
            {
                var path = Path.Combine(dir.FullName, relative);
                if (File.Exists(path)) return path;
            }
        throw new FileNotFoundException($"'{relative}' is not in the repository above {AppContext.BaseDirectory}.");
    }
}
