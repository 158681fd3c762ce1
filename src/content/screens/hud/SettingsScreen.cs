using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using ZTExtension.Audio;
using ZTExtension.UI;

namespace Headhunt.Content.Screens.Hud;

/// <summary>
/// The settings popup: switches for music, effects and vibration on the left, the camera's field of view and
/// drag sensitivity on the right, and the way to a fresh start at the bottom.
/// </summary>
public static class SettingsScreen
{
    public const string Path = "GUI/SettingGUIKRV";
    public const int SortOrder = 30;

    // Short enough to stay clear of the banner strip on a 21:9 window.
    private static readonly Vector2 PanelSize = new(860f, 460f);
    private const float RowGap = 92f;

    public static readonly Template<SettingGUIKRV> Template = new("SettingGUIKRV", Build);

    private static SettingGUIKRV Build()
    {
        var (root, panel) = Popups.Open("SettingGUIKRV", SortOrder, PanelSize, new Vector2(0f, -4f));
        var ribbon = Panels.Ribbon(panel, "Settings", 360f).SceneObject.Transform.Parent!.SceneObject;

        var sounds = KitRects.Child(panel, "Sound", new Vector2(380f, 280f), new Vector2(-205f, 22f));
        Well(sounds);
        SwitchRow(sounds, "Music", Icons.Music, 0).Add(new AudioToggle { mixerType = AudioMixerGroupType.BgMusic });
        SwitchRow(sounds, "Effects", Icons.Sound, 1).Add(new AudioToggle { mixerType = AudioMixerGroupType.SFX });
        SwitchRow(sounds, "Vibration", Icons.Vibration, 2).Add(new VibrateToggler());

        var camera = KitRects.Child(panel, "Camera", new Vector2(380f, 280f), new Vector2(205f, 22f));
        Well(camera);
        var fov = SliderRow(camera, "Field of view", 0, KitPalette.Sky);
        var sensitivity = SliderRow(camera, "Sensitivity", 1, KitPalette.Plum);
        camera.Add(new SettingGroupKRV { fovSetting = fov, sensitiveSetting = sensitivity });

        var restart = Buttons.Add(panel, "Restart", Icons.Home, "Restart game", KitPalette.Tomato, new Vector2(330f, 76f), new Vector2(0f, -172f));
        // At the ribbon's end rather than the corner, where the connection badge would hide it.
        var close = Buttons.Round(ribbon, "Close", Icons.Close, KitPalette.Tomato, 80f, new Vector2(14f, 0f), anchor: new Vector2(1f, 0.5f));

        return root.Add(new SettingGUIKRV { restartButton = restart, closeButtons = [close] });
    }

    /// <summary>A sunken sand plate that groups a column of controls.</summary>
    private static void Well(SceneObject column) =>
        KitRects.Fill(column, "Well").Add(new Image
        {
            Sprite = KitSprites.FlatPill,
            Type = ImageType.Sliced,
            Color = KitPalette.Sand with { a = 0.55f },
            RaycastTarget = false,
        });

    private static SceneObject SwitchRow(SceneObject column, string label, Sprite icon, int index)
    {
        var y = RowGap - index * RowGap;
        KitRects.Child(column, label + " Icon", new Vector2(72f), new Vector2(-140f, y + 2f))
            .Add(new Image { Sprite = icon, PreserveAspect = true, RaycastTarget = false });
        Labels.Add(column, label + " Label", label, 32f, new Vector2(170f, 50f), new Vector2(-10f, y), KitPalette.Ink, outline: 0f,
            alignment: TextAnchor.MiddleLeft);
        return SettingSwitches.Add(column, label, new Vector2(120f, y));
    }

    private static Slider SliderRow(SceneObject column, string label, int index, Color fill)
    {
        var y = 75f - index * 140f;
        Labels.Add(column, label + " Label", label, 32f, new Vector2(320f, 46f), new Vector2(0f, y + 28f), KitPalette.Ink, outline: 0f);
        return Sliders.Add(column, label, 300f, fill, new Vector2(0f, y - 24f));
    }
}
