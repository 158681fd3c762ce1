using System.Numerics;

namespace Headhunt.Engine;

/// <summary>
/// A region of a texture, in pixels, with the borders that stay unstretched when the image is sliced.
/// Border is left, bottom, right, top.
/// </summary>
public sealed class Sprite(Texture2D texture, Rect region, Vector4 border = default, float pixelsPerUnit = 1f)
{
    public Texture2D Texture { get; } = texture;
    public Rect Region { get; } = region;
    public Vector4 Border { get; } = border;
    public float PixelsPerUnit { get; } = pixelsPerUnit;
    public string Name { get; init; } = "sprite";

    /// <summary>The size the sprite has at its native resolution.</summary>
    public Vector2 NativeSize => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);

    public static Sprite Whole(Texture2D texture, Vector4 border = default) =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), border) { Name = texture.Name };

    /// <summary>Texture coordinates (0..1) of a point given in pixels of the texture.</summary>
    public Vector2 Uv(float px, float py) => new(px / Texture.Width, py / Texture.Height);
}
