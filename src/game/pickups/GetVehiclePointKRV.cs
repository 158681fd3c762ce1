using Headhunt.Engine;
using Headhunt.Game.Data;

namespace Headhunt.Game.Pickups;

/// <summary>A stand with a ride on it, offering it for an advert; accepting the offer gives nothing yet.</summary>
public sealed class GetVehiclePointKRV : GetPointKRV
{
    public required VehicleDataKRV currentVehicle;

    public override int Price => currentVehicle.Price;
    public override string ID => currentVehicle.ID;
    public override string Name => currentVehicle.Name;
    public override string Description => currentVehicle.Description;
    public override Sprite? Avatar => currentVehicle.Avatar;

    public override void Init()
    {
        IsActivated = true;
        currentVehicle.Model.Instantiate(modelParent).SceneObject.SetActive(true);
    }
}
