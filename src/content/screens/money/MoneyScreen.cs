/*
 * Builds two templates: the popup itself and the single step card that its list repeats. The popup
 * starts with an empty row; its GetMoneyItemList gets the card template and the row as parent,
 * while GetMoneyGUI gets the ladder data, the buttons and the factors. The data pairs each factor
 * in Ladder with the picture at the same index in MoneyPictures.Steps. The card's size and gap are
 * shared by both builders, so the row's layout and the arrows between cards must change together.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Money;

/// <summary>
/// The bonus-money popup: five steps of money across the panel, each richer than the last, with arrows from
/// one to the next and the step of this visit lit up in gold; below them the plain collect button and the
/// bigger one that pays several times as much for a video.
/// </summary>
public static class MoneyScreen
{
    public const string Path = "GUI/GetMoneyGUI";
    public const string StepPath = "GUI/Widgets/MoneyStep";
    public const int SortOrder = 32;

    /// <summary>The ladder's factors on the base amount, top step first.</summary>
    public static readonly float[] Ladder = [1f, 1.5f, 2f, 3f, 5f];

    /// <summary>
    /// Reaches GetMoneyGUI as bonusMultiplier, apart from the ladder's own factors.
    /// </summary>
    public const int AdvertFactor = 3;

    /// <summary>The base amount, from the price of the next worker the player can buy.</summary>
    public const float BaseFactor = 0.15f;

    public static readonly Vector2 StepSize = new(164f, 214f);
    /// <summary>
    /// Used twice: as the row's spacing and to centre the arrow between two cards. Five cards need
    /// 5 * 164 + 4 * 36 = 964, which fits the row's 1000; a sixth would need 1164.
    /// </summary>
    private const float StepGap = 36f;
    private const float PictureSize = 104f;
    private static readonly Vector2 PanelSize = new(1060f, 470f);

    /// <summary>
    /// Drawn on first use and then shared by every card, so changing one of these sprites changes
    /// all steps.
    /// </summary>
    private static Sprite? step, litStep;

    public static Sprite StepCard => step ??= UiSprites.RoundedRect(24f, Color.Hex("#8C6BE8"), KitSprites.Rim, KitPalette.Ink);
    public static Sprite LitStepCard => litStep ??= UiSprites.RoundedRect(24f, KitPalette.Sun, KitSprites.Rim, KitPalette.Ink);

    public static readonly Color LitFigure = Color.Hex("#FFF3B0");

    public static readonly Template<GetMoneyGUI> Template = new("GetMoneyGUI", Build);
    public static readonly Template<GetMoneyItem> Step = new("MoneyStep", BuildStep);

    private static GetMoneyGUI Build()
    {
        var (root, panel) = Popups.Open("GetMoneyGUI", SortOrder, PanelSize, new Vector2(0f, -32f));
        Panels.Ribbon(panel, "Bonus money!", 420f, KitPalette.Sun);
        Labels.Add(panel, "Line", "A little extra: take one each time to climb the ladder!", 30f, new Vector2(900f, 46f), new Vector2(0f, 156f),
            KitPalette.Ink, outline: 0f);

        var row = KitRects.Child(panel, "Steps", new Vector2(PanelSize.X - 60f, StepSize.Y + 20f), new Vector2(0f, 10f));
        // Forced expansion is off so that spare width stays at the row's ends. Stretching the
        // slots would move the cards apart and leave the arrows off the middle of the gaps.
        row.Add(new HorizontalLayoutGroup
        {
            Spacing = StepGap,
            ChildAlignment = TextAnchor.MiddleCenter,
            ChildForceExpandWidth = false,
            ChildForceExpandHeight = false,
        });
        ShowHide.Pop(row, delay: 0.06f, from: 0.8f);
        var list = row.Add(new GetMoneyItemList { prefab = Step, itemParent = row.Transform });

        var take = Buttons.Add(panel, "Collect", Icons.Coin, "Collect", KitPalette.Grass, new Vector2(300f, 92f), new Vector2(-180f, -152f));
        // The screen writes the advert button's caption itself, from its factor.
        var more = Buttons.Add(panel, "Get More", Icons.Advert, "Get more", KitPalette.Tomato, new Vector2(330f, 92f), new Vector2(180f, -152f));
        // Single throws unless the button holds exactly one Text, hidden ones included, so a
        // second label inside the button would break this build.
        var moreText = more.SceneObject.GetAllInChildren<Text>(includeInactive: true).Single();

        var ladder = new List<MoneyRewardData>();
        // Both lists are read with the same index, so a sixth factor needs a sixth picture or this
        // runs past the end of Steps.
        for (var i = 0; i < Ladder.Length; i++)
            ladder.Add(new MoneyRewardData { Avatar = KitSprites.Sized(MoneyPictures.Steps[i], PictureSize), Multiplier = Ladder[i] });

        return root.Add(new GetMoneyGUI
        {
            rewardData = ladder,
            moneyButton = take,
            getMoreButton = more,
            listItem = list,
            getMoreText = moreText,
            bonusMultiplier = AdvertFactor,
            multiplier = BaseFactor,
        });
    }

    private static GetMoneyItem BuildStep()
    {
        var slot = new SceneObject("MoneyStep", ui: true);
        slot.RectTransform!.SizeDelta = StepSize;

        // Added before the shadow and the card so that it lies behind them, and grown by 22
        // against the shadow's 6 so that its edge still shows.
        var glow = KitRects.Fill(slot, "Glow", grow: 22f);
        glow.Add(new Image { Sprite = KitSprites.PanelShadow, Type = ImageType.Sliced, Color = KitPalette.Sun with { a = 0.9f }, RaycastTarget = false });
        var shadow = KitRects.Fill(slot, "Shadow", grow: 6f);
        shadow.RectTransform!.AnchoredPosition = new Vector2(0f, -9f);
        shadow.Add(new Image { Sprite = KitSprites.PanelShadow, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        var bg = KitRects.Fill(slot, "Card").Add(new Image { Sprite = StepCard, Type = ImageType.Sliced, RaycastTarget = false });

        // Built without a sprite: the picture differs from step to step and comes with the reward
        // data, already sized to PictureSize.
        var picture = KitRects.Child(slot, "Picture", new Vector2(PictureSize), new Vector2(0f, 34f))
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        var figure = Labels.Add(slot, "Reward", "", 35f, new Vector2(StepSize.X - 14f, 56f), new Vector2(0f, -66f));

        // Anchored to the card's top right corner and pulled 6 units inwards both ways.
        var star = KitRects.Child(slot, "Star", new Vector2(62f), new Vector2(-6f, -6f), Vector2.One);
        star.Add(new Image { Sprite = Icons.Star, PreserveAspect = true, RaycastTarget = false });

        // The centre lies 82 + 18 = 100 units right of the card's centre, the middle of the gap.
        // At 44 wide in a gap of 36, the arrow overlaps the card on either side by 4. Each card is
        // built with one, the last card too, and GetMoneyItem receives it as next.
        var next = KitRects.Child(slot, "Next", new Vector2(44f), new Vector2(StepSize.X / 2f + StepGap / 2f, 10f));
        next.Add(new Image { Sprite = Icons.ArrowRight, PreserveAspect = true, RaycastTarget = false });

        return slot.Add(new GetMoneyItem
        {
            avatar = picture,
            next = next,
            rewardText = figure,
            highlightObjects = [glow, star],
            bgImage = bg,
            normalBGSprite = StepCard,
            highlightBGSprite = LitStepCard,
            hightlightTextColor = LitFigure,
        });
    }
}
