using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>
/// Offers a booster, a ride or a skin the player has come to, for a rewarded video. Declining may show an
/// interstitial, and leads nowhere else.
/// </summary>
public sealed class GiftGUIKRV : SaveGameGUIKRV
{
    public required Text nameText;
    public required Text descText;
    public required Image avatarImage;

    /// <summary>The offered item's ID.</summary>
    public string id = "";

    /// <summary>What accepting gives.</summary>
    public Action? OnGet;

    public override string AdsPlacement => "popup_get_" + id;

    /// <summary>Fills the offer; callers open the popup first. The price and the buy flag are not shown.</summary>
    public void SetUp(string id, string name, string description, int price, Sprite? avatar, bool canBuy, Action? success)
    {
        this.id = id;
        nameText.Value = name;
        descText.Value = description;
        avatarImage.Sprite = avatar;
        avatarImage.SceneObject.SetActive(avatar != null);
        OnGet = success;
    }

    protected override void Accept()
    {
        var get = OnGet;
        OnGet = null;
        get?.Invoke();
        Close();
    }

    protected override void Deny()
    {
        if (AdManager.Ins is not { } ads)
        {
            Close();
            return;
        }
        // An offer opened again in the meantime is a new offer, and stays.
        var asked = Opening;
        ads.ShowFull("close_gift", () =>
        {
            if (asked == Opening) Close();
        });
    }
}
