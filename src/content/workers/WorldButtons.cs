using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Workers;
using ZTExtension.UI;

namespace Headhunt.Content.Workers;

/// <summary>
/// The on-screen buttons that float over workers, slots and barriers while the player stands by them, each
/// with the key that presses it, and the screen layer they float on.
/// </summary>
public static class WorldButtons
{
    public const string Folder = "GUI/WorldButtons/";

    /// <summary>Over the play screen, so that its camera-drag panel does not swallow their clicks; under the money bar and popups.</summary>
    public const int SortOrder = 11;

    public const string Key = "E";

    private static readonly Vector2 Size = new(176f, 62f);

    /// <summary>
    /// The margins along the left, bottom, right and top edges that hold the play screen's bars: the skins
    /// button, the banner and the action buttons' row, the booster column, the top row of buttons and the money
    /// bar with their captions, and the notices that drop in under the money ("Not Enough Money" must not hide the
    /// button it answers). A worker close under the camera would otherwise put his button on top of the money.
    /// The face stands half its height above the rectangle that is kept in, or hangs a little below it, and the
    /// key cap hangs off its right end, so the top, bottom and right margins allow for these. The bottom one
    /// reaches over the advert tags on the action buttons: a button hung at the feet of a worker close under
    /// the camera would otherwise sit on the jetpack's button and take its clicks.
    /// </summary>
    public static readonly Vector4 KeepClear = new(140f, 240f, 176f, 205f + Size.Y * 0.5f);

    /// <summary>Hangs below its anchor, at a worker's feet, leaving his board clear above him.</summary>
    public static readonly Template<FollowTransformButtonKRV> Buy = new(Folder + "Buy", () => Plain("Buy", Icons.Coin, KitPalette.Grass, hang: true));

    /// <summary>Hangs below its anchor, at a seated worker's feet.</summary>
    public static readonly Template<FollowTransformButtonKRV> Steal = new(Folder + "Steal", () => Plain("Steal", Icons.Hand, KitPalette.Tomato, hang: true));

    /// <summary>A door, a gate, a switch.</summary>
    public static readonly Template<FollowTransformButtonKRV> Open = new(Folder + "Open", () => Plain("Open", Icons.Unlock, KitPalette.Sky));

    public static readonly Template<FollowTransformButtonKRV> Press = new(Folder + "Press", () => Plain("Press", Icons.Hand, KitPalette.Plum));

    /// <summary>Something to knock about or smash.</summary>
    public static readonly Template<FollowTransformButtonKRV> Hit = new(Folder + "Hit", () => Plain("Hit", Icons.SpinAttack, KitPalette.Tomato));

    public static readonly Template<FollowTransformButtonKRV> Smash = new(Folder + "Smash", () => Plain("Smash", Icons.SpinAttack, KitPalette.Sun));

    /// <summary>For a lever or a switch.</summary>
    public static readonly Template<FollowTransformButtonKRV> Pull = new(Folder + "Pull", () => Plain("Pull", Icons.Hand, KitPalette.Sun));

    /// <summary>
    /// Labelled with the sale's price, under a tab that says what it does: E sells as readily as it buys. It hangs
    /// below its anchor, at a seated worker's feet.
    /// </summary>
    public static readonly Template<TextButtonKRV> Sell = new(Folder + "Sell", () => Labelled("Sell", Icons.Coin, KitPalette.Sun, caption: "Sell", hang: true));

    /// <summary>The free worker's: labelled with the adverts watched of those needed, hanging at the foot of his stand.</summary>
    public static readonly Template<TextButtonKRV> WatchAds = new(Folder + "WatchAds", () => Labelled("WatchAds", Icons.Advert, KitPalette.Sky, caption: "Free", hang: true));

    /// <summary>A barrier's: labelled with the adverts watched of those needed, hanging below the countdown over the door.</summary>
    public static readonly Template<TextButtonKRV> Unlock = new(Folder + "Unlock", () => Labelled("Unlock", Icons.Advert, KitPalette.Sky, caption: "Unlock", hang: true));

    /// <summary>Labelled with the minutes it adds.</summary>
    public static readonly Template<TextButtonKRV> AddTime = new(Folder + "AddTime", () => Labelled("AddTime", Icons.Clock, KitPalette.Plum));

    /// <summary>The screen layer the buttons float on, with the manager that pins them; it lives as long as its parent.</summary>
    public static TransformFollowerManager FollowerLayer(SceneObject parent)
    {
        var root = new SceneObject("World Buttons", parent.Transform, ui: true);
        root.Add(new Canvas { SortOrder = SortOrder });
        root.Add(new CanvasScaler { ReferenceResolution = ScreenRoots.Reference, MatchWidthOrHeight = 0.5f });
        var rect = root.RectTransform!;
        rect.Stretch();
        var container = KitRects.Fill(root, "Followers");
        return root.Add(new TransformFollowerManager { worldFollowerParent = container.RectTransform!, mainCavas = root.Get<Canvas>()!, keepClear = KeepClear });
    }

    private static FollowTransformButtonKRV Plain(string label, Sprite icon, Color color, bool hang = false)
    {
        var (root, button) = Face(label, icon, color, label, hang);
        return root.Add(new FollowTransformButtonKRV { button = button });
    }

    private static TextButtonKRV Labelled(string name, Sprite icon, Color color, string? caption = null, bool hang = false)
    {
        var (root, button) = Face(name, icon, color, "", hang);
        var face = button.SceneObject.Transform.Find("Face")!.SceneObject;
        var text = Labels.Add(face, "Content", "", Size.Y * 0.42f, new Vector2(Size.X - Size.Y - 30f, Size.Y), new Vector2(Size.Y * 0.3f - 14f, 2f));
        if (caption != null)
        {
            var tab = KitRects.Child(face, "Caption", new Vector2(84f, 30f), new Vector2(0f, Size.Y * 0.5f + 8f));
            tab.Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = KitPalette.Ink with { a = 0.86f }, RaycastTarget = false });
            Labels.Add(tab, "Label", caption, 21f, new Vector2(84f, 30f), new Vector2(0f, 1f), outline: 0f);
        }
        return root.Add(new TextButtonKRV { button = button, contentText = text });
    }

    // The button sits above the anchor, or hangs just below it, so that it never covers the worker it belongs
    // to; the key cap hangs off its right end.
    private static (SceneObject Root, Button Button) Face(string name, Sprite icon, Color color, string label, bool hang = false)
    {
        var root = new SceneObject(name, ui: true);
        root.SetActive(false);
        root.RectTransform!.SizeDelta = Size;
        root.RectTransform.Pivot = new Vector2(0.5f, hang ? 1f : 0f);
        var button = Buttons.Add(root, "Button", icon, label, color, Size, new Vector2(-14f, hang ? -8f : Size.Y * 0.5f));
        var face = button.SceneObject.Transform.Find("Face")!.SceneObject;
        var cap = KitRects.Child(face, "Key " + Key, new Vector2(40f, 40f), new Vector2(Size.X * 0.5f + 10f, 0f));
        cap.Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = KitPalette.Ink with { a = 0.86f }, RaycastTarget = false });
        Labels.Add(cap, "Label", Key, 24f, new Vector2(40f, 40f), new Vector2(0f, 1f), outline: 0f);
        return (root, button);
    }
}
