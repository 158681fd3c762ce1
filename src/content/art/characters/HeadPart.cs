namespace Headhunt.Content.Art.Characters;

/// <summary>What grows out of, or sits on, a head besides the hat.</summary>
public enum HeadPart
{
    RoundEars,
    PointedEars,
    LongEars,
    Beak,
    Snout,
    Muzzle,
    BulgingEyes,
    Antenna,
    TwinAntennae,
    EarBolts,
    Horns,
    Whiskers,
    EyePatch,
    MaskBand,
    Visor,
    Beard,
}
