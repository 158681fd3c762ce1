using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art;

/// <summary>Small repeating textures that give flat ground its pattern.</summary>
public static class Patterns
{
    /// <summary>Square paving slabs with joints, each slab a shade lighter or darker so the grid does not read as a checker.</summary>
    public static Texture2D Paving(Color slab, Color joint, int slabs = 4, int pixels = 128)
    {
        var t = new Texture2D(pixels, pixels) { Name = "paving" };
        var cell = pixels / slabs;
        var joints = Math.Max(2, cell / 12);
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
            {
                int cx = x / cell, cy = y / cell, lx = x % cell, ly = y % cell;
                var shade = 0.94f + 0.06f * (((cx * 7 + cy * 13) % 5) / 4f);
                var onJoint = lx < joints || ly < joints;
                t.SetPixel(x, y, onJoint ? joint : (slab * shade) with { a = 1f });
            }
        return t;
    }

    /// <summary>Stripes of two greens, as freshly mown grass.</summary>
    public static Texture2D Stripes(Color a, Color b, int stripes = 4, int pixels = 64)
    {
        var t = new Texture2D(pixels, pixels) { Name = "stripes" };
        for (var y = 0; y < pixels; y++)
            for (var x = 0; x < pixels; x++)
                t.SetPixel(x, y, x * stripes / pixels % 2 == 0 ? a : b);
        return t;
    }
}
