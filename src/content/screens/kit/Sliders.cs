/*
 * Builds a slider as layers under one root, track first, then fill, then handle, so that later
 * ones draw over earlier ones, and gives the fill's and the handle's rects to the Slider
 * component. No value or range is set here, so those stay at the component's defaults until a
 * caller sets them.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>A horizontal slider: a dark track, a coloured fill from the left, and a round handle at the value.</summary>
public static class Sliders
{
    public static Slider Add(SceneObject parent, string name, float width, Color fill, Vector2 position = default)
    {
        var root = KitRects.Child(parent, name, new Vector2(width, 40f), position);
        var track = KitRects.Fill(root, "Track").Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Sand });
        var fillArea = KitRects.Fill(root, "Fill");
        fillArea.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = fill, RaycastTarget = false });
        // The negative grow makes this area smaller than the track, which keeps the handle's
        // centre away from the rounded ends.
        var handleArea = KitRects.Fill(root, "Handle Area", grow: -20f);
        var handle = new SceneObject("Handle", handleArea.Transform, ui: true);
        handle.RectTransform!.SizeDelta = new Vector2(58f, 58f);
        var knob = handle.Add(new Image { Sprite = KitSprites.Disc, Type = ImageType.Sliced, Color = KitPalette.Paper });
        return root.Add(new Slider
        {
            FillRect = fillArea.RectTransform,
            HandleRect = handle.RectTransform,
            TargetGraphic = knob,
            Colors = Buttons.Tints,
        });
    }
}
