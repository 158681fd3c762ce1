/*
 * Builds the world selection screen and the card repeated in it, exposed as two templates. Build
 * layers a dimmer, a title with the close button and a row, then gives the row's ModeItemList the
 * Card template and the row as parent. BuildCard lays out both the playable and the coming-soon
 * look in one card and hands the pieces to a ModeItem. Children draw in the order they are added,
 * so the sequence of calls in both builders is also the stacking order.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Hud;

/// <summary>
/// World selection: a card for each world standing across the middle of the dimmed screen, centred at a
/// quarter, a half and three quarters of its width whatever its shape. The whole card is the button; a world
/// that is coming soon is greyed under a lock.
/// </summary>
public static class WorldSelectScreen
{
    public const string Path = "GUI/ModeGUI";
    public const string CardPath = "GUI/Widgets/WorldCard";
    public const int SortOrder = 30;

    public static readonly Vector2 CardSize = new(280f, 356f);
    private static readonly Vector2 PictureSize = new(250f, 156f);

    /// <summary>
    /// Filled on first use through the two properties below, so the cards share one sprite per look
    /// instead of drawing their own.
    /// </summary>
    private static Sprite? unlocked, locked;

    public static Sprite UnlockedCard => unlocked ??= UiSprites.RoundedRect(KitSprites.PanelRadius, KitPalette.Cream, KitSprites.Rim, KitPalette.Ink);
    public static Sprite LockedCard => locked ??= UiSprites.RoundedRect(KitSprites.PanelRadius, Color.Hex("#CFC6DC"), KitSprites.Rim, KitPalette.Ink);

    public static readonly Template<ModeGUI> Template = new("ModeGUI", Build);
    public static readonly Template<ModeItem> Card = new("WorldCard", BuildCard);

    private static ModeGUI Build()
    {
        var root = ScreenRoots.Build("ModeGUI", SortOrder);
        ShowHide.Fade(root);
        KitRects.Fill(root, "Dimmer", grow: 40f).Add(new Image { Color = KitPalette.Dim });

        var title = KitRects.Child(root, "Title", new Vector2(470f, 84f), new Vector2(0f, -70f), new Vector2(0.5f, 1f));
        var shadow = KitRects.Fill(title, "Shadow", grow: 4f);
        shadow.RectTransform!.AnchoredPosition = new Vector2(0f, -8f);
        shadow.Add(new Image { Sprite = KitSprites.PanelShadow, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        KitRects.Fill(title, "Body").Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Plum, RaycastTarget = false });
        Labels.Add(title, "Text", "Choose a world", 44f, new Vector2(440f, 76f), new Vector2(0f, 2f));
        // Slide takes the title's current position as its resting place, so this has to follow the
        // placement above: it rests at (0, -70) and hides at (0, 90), above the top edge it is
        // anchored to.
        ShowHide.Slide(title, new Vector2(0f, 160f));

        // A quarter of the width to each card, the row starting an eighth in: the cards' centres fall on the
        // quarters of the screen.
        var row = new SceneObject("Cards", root.Transform, ui: true);
        var rect = row.RectTransform!;
        rect.AnchorMin = new Vector2(0.125f, 0.5f);
        rect.AnchorMax = new Vector2(0.875f, 0.5f);
        // Zero width here means exactly the span between the anchors. On a 1280 wide canvas that
        // is 960, or 320 for each of three slots, leaving 40 between cards 280 wide.
        rect.SizeDelta = new Vector2(0f, CardSize.Y + 30f);
        rect.AnchoredPosition = new Vector2(0f, -40f);
        row.Add(new HorizontalLayoutGroup { ChildControlWidth = true, ChildControlHeight = true, ChildAlignment = TextAnchor.MiddleCenter });
        ShowHide.Pop(row, delay: 0.05f, from: 0.7f);
        var list = row.Add(new ModeItemList { prefab = Card, itemParent = row.Transform });

        // At the title's end rather than the corner, where the connection badge would hide it.
        var close = Buttons.Round(title, "Close", Icons.Close, KitPalette.Tomato, 80f, new Vector2(14f, 0f), anchor: new Vector2(1f, 0.5f));
        return root.Add(new ModeGUI { itemList = list, closeButton = close.SceneObject, closeButtons = [close] });
    }

    private static ModeItem BuildCard()
    {
        // The row's layout sizes this outer slot. The card inside is anchored to its centre at a
        // fixed size, so it keeps its shape however wide the slot becomes.
        var slot = new SceneObject("WorldCard", ui: true);
        slot.RectTransform!.SizeDelta = CardSize;
        var card = KitRects.Child(slot, "Card", CardSize);
        var shadow = KitRects.Fill(card, "Shadow", grow: 10f);
        shadow.RectTransform!.AnchoredPosition = Panels.ShadowOffset;
        shadow.Add(new Image { Sprite = KitSprites.PanelShadow, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        var bg = KitRects.Fill(card, "Body").Add(new Image { Sprite = UnlockedCard, Type = ImageType.Sliced });
        // Everything on the card hangs from the body rather than the card, so that it shrinks with
        // the body on a press while the shadow stays put.
        var body = bg.SceneObject;

        // Measured from the card's centre: 178 - 78 - 15 = 85, which leaves 15 between the top of
        // the picture and the top of the card.
        var pictureAt = new Vector2(0f, CardSize.Y / 2f - PictureSize.Y / 2f - 15f);
        var picture = KitRects.Child(body, "Picture", PictureSize, pictureAt).Add(new Image { RaycastTarget = false });
        KitRects.Child(body, "Frame", PictureSize + new Vector2(4f), pictureAt)
            .Add(new Image { Sprite = KitSprites.Ring, Type = ImageType.Sliced, Color = KitPalette.Ink, RaycastTarget = false });
        var name = Labels.Add(body, "Name", "", 36f, new Vector2(CardSize.X - 24f, 54f), new Vector2(0f, -24f), KitPalette.Ink, outline: 0f);

        var play = KitRects.Child(body, "Play", new Vector2(200f, 68f), new Vector2(0f, -CardSize.Y / 2f + 60f));
        Pill(play, KitPalette.Grass);
        Labels.Add(play, "Text", "Play", 36f, new Vector2(180f, 60f), new Vector2(0f, 2f));

        // Anchored to the body's top right corner and raised by 18, so the tag overhangs the
        // card's edge.
        var tag = KitRects.Child(body, "Tag", new Vector2(88f), new Vector2(-8f, 18f), Vector2.One)
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });

        // Added after the picture and the play pill so that it covers both. Its "Soon" pill takes
        // the play pill's position and is 230 wide against 200, hiding it completely.
        var lockGroup = KitRects.Fill(body, "Lock");
        KitRects.Child(lockGroup, "Shade", PictureSize, pictureAt)
            .Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = KitPalette.Ink with { a = 0.6f }, RaycastTarget = false });
        KitRects.Child(lockGroup, "Padlock", new Vector2(104f), pictureAt + new Vector2(0f, 4f))
            .Add(new Image { Sprite = Icons.Lock, PreserveAspect = true, RaycastTarget = false });
        var soon = KitRects.Child(lockGroup, "Soon", new Vector2(230f, 68f), play.RectTransform!.AnchoredPosition);
        Pill(soon, Color.Hex("#8E84A3"));
        Labels.Add(soon, "Text", "Coming soon", 30f, new Vector2(210f, 60f), new Vector2(0f, 2f));

        // The body is the graphic that takes the pointer: the card's other images and labels all
        // turn RaycastTarget off, and a new piece should too.
        var button = card.Add(new ZTExtension.UI.ButtonScale { TargetGraphic = bg, Colors = Buttons.Tints });
        return slot.Add(new ModeItem
        {
            avatarImage = picture,
            nameText = name,
            button = button,
            lockGroup = lockGroup,
            bgImage = bg,
            lockBGSprite = LockedCard,
            unlockBGSprite = UnlockedCard,
            tagImage = tag,
        });
    }

    /// <summary>
    /// Fills the badge with a shadow dropped by 6 and a face over it. Call it before adding the
    /// badge's label, or the face will cover the text.
    /// </summary>
    private static void Pill(SceneObject badge, Color color)
    {
        var shadow = KitRects.Fill(badge, "Shadow");
        shadow.RectTransform!.AnchoredPosition = new Vector2(0f, -6f);
        shadow.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        KitRects.Fill(badge, "Face").Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = color, RaycastTarget = false });
    }
}
