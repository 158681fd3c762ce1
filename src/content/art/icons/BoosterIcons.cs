/*
 * Paints the icons for the boosters, one method to an icon, on the pen it is handed. Icons passes
 * these methods to IconPen.Draw, which runs them with a new pen when the texture needs its bytes.
 * Parts are painted back to front, so the order of the calls decides what hides what. Positions
 * are literals on the 128-unit square with y growing upwards. No state is kept between calls.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;
using static Headhunt.Content.Art.IconPalette;
using static Headhunt.Content.Art.IconShapes;

namespace Headhunt.Content.Art;

/// <summary>The boosters bought for an advert, and the rides among them.</summary>
internal static class BoosterIcons
{
    public static void Speed(IconPen pen)
    {
        var bolt = Rounded(5, new(70, 112), new(32, 60), new(58, 60), new(46, 14), new(96, 74), new(70, 74), new(86, 112));
        pen.Part(bolt, Yellow);
        pen.Gloss(bolt, Capsule(64, 100, 48, 76, 4));
    }

    public static void Shield(IconPen pen)
    {
        var shield = ShieldShape(1f);
        pen.Part(shield, Blue);
        // Shrinking towards (64, 64) keeps the two shields concentric: the side at x 104 moves to
        // 64 + 40 * 0.62 = 88.8, and the foot at y 14 rises to 33.
        var inner = ShieldShape(0.62f);
        pen.Part(inner, Sky, 3);
        pen.Gloss(shield, Ellipse(44, 90, 10, 6, 20), 0.5f);
    }

    public static void Ghost(IconPen pen)
    {
        pen.Turned(-8, () =>
        {
            // One counter-clockwise outline: over the head from (102, 72) to (26, 72), down the
            // left side, then three half circles bulging downwards for the hem. Each is 25.4 wide,
            // so three span the 76 units between the sides; changing the head's radius means
            // changing the hem's centres and radii too.
            var body = new VectorPath()
                .Arc(new Vector2(64, 72), 38, 0, 180)
                .LineTo(26, 30)
                .Arc(new Vector2(38.7f, 30), 12.7f, 180, 360)
                .Arc(new Vector2(64, 30), 12.7f, 180, 360)
                .Arc(new Vector2(89.3f, 30), 12.7f, 180, 360)
                .Close();
            pen.Part(body, Cloud);
            pen.Gloss(body, Ellipse(44, 96, 9, 6, 30), 0.8f);
            pen.Flat(Ellipse(51, 74, 6, 9), Ink);
            pen.Flat(Ellipse(77, 74, 6, 9), Ink);
            pen.Flat(Circle(53, 78, 2.2f), White);
            pen.Flat(Circle(79, 78, 2.2f), White);
            pen.Flat(Ellipse(64, 56, 6, 5), Ink);
            pen.Flat(Ellipse(40, 62, 6, 3.5f), Pink with { a = 0.6f });
            pen.Flat(Ellipse(88, 62, 6, 3.5f), Pink with { a = 0.6f });
        });
    }

    public static void DoubleJump(IconPen pen)
    {
        pen.Part(Line(20, new(30, 34), new(64, 66), new(98, 34)), Green);
        pen.Part(Line(20, new(30, 70), new(64, 102), new(98, 70)), Green);
    }

    public static void MoneyTimesTwo(IconPen pen)
    {
        // Coins are stacked from the bottom up, 16 apart, so each covers the back of the face
        // below it. The edge is an ellipse joined to a 12-high box, and the face sits on top of
        // that box.
        foreach (var y in new[] { 20f, 36f, 52f })
        {
            pen.Part(Union(Ellipse(52, y, 34, 11), Box(18, y, 68, 12, 0)), Gold, 4);
            var face = Ellipse(52, y + 12, 34, 11);
            pen.Part(face, Yellow, 4);
        }
        // Lies on the top coin's face, whose centre is 52 + 12 = 64, so it has to move with the
        // last y of the loop.
        pen.Flat(Ellipse(52, 64, 20, 5.5f), Gold);
        var badge = Circle(90, 90, 26);
        pen.Part(badge, Red);
        pen.Part(Union(Capsule(73, 82, 85, 98, 3.5f), Capsule(73, 98, 85, 82, 3.5f)), White, 3);
        var two = new VectorPath().MoveTo(92, 95).CubicTo(new(93, 104), new(108, 104), new(107, 94))
            .CubicTo(new(106, 88), new(98, 86), new(92, 80)).LineTo(108, 80);
        pen.Part(two.StrokeArea(7), White, 3);
    }

    public static void Jetpack(IconPen pen)
    {
        // Flames go first because the nozzles, painted from y 24 up in the second loop, must cover
        // their flat tops at y 26.
        foreach (var x in new[] { 34f, 94f })
        {
            var flame = new VectorPath().MoveTo(x - 10, 26).CubicTo(new(x - 10, 18), new(x - 2, 14), new(x, 8))
                .CubicTo(new(x + 2, 14), new(x + 10, 18), new(x + 10, 26)).Close();
            pen.Part(flame, Orange, 4);
            pen.Body(Ellipse(x, 22, 4.5f, 4.5f), Yellow);
        }
        // Reaches from x 40 to 88, under the tanks that end at 51 and begin at 77. Painted before
        // them, it shows only as a bridge between the two.
        pen.Part(Box(40, 44, 48, 50, 10), SteelDark);
        foreach (var x in new[] { 34f, 94f })
        {
            pen.Part(Rounded(2, new(x - 10, 24), new(x + 10, 24), new(x + 7, 34), new(x - 7, 34)), Steel, 4);
            var tank = Box(x - 17, 30, 34, 80, 17);
            pen.Part(tank, Red);
            pen.Part(Box(x - 17, 56, 34, 10, 0), White, 3);
            pen.Gloss(tank, Capsule(x - 8, 78, x - 8, 96, 3.5f), 0.6f);
        }
        pen.Part(Box(56, 60, 16, 22, 5), Yellow, 3);
    }

    public static void HoverBike(IconPen pen)
    {
        // The steering column starts inside the hull's area and is painted before it, so the hull
        // hides its lower end.
        pen.Part(Capsule(84, 72, 90, 94, 4), SteelDark, 4);
        pen.Part(Capsule(86, 96, 100, 94, 5), Ink, 3);
        pen.Part(Ellipse(62, 28, 44, 8), Sky, 4);
        pen.Body(Ellipse(62, 30, 30, 3), White);
        var hull = Rounded(6, new(20, 42), new(92, 40), new(116, 56), new(104, 68), new(60, 72), new(20, 70));
        pen.Part(hull, Teal);
        pen.Part(Circle(24, 56, 12), Steel, 4);
        pen.Part(Circle(24, 56, 6), Orange, 3);
        pen.Part(Box(38, 68, 36, 12, 6), Purple, 4);
        pen.Part(Rounded(3, new(86, 66), new(106, 62), new(92, 84)), Sky, 4);
        pen.Gloss(hull, Capsule(46, 62, 82, 60, 3), 0.55f);
    }

    /// <summary>
    /// Traced counter-clockwise from the foot, then scaled about the centre of the square; a scale
    /// of 1 leaves the points where they are.
    /// </summary>
    private static VectorPath ShieldShape(float scale)
    {
        var shape = new VectorPath().MoveTo(64, 14)
            .CubicTo(new(84, 22), new(104, 38), new(104, 70))
            .LineTo(104, 96)
            .QuadTo(new(64, 118), new(24, 96))
            .LineTo(24, 70)
            .CubicTo(new(24, 38), new(44, 22), new(64, 14))
            .Close();
        return shape.Transformed(Matrix3x2.CreateScale(scale, new Vector2(64, 64)));
    }
}
