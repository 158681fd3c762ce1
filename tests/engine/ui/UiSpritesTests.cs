/*
 * Checks generated sprites by reading their texture pixels and comparing borders and size. Sizes
 * are passed in UI units while textures are in pixels, so UiSprites.PixelsPerUnit converts between
 * them in the expectations.
 */
using System.Numerics;
using Headhunt.Engine.UI;

namespace Headhunt.Engine.Tests.UI;

public sealed class UiSpritesTests
{
    [Fact]
    public void A_rounded_rect_is_clear_in_its_corners_solid_inside_and_outlined_at_its_edge()
    {
        var fill = Color.White;
        var line = Color.FromBytes(26, 26, 51);
        var sprite = UiSprites.RoundedRect(12f, fill, outline: 3f, outlineColor: line);
        var t = sprite.Texture;
        var mid = t.Width / 2;
        Assert.Equal(0f, t.GetPixel(0, 0).a);
        Assert.Equal(fill, t.GetPixel(mid, mid));
        // Two pixels in from the middle of an edge lies within the outline, and clear of the
        // rounded corners.
        Assert.Equal(line, t.GetPixel(mid, 2));
        Assert.Equal(line, t.GetPixel(2, mid));
        // Borders reach past the corner's curve, so slicing never stretches it.
        Assert.True(sprite.Border.X >= 12f * UiSprites.PixelsPerUnit);
        // Only two pixels are left between the borders, and they are all that slicing stretches.
        Assert.Equal(sprite.Border.X * 2 + 2, t.Width);
        Assert.Equal(new Vector2(t.Width / UiSprites.PixelsPerUnit), sprite.NativeSize);
    }

    [Fact]
    public void A_circle_is_round()
    {
        var sprite = UiSprites.Circle(20f, Color.White);
        var t = sprite.Texture;
        var centre = new Vector2(t.Width / 2f);
        var radius = 20f * UiSprites.PixelsPerUnit;
        for (var y = 0; y < t.Height; y++)
        {
            for (var x = 0; x < t.Width; x++)
            {
                // Distances are taken from pixel centres, hence the half. Pixels within one of the
                // radius are not checked, as a smooth edge leaves them partly covered.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre);
                var a = t.GetPixel(x, y).a;
                if (d <= radius - 1f) Assert.Equal(1f, a);
                if (d >= radius + 1f) Assert.Equal(0f, a);
            }
        }
        // Integer halves on all four sides make the borders meet in the middle, so the sliced
        // corners are the quarters of the circle.
        Assert.Equal(new Vector4(t.Width / 2), sprite.Border);
    }
}
