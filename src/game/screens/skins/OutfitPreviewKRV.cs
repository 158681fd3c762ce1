using Headhunt.Game.Characters;

namespace Headhunt.Game.Screens.Skins;

/// <summary>A preview for a list of outfits; outfits are not previewed.</summary>
public sealed class OutfitPreviewKRV : ShopPreviewKRV
{
    public CharacterGraphicKRV? graphic;
}
