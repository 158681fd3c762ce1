namespace Headhunt.Content.Characters;

/// <summary>How a skin stands before the player has done anything.</summary>
public enum SkinStart
{
    Locked,
    Unlocked,
    Owned,
}
