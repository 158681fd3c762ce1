using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using Headhunt.Game.Screens.Boosters;
using ZTExtension.UI;

namespace Headhunt.Game.Screens.Skins;

/// <summary>
/// The shop's cards and what the picked one allows: wearing an owned skin, or getting an unlocked one for a
/// rewarded advert whose placement is the skin's ID. Whenever the cards are shown the worn skin is picked.
/// </summary>
public sealed class SelectSkinListKRV : ListItemView<SkinItemKRV, ShopDataKRV>
{
    public required Button useButton;
    public required RewardButtonKRV rewardButton;
    public required ShopPreviewKRV preview;

    public SkinItemKRV? selectingSkin;

    protected override void OnFirstFrame()
    {
        useButton.OnClick.AddListener(OnClickUse);
        rewardButton.OnGetSucess += OwnSkin;
    }

    protected override void OnItemSpawned(SkinItemKRV item)
    {
        base.OnItemSpawned(item);
        item.OnSelected = OnSeleted;
    }

    protected override void OnItemDisplayed(SkinItemKRV item, int index)
    {
        base.OnItemDisplayed(item, index);
        if (item.HoldingData.IsUsing) OnSeleted(item);
        else item.SetSelected(false);
    }

    public void OnSeleted(SkinItemKRV row)
    {
        selectingSkin?.SetSelected(false);
        selectingSkin = row;
        row.SetSelected(true);
        var skin = row.HoldingData;
        preview.Preview(skin, false);
        rewardButton.ID = skin.ID;
        rewardButton.SceneObject.SetActive(skin.IsUnlocked && !skin.IsOwned);
        useButton.SceneObject.SetActive(skin.IsOwned && !skin.IsUsing);
    }

    public void OnClickUse()
    {
        if (selectingSkin == null) return;
        selectingSkin.HoldingData.Use();
        useButton.SceneObject.SetActive(false);
    }

    /// <summary>
    /// After a watched advert: the picked skin is owned and worn. One advert gives one skin, so a skin that is
    /// owned already is not given again.
    /// </summary>
    public void OwnSkin()
    {
        if (selectingSkin?.HoldingData is not { IsOwned: false } skin) return;
        skin.Own("");
        skin.Use();
        rewardButton.SceneObject.SetActive(false);
    }
}
