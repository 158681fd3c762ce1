using API.Ads;
using Headhunt.Engine.UI;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens.Skins;

/// <summary>
/// The offer of a skin found on the map, over a paused game: the skin dances, and a rewarded advert gives it
/// and closes the offer. One opening gives the skin at most once.
/// </summary>
public sealed class GetSkinGUI : BasePauseGUI
{
    public const string AdvertPlacement = "get_skin";

    public required CharacterGraphicKRV graphic;
    public required Button getButton;

    public SkinDataKRV? currentSkin;

    // Set once this opening has given its skin, so that a tap while the offer closes gives nothing more.
    private bool rewarded;

    // Set while an advert asked for here has not answered: a second request would take the first one's
    // answer away from it, and a watched advert would give nothing.
    private bool waiting;

    protected override void OnFirstFrame() => getButton.OnClick.AddListener(ClickGet);

    public override void Open()
    {
        rewarded = waiting = false;
        base.Open();
    }

    public void SetSkin(SkinDataKRV skin)
    {
        currentSkin = skin;
        graphic.ChangeModel(skin);
        if (graphic.Model is not { } model) return;
        model.Animator.SetUnscale(true);
        model.Animator.ChangeState(AnimationState.Dance);
    }

    public void ClickGet()
    {
        if (rewarded || waiting || currentSkin == null || AdManager.Ins is not { } ads) return;
        var skin = currentSkin;
        waiting = true;
        ads.ShowRewardedVideo(AdvertPlacement, watched =>
        {
            waiting = false;
            if (!watched || rewarded) return;
            rewarded = true;
            skin.Own("");
            Close();
        });
    }

    public override void Close() => base.Close();
}
