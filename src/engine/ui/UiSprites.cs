using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>
/// Sprites for the UI kit drawn in code: rounded rectangles, with an optional inner outline and a soft edge
/// for shadows, sliced so that one small texture makes a panel of any size, and circles. They are made at two
/// texels per canvas unit, which stays sharp at 1920 x 1080, where a canvas unit covers 1.5 pixels.
/// Fill them white and colour them with the image to share one sprite between colours.
/// </summary>
public static class UiSprites
{
    public const float PixelsPerUnit = 2f;

    /// <summary>A nine-sliced rounded rectangle; sizes in canvas units.</summary>
    public static Sprite RoundedRect(float radius, Color fill, float outline = 0f, Color outlineColor = default, float softness = 0f)
    {
        var border = (int)MathF.Ceiling((radius + softness) * PixelsPerUnit) + 1;
        var size = border * 2 + 2;
        return Draw(size, border, radius, fill, outline, outlineColor, softness, "rounded rect");
    }

    /// <summary>A disc; its border is its radius, so a sliced image of it stretches into a pill.</summary>
    public static Sprite Circle(float radius, Color fill, float outline = 0f, Color outlineColor = default)
    {
        var size = (int)MathF.Ceiling(radius * 2f * PixelsPerUnit) + 1;
        return Draw(size, size / 2, radius, fill, outline, outlineColor, 0f, "circle");
    }

    private static Sprite Draw(int size, int border, float radius, Color fill, float outline, Color outlineColor, float softness, string name)
    {
        var texture = new Texture2D(size, size) { Name = name };
        var half = size / 2f;
        // A pixel of anti-aliasing, or the given softness; the shape's edge sits half of it inside the texture.
        var edge = MathF.Max(1f, softness * PixelsPerUnit);
        var r = MathF.Min(radius * PixelsPerUnit, half - edge / 2f);
        var inner = new Vector2(half - edge / 2f - r);
        var stroke = outline * PixelsPerUnit;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var p = Vector2.Abs(new Vector2(x + 0.5f - half, y + 0.5f - half));
                var q = p - inner;
                var d = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
                var coverage = Math.Clamp(0.5f - d / edge, 0f, 1f);
                var c = stroke > 0f ? Color.Lerp(outlineColor, fill, Math.Clamp(0.5f - (d + stroke), 0f, 1f)) : fill;
                texture.SetPixel(x, y, c with { a = c.a * coverage });
            }
        }
        return new Sprite(texture, new Rect(0, 0, size, size), new Vector4(border), PixelsPerUnit) { Name = name };
    }
}
