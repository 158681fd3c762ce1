using System.IO.Compression;
using Headhunt.Content.Art.Characters;
using Headhunt.Engine;

namespace Headhunt.Content.Characters;

/// <summary>
/// The pictures of the skins on their shop cards: each skin's own model from the hips up, shot in the game's
/// window through a portrait preview under the plaza's light, and kept with the game. Each is made once on
/// first use.
/// </summary>
public static class SkinPortraits
{
    public const string Folder = "portraits";

    private static readonly Dictionary<string, Sprite?> made = [];

    /// <summary>The skin's picture, or none when it has not been shot.</summary>
    public static Sprite? Of(CharacterLook look)
    {
        lock (made)
        {
            if (made.TryGetValue(look.Id, out var sprite)) return sprite;
            return made[look.Id] = Load(look.Id);
        }
    }

    public static string ResourceOf(string lookId) => Folder + "/" + lookId + ".rgba.gz";

    /// <summary>A picture as it is kept: width, height, then rows of straight RGBA from the bottom up, all deflated.</summary>
    public static void Write(Stream to, int width, int height, byte[] rgba)
    {
        using var gzip = new GZipStream(to, CompressionLevel.SmallestSize, leaveOpen: true);
        using var writer = new BinaryWriter(gzip);
        writer.Write(width);
        writer.Write(height);
        writer.Write(rgba);
    }

    public static (int Width, int Height, byte[] Rgba) Read(Stream from)
    {
        using var reader = new BinaryReader(new GZipStream(from, CompressionMode.Decompress));
        var width = reader.ReadInt32();
        var height = reader.ReadInt32();
        return (width, height, reader.ReadBytes(width * height * 4));
    }

    private static Sprite? Load(string lookId)
    {
        using var stream = typeof(SkinPortraits).Assembly.GetManifestResourceStream(ResourceOf(lookId));
        if (stream == null) return null;
        var (width, height, rgba) = Read(stream);
        return Sprite.Whole(new Texture2D(width, height, rgba, linearFilter: true) { Name = "skin portrait " + lookId });
    }
}
