using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Hud;

/// <summary>The question before a full restart, with a red answer that starts over and a calm one that goes back.</summary>
public static class RestartScreen
{
    public const string Path = "GUI/RestartGameGUIPKRV";
    public const int SortOrder = 35;

    public static readonly Template<RestartGameGUIPKRV> Template = new("RestartGameGUIPKRV", Build);

    private static RestartGameGUIPKRV Build()
    {
        var (root, panel) = Popups.Open("RestartGameGUIPKRV", SortOrder, new Vector2(680f, 400f), new Vector2(0f, -16f));
        var ribbon = Panels.Ribbon(panel, "Start over?", 380f, KitPalette.Tomato).SceneObject.Transform.Parent!.SceneObject;
        Labels.Add(panel, "Warning", "Your money, workers, skins and settings\nwill all be deleted for good.", 30f, new Vector2(620f, 100f),
            new Vector2(0f, 60f), KitPalette.Ink, outline: 0f);

        var back = Buttons.Add(panel, "Back", Icons.ArrowLeft, "Keep playing", KitPalette.Grass, new Vector2(310f, 84f), new Vector2(-160f, -90f));
        var restart = Buttons.Add(panel, "Restart", Icons.Home, "Restart", KitPalette.Tomato, new Vector2(240f, 84f), new Vector2(175f, -90f));
        // At the ribbon's end rather than the corner, where the connection badge would hide it.
        var close = Buttons.Round(ribbon, "Close", Icons.Close, KitPalette.Tomato, 80f, new Vector2(14f, 0f), anchor: new Vector2(1f, 0.5f));

        return root.Add(new RestartGameGUIPKRV { restartGameButton = restart, closeButtons = [close, back] });
    }
}
