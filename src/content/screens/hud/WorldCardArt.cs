using System.IO.Compression;
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Screens.Hud;

/// <summary>
/// The pictures on the world cards, each 16:10 with rounded corners and made once on first use. Sunny Plaza and
/// Night Docks are shots of their worlds as the game draws them; the station among the stars, whose world is
/// still to come, is painted.
/// </summary>
public static class WorldCardArt
{
    public const int Width = 512;
    public const int Height = 320;
    // The round of the card frame that rings the picture, in the picture's pixels.
    private const float Corner = 42f;

    private static Sprite? plaza, docks, orbit;

    /// <summary>
    /// The square at noon from above its south arch, looking up the belt between the houses to the hills (camera
    /// at (-8, 17, -72) looking at (4, 2, 0), field of view 44), shot in the game's window.
    /// </summary>
    public static Sprite Plaza => plaza ??= Shot("plaza", "cards/plaza.rgb.gz");
    /// <summary>
    /// The docks at dusk from above the south end of the belt, looking up it between the houses to the cranes and
    /// the lit city across the water (camera at (-8, 17, -72) looking at (4, 2, 0), field of view 44), shot in the
    /// game's window with robots on the pedestals and the belt.
    /// </summary>
    public static Sprite Docks => docks ??= Shot("docks", "cards/docks.rgb.gz");
    public static Sprite Orbit => orbit ??= Picture("orbit", DrawOrbit);

    private static Sprite Picture(string name, Action<VectorCanvas> draw)
    {
        var canvas = new VectorCanvas(Width, Height);
        canvas.Clip(VectorPath.RoundedRect(new Rect(0f, 0f, Width, Height), Corner));
        draw(canvas);
        return canvas.ToSprite("world card " + name);
    }

    // A shot is stored as its width and height, then its rows of RGB from the bottom up, all deflated.
    private static Sprite Shot(string name, string resource)
    {
        using var stream = typeof(WorldCardArt).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The card picture '{resource}' is not in the game.");
        using var reader = new BinaryReader(new GZipStream(stream, CompressionMode.Decompress));
        var width = reader.ReadInt32();
        var height = reader.ReadInt32();
        var rgb = reader.ReadBytes(width * height * 3);
        var radius = Corner * width / Width;
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = y * width + x;
                rgba[i * 4] = rgb[i * 3];
                rgba[i * 4 + 1] = rgb[i * 3 + 1];
                rgba[i * 4 + 2] = rgb[i * 3 + 2];
                rgba[i * 4 + 3] = (byte)(255f * Inside(x + 0.5f, y + 0.5f, width, height, radius));
            }
        }
        return Sprite.Whole(new Texture2D(width, height, rgba, linearFilter: true) { Name = "world card " + name });
    }

    // How much of a pixel lies within the rounded rectangle over the whole picture, for a smooth edge.
    private static float Inside(float x, float y, int width, int height, float radius)
    {
        var qx = MathF.Abs(x - width / 2f) - (width / 2f - radius);
        var qy = MathF.Abs(y - height / 2f) - (height / 2f - radius);
        var outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f)) - radius;
        return Math.Clamp(0.5f - outside, 0f, 1f);
    }

    private static VectorPath Box(float x, float y, float w, float h, float r = 0f) =>
        r > 0f ? VectorPath.RoundedRect(new Rect(x, y, w, h), r) : VectorPath.Rectangle(new Rect(x, y, w, h));

    private static VectorPath Disc(float x, float y, float r) => VectorPath.Circle(new Vector2(x, y), r);

    private static VectorPath Puff(float x, float y, float size)
    {
        var cloud = new VectorPath();
        cloud.Add(VectorPath.Ellipse(new Vector2(x, y), size * 1.3f, size * 0.55f));
        cloud.Add(Disc(x - size * 0.45f, y + size * 0.25f, size * 0.5f));
        cloud.Add(Disc(x + size * 0.3f, y + size * 0.35f, size * 0.62f));
        return cloud;
    }

    private static void Sky(VectorCanvas c, Color top, Color horizon, float from = 120f) =>
        c.Fill(Box(0f, 0f, Width, Height), Paint.Linear(new Vector2(0f, Height), top, new Vector2(0f, from), horizon));

    private static void DrawOrbit(VectorCanvas c)
    {
        Sky(c, Color.Hex("0B0A26"), Color.Hex("3A1F6B"), from: 0f);
        for (var i = 0; i < 40; i++)
        {
            var x = (i * 131 + 17) % 512;
            var y = (i * 71 + 29) % 320;
            c.Fill(Disc(x, y, 1.2f + i % 4 * 0.5f), Color.White with { a = 0.5f + i % 3 * 0.2f });
        }
        c.Fill(Disc(400f, 90f, 78f), Color.Hex("FF8A5B"));
        c.Fill(VectorPath.Ellipse(new Vector2(400f, 110f), 70f, 26f), Color.Hex("FFB38A") with { a = 0.6f });
        c.Stroke(VectorPath.Ellipse(new Vector2(400f, 90f), 130f, 28f), 7f, Color.Hex("FFD9A8") with { a = 0.85f });

        // The station: a ring on a hub, with solar wings.
        c.Stroke(VectorPath.Ellipse(new Vector2(180f, 190f), 92f, 40f), 16f, Color.Hex("2B1B3D"));
        c.Stroke(VectorPath.Ellipse(new Vector2(180f, 190f), 92f, 40f), 9f, Color.Hex("D8E2F0"));
        c.Fill(Box(176f, 150f, 8f, 80f), Color.Hex("D8E2F0"));
        c.Fill(Box(40f, 180f, 60f, 22f, 3f), Color.Hex("3DD6FF"));
        c.Fill(Box(260f, 180f, 60f, 22f, 3f), Color.Hex("3DD6FF"));
        c.Fill(Disc(180f, 190f, 22f), Color.Hex("2B1B3D"));
        c.Fill(Disc(180f, 190f, 17f), Color.Hex("9B6BFF"));
    }
}
