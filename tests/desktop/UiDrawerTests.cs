/*
 * Draws hand-built lists into an offscreen canvas and reads single pixels back to check what the
 * drawer did. A test makes textures and batch keys, adds rectangles to a UiDrawList, renders it
 * over a known clear colour and compares pixels through Near. The canvas is a class fixture shared
 * by the tests, so its upload count is only compared with a reading taken in the same test.
 * DistanceDisc makes the distance-field texture for the text and allocation tests.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Desktop.Tests;

/// <summary>The UI drawer on real OpenGL, with hand-built draw lists and textures made in code.</summary>
public sealed class UiDrawerTests(OffscreenCanvas canvas) : IClassFixture<OffscreenCanvas>
{
    private static readonly Rect WholeUv = new(0, 0, 1, 1);
    private static readonly Color Backdrop = new(0, 0, 1);

    [DisplayFact]
    public void Quads_land_in_pixels_from_the_lower_left_blend_and_clip()
    {
        var flat = new UiBatchKey(Texture2D.White, UiShading.Image, null);
        // The clip is 100 wide while the green quad using it is 256 wide, so x = 50 must turn
        // green and x = 150 must keep the backdrop.
        var clipped = flat with { Clip = new Rect(0, 200, 100, 56) };
        var list = new UiDrawList();
        list.AddRect(flat, new Rect(10, 10, 40, 40), WholeUv, Color.Red);
        list.AddRect(flat, new Rect(100, 10, 40, 40), WholeUv, new Color(1, 1, 1, 0.5f));
        list.AddRect(clipped, new Rect(0, 200, 256, 56), WholeUv, Color.Green);
        canvas.Render(list, Backdrop);

        Near((255, 0, 0, 255), canvas.At(30, 30));
        // The point (30, 120) lies between the red quad, which ends at y = 50, and the green one,
        // which begins at y = 200.
        Near((0, 0, 255, 255), canvas.At(30, 220 - 100));
        // Half-transparent white over blue: premultiplying twice, or not at all, misses this.
        Near((128, 128, 255, 255), canvas.At(120, 30));
        Near((0, 255, 0, 255), canvas.At(50, 230));
        Near((0, 0, 255, 255), canvas.At(150, 230));
    }

    [DisplayFact]
    public void Filtering_does_not_bleed_the_colour_of_transparent_texels()
    {
        // Opaque red beside fully transparent green: between them only red may show, at half strength.
        var texture = new Texture2D(2, 1, [255, 0, 0, 255, 0, 255, 0, 0]);
        var list = new UiDrawList();
        var key = new UiBatchKey(texture, UiShading.Image, null);
        // The UV span 0.25 to 0.75 runs from the centre of the red texel to the centre of the
        // green one, so the quad is one long blend between them and x = 128 is its midpoint.
        list.AddRect(key, new Rect(0, 0, 256, 16), new Rect(0.25f, 0, 0.5f, 1), Color.White);
        canvas.Render(list, Color.Black);

        var (r, g, _, _) = canvas.At(128, 8);
        // Half of 255 is about 128. Filtering colour and alpha separately would leave some green
        // here, which the next check catches.
        Assert.InRange(r, 100, 155);
        Assert.True(g < 4, $"green bled into the edge: {g}");
    }

    [DisplayFact]
    public void An_alpha_map_tints_the_vertex_colour_by_its_coverage()
    {
        // Both texels have zero alpha and differ only in red, so the coverage has to come from the
        // red channel. Without linear filtering the two halves meet in a hard step at x = 128.
        var map = new Texture2D(2, 1, [255, 0, 0, 0, 0, 0, 0, 0], linearFilter: false) { IsAlphaMap = true };
        var list = new UiDrawList();
        list.AddRect(new UiBatchKey(map, UiShading.Image, null), new Rect(0, 0, 256, 16), WholeUv, Color.Green);
        canvas.Render(list, Color.Black);

        Near((0, 255, 0, 255), canvas.At(60, 8));
        Near((0, 0, 0, 255), canvas.At(200, 8));
    }

    [DisplayFact]
    public void Distance_field_text_fills_outlines_and_keeps_a_sharp_edge_when_enlarged()
    {
        // A disc of radius 20 texels whose distance runs 0.1 a texel, drawn four times its size.
        var disc = DistanceDisc(64, radius: 20);
        // The distance falls by 0.1 a texel, so a width of 0.2 is 2 texels, or 8 pixels at four
        // times the size. The fill ends 80 pixels from the centre and the outline at 88, which
        // puts 84 inside the outline and 100 outside it.
        var key = new UiBatchKey(disc, UiShading.Text, null, OutlineColor: Color.Red, OutlineWidth: 0.2f);
        var list = new UiDrawList();
        list.AddRect(key, new Rect(0, 0, 256, 256), WholeUv, Color.White);
        canvas.Render(list, Backdrop);

        Near((255, 255, 255, 255), canvas.At(128, 128));
        Near((255, 0, 0, 255), canvas.At(128 + 84, 128));
        Near((0, 0, 255, 255), canvas.At(128 + 100, 128));

        // Pixels caught between fill and outline, or outline and backdrop, spread over the length of both
        // edges, give the edge's width in screen pixels: about one when the softness follows the scale.
        var between = 0;
        for (var y = 0; y < OffscreenCanvas.Size; y++)
            for (var x = 0; x < OffscreenCanvas.Size; x++)
            {
                var (r, g, b, _) = canvas.At(x, y);
                // A pixel is pure when it is within a few levels of the white fill, the red
                // outline or the blue backdrop; whatever is left belongs to an edge.
                var pure = (r > 250 && g > 250 && b > 250) || (r > 250 && g < 5 && b < 5) || (r < 5 && g < 5 && b > 250);
                if (!pure) between++;
            }
        // The two circles are together about 1056 pixels long, so the accepted range means roughly
        // 528 to 2111 mixed pixels.
        var edgeWidth = between / (2 * MathF.PI * (80 + 88));
        Assert.InRange(edgeWidth, 0.5f, 2f);
    }

    [DisplayFact]
    public void A_texture_goes_up_once_and_again_only_when_its_version_changes()
    {
        var texture = new Texture2D(1, 1, [255, 0, 0, 255]);
        var list = new UiDrawList();
        list.AddRect(new UiBatchKey(texture, UiShading.Image, null), new Rect(0, 0, 16, 16), WholeUv, Color.White);
        // Other tests upload through the same canvas, so only the growth from here on counts.
        var before = canvas.Textures.Uploads;

        canvas.Render(list, Color.Black);
        canvas.Render(list, Color.Black);
        Near((255, 0, 0, 255), canvas.At(8, 8));
        Assert.Equal(before + 1, canvas.Textures.Uploads);

        texture.SetPixel(0, 0, Color.Blue);
        // Marked after the pixel is written, so the next render has to send the new contents; the
        // blue pixel and the single extra upload confirm it.
        texture.MarkChanged();
        canvas.Render(list, Color.Black);
        Near((0, 0, 255, 255), canvas.At(8, 8));
        Assert.Equal(before + 2, canvas.Textures.Uploads);
    }

    [DisplayFact]
    public void Drawing_a_steady_ui_allocates_nothing()
    {
        var image = new Texture2D(8, 8);
        var disc = DistanceDisc(32, radius: 10);
        var list = new UiDrawList();
        for (var i = 0; i < 200; i++)
        {
            // Neighbouring entries differ in texture and shading, and one in three has a clip, so
            // the drawer has to change state all through the list.
            var clip = i % 3 == 0 ? new Rect(0, 0, 128, 128) : (Rect?)null;
            list.AddRect(new UiBatchKey(i % 2 == 0 ? image : disc, i % 2 == 0 ? UiShading.Image : UiShading.Text, clip),
                new Rect(i, i, 20, 20), WholeUv, Color.White);
        }
        // Warm-up draws let one-time work such as texture uploads happen before the counter is
        // read.
        for (var i = 0; i < 5; i++) canvas.DrawOnly(list);

        // This counter covers the current thread only, so work on other threads does not disturb
        // the result.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            canvas.DrawOnly(list);
            canvas.Textures.EndFrame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static Texture2D DistanceDisc(int size, float radius)
    {
        var texture = new Texture2D(size, size) { IsAlphaMap = true };
        var centre = new Vector2(size / 2f);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // The value is 0.5 on the rim and reaches 1 five texels inside and 0 five outside.
                // With radius 20, a texel 18 from the centre gets 0.7 and one 22 away gets 0.3.
                var d = 0.5f + (radius - Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre)) * 0.1f;
                texture.SetPixel(x, y, new Color(Math.Clamp(d, 0f, 1f), 0, 0));
            }
        return texture;
    }

    /// <summary>
    /// Allows 3 levels of difference per channel for rounding in blending and filtering.
    /// </summary>
    private static void Near((int R, int G, int B, int A) expected, (byte R, byte G, byte B, byte A) actual)
    {
        var ok = Math.Abs(expected.R - actual.R) <= 3 && Math.Abs(expected.G - actual.G) <= 3
            && Math.Abs(expected.B - actual.B) <= 3 && Math.Abs(expected.A - actual.A) <= 3;
        Assert.True(ok, $"expected {expected}, got {actual}");
    }
}
