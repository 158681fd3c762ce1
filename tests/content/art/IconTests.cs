/*
 * Reads the icons in Icons.All pixel by pixel to check their size, margin, fill and edge colour. A
 * last test checks that an icon is kept between reads and that names differ. The tests share only
 * Ink, the colour a fading edge must have.
 */
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Testing;

namespace Headhunt.Content.Tests.Art;

public sealed class IconTests
{
    private static readonly Color Ink = Color.Hex("#2B1B3D");

    [Fact]
    public void Every_icon_is_a_square_of_the_set_size_filled_well_within_a_clear_margin()
    {
        // Gathered so that one run names every faulty icon; a wrong size still stops the test at
        // once.
        var faults = new List<string>();
        foreach (var icon in Icons.All)
        {
            var t = icon.Texture;
            Assert.Equal((Icons.Size, Icons.Size), (t.Width, t.Height));
            var solid = 0;
            var edge = 0f;
            // Stays at int.MaxValue when no pixel passes half alpha; such an icon then fails on
            // its solid count, not its margin.
            var inside = int.MaxValue;
            for (var y = 0; y < t.Height; y++)
            {
                for (var x = 0; x < t.Width; x++)
                {
                    var a = t.GetPixel(x, y).a;
                    // Distance to the nearest side, 0 on the frame itself; a pixel at x = 3 gets
                    // at most 3, a fault if its alpha passes half.
                    var margin = Math.Min(Math.Min(x, y), Math.Min(t.Width - 1 - x, t.Height - 1 - y));
                    if (margin == 0) edge = MathF.Max(edge, a);
                    if (a > 0.5f) inside = Math.Min(inside, margin);
                    if (a == 1f) solid++;
                }
            }
            if (edge >= 0.02f) faults.Add($"{icon.Name} reaches its frame ({edge:0.00}).");
            if (inside < 4) faults.Add($"{icon.Name} is solid {inside} pixels from its frame.");
            if (solid < t.Width * t.Height / 6) faults.Add($"{icon.Name} is nearly empty: {solid} solid pixels.");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Bright_fills_are_opaque_so_only_the_ink_of_the_outline_and_shadow_fades_out()
    {
        foreach (var icon in Icons.All)
        {
            var t = icon.Texture;
            for (var y = 0; y < t.Height; y++)
            {
                for (var x = 0; x < t.Width; x++)
                {
                    var c = t.GetPixel(x, y);
                    // Nearly clear pixels show too little colour to judge, and nearly opaque ones
                    // may have any colour.
                    if (c.a is < 0.04f or > 0.98f) continue;
                    var off = MathF.Max(MathF.Abs(c.r - Ink.r), MathF.Max(MathF.Abs(c.g - Ink.g), MathF.Abs(c.b - Ink.b)));
                    Assert.True(off < 0.04f, $"{icon.Name} shows {c.ToHexRgba()} at ({x}, {y}), not ink, through its edge.");
                }
            }
        }
    }

    [Fact]
    public void Icons_are_drawn_once_and_kept()
    {
        Assert.Same(Icons.Coin, Icons.Coin);
        Assert.Equal(Icons.All.Count, Icons.All.Select(i => i.Name).Distinct().Count());
        Assert.All(Icons.All, i => Assert.StartsWith("icon ", i.Name));
    }
}
