using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art;

/// <summary>
/// Draws one icon in the house style: each part is a bright body inside a dark outline, lit from above with a
/// light rim on top and a shaded rim below, and the finished icon casts one soft shadow. Coordinates run
/// 0..128 from the lower left.
/// </summary>
internal sealed class IconPen
{
    public const int Size = 128;

    /// <summary>How far the outline reaches outside a part.</summary>
    public const float Outline = 6f;

    private const float ShadeDepth = 5f;
    private const float RimDepth = 3f;

    private readonly VectorCanvas canvas = new(Size, Size);

    // The drawings fill the whole square; this leaves room below them for the shadow.
    private IconPen() => canvas.Scale(0.88f, new Vector2(64f, 72f));

    /// <summary>The icon's sprite; the drawing itself is done when the icon is first shown.</summary>
    public static Sprite Draw(string name, Action<IconPen> draw) =>
        Sprite.Whole(new Texture2D(Size, Size, () => Painting(draw)) { Name = "icon " + name });

    private static byte[] Painting(Action<IconPen> draw)
    {
        var pen = new IconPen();
        draw(pen);
        pen.canvas.DropShadow(new Vector2(0f, -5f), 2.5f, IconPalette.Ink with { a = 0.4f });
        return pen.canvas.ToBytes();
    }

    /// <summary>An outlined, lit part, over whatever was drawn before it.</summary>
    public void Part(VectorPath shape, Color color, float outline = Outline)
    {
        canvas.Stroke(shape, outline * 2f, IconPalette.Ink);
        canvas.Fill(shape, IconPalette.Ink);
        Body(shape, color);
    }

    /// <summary>The lit body of a part without its outline.</summary>
    public void Body(VectorPath shape, Color color)
    {
        var raised = shape.Translated(0f, ShadeDepth);
        canvas.Save();
        canvas.Clip(shape);
        canvas.Fill(shape, Color.Lerp(color, IconPalette.Ink, 0.3f));
        canvas.Fill(raised, Color.Lerp(color, Color.White, 0.55f));
        canvas.Clip(raised);
        canvas.Fill(shape.Translated(0f, -RimDepth), Paint.Linear(
            new Vector2(0f, 112f), Color.Lerp(color, Color.White, 0.18f), new Vector2(0f, 24f), color));
        canvas.Restore();
    }

    /// <summary>A shine on a part, kept within it.</summary>
    public void Gloss(VectorPath part, VectorPath spot, float strength = 0.6f)
    {
        canvas.Save();
        canvas.Clip(part);
        canvas.Fill(spot, Color.White with { a = strength });
        canvas.Restore();
    }

    /// <summary>Draws only within a part, for patterns on it.</summary>
    public void Inside(VectorPath part, Action draw)
    {
        canvas.Save();
        canvas.Clip(part);
        draw();
        canvas.Restore();
    }

    /// <summary>A plain fill, for ink details drawn on a part.</summary>
    public void Flat(VectorPath shape, Color color) => canvas.Fill(shape, color);

    /// <summary>Draws with the canvas turned or moved, for parts that are easier drawn upright.</summary>
    public void Turned(float degrees, Action draw, float aboutX = 64f, float aboutY = 64f)
    {
        canvas.Save();
        canvas.Rotate(degrees, new Vector2(aboutX, aboutY));
        draw();
        canvas.Restore();
    }
}
