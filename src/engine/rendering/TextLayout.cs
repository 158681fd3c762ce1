/*
 * Turns a string into glyph quads placed in a rectangle. Build and Measure both run Parse, which
 * fills chars with code points and their colours, then BreakLines, which cuts chars into ranges
 * with widths; Build then walks those ranges and places a quad for each glyph that has a shape.
 * The lists are working state refilled by both calls, so one instance cannot serve two threads at
 * once. Measure leaves Glyphs, LineCount, Width and Height as the last Build set them. Y grows
 * upwards, so later lines have lower baselines.
 */
using System.Numerics;
using System.Text;

namespace Headhunt.Engine.Rendering;

/// <summary>A glyph placed in a text's rectangle; a colour set by a rich-text tag, or none for the text's own.</summary>
internal readonly record struct PlacedGlyph(Rect Quad, Rect Uv, Color? Color);

/// <summary>How a block of text is to be laid out.</summary>
internal readonly record struct TextStyle(Font Font, float Size, float LineSpacing, bool RichText, bool Wrap,
    bool Truncate, float AlignX, float AlignY);

/// <summary>
/// Lays text out in a rectangle: rich-text colour runs, greedy word wrapping at spaces (a word longer than
/// the line breaks where it must), line spacing, and alignment of each line and of the block.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Line ranges index this list and not the source string: tags and carriage returns are absent
    /// from it, and a surrogate pair takes one entry.
    /// </summary>
    private readonly List<(int Codepoint, Color? Color)> chars = [];
    /// <summary>
    /// End is exclusive. Width leaves out trailing spaces, though the range may still hold them.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly Stack<Color> colors = new();

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>Lines laid out, after truncation.</summary>
    public int LineCount { get; private set; }

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    /// <summary>From the top of the first line to the bottom of the last.</summary>
    public float Height { get; private set; }

    /// <summary>The size the text takes with lines no wider than the given width (infinite: no wrapping).</summary>
    public Vector2 Measure(string text, in TextStyle style, float width)
    {
        Parse(text, style.RichText);
        // An infinite width never overflows, so without wrapping only a newline ends a line.
        BreakLines(style, style.Wrap ? width : float.PositiveInfinity);
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);
        return new Vector2(widest, BlockHeight(style, lines.Count));
    }

    public void Build(string text, in TextStyle style, Rect rect)
    {
        Glyphs.Clear();
        Parse(text, style.RichText);
        BreakLines(style, style.Wrap ? rect.Width : float.PositiveInfinity);
        var font = style.Font;
        var size = style.Size;
        var lineHeight = font.LineHeight * size * style.LineSpacing;
        var count = lines.Count;
        if (style.Truncate && count > 1)
        {
            // The first line needs ascent plus descent and each further one a lineHeight, hence
            // the + 1. With a height of 50, ascent plus descent of 20 and a lineHeight of 24, 30 /
            // 24 floors to 1, giving 2 lines. The small term keeps an exact fit from being lost to
            // rounding, and the clamp keeps one line however low the rectangle.
            var fit = (int)MathF.Floor((rect.Height - (font.Ascent + font.Descent) * size) / lineHeight + 1e-3f) + 1;
            count = Math.Clamp(fit, 1, count);
        }
        LineCount = count;
        Height = BlockHeight(style, count);
        Width = 0f;
        // AlignY 0 puts the block at the top and 1 at the bottom; a block taller than the
        // rectangle makes the slack negative and spills out, evenly at 0.5.
        var top = rect.YMax - (rect.Height - Height) * style.AlignY;
        for (var l = 0; l < count; l++)
        {
            var (start, end, width) = lines[l];
            Width = MathF.Max(Width, width);
            var pen = rect.X + (rect.Width - width) * style.AlignX;
            var baseline = top - font.Ascent * size - l * lineHeight;
            var previous = -1;
            for (var i = start; i < end; i++)
            {
                var (cp, color) = chars[i];
                pen += font.Kerning(previous, cp) * size;
                var g = font.GetGlyph(cp);
                if (!g.IsEmpty)
                {
                    var q = g.Quad;
                    Glyphs.Add(new PlacedGlyph(new Rect(pen + q.X * size, baseline + q.Y * size, q.Width * size, q.Height * size), g.Uv, color));
                }
                pen += g.Advance * size;
                previous = cp;
            }
        }
    }

    /// <summary>
    /// Spacing counts only between lines: 3 lines with ascent plus descent 1, line height 1.2,
    /// spacing 1 and size 10 take (1 + 2.4) * 10 = 34.
    /// </summary>
    private static float BlockHeight(in TextStyle style, int lineCount) => lineCount == 0 ? 0f :
        ((style.Font.Ascent + style.Font.Descent) + (lineCount - 1) * style.Font.LineHeight * style.LineSpacing) * style.Size;

    private void BreakLines(in TextStyle style, float maxWidth)
    {
        lines.Clear();
        var font = style.Font;
        var size = style.Size;
        var start = 0;
        var lastSpace = -1;
        var pen = 0f;
        var previous = -1;
        for (var i = 0; i < chars.Count; i++)
        {
            var cp = chars[i].Codepoint;
            if (cp == '\n')
            {
                EndLine(start, i, style);
                start = i + 1;
                lastSpace = -1;
                pen = 0f;
                previous = -1;
                continue;
            }
            var advance = (font.GetGlyph(cp).Advance + font.Kerning(previous, cp)) * size;
            // A space never forces a break and may hang past the edge. Requiring i > start leaves
            // at least one character on a line, even when the width is less than a glyph.
            if (cp != ' ' && pen + advance > maxWidth + 1e-3f && i > start)
            {
                // In "aaa bbb" overflowing at index 5, lastSpace is 3: the line is 0 to 3, the
                // space is dropped and the next starts at 4. A space at the very start is not
                // used, as it would give an empty line.
                if (lastSpace > start)
                {
                    EndLine(start, lastSpace, style);
                    start = lastSpace + 1;
                }
                else
                {
                    EndLine(start, i, style);
                    start = i;
                }
                lastSpace = -1;
                // Characters from the new start up to i were already passed, so their width is
                // summed again. The current advance is redone too, because its left neighbour for
                // kerning may now be on the line above.
                pen = Advance(start, i, style);
                previous = i > start ? chars[i - 1].Codepoint : -1;
                advance = (font.GetGlyph(cp).Advance + font.Kerning(previous, cp)) * size;
            }
            if (cp == ' ') lastSpace = i;
            pen += advance;
            previous = cp;
        }
        // This runs even with no characters, so empty text or a final newline still gives a line
        // of zero width that counts in the height.
        EndLine(start, chars.Count, style);
    }

    /// <summary>
    /// Trailing spaces are trimmed for the width alone, so centred and right-aligned lines ignore
    /// them.
    /// </summary>
    private void EndLine(int start, int end, in TextStyle style)
    {
        var visibleEnd = end;
        while (visibleEnd > start && chars[visibleEnd - 1].Codepoint == ' ') visibleEnd--;
        lines.Add((start, end, Advance(start, visibleEnd, style)));
    }

    private float Advance(int start, int end, in TextStyle style)
    {
        var sum = 0f;
        var previous = -1;
        for (var i = start; i < end; i++)
        {
            var cp = chars[i].Codepoint;
            sum += style.Font.Kerning(previous, cp) + style.Font.GetGlyph(cp).Advance;
            previous = cp;
        }
        return sum * style.Size;
    }

    /// <summary>Reads the characters, taking "&lt;color=#RRGGBB(AA)&gt;", "&lt;/color&gt;" and bold tags when rich.</summary>
    private void Parse(string text, bool rich)
    {
        chars.Clear();
        colors.Clear();
        for (var i = 0; i < text.Length;)
        {
            // An unrecognised tag falls through and its "<" is kept as ordinary text.
            if (rich && text[i] == '<' && TryTag(text, i, out var next))
            {
                i = next;
                continue;
            }
            // The text must be well-formed UTF-16, as GetRuneAt throws on an unpaired surrogate.
            var rune = Rune.GetRuneAt(text, i);
            var cp = rune.Value == '\t' ? ' ' : rune.Value;
            if (cp != '\r') chars.Add((cp, colors.Count > 0 ? colors.Peek() : null));
            i += rune.Utf16SequenceLength;
        }
    }

    /// <summary>
    /// The value of next counts only when this returns true. Bold tags are swallowed without
    /// effect, and so is a closing colour tag with no colour open.
    /// </summary>
    private bool TryTag(string text, int at, out int next)
    {
        next = at;
        var end = text.IndexOf('>', at);
        if (end < 0) return false;
        var tag = text.AsSpan(at + 1, end - at - 1);
        next = end + 1;
        if (tag.SequenceEqual("b") || tag.SequenceEqual("/b")) return true;
        if (tag.SequenceEqual("/color"))
        {
            if (colors.Count > 0) colors.Pop();
            return true;
        }
        // Quotes around the value are optional; a value without "#" is no tag and stays visible.
        var value = tag.StartsWith("color=") ? tag[6..].Trim('"') : default;
        if (value.StartsWith("#") && Color.TryParseHex(value.ToString(), out var c))
        {
            colors.Push(c);
            return true;
        }
        return false;
    }
}
