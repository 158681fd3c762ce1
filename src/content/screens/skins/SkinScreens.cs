using Headhunt.Engine;

namespace Headhunt.Content.Screens.Skins;

/// <summary>The skin shop with its cards, the skin offer, the skin collection, and the reveal box with its sounds.</summary>
public static class SkinScreens
{
    public const string BoxOpenPath = "audio/game/BoxOpen";
    public const string SkinAppearPath = "audio/game/SkinAppear";

    public static void Register()
    {
        Resources.Register(ShopScreen.Path, ShopScreen.Template);
        Resources.Register(ShopScreen.CardPath, ShopScreen.Card);
        Resources.Register(GetSkinScreen.Path, GetSkinScreen.Template);
        Resources.Register(CollectionScreen.Path, CollectionScreen.Template);
        Resources.Register(BoxOpenPath, RevealSounds.BoxOpen().ToClip("BoxOpen"));
        Resources.Register(SkinAppearPath, RevealSounds.SkinAppear().ToClip("SkinAppear"));
        Resources.Register(RevealBox.Path, RevealBox.Template);
    }
}
