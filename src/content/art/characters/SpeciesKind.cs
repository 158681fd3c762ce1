namespace Headhunt.Content.Art.Characters;

/// <summary>What a character is under its job: it decides hands, feet and the little details of the body.</summary>
public enum SpeciesKind
{
    Animal,
    Robot,
    Person,
}
