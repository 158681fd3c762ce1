using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using static Headhunt.Content.Art.IconPalette;
using static Headhunt.Content.Art.IconShapes;

namespace Headhunt.Content.Screens.Money;

/// <summary>
/// The pictures of the bonus-money ladder, one a step and each richer than the last: a coin, a short stack, two
/// stacks, a heap, and a sack bursting with money. Drawn in the icons' style on first use and kept.
/// </summary>
public static class MoneyPictures
{
    private static IReadOnlyList<Sprite>? steps;

    /// <summary>Top step first.</summary>
    public static IReadOnlyList<Sprite> Steps => steps ??=
    [
        Icons.Coin,
        IconPen.Draw("coin stack", ShortStack),
        IconPen.Draw("coin stacks", TwoStacks),
        IconPen.Draw("coin heap", Heap),
        IconPen.Draw("money sack", Sack),
    ];

    private static void ShortStack(IconPen pen)
    {
        Stack(pen, 54, 16, 5);
        FrontCoin(pen, 90, 34, 26);
    }

    private static void TwoStacks(IconPen pen)
    {
        Stack(pen, 40, 24, 6);
        Stack(pen, 88, 12, 4);
    }

    private static void Heap(IconPen pen)
    {
        Stack(pen, 32, 24, 4);
        Stack(pen, 96, 24, 5);
        Stack(pen, 64, 10, 7);
        FrontCoin(pen, 28, 26, 20);
        FrontCoin(pen, 102, 24, 20);
    }

    private static void Sack(IconPen pen)
    {
        var sack = new VectorPath().MoveTo(52, 82).CubicTo(new(18, 70), new(14, 14), new(40, 12)).LineTo(88, 12)
            .CubicTo(new(114, 14), new(110, 70), new(76, 82)).Close();
        pen.Part(sack, Green);
        pen.Part(Rounded(6, new(50, 80), new(78, 80), new(90, 104), new(38, 104)), Green);
        pen.Part(Capsule(46, 82, 82, 82, 6), Brown, 4);
        var s = new VectorPath().MoveTo(76, 58).CubicTo(new(72, 66), new(54, 66), new(54, 56))
            .CubicTo(new(54, 46), new(76, 48), new(76, 38)).CubicTo(new(76, 28), new(58, 26), new(52, 34));
        pen.Part(Union(s.StrokeArea(8), Capsule(64, 22, 64, 70, 4)), Yellow, 3);
        pen.Gloss(sack, Ellipse(36, 56, 7, 14, -20), 0.45f);
        Stack(pen, 104, 14, 3);
        FrontCoin(pen, 22, 26, 18);
    }

    /// <summary>Coins lying flat, one on another, the bottom one resting at <paramref name="y"/>.</summary>
    private static void Stack(IconPen pen, float x, float y, int count)
    {
        const float halfWidth = 27f, depth = 8f, rise = 13f;
        for (var i = 0; i < count; i++)
        {
            var top = y + i * rise + depth;
            var side = Union(Ellipse(x, top - depth, halfWidth, depth + 1f), Box(x - halfWidth, top - depth, halfWidth * 2f, depth, 0f));
            pen.Part(side, Gold, 4);
            pen.Part(Ellipse(x, top, halfWidth, depth + 1f), Yellow, 3);
        }
        pen.Gloss(Ellipse(x, y + (count - 1) * rise + depth, halfWidth, depth + 1f), Ellipse(x - 8f, y + (count - 1) * rise + depth + 2f, 7f, 2.5f), 0.7f);
    }

    /// <summary>A coin standing up, face on.</summary>
    private static void FrontCoin(IconPen pen, float x, float y, float r)
    {
        var coin = Circle(x, y, r);
        pen.Part(coin, Gold, 4);
        pen.Part(Circle(x, y, r * 0.72f), Yellow, 2.5f);
        pen.Gloss(coin, Ellipse(x - r * 0.4f, y + r * 0.45f, r * 0.3f, r * 0.18f, 40), 0.6f);
    }
}
