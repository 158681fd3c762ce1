using Headhunt.Game.Characters;

namespace Headhunt.Game.Screens.Skins;

/// <summary>A preview for a list of bodies; bodies are not previewed.</summary>
public sealed class BodyPreviewKRV : ShopPreviewKRV
{
    public CharacterGraphicKRV? graphic;
}
