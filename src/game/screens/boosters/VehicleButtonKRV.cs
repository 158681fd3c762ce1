using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using Headhunt.Game.Session;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>Puts a ride on the player for a rewarded video, for as long as he keeps it.</summary>
public sealed class VehicleButtonKRV : Component
{
    public required VehicleDataKRV wingData;
    public required Button button;

    protected override void OnFirstFrame() => button.OnClick.AddListener(OnPress);

    private void OnPress() => AdManager.Ins?.ShowRewardedVideo("get_jetpack_button", watched =>
    {
        if (watched) GameplayManagerKRV.Ins?.Player.Graphic.SetVehicle(wingData);
    });
}
