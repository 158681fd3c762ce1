/*
 * Supplies the look, palette and props of a worker for a given level and grade. Rows of a table
 * are built once through Look, which fills in the plaza's defaults and hands on to Worker, the row
 * builder that takes a species and a scale. WorkerSkins then calls Of with a table, a level and a
 * quality; Of picks the row by position and, for gold or diamond, has Graded return a repainted
 * copy. The ids made here matter downstream: WorkerSkins finds an existing skin by "skin_" plus
 * the look's id, so two looks that share an id would share one model.
 */
using Headhunt.Content.Art.Characters;
using Headhunt.Engine;
using Headhunt.Game.Data;
using static Headhunt.Content.Art.Characters.BodyPart;
using static Headhunt.Content.Art.Characters.HeadPart;

namespace Headhunt.Content.Workers;

/// <summary>
/// How the plaza's workers look: one animal with a job per level, each level a new silhouette, the gold and
/// diamond grades in gilded and icy paint of the same animal.
/// </summary>
public static class WorkerLooks
{
    /// <summary>
    /// Tint of the gold grade: Graded blends it into body, limbs and head, and uses it undiluted as
    /// the accent.
    /// </summary>
    private static readonly Color Gold = Color.Hex("FFC83D");
    /// <summary>
    /// Tint of the diamond grade, applied in the same way as gold but with a slightly stronger
    /// blend, 0.6 against 0.55.
    /// </summary>
    private static readonly Color Diamond = Color.Hex("9FF3FF");

