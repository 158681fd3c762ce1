using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Boosters;
using Headhunt.Content.Screens.Hud;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Boosters;
using Headhunt.Game.Screens.Boosters;
using ZTExtension.UI;

namespace Headhunt.Content.Screens.Boosters;

/// <summary>
/// The booster buttons of the HUD: speed, shield, ghost, double jump and double income in a column down the
/// right edge, over the jump button, and the two rides beside the action buttons. A tag by each button tells
/// what a press costs, an advert, the stock or a price, and while its booster runs a ring round it runs down
/// with the seconds left in the tag.
/// </summary>
public static class BoosterButtons
{
    private const float ColumnSize = 54f;
    private const float ColumnPitch = 56f;
    // Below the counters and the connection notice at the top right, above the jump button.
    private const float ColumnTop = 166f;
    private const float ColumnMargin = 20f;

    private const float RideSize = 76f;
    private static readonly Vector2 JetpackAt = new(-404f, 96f);
    private static readonly Vector2 HoverBikeAt = new(-498f, 96f);

    private static readonly (string Path, Color Face)[] Column =
    [
        (BoosterContent.SpeedPath, KitPalette.Plum),
        (BoosterContent.ShieldPath, KitPalette.Cream),
        (BoosterContent.GhostPath, KitPalette.Sky),
        (BoosterContent.DoubleJumpPath, KitPalette.Cream),
        (BoosterContent.IncomePath, KitPalette.Grass),
    ];

    private static readonly Color Running = Color.Hex("FFE14D");

    // Just wider than the face's rim, so that running rings down the column barely touch.
    private const float RingGrow = 9f;

    // Pressed and hovered like every button, but not greyed while its booster runs, which is when it should look lit.
    private static readonly ColorBlock Tints = Buttons.Tints with { Disabled = Buttons.Tints.Normal };

    private enum TagSide { Left, Above }

    /// <summary>
    /// Adds the buttons: the column to <paramref name="hud"/>, the rides to <paramref name="controls"/>, the
    /// area of the action buttons. Claimed boosters fly in from the middle of the screen.
    /// </summary>
    public static List<BoosterButtonKRV> Add(SceneObject hud, SceneObject controls)
    {
        var buttons = new List<BoosterButtonKRV>();
        var flights = KitRects.Fill(hud, "Claimed Boosters");
        var center = KitRects.Child(hud, "Claim Start", new Vector2(10f), new Vector2(0f, -40f)).Transform;
        var column = KitRects.Child(hud, "Boosters", new Vector2(ColumnSize, ColumnPitch * Column.Length), new Vector2(-ColumnMargin, -ColumnTop),
            Vector2.One);
        column.RectTransform!.Pivot = Vector2.One;
        ShowHide.Slide(column, new Vector2(160f, 0f), delay: 0.15f);
        for (var i = 0; i < Column.Length; i++)
        {
            var (path, face) = Column[i];
            if (Resources.Load<BoosterKRV>(path) is not { } booster) continue;
            var at = new Vector2(0f, -ColumnPitch * (i + 0.5f));
            buttons.Add(Button(column, booster, face, ColumnSize, at, new Vector2(0.5f, 1f), TagSide.Left, flights, center));
        }
        var rides = KitRects.Fill(controls, "Rides");
        ShowHide.Slide(rides, new Vector2(0f, -200f), delay: 0.1f);
        foreach (var (path, face, at) in new[] { (BoosterContent.JetpackPath, KitPalette.Sky, JetpackAt), (BoosterContent.HoverBikePath, KitPalette.Plum, HoverBikeAt) })
            if (Resources.Load<BoosterKRV>(path) is { } ride)
                buttons.Add(Button(rides, ride, face, RideSize, at, new Vector2(1f, 0f), TagSide.Above, flights, center));
        return buttons;
    }

