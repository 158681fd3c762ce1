/*
 * Paints the icons for money, prizes, locks and the timer, with parts laid down back to front on
 * the given pen. Lock and Unlock differ in shackle and colour and share Body, which they call last
 * so that it covers the shackle's feet. Curved lines are built as open paths and turned into areas
 * with StrokeArea, since the pen's parts are filled shapes.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;
using static Headhunt.Content.Art.IconPalette;
using static Headhunt.Content.Art.IconShapes;

namespace Headhunt.Content.Art;

/// <summary>Money, prizes, locks and the timer.</summary>
internal static class RewardIcons
{
    public static void Coin(IconPen pen)
    {
        var coin = Circle(64, 64, 46);
        pen.Part(coin, Gold);
        pen.Part(Circle(64, 64, 35), Yellow, 3);
        var s = new VectorPath().MoveTo(78, 78).CubicTo(new(72, 90), new(50, 90), new(50, 77))
            .CubicTo(new(50, 64), new(78, 66), new(78, 51)).CubicTo(new(78, 38), new(56, 36), new(49, 48));
        // The curve and the bar are joined before painting, so no ink line shows where they cross.
        pen.Part(Union(s.StrokeArea(9), Capsule(64, 36, 64, 92, 4.5f)), Gold, 3);
        pen.Gloss(coin, Ellipse(40, 90, 11, 6, 40), 0.6f);
    }

    public static void Star(IconPen pen)
    {
        // The class name is needed because this method hides the imported Star. Five points give
        // ten corners, the first straight up at (64, 108), and the rounding of 6 lifts the top to
        // 114.
        var star = Rounded(6, IconShapes.Star(new Vector2(64, 62), 46, 21, 5));
        pen.Part(star, Yellow);
        pen.Gloss(star, Ellipse(52, 80, 9, 5, 30), 0.6f);
    }

    public static void Lock(IconPen pen)
    {
        // Both legs begin at y 60, below the body's top at 72, so the body hides their ends and
        // the shackle looks closed.
        pen.Part(new VectorPath().MoveTo(40, 60).LineTo(40, 80).Arc(new Vector2(64, 80), 24, 180, 0).LineTo(88, 60).StrokeArea(13), Steel);
        Body(pen, Gold);
    }

    public static void Unlock(IconPen pen)
    {
        // Only the right leg reaches into the body. The left end stops at y 84, above the body's
        // top at 72, which leaves the shackle open.
        pen.Part(new VectorPath().MoveTo(88, 60).LineTo(88, 90).Arc(new Vector2(64, 90), 24, 0, 180).LineTo(40, 84).StrokeArea(13), Steel);
        Body(pen, Green);
    }

    public static void Clock(IconPen pen)
    {
        // Stem, cap and side knob are painted before the rim, whose top at y 104 hides the foot of
        // the stem.
        pen.Part(Box(54, 98, 20, 14, 3), Steel, 4);
        pen.Part(Box(46, 106, 36, 10, 5), Red, 4);
        pen.Part(Capsule(96, 90, 102, 96, 5), Steel, 4);
        var rim = Circle(64, 58, 46);
        pen.Part(rim, Red);
        pen.Part(Circle(64, 58, 35), White, 3);
        // Marks the four quarters of the dial, 27 from its centre, which keeps the dots inside the
        // white face of radius 35.
        foreach (var a in new[] { 0f, 90f, 180f, 270f })
        {
            var d = new Vector2(MathF.Cos(a * MathF.PI / 180f), MathF.Sin(a * MathF.PI / 180f));
            pen.Flat(Circle(64 + d.X * 27, 58 + d.Y * 27, 3), Ink);
        }
        pen.Flat(Capsule(64, 58, 64, 82, 3.5f), Ink);
        pen.Flat(Capsule(64, 58, 80, 48, 3.5f), Red);
        pen.Flat(Circle(64, 58, 5), Ink);
        pen.Gloss(rim, Ellipse(38, 84, 9, 5, 40), 0.6f);
    }

    public static void Gift(IconPen pen)
    {
        // The loops go first so that the lid covers their lower halves; the knot comes after the
        // ribbons and hides where the loops meet.
        pen.Part(Ellipse(46, 98, 18, 11, 25), Yellow);
        pen.Part(Ellipse(82, 98, 18, 11, -25), Yellow);
        var box = Box(24, 16, 80, 58, 6);
        pen.Part(box, Red);
        var lid = Box(16, 68, 96, 24, 7);
        pen.Part(lid, Red);
        pen.Part(Box(56, 16, 16, 58, 0), Yellow, 3);
        pen.Part(Box(54, 68, 20, 24, 0), Yellow, 3);
        pen.Part(Circle(64, 96, 9), Yellow, 4);
        pen.Gloss(lid, Capsule(26, 84, 40, 84, 3), 0.6f);
    }

    public static void Crown(IconPen pen)
    {
        // The balls sit just above the crown's three points and are painted first, so the points
        // overlap their lower parts.
        foreach (var (x, y) in new[] { (18f, 92f), (64f, 106f), (110f, 92f) }) pen.Part(Circle(x, y, 8), Yellow, 5);
        var crown = Rounded(4, new(24, 40), new(104, 40), new(110, 90), new(84, 64), new(64, 102), new(44, 64), new(18, 90));
        pen.Part(crown, Yellow);
        var band = Box(18, 20, 92, 26, 8);
        pen.Part(band, Gold);
        pen.Part(Circle(64, 33, 8), Red, 3);
        pen.Part(Circle(38, 33, 5.5f), Sky, 3);
        pen.Part(Circle(90, 33, 5.5f), Sky, 3);
        pen.Gloss(crown, Capsule(58, 80, 62, 92, 3), 0.6f);
    }

    /// <summary>
    /// Paints the padlock's case and keyhole. The slot's narrow top at y 46 lies inside the circle,
    /// so both fill as one keyhole.
    /// </summary>
    private static void Body(IconPen pen, Engine.Color color)
    {
        var body = Box(24, 16, 80, 56, 14);
        pen.Part(body, color);
        pen.Flat(Union(Circle(64, 48, 9), Rounded(2, new(60, 28), new(68, 28), new(66, 46), new(62, 46))), Ink);
        pen.Gloss(body, Capsule(34, 60, 46, 60, 3.5f), 0.6f);
    }
}
