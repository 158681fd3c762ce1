using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>
/// The kit's shapes, white so that an image colours them: a panel with a dark rim, its soft shadow, a pill
/// for buttons and tracks, and a disc. Each is drawn on first use and kept.
/// </summary>
public static class KitSprites
{
    public const float PanelRadius = 28f;
    public const float Rim = 5f;

    private static Sprite? panel, shadow, pill, disc, flat, holeCorners, ring;
    private static readonly Dictionary<Sprite, Sprite> dimmed = [];

    public static Sprite Panel => panel ??= UiSprites.RoundedRect(PanelRadius, Color.White, Rim, KitPalette.Ink);
    public static Sprite PanelShadow => shadow ??= UiSprites.RoundedRect(PanelRadius, Color.White, softness: 14f);
    public static Sprite Pill => pill ??= UiSprites.RoundedRect(22f, Color.White, 4.5f, KitPalette.Ink);
    public static Sprite FlatPill => flat ??= UiSprites.RoundedRect(22f, Color.White);
    public static Sprite Disc => disc ??= UiSprites.Circle(32f, Color.White, 4.5f, KitPalette.Ink);

    /// <summary>
    /// The outside of a rounded rectangle's corners, sliced over a hole so that the shade around it has round
    /// corners; everything within the rounding is clear.
    /// </summary>
    public static Sprite HoleCorners => holeCorners ??= DrawHoleCorners(18f);

    /// <summary>A rounded outline with a clear middle, to ring a hole or a picked item.</summary>
    public static Sprite Ring => ring ??= UiSprites.RoundedRect(22f, Color.Clear, 5f, Color.White);

    /// <summary>A grey, darker copy of an icon: the unlit or locked look of it.</summary>
    public static Sprite Dimmed(Sprite icon)
    {
        lock (dimmed)
        {
            if (dimmed.TryGetValue(icon, out var made)) return made;
            var source = icon.Texture;
            var texture = new Texture2D(source.Width, source.Height) { Name = source.Name + " dimmed" };
            for (var y = 0; y < source.Height; y++)
            {
                for (var x = 0; x < source.Width; x++)
                {
                    var c = source.GetPixel(x, y);
                    var grey = (0.3f * c.r + 0.59f * c.g + 0.11f * c.b) * 0.62f + 0.12f;
                    texture.SetPixel(x, y, new Color(grey * 0.92f, grey * 0.9f, grey, c.a));
                }
            }
            made = new Sprite(texture, icon.Region, icon.Border, icon.PixelsPerUnit) { Name = icon.Name + " dimmed" };
            dimmed[icon] = made;
            return made;
        }
    }

    private static Sprite DrawHoleCorners(float radius)
    {
        var border = (int)MathF.Ceiling(radius * UiSprites.PixelsPerUnit);
        var size = border * 2 + 2;
        var texture = new Texture2D(size, size) { Name = "hole corners" };
        var r = radius * UiSprites.PixelsPerUnit;
        var half = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Distance outside the rounded square that fills the whole texture.
                var qx = MathF.Abs(x + 0.5f - half) - (half - r);
                var qy = MathF.Abs(y + 0.5f - half) - (half - r);
                var d = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f))
                    + MathF.Min(MathF.Max(qx, qy), 0f) - r;
                texture.SetPixel(x, y, Color.White with { a = Math.Clamp(0.5f + d, 0f, 1f) });
            }
        }
        return new Sprite(texture, new Rect(0, 0, size, size), new System.Numerics.Vector4(border), UiSprites.PixelsPerUnit) { Name = "hole corners" };
    }

    /// <summary>The same picture drawn at another size: its native size becomes <paramref name="units"/> wide.</summary>
    public static Sprite Sized(Sprite sprite, float units) =>
        new(sprite.Texture, sprite.Region, sprite.Border, sprite.Region.Width / units) { Name = sprite.Name };
}
