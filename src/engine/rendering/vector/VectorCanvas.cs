using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// A small painter for pictures made in code: fills and strokes of paths, anti-aliased, composited in
/// premultiplied floats and handed out as a texture with straight alpha. Coordinates are pixels from the lower
/// left, through <see cref="Transform"/>; <see cref="Save"/> and <see cref="Restore"/> bracket changes to it
/// and to the clip.
/// </summary>
public sealed class VectorCanvas
{
    // Curves are cut finer than a thirtieth of a pixel, which keeps even a small disc's area within 1%.
    private const float Tolerance = 0.03f;

    private readonly float[] pixels;
    private readonly float[] mask;
    private readonly Stack<(Matrix3x2 Transform, float[]? Clip)> saved = new();
    private float[]? clip;

    public VectorCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A canvas needs a size.");
        Width = width;
        Height = height;
        pixels = new float[width * height * 4];
        mask = new float[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Maps the units shapes are given in to pixels.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public void Save() => saved.Push((Transform, clip));

    public void Restore() => (Transform, clip) = saved.Pop();

    public void Translate(float x, float y) => Transform = Matrix3x2.CreateTranslation(x, y) * Transform;

    public void Translate(Vector2 by) => Translate(by.X, by.Y);

    /// <summary>Turns counter-clockwise by the angle in degrees, about a point given in current units.</summary>
    public void Rotate(float degrees, Vector2 around = default) =>
        Transform = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, around) * Transform;

    public void Scale(float x, float y, Vector2 around = default) => Transform = Matrix3x2.CreateScale(x, y, around) * Transform;

    public void Scale(float factor, Vector2 around = default) => Scale(factor, factor, around);

    /// <summary>Limits what is drawn from now on to the inside of the path, within any clip already set.</summary>
    public void Clip(VectorPath path)
    {
        var next = new float[Width * Height];
        if (Scanline.Cover(path.Flatten(Transform, Tolerance), Width, Height, mask, out var box))
        {
            for (var y = box.YFrom; y < box.YTo; y++)
            {
                for (var i = y * Width + box.XFrom; i < y * Width + box.XTo; i++) next[i] = mask[i] * (clip?[i] ?? 1f);
            }
        }
        clip = next;
    }

    public void Fill(VectorPath path, Paint paint) => Composite(path.Flatten(Transform, Tolerance), paint);

    /// <summary>A line along the path with round caps and joins; the width scales with the transform.</summary>
    public void Stroke(VectorPath path, float width, Paint paint)
    {
        var scale = MathF.Sqrt(MathF.Abs(Transform.GetDeterminant()));
        var polygons = Stroker.Widen(path.Flatten(Transform, Tolerance), width * scale / 2f, Tolerance);
        Composite(polygons.ConvertAll(p => new FlatFigure(p, true)), paint);
    }

    /// <summary>Covers every pixel with the colour, under no clip.</summary>
    public void Clear(Color color)
    {
        for (var i = 0; i < Width * Height; i++) Put(i, color, 1f, replace: true);
    }

    /// <summary>
    /// Lays a blurred, offset copy of everything drawn so far underneath it, in one colour: the shadow a sticker
    /// casts. The offset is in pixels, the blur is the Gaussian's standard deviation in pixels.
    /// </summary>
    public void DropShadow(Vector2 offset, float blur, Color color)
    {
        var dx = (int)MathF.Round(offset.X);
        var dy = (int)MathF.Round(offset.Y);
        var shade = new float[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            var sy = y - dy;
            if (sy < 0 || sy >= Height) continue;
            for (var x = 0; x < Width; x++)
            {
                var sx = x - dx;
                if (sx >= 0 && sx < Width) shade[y * Width + x] = pixels[(sy * Width + sx) * 4 + 3];
            }
        }
        if (blur > 0f) Blur(shade, blur);
        for (var i = 0; i < shade.Length; i++)
        {
            var a = shade[i] * color.a;
            var under = 1f - pixels[i * 4 + 3];
            pixels[i * 4] += color.r * a * under;
            pixels[i * 4 + 1] += color.g * a * under;
            pixels[i * 4 + 2] += color.b * a * under;
            pixels[i * 4 + 3] += a * under;
        }
    }

