using System.Numerics;
using Headhunt.Engine;

public static class CameraExtension
{
    /// <summary>
    /// How much wider (for <see cref="AutoSizeMatchType.Width"/>) or taller the screen is than the reference
    /// screen, as a ratio of aspect ratios.
    /// </summary>
    public static float GetSizeRatioByScreen(AutoSizeMatchType matchType, Vector2 defaultScreen) => matchType == AutoSizeMatchType.Width
        ? (float)Screen.Width / Screen.Height / (defaultScreen.X / defaultScreen.Y)
        : (float)Screen.Height / Screen.Width / (defaultScreen.Y / defaultScreen.X);
}
