/*
 * Builds the buy-button template that HudScreens registers under its path: a bare UI root carrying
 * a kit button, whose label is handed to BuyButtonPEWDL as its price text.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Hud;

/// <summary>A green pill with a coin and a price, for whatever screen sells something.</summary>
public static class PriceButton
{
    public const string Path = "GUI/Widgets/BuyButton";

    public static readonly Vector2 Size = new(240f, 84f);

    public static readonly Template<BuyButtonPEWDL> Template = new("BuyButton", Build);

    private static BuyButtonPEWDL Build()
    {
        var root = new SceneObject("BuyButton", ui: true);
        root.SetActive(false);
        root.RectTransform!.SizeDelta = Size;
        var button = Buttons.Add(root, "Button", Icons.Coin, "0", KitPalette.Grass, Size);
        // The root is already switched off here, so the search takes in inactive objects; First
        // throws if no text's object is named "Label".
        var price = button.SceneObject.GetAllInChildren<Text>(includeInactive: true).First(t => t.SceneObject.Name == "Label");
        return root.Add(new BuyButtonPEWDL { priceText = price });
    }
}