    private static BoosterButtonKRV Button(SceneObject parent, BoosterKRV booster, Color face, float size, Vector2 at, Vector2 anchor, TagSide side,
        SceneObject flights, Transform center)
    {
        var root = KitRects.Child(parent, booster.Name, new Vector2(size), at, anchor);
        var tagAt = side == TagSide.Left ? new Vector2(-size / 2f - 36f, 0f) : new Vector2(0f, size / 2f + 20f);

        // First, so that the ring is drawn under the button and shows round its face rather than over it.
        var used = KitRects.Child(root, "Running", Vector2.Zero);
        var progress = KitRects.Child(used, "Time Ring", new Vector2(size + RingGrow)).Add(new Image
        {
            Sprite = RingSprite(size + RingGrow),
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial360,
            FillOrigin = 2,
            Color = Running,
            RaycastTarget = false,
        });
        var seconds = Figure(Tag(used, "Seconds", tagAt, KitPalette.Ink, 52f), "0", Running);
        var countDown = used.Add(new CountDownGroupKRV { progressImage = progress, timeText = seconds });

        var button = Buttons.Round(root, "Button", booster.Avatar ?? Icons.Gift, face, size);
        button.Colors = Tints;
        var icon = button.Transform.Find("Face/Icon")!.SceneObject.Get<Image>()!;

        var unused = KitRects.Child(root, "Offer", Vector2.Zero);
        var adverts = Tag(unused, "Advert", tagAt, KitPalette.Sun, 66f);
        KitRects.Child(adverts, "Icon", new Vector2(30f), new Vector2(-15f, 1f)).Add(new Image { Sprite = Icons.Advert, PreserveAspect = true, RaycastTarget = false });
        Labels.Add(adverts, "Label", "AD", 20f, new Vector2(30f, 28f), new Vector2(13f, 1f), KitPalette.Ink, outline: 0f);
        var quantity = Figure(Tag(unused, "Stock", tagAt, KitPalette.Grass, 52f), "x0", KitPalette.Cream);
        // The figure is the tag's own, so that hiding it hides the pill; the coin hangs off its left end.
        var priceTag = Tag(unused, "Price", tagAt + new Vector2(6f, 0f), KitPalette.Cream, 56f);
        KitRects.Child(priceTag, "Coin", new Vector2(30f), new Vector2(-30f, 1f)).Add(new Image { Sprite = Icons.Coin, PreserveAspect = true, RaycastTarget = false });
        var price = Figure(priceTag, "0", KitPalette.Ink);

        var bar = flights.Add(new GetPointBar { target = icon, iconPrefab = CurrencyScreen.FlyingCoin, jumpPower = 80f, jumpRange = 120f, totalTimeRoot = 0.8f });
        return root.Add(new BoosterButtonKRV
        {
            booster = booster,
            rewardButton = button,
            avatarImage = icon,
            countDown = countDown,
            useGroup = used,
            unuseGroup = unused,
            adsGroup = adverts,
            priceText = price,
            quantityText = quantity,
            center = center,
            bar = bar,
        });
    }

    // A small pill beside or over the button; it takes no touches, so that it never steals the press.
    private static SceneObject Tag(SceneObject parent, string name, Vector2 at, Color color, float width)
    {
        var tag = KitRects.Child(parent, name, new Vector2(width, 30f), at);
        tag.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = color, RaycastTarget = false });
        return tag;
    }

    private static Text Figure(SceneObject tag, string value, Color color) => tag.Add(new Text
    {
        Value = value,
        Font = Fonts.Rounded,
        FontSize = 21f,
        Alignment = TextAnchor.MiddleCenter,
        Color = color,
        OutlineColor = KitPalette.Ink,
        OutlineWidth = color == KitPalette.Ink ? 0f : 2.5f,
        RaycastTarget = false,
    });

    private static readonly Dictionary<float, Sprite> rings = [];

    // Drawn at its own size, so that a radial fill of it keeps its width all the way round.
    private static Sprite RingSprite(float diameter)
    {
        lock (rings)
        {
            if (!rings.TryGetValue(diameter, out var sprite))
                rings[diameter] = sprite = UiSprites.Circle(diameter / 2f, Color.Clear, 4.5f, Color.White);
            return sprite;
        }
    }
}
