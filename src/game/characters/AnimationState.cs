namespace Headhunt.Game.Characters;

/// <summary>What a character is doing, as the animation controller's state number.</summary>
public enum AnimationState
{
    Locomotion = 0,
    Falling = 1,
    ClimbLadder = 2,
    Dead = 3,
    Dance = 4,
}
