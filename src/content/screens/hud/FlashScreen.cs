using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Hud;

/// <summary>A white flash over everything, in and out; it has no show animation of its own, since the fade is the flash.</summary>
public static class FlashScreen
{
    public const string Path = "GUI/FlashGUIKRV";

    /// <summary>Over everything but the start-up screen.</summary>
    public const int SortOrder = 85;

    public static readonly Template<FlashGUIKRV> Template = new("FlashGUIKRV", Build);

    private static FlashGUIKRV Build()
    {
        var root = ScreenRoots.Build("FlashGUIKRV", SortOrder);
        var fade = KitRects.Fill(root, "Fade", grow: 40f).Add(new Image { Color = Color.White with { a = 0f } });
        return root.Add(new FlashGUIKRV { fadeImage = fade, timeFadeIn = 0.25f, timeStay = 0.15f, timeFadeOut = 0.4f });
    }
}
