using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Hud;

/// <summary>The frame of the camera popup: a titled panel over the paused game and its close button.</summary>
public static class CameraSettingScreen
{
    public const string Path = "GUI/CameraSettingGUIKRV";
    public const int SortOrder = 30;

    public static readonly Template<CameraSettingGUIKRV> Template = new("CameraSettingGUIKRV", Build);

    private static CameraSettingGUIKRV Build()
    {
        var root = ScreenRoots.Build("CameraSettingGUIKRV", SortOrder);
        ShowHide.Fade(root);
        var panel = Popups.Frame(root, new Vector2(620f, 360f), new Vector2(0f, -16f)).Panel;
        ShowHide.Pop(panel);
        Panels.Ribbon(panel, "Camera", 320f, KitPalette.Sky);
        var close = Buttons.Round(panel, "Close", Icons.Close, KitPalette.Tomato, 80f, new Vector2(-14f, -14f), anchor: Vector2.One);
        return root.Add(new CameraSettingGUIKRV { closeButtons = [close] });
    }
}