    /// <summary>
    /// Position is the level: Of indexes this list with the worker's level counted from 0, so level
    /// 0 is the duck and level 7 the baker bear. Inserting, removing or reordering a row gives
    /// every later level another animal; a new top level belongs at the end. The five hex colours
    /// run body, belly, limbs, head, accent, and as they are all strings, a swapped pair still
    /// compiles. A trailing number is the scale, from 0.9 for the mouse to 1.2 for the gorilla and
    /// dragon; rows without one stay at 1. Keep each id unique, because the skin cache is keyed on
    /// it.
    /// </summary>
    public static IReadOnlyList<CharacterLook> Plaza { get; } =
    [
        Look("intern_duck", "Intern Duck", BodyShape.Pear, HeadShape.Round, ("FFD84D", "FFF1B0", "FFD84D", "FFE36B", "FF9A2E"), HatKind.Cap, PropKind.Clipboard, [Beak], [Tie]),
        Look("mail_mouse", "Mail Mouse", BodyShape.Slim, HeadShape.Round, ("A7A9B8", "F2E6EA", "9A9CAB", "B8BACB", "3F7BE0"), HatKind.Cap, PropKind.Briefcase, [RoundEars, Whiskers], [Tail, Belt], 0.9f),
        Look("barista_cat", "Barista Cat", BodyShape.Bean, HeadShape.Round, ("E8944A", "FFF0DC", "D9853D", "F2A35E", "6B3E26"), HatKind.Bandana, PropKind.Coffee, [PointedEars, Whiskers], [Apron, Tail]),
        Look("cashier_hamster", "Cashier Hamster", BodyShape.Barrel, HeadShape.Wide, ("E7B26F", "FFF4E0", "D9A05C", "F0BE7E", "2FB36B"), HatKind.Cap, PropKind.Phone, [RoundEars, Whiskers], [Buttons], 0.92f),
        Look("courier_pigeon", "Courier Pigeon", BodyShape.Pear, HeadShape.Dome, ("8C93A8", "C8CCDA", "7E859A", "9AA1B6", "E84A4A"), HatKind.Cap, PropKind.Flag, [Beak], [Scarf]),
        Look("janitor_raccoon", "Janitor Raccoon", BodyShape.Box, HeadShape.Wide, ("7B7F8E", "D9D4CC", "5B5E6A", "8A8E9C", "3BB0A0"), HatKind.HardHat, PropKind.Wrench, [RoundEars, MaskBand], [FluffyTail, Belt]),
        Look("clerk_rabbit", "Clerk Rabbit", BodyShape.Slim, HeadShape.Tall, ("F4EEF2", "FFD6E4", "E9E1E7", "FFFFFF", "5C6BC0"), HatKind.None, PropKind.Clipboard, [LongEars], [Tie, Tail]),
        Look("baker_bear", "Baker Bear", BodyShape.Barrel, HeadShape.Wide, ("A0673C", "E8C9A0", "8E5A33", "A8703F", "FFFFFF"), HatKind.ChefHat, PropKind.Spatula, [RoundEars, Muzzle], [Apron], 1.08f),
        Look("plumber_beaver", "Plumber Beaver", BodyShape.Pear, HeadShape.Box, ("8A5A36", "D8B48C", "74492B", "9A683F", "2F6FE0"), HatKind.Cap, PropKind.Wrench, [RoundEars, Muzzle], [Belt, Tail]),
        Look("chef_pig", "Chef Pig", BodyShape.Bean, HeadShape.Round, ("FFAFC0", "FFE0E8", "F59CB0", "FFBCCB", "E84A4A"), HatKind.ChefHat, PropKind.Spatula, [Snout, PointedEars], [Apron, Tail]),
        Look("nurse_sheep", "Nurse Sheep", BodyShape.Barrel, HeadShape.Round, ("FFFFFF", "F1ECE4", "4A4356", "F6F1EA", "FF6F91"), HatKind.Cap, PropKind.Clipboard, [Horns, Muzzle], [Buttons]),
        Look("teacher_owl", "Teacher Owl", BodyShape.Pear, HeadShape.Wide, ("8D6A4F", "E8D5B5", "7A5A41", "9E7A5C", "4A7C59"), HatKind.None, PropKind.Wand, [Beak, BulgingEyes], [BowTie]),
        Look("firefighter_dog", "Firefighter Dog", BodyShape.Box, HeadShape.Round, ("D9A066", "FFF0D8", "C98E55", "E3AE76", "E83A2E"), HatKind.HardHat, PropKind.Flag, [LongEars, Snout], [Belt, AirTank]),
        Look("mechanic_goat", "Mechanic Goat", BodyShape.Slim, HeadShape.Tall, ("D8D2C2", "F2EDE1", "3E6FB0", "E2DCCC", "F0A020"), HatKind.Bandana, PropKind.Wrench, [Horns, Beard], [Belt, ChestPanel]),
        Look("architect_fox", "Architect Fox", BodyShape.Bean, HeadShape.Round, ("F07A2A", "FFF4E6", "2F3760", "FF8A3D", "FFD23F"), HatKind.HardHat, PropKind.Clipboard, [PointedEars, Snout], [FluffyTail, Scarf]),
        Look("pilot_goose", "Pilot Goose", BodyShape.Pear, HeadShape.Dome, ("F5F5F0", "FFFFFF", "2B3A67", "FAFAF5", "FFB21E"), HatKind.Cap, PropKind.Flag, [Beak, Visor], [Scarf, Tie], 1.05f),
        Look("engineer_otter", "Engineer Otter", BodyShape.Slim, HeadShape.Round, ("7A5236", "D9B896", "6A4630", "86603F", "F28C28"), HatKind.HardHat, PropKind.Wrench, [RoundEars, Whiskers], [Tail, ChestPanel]),
        Look("doctor_panda", "Doctor Panda", BodyShape.Barrel, HeadShape.Wide, ("FFFFFF", "F4F4F4", "2B2B33", "FFFFFF", "3FB8FF"), HatKind.None, PropKind.Clipboard, [RoundEars, EyePatch], [Buttons], 1.1f),
        Look("lawyer_crow", "Lawyer Crow", BodyShape.Slim, HeadShape.Dome, ("2E2B3A", "4A4660", "24212E", "35324A", "C8A2FF"), HatKind.BowlerHat, PropKind.Briefcase, [Beak], [Tie]),
        Look("scientist_koala", "Scientist Koala", BodyShape.Bean, HeadShape.Wide, ("9EA3AE", "F4F4F0", "8A8F9A", "AAB0BB", "4CD964"), HatKind.None, PropKind.Wand, [RoundEars, Visor], [Buttons]),
        Look("detective_badger", "Detective Badger", BodyShape.Box, HeadShape.Box, ("5A5560", "F0EAE0", "8A6A48", "6A6570", "C9A36B"), HatKind.BowlerHat, PropKind.Phone, [MaskBand, Snout], [Scarf, Belt]),
        Look("banker_walrus", "Banker Walrus", BodyShape.Barrel, HeadShape.Wide, ("A07A62", "C8A68C", "2F3350", "AE876E", "FFD23F"), HatKind.TopHat, PropKind.Briefcase, [Whiskers, Muzzle], [BowTie, Buttons], 1.12f),
        Look("judge_eagle", "Judge Eagle", BodyShape.Pear, HeadShape.Tall, ("6B4A2E", "FFFFFF", "2B2236", "FFFFFF", "E8B53A"), HatKind.None, PropKind.Wand, [Beak, Beard], [Scarf]),
        Look("surgeon_flamingo", "Surgeon Flamingo", BodyShape.Slim, HeadShape.Dome, ("FF8FB1", "FFD1DF", "5CC8A8", "FF9EBC", "2FB3A0"), HatKind.Cap, PropKind.Wand, [Beak, MaskBand], [Apron], 1.06f),
        Look("professor_tortoise", "Professor Tortoise", BodyShape.Barrel, HeadShape.Round, ("5E8C4A", "D8C58A", "7FA865", "86B06C", "8B5A2B"), HatKind.TopHat, PropKind.Clipboard, [BulgingEyes, Beard], [ChestPanel, BowTie]),
        Look("astronaut_penguin", "Astronaut Penguin", BodyShape.Pear, HeadShape.Dome, ("2B2D42", "FFFFFF", "F4F4F8", "2B2D42", "FF7A1A"), HatKind.SpaceHelmet, PropKind.Flag, [Beak, Antenna], [AirTank]),
        Look("mayor_lion", "Mayor Lion", BodyShape.Box, HeadShape.Wide, ("E8A93A", "FFE7B0", "C2303F", "F0B44A", "FFD23F"), HatKind.TopHat, PropKind.Flag, [RoundEars, Beard, Muzzle], [Scarf, Tail], 1.15f),
        Look("tycoon_tiger", "Tycoon Tiger", BodyShape.Bean, HeadShape.Round, ("FF8A1F", "FFF1DC", "1F1F2E", "FF9A33", "FFD23F"), HatKind.TopHat, PropKind.Briefcase, [RoundEars, Whiskers, Muzzle], [BowTie, Tail], 1.15f),
        Look("chairman_gorilla", "Chairman Gorilla", BodyShape.Barrel, HeadShape.Box, ("3A3440", "8A7E76", "2A2530", "4A4450", "C8102E"), HatKind.BowlerHat, PropKind.Phone, [Muzzle, RoundEars], [Tie, Belt], 1.2f),
        Look("emperor_dragon", "Emperor Dragon", BodyShape.Pear, HeadShape.Tall, ("3BB273", "F6E27A", "2E8F5C", "45C283", "FFD23F"), HatKind.PirateHat, PropKind.Sword, [Horns, Snout, TwinAntennae], [FluffyTail, Scarf], 1.2f),
    ];

