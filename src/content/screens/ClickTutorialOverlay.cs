using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Engine.UI;
using ZTExtension.GUI;

namespace Headhunt.Content.Screens;

/// <summary>
/// The click tutorial: the screen shaded but for a rounded hole over the taught button, ringed in gold, with a
/// hand above it that keeps tapping downwards on real time, so that it moves while the game is paused.
/// </summary>
public static class ClickTutorialOverlay
{
    public const string Path = "Prefabs/ClickTutorial";

    // Far enough past any screen in canvas units for the shade to reach every edge from wherever the hole is.
    private const float Reach = 6000f;

    public static readonly Template<ClickTutorial> Template = new("ClickTutorial", Build);

    private static ClickTutorial Build()
    {
        var overlay = new SceneObject("ClickTutorial", ui: true);
        overlay.RectTransform!.Stretch();
        var root = KitRects.Fill(overlay, "Root");
        var mask = KitRects.Child(root, "Mask", new Vector2(160f, 160f));

        Shade(mask, "Shade Above", new Vector2(0f, 1f), Vector2.One, new Vector2(-Reach, 0f), new Vector2(Reach));
        Shade(mask, "Shade Below", Vector2.Zero, new Vector2(1f, 0f), new Vector2(-Reach), new Vector2(Reach, 0f));
        Shade(mask, "Shade Left", Vector2.Zero, new Vector2(0f, 1f), new Vector2(-Reach, 0f), Vector2.Zero);
        Shade(mask, "Shade Right", new Vector2(1f, 0f), Vector2.One, Vector2.Zero, new Vector2(Reach, 0f));
        KitRects.Fill(mask, "Corners").Add(new Image
        {
            Sprite = KitSprites.HoleCorners,
            Type = ImageType.Sliced,
            Color = KitPalette.Dim,
            RaycastTarget = false,
        });
        KitRects.Fill(mask, "Ring", grow: 8f).Add(new Image
        {
            Sprite = KitSprites.Ring,
            Type = ImageType.Sliced,
            Color = KitPalette.Sun,
            RaycastTarget = false,
        });
        // Clear, and it lets touches through: the only way on is the taught button beneath.
        var hole = KitRects.Fill(mask, "Hole");
        hole.Add(new Image { Color = Color.Clear });
        hole.Add(new TutorialHoleController());

        // The taught button sits low on the right, just over the banner strip: the hand comes down on it from
        // above, turned upside down, so that none of it hides under the strip, and the line stands over the hand.
        var tip = KitRects.Child(mask, "Tip", new Vector2(360f, 60f), new Vector2(0f, 145f), anchor: new Vector2(0.5f, 1f));
        Labels.Add(tip, "Text", "Tap here!", 44f, new Vector2(360f, 60f));

        var hand = KitRects.Child(mask, "Hand", new Vector2(10f), anchor: new Vector2(0.5f, 1f));
        hand.Transform.LocalScale = new Vector3(1f, -1f, 1f);
        KitRects.Child(hand, "Icon", new Vector2(Icons.Size)).Add(new Image { Sprite = Icons.Hand, RaycastTarget = false });
        var animator = hand.Add(new Animator { Controller = HandController(), UpdateMode = AnimatorUpdateMode.UnscaledTime });

        return overlay.Add(new ClickTutorial { root = root.RectTransform!, mask = mask.RectTransform!, handAnim = animator });
    }

    private static void Shade(SceneObject mask, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var shade = new SceneObject(name, mask.Transform, ui: true);
        var rect = shade.RectTransform!;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.OffsetMin = offsetMin;
        rect.OffsetMax = offsetMax;
        shade.Add(new Image { Color = KitPalette.Dim });
    }

    /// <summary>Waits out of sight until "Play", then taps: up to the hole, a press, and back.</summary>
    private static AnimatorController HandController()
    {
        // The fingertip is near the top of the picture, a little left of its middle.
        var low = new Vector3(18f, -78f, 0f);
        var high = new Vector3(10f, -44f, 0f);
        var waiting = new ClipBuilder("Waiting", length: 0.1f, loop: true)
            .Scale("Icon", 0f, 0f).Move("Icon", 0f, low)
            .Build();
        var tapping = new ClipBuilder("Tapping", length: 1f, loop: true)
            .Move("Icon", 0f, low).Scale("Icon", 0f, 1f)
            .Move("Icon", 0.45f, high).Scale("Icon", 0.45f, 1f)
            .Scale("Icon", 0.55f, new Vector3(1.08f, 0.9f, 1f))
            .Move("Icon", 0.6f, high).Scale("Icon", 0.65f, 1f)
            .Move("Icon", 1f, low)
            .Build();
        var controller = new AnimatorController();
        controller.AddTrigger("Play");
        var idle = controller.AddState("Waiting", waiting);
        idle.To(controller.AddState("Tapping", tapping), 0f).When("Play");
        return controller;
    }
}
