/*
 * Turns one character look into the materials its body is painted with. The property initializers
 * run once, when an instance is constructed, so a later read returns the stored material and does
 * no work. Colours that vary between characters come from the look's own set, while ink, eyes,
 * cheeks, metal, wood and gold are fixed here.
 */
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art.Characters;

/// <summary>The shared materials one look is painted with.</summary>
internal sealed class RigPaint(CharacterLook look)
{
    public static readonly Color InkColor = Color.Hex("2B1B3D");
    public static readonly Color RobotEyeColor = Color.Hex("7CF7FF");

    public Material Body { get; } = KitMaterials.Lit(look.Colors.Body);
    public Material Belly { get; } = KitMaterials.Lit(look.Colors.Belly);
    public Material Limbs { get; } = KitMaterials.Lit(look.Colors.Limbs);
    public Material Head { get; } = KitMaterials.Lit(look.Colors.Head);
    public Material Accent { get; } = KitMaterials.Lit(look.Colors.Accent);

    /// <summary>Fur or skin for animals, skin for people, the accent metal for robots.</summary>
    public Material Hands { get; } = KitMaterials.Lit(look.Species switch
    {
        SpeciesKind.Animal => look.Colors.Head,
        SpeciesKind.Person => look.Colors.Belly,
        _ => look.Colors.Accent,
    });

    /// <summary>
    /// Takes the accent colour whatever the species, unlike Hands above. For a robot, hands, feet
    /// and accent therefore come out in one colour, though as three separate calls for a material.
    /// </summary>
    public Material Feet { get; } = KitMaterials.Lit(look.Colors.Accent);
    public Material Ink { get; } = KitMaterials.Lit(InkColor);
    public Material White { get; } = KitMaterials.Lit(Color.Hex("FFFFFF"));
    public Material Shine { get; } = KitMaterials.Glow(Color.Hex("FFFFFF"), 0.9f);
    public Material Cheek { get; } = KitMaterials.Lit(Color.Hex("FF8FA3"));
    public Material EyeGlow { get; } = KitMaterials.Glow(RobotEyeColor, 0.9f);
    public Material Metal { get; } = KitMaterials.Lit(Color.Hex("B8C2CC"));
    public Material Dark { get; } = KitMaterials.Lit(Color.Hex("3A3346"));
    public Material Wood { get; } = KitMaterials.Lit(Color.Hex("A8743F"));
    public Material Gold { get; } = KitMaterials.Lit(Color.Hex("FFC93C"));
}
