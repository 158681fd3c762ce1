using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Skins;

/// <summary>The backgrounds of the skin cards by how the player stands with the skin, and the marks on them.</summary>
public static class SkinArt
{
    private static Sprite? locked, unlocked, owned, worn, ring, glow;

    public static Sprite LockedCard => locked ??= Card(Color.Hex("#CFC6DC"));
    public static Sprite UnlockedCard => unlocked ??= Card(KitPalette.Cream);
    public static Sprite OwnedCard => owned ??= Card(Color.Hex("#DDF5E2"));
    public static Sprite WornCard => worn ??= Card(Color.Hex("#9FE6AE"));

    /// <summary>The highlight round a picked card, wider than the card's own rim.</summary>
    public static Sprite SelectionRing => ring ??= UiSprites.RoundedRect(KitSprites.PanelRadius + 6f, Color.Clear, 7f, Color.White);

    /// <summary>A soft white halo behind a skin that may be had.</summary>
    public static Sprite Glow => glow ??= UiSprites.RoundedRect(56f, Color.White, softness: 40f);

    private static Sprite Card(Color fill) => UiSprites.RoundedRect(KitSprites.PanelRadius, fill, KitSprites.Rim, KitPalette.Ink);
}
