using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Boosters;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>
/// Offers the flying ride for a rewarded video, with the player's own skin wearing it on a preview that moves
/// while the game is paused. Closing asks for an interstitial first. One opening pays at most once, and a
/// second press while its advert is on its way asks for no second one.
/// </summary>
public sealed class JetpackGUIKRV : BasePauseGUI
{
    /// <summary>What the preview wears.</summary>
    public required VehicleDataKRV vehicle;

    /// <summary>What taking the offer starts.</summary>
    public required BoosterKRV booster;

    public Text? desText;
    public required CharacterGraphicKRV graphic;
    public required Button getButton;

    private int opening;
    private bool answered;
    private bool closing;
    private bool waiting;

    protected override void OnFirstFrame()
    {
        if (desText != null) desText.Value = booster.Description;
        getButton.OnClick.AddListener(OnTake);
    }

    public override void Open()
    {
        base.Open();
        opening++;
        answered = false;
        closing = false;
        waiting = false;
        graphic.unscaleAnimation = true;
        if (DataManagerKRV.Ins?.ShopSkins?.Using is SkinDataKRV skin) graphic.ChangeModel(skin);
        graphic.Model?.Animator.SetUnscale(true);
        graphic.SetVehicle(vehicle);
    }

    public override void Close()
    {
        if (closing) return;
        closing = true;
        answered = true;
        var asked = opening;
        if (AdManager.Ins is not { } ads)
        {
            base.Close();
            return;
        }
        ads.ShowFull("close_get_vehicle", () =>
        {
            // Opened again in the meantime, it is a new offer and stays.
            if (asked == opening) CloseNow();
        });
    }

    private void CloseNow() => base.Close();

    private void OnTake()
    {
        if (answered || waiting || AdManager.Ins is not { } ads) return;
        var asked = opening;
        waiting = true;
        ads.ShowRewardedVideo("popup_get_" + booster.ID, watched =>
        {
            if (asked != opening) return;
            waiting = false;
            if (!watched || answered) return;
            answered = true;
            BoosterManagerKRV.Ins?.UseBooster(booster, "popup");
            Close();
        });
    }
}
