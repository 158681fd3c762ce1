/*
 * Builds the list of robot looks that the docks' workers wear, as plain data worked out once when
 * the class is first used and then shared by every reader. Each row of the list goes through one
 * private helper, which fixes the species as robot and passes the rest on to the common worker
 * builder, so this class does no drawing and holds no state that changes. A row's place in the
 * list is its only link to a level, since no level number is written in it. The static usings let
 * the rows name head and body parts bare, as in Antenna or Belt.
 */
using Headhunt.Content.Art.Characters;
using static Headhunt.Content.Art.Characters.BodyPart;
using static Headhunt.Content.Art.Characters.HeadPart;

namespace Headhunt.Content.Workers;

/// <summary>
/// How the docks' workers look: one robot with a job per level, from a tin sweeper to a gilded mainframe,
/// each level a new outline of body, head or hat so that neighbours never read as the same machine.
/// </summary>
public static class RobotLooks
{
    /// <summary>
    /// Thirty rows, lowest level first, so index 0 is the sweeper and index 29 the emperor; a row
    /// put in or taken out midway shifts each later look by one place. No two rows in succession
    /// share a body shape or a head shape, though hats may repeat, as the hard hats of the crate
    /// and forklift robots do; check both neighbours when changing a shape. Every id is unique and
    /// is the name in lower case with underscores. The closing number is the scale: it runs from
    /// 0.9 to 1.22 and mostly grows, but not at each step, as the shipwright's 1.18 is followed by
    /// the captain's 1.14.
    /// </summary>
    public static IReadOnlyList<CharacterLook> Docks { get; } =
    [
        Robot("sweeper_bolt", "Sweeper Bolt", BodyShape.Barrel, HeadShape.Dome, ("8E99A8", "D5DBE3", "5E6672", "A9B3C0", "FFC53D"), HatKind.None, PropKind.None, [Antenna], [Belt], 0.9f),
        Robot("oiler_cog", "Oiler Cog", BodyShape.Pear, HeadShape.Box, ("C46A3A", "F2D2B8", "5A4A44", "D8865A", "2FB3A0"), HatKind.Cap, PropKind.Wrench, [EarBolts], [Buttons], 0.92f),
        Robot("tally_sprocket", "Tally Sprocket", BodyShape.Slim, HeadShape.Tall, ("5B8DB8", "E4EEF6", "44536A", "7FA8CC", "FFE066"), HatKind.None, PropKind.Clipboard, [Visor, Antenna], [Tie]),
        Robot("rope_rivet", "Rope Rivet", BodyShape.Box, HeadShape.Round, ("7D8B5A", "E2E6CF", "4F5A3A", "93A26B", "FF7A3D"), HatKind.Bandana, PropKind.Flag, [EarBolts], [Scarf]),
        Robot("porter_piston", "Porter Piston", BodyShape.Barrel, HeadShape.Wide, ("B8863B", "F4E2BC", "6B5230", "CC9A4E", "3A8FB7"), HatKind.Cap, PropKind.Briefcase, [Visor], [Belt, ChestPanel], 0.96f),
        Robot("lamp_widget", "Lamp Widget", BodyShape.Bean, HeadShape.Dome, ("3E4A66", "D9E2F5", "2C3446", "56648A", "FFB347"), HatKind.None, PropKind.Wand, [TwinAntennae], [Buttons]),
        Robot("crate_gizmo", "Crate Gizmo", BodyShape.Box, HeadShape.Box, ("D9A43A", "FFF1CC", "4A4450", "E8B84F", "E05A47"), HatKind.HardHat, PropKind.Wrench, [EarBolts, Visor], [ChestPanel], 1.02f),
        Robot("forklift_servo", "Forklift Servo", BodyShape.Pear, HeadShape.Round, ("E8943A", "FFE7CC", "33363F", "F2A85A", "FFD23F"), HatKind.HardHat, PropKind.Clipboard, [Antenna], [Belt]),
        Robot("welder_spark", "Welder Spark", BodyShape.Slim, HeadShape.Box, ("4F5563", "C9CED8", "2E323B", "646B7A", "3DD6FF"), HatKind.None, PropKind.Wand, [Visor, EarBolts], [AirTank]),
        Robot("deckhand_dynamo", "Deckhand Dynamo", BodyShape.Bean, HeadShape.Wide, ("2F7D8C", "D6F0F2", "25545E", "3F98A8", "FF6B3D"), HatKind.Bandana, PropKind.Flag, [Antenna], [Scarf, Belt]),
        Robot("signal_beacon", "Signal Beacon", BodyShape.Barrel, HeadShape.Tall, ("E05A47", "FFE0D9", "5A3A3A", "EE7A68", "FFE066"), HatKind.None, PropKind.Flag, [TwinAntennae, Visor], [Buttons], 1.04f),
        Robot("radio_rotor", "Radio Rotor", BodyShape.Pear, HeadShape.Dome, ("5565C9", "E0E4FF", "363F80", "7383E0", "FFC53D"), HatKind.Headset, PropKind.Phone, [Antenna], [ChestPanel]),
        Robot("crane_magnet", "Crane Magnet", BodyShape.Box, HeadShape.Wide, ("FFC53D", "FFF4D1", "3A3A46", "FFD465", "E05A47"), HatKind.HardHat, PropKind.Clipboard, [EarBolts], [Belt, AirTank], 1.08f),
        Robot("diver_drone", "Diver Drone", BodyShape.Bean, HeadShape.Round, ("2B8C6E", "D3F2E8", "1E5A49", "38A887", "FFB347"), HatKind.SpaceHelmet, PropKind.None, [Visor], [AirTank]),
        Robot("pilot_radar", "Pilot Radar", BodyShape.Slim, HeadShape.Dome, ("F2F2F5", "FFFFFF", "2B3A67", "E6E8F0", "FF6B3D"), HatKind.Cap, PropKind.Flag, [TwinAntennae], [Scarf, Tie], 1.05f),
        Robot("customs_circuit", "Customs Circuit", BodyShape.Barrel, HeadShape.Box, ("3A5A8C", "DCE6F5", "26385A", "4C70A8", "FFD23F"), HatKind.BowlerHat, PropKind.Clipboard, [Visor], [Tie, Buttons]),
        Robot("foreman_turbo", "Foreman Turbo", BodyShape.Box, HeadShape.Round, ("C8507E", "FFE0EC", "4A3042", "DA6A94", "FFC53D"), HatKind.HardHat, PropKind.Phone, [EarBolts, Antenna], [ChestPanel, Belt], 1.1f),
        Robot("engineer_android", "Engineer Android", BodyShape.Slim, HeadShape.Tall, ("9AA5B5", "F0F3F7", "3D4656", "B3BECC", "4CD964"), HatKind.None, PropKind.Wrench, [Visor, EarBolts], [AirTank, Belt], 1.06f),
        Robot("navigator_gyro", "Navigator Gyro", BodyShape.Pear, HeadShape.Wide, ("1F6F8B", "D0ECF5", "163F52", "2A8AAA", "FFE066"), HatKind.PirateHat, PropKind.Wand, [Antenna], [Scarf]),
        Robot("first_mate_mech", "First Mate Mech", BodyShape.Barrel, HeadShape.Box, ("6A7A3A", "E6EBCF", "3A4220", "7E9046", "FF6B3D"), HatKind.Cap, PropKind.Sword, [EarBolts, Visor], [Belt, ChestPanel], 1.12f),
        Robot("dockmaster_chrome", "Dockmaster Chrome", BodyShape.Bean, HeadShape.Dome, ("CFD6E0", "FFFFFF", "5A6270", "E2E8F0", "3DD6FF"), HatKind.TopHat, PropKind.Clipboard, [TwinAntennae], [BowTie]),
        Robot("broker_quantum", "Broker Quantum", BodyShape.Slim, HeadShape.Round, ("2E2B3A", "4A4660", "1E1C28", "3A364A", "C8A2FF"), HatKind.BowlerHat, PropKind.Briefcase, [Visor], [Tie], 1.08f),
        Robot("shipwright_titan", "Shipwright Titan", BodyShape.Box, HeadShape.Wide, ("8A5A36", "E8D2B8", "4A3322", "A06C45", "FFC53D"), HatKind.HardHat, PropKind.Wrench, [EarBolts, Antenna], [ChestPanel, AirTank], 1.18f),
        Robot("captain_cyborg", "Captain Cyborg", BodyShape.Barrel, HeadShape.Tall, ("F4F4F8", "FFFFFF", "1F2A4A", "E8EAF2", "FFD23F"), HatKind.PirateHat, PropKind.Sword, [Visor, EarBolts], [Buttons, Scarf], 1.14f),
        Robot("admiral_plasma", "Admiral Plasma", BodyShape.Pear, HeadShape.Box, ("2B3A67", "D9E0F5", "1A2240", "3A4C86", "FF5A8A"), HatKind.TopHat, PropKind.Flag, [TwinAntennae, Visor], [BowTie, ChestPanel], 1.14f),
        Robot("magnate_nova", "Magnate Nova", BodyShape.Bean, HeadShape.Wide, ("7E3FB8", "EAD9FF", "3E2060", "9455D0", "FFD23F"), HatKind.TopHat, PropKind.Briefcase, [Antenna, EarBolts], [BowTie, Buttons], 1.16f),
        Robot("governor_omega", "Governor Omega", BodyShape.Box, HeadShape.Dome, ("B8302F", "FFE0DC", "3A1A1E", "D04A46", "FFD23F"), HatKind.BowlerHat, PropKind.Wand, [TwinAntennae, Visor], [Scarf, ChestPanel], 1.18f),
        Robot("overseer_colossus", "Overseer Colossus", BodyShape.Barrel, HeadShape.Round, ("3A3440", "8A7E96", "221E28", "4A4452", "3DD6FF"), HatKind.Headset, PropKind.Phone, [Visor, EarBolts], [ChestPanel, AirTank], 1.2f),
        Robot("chairman_mainframe", "Chairman Mainframe", BodyShape.Box, HeadShape.Box, ("1E1F26", "3A3C48", "14151A", "2A2B34", "FFC53D"), HatKind.TopHat, PropKind.Briefcase, [Antenna, Visor], [Tie, ChestPanel], 1.2f),
        Robot("emperor_supercore", "Emperor Supercore", BodyShape.Pear, HeadShape.Tall, ("FFC53D", "FFF4D1", "8A5A10", "FFD465", "FF3D6B"), HatKind.PirateHat, PropKind.Sword, [TwinAntennae, EarBolts, Visor], [Scarf, ChestPanel], 1.22f),
    ];

    /// <summary>
    /// The five colours are hex strings without a leading hash, matched by position alone: in the
    /// sweeper's row 8E99A8 is the body, D5DBE3 the belly, 5E6672 the limbs, A9B3C0 the head and
    /// FFC53D the accent. As they are all strings, two in the wrong order still compile and only
    /// show as a wrongly coloured robot, whereas head parts and body parts have types of their own,
    /// so swapping those lists does not compile. A row that leaves out the scale gets 1, as Tally
    /// Sprocket does. Anything that should hold for every robot can be set here once, without
    /// touching the rows.
    /// </summary>
    private static CharacterLook Robot(string id, string name, BodyShape body, HeadShape head,
        (string Body, string Belly, string Limbs, string Head, string Accent) colors, HatKind hat, PropKind prop,
        HeadPart[] headParts, BodyPart[] bodyParts, float scale = 1f) =>
        WorkerLooks.Worker(SpeciesKind.Robot, id, name, body, head, colors, hat, prop, headParts, bodyParts, scale);
}
