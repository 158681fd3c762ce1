using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>The textures of a world's surfaces, each a small tile that repeats, and the materials that wear them.</summary>
public static class WorldPatterns
{
    private static readonly Dictionary<string, Material> cache = [];

    static WorldPatterns() => StaticState.Register(cache.Clear);

    /// <summary>Paving of the square: slabs of the palette's colours, one slab per unit.</summary>
    public static Material Paving(Palette p) => Get($"paving {p.Id}", () => Patterns.Paving(p.Paving, p.PavingJoint), 0.25f);

    /// <summary>Mown lawn, one pair of stripes every four units.</summary>
    public static Material Lawn(Palette p) => Get($"lawn {p.Id}", () => Patterns.Stripes(p.Grass, p.GrassDark), 0.125f);

    /// <summary>Floor boards, tinted per house: light planks with darker seams and staggered ends.</summary>
    public static Material Boards() => Get("boards", () => Planks(Color.Hex("FFF4E2"), Color.Hex("D9C6A8")), 0.25f);

    /// <summary>Painted boards laid across a wall, tinted per house: one board every half unit of height.</summary>
    public static Material Siding() => Get("siding", () => Boards(Color.White, Color.Hex("E4E4E4"), Color.Hex("C8C8C8")), 1f);

    /// <summary>The belt's tread: dark rubber with raised ribs across it, scrolled along the belt.</summary>
    public static Material Tread(Palette p) => Get($"tread {p.Id}", () => Ribs(p.Belt, Color.Lerp(p.Belt, Color.White, 0.18f)), 0.5f, shared: false);

    /// <summary>Windows in rows on a plain wall, one window every three units, for the far skyline.</summary>
    public static Material Facade() => Get("facade", () => Windows(Color.White, Color.Hex("9CC4E8")), 1f / 3f);

    private static Material Get(string name, Func<Texture2D> texture, float perUnit, bool shared = true)
    {
        lock (cache)
        {
            if (shared && cache.TryGetValue(name, out var m)) return m;
            m = new Material(name: name) { MainTexture = texture(), TextureScale = new System.Numerics.Vector2(perUnit) };
            if (shared) cache[name] = m;
            return m;
        }
    }

    private static Texture2D Planks(Color board, Color seam, int pixels = 128)
    {
        var t = new Texture2D(pixels, pixels) { Name = "planks" };
        const int rows = 4;
        var row = pixels / rows;
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
            {
                var r = y / row;
                var shift = r % 2 == 0 ? 0 : pixels / 2;
                var along = (x + shift) % pixels;
                var onSeam = y % row < 2 || along < 2;
                var grain = 0.96f + 0.04f * MathF.Sin((x + r * 37) * 0.21f + MathF.Sin(y * 0.7f) * 1.5f);
                var shade = 0.95f + 0.05f * ((r * 5 + (x + shift) / pixels) % 3) / 2f;
                t.SetPixel(x, y, onSeam ? seam : (board * (grain * shade)) with { a = 1f });
            }
        return t;
    }

    // Two boards a tile, each with a lit upper lip and a shadowed groove under it.
    private static Texture2D Boards(Color face, Color lower, Color groove, int pixels = 32)
    {
        var t = new Texture2D(pixels, pixels) { Name = "siding" };
        var board = pixels / 2;
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
            {
                var v = y % board;
                var c = v < 2 ? groove : v < board / 2 ? Color.Lerp(lower, face, (float)v / (board / 2)) : face;
                t.SetPixel(x, y, c);
            }
        return t;
    }

    private static Texture2D Ribs(Color rubber, Color rib, int pixels = 64)
    {
        var t = new Texture2D(pixels, pixels) { Name = "tread" };
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
            {
                var band = y % (pixels / 2);
                var c = band < 6 ? rib : band < 8 ? Color.Lerp(rubber, Color.Black, 0.25f) : rubber;
                t.SetPixel(x, y, c);
            }
        return t;
    }

    private static Texture2D Windows(Color wall, Color glass, int pixels = 32)
    {
        var t = new Texture2D(pixels, pixels) { Name = "windows" };
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
            {
                var inWindow = x is >= 9 and < 23 && y is >= 8 and < 24;
                var sill = x is >= 8 and < 24 && y is >= 6 and < 8;
                t.SetPixel(x, y, inWindow ? (y > 17 ? Color.Lerp(glass, Color.White, 0.35f) : glass) : sill ? Color.Hex("E6E0D6") : wall);
            }
        return t;
    }
}