    /// <summary>The colour at a pixel, straight alpha.</summary>
    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        var a = pixels[i + 3];
        return a <= 0f ? Color.Clear : new Color(pixels[i] / a, pixels[i + 1] / a, pixels[i + 2] / a, a);
    }

    public Texture2D ToTexture(string name = "vector", bool linearFilter = true) =>
        new(Width, Height, ToBytes(), linearFilter) { Name = name };

    /// <summary>The picture as a texture's RGBA8 bytes, its alpha not multiplied in.</summary>
    public byte[] ToBytes()
    {
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < Width * Height; i++)
        {
            var (r, g, b, a) = GetPixel(i % Width, i / Width).ToBytes();
            bytes[i * 4] = r;
            bytes[i * 4 + 1] = g;
            bytes[i * 4 + 2] = b;
            bytes[i * 4 + 3] = a;
        }
        return bytes;
    }

    public Sprite ToSprite(string name = "vector") => Sprite.Whole(ToTexture(name));

    private void Composite(List<FlatFigure> figures, Paint paint)
    {
        if (!Scanline.Cover(figures, Width, Height, mask, out var box)) return;
        var gradient = paint.IsGradient;
        var start = Vector2.Transform(paint.Start, Transform);
        var axis = Vector2.Transform(paint.End, Transform) - start;
        axis /= axis.LengthSquared();
        for (var y = box.YFrom; y < box.YTo; y++)
        {
            for (var x = box.XFrom; x < box.XTo; x++)
            {
                var i = y * Width + x;
                var coverage = mask[i] * (clip?[i] ?? 1f);
                if (coverage <= 0f) continue;
                var color = gradient
                    ? Color.Lerp(paint.From, paint.To, Vector2.Dot(new Vector2(x + 0.5f, y + 0.5f) - start, axis))
                    : paint.From;
                Put(i, color, coverage, replace: false);
            }
        }
    }

    private void Put(int i, Color color, float coverage, bool replace)
    {
        var a = color.a * coverage;
        var keep = replace ? 0f : 1f - a;
        var p = i * 4;
        pixels[p] = color.r * a + pixels[p] * keep;
        pixels[p + 1] = color.g * a + pixels[p + 1] * keep;
        pixels[p + 2] = color.b * a + pixels[p + 2] * keep;
        pixels[p + 3] = a + pixels[p + 3] * keep;
    }

    private void Blur(float[] values, float sigma)
    {
        var radius = (int)MathF.Ceiling(sigma * 3f);
        var kernel = new float[radius * 2 + 1];
        var sum = 0f;
        for (var k = -radius; k <= radius; k++) sum += kernel[k + radius] = MathF.Exp(-k * k / (2f * sigma * sigma));
        for (var k = 0; k < kernel.Length; k++) kernel[k] /= sum;
        var temp = new float[values.Length];
        Pass(values, temp, 1, Width, Height);
        Pass(temp, values, Width, Height, Width);

        // Along lines of the given stride; beyond the edge counts as empty.
        void Pass(float[] source, float[] target, int stride, int length, int lines)
        {
            var across = stride == 1 ? Width : 1;
            for (var line = 0; line < lines; line++)
            {
                var origin = line * across;
                for (var at = 0; at < length; at++)
                {
                    var total = 0f;
                    for (var k = Math.Max(-radius, -at); k <= Math.Min(radius, length - 1 - at); k++)
                        total += source[origin + (at + k) * stride] * kernel[k + radius];
                    target[origin + at * stride] = total;
                }
            }
        }
    }
}
