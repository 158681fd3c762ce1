/*
 * Draws a sprite, or flat colour, into the object's rectangle, and reports the sprite's native
 * size to layout. Draw finds the sprite's part of the texture, then Type picks nine quads, a
 * partial fill or a single quad. Straight fills crop the rectangle, or go through the nine-slice
 * path when the sprite has borders. Radial fills take their centre and angles from RadialFrame,
 * and RadialFan, helped by Edge, turns these into an outline for the painter. Draw stores nothing
 * between calls, so a changed property shows the next time it runs.
 */
using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>
/// A sprite, or flat colour without one, drawn simple, nine-sliced or partly filled. A straight fill of a
/// sprite with borders is drawn nine-sliced over the filled part.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }

    /// <summary>Keeps the sprite's shape, fitted inside the rectangle about its pivot (simple and filled).</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    /// <summary>
    /// Straight fills test only for 1, so other values mean left or bottom; radial fills wrap it
    /// into 0 to 3.
    /// </summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Resizes the rectangle to the sprite's native size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) RectTransform.SetSize(Sprite.NativeSize);
    }

    public float MinWidth => 0f;
    public float MinHeight => 0f;
    public float PreferredWidth => Sprite?.NativeSize.X ?? 0f;
    public float PreferredHeight => Sprite?.NativeSize.Y ?? 0f;
    public float FlexibleWidth => -1f;
    public float FlexibleHeight => -1f;
    public int LayoutPriority => 0;

    internal override void Draw(UiPainter painter)
    {
        var texture = Sprite?.Texture ?? Texture2D.White;
        var uv = SpriteUv();
        var rect = RectTransform.Rect;
        var color = DrawColor;
        switch (Type)
        {
            // A sliced image without a sprite or border falls to the default case and becomes one
            // quad.
            case ImageType.Sliced when Sprite != null && Sprite.Border != Vector4.Zero:
                DrawSliced(painter, texture, rect, uv, color);
                break;
            case ImageType.Filled:
                DrawFilled(painter, texture, Fitted(rect), uv, color);
                break;
            default:
                painter.Rect(texture, Fitted(rect), uv, color);
                break;
        }
    }

    private Rect SpriteUv()
    {
        if (Sprite == null) return new Rect(0, 0, 1, 1);
        var r = Sprite.Region;
        var t = Sprite.Texture;
        // Divides the region by the texture's size: a region 32 wide at X 64 in a texture 256 wide
        // gives X 0.25 and width 0.125.
        return new Rect(r.X / t.Width, r.Y / t.Height, r.Width / t.Width, r.Height / t.Height);
    }

    private Rect Fitted(Rect rect)
    {
        if (!PreserveAspect || Sprite == null || Type == ImageType.Sliced) return rect;
        var native = Sprite.NativeSize;
        // An empty side would make the aspect zero, infinite or undefined.
        if (native.X <= 0 || native.Y <= 0 || rect.Width <= 0 || rect.Height <= 0) return rect;
        var spriteAspect = native.X / native.Y;
        var pivot = RectTransform.Pivot;
        // The rectangle is wider than the sprite, so height decides. A square sprite in 200 by 100
        // becomes 100 wide, and pivot 0.5 moves it 50 to the right.
        if (rect.Width / rect.Height > spriteAspect)
        {
            var w = rect.Height * spriteAspect;
            return rect with { X = rect.X + (rect.Width - w) * pivot.X, Width = w };
        }
        var h = rect.Width / spriteAspect;
        return rect with { Y = rect.Y + (rect.Height - h) * pivot.Y, Height = h };
    }

    private void DrawSliced(UiPainter painter, Texture2D texture, Rect rect, Rect uv, Color color)
    {
        var sprite = Sprite!;
        var b = sprite.Border;
        var ppu = sprite.PixelsPerUnit;
        // Borders come as left, bottom, right, top. Dividing by pixels per unit gives lengths in
        // the rectangle; the texture cuts below use the undivided values.
        float left = b.X / ppu, bottom = b.Y / ppu, right = b.Z / ppu, top = b.W / ppu;
        // A rectangle smaller than its borders shrinks them alike rather than folding over.
        if (left + right > rect.Width && left + right > 0)
        {
            // Borders of 30 and 10 in a width of 20 give 0.5, so 15 and 5, and the middle column
            // has no width left.
            var k = rect.Width / (left + right);
            left *= k;
            right *= k;
        }
        if (bottom + top > rect.Height && bottom + top > 0)
        {
            var k = rect.Height / (bottom + top);
            bottom *= k;
            top *= k;
        }
        Span<float> xs = [rect.X, rect.X + left, rect.XMax - right, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + bottom, rect.YMax - top, rect.YMax];
        float tw = texture.Width, th = texture.Height;
        // The texture is cut at the full borders even when the drawn ones were shrunk, so a
        // squeezed corner is scaled, not cropped.
        Span<float> us = [uv.X, uv.X + b.X / tw, uv.XMax - b.Z / tw, uv.XMax];
        Span<float> vs = [uv.Y, uv.Y + b.Y / th, uv.YMax - b.W / th, uv.YMax];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
                painter.Rect(texture, Rect.FromMinMax(new(xs[i], ys[j]), new(xs[i + 1], ys[j + 1])),
                    Rect.FromMinMax(new(us[i], vs[j]), new(us[i + 1], vs[j + 1])), color);
    }

    private void DrawFilled(UiPainter painter, Texture2D texture, Rect rect, Rect uv, Color color)
    {
        var fill = fillAmount;
        if (fill <= 0f) return;
        if (FillMethod is FillMethod.Horizontal or FillMethod.Vertical && Sprite != null && Sprite.Border != Vector4.Zero)
        {
            // A bar of a nine-sliced sprite grows with its rounded ends whole, rather than stretching them along.
            var r = FillMethod == FillMethod.Horizontal
                ? rect with { X = FillOrigin == 1 ? rect.XMax - rect.Width * fill : rect.X, Width = rect.Width * fill }
                : rect with { Y = FillOrigin == 1 ? rect.YMax - rect.Height * fill : rect.Y, Height = rect.Height * fill };
            DrawSliced(painter, texture, r, uv, color);
            return;
        }
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                {
                    // Rectangle and texture are cut by the same fraction, so the picture is
                    // uncovered rather than squashed. With origin 1 both keep their far end: at
                    // 0.25 the sprite's right quarter shows in the rectangle's right quarter.
                    var w = rect.Width * fill;
                    var uw = uv.Width * fill;
                    if (FillOrigin == 1) painter.Rect(texture, rect with { X = rect.XMax - w, Width = w }, uv with { X = uv.XMax - uw, Width = uw }, color);
                    else painter.Rect(texture, rect with { Width = w }, uv with { Width = uw }, color);
                    return;
                }
            case FillMethod.Vertical:
                {
                    var h = rect.Height * fill;
                    var uh = uv.Height * fill;
                    if (FillOrigin == 1) painter.Rect(texture, rect with { Y = rect.YMax - h, Height = h }, uv with { Y = uv.YMax - uh, Height = uh }, color);
                    else painter.Rect(texture, rect with { Height = h }, uv with { Height = uh }, color);
                    return;
                }
        }
        // Only radial fills get here, as both straight cases return; a full one is just the
        // rectangle.
        if (fill >= 1f)
        {
            painter.Rect(texture, rect, uv, color);
            return;
        }
        var (centre, start, range) = RadialFrame(rect);
        // Angles grow counterclockwise, so a clockwise sweep is negative.
        var sweep = range * fill * (FillClockwise ? -1f : 1f);
        // RadialFrame gives the clockwise start; the other direction begins at the opposite end of
        // the range. A quarter from the lower left starts at 90 clockwise, at 0 otherwise. A full
        // circle starts at the same angle both ways.
        if (!FillClockwise) start -= FillMethod == FillMethod.Radial360 ? 0f : range;
        // RadialFan writes at most seven points: the centre, two edge points and four corners.
        Span<Vector2> points = stackalloc Vector2[8];
        var n = RadialFan(rect, centre, start, sweep, points);
        painter.Fan(texture, points[..n], rect, uv, color);
    }

    /// <summary>The centre of the sweep, the angle a clockwise fill starts from, and the full sweep, in degrees.</summary>
    private (Vector2 centre, float start, float range) RadialFrame(Rect r)
    {
        // Wraps negative values too: -1 becomes 3, and 5 becomes 1.
        var origin = ((FillOrigin % 4) + 4) % 4;
        switch (FillMethod)
        {
            case FillMethod.Radial90:
                {
                    Vector2 corner = origin switch
                    {
                        0 => r.Min,
                        1 => new(r.X, r.YMax),
                        2 => r.Max,
                        _ => new(r.XMax, r.Y),
                    };
                    // The direction from the corner into the rectangle. Half the range is added to
                    // reach the clockwise start: for the lower left 45 + 45 = 90, straight up,
                    // sweeping down to 0.
                    float inward = origin switch { 0 => 45f, 1 => -45f, 2 => -135f, _ => 135f };
                    return (corner, inward + 45f, 90f);
                }
            case FillMethod.Radial180:
                {
                    var c = r.Center;
                    Vector2 edge = origin switch
                    {
                        0 => new(c.X, r.Y),
                        1 => new(r.X, c.Y),
                        2 => new(c.X, r.YMax),
                        _ => new(r.XMax, c.Y),
                    };
                    float inward = origin switch { 0 => 90f, 1 => 0f, 2 => -90f, _ => 180f };
                    return (edge, inward + 90f, 180f);
                }
            default:
                {
                    float from = origin switch { 0 => -90f, 1 => 180f, 2 => 90f, _ => 0f };
                    return (r.Center, from, 360f);
                }
        }
    }

    /// <summary>The fan from the centre along the rectangle's edge, from one angle through a signed sweep.</summary>
    private static int RadialFan(Rect r, Vector2 centre, float startDeg, float sweepDeg, Span<Vector2> points)
    {
        var n = 0;
        points[n++] = centre;
        points[n++] = Edge(r, centre, startDeg);
        Span<float> cornerAt = stackalloc float[4];
        Span<Vector2> corners = [r.Min, new(r.X, r.YMax), r.Max, new(r.XMax, r.Y)];
        var sign = MathF.Sign(sweepDeg);
        var span = MathF.Abs(sweepDeg);
        var count = 0;
        Span<Vector2> within = stackalloc Vector2[4];
        foreach (var q in corners)
        {
            var d = q - centre;
            // In a quarter fill the centre is itself a corner, and has no angle from there.
            if (d.LengthSquared() < 1e-8f) continue;
            var a = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            // How far along the sweep the corner lies, from 0 to 360 in either direction.
            // Clockwise from 90, a corner at 45 gives 45, so a sweep of 90 passes it. Corners at
            // either end are dropped, since the edge points already stand there.
            var rel = ((a - startDeg) * sign % 360f + 360f) % 360f;
            if (rel <= 1e-3f || rel >= span - 1e-3f) continue;
            // Insertion sort by that distance, because the fan must follow the outline in order.
            var at = count;
            while (at > 0 && cornerAt[at - 1] > rel)
            {
                cornerAt[at] = cornerAt[at - 1];
                within[at] = within[at - 1];
                at--;
            }
            cornerAt[at] = rel;
            within[at] = q;
            count++;
        }
        for (var i = 0; i < count; i++) points[n++] = within[i];
        points[n++] = Edge(r, centre, startDeg + sweepDeg);
        return n;
    }

    /// <summary>
    /// Finds where a ray from c leaves the rectangle, by taking the nearer of the sides it meets in
    /// x and in y.
    /// </summary>
    private static Vector2 Edge(Rect r, Vector2 c, float deg)
    {
        var rad = deg * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        var t = float.MaxValue;
        // Near-zero parts are ignored, as rounding leaves the sine of 180 degrees slightly off
        // zero. With the centre on the bottom edge that would give t = 0 and collapse the point
        // onto the centre.
        if (d.X > 1e-6f) t = MathF.Min(t, (r.XMax - c.X) / d.X);
        else if (d.X < -1e-6f) t = MathF.Min(t, (r.X - c.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (r.YMax - c.Y) / d.Y);
        else if (d.Y < -1e-6f) t = MathF.Min(t, (r.Y - c.Y) / d.Y);
        return c + d * t;
    }
}
