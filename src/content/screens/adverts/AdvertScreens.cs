using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Adverts;

/// <summary>
/// The looks of the house adverts: a full-screen tip card over the frozen game, and a slim strip with one
/// line. Each sits on a canvas of its own above every screen of the game.
/// </summary>
public static class AdvertScreens
{
    /// <summary>Above every screen of the game, popups and tutorials included.</summary>
    public const int FullScreenOrder = 1000;

    /// <summary>Above the game's screens, below a full-screen advert.</summary>
    public const int BannerOrder = 900;

    public const float BannerHeight = 64f;

    private const float BannerPillWidth = 1080f;

    private static readonly Vector2 PanelSize = new(860f, 440f);

    /// <summary>A tip card with the format's badge; the close button and countdown are left for the runner to set.</summary>
    public static AdvertScreen FullScreen(HouseTip tip, string badge)
    {
        var root = Root("House advert", FullScreenOrder);
        // Takes every touch meant for the game behind it.
        KitRects.Fill(root, "Blocker", grow: 40f).Add(new Image { Color = KitPalette.Ink with { a = 0.88f } });

        var panel = Panels.Add(root, "Card", PanelSize, new Vector2(0f, -10f));
        Panels.Ribbon(panel, "Headhunt tip", 420f, KitPalette.Plum);
        var halo = KitRects.Child(panel, "Halo", new Vector2(236f), new Vector2(-260f, 24f));
        halo.Add(new Image { Sprite = KitSprites.Disc, Type = ImageType.Sliced, Color = KitPalette.Sun, RaycastTarget = false });
        KitRects.Child(halo, "Icon", new Vector2(200f), new Vector2(0f, 4f))
            .Add(new Image { Sprite = tip.Icon, PreserveAspect = true, RaycastTarget = false });
        Labels.Add(panel, "Title", tip.Title, 50f, new Vector2(470f, 70f), new Vector2(130f, 96f), KitPalette.Ink, outline: 0f,
            alignment: TextAnchor.MiddleLeft);
        Labels.Add(panel, "Line", tip.Line, 32f, new Vector2(470f, 150f), new Vector2(130f, -6f), KitPalette.Ink with { a = 0.8f },
            outline: 0f, alignment: TextAnchor.UpperLeft);

        var track = KitRects.Child(panel, "Track", new Vector2(720f, 30f), new Vector2(0f, -168f));
        track.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Sand, RaycastTarget = false });
        var progress = KitRects.Fill(track, "Fill", grow: -5f).Add(new Image
        {
            Sprite = KitSprites.FlatPill,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            Color = KitPalette.Grass,
            RaycastTarget = false,
        });
        var countdown = Labels.Add(panel, "Countdown", "", 30f, new Vector2(720f, 44f), new Vector2(0f, -126f), KitPalette.Plum,
            outline: 0f);

        var tag = KitRects.Child(root, "Badge", new Vector2(150f, 52f), new Vector2(100f, -52f), anchor: new Vector2(0f, 1f));
        tag.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Sun, RaycastTarget = false });
        Labels.Add(tag, "Text", badge, 26f, new Vector2(140f, 48f), new Vector2(0f, 2f));

        var close = Buttons.Round(root, "Close", Icons.Close, KitPalette.Tomato, 84f, new Vector2(-64f, -64f), anchor: Vector2.One);
        var closeLook = close.SceneObject.Add(new CanvasGroup());
        return new AdvertScreen(root, close, closeLook, countdown, progress);
    }

    /// <summary>The strip at the top or the bottom of the screen, with the tip's symbol and title and line.</summary>
    public static BannerStrip Banner(HouseTip tip, bool top)
    {
        var root = Root("House banner", BannerOrder);
        var edge = new Vector2(0.5f, top ? 1f : 0f);
        var strip = new SceneObject("Strip", root.Transform, ui: true);
        var rect = strip.RectTransform!;
        rect.AnchorMin = edge with { X = 0f };
        rect.AnchorMax = edge with { X = 1f };
        rect.Pivot = edge;
        rect.SizeDelta = new Vector2(0f, BannerHeight);
        var backing = strip.Add(new Image { Color = KitPalette.Ink, RaycastTarget = false });

        // The badge, the tip's symbol and its line sit in one pill; the line shrinks to fit rather than run out of it.
        var pill = KitRects.Child(strip, "Pill", new Vector2(BannerPillWidth, BannerHeight - 12f));
        pill.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Cream, RaycastTarget = false });
        var left = -BannerPillWidth / 2f;
        var tag = KitRects.Child(pill, "Badge", new Vector2(56f, 30f), new Vector2(left + 42f, 0f));
        tag.Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = KitPalette.Sun, RaycastTarget = false });
        Labels.Add(tag, "Text", "AD", 18f, new Vector2(50f, 28f), new Vector2(0f, 1f));
        KitRects.Child(pill, "Icon", new Vector2(54f), new Vector2(left + 104f, 3f))
            .Add(new Image { Sprite = tip.Icon, PreserveAspect = true, RaycastTarget = false });
        var lineLeft = left + 140f;
        var lineWidth = BannerPillWidth / 2f - 24f - lineLeft;
        var line = Labels.Add(pill, "Line", $"<color=#7A4FE0>{tip.Title}</color>  {tip.Line}", 22f, new Vector2(lineWidth, 44f),
            new Vector2(lineLeft + lineWidth / 2f, 1f), KitPalette.Ink, outline: 0f, alignment: TextAnchor.MiddleLeft);
        line.RichText = true;
        while (line.PreferredWidth > lineWidth && line.FontSize > 14f) line.FontSize -= 1f;
        return new BannerStrip(root, backing, line);
    }

    private static SceneObject Root(string name, int order)
    {
        var root = new SceneObject(name, ui: true);
        root.Add(new Canvas { SortOrder = order });
        root.Add(new CanvasScaler { ReferenceResolution = ScreenRoots.Reference, MatchWidthOrHeight = 0.5f });
        return root;
    }
}
