using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using ZTExtension.Animation;

namespace Headhunt.Content.Screens.Hud;

/// <summary>
/// What covers the swap from one world to another: a night-blue curtain, the card of the world that is coming
/// with its name on a ribbon, and under it hazard stripes marching through a bar with "Loading" and its dots.
/// It blocks every touch while it is up.
/// </summary>
public static class LoadWorldScreen
{
    public const string Path = "GUI/LoadWorldGUIKRV";

    /// <summary>Over the popups and the notices, under the start-up screen.</summary>
    public const int SortOrder = 80;

    public static readonly Vector2 CardSize = new(512f, 320f);
    private static readonly Vector2 BarSize = new(520f, 40f);
    private const float StripePitch = 40f;

    public static readonly Template<LoadWorldGUIKRV> Template = new("LoadWorldGUIKRV", Build);

    private static Sprite? glow;

    /// <summary>A soft round light, full in the middle and gone at the edges; tinted by the image.</summary>
    private static Sprite Glow => glow ??= DrawGlow();

    private static Sprite DrawGlow()
    {
        const int size = 96;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2f - 1f;
                var dy = (y + 0.5f) / size * 2f - 1f;
                var a = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                var i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(255f * a * a * (3f - 2f * a));
            }
        return Sprite.Whole(new Texture2D(size, size, pixels, linearFilter: true) { Name = "loading glow" });
    }

    private static LoadWorldGUIKRV Build()
    {
        var root = ScreenRoots.Build("LoadWorldGUIKRV", SortOrder);
        ShowHide.Fade(root, showTime: 0.25f, hideTime: 0.35f);
        KitRects.Fill(root, "Curtain", grow: 40f).Add(new Image { Color = Color.Hex("1B1635") });
        // A soft glow behind the card lifts it off the curtain.
        KitRects.Child(root, "Glow", new Vector2(1400f, 900f), new Vector2(0f, 30f))
            .Add(new Image { Sprite = Glow, Color = Color.Hex("6A48C8") with { a = 0.7f }, RaycastTarget = false });

        var card = KitRects.Child(root, "Card", CardSize + new Vector2(24f), new Vector2(0f, 52f));
        ShowHide.Pop(card, from: 0.85f, showTime: 0.35f);
        var shadow = KitRects.Fill(card, "Shadow", grow: 6f);
        shadow.RectTransform!.AnchoredPosition = Panels.ShadowOffset;
        shadow.Add(new Image { Sprite = KitSprites.PanelShadow, Type = ImageType.Sliced, Color = KitPalette.Shadow, RaycastTarget = false });
        KitRects.Fill(card, "Frame").Add(new Image { Sprite = KitSprites.Panel, Type = ImageType.Sliced, Color = KitPalette.Cream, RaycastTarget = false });
        var picture = KitRects.Child(card, "Picture", CardSize - new Vector2(4f), Vector2.Zero)
            .Add(new Image { Sprite = WorldCardArt.Plaza, PreserveAspect = true, RaycastTarget = false });
        // The name on a ribbon across the foot of the card, bobbing gently while the world comes.
        var title = Panels.Ribbon(card, "", 420f, KitPalette.Plum);
        var band = title.Transform.Parent!.SceneObject;
        band.RectTransform!.AnchoredPosition = new Vector2(0f, -(CardSize.Y + 24f) / 2f + 6f);
        band.Add(new YoYoAnimation { axis = AnimAxis.Y, distance = 6f, timeDo1 = 1.1f, timeDo2 = 1.1f });

        var bar = KitRects.Child(root, "Bar", BarSize, new Vector2(0f, -196f));
        KitRects.Fill(bar, "Track").Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Ink, RaycastTarget = false });
        var window = KitRects.Fill(bar, "Window", grow: -7f);
        window.Add(new RectMask());
        window.Add(new Image { Sprite = KitSprites.FlatPill, Type = ImageType.Sliced, Color = KitPalette.Sun, RaycastTarget = false });
        // Dark bands a stripe apart, in a strip one pitch wider than the bar: moved one pitch and put back,
        // over and over, they seem to march for ever.
        var strip = KitRects.Child(window, "Stripes", new Vector2(BarSize.X + StripePitch * 2f, BarSize.Y), new Vector2(-StripePitch * 0.5f, 0f));
        for (var x = -BarSize.X / 2f - StripePitch; x < BarSize.X / 2f + StripePitch; x += StripePitch)
        {
            var stripe = KitRects.Child(strip, "Band", new Vector2(StripePitch * 0.45f, BarSize.Y * 1.8f), new Vector2(x, 0f));
            stripe.Add(new Image { Color = KitPalette.Ink with { a = 0.85f }, RaycastTarget = false });
            stripe.Transform.LocalEulerAngles = new Vector3(0f, 0f, -35f);
        }
        strip.Add(new YoYoAnimation { axis = AnimAxis.X, distance = StripePitch, timeDo1 = 0.45f, restart = true, ease = Headhunt.Engine.Tweening.Ease.Linear });
        var loading = Labels.Add(root, "Loading", "Loading", 34f, new Vector2(400f, 50f), new Vector2(0f, -250f));
        loading.SceneObject.Add(new LoadingTextAnim { prefix = "Loading", time = 0.35f });

        root.Add(new WorldLoadingCard { picture = picture, nameText = title });
        return root.Add(new LoadWorldGUIKRV());
    }
}
