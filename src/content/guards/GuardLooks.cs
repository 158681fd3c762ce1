using Headhunt.Content.Art.Characters;

namespace Headhunt.Content.Guards;

/// <summary>The guards as rows of the character table: an officer in navy blue and a charcoal bomb of a robot.</summary>
public static class GuardLooks
{
    public static CharacterLook Officer { get; } = new()
    {
        Id = "guard_officer",
        Name = "Police Officer",
        Species = SpeciesKind.Person,
        Body = BodyShape.Bean,
        Head = HeadShape.Round,
        Colors = CharacterColors.FromHex("2C4A9A", "F2C59A", "1E2F66", "F2C59A", "1B244D"),
        Hat = HatKind.Cap,
        BodyParts = [BodyPart.Belt, BodyPart.Buttons],
        Scale = 1.06f,
    };

    /// <summary>Round and black like a cartoon bomb, with a red visor and a fuse on its head.</summary>
    public static CharacterLook Bomber { get; } = new()
    {
        Id = "guard_bomber",
        Name = "Bomber Bot",
        Species = SpeciesKind.Robot,
        Body = BodyShape.Pear,
        Head = HeadShape.Dome,
        Colors = CharacterColors.FromHex("2E2F38", "FFFFFF", "565B66", "3A3C47", "FF4A3D"),
        HeadParts = [HeadPart.Visor],
        BodyParts = [BodyPart.ChestPanel],
        Scale = 0.9f,
    };
}
