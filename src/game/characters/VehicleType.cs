namespace Headhunt.Game.Characters;

/// <summary>The animation family a character moves in.</summary>
public enum VehicleType
{
    Foot = 0,
    Jetpack = 1,
    Crouch = 2,
}
