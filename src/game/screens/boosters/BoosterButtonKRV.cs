using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Boosters;
using ZTExtension.UI;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>
/// A HUD button for one booster. It shows the stock, or an advert badge when the booster is had for a rewarded
/// video, or else its price; a press uses one from stock, or plays the video first. While the booster runs it
/// shows the time left and takes no press, since another use would change nothing.
/// </summary>
public sealed class BoosterButtonKRV : Component
{
    public required BoosterKRV booster;
    public required Button rewardButton;
    public Image? avatarImage;
    public required CountDownGroupKRV countDown;

    /// <summary>The button's look while its booster runs, and while it does not.</summary>
    public SceneObject? useGroup, unuseGroup;

    /// <summary>The advert badge.</summary>
    public SceneObject? adsGroup;

    public Text? priceText, quantityText;

    /// <summary>Kept for the template: the price buys nothing, so it is never coloured by what the player has.</summary>
    public Color enoughColor = Color.White, notEnoughColor = Color.White;

    /// <summary>Where boosters just collected start their flight into <see cref="bar"/>.</summary>
    public Transform? center;
    public GetPointBar? bar;

    /// <summary>The booster runs.</summary>
    public bool isUse;

    protected override void OnFirstFrame()
    {
        if (avatarImage != null) avatarImage.Sprite = booster.Avatar;
        BoosterManagerKRV.OnUpdateBoosterState += OnUpdateBoosterState;
        ShowUse(false);
        rewardButton.OnClick.AddListener(OnPress);
        if (priceText != null) priceText.Value = $"{booster.Price}";
        ShowQuantity(booster.Quantity);
        BoosterKRV.OnUpdateQuantity += OnUpdateQuantity;
        BoosterKRV.OnCollect += OnCollect;
    }

    protected override void OnDestroy()
    {
        BoosterManagerKRV.OnUpdateBoosterState -= OnUpdateBoosterState;
        BoosterKRV.OnUpdateQuantity -= OnUpdateQuantity;
        BoosterKRV.OnCollect -= OnCollect;
    }

    private void ShowQuantity(int quantity)
    {
        if (quantityText != null)
        {
            quantityText.Value = $"x{quantity}";
            quantityText.SceneObject.SetActive(quantity > 0);
        }
        priceText?.SceneObject.SetActive(quantity <= 0 && !booster.MustWatchAds);
        adsGroup?.SetActive(quantity <= 0 && booster.MustWatchAds);
    }

    private void OnPress()
    {
        if (isUse) return;
        if (booster.Consume())
        {
            Use();
            return;
        }
        if (!booster.MustWatchAds) return;
        AdManager.Ins?.ShowRewardedVideo("click_booster_" + booster.ID, watched =>
        {
            if (watched) Use();
        });
    }

    private void Use() => BoosterManagerKRV.Ins?.UseBooster(booster, "button");

    private void OnUpdateBoosterState(BoosterKRV changed, bool active)
    {
        if (!booster.HasSameID(changed)) return;
        isUse = active;
        ShowUse(active);
        rewardButton.Interactable = !active;
        if (active) countDown.CountDown(changed.TimeUse);
    }

    private void ShowUse(bool active)
    {
        useGroup?.SetActive(active);
        unuseGroup?.SetActive(!active);
    }

    private void OnUpdateQuantity(string id, int quantity)
    {
        if (booster.HasSameID(id)) ShowQuantity(quantity);
    }

    private void OnCollect(string id, int quantity)
    {
        if (!booster.HasSameID(id) || bar == null || center == null) return;
        bar.Get(quantity, center.Position, null, null);
    }
}
