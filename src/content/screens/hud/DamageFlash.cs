using System.Numerics;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;

namespace Headhunt.Content.Screens.Hud;

/// <summary>
/// The red flash of a hit: a glow that closes in from the edges of the screen and leaves its middle clear, so
/// that the player still sees himself through it.
/// </summary>
public static class DamageFlash
{
    private static Sprite? vignette;

    public static TakeDamageEffectKRV Add(SceneObject screen)
    {
        var flash = KitRects.Fill(screen, "Damage Flash", grow: 40f);
        var image = flash.Add(new Image { Sprite = Vignette, Color = Color.Hex("FF1E3C") with { a = 0f }, RaycastTarget = false });
        return flash.Add(new TakeDamageEffectKRV { effectImage = image, timeAppear = 0.08f, timeStay = 0.12f, timeDisapear = 0.45f });
    }

    /// <summary>White, clear in the middle and thickening towards the edges; tinted by the image.</summary>
    public static Sprite Vignette => vignette ??= Draw();

    private static Sprite Draw()
    {
        const int width = 128;
        const int height = 72;
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var dx = (x + 0.5f) / width * 2f - 1f;
                var dy = (y + 0.5f) / height * 2f - 1f;
                var d = MathF.Sqrt(dx * dx * 0.8f + dy * dy);
                var a = Math.Clamp((d - 0.55f) / 0.6f, 0f, 1f);
                var i = (y * width + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(255f * a * a * (3f - 2f * a) * 0.9f);
            }
        return Sprite.Whole(new Texture2D(width, height, pixels, linearFilter: true) { Name = "damage vignette" });
    }
}
