/*
 * Checks the coverage, geometry and blending of VectorCanvas by painting small shapes and reading
 * pixels back. Where single pixels would say too little, TotalAlpha adds up the canvas and the sum
 * is compared with the shape's area from plain geometry. Pixel (x, y) covers the square from x, y
 * to x + 1, y + 1, which the expected values build on.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;

namespace Headhunt.Engine.Tests.Rendering;

public sealed class VectorCanvasTests
{
    private static float Alpha(VectorCanvas c, int x, int y) => c.GetPixel(x, y).a;

    /// <summary>
    /// With opaque white on an empty canvas, alpha equals the covered share of a pixel, so the sum
    /// is the painted area in pixels.
    /// </summary>
    private static float TotalAlpha(VectorCanvas c)
    {
        var sum = 0f;
        for (var y = 0; y < c.Height; y++)
            for (var x = 0; x < c.Width; x++) sum += Alpha(c, x, y);
        return sum;
    }

    [Fact]
    public void A_square_on_half_pixels_covers_its_edge_pixels_by_half_and_its_corners_by_a_quarter()
    {
        var c = new VectorCanvas(32, 32);
        // The square runs from 8.5 to 18.5, so pixels 8 and 18 are half covered on each axis and a
        // corner gets 0.5 × 0.5.
        c.Fill(VectorPath.Rectangle(new Rect(8.5f, 8.5f, 10, 10)), Color.White);
        Assert.Equal(1f, Alpha(c, 12, 12), 3);
        Assert.Equal(0.5f, Alpha(c, 8, 12), 3);
        Assert.Equal(0.5f, Alpha(c, 18, 12), 3);
        Assert.Equal(0.5f, Alpha(c, 12, 8), 3);
        Assert.Equal(0.5f, Alpha(c, 12, 18), 3);
        Assert.Equal(0.25f, Alpha(c, 8, 8), 3);
        Assert.Equal(0f, Alpha(c, 7, 12));
        Assert.Equal(100f, TotalAlpha(c), 2);
    }

    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(20.3f, 0f)]
    [InlineData(20.3f, 33f)]
    public void A_circle_and_a_turned_square_keep_their_area(float radius, float degrees)
    {
        var circle = new VectorCanvas(64, 64);
        circle.Fill(VectorPath.Circle(new Vector2(31.7f, 32.2f), radius), Color.White);
        // The last argument is a tolerance, here one percent of the area, since curves and slanted
        // edges are not met exactly.
        Assert.Equal(MathF.PI * radius * radius, TotalAlpha(circle), MathF.PI * radius * radius * 0.01f);

        var square = new VectorCanvas(64, 64);
        square.Rotate(degrees, new Vector2(32, 32));
        square.Fill(VectorPath.Rectangle(new Rect(32 - radius, 32 - radius, radius * 2, radius * 2)), Color.White);
        Assert.Equal(4 * radius * radius, TotalAlpha(square), 4 * radius * radius * 0.005f);
    }

    [Fact]
    public void Rounded_shapes_are_clear_beyond_their_curve()
    {
        var c = new VectorCanvas(40, 40);
        c.Fill(VectorPath.RoundedRect(new Rect(5, 5, 30, 30), 10), Color.White);
        // The corner's centre is (15, 15). Pixel (6, 6) is at least 11.3 away and stays empty,
        // while (11, 11) is at most 5.7 away and is full.
        Assert.Equal(0f, Alpha(c, 6, 6));
        Assert.Equal(1f, Alpha(c, 20, 5));
        Assert.Equal(1f, Alpha(c, 11, 11));
        // Four 10 by 10 corners become one disc of radius 10, which removes about 86 of the 900.
        Assert.Equal(900f - (400f - 100f * MathF.PI), TotalAlpha(c), 3f);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(6f)]
    [InlineData(11f)]
    public void A_stroke_is_as_wide_as_asked_with_round_ends(float width)
    {
        var c = new VectorCanvas(64, 64);
        c.Stroke(new VectorPath().MoveTo(12, 32).LineTo(52, 32), width, Color.White);
        var across = 0f;
        // One column through the middle, away from the caps, adds up to the width.
        for (var y = 0; y < 64; y++) across += Alpha(c, 32, y);
        Assert.Equal(width, across, 2);
        // A round cap adds half a disc at each end.
        var expected = 40f * width + MathF.PI * width * width / 4f;
        Assert.Equal(expected, TotalAlpha(c), expected * 0.01f);
    }

    [Fact]
    public void A_stroke_along_a_bend_fills_the_outside_of_the_corner_round()
    {
        var c = new VectorCanvas(64, 64);
        c.Stroke(new VectorPath().MoveTo(10, 20).LineTo(40, 20).LineTo(40, 50), 10, Color.White);
        // At the corner the join is a quarter disc of radius 5 about (40, 20).
        Assert.Equal(1f, Alpha(c, 42, 18));
        // The nearest point of this pixel is about 6.4 from the corner point, beyond the radius of
        // 5. A pointed join would have filled it.
        Assert.Equal(0f, Alpha(c, 45, 15));
        // Both arms cover this pixel, and the overlap must not cancel out.
        Assert.Equal(1f, Alpha(c, 36, 24));
    }

    [Fact]
    public void Winding_is_non_zero_so_overlaps_fill_and_a_reversed_figure_cuts_a_hole()
    {
        var outer = VectorPath.Polygon(new(4, 4), new(28, 4), new(28, 28), new(4, 28));
        var sameWay = VectorPath.Polygon(new(10, 10), new(22, 10), new(22, 22), new(10, 22));
        var otherWay = VectorPath.Polygon(new(10, 10), new(10, 22), new(22, 22), new(22, 10));

        var overlap = new VectorCanvas(32, 32);
        overlap.Fill(new VectorPath().Add(outer).Add(sameWay), Color.White);
        // The windings add up to 2 here. With the inner square reversed they add up to 0, which
        // leaves the hole.
        Assert.Equal(1f, Alpha(overlap, 16, 16));

        var hole = new VectorCanvas(32, 32);
        hole.Fill(new VectorPath().Add(outer).Add(otherWay), Color.White);
        Assert.Equal(0f, Alpha(hole, 16, 16));
        Assert.Equal(1f, Alpha(hole, 6, 16));

        // A five-pointed star drawn in one stroke wraps its centre twice: still inside.
        var star = new VectorPath();
        for (var i = 0; i < 5; i++)
        {
            // Each step turns 144 degrees, so five steps make two full turns around the centre.
            var a = MathF.PI / 2 + i * 4 * MathF.PI / 5;
            star.LineTo(new Vector2(16 + 14 * MathF.Cos(a), 16 + 14 * MathF.Sin(a)));
        }
        var pentagram = new VectorCanvas(32, 32);
        pentagram.Fill(star.Close(), Color.White);
        Assert.Equal(1f, Alpha(pentagram, 16, 16));
    }

    [Fact]
    public void Clips_nest_and_restore()
    {
        var c = new VectorCanvas(32, 32);
        c.Save();
        c.Clip(VectorPath.Rectangle(new Rect(0, 0, 16, 32)));
        // The second clip narrows the first to their common 16 by 16 square. Each of the two empty
        // pixels below lies outside just one of them.
        c.Clip(VectorPath.Rectangle(new Rect(0, 0, 32, 16)));
        c.Fill(VectorPath.Rectangle(new Rect(0, 0, 32, 32)), Color.White);
        c.Restore();
        // This square lies outside both clips, so it shows only if Restore drops them.
        c.Fill(VectorPath.Rectangle(new Rect(24, 24, 4, 4)), Color.White);
        Assert.Equal(1f, Alpha(c, 8, 8));
        Assert.Equal(0f, Alpha(c, 20, 8));
        Assert.Equal(0f, Alpha(c, 8, 20));
        Assert.Equal(1f, Alpha(c, 25, 25));
    }

    [Fact]
    public void Paint_blends_over_what_is_there_and_a_gradient_runs_between_its_points()
    {
        var c = new VectorCanvas(100, 4);
        c.Fill(VectorPath.Rectangle(new Rect(0, 0, 100, 4)), Paint.Linear(new(0, 0), Color.Black, new(100, 0), Color.White));
        // Colours are taken at pixel centres: 0.5 / 100 and 50.5 / 100.
        Assert.Equal(0.005f, c.GetPixel(0, 1).r, 3);
        Assert.Equal(0.505f, c.GetPixel(50, 1).r, 3);
        c.Fill(VectorPath.Rectangle(new Rect(0, 0, 100, 4)), Color.Red with { a = 0.5f });
        var mixed = c.GetPixel(50, 1);
        // Half red over a grey of 0.505 gives 0.5 + 0.2525 in red and 0.2525 elsewhere. Rounding
        // comes first because colours are compared whole.
        Assert.Equal(new Color(0.7525f, 0.2525f, 0.2525f, 1f), mixed with { r = MathF.Round(mixed.r, 4), g = MathF.Round(mixed.g, 4), b = MathF.Round(mixed.b, 4) });
    }

    [Fact]
    public void A_drop_shadow_lies_offset_and_soft_underneath_and_not_over_the_shape()
    {
        var c = new VectorCanvas(64, 64);
        c.Fill(VectorPath.Rectangle(new Rect(16, 24, 24, 24)), Color.White);
        // Drawn after the shape but placed beneath it. The shadow spans x 20 to 44 and y 16 to 40,
        // so (30, 20) shows shadow alone and (28, 36), where both overlap, stays white.
        c.DropShadow(new Vector2(4, -8), 2f, Color.Black with { a = 0.5f });
        Assert.Equal(Color.White, c.GetPixel(28, 36));
        var shadow = c.GetPixel(30, 20);
        Assert.InRange(shadow.a, 0.48f, 0.5f);
        Assert.Equal(0f, shadow.r);
        // Soft: about half strength at the offset edge, fading outwards.
        Assert.InRange(c.GetPixel(44, 30).a, 0.15f, 0.35f);
        Assert.True(c.GetPixel(47, 30).a < 0.05f);
        Assert.Equal(0f, c.GetPixel(2, 60).a);
    }

    [Fact]
    public void The_texture_keeps_rows_from_the_bottom_and_straight_alpha()
    {
        var c = new VectorCanvas(8, 8);
        c.Fill(VectorPath.Rectangle(new Rect(0, 0, 8, 2)), new Color(1, 0.5f, 0, 0.5f));
        var t = c.ToTexture("test");
        // Red stays 255 at half alpha, so colour is not multiplied by alpha. The painted bottom
        // rows come first in the array, and row 7 is the empty top.
        Assert.Equal((byte)255, t.Pixels[0]);
        Assert.Equal((byte)128, t.Pixels[1]);
        Assert.Equal((byte)128, t.Pixels[3]);
        Assert.Equal((byte)0, t.Pixels[(7 * 8) * 4 + 3]);
        Assert.Equal("test", t.Name);
    }

    [Fact]
    public void A_stroke_area_fills_like_the_stroke_and_scales_with_the_transform()
    {
        var line = new VectorPath().MoveTo(10, 10).QuadTo(new(30, 50), new(50, 10));
        var stroked = new VectorCanvas(64, 64);
        stroked.Stroke(line, 6, Color.White);
        var filled = new VectorCanvas(64, 64);
        filled.Fill(line.StrokeArea(6), Color.White);
        Assert.Equal(TotalAlpha(stroked), TotalAlpha(filled), TotalAlpha(stroked) * 0.005f);

        var doubled = new VectorCanvas(128, 128);
        doubled.Scale(2f);
        doubled.Stroke(line, 6, Color.White);
        // Doubling length and pen width makes four times the area. The tolerance is one percent of
        // that.
        Assert.Equal(TotalAlpha(stroked) * 4f, TotalAlpha(doubled), TotalAlpha(stroked) * 0.04f);
    }
}
