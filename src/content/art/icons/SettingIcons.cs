/*
 * Draws four icons by sending filled shapes to the pen, back to front: a part issued later lies
 * over the earlier ones, so the order of calls within a method matters. Each method keeps its main
 * shape in a local, because the gloss is given that same shape along with the highlight. The
 * methods share no state.
 */
using System.Numerics;
using Headhunt.Engine.Rendering;
using static Headhunt.Content.Art.IconPalette;
using static Headhunt.Content.Art.IconShapes;

namespace Headhunt.Content.Art;

/// <summary>The switches of the settings popup, and the advert button.</summary>
internal static class SettingIcons
{
    public static void Music(IconPen pen)
    {
        // The union turns heads, stems and beam into one shape, so they are painted as a single
        // part. The beam's corners at x 47 and 109 meet the outer edges of the stems, 47 and 97 +
        // 12.
        var note = Union(
            Ellipse(40, 34, 17, 12, 25),
            Ellipse(90, 46, 17, 12, 25),
            Box(47, 36, 12, 68, 0),
            Box(97, 48, 12, 66, 0),
            Rounded(2, new(47, 90), new(109, 102), new(109, 118), new(47, 106)));
        pen.Part(note, Pink);
        pen.Gloss(note, Ellipse(34, 40, 6, 3.5f, 25), 0.6f);
    }

    public static void Sound(IconPen pen)
    {
        foreach (var r in new[] { 24f, 42f })
        {
            pen.Part(new VectorPath().Arc(new Vector2(60, 64), r, -42, 42).StrokeArea(10), White);
        }
        var speaker = Rounded(4, new(16, 48), new(36, 48), new(62, 24), new(62, 104), new(36, 80), new(16, 80));
        pen.Part(speaker, Teal);
        pen.Gloss(speaker, Capsule(22, 72, 32, 72, 3), 0.6f);
    }

    public static void Vibration(IconPen pen)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            foreach (var r in new[] { 40f, 54f })
            {
                // Each arc spans 60 degrees about the horizontal: 150 to 210 on the left, -30 to
                // 30 on the right.
                var from = side < 0 ? 150f : -30f;
                pen.Part(new VectorPath().Arc(new Vector2(64, 64), r, from, from + 60).StrokeArea(8), Yellow, 5);
            }
        }
        // Only the phone is drawn inside the turn, so the arcs stay level.
        pen.Turned(-10, () =>
        {
            var phone = Box(42, 16, 44, 96, 12);
            pen.Part(phone, Night);
            pen.Part(Box(49, 32, 30, 66, 4), Sky, 3);
            pen.Flat(Circle(64, 24, 3.5f), Steel);
            pen.Gloss(phone, Capsule(53, 92, 53, 80, 3), 0.6f);
        });
    }

    public static void Advert(IconPen pen)
    {
        pen.Part(Capsule(50, 96, 38, 112, 3.5f), SteelDark, 4);
        pen.Part(Capsule(78, 96, 90, 112, 3.5f), SteelDark, 4);
        var set = Box(14, 24, 100, 76, 16);
        pen.Part(set, Red);
        var screen = Box(26, 34, 76, 56, 9);
        pen.Part(screen, Night, 3);
        // The corners average x = (54 + 84 + 54) / 3 = 64, the middle of the screen.
        var play = Rounded(4, new(54, 48), new(84, 62), new(54, 76));
        pen.Part(play, White, 4);
        pen.Gloss(set, Capsule(22, 92, 32, 92, 3), 0.6f);
    }
}
