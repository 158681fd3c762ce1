namespace Headhunt.Engine.Physics;

/// <summary>What a character controller's move ran into.</summary>
[Flags]
public enum MoveContacts
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
