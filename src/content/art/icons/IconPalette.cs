/*
 * Holds the colours the icon drawings share, which they read by bare name through a static using.
 * Changing one recolours whatever part uses it, along with the shade and highlight that IconPen
 * mixes from it.
 */
using Headhunt.Engine;

namespace Headhunt.Content.Art;

/// <summary>The bright toy colours the icons are filled with, and the ink that outlines them all.</summary>
internal static class IconPalette
{
    /// <summary>
    /// Also the colour IconPen uses for outlines, for the shaded rim and, at partial opacity, for
    /// the drop shadow. RigPaint has its own ink constant, which does not follow this one.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#2B1B3D");
    public static readonly Color White = Color.Hex("#FFFFFF");
    public static readonly Color Cloud = Color.Hex("#EDEBFF");
    public static readonly Color Yellow = Color.Hex("#FFD23F");
    public static readonly Color Gold = Color.Hex("#FFB21E");
    public static readonly Color Orange = Color.Hex("#FF8A3D");
    public static readonly Color Red = Color.Hex("#FF4D5E");
    public static readonly Color Pink = Color.Hex("#FF6FB5");
    public static readonly Color Purple = Color.Hex("#9B6BFF");
    public static readonly Color Blue = Color.Hex("#3D9BFF");
    public static readonly Color Sky = Color.Hex("#5ED0FF");
    public static readonly Color Green = Color.Hex("#4CD964");
    public static readonly Color Teal = Color.Hex("#22CFAE");
    public static readonly Color Brown = Color.Hex("#B8683A");
    public static readonly Color Steel = Color.Hex("#A9B6D6");
    public static readonly Color SteelDark = Color.Hex("#6B7AA6");
    public static readonly Color Skin = Color.Hex("#FFD0A1");
    public static readonly Color Night = Color.Hex("#3B3F8F");
}
