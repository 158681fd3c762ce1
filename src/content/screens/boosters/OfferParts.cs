using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Boosters;

/// <summary>
/// What the advert offers share: a popup panel under a ribbon, a big picture on a sunny tile, the green
/// button that plays the advert with its badge, and, for the timed ones, the bar that runs down under a clock.
/// </summary>
internal static class OfferParts
{
    /// <summary>Over the settings and the restart question, under notices and adverts.</summary>
    public const int SortOrder = 40;

    public static readonly Vector2 PanelSize = new(760f, 430f);

    public static (SceneObject Root, SceneObject Panel, SceneObject Ribbon) Frame(string name, string title, Color ribbon, int sortOrder = SortOrder)
    {
        var (root, panel) = Popups.Open(name, sortOrder, PanelSize, new Vector2(0f, -16f));
        var strip = Panels.Ribbon(panel, title, 400f, ribbon).Transform.Parent!.SceneObject;
        return (root, panel, strip);
    }

    /// <summary>Where the picture or the preview of what is offered stands, on the left of the panel.</summary>
    public static readonly Vector2 PictureAt = new(-215f, 24f);

    /// <summary>
    /// The answers under the words of a timed offer, in the panel's right column: the bar that runs out, the
    /// advert's button that takes the offer, and the plain refusal below it.
    /// </summary>
    public static (Image Bar, Button Accept, Button Decline) Answers(SceneObject panel, string accept) =>
        (TimeBar(panel, new Vector2(150f, -30f), 360f), Watch(panel, accept, new Vector2(135f, -104f)), Decline(panel, "No thanks", new Vector2(135f, -172f)));

    /// <summary>A picture on a sunny tile on the left of the panel.</summary>
    public static Image Picture(SceneObject panel, Sprite? sprite, Vector2 at, float size = 190f) =>
        KitRects.Child(Tile(panel, at, size + 30f), "Picture", new Vector2(size), new Vector2(0f, 4f))
            .Add(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });

    /// <summary>The sunny tile that a picture or a live preview stands on.</summary>
    public static SceneObject Tile(SceneObject panel, Vector2 at, float size)
    {
        var tile = KitRects.Child(panel, "Tile", new Vector2(size), at);
        tile.Add(new Image { Sprite = KitSprites.Disc, Type = ImageType.Sliced, Color = KitPalette.Sun with { a = 0.9f }, RaycastTarget = false });
        KitRects.Child(tile, "Inset", new Vector2(size - 22f)).Add(new Image { Sprite = KitSprites.Disc, Type = ImageType.Sliced, Color = KitPalette.Cream with { a = 0.55f }, RaycastTarget = false });
        return tile;
    }

    /// <summary>The green button that plays a rewarded advert, its badge on the left of its label.</summary>
    public static Button Watch(SceneObject panel, string label, Vector2 at, float width = 300f) =>
        Buttons.Add(panel, "Watch", Icons.Advert, label, KitPalette.Grass, new Vector2(width, 84f), at);

    /// <summary>A quiet way out: plain dark words that take a press.</summary>
    public static Button Decline(SceneObject panel, string label, Vector2 at)
    {
        var root = KitRects.Child(panel, "No Thanks", new Vector2(220f, 50f), at);
        root.Add(new Image { Color = Color.Clear });
        var text = Labels.Add(root, "Label", label, 28f, new Vector2(220f, 50f), color: KitPalette.Ink with { a = 0.7f }, outline: 0f);
        return root.Add(new Button { TargetGraphic = text, Colors = new ColorBlock(Color.White, KitPalette.Tomato, KitPalette.Ink, Color.White with { a = 0.4f }) });
    }

    /// <summary>The time to decide: a bar that empties towards the clock at its left end.</summary>
    public static Image TimeBar(SceneObject panel, Vector2 at, float width = 420f)
    {
        var track = KitRects.Child(panel, "Time", new Vector2(width, 30f), at);
        track.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Ink with { a = 0.25f }, RaycastTarget = false });
        var fill = KitRects.Fill(track, "Fill", grow: -4f).Add(new Image
        {
            Sprite = KitSprites.Pill,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            FillOrigin = 0,
            Color = KitPalette.Sun,
            RaycastTarget = false,
        });
        KitRects.Child(track, "Clock", new Vector2(58f), new Vector2(-width / 2f - 8f, 2f))
            .Add(new Image { Sprite = Icons.Clock, PreserveAspect = true, RaycastTarget = false });
        return fill;
    }
}
