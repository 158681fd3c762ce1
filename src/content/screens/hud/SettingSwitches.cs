using System.Numerics;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.UI;

namespace Headhunt.Content.Screens.Hud;

/// <summary>
/// The on-off switch of a stored setting, in the kit's look: a pill track, green and marked "ON" when on,
/// sand and marked "OFF" when off, with the knob at the far end. The setting's own toggle shows its state
/// through the switch's pictures, so the switch needs nothing that watches it.
/// </summary>
public static class SettingSwitches
{
    private static readonly Vector2 Size = new(120f, 58f);
    private const float KnobSize = 48f;

    private static Sprite? onTrack, offTrack, clear;

    private static Sprite OnTrack => onTrack ??= UiSprites.RoundedRect(22f, KitPalette.Grass, 4.5f, KitPalette.Ink);
    private static Sprite OffTrack => offTrack ??= UiSprites.RoundedRect(22f, KitPalette.Sand, 4.5f, KitPalette.Ink);
    private static Sprite Clear => clear ??= UiSprites.Circle(8f, Color.Clear);

    /// <summary>The switch's object, which carries the toggle button; the setting's toggle goes on it too.</summary>
    public static SceneObject Add(SceneObject parent, string name, Vector2 position)
    {
        var root = KitRects.Child(parent, name, Size, position);
        var shadow = KitRects.Fill(root, "Shadow");
        shadow.RectTransform!.AnchoredPosition = new Vector2(0f, -5f);
        shadow.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        var track = KitRects.Fill(root, "Track").Add(new Image { Sprite = OffTrack, Type = ImageType.Sliced });
        var travel = (Size.X - KnobSize) / 2f - 5f;
        var knobOn = Knob(track.SceneObject, "Knob On", travel);
        var knobOff = Knob(track.SceneObject, "Knob Off", -travel);
        var onText = Labels.Add(track.SceneObject, "On", "", 22f, new Vector2(60f, 40f), new Vector2(-24f, 1f));
        var offText = Labels.Add(track.SceneObject, "Off", "", 22f, new Vector2(60f, 40f), new Vector2(24f, 1f),
            KitPalette.Ink with { a = 0.7f }, outline: 0f);

        root.Add(new ButtonScale { TargetGraphic = track, Colors = Buttons.Tints });
        root.Add(new ToggleButton
        {
            configs =
            [
                new ToggleConfigs { MainImage = track, ActiveSprite = OnTrack, DisableSprite = OffTrack },
                new ToggleConfigs { MainImage = knobOn, ActiveSprite = KitSprites.Disc, DisableSprite = Clear },
                new ToggleConfigs { MainImage = knobOff, ActiveSprite = Clear, DisableSprite = KitSprites.Disc },
                new ToggleConfigs { TitleText = onText, ActiveTitle = "ON", DisableTitle = "" },
                new ToggleConfigs { TitleText = offText, ActiveTitle = "", DisableTitle = "OFF" },
            ],
        });
        return root;
    }

    private static Image Knob(SceneObject track, string name, float x) =>
        KitRects.Child(track, name, new Vector2(KnobSize), new Vector2(x, 0f))
            .Add(new Image { Sprite = KitSprites.Disc, Type = ImageType.Sliced, Color = KitPalette.Paper, RaycastTarget = false });
}
