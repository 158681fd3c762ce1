namespace Headhunt.Game.Characters;

/// <summary>The timed actions, each with its own length.</summary>
public enum ActionType
{
    Attack = 0,
    Click = 1,
    Open = 2,
    Item = 3,
}
