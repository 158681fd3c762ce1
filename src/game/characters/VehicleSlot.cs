namespace Headhunt.Game.Characters;

/// <summary>Which slots of a character model receive a vehicle's pieces.</summary>
public enum VehicleSlot
{
    Foot = 0,
    Jetpack = 1,
    HoverBike = 2,
}
