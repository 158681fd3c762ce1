using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Money;

/// <summary>
/// The offer of a worker who rode by unbought: the worker walking on the left, what he costs and earns on the
/// right, and the button that hires him for a video. The cross at the end of the title turns it down.
/// </summary>
public static class MissingWorkerScreen
{
    public const string Path = "GUI/GetMissingGUI";
    public const int SortOrder = 34;

    private static readonly Vector2 PanelSize = new(820f, 470f);
    private static readonly Vector2 PreviewSize = new(300f, 360f);

    public static readonly Template<GetMissingGUI> Template = new("GetMissingGUI", Build);

    private static GetMissingGUI Build()
    {
        var (root, panel) = Popups.Open("GetMissingGUI", SortOrder, PanelSize, new Vector2(0f, -32f));
        var ribbon = Panels.Ribbon(panel, "Missed one!", 400f, KitPalette.Sky).Transform.Parent!.SceneObject;

        var previewAt = new Vector2(-PanelSize.X / 2f + PreviewSize.X / 2f + 40f, -6f);
        var well = KitRects.Child(panel, "Stage", PreviewSize, previewAt);
        well.Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = KitPalette.Sky with { a = 0.28f }, RaycastTarget = false });
        var preview = ModelPreviews.Character(well, "Preview", PreviewSize - new Vector2(12f), plinth: KitPalette.Paper);

        var right = PanelSize.X / 2f - 250f;
        Labels.Add(panel, "Line", "They walked right past you!", 32f, new Vector2(440f, 50f), new Vector2(right - 30f, 118f),
            KitPalette.Ink, outline: 0f);
        var price = Fact(panel, "Price", Icons.Coin, "Price", new Vector2(right - 30f, 34f));
        var income = Fact(panel, "Income", Icons.Clock, "Earns", new Vector2(right - 30f, -44f));

        var get = Buttons.Add(panel, "Get", Icons.Advert, "Hire for free", KitPalette.Grass, new Vector2(340f, 92f), new Vector2(right - 30f, -150f));
        // At the title's end rather than the corner, where the connection badge would hide it.
        var close = Buttons.Round(ribbon, "Close", Icons.Close, KitPalette.Tomato, 80f, new Vector2(14f, 0f), anchor: new Vector2(1f, 0.5f));

        return root.Add(new GetMissingGUI
        {
            graphic = preview.Graphic,
            getButton = get,
            priceText = price,
            incomeText = income,
            closeButtons = [close],
        });
    }

    /// <summary>A sand plate with an icon and a name on its left and the figure on its right; the figure is returned.</summary>
    private static Text Fact(SceneObject panel, string name, Sprite icon, string caption, Vector2 position)
    {
        var plate = KitRects.Child(panel, name, new Vector2(420f, 66f), position);
        plate.Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = KitPalette.Sand, RaycastTarget = false });
        KitRects.Child(plate, "Icon", new Vector2(70f), new Vector2(-176f, 3f))
            .Add(new Image { Sprite = icon, PreserveAspect = true, RaycastTarget = false });
        Labels.Add(plate, "Caption", caption, 28f, new Vector2(130f, 56f), new Vector2(-76f, 0f), KitPalette.Ink with { a = 0.75f }, outline: 0f,
            alignment: TextAnchor.MiddleLeft);
        return Labels.Add(plate, "Figure", "", 36f, new Vector2(220f, 56f), new Vector2(90f, 1f), alignment: TextAnchor.MiddleRight);
    }
}
