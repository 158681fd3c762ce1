using StbTrueTypeSharp;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// Signed distance fields of glyphs, rendered on first use into one texture, packed in shelves. The value
/// is 0.5 on the outline and falls by about 0.06 per texel outwards, so an outline of up to half the field
/// fits around a glyph.
/// </summary>
internal sealed unsafe class GlyphAtlas
{
    public const int Size = 1024;

    /// <summary>Em size in texels at which glyphs are rendered.</summary>
    public const float EmTexels = 48f;

    public const int Padding = 8;
    private const byte OnEdge = 128;

    private readonly StbTrueType.stbtt_fontinfo face;
    private readonly float scale;
    private int shelfX = 1, shelfY = 1, shelfHeight;
    private bool full;

    public GlyphAtlas(StbTrueType.stbtt_fontinfo face, float emScale, string name)
    {
        this.face = face;
        scale = emScale * EmTexels;
        Texture = new Texture2D(Size, Size) { IsAlphaMap = true, Name = name + " glyphs" };
    }

    public Texture2D Texture { get; }

    /// <summary>Renders the glyph's field into the atlas; false when the atlas is full.</summary>
    public bool Add(int glyphIndex, out Rect quad, out Rect uv)
    {
        quad = default;
        uv = default;
        int w = 0, h = 0, xoff = 0, yoff = 0;
        var field = StbTrueType.stbtt_GetGlyphSDF(face, scale, glyphIndex, Padding, OnEdge, OnEdge / (float)Padding, &w, &h, &xoff, &yoff);
        if (field == null) return true;
        try
        {
            if (!Reserve(w, h, out var x, out var y)) return false;
            var pixels = Texture.Pixels;
            // The field comes top row first; the texture keeps rows from the bottom up.
            for (var row = 0; row < h; row++)
            {
                var dst = ((y + h - 1 - row) * Size + x) * 4;
                for (var col = 0; col < w; col++)
                {
                    var v = field[row * w + col];
                    pixels[dst++] = v;
                    pixels[dst++] = v;
                    pixels[dst++] = v;
                    pixels[dst++] = v;
                }
            }
            Texture.MarkChanged();
            quad = new Rect(xoff / EmTexels, -(yoff + h) / EmTexels, w / EmTexels, h / EmTexels);
            uv = new Rect(x / (float)Size, y / (float)Size, w / (float)Size, h / (float)Size);
            return true;
        }
        finally
        {
            StbTrueType.stbtt_FreeSDF(field, null);
        }
    }

    private bool Reserve(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (full) return false;
        if (shelfX + w + 1 > Size)
        {
            shelfX = 1;
            shelfY += shelfHeight + 1;
            shelfHeight = 0;
        }
        if (shelfY + h + 1 > Size || w + 2 > Size)
        {
            full = true;
            return false;
        }
        x = shelfX;
        y = shelfY;
        shelfX += w + 1;
        shelfHeight = Math.Max(shelfHeight, h);
        return true;
    }
}
