/*
 * Creates text objects that ignore the pointer, so a label never blocks the button beneath it.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>Text in the game's one face, light on a dark outline unless told otherwise.</summary>
public static class Labels
{
    /// <summary>
    /// Without an outline given, its width is 9% of the font size but at least 2: size 44 gets
    /// 3.96, size 20 gets 2. Passing 0 is kept as no outline.
    /// </summary>
    public static Text Add(SceneObject parent, string name, string text, float size, Vector2 box, Vector2 position = default,
        Color? color = null, float? outline = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var obj = KitRects.Child(parent, name, box, position);
        return obj.Add(new Text
        {
            Value = text,
            Font = Fonts.Rounded,
            FontSize = size,
            Alignment = alignment,
            Color = color ?? KitPalette.Cream,
            OutlineColor = KitPalette.Ink,
            OutlineWidth = outline ?? MathF.Max(2f, size * 0.09f),
            RaycastTarget = false,
        });
    }
}
