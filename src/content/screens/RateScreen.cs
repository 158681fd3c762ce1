/*
 * Builds the rating popup in code and offers it as a template, which ScreenTemplates registers
 * under the path here. The build goes from the root to the panel and then the row of stars,
 * collecting each star as it is made. RateGUI is added last, since it is handed the finished
 * stars, the close button and the lit and dimmed sprites.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.GUI;

namespace Headhunt.Content.Screens;

/// <summary>The rating popup: a title ribbon, five big stars to tap, and a close button on the corner.</summary>
public static class RateScreen
{
    public const string Path = "GUI/RateGUI";

    private const int Stars = 5;
    private const float StarSize = 112f;
    /// <summary>
    /// Measured from centre to centre, so stars 112 wide stand 6 apart.
    /// </summary>
    private const float StarGap = 118f;

    public static readonly Template<RateGUI> Template = new("RateGUI", Build);

    private static RateGUI Build()
    {
        var root = ScreenRoots.Build("RateGUI", sortOrder: 40);
        ShowHide.Fade(root);
        var frame = Popups.Frame(root, new Vector2(700f, 400f), new Vector2(0f, -16f));
        var panel = frame.Panel;
        ShowHide.Pop(panel);
        Panels.Ribbon(panel, "Enjoying Headhunt?", 470f);
        Labels.Add(panel, "Ask", "Tap a star to rate the game", 34f, new Vector2(620f, 50f), new Vector2(0f, 92f),
            KitPalette.Ink, outline: 0f);

        var stars = new List<RateStar>();
        for (var i = 0; i < Stars; i++)
        {
            // Centres the row on the panel: with five stars, i = 0 gives -236, i = 2 gives 0 and i
            // = 4 gives 236. Dividing by 2f keeps the half step that an even count would need.
            var x = (i - (Stars - 1) / 2f) * StarGap;
            var star = KitRects.Child(panel, $"Star {i + 1}", new Vector2(StarSize), new Vector2(x, -4f));
            // Gets no sprite here; the pair it can show is handed to RateGUI below.
            var picture = KitRects.Child(star, "Picture", new Vector2(StarSize)).Add(new Image());
            star.Add(new Button { TargetGraphic = picture, Colors = Buttons.Tints });
            stars.Add(star.Add(new RateStar { starImage = picture }));
            // The delay grows with the index, from 0.12 for the first star to 0.36 for the fifth,
            // so they pop from left to right.
            ShowHide.Pop(star, delay: 0.12f + i * 0.06f, from: 0.2f, showTime: 0.3f);
        }

        Labels.Add(panel, "Thanks", "Every star helps a small team!", 26f, new Vector2(620f, 40f), new Vector2(0f, -112f),
            KitPalette.Plum, outline: 0f);
        var close = Buttons.Round(panel, "Close", Icons.Close, KitPalette.Tomato, 80f, new Vector2(-14f, -14f), anchor: Vector2.One);

        return root.Add(new RateGUI
        {
            activeSprite = KitSprites.Sized(Icons.Star, StarSize),
            deactiveSprite = KitSprites.Sized(KitSprites.Dimmed(Icons.Star), StarSize),
            stars = stars,
            closeButton = close,
        });
    }
}
