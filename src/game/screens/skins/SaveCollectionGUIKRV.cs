using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens.Skins;

/// <summary>
/// The skin collection: every opening adds one step towards the first locked skin of the catalogue and shows
/// the bar filling up to it; the last step unlocks the skin. The player may also own the skin at once for a
/// rewarded advert, once an opening. With every skin unlocked there is nothing to collect.
/// </summary>
public sealed class SaveCollectionGUIKRV : BasePauseGUI
{
    public const string AdvertPrefix = "get_skin_";

    // The bar and the figure run up together in this time.
    private const float FillTime = 0.5f;

    public required List<Button> nextButton;
    public required Button getSkinButton;
    public required SceneObject skinGroup;
    public required SceneObject noSkinGroup;
    public required List<Image> skinImages;
    public required Image skinProgressImage;
    public required Text skinProgressText;
    public required List<SceneObject> fullProgressObjects;
    public required List<SceneObject> inProgressObjects;

    public SkinDataKRV? nextSkin;

    // As in the skin offer: once given, nothing more this opening, and one advert at a time.
    private bool rewarded, waiting;
    private Tween? fillTween, countTween;

    public override void SetUp()
    {
        base.SetUp();
        foreach (var button in nextButton) button.OnClick.AddListener(Next);
        getSkinButton.OnClick.AddListener(GetSkin);
    }

    public override void Open()
    {
        base.Open();
        rewarded = waiting = false;
        nextSkin = DataManagerKRV.Ins?.ShopSkins?.LockedSkin() as SkinDataKRV;
        SetUpSkin(nextSkin);
    }

    public override void OnOpened() => base.OnOpened();

    public void SetUpSkin(SkinDataKRV? skin)
    {
        skinGroup.SetActive(skin != null);
        noSkinGroup.SetActive(skin == null);
        getSkinButton.Interactable = skin != null;
        fillTween?.Kill();
        countTween?.Kill();
        if (skin == null)
        {
            ActiveGroup(true);
            return;
        }

        var from = skin.UnlockPercent;
        skinProgressImage.FillAmount = from;
        ShowPercent(from);
        skin.UnlockProgress += 1;
        var to = skin.UnlockPercent;
        fillTween = skinProgressImage.FillTo(to, FillTime).WithEase(Ease.Linear).RealTime();
        ActiveGroup(!skin.CanUnlock);
        if (skin.CanUnlock) skin.Unlock();
        foreach (var image in skinImages) image.Sprite = skin.Avatar;
        var shown = from;
        countTween = Tweens.To(() => shown, v =>
        {
            shown = v;
            ShowPercent(v);
        }, to, FillTime).RealTime();
    }

    public void ActiveGroup(bool inProgress)
    {
        foreach (var o in inProgressObjects) o.SetActive(inProgress);
        foreach (var o in fullProgressObjects) o.SetActive(!inProgress);
    }

    public void Next() => Close();

    /// <summary>Owns the collected skin for a watched advert; with no skin to collect, once given, or while an advert runs, it does nothing.</summary>
    public void GetSkin()
    {
        if (rewarded || waiting || nextSkin == null || AdManager.Ins is not { } ads) return;
        var skin = nextSkin;
        waiting = true;
        ads.ShowRewardedVideo(AdvertPrefix + skin.ID, watched =>
        {
            waiting = false;
            if (!watched || rewarded) return;
            rewarded = true;
            skin.Own("");
            Close();
        });
    }

    private void ShowPercent(float value) => skinProgressText.Value = string.Format("{0}%", (int)Math.Round(value * 100f, MidpointRounding.ToEven));
}
