/*
 * Puts two centred lines of outlined text on a canvas of their own, as a backdrop for screens
 * under test. Build makes the canvas and its scaler, then calls Label once for each line.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Desktop.Tests;

/// <summary>The game's name over the sky: a stand-in for the game behind the screens under test.</summary>
internal static class TitleCard
{
    private static readonly Color Cream = Color.Hex("#FFF6E0");
    private static readonly Color Ink = Color.Hex("#2B1B3D");

    public static void Build()
    {
        var root = new SceneObject("Title", ui: true);
        root.Add(new Canvas { SortOrder = 0 });
        // Halfway between 0 and 1, so width and height weigh equally in the scale.
        root.Add(new CanvasScaler { MatchWidthOrHeight = 0.5f });

        Label(root, "Name", "Headhunt", size: 132, outline: 10, y: 40);
        Label(root, "Tagline", "Hire workers off the conveyor, or carry them out of a rival's house on your head.",
            size: 28, outline: 2.5f, y: -70);
    }

    private static void Label(SceneObject canvas, string name, string text, float size, float outline, float y)
    {
        var obj = new SceneObject(name, canvas.Transform, ui: true);
        var rect = obj.RectTransform!;
        // With both anchors at the centre, SizeDelta is the label's actual size and y its offset
        // from the middle. The height follows the font: size 132 gives 184.8.
        rect.AnchorMin = new Vector2(0.5f, 0.5f);
        rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(1200, size * 1.4f);
        rect.AnchoredPosition = new Vector2(0, y);
        // RaycastTarget is off so that the text does not catch clicks.
        obj.Add(new Text
        {
            Value = text,
            Font = Headhunt.Content.Art.Fonts.Rounded,
            FontSize = size,
            Alignment = TextAnchor.MiddleCenter,
            Color = Cream,
            OutlineColor = Ink,
            OutlineWidth = outline,
            RaycastTarget = false,
        });
    }
}
