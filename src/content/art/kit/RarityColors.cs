using Headhunt.Engine;

namespace Headhunt.Content.Art;

/// <summary>The colour of each rarity; the highest one has no single colour and cycles through <see cref="Rainbow"/>.</summary>
public static class RarityColors
{
    public static readonly Color Common = Color.Hex("FFFFFF");
    public static readonly Color Rare = Color.Hex("3FA2FF");
    public static readonly Color Epic = Color.Hex("A45BFF");
    public static readonly Color Legendary = Color.Hex("FF9F1C");
    public static readonly Color Mythic = Color.Hex("FF3B3B");

    public static readonly IReadOnlyList<Color> Rainbow =
    [
        Color.Hex("FF4D4D"), Color.Hex("FFA53D"), Color.Hex("FFE14D"), Color.Hex("5BE37D"), Color.Hex("3FB8FF"), Color.Hex("A45BFF"),
    ];

    /// <summary>The rainbow at a point of its cycle, 0..1, blending smoothly from one colour to the next.</summary>
    public static Color RainbowAt(float phase)
    {
        var p = (phase % 1f + 1f) % 1f * Rainbow.Count;
        var i = (int)p;
        return Color.Lerp(Rainbow[i % Rainbow.Count], Rainbow[(i + 1) % Rainbow.Count], p - i);
    }
}
