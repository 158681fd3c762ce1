/*
 * Builds the skin shop popup and the template for one card in it; which skin is picked and what
 * state a card shows are left to the components it wires up. Build opens the popup, lays out the
 * stage with its preview and two buttons, then has Grid make the scrolling content. The list
 * component sits on that content and receives the Card template, the preview and both buttons as
 * references, so those must exist before it. BuildCard assembles a card's layers and hands them to
 * its SkinItemKRV, with Price, Badge and NewTag making the smaller parts.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Game.Screens.Skins;
using ZTExtension.UI;

namespace Headhunt.Content.Screens.Skins;

/// <summary>
/// The skin shop: the picked skin dancing on a plinth at the left, with the button that wears it or gets it
/// for an advert standing over the foot of its stage, and the cards of every skin in a grid at the right
/// that scrolls once there are more than it shows.
/// </summary>
public static class ShopScreen
{
    public const string Path = "GUI/SkinGUIKRV";
    public const string CardPath = "GUI/Widgets/SkinCard";
    public const int SortOrder = 30;

    // The panel stands clear of the advert strip on a 21:9 window, and its top row of cards clear of the
    // connection badge in the top right corner.
    private static readonly Vector2 PanelSize = new(1120f, 456f);
    private const float PanelY = -6f;
    private static readonly Vector2 StageSize = new(330f, 410f);
    /// <summary>
    /// Three rows of cards take 12 + 3 * 126 + 2 * 10 + 12 = 422 of the 424 height, so twelve cards
    /// fit without scrolling and a thirteenth starts a fourth row that does not.
    /// </summary>
    private static readonly Vector2 GridSize = new(730f, 424f);
    public static readonly Vector2 CardSize = new(168f, 126f);
    private const float CardGap = 10f;
    /// <summary>
    /// Four columns take 4 * 168 + 3 * 10 = 702 of the grid's 730 width. A fifth would need 880 and
    /// turn the computed side padding negative, so change this together with CardSize or GridSize.
    /// </summary>
    private const int Columns = 4;

    public static readonly Color StageColour = Color.Hex("#CDE6FF");

    public static readonly Template<SkinGUIKRV> Template = new("SkinGUIKRV", Build);
    public static readonly Template<SkinItemKRV> Card = new("SkinCard", BuildCard);

    private static SkinGUIKRV Build()
    {
        var (root, panel) = Popups.Open("SkinGUIKRV", SortOrder, PanelSize, new Vector2(0f, PanelY));
        // Panels.Ribbon returns something inside the ribbon, so the step up to the parent gets the
        // object that the close button is attached to.
        var ribbon = Panels.Ribbon(panel, "Skins", 320f).SceneObject.Transform.Parent!.SceneObject;
        // At the ribbon's end rather than the corner, where the connection badge would hide it.
        var close = Buttons.Round(ribbon, "Close", Icons.Close, KitPalette.Tomato, 80f, new Vector2(14f, 0f), anchor: new Vector2(1f, 0.5f));

        // Centre x is -560 + 165 + 25 = -370, which leaves 25 between the stage and the panel's
        // left edge. The grid mirrors this at x = 170, and the two stand 10 apart, from -205 to
        // -195.
        var stage = Panels.Add(panel, "Stage", StageSize, new Vector2(-PanelSize.X / 2f + StageSize.X / 2f + 25f, -8f), StageColour);
        var model = ModelPreviews.Character(stage, "Preview", StageSize - new Vector2(16f, 16f), new Vector2(0f, 4f), plinth: KitPalette.Sand);
        var preview = stage.Add(new SkinPreviewKRV { graphic = model.Graphic });
        // Both buttons take this one spot, y = -205 + 34 = -171, and the same size, so only one of
        // them should be visible at a time.
        var buttonAt = new Vector2(0f, -StageSize.Y / 2f + 34f);
        var wear = Buttons.Add(stage, "Wear", Icons.Check, "Wear", KitPalette.Grass, new Vector2(230f, 78f), buttonAt);
        var get = Buttons.Add(stage, "Get", Icons.Advert, "Get it", KitPalette.Sun, new Vector2(230f, 78f), buttonAt);
        // The list is given this component rather than the button itself, so it has to sit on the
        // same object as the Get button.
        var reward = get.SceneObject.Add(new RewardButtonKRV());

        var grid = Grid(panel, new Vector2(PanelSize.X / 2f - GridSize.X / 2f - 25f, -8f));
        // Grid returns the scrolled content, not the well around it, so cards parented here are
        // arranged by the layout group and move with the scroll.
        var list = grid.SceneObject.Add(new SelectSkinListKRV
        {
            prefab = Card,
            itemParent = grid,
            useButton = wear,
            rewardButton = reward,
            preview = preview,
        });
        return root.Add(new SkinGUIKRV { list = list, closeButtons = [close] });
    }

    // A sunken well that clips the cards and scrolls them up and down; the cards fill it four to a row.
    private static Transform Grid(SceneObject panel, Vector2 position)
    {
        var well = KitRects.Child(panel, "Cards", GridSize, position);
        well.Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = KitPalette.Sand with { a = 0.6f } });
        well.Add(new RectMask());
        var content = new SceneObject("Content", well.Transform, ui: true);
        // The content is as wide as the well and hangs from its top edge. With the pivot at the
        // top, added rows extend it downwards and the first row stays where it is.
        var rect = content.RectTransform!;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = Vector2.Zero;
        // The first padding value is half the width the cards leave over: (730 - 672 - 30) / 2 =
        // 14, so the row of four sits centred in the well. It follows CardSize, CardGap and
        // Columns when they change.
        content.Add(new GridLayoutGroup
        {
            CellSize = CardSize,
            Spacing = new Vector2(CardGap),
            Padding = new Padding((GridSize.X - Columns * CardSize.X - (Columns - 1) * CardGap) / 2f, 0f, 12f, 12f),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = Columns,
        });
        // Takes the height from the rows the layout group holds; the content starts with a size
        // delta of zero, so without this the scroll would have no extent to move through.
        content.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        well.Add(new ScrollRect { Content = rect, Horizontal = false, Vertical = true });
        return content.Transform;
    }

    private static SkinItemKRV BuildCard()
    {
        // The slot is the rectangle that the grid sizes and that carries the SkinItemKRV. The
        // visible card is a child of it, so the selection ring can be the card's sibling.
        var slot = new SceneObject("SkinCard", ui: true);
        slot.RectTransform!.SizeDelta = CardSize;

        // Added before the card so that it is drawn behind it and only the part that reaches past
        // the card's edge shows.
        var selected = KitRects.Fill(slot, "Selected", grow: 7f);
        selected.Add(new Image { Sprite = SkinArt.SelectionRing, Type = ImageType.Sliced, Color = KitPalette.Sun, RaycastTarget = false });

        var card = KitRects.Child(slot, "Card", CardSize);
        var shadow = KitRects.Fill(card, "Shadow", grow: 4f);
        shadow.RectTransform!.AnchoredPosition = new Vector2(0f, -6f);
        shadow.Add(new Image { Sprite = KitSprites.PanelShadow, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        var bg = KitRects.Fill(card, "Body").Add(new Image { Sprite = SkinArt.UnlockedCard, Type = ImageType.Sliced });
        var body = bg.SceneObject;

        var avatarAt = new Vector2(0f, 10f);
        // This group holds the glow alone. The avatar is its sibling, not its child, so hiding the
        // group leaves the avatar in place.
        var unlocked = KitRects.Fill(body, "Unlocked");
        KitRects.Child(unlocked, "Glow", new Vector2(112f), avatarAt)
            .Add(new Image { Sprite = SkinArt.Glow, Color = Color.White with { a = 0.85f }, RaycastTarget = false });
        var avatar = KitRects.Child(body, "Avatar", new Vector2(116f), avatarAt).Add(new Image { PreserveAspect = true, RaycastTarget = false });

        // Comes after the avatar so that the shade and padlock cover it. The shade is 154 by 112,
        // 14 less than the card each way, which keeps the card's rim clear of it.
        var locked = KitRects.Fill(body, "Locked");
        KitRects.Child(locked, "Shade", new Vector2(CardSize.X - 14f, CardSize.Y - 14f))
            .Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = KitPalette.Ink with { a = 0.45f }, RaycastTarget = false });
        KitRects.Child(locked, "Padlock", new Vector2(60f), avatarAt + new Vector2(0f, 4f))
            .Add(new Image { Sprite = Icons.Lock, PreserveAspect = true, RaycastTarget = false });

        // Added after the locked group, so the price is drawn over the shade and stays readable on
        // a locked card.
        var price = Price(body, new Vector2(8f, -CardSize.Y / 2f + 19f));

        var corner = new Vector2(0f, 1f);
        var usingGroup = Badge(body, "Wearing", Icons.Check, KitPalette.Grass, new Vector2(18f, -18f), corner);
        var notOwned = Badge(body, "Advert", Icons.Advert, KitPalette.Sun, new Vector2(-18f, -18f), Vector2.One);
        var newTag = NewTag(body);

        // The button goes on the inner card, which leaves the slot and the ring outside the object
        // it acts on. Its tint falls on the same image whose sprite changes with the card's state.
        var button = card.Add(new ButtonScale { TargetGraphic = bg, Colors = Buttons.Tints });
        return slot.Add(new SkinItemKRV
        {
            avatarImage = avatar,
            bgImage = bg,
            lockBGSprite = SkinArt.LockedCard,
            unlockBGSprite = SkinArt.UnlockedCard,
            ownBGSprite = SkinArt.OwnedCard,
            usingBGSprite = SkinArt.WornCard,
            lockedGroup = locked,
            notOwnGroup = notOwned,
            unlockedGroup = unlocked,
            usingGroup = usingGroup,
            mainButton = button,
            selectedGroup = selected,
            priceText = price,
            newTag = newTag,
        });
    }

    // The price on a dark pill, the coin overhanging its left end; the pill and coin go with the figure.
    private static Text Price(SceneObject body, Vector2 position)
    {
        var pill = KitRects.Child(body, "Price", new Vector2(118f, 32f), position);
        pill.Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = KitPalette.Ink with { a = 0.8f }, RaycastTarget = false });
        // The text shares the pill's object and the coin is a child of it, so switching off the
        // returned text's object hides all three.
        var figure = pill.Add(new Text
        {
            Value = "0",
            Font = Fonts.Rounded,
            FontSize = 24f,
            Alignment = TextAnchor.MiddleCenter,
            Color = KitPalette.Cream,
            OutlineColor = KitPalette.Ink,
            OutlineWidth = 2f,
            RaycastTarget = false,
        });
        KitRects.Child(pill, "Coin", new Vector2(40f), new Vector2(-62f, 1f))
            .Add(new Image { Sprite = Icons.Coin, PreserveAspect = true, RaycastTarget = false });
        return figure;
    }

    private static SceneObject Badge(SceneObject body, string name, Sprite icon, Color color, Vector2 position, Vector2 anchor)
    {
        var badge = KitRects.Child(body, name, new Vector2(42f), position, anchor);
        badge.Add(new Image { Sprite = KitSprites.Disc, Type = ImageType.Sliced, Color = color, RaycastTarget = false });
        KitRects.Child(badge, "Icon", new Vector2(38f)).Add(new Image { Sprite = icon, PreserveAspect = true, RaycastTarget = false });
        return badge;
    }

    private static SceneObject NewTag(SceneObject body)
    {
        // Anchored to the top right like the advert badge but 30 lower, at -48 against -18, so
        // that the two can show together.
        var tag = KitRects.Child(body, "New", new Vector2(64f, 28f), new Vector2(-10f, -48f), Vector2.One);
        tag.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Tomato, RaycastTarget = false });
        Labels.Add(tag, "Text", "NEW", 20f, new Vector2(60f, 26f), new Vector2(0f, 1f));
        return tag;
    }
}
