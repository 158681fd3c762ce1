using Headhunt.Engine;
using Headhunt.Game.Characters;

namespace Headhunt.Game.Data;

/// <summary>Something a character rides or wears to move: its animation family and the models mounted on the character.</summary>
public class VehicleDataKRV : BaseData
{
    public VehicleType Type;

    /// <summary>Which slot list of the character model receives the vehicle's models.</summary>
    public VehicleSlot Slot;

    /// <summary>The model mounted on each slot of that list.</summary>
    public required Template<VehicleModelKRV> Model;

    /// <summary>Its models stay shown while the vehicle is switched off.</summary>
    public bool AlwayTurnOn;

    public bool IsFly;

    /// <summary>Shown by the vehicle offers.</summary>
    public int Price;
}
