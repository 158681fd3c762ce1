using Headhunt.Game.Data;
using Headhunt.Game.Player;

namespace Headhunt.Game.Boosters;

/// <summary>A ride for a while: a jetpack or a hover bike.</summary>
public sealed class VehicleBoosterKRV : BoosterKRV
{
    public required VehicleDataKRV Vehicle { get; init; }

    public override void Boost(PlayerKRV player) => player.Graphic.SetVehicle(Vehicle);

    // A ride taken since is not this booster's to take away: it ends with its own booster.
    public override void RemoveBoost(PlayerKRV player)
    {
        if (player.Graphic.CurrentVehicle is { } ride && ride.HasSameID(Vehicle)) player.Graphic.RemoveVehicle();
    }
}
