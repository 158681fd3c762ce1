/*
 * Holds the characters as plain data: each look is one immutable row, made once when the class is
 * initialised, and LineUp gathers those same instances in standing order. No geometry is made
 * here; CharacterRig.Build reads a row and hands it to the torso, head, outfit and prop builders,
 * so a changed value shows up directly in the model. Values a row leaves out fall back to the
 * defaults of CharacterLook, such as no hat, empty part lists and a scale of 1. Static
 * initialisers run in textual order, so LineUp must stay below the looks it lists, or it would
 * collect nulls.
 */
namespace Headhunt.Content.Art.Characters;

/// <summary>The looks of the line-up: animals, robots and people, each with a job that its hat and prop tell.</summary>
public static class CharacterLooks
{
    /// <summary>
    /// An animal with a beak also gets the larger shoe in the rig, 0.2 by 0.3 instead of 0.17 by
    /// 0.26, so removing the beak shrinks the feet.
    /// </summary>
    public static CharacterLook InternDuck { get; } = new()
    {
        Id = "intern_duck",
        Name = "Intern Duck",
        Species = SpeciesKind.Animal,
        Body = BodyShape.Pear,
        Head = HeadShape.Round,
        Colors = CharacterColors.FromHex("FFD84D", "FFF1B0", "FFD84D", "FFE36B", "FF9A2E"),
        Hat = HatKind.Cap,
        Prop = PropKind.Clipboard,
        HeadParts = [HeadPart.Beak],
        BodyParts = [BodyPart.Tie],
    };

    /// <summary>
    /// The tail hangs from the hips and the buttons sit on the body, so the two move apart when the
    /// body leans.
    /// </summary>
    public static CharacterLook CallCat { get; } = new()
    {
        Id = "call_cat",
        Name = "Call Centre Cat",
        Species = SpeciesKind.Animal,
        Body = BodyShape.Slim,
        Head = HeadShape.Round,
        Colors = CharacterColors.FromHex("7E8AA8", "F4EEE6", "6E7896", "9AA6C2", "3FB8FF"),
        Hat = HatKind.Headset,
        Prop = PropKind.Coffee,
        HeadParts = [HeadPart.PointedEars, HeadPart.Whiskers],
        BodyParts = [BodyPart.Tail, BodyPart.Buttons],
    };

    /// <summary>
    /// Listing the apron makes the rig leave out the animal's belly piece. The StealSlot lies 0.29
    /// + 0.31 + 0.3 = 0.9 above the neck, or 0.972 after the scale of 1.08.
    /// </summary>
    public static CharacterLook ChefBear { get; } = new()
    {
        Id = "chef_bear",
        Name = "Chef Bear",
        Species = SpeciesKind.Animal,
        Body = BodyShape.Pear,
        Head = HeadShape.Wide,
        Colors = CharacterColors.FromHex("A0673C", "E8C9A0", "8E5A33", "A8703F", "E84A4A"),
        Hat = HatKind.ChefHat,
        Prop = PropKind.Spatula,
        HeadParts = [HeadPart.RoundEars, HeadPart.Muzzle],
        BodyParts = [BodyPart.Apron],
        Scale = 1.08f,
    };

    /// <summary>
    /// The brush of the tail takes the head's paint and its tip the belly's, so the tail matches
    /// the face and not the torso.
    /// </summary>
    public static CharacterLook BossFox { get; } = new()
    {
        Id = "boss_fox",
        Name = "Manager Fox",
        Species = SpeciesKind.Animal,
        Body = BodyShape.Bean,
        Head = HeadShape.Round,
        Colors = CharacterColors.FromHex("3F4A7A", "FFF4E6", "2F3760", "FF8A3D", "2B2B3A"),
        Hat = HatKind.BowlerHat,
        Prop = PropKind.Briefcase,
        HeadParts = [HeadPart.PointedEars, HeadPart.Snout],
        BodyParts = [BodyPart.FluffyTail, BodyPart.BowTie],
    };

    /// <summary>
    /// With no hat set, the StealSlot rises just 0.02 above the head's top. The scale sits on the
    /// root, so it shrinks the phone as well.
    /// </summary>
    public static CharacterLook CourierFrog { get; } = new()
    {
        Id = "courier_frog",
        Name = "Courier Frog",
        Species = SpeciesKind.Animal,
        Body = BodyShape.Bean,
        Head = HeadShape.Wide,
        Colors = CharacterColors.FromHex("5CC46A", "DDF5B0", "4FAF5C", "6DD47A", "FF5A5F"),
        Prop = PropKind.Phone,
        HeadParts = [HeadPart.BulgingEyes],
        BodyParts = [BodyPart.Scarf],
        Scale = 0.95f,
    };

    /// <summary>
    /// The tall head ends at 0.37 + 0.38 = 0.75 above the neck and the top hat adds 0.34, which
    /// puts the StealSlot at 1.09; changing head or hat moves it.
    /// </summary>
    public static CharacterLook MagicBunny { get; } = new()
    {
        Id = "magic_bunny",
        Name = "Magician Bunny",
        Species = SpeciesKind.Animal,
        Body = BodyShape.Slim,
        Head = HeadShape.Tall,
        Colors = CharacterColors.FromHex("F2F2F7", "FFD1DC", "E6E6EE", "FAFAFF", "C04BFF"),
        Hat = HatKind.TopHat,
        Prop = PropKind.Wand,
        HeadParts = [HeadPart.LongEars],
        BodyParts = [BodyPart.BowTie],
    };

