namespace Headhunt.Game.Characters;

/// <summary>Which slots of a character model carry a vehicle's models.</summary>
public enum VehicleSlot
{
    Foot = 0,
    Jetpack = 1,
    HoverBike = 2,
}
