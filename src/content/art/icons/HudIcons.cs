/*
 * Paints the icons for the frame buttons and the popup answers. As in the other icon classes, a
 * method receives a pen, lays its parts down back to front and keeps nothing afterwards. Patterns
 * that must stop at a part's edge go through IconPen.Inside, and the left arrow is the right one
 * mirrored. The gear's outline is the one shape worked out from angles.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;
using static Headhunt.Content.Art.IconPalette;
using static Headhunt.Content.Art.IconShapes;

namespace Headhunt.Content.Art;

/// <summary>The buttons of the screen's frame: pause, home, worlds, skins, settings, and the popups' answers.</summary>
internal static class HudIcons
{
    public static void Pause(IconPen pen)
    {
        foreach (var x in new[] { 30f, 74f })
        {
            var bar = Box(x, 26, 24, 76, 9);
            pen.Part(bar, White);
            pen.Gloss(bar, Box(x + 5, 78, 6, 16, 3));
        }
    }

    public static void Home(IconPen pen)
    {
        // The chimney comes before walls and roof so that the roof covers its foot and only the
        // top stands out.
        pen.Part(Box(80, 66, 14, 34, 3), Red);
        var walls = Box(32, 20, 64, 52, 7);
        pen.Part(walls, Cloud);
        var roof = Rounded(7, new(22, 66), new(64, 102), new(106, 66));
        pen.Part(roof, Red);
        pen.Gloss(roof, Capsule(42, 80, 58, 94, 4));
        pen.Part(Box(52, 20, 24, 34, 10), Brown, 4);
        pen.Flat(Circle(69, 36, 2.5f), Ink);
    }

    public static void Worlds(IconPen pen)
    {
        var globe = Circle(64, 64, 46);
        pen.Part(globe, Blue);
        var west = Union(Ellipse(42, 78, 20, 13, 35), Circle(58, 92, 10), Circle(34, 64, 7));
        var east = Union(Ellipse(88, 50, 15, 12, -30), Circle(96, 66, 8), Circle(78, 36, 7));
        var south = Ellipse(50, 28, 11, 6, 10);
        // The clip cuts land and its ink outline at the globe's rim. The clip that Part sets for
        // its own shading nests inside this one, through the canvas's save and restore.
        pen.Inside(globe, () =>
        {
            foreach (var land in new[] { west, east, south }) pen.Part(land, Green, 3);
        });
        pen.Gloss(globe, Ellipse(42, 90, 13, 7, 40), 0.55f);
    }

    public static void Skins(IconPen pen)
    {
        var shirt = Rounded(4,
            new(52, 104), new(32, 98), new(16, 78), new(30, 66), new(38, 72), new(38, 20), new(90, 20),
            new(90, 72), new(98, 66), new(112, 78), new(96, 98), new(76, 104), new(64, 94));
        pen.Part(shirt, Purple);
        // The stripe is as wide as the whole square and the clip trims it to the shirt. Its ends
        // at x 0 and 128 lie outside the shirt, so no ink line closes the stripe at the sides.
        pen.Inside(shirt, () => pen.Part(Box(0, 42, 128, 16, 0), Yellow, 3));
        pen.Gloss(shirt, Capsule(26, 80, 34, 88, 3.5f), 0.5f);
    }

    public static void Settings(IconPen pen)
    {
        // Rounded grows the outline by 3, so the teeth reach about 47 from the centre and the gaps
        // lie about 36 from it.
        var gear = Rounded(3, Teeth(new Vector2(64, 65), 8, 44, 33));
        pen.Part(gear, Steel);
        pen.Part(Circle(64, 65, 14), SteelDark, 4);
    }

    public static void Close(IconPen pen)
    {
        var cross = Union(Capsule(34, 34, 94, 94, 14), Capsule(34, 94, 94, 34, 14));
        pen.Part(cross, Red);
    }

    public static void Plus(IconPen pen)
    {
        var plus = Union(Capsule(64, 28, 64, 102, 14), Capsule(27, 65, 101, 65, 14));
        pen.Part(plus, Green);
    }

    public static void Check(IconPen pen)
    {
        pen.Part(Line(26, new(26, 64), new(52, 38), new(102, 92)), Green);
    }

    public static void ArrowRight(IconPen pen) => pen.Part(RightArrow(), Yellow);

    /// <summary>
    /// Mirroring about x 64 moves the tip from 108 to 20.
    /// </summary>
    public static void ArrowLeft(IconPen pen) => pen.Part(Mirrored(RightArrow()), Yellow);

    private static VectorPath RightArrow() =>
        Rounded(5, new(108, 64), new(70, 102), new(70, 80), new(22, 80), new(22, 48), new(70, 48), new(70, 26));

    /// <summary>
    /// Gives four corners to a tooth, in counter-clockwise order: root, tip, tip, root. With 8
    /// teeth a step is 45 degrees, so the first tooth has its corners at -14.4, -8.1, 8.1 and 14.4
    /// degrees, and the next begins at 30.6. The larger share must stay below 0.5, or neighbouring
    /// teeth would overlap and the outline cross itself.
    /// </summary>
    private static Vector2[] Teeth(Vector2 center, int count, float outer, float inner)
    {
        var corners = new Vector2[count * 4];
        var step = MathF.Tau / count;
        for (var i = 0; i < count; i++)
        {
            var a = i * step;
            corners[i * 4] = center + inner * Direction(a - step * 0.32f);
            corners[i * 4 + 1] = center + outer * Direction(a - step * 0.18f);
            corners[i * 4 + 2] = center + outer * Direction(a + step * 0.18f);
            corners[i * 4 + 3] = center + inner * Direction(a + step * 0.32f);
        }
        return corners;
    }

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
