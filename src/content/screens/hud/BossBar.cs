using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Hud;

/// <summary>
/// The boss's bar under the money bar, where the notices show: his name over a fat red bar in a dark pill. It
/// fades in and out by itself, apart from the screen it lies on, and takes no touches.
/// </summary>
public static class BossBar
{
    public static readonly Vector2 Size = new(540f, 86f);

    /// <summary>Between the money bar and the notices below it.</summary>
    public const float Top = -116f;

    public static readonly Color Blood = Color.Hex("FF3B4E");

    public static BossHPBarKRV Add(SceneObject screen)
    {
        var root = KitRects.Child(screen, "Boss Bar", Size, new Vector2(0f, Top - Size.Y / 2f), new Vector2(0.5f, 1f));
        var fade = ShowHide.Fade(root, showTime: 0.3f, hideTime: 0.4f);
        fade.ControlByGUIAnim = false;

        var shadow = KitRects.Fill(root, "Shadow", grow: 3f);
        shadow.RectTransform!.AnchoredPosition = new Vector2(0f, -6f);
        shadow.Add(new Image { Sprite = KitSprites.PanelShadow, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        KitRects.Fill(root, "Body").Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = HudChips.Glass, RaycastTarget = false });
        KitRects.Child(root, "Crown", new Vector2(64f), new Vector2(-Size.X / 2f + 20f, 24f))
            .Add(new Image { Sprite = Icons.Crown, PreserveAspect = true, RaycastTarget = false });
        var name = Labels.Add(root, "Name", "", 28f, new Vector2(Size.X - 120f, 34f), new Vector2(0f, 20f), color: Color.Hex("FFE36B"));

        var bar = KitRects.Child(root, "Bar", new Vector2(Size.X - 48f, 28f), new Vector2(0f, -16f));
        KitRects.Fill(bar, "Track").Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = Color.Hex("3A1020"), RaycastTarget = false });
        var fill = KitRects.Fill(bar, "Fill", grow: -5f).Add(new Image
        {
            Sprite = KitSprites.FlatPill,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            FillAmount = 1f,
            Color = Blood,
            RaycastTarget = false,
        });
        // A lighter streak along the top of the fill, so that the bar reads as a glossy tube.
        var shine = KitRects.Child(fill.SceneObject, "Shine", new Vector2(Size.X - 70f, 6f), new Vector2(0f, 5f));
        shine.Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = Color.White with { a = 0.35f }, RaycastTarget = false });

        return root.Add(new BossHPBarKRV { nameText = name, progressImage = fill, updateSpeed = 5f, anim = fade });
    }
}
