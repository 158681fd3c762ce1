using System.Numerics;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Hud;

/// <summary>
/// The read-outs over play: a dark glassy pill with a big icon that overhangs its left end and a bold figure
/// beside it. They take no touches, so that a drag over them still turns the camera.
/// </summary>
public static class HudChips
{
    public static readonly Color Glass = KitPalette.Ink with { a = 0.78f };

    /// <summary>What a chip is made of: its root, the icon and the figure.</summary>
    public sealed record Chip(SceneObject Root, Image Icon, Text Figure);

    public static Chip Add(SceneObject parent, string name, Sprite icon, string figure, Vector2 size, Vector2 position, Vector2 anchor,
        float iconSize, float figureSize)
    {
        var root = KitRects.Child(parent, name, size, position, anchor);
        var shadow = KitRects.Fill(root, "Shadow", grow: 3f);
        shadow.RectTransform!.AnchoredPosition = new Vector2(0f, -5f);
        shadow.Add(new Image { Sprite = KitSprites.PanelShadow, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        KitRects.Fill(root, "Body").Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = Glass, RaycastTarget = false });
        var iconX = -size.X / 2f + iconSize * 0.32f;
        var picture = KitRects.Child(root, "Icon", new Vector2(iconSize), new Vector2(iconX, 2f))
            .Add(new Image { Sprite = icon, PreserveAspect = true, RaycastTarget = false });
        var left = iconSize * 0.8f;
        var text = Labels.Add(root, "Figure", figure, figureSize, new Vector2(size.X - left - 18f, size.Y), new Vector2(left / 2f, 1f),
            alignment: TextAnchor.MiddleCenter);
        return new Chip(root, picture, text);
    }
}
