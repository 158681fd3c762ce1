namespace Headhunt.Content.Art.Characters;

/// <summary>The hat that tells a character's job at a glance.</summary>
public enum HatKind
{
    None,
    ChefHat,
    HardHat,
    Cap,
    Headset,
    Bandana,
    SpaceHelmet,
    PirateHat,
    TopHat,
    BowlerHat,
}
