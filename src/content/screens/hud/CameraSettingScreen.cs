/*
 * Builds a small popup that holds no camera controls, only a line of text sending the player to
 * the settings. Build opens the panel, adds ribbon, icon, text and close button, and gives
 * CameraSettingGUIKRV just that button.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Hud;

/// <summary>The camera popup: a titled panel over the paused game that points to the settings, and its close button.</summary>
public static class CameraSettingScreen
{
    public const string Path = "GUI/CameraSettingGUIKRV";
    /// <summary>
    /// Above the money bar's 12 and below the advert offers' 40.
    /// </summary>
    public const int SortOrder = 30;

    public static readonly Template<CameraSettingGUIKRV> Template = new("CameraSettingGUIKRV", Build);

    private static CameraSettingGUIKRV Build()
    {
        var (root, panel) = Popups.Open("CameraSettingGUIKRV", SortOrder, new Vector2(600f, 300f), new Vector2(0f, -16f));
        Panels.Ribbon(panel, "Camera", 320f, KitPalette.Sky);
        KitRects.Child(panel, "Icon", new Vector2(110f), new Vector2(-200f, -14f))
            .Add(new Image { Sprite = Icons.Settings, PreserveAspect = true, RaycastTarget = false });
        // The label is 390 wide around x = 60, so its left edge is at -135, just right of the
        // icon, which ends at -200 + 55 = -145.
        Labels.Add(panel, "Line", "Field of view and drag\nspeed are in the settings.", 30f, new Vector2(390f, 100f), new Vector2(60f, -14f),
            KitPalette.Ink, outline: 0f, alignment: TextAnchor.MiddleLeft);
        var close = Buttons.Round(panel, "Close", Icons.Close, KitPalette.Tomato, 80f, new Vector2(-14f, -14f), anchor: Vector2.One);
        return root.Add(new CameraSettingGUIKRV { closeButtons = [close] });
    }
}
