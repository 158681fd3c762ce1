/*
 * Hangs a screen canvas and an anchor under the guard, then ties them together: the bar follows
 * the anchor's place on screen while HealthBarKRV links the guard's HealthKRV to the red fill.
 */
using System.Numerics;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Guards;
using ZTExtension.UI;

namespace Headhunt.Content.Guards;

/// <summary>A guard's health bar: a short red pill on the screen, pinned over his head, hidden until he is hit.</summary>
public static class GuardHealthBar
{
    /// <summary>Under the world buttons, over the world.</summary>
    public const int SortOrder = 9;

    private static readonly Vector2 Size = new(96f, 16f);
    private static readonly Color Fill = Color.Hex("FF4D5E");

    public static HealthBarKRV Build(Transform guard, HealthKRV health, float height)
    {
        // A child of the guard, so it moves with him; height is in his local space, and
        // GuardTemplates passes 2.3.
        var anchor = new SceneObject("Health Anchor", guard).Transform;
        anchor.LocalPosition = new Vector3(0f, height, 0f);
        var layer = new SceneObject("Health Layer", guard, ui: true);
        layer.Add(new Canvas { SortOrder = SortOrder });
        layer.Add(new CanvasScaler { ReferenceResolution = ScreenRoots.Reference, MatchWidthOrHeight = 0.5f });
        // The layer is made with ui: true, which is why its RectTransform is taken as present
        // here.
        layer.RectTransform!.Stretch();
        var bar = KitRects.Child(layer, "Health Bar", Size);
        KitRects.Fill(bar, "Track").Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Ink with { a = 0.7f }, RaycastTarget = false });
        // Filled horizontally, unlike the sliced track, so the pill can be cut short along its
        // width; the negative grow leaves a rim of track showing.
        var fill = KitRects.Fill(bar, "Fill", grow: -4f).Add(new Image
        {
            Sprite = KitSprites.FlatPill,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            Color = Fill,
            RaycastTarget = false,
        });
        bar.Add(new TransformFollowerUI()).SetFollowTarget(anchor);
        return bar.Add(new HealthBarKRV { health = health, fillImage = fill });
    }
}
