namespace Headhunt.Content.Art.Characters;

/// <summary>What a character wears or carries on its body.</summary>
public enum BodyPart
{
    Tie,
    BowTie,
    Apron,
    Belt,
    AirTank,
    Tail,
    FluffyTail,
    ChestPanel,
    Scarf,
    Buttons,
}
