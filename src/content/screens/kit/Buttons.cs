using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>
/// Chunky buttons with an icon: a coloured face with a dark rim on a shadow, brighter under the pointer and
/// darker and smaller while pressed. The icon and label sit on the face, so that they shrink with it over the
/// shadow, which stays.
/// </summary>
public static class Buttons
{
    // The face is drawn a shade below full, so that hovering can brighten it.
    public static readonly ColorBlock Tints = new(
        new Color(0.9f, 0.9f, 0.9f), Color.White, new Color(0.68f, 0.68f, 0.7f), new Color(0.55f, 0.55f, 0.58f, 0.8f));

    /// <summary>A pill with an icon on the left and a label beside it; without a label the icon is centred.</summary>
    public static ButtonScale Add(SceneObject parent, string name, Sprite? icon, string label, Color color, Vector2 size, Vector2 position = default)
    {
        var root = KitRects.Child(parent, name, size, position);
        var face = Face(root, KitSprites.Pill, color, shadowDrop: 7f);
        var iconSize = size.Y * 0.92f;
        var hasLabel = label.Length > 0;
        if (icon != null)
        {
            var x = hasLabel ? -size.X / 2f + iconSize * 0.5f + 8f : 0f;
            Icon(face.SceneObject, icon, iconSize, new Vector2(x, 2f));
        }
        if (hasLabel)
        {
            var left = icon != null ? iconSize * 0.55f : 0f;
            Labels.Add(face.SceneObject, "Label", label, size.Y * 0.42f, new Vector2(size.X - left - 24f, size.Y), new Vector2(left / 2f, 2f));
        }
        return root.Add(new ButtonScale { TargetGraphic = face, Colors = Tints });
    }

    /// <summary>A round button that is only its icon, such as a popup's close button.</summary>
    public static ButtonScale Round(SceneObject parent, string name, Sprite icon, Color color, float diameter, Vector2 position = default,
        Vector2? anchor = null)
    {
        var root = KitRects.Child(parent, name, new Vector2(diameter), position, anchor);
        var face = Face(root, KitSprites.Disc, color, shadowDrop: 5f);
        Icon(face.SceneObject, icon, diameter * 0.95f, new Vector2(0f, 1f));
        return root.Add(new ButtonScale { TargetGraphic = face, Colors = Tints });
    }

    private static Image Face(SceneObject root, Sprite sprite, Color color, float shadowDrop)
    {
        var shadow = KitRects.Fill(root, "Shadow");
        shadow.RectTransform!.AnchoredPosition = new Vector2(0f, -shadowDrop);
        shadow.Add(new Image { Sprite = sprite, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        return KitRects.Fill(root, "Face").Add(new Image { Sprite = sprite, Type = ImageType.Sliced, Color = color });
    }

    private static void Icon(SceneObject root, Sprite icon, float size, Vector2 position) =>
        KitRects.Child(root, "Icon", new Vector2(size), position)
            .Add(new Image { Sprite = icon, PreserveAspect = true, RaycastTarget = false });
}
