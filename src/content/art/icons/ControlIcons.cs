/*
 * Paints the icons for the player's moves and the pointing hand, each method drawing back to front
 * on the pen it is given. The two flying icons share their wings and arrow shape, so a change to
 * either helper shows in both. The spiral of the spin attack is computed, and the other shapes are
 * literal points on the 128-unit square.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;
using static Headhunt.Content.Art.IconPalette;
using static Headhunt.Content.Art.IconShapes;

namespace Headhunt.Content.Art;

/// <summary>The moves on the player's buttons, and the hand that shows a new player where to press.</summary>
internal static class ControlIcons
{
    public static void Jump(IconPen pen)
    {
        var arrow = Rounded(5, new(64, 110), new(106, 66), new(82, 66), new(82, 22), new(46, 22), new(46, 66), new(22, 66));
        pen.Part(arrow, Sky);
        pen.Gloss(arrow, Capsule(40, 72, 58, 92, 3.5f));
    }

    public static void FlyUp(IconPen pen)
    {
        Wings(pen);
        var arrow = FlyArrow();
        pen.Part(arrow, Purple);
    }

    public static void FlyDown(IconPen pen)
    {
        Wings(pen);
        // Only the arrow is flipped about y 64, which takes its tip from 112 to 16; the wings stay
        // upright.
        pen.Part(Flipped(FlyArrow()), Purple);
    }

    public static void SpinAttack(IconPen pen)
    {
        var spiral = new VectorPath();
        const float turns = 1.25f;
        const int steps = 90;
        var center = new Vector2(64, 64);
        var end = 0f;
        var reach = 0f;
        // The inclusive bound gives 91 points, 5 degrees apart. The angle runs from 90 to 540
        // degrees while the radius grows from 7 to 41, and the last pass leaves both in end and
        // reach for the arrowhead.
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            end = MathF.PI * 0.5f + t * turns * MathF.Tau;
            reach = 7f + 34f * t;
            spiral.LineTo(center + reach * new Vector2(MathF.Cos(end), MathF.Sin(end)));
        }
        var tip = center + reach * new Vector2(MathF.Cos(end), MathF.Sin(end));
        // The direction of travel at the spiral's end, a quarter turn ahead of the radius. Here
        // the tip is (23, 64) and forward is (0, -1), so the head points down to (23, 45).
        var forward = new Vector2(-MathF.Sin(end), MathF.Cos(end));
        var side = new Vector2(-forward.Y, forward.X);
        var head = Rounded(3, tip + forward * 19, tip + side * 17, tip - side * 17);
        pen.Part(Union(spiral.StrokeArea(14), head), Orange);
    }

    public static void Hand(IconPen pen)
    {
        pen.Turned(-12, () =>
        {
            var cuff = Box(34, 10, 56, 18, 6);
            // Palm, raised finger and thumb are joined first so that one outline runs around them
            // all. The folded fingers and the cuff follow as parts of their own, over the palm.
            var hand = Union(
                Box(34, 24, 56, 46, 18),
                Capsule(50, 60, 50, 108, 11),
                Capsule(40, 42, 24, 62, 10));
            pen.Part(hand, Skin);
            foreach (var (x, y) in new[] { (66f, 64f), (80f, 60f) })
            {
                pen.Part(Capsule(x, y, x + 4, y - 12, 9), Skin, 3);
            }
            pen.Part(cuff, Blue);
            pen.Gloss(hand, Capsule(45, 72, 45, 100, 3), 0.5f);
        });
    }

    private static VectorPath FlyArrow() =>
        Rounded(5, new(64, 112), new(96, 76), new(76, 76), new(76, 22), new(52, 22), new(52, 76), new(32, 76));

    /// <summary>
    /// Three feathers fan out from (52, 44), and the right wing mirrors the left. Callers paint the
    /// arrow afterwards, which hides the roots.
    /// </summary>
    private static void Wings(IconPen pen)
    {
        foreach (var mirror in new[] { false, true })
        {
            var wing = Union(
                Capsule(52, 44, 16, 74, 9),
                Capsule(52, 44, 14, 56, 8),
                Capsule(52, 44, 20, 38, 7));
            pen.Part(mirror ? Mirrored(wing) : wing, White);
        }
    }
}
