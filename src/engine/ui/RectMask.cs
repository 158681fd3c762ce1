using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>
/// Clips everything below it, itself included, to its rectangle on screen: what lies outside is neither
/// drawn nor touchable. Masks inside masks clip to the overlap.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>The screen bounds of the rectangle, given the placement of this object on screen.</summary>
    internal Rect ScreenRect(in Matrix4x4 toScreen)
    {
        var r = RectTransform.Rect;
        var a = Vector2.Transform(r.Min, toScreen);
        var b = Vector2.Transform(r.Max, toScreen);
        var c = Vector2.Transform(new Vector2(r.X, r.YMax), toScreen);
        var d = Vector2.Transform(new Vector2(r.XMax, r.Y), toScreen);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
