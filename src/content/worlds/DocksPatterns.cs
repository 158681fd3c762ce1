using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Worlds;

/// <summary>The surfaces of the docks: quay slabs, hazard paint, steel panels, night water and lit windows.</summary>
public static class DocksPatterns
{
    private static readonly Dictionary<string, Material> cache = [];

    static DocksPatterns() => StaticState.Register(cache.Clear);

    /// <summary>Big cast slabs of the quay, two units a side, with dark seams.</summary>
    public static Material Slabs(Palette p) => Get($"slabs {p.Id}", () => Patterns.Paving(Color.Lerp(p.Paving, p.Ground, 0.45f), p.PavingJoint, 2, 64), 0.25f);

    /// <summary>Dark asphalt with a faint grain, for hard standing.</summary>
    public static Material Asphalt() => Get("asphalt", () => Grain(Color.Hex("3A3D4A"), Color.Hex("464A58")), 0.25f);

    /// <summary>Yellow and black bands at forty-five degrees, one pair per unit, for edges nobody should miss.</summary>
    public static Material Hazard() => Get("hazard", () => Diagonal(Color.Hex("FFC53D"), Color.Hex("23232B")), 1f);

    /// <summary>Ribbed steel sheet in panels a unit wide, tinted per container or shed.</summary>
    public static Material Steel() => Get("steel panels", () => Panels(Color.White, Color.Hex("C9CDD6"), Color.Hex("8E939E")), 1f);

    /// <summary>Dark water with lighter ripples, scrolled slowly so the harbour never stands still.</summary>
    public static Material Water(Palette p) => Get($"water {p.Id}", () => Ripples(Color.Hex("1F2C55"), Color.Hex("3A4C80"), Color.Lerp(p.Lamp, Color.White, 0.3f)), 1f / 6f, shared: false);

    /// <summary>A night facade: dark walls, most windows lit warm, a few dark. It shines by itself in the dusk.</summary>
    public static Material NightWindows() => Get("night windows", () => Windows(Color.Hex("1E2038"), Color.Hex("FFC978"), Color.Hex("34395A")), 1f / 5f, kind: ShaderKind.Unlit);

    private static Material Get(string name, Func<Texture2D> texture, float perUnit, bool shared = true, ShaderKind kind = ShaderKind.Lit)
    {
        lock (cache)
        {
            if (shared && cache.TryGetValue(name, out var m)) return m;
            m = new Material(kind, name) { MainTexture = texture(), TextureScale = new Vector2(perUnit) };
            if (shared) cache[name] = m;
            return m;
        }
    }

    private static Texture2D Grain(Color a, Color b, int pixels = 64)
    {
        var t = new Texture2D(pixels, pixels) { Name = "asphalt" };
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
            {
                var n = (x * 73 + y * 151 + x * y * 7) % 17 / 16f;
                t.SetPixel(x, y, Color.Lerp(a, b, n * n));
            }
        return t;
    }

    private static Texture2D Diagonal(Color a, Color b, int pixels = 32)
    {
        var t = new Texture2D(pixels, pixels) { Name = "hazard" };
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
                t.SetPixel(x, y, (x + y) % pixels < pixels / 2 ? a : b);
        return t;
    }

    // One panel a tile: a lit face, a shadowed seam round it, and faint ribs across.
    private static Texture2D Panels(Color face, Color rib, Color seam, int pixels = 32)
    {
        var t = new Texture2D(pixels, pixels) { Name = "steel panels" };
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
            {
                var onSeam = x < 2 || y < 2;
                var ribbed = x % 8 is 5 or 6;
                t.SetPixel(x, y, onSeam ? seam : ribbed ? rib : face);
            }
        return t;
    }

    private static Texture2D Ripples(Color deep, Color crest, Color glint, int pixels = 64)
    {
        var t = new Texture2D(pixels, pixels) { Name = "water" };
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
            {
                // Two crossing swells whose peaks make short bright dashes, as lamplight on small waves.
                var a = MathF.Sin((x * 2f + MathF.Sin(y * 0.2f) * 6f) * MathF.Tau / pixels);
                var b = MathF.Sin((y * 3f + x) * MathF.Tau / pixels);
                var wave = a * 0.6f + b * 0.4f;
                var c = Color.Lerp(deep, crest, Math.Clamp(wave * 0.5f + 0.5f, 0f, 1f) * 0.7f);
                if (wave > 0.88f) c = Color.Lerp(c, glint, 0.6f);
                t.SetPixel(x, y, c with { a = 1f });
            }
        return t;
    }

    private static Texture2D Windows(Color wall, Color lit, Color dark, int pixels = 32)
    {
        var t = new Texture2D(pixels, pixels) { Name = "night windows" };
        var cell = pixels / 2;
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
            {
                int cx = x / cell, cy = y / cell, lx = x % cell, ly = y % cell;
                var inWindow = lx is >= 4 and < 12 && ly is >= 4 and < 12;
                var on = (cx * 3 + cy * 5) % 4 != 1;
                t.SetPixel(x, y, inWindow ? (on ? lit : dark) : wall);
            }
        return t;
    }
}