    /// <summary>
    /// The robot species turns the limbs into tubes with ball joints and the hands into boxes; the
    /// box head is flat, so face pieces need no turning.
    /// </summary>
    public static CharacterLook BuilderBot { get; } = new()
    {
        Id = "builder_bot",
        Name = "Builder Bot",
        Species = SpeciesKind.Robot,
        Body = BodyShape.Box,
        Head = HeadShape.Box,
        Colors = CharacterColors.FromHex("F28C28", "FFFFFF", "5A6270", "D9DEE5", "FFC93C"),
        Hat = HatKind.HardHat,
        Prop = PropKind.Wrench,
        HeadParts = [HeadPart.EarBolts],
        BodyParts = [BodyPart.ChestPanel],
        Scale = 1.05f,
    };

    /// <summary>
    /// No body parts are listed, so the outfit loop adds nothing; the barrel torso still brings two
    /// rims in the accent paint.
    /// </summary>
    public static CharacterLook OperatorBot { get; } = new()
    {
        Id = "operator_bot",
        Name = "Operator Bot",
        Species = SpeciesKind.Robot,
        Body = BodyShape.Barrel,
        Head = HeadShape.Dome,
        Colors = CharacterColors.FromHex("4FC3F7", "FFFFFF", "6B7685", "E8F4FA", "2E6CFF"),
        Hat = HatKind.Headset,
        Prop = PropKind.Clipboard,
        HeadParts = [HeadPart.Visor, HeadPart.Antenna],
        Scale = 0.92f,
    };

    /// <summary>
    /// Species and head shape are independent: this robot's tall head is curved, since HeadFrame
    /// marks just Box and Dome as flat.
    /// </summary>
    public static CharacterLook SignalBot { get; } = new()
    {
        Id = "signal_bot",
        Name = "Signal Bot",
        Species = SpeciesKind.Robot,
        Body = BodyShape.Slim,
        Head = HeadShape.Tall,
        Colors = CharacterColors.FromHex("9B6BFF", "FFFFFF", "5B4D8A", "C8B6FF", "FF5A8A"),
        Prop = PropKind.Flag,
        HeadParts = [HeadPart.TwinAntennae, HeadPart.Visor],
        BodyParts = [BodyPart.Buttons, BodyPart.Belt],
        Scale = 1.08f,
    };

    /// <summary>
    /// A person gets no belly piece, and the shoulders and upper arms take the body paint where an
    /// animal's take the limb paint.
    /// </summary>
    public static CharacterLook Ninja { get; } = new()
    {
        Id = "ninja",
        Name = "Ninja",
        Species = SpeciesKind.Person,
        Body = BodyShape.Bean,
        Head = HeadShape.Round,
        Colors = CharacterColors.FromHex("2E2A45", "F6C9A0", "25223A", "2E2A45", "E8384F"),
        Hat = HatKind.Bandana,
        Prop = PropKind.Sword,
        HeadParts = [HeadPart.MaskBand],
        BodyParts = [BodyPart.Belt],
    };

    /// <summary>
    /// The tanks sit behind the back at half the torso's height, the same height as the rig's
    /// JetpackSlot.
    /// </summary>
    public static CharacterLook Astronaut { get; } = new()
    {
        Id = "astronaut",
        Name = "Astronaut",
        Species = SpeciesKind.Person,
        Body = BodyShape.Barrel,
        Head = HeadShape.Round,
        Colors = CharacterColors.FromHex("F4F6FA", "F6C9A0", "E2E6EE", "F6C9A0", "FF7A2E"),
        Hat = HatKind.SpaceHelmet,
        Prop = PropKind.Flag,
        BodyParts = [BodyPart.AirTank, BodyPart.ChestPanel],
    };

    /// <summary>
    /// The belt is dark with a gold buckle whatever the accent is; the buttons do follow the
    /// accent.
    /// </summary>
    public static CharacterLook Pirate { get; } = new()
    {
        Id = "pirate",
        Name = "Pirate",
        Species = SpeciesKind.Person,
        Body = BodyShape.Pear,
        Head = HeadShape.Round,
        Colors = CharacterColors.FromHex("C8323C", "F2C59A", "3A3346", "F2C59A", "6B3E22"),
        Hat = HatKind.PirateHat,
        Prop = PropKind.Sword,
        HeadParts = [HeadPart.EyePatch, HeadPart.Beard],
        BodyParts = [BodyPart.Belt, BodyPart.Buttons],
    };

    /// <summary>The line-up, in the order it stands.</summary>
    public static IReadOnlyList<CharacterLook> LineUp { get; } =
    [
        InternDuck, CallCat, ChefBear, BossFox, CourierFrog, MagicBunny, BuilderBot, OperatorBot, SignalBot, Ninja, Astronaut, Pirate,
    ];
}
