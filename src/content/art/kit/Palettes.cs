/*
 * Holds the finished colour and light values of the two worlds and finds them by world id. Each
 * palette is built once, when the class is first initialised, and the same instance is handed to
 * all callers; its properties can only be set at creation, so a variant has to be a copy made with
 * a with expression. The values do nothing by themselves: sky, ambient light and fog take effect
 * through the palette's ApplyLight, and the sun through AddSun. Neither world sets Ink, so both
 * keep the default text colour of the record.
 */
using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Content.Art;

/// <summary>The palette of each world.</summary>
public static class Palettes
{
    /// <summary>Noon in a bright toy town: cream paving, fresh grass, candy houses, a high warm sun.</summary>
    public static Palette Plaza { get; } = new()
    {
        Id = "plaza",
        Ground = Color.Hex("E9DCC0"),
        Paving = Color.Hex("F3E6CC"),
        PavingJoint = Color.Hex("D8C6A4"),
        Kerb = Color.Hex("FFFFFF"),
        Grass = Color.Hex("7CCB5B"),
        GrassDark = Color.Hex("62B04A"),
        SkyTop = Color.Hex("4A9BF0"),
        SkyHorizon = Color.Hex("CFEBFF"),
        Fog = Color.Hex("D9ECF7"),
        FogStart = 35f,
        FogEnd = 140f,
        Sun = Color.Hex("FFF0D6"),
        SunIntensity = 1.05f,
        SunAngles = new Vector3(50f, 35f, 0f),
        AmbientSky = Color.Hex("B5D4F5"),
        AmbientGround = Color.Hex("A89276"),
        AmbientIntensity = 0.8f,
        Houses =
        [
            Color.Hex("FF7B7B"), Color.Hex("FFB547"), Color.Hex("FFE066"), Color.Hex("8EDB6B"),
            Color.Hex("5EC8E5"), Color.Hex("7E9BFF"), Color.Hex("C58CFF"), Color.Hex("FF8FCB"),
        ],
        Belt = Color.Hex("3D3552"),
        BeltEdge = Color.Hex("FFCC33"),
        Accents = [Color.Hex("FF5A5F"), Color.Hex("FFC93C"), Color.Hex("2EC4B6"), Color.Hex("6A4CFF")],
        Lamp = Color.Hex("FFF3C4"),
    };

    /// <summary>Dusk on the quay: blue-grey concrete, violet sky, orange lamps, yellow and black hazard paint.</summary>
    public static Palette Docks { get; } = new()
    {
        Id = "docks",
        Ground = Color.Hex("5E6878"),
        Paving = Color.Hex("737D8E"),
        PavingJoint = Color.Hex("4D5564"),
        Kerb = Color.Hex("FFC53D"),
        Grass = Color.Hex("4F7A5A"),
        GrassDark = Color.Hex("3F6649"),
        SkyTop = Color.Hex("2B2E66"),
        SkyHorizon = Color.Hex("FF9E7A"),
        Fog = Color.Hex("8C7E9E"),
        FogStart = 25f,
        FogEnd = 110f,
        Sun = Color.Hex("FFB27A"),
        SunIntensity = 0.85f,
        SunAngles = new Vector3(22f, 300f, 0f),
        AmbientSky = Color.Hex("7F86C8"),
        AmbientGround = Color.Hex("5A4A60"),
        AmbientIntensity = 0.85f,
        Houses =
        [
            Color.Hex("E05A47"), Color.Hex("E8943A"), Color.Hex("D9C13B"), Color.Hex("4FA36B"),
            Color.Hex("3A8FB7"), Color.Hex("5565C9"), Color.Hex("8A56C2"), Color.Hex("C8507E"),
        ],
        Belt = Color.Hex("22232E"),
        BeltEdge = Color.Hex("FFC53D"),
        Accents = [Color.Hex("FFC53D"), Color.Hex("FF6B3D"), Color.Hex("3DD6FF"), Color.Hex("1E1F26")],
        Lamp = Color.Hex("FFB347"),
    };

    /// <summary>
    /// Matches the id exactly, case included: "docks" gives Docks, while "Docks", an empty string
    /// and null all end in the ArgumentException. The ids are written again here rather than read
    /// from each palette's Id, so a new or renamed world needs its property, its Id and its arm
    /// here kept in step.
    /// </summary>
    public static Palette Get(string worldId) => worldId switch
    {
        "plaza" => Plaza,
        "docks" => Docks,
        _ => throw new ArgumentException($"No palette for world '{worldId}'.", nameof(worldId)),
    };
}
