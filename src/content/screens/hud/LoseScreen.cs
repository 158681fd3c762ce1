using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Hud;

/// <summary>The popup of a lost round: a red ribbon over an empty panel, closed by its button.</summary>
public static class LoseScreen
{
    public const string Path = "GUI/LoseGUIKRV";
    public const int SortOrder = 36;

    public static readonly Template<LoseGUIKRV> Template = new("LoseGUIKRV", Build);

    private static LoseGUIKRV Build()
    {
        var (root, panel) = Popups.Open("LoseGUIKRV", SortOrder, new Vector2(620f, 360f), new Vector2(0f, -16f));
        Panels.Ribbon(panel, "Out of luck!", 380f, KitPalette.Tomato);
        var close = Buttons.Round(panel, "Close", Icons.Close, KitPalette.Tomato, 80f, new Vector2(-14f, -14f), anchor: Vector2.One);
        return root.Add(new LoseGUIKRV { closeButtons = [close] });
    }
}
