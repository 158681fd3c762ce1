/*
 * Builds one popup with two alternative layers that fill the same panel: one for a skin being
 * collected, one for when none is left. Within the first layer, objects are also sorted into two
 * lists, those for a complete skin and those for one in progress, and some of them occupy the same
 * spot. SaveCollectionGUIKRV receives both layers, both lists, the images and the buttons.
 * Everything is left switched on here, so which parts are seen depends on that component.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens.Skins;
using ZTExtension.Animation;

namespace Headhunt.Content.Screens.Skins;

/// <summary>
/// The skin collection: the skin being collected in a round frame, the bar of its steps with the share done,
/// a word on how far it has come, and the ways on: the next button, and the advert button that gets the skin
/// at once. Once the skin is complete it shines, and with every skin unlocked a crown says so.
/// </summary>
public static class CollectionScreen
{
    public const string Path = "GUI/SaveCollectionGUIKRV";
    public const int SortOrder = 32;

    private static readonly Vector2 PanelSize = new(620f, 480f);
    private static readonly Vector2 BarSize = new(440f, 46f);

    public static readonly Template<SaveCollectionGUIKRV> Template = new("SaveCollectionGUIKRV", Build);

    private static Sprite? fill;

    /// <summary>
    /// White, because the image's own colour multiplies the sprite's: the bar takes its green from
    /// the Image. Drawn once and kept.
    /// </summary>
    private static Sprite BarFill => fill ??= UiSprites.RoundedRect(22f, Color.White);

    private static SaveCollectionGUIKRV Build()
    {
        var (root, panel) = Popups.Open("SaveCollectionGUIKRV", SortOrder, PanelSize, new Vector2(0f, 16f));
        Panels.Ribbon(panel, "Skin collection", 420f);

        var skin = KitRects.Fill(panel, "Skin");
        // Shared by the rays and the frame, which must stay concentric.
        var avatarAt = new Vector2(0f, 84f);
        // Anything that belongs to just one of the two states has to be put in its list as well as
        // built; left out, it would stay visible in both.
        var full = new List<SceneObject>();
        var inProgress = new List<SceneObject>();

        // Made before the frame so that it lies behind it. At 300 against the frame's 200, the
        // rays reach out 50 units on each side.
        var rays = KitRects.Child(skin, "Rays", new Vector2(300f), avatarAt);
        rays.Add(new Image { Sprite = Icons.Star, Color = KitPalette.Sun with { a = 0.9f }, PreserveAspect = true, RaycastTarget = false });
        rays.Add(new SpinningAnim { spinZ = true, reverseZ = true, timeDo = 9f });
        full.Add(rays);
        var frame = KitRects.Child(skin, "Frame", new Vector2(200f), avatarAt);
        frame.Add(new Image { Sprite = KitSprites.Disc, Type = ImageType.Sliced, Color = ShopScreen.StageColour, RaycastTarget = false });
        var avatar = KitRects.Child(frame, "Avatar", new Vector2(170f), new Vector2(0f, 10f)).Add(new Image { PreserveAspect = true, RaycastTarget = false });
        // A child of the frame, so it follows if the frame moves. The offset of 70 right and 70
        // down is about 99 from the centre, which puts the badge on the rim of the disc, whose
        // radius is 100.
        var lockBadge = KitRects.Child(frame, "Lock", new Vector2(64f), new Vector2(70f, -70f));
        lockBadge.Add(new Image { Sprite = KitSprites.Disc, Type = ImageType.Sliced, Color = KitPalette.Ink, RaycastTarget = false });
        KitRects.Child(lockBadge, "Icon", new Vector2(54f)).Add(new Image { Sprite = Icons.Lock, PreserveAspect = true, RaycastTarget = false });
        inProgress.Add(lockBadge);

        var bar = KitRects.Child(skin, "Bar", BarSize, new Vector2(0f, -62f));
        bar.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Sand, RaycastTarget = false });
        var progress = KitRects.Fill(bar, "Fill", grow: -5f).Add(new Image
        {
            Sprite = BarFill,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            Color = KitPalette.Grass,
            RaycastTarget = false,
        });
        // Added after the fill so that the figure is drawn over it.
        var percent = Labels.Add(bar, "Percent", "0%", 32f, BarSize - new Vector2(20f, 4f), new Vector2(0f, 1f));
        // Centred 220 + 12 = 232 units right of the bar's middle. The disc is 64 wide and so spans
        // 200 to 264, covering the last 20 units of the bar like a goal at its end.
        var target = KitRects.Child(bar, "Target", new Vector2(64f), new Vector2(BarSize.X / 2f + 12f, 2f));
        target.Add(new Image { Sprite = KitSprites.Disc, Type = ImageType.Sliced, Color = KitPalette.Paper, RaycastTarget = false });
        var targetAvatar = KitRects.Child(target, "Avatar", new Vector2(56f)).Add(new Image { PreserveAspect = true, RaycastTarget = false });

        var closer = Labels.Add(skin, "Closer", "One step closer!", 30f, new Vector2(520f, 44f), new Vector2(0f, -118f), KitPalette.Ink, outline: 0f);
        inProgress.Add(closer.SceneObject);
        // Stands at the same place as the "One step closer!" line, so the two would overlap if
        // both lists were shown at once.
        var done = Labels.Add(skin, "Unlocked", "Unlocked!", 38f, new Vector2(520f, 48f), new Vector2(0f, -118f), KitPalette.Grass);
        full.Add(done.SceneObject);

        var next = Buttons.Add(skin, "Next", Icons.ArrowRight, "Next", KitPalette.Sky, new Vector2(210f, 80f), new Vector2(-150f, -196f));
        var get = Buttons.Add(skin, "Get", Icons.Advert, "Get it now", KitPalette.Sun, new Vector2(290f, 80f), new Vector2(115f, -196f));

        // The second layer has its own button at the height of the first layer's buttons, because
        // those are children of the skin layer and disappear with it.
        var none = KitRects.Fill(panel, "No Skin");
        KitRects.Child(none, "Crown", new Vector2(170f), new Vector2(0f, 70f))
            .Add(new Image { Sprite = Icons.Crown, PreserveAspect = true, RaycastTarget = false });
        Labels.Add(none, "Line", "You have collected every skin!", 32f, new Vector2(560f, 48f), new Vector2(0f, -64f), KitPalette.Ink, outline: 0f);
        var ok = Buttons.Add(none, "Done", Icons.Check, "Great", KitPalette.Grass, new Vector2(230f, 80f), new Vector2(0f, -196f));

        // The next and the done button go in together, so both layers lead on the same way.
        // Likewise both avatar images are passed as one array, the framed one first and the one at
        // the bar's end second.
        return root.Add(new SaveCollectionGUIKRV
        {
            nextButton = [next, ok],
            getSkinButton = get,
            skinGroup = skin,
            noSkinGroup = none,
            skinImages = [avatar, targetAvatar],
            skinProgressImage = progress,
            skinProgressText = percent,
            fullProgressObjects = full,
            inProgressObjects = inProgress,
        });
    }
}
