using Headhunt.Engine.Rendering;
using StbTrueTypeSharp;

namespace Headhunt.Engine;

/// <summary>
/// A TrueType face, drawn from distance fields so that text stays sharp at any size. Glyphs are rendered on
/// first use. A character the face lacks shows as its missing-glyph shape, or as a blank, and is reported
/// once. Content sets <see cref="Default"/>, which texts without a font of their own use.
/// </summary>
public sealed unsafe class Font
{
    static Font() => StaticState.Register(() => Default = null);

    private readonly StbTrueType.stbtt_fontinfo face;
    private readonly float emScale;
    private readonly GlyphAtlas atlas;
    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<int, int> glyphIndexOf = [];
    private readonly HashSet<int> reported = [];

    private Font(StbTrueType.stbtt_fontinfo face, string name)
    {
        this.face = face;
        Name = name;
        emScale = StbTrueType.stbtt_ScaleForMappingEmToPixels(face, 1f);
        int ascent, descent, gap;
        StbTrueType.stbtt_GetFontVMetrics(face, &ascent, &descent, &gap);
        Ascent = ascent * emScale;
        Descent = -descent * emScale;
        LineGap = gap * emScale;
        atlas = new GlyphAtlas(face, emScale, name);
    }

    /// <summary>The font of texts that name none.</summary>
    public static Font? Default { get; set; }

    public string Name { get; }

    /// <summary>Height above the baseline, per unit of font size.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, per unit of font size, positive.</summary>
    public float Descent { get; }

    public float LineGap { get; }

    /// <summary>The distance between baselines, per unit of font size.</summary>
    public float LineHeight => Ascent + Descent + LineGap;

    /// <summary>The distance-field atlas: single channel, grown as glyphs are used.</summary>
    public Texture2D Atlas => atlas.Texture;

    /// <summary>Texels of distance field per unit of font size; outlines are measured in these.</summary>
    internal static float FieldTexels => GlyphAtlas.EmTexels;

    internal static float FieldPerTexel => 0.5f / GlyphAtlas.Padding;

    public static Font FromBytes(byte[] data, string name = "font")
    {
        var face = StbTrueType.CreateFont(data, 0) ?? throw new ArgumentException($"'{name}' is not a TrueType font.", nameof(data));
        return new Font(face, name);
    }

    public bool HasGlyph(int codepoint) => IndexOf(codepoint) != 0;

    /// <summary>The glyph for a character, or the fallback for one the face lacks.</summary>
    internal Glyph GetGlyph(int codepoint)
    {
        if (glyphs.TryGetValue(codepoint, out var g)) return g;
        var index = IndexOf(codepoint);
        if (index == 0 && !char.IsControl((char)Math.Min(codepoint, 0xFFFF)) && reported.Add(codepoint))
            Log.Warning($"Font '{Name}' has no glyph for U+{codepoint:X4}.");
        int advance, bearing;
        StbTrueType.stbtt_GetGlyphHMetrics(face, index, &advance, &bearing);
        if (!atlas.Add(index, out var quad, out var uv))
        {
            if (reported.Add(-1)) Log.Warning($"The glyph atlas of '{Name}' is full; further characters show blank.");
        }
        g = new Glyph(advance * emScale, quad, uv);
        glyphs[codepoint] = g;
        return g;
    }

    internal float Kerning(int previous, int codepoint) =>
        previous < 0 ? 0f : StbTrueType.stbtt_GetGlyphKernAdvance(face, IndexOf(previous), IndexOf(codepoint)) * emScale;

    private int IndexOf(int codepoint)
    {
        if (!glyphIndexOf.TryGetValue(codepoint, out var index))
            glyphIndexOf[codepoint] = index = StbTrueType.stbtt_FindGlyphIndex(face, codepoint);
        return index;
    }

    public override string ToString() => Name;
}
