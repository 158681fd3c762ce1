/*
 * Turns colour tags in a string into terminal escape codes, or removes them. Strip and ToAnsi
 * share one left-to-right scan in Render, which differs only in whether it emits codes. Wrap
 * builds the tagged form which that scan reads.
 */
using System.Text;

namespace Headhunt.Engine;

/// <summary>Reads the "&lt;color=#RRGGBB&gt;" tags of log text, for sinks that render or strip them.</summary>
public static class ColorTags
{
    public static string Wrap(string text, Color color) => $"<color=#{color.ToHexRgb()}>{text}</color>";

    public static string Strip(string text) => Render(text, ansi: false);

    /// <summary>Turns tags into 24-bit terminal colours.</summary>
    public static string ToAnsi(string text) => Render(text, ansi: true);

    private static string Render(string text, bool ansi)
    {
        // Text without tags comes back as the same string, with no builder allocated.
        if (!text.Contains("<color=", StringComparison.Ordinal) && !text.Contains("</color>", StringComparison.Ordinal))
            return text;
        var sb = new StringBuilder(text.Length);
        var depth = 0;
        for (var i = 0; i < text.Length;)
        {
            if (string.CompareOrdinal(text, i, "</color>", 0, 8) == 0)
            {
                if (depth > 0) depth--;
                if (ansi) sb.Append("\u001b[0m");
                i += 8;
                continue;
            }
            if (string.CompareOrdinal(text, i, "<color=", 0, 7) == 0)
            {
                var end = text.IndexOf('>', i);
                // With no closing bracket the tag is not consumed: its characters are copied as
                // plain text.
                if (end > 0)
                {
                    var value = text.AsSpan(i + 7, end - i - 7);
                    // For "<color=#FF0000>" at i = 0, end is 14 and value is the 7 characters
                    // "#FF0000". A value that does not parse emits no code, but its tag is still
                    // dropped.
                    if (ansi && value.Length >= 7 && value[0] == '#' && Color.TryParseHex(value.ToString(), out var c))
                    {
                        var (r, g, b, _) = c.ToBytes();
                        sb.Append($"\u001b[38;2;{r};{g};{b}m");
                    }
                    depth++;
                    i = end + 1;
                    continue;
                }
            }
            sb.Append(text[i]);
            i++;
        }
        return sb.ToString();
    }
}
