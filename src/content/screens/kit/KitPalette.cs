/*
 * Holds the shared screen colours as fixed values, with translucent ones for shadows and dimming.
 */
using Headhunt.Engine;

namespace Headhunt.Content.Screens.Kit;

/// <summary>The colours every screen is painted in.</summary>
public static class KitPalette
{
    public static readonly Color Ink = Color.Hex("#2B1B3D");
    public static readonly Color Cream = Color.Hex("#FFF6E0");
    public static readonly Color Paper = Color.Hex("#FFFDF6");
    public static readonly Color Sand = Color.Hex("#F3DDB3");
    public static readonly Color Sky = Color.Hex("#3D9BFF");
    public static readonly Color Grass = Color.Hex("#4CD964");
    public static readonly Color Tomato = Color.Hex("#FF4D5E");
    public static readonly Color Sun = Color.Hex("#FFB21E");
    public static readonly Color Plum = Color.Hex("#9B6BFF");
    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Ink; above it, it would
    /// copy a colour not yet set.
    /// </summary>
    public static readonly Color Shadow = Ink with { a = 0.45f };
    public static readonly Color Dim = Color.Hex("#140A24") with { a = 0.62f };
}
