using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using ZTExtension.GUI;
using ZTExtension.UI;

namespace Headhunt.Game.Screens.Skins;

/// <summary>The HUD's way into the skin shop.</summary>
public sealed class ShopButtonKRV : Component
{
    public required Button button;

    /// <summary>Kept for a fly-in of owned items to the button; nothing plays one.</summary>
    public JumpIcon? jumpIcon;

    public Transform? centerPoint;

    protected override void OnFirstFrame()
    {
        ShopDataKRV.OnOwnShopItem += OnOwnOutfit;
        button.OnClick.AddListener(OnClickShopButton);
    }

    protected override void OnDestroy() => ShopDataKRV.OnOwnShopItem -= OnOwnOutfit;

    public void OnClickShopButton() => GUIController.Ins.Open<SkinGUIKRV>();

    public void OnOwnOutfit(ShopDataKRV data) { }
}
