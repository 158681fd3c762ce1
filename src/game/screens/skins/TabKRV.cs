using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;

namespace Headhunt.Game.Screens.Skins;

/// <summary>A tab of a shop that has several lists: the list's picture, a note while it has new items, and its picked look.</summary>
public sealed class TabKRV : Component
{
    public required Image bgImage;
    public required Image avatarImage;

    /// <summary>The background when not picked, then when picked.</summary>
    public required List<Sprite> bgSprites;

    public required SceneObject noti;

    public ListShopDataKRV? ShopData;
    public ShopPreviewKRV? Preview;
    public Action<TabKRV>? OnSelect;
    public bool isSelected;

    protected override void OnFirstFrame() =>
        (Get<Button>() ?? throw new InvalidOperationException($"The tab '{Name}' needs a button on its object.")).OnClick.AddListener(Click);

    public void SetShopData(ListShopDataKRV list)
    {
        ShopData = list;
        avatarImage.Sprite = list.Avatar;
        avatarImage.SetNativeSize();
    }

    public void Click()
    {
        if (isSelected) return;
        OnSelect?.Invoke(this);
    }

    public void Select()
    {
        noti.SetActive(false);
        Select(true);
    }

    public void Select(bool value)
    {
        isSelected = value;
        bgImage.Sprite = bgSprites[value ? 1 : 0];
    }

    public void Deselect()
    {
        noti.SetActive(ShopData?.HasNewItem() ?? false);
        Select(false);
    }

    public void UpdateNoti() => noti.SetActive(ShopData?.HasNewItem() ?? false);
}
