/*
 * Stores a colour as four floats and converts it to and from bytes and hex text, and from HSV.
 * Nothing limits the components on construction or in arithmetic, so values past 1 survive until
 * ToBytes, which the hex writers share, rounds and clamps them. Parsing goes through one packed
 * number with red in the highest byte.
 */
using System.Globalization;

namespace Headhunt.Engine;

/// <summary>A linear RGBA colour with components in 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return LerpUnclamped(from, to, t);
    }

    /// <summary>
    /// A t past the ends extrapolates: from 0 to 1 at t 1.5 gives 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => new(
        from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t,
        from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    /// <summary>
    /// Alpha is multiplied too, so scaling by 0.5 also halves the opacity.
    /// </summary>
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);

    /// <summary>From "#RRGGBB", "#RRGGBBAA", or either without the hash.</summary>
    public static bool TryParseHex(string? text, out Color color)
    {
        color = default;
        if (string.IsNullOrEmpty(text)) return false;
        var s = text.StartsWith('#') ? text[1..] : text;
        if (s.Length != 6 && s.Length != 8) return false;
        // Hex digits only: a sign, space or 0x prefix fails.
        if (!uint.TryParse(s, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v)) return false;
        // Makes room for a full alpha byte: FF8000 becomes FF8000FF.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Color Hex(string text) =>
        TryParseHex(text, out var c) ? c : throw new FormatException($"Not a colour: {text}");

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public (byte r, byte g, byte b, byte a) ToBytes() => (ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    public string ToHexRgb()
    {
        var (br, bg, bb, _) = ToBytes();
        return string.Create(CultureInfo.InvariantCulture, $"{br:X2}{bg:X2}{bb:X2}");
    }

    public string ToHexRgba()
    {
        var (br, bg, bb, ba) = ToBytes();
        return string.Create(CultureInfo.InvariantCulture, $"{br:X2}{bg:X2}{bb:X2}{ba:X2}");
    }

    /// <summary>Hue, saturation and value in 0..1, opaque.</summary>
    public static Color FromHsv(float h, float s, float v)
    {
        // Wraps the hue into one turn, then splits it into six sectors: -0.25 becomes 0.75, then
        // 4.5, so i is 4 and f is 0.5.
        h = (h % 1f + 1f) % 1f * 6f;
        var i = (int)MathF.Floor(h);
        var f = h - i;
        // p is the lowest component, while q falls and t rises across a sector; at full s and v
        // with f 0.5 they are 0, 0.5 and 0.5.
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return (i % 6) switch
        {
            0 => new(v, t, p),
            1 => new(q, v, p),
            2 => new(p, v, t),
            3 => new(p, q, v),
            4 => new(t, p, v),
            _ => new(v, p, q),
        };
    }

    /// <summary>
    /// Clamped before the cast: 1.2 gives 306, which as a byte would wrap to 50 instead of 255.
    /// </summary>
    private static byte ToByte(float x) => (byte)Math.Clamp((int)MathF.Round(x * 255f), 0, 255);
}
