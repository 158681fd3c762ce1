using Headhunt.Engine;

/// <summary>Colours as stored text: "#" and eight upper-case hexadecimal digits, RRGGBBAA.</summary>
public static class ColorExtension
{
    public static string ToHexaCode(this Color color) => "#" + color.ToHexRgba();

    /// <summary>The colour of "#RRGGBB" or "#RRGGBBAA" (the hash optional); <paramref name="defaultValue"/> for any other text.</summary>
    public static Color ToColor(this string? hexaCode, Color defaultValue) =>
        Color.TryParseHex(hexaCode, out var c) ? c : defaultValue;

    public static bool SameHexaCode(this Color color1, Color color2) => color1.ToHexaCode() == color2.ToHexaCode();
}
