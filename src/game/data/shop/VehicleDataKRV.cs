using Headhunt.Engine;
using Headhunt.Game.Characters;

namespace Headhunt.Game.Data;

/// <summary>Something a character rides or wears to move: its animation family and the pieces mounted on the model.</summary>
public class VehicleDataKRV : BaseData
{
    public VehicleType Type;

    /// <summary>Which slot list of the character model receives the pieces.</summary>
    public VehicleSlot Slot;

    /// <summary>The piece mounted on each slot of that list.</summary>
    public required Template<VehicleModelKRV> Model;

    /// <summary>The pieces stay shown while the vehicle is switched off.</summary>
    public bool AlwayTurnOn;

    public bool IsFly;

    /// <summary>Shown by the vehicle offers.</summary>
    public int Price;
}
