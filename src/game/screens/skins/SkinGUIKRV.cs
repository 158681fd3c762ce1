using Headhunt.Game.Characters;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens.Skins;

/// <summary>
/// The skin shop over a paused game: every skin of the catalogue, the ones the player owns first, then the
/// ones he may get, then the locked ones, with the worn one picked and dancing in the preview.
/// </summary>
public sealed class SkinGUIKRV : BasePauseGUI
{
    public required SelectSkinListKRV list;

    /// <summary>Not used by the shop; the preview has a graphic of its own.</summary>
    public CharacterGraphicKRV? graphic;

    public override void Open()
    {
        base.Open();
        if (DataManagerKRV.Ins?.ShopSkins is not { } skins) return;
        // Two stable sorts: owned first, and within each part the unlocked before the locked, in catalogue order.
        var shown = skins.Datas.OrderByDescending(s => s.IsUnlocked).OrderByDescending(s => s.IsOwned).ToList();
        list.Display(shown);
    }
}
