namespace Headhunt.Game.Characters;

/// <summary>How a character holds what it carries.</summary>
public enum CarryType
{
    None = 0,
    HeadCarry = 1,
}
