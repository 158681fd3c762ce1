using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Game.Screens.Skins;

namespace Headhunt.Content.Screens.Skins;

/// <summary>The offer of a skin found on the map: the skin dancing on its stage, and one big button that gets it for an advert.</summary>
public static class GetSkinScreen
{
    public const string Path = "GUI/GetSkinGUI";
    public const int SortOrder = 32;

    private static readonly Vector2 PanelSize = new(560f, 480f);
    private static readonly Vector2 StageSize = new(500f, 330f);

    public static readonly Template<GetSkinGUI> Template = new("GetSkinGUI", Build);

    private static GetSkinGUI Build()
    {
        var (root, panel) = Popups.Open("GetSkinGUI", SortOrder, PanelSize, new Vector2(0f, 16f));
        var ribbon = Panels.Ribbon(panel, "A new skin!", 360f, KitPalette.Sky).SceneObject.Transform.Parent!.SceneObject;
        // At the ribbon's end rather than the corner, where the connection badge would hide it.
        var close = Buttons.Round(ribbon, "Close", Icons.Close, KitPalette.Tomato, 80f, new Vector2(14f, 0f), anchor: new Vector2(1f, 0.5f));

        var stage = Panels.Add(panel, "Stage", StageSize, new Vector2(0f, 44f), ShopScreen.StageColour);
        var preview = ModelPreviews.Character(stage, "Preview", StageSize - new Vector2(16f, 16f), plinth: KitPalette.Sand);
        Labels.Add(panel, "Line", "Watch an advert to wear it", 28f, new Vector2(480f, 40f), new Vector2(0f, -150f), KitPalette.Ink, outline: 0f);
        var get = Buttons.Add(panel, "Get", Icons.Advert, "Get it", KitPalette.Sun, new Vector2(280f, 84f), new Vector2(0f, -214f));

        return root.Add(new GetSkinGUI { graphic = preview.Graphic, getButton = get, closeButtons = [close] });
    }
}
