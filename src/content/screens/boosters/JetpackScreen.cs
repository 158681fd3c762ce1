using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Boosters;
using Headhunt.Content.Characters;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Boosters;
using Headhunt.Game.Data;
using Headhunt.Game.Screens.Boosters;

namespace Headhunt.Content.Screens.Boosters;

/// <summary>The jetpack for an advert, worn by the player's own skin on a live preview on the left, turned to show it.</summary>
public static class JetpackScreen
{
    public const string Path = "GUI/JetpackGUIKRV";

    public static readonly Template<JetpackGUIKRV> Template = new("JetpackGUIKRV", Build);

    private static JetpackGUIKRV Build()
    {
        var (root, panel, ribbon) = OfferParts.Frame("JetpackGUIKRV", "Jetpack", KitPalette.Sky);
        var tile = OfferParts.Tile(panel, OfferParts.PictureAt, 240f);
        var preview = ModelPreviews.Character(tile, "Preview", new Vector2(228f), new Vector2(0f, 2f), plinth: KitPalette.Sky);
        // Side on, so that the tanks on his back show beside him.
        preview.Graphic.Transform.LocalEulerAngles = new Vector3(0f, 100f, 0f);
        Labels.Add(panel, "Title", "Take to the sky!", 44f, new Vector2(420f, 60f), new Vector2(135f, 118f), KitPalette.Ink, outline: 0f);
        var description = Labels.Add(panel, "Description", "", 26f, new Vector2(420f, 110f), new Vector2(135f, 30f), KitPalette.Ink with { a = 0.8f },
            outline: 0f);
        description.HorizontalOverflow = HorizontalWrap.Wrap;
        var take = OfferParts.Watch(panel, "Fly now", new Vector2(135f, -104f));
        // At the ribbon's end rather than the panel's corner, where the connection badge would hide it.
        var close = Buttons.Round(ribbon, "Close", Icons.Close, KitPalette.Tomato, 72f, new Vector2(20f, 0f), anchor: new Vector2(1f, 0.5f));
        return root.Add(new JetpackGUIKRV
        {
            vehicle = Resources.Load<VehicleDataKRV>(Vehicles.JetpackPath)!,
            booster = Resources.Load<BoosterKRV>(BoosterContent.JetpackPath)!,
            desText = description,
            graphic = preview.Graphic,
            getButton = take,
            closeButtons = [close],
        });
    }
}