    /// <summary>The look of a worker in a world's table of looks, gilded or iced for its grade.</summary>
    public static CharacterLook Of(IReadOnlyList<CharacterLook> table, int level, WorkerQuality quality)
    {
        // Levels outside the table fall back to its nearest end instead of throwing: with the
        // plaza's 30 rows, level 45 gives row 29, the dragon, and level -1 gives row 0. The table
        // must hold at least one row, since an empty one makes the upper bound -1, below the lower
        // bound, and Math.Clamp throws.
        var look = table[Math.Clamp(level, 0, table.Count - 1)];
        // Only gold and diamond are repainted; any other quality gets the table's row as it
        // stands, with its plain id. The grade word passed here ends up in the id, so changing it
        // changes the key under which the skin is cached.
        return quality switch
        {
            WorkerQuality.Gold => Graded(look, "gold", Gold, 0.55f),
            WorkerQuality.Diamond => Graded(look, "diamond", Diamond, 0.6f),
            _ => look,
        };
    }

    // A grade repaints the body and trims but keeps the face and belly readable as the same animal.
    private static CharacterLook Graded(CharacterLook look, string grade, Color tint, float amount)
    {
        // The row's own palette is the base of each blend, so a graded animal still differs from
        // its neighbours in the table.
        var c = look.Colors;
        // Copies the row, so the shared table keeps its plain colours while shape, hat, prop,
        // parts and scale carry over. The suffix gives each grade its own skin:
        // "worker_intern_duck" becomes "worker_intern_duck_gold", and without it WorkerSkins would
        // return whichever grade was built first. The head takes half the blend, 0.275 for gold
        // and 0.3 for diamond, while the belly is left alone and the accent is replaced outright.
        // The display name stays the same across grades.
        return look with
        {
            Id = look.Id + "_" + grade,
            Name = look.Name,
            Colors = new CharacterColors(Color.Lerp(c.Body, tint, amount), c.Belly, Color.Lerp(c.Limbs, tint, amount),
                Color.Lerp(c.Head, tint, amount * 0.5f), tint),
        };
    }

    /// <summary>
    /// Shorthand for the plaza's rows: it fixes the species to Animal and lets the scale default to
    /// 1, then leaves the id's prefix and the parsing of the hex colours to Worker. Pass the id
    /// bare, as "chef_pig", or the prefix would appear twice.
    /// </summary>
    private static CharacterLook Look(string id, string name, BodyShape body, HeadShape head,
        (string Body, string Belly, string Limbs, string Head, string Accent) colors, HatKind hat, PropKind prop,
        HeadPart[] headParts, BodyPart[] bodyParts, float scale = 1f) =>
        Worker(SpeciesKind.Animal, id, name, body, head, colors, hat, prop, headParts, bodyParts, scale);

    /// <summary>One row of a world's table of workers; the id gets the prefix that every worker's look carries.</summary>
    internal static CharacterLook Worker(SpeciesKind species, string id, string name, BodyShape body, HeadShape head,
        (string Body, string Belly, string Limbs, string Head, string Accent) colors, HatKind hat, PropKind prop,
        HeadPart[] headParts, BodyPart[] bodyParts, float scale) => new()
        {
            Id = "worker_" + id,
            Name = name,
            Species = species,
            Body = body,
            Head = head,
            Colors = CharacterColors.FromHex(colors.Body, colors.Belly, colors.Limbs, colors.Head, colors.Accent),
            Hat = hat,
            Prop = prop,
            HeadParts = headParts,
            BodyParts = bodyParts,
            Scale = scale,
        };
}
