using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>A rounded panel with a dark rim, standing on a soft drop shadow.</summary>
public static class Panels
{
    public static readonly Vector2 ShadowOffset = new(0f, -12f);

    /// <summary>The panel's object, whose children sit on it; the shadow is its first child, drawn beneath.</summary>
    public static SceneObject Add(SceneObject parent, string name, Vector2 size, Vector2 position = default, Color? fill = null)
    {
        var panel = KitRects.Child(parent, name, size, position);
        var shadow = KitRects.Fill(panel, "Shadow", grow: 10f);
        shadow.RectTransform!.AnchoredPosition = ShadowOffset;
        shadow.Add(new Image { Sprite = KitSprites.PanelShadow, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        // The body is a sibling drawn over the shadow rather than the panel's own image, which would sit below it.
        var body = KitRects.Fill(panel, "Body");
        body.Add(new Image { Sprite = KitSprites.Panel, Type = ImageType.Sliced, Color = fill ?? KitPalette.Cream });
        return panel;
    }

    /// <summary>A strip across the top of a panel, for its title.</summary>
    public static Text Ribbon(SceneObject panel, string title, float width, Color? color = null)
    {
        var height = panel.RectTransform!.SizeDelta.Y;
        var ribbon = KitRects.Child(panel, "Ribbon", new Vector2(width, 78f), new Vector2(0f, height / 2f));
        var shadow = KitRects.Fill(ribbon, "Shadow", grow: 4f);
        shadow.RectTransform!.AnchoredPosition = new Vector2(0f, -7f);
        shadow.Add(new Image { Sprite = KitSprites.PanelShadow, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        KitRects.Fill(ribbon, "Body").Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = color ?? KitPalette.Plum });
        return Labels.Add(ribbon, "Title", title, 40f, new Vector2(width - 30f, 70f), new Vector2(0f, 2f));
    }
}
