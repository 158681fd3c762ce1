/*
 * Builds the start-up screen in drawing order, from the sky at the back to the name and the bar in
 * front, and passes the bar's fill image to LoadingGUI. Nothing here moves the bar; it starts
 * empty and its progress is the fill image's FillAmount.
 */
using System.Numerics;
using API;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Publishing;

/// <summary>The start-up screen: the game's name over the sky and a fat bar filling beneath it.</summary>
public static class LoadingScreen
{
    public const string Path = "GUI/LoadingGUI";

    private static readonly Vector2 BarSize = new(620f, 46f);

    public static readonly Template<LoadingGUI> Template = new("LoadingGUI", Build);

    private static LoadingGUI Build()
    {
        // Above the money popups at 32 and 34, but below the connection badge at 95, which can
        // still show over it.
        var root = ScreenRoots.Build("LoadingGUI", sortOrder: 90);
        ShowHide.Fade(root);
        KitRects.Fill(root, "Sky").Add(new Image { Color = KitPalette.Sky });
        Labels.Add(root, "Name", "Headhunt", 132f, new Vector2(1200f, 185f), new Vector2(0f, 70f), outline: 10f);

        var bar = KitRects.Child(root, "Bar", BarSize, new Vector2(0f, -110f));
        KitRects.Fill(bar, "Track").Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Ink with { a = 0.55f } });
        // A filled image is uncovered from one side instead of being resized, so the rounded end
        // is not squeezed at low values. The negative grow leaves a rim of track around it.
        var fill = KitRects.Fill(bar, "Fill", grow: -8f).Add(new Image
        {
            Sprite = KitSprites.FlatPill,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            FillAmount = 0f,
            Color = KitPalette.Sun,
            RaycastTarget = false,
        });
        Labels.Add(root, "Loading", "Loading...", 34f, new Vector2(600f, 50f), new Vector2(0f, -170f));

        return root.Add(new LoadingGUI { loadImage = fill });
    }
}
