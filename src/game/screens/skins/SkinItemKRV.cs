using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using ZTExtension.UI;

namespace Headhunt.Game.Screens.Skins;

/// <summary>
/// A skin's card in the shop: its picture, a background and marks for how the player stands with it (locked,
/// to be had, owned, worn), its price, and the highlight while it is the picked one. The whole card picks it.
/// </summary>
public sealed class SkinItemKRV : ItemView<ShopDataKRV>
{
    public required Image avatarImage;
    public required Image bgImage;
    public required Sprite lockBGSprite;
    public required Sprite unlockBGSprite;
    public required Sprite ownBGSprite;
    public required Sprite usingBGSprite;
    public required SceneObject lockedGroup;
    public required SceneObject notOwnGroup;
    public required SceneObject unlockedGroup;
    public required SceneObject usingGroup;
    public required Button mainButton;
    public required SceneObject selectedGroup;
    public required Text priceText;
    public required SceneObject newTag;

    /// <summary>Set by the list: runs when the player picks this card.</summary>
    public Action<SkinItemKRV>? OnSelected;

    public bool isSelecting;

    protected override void OnFirstFrame()
    {
        ListShopDataKRV.OnChangeUsing += OnChangeUsing;
        mainButton.OnClick.AddListener(Select);
    }

    protected override void OnDestroy() => ListShopDataKRV.OnChangeUsing -= OnChangeUsing;

    public override void SetData(ShopDataKRV data, int index)
    {
        base.SetData(data, index);
        ResetStates();
    }

    public void ResetStates()
    {
        var skin = HoldingData;
        var unlocked = skin.IsUnlocked;
        var owned = skin.IsOwned;
        unlockedGroup.SetActive(unlocked);
        lockedGroup.SetActive(!unlocked);
        notOwnGroup.SetActive(unlocked && !owned);
        usingGroup.SetActive(owned && skin.IsUsing);
        bgImage.Sprite = GetBGSprite();
        avatarImage.Sprite = skin.Avatar;
        priceText.SceneObject.SetActive(!owned);
        priceText.Value = string.Format("{0}", skin.Price);
        newTag.SetActive(skin.IsNew);
    }

    public Sprite GetBGSprite()
    {
        var skin = HoldingData;
        if (skin.IsUsing) return usingBGSprite;
        if (skin.IsOwned) return ownBGSprite;
        return skin.IsUnlocked ? unlockBGSprite : lockBGSprite;
    }

    public void Select()
    {
        if (isSelecting) return;
        newTag.SetActive(false);
        HoldingData.IsNew = false;
        OnSelected?.Invoke(this);
    }

    public void SetSelected(bool selected)
    {
        isSelecting = selected;
        selectedGroup.SetActive(selected);
    }

    public void OnChangeUsing(string listID, ShopDataKRV data)
    {
        if (HoldingData?.Manager is { } list && list.HasSameID(listID)) ResetStates();
    }
}
