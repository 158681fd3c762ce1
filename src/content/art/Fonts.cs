using Headhunt.Engine;

namespace Headhunt.Content.Art;

/// <summary>The game's one face: a rounded bold, shipped inside the content assembly with its licence beside it.</summary>
public static class Fonts
{
    private static Font? rounded;

    public static Font Rounded => rounded ??= Load("fonts/Fredoka-Bold.ttf", "Fredoka Bold");

    private static Font Load(string resource, string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The content assembly lacks '{resource}'.");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return Font.FromBytes(bytes.ToArray(), name);
    }
}
