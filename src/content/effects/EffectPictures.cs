using Headhunt.Engine;

namespace Headhunt.Content.Effects;

/// <summary>
/// The pictures particles are drawn with, white so that a particle's colour tints them: a four-pointed glint
/// in a dark rim,
/// a round cartoon puff, shaded towards its lower side and ringed darker, so that a puff reads on light
/// paving as well as on grass, and a splinter of glass.
/// </summary>
public static class EffectPictures
{
    private const int Size = 64;

    private static Texture2D? glint;
    private static Texture2D? cloud;
    private static Texture2D? shard;

    public static Texture2D Glint => glint ??= Draw("glint", GlintAt);

    public static Texture2D Cloud => cloud ??= Draw("cloud", CloudAt);

    /// <summary>A splinter of glass: a long diamond, bright along its upper edges.</summary>
    public static Texture2D Shard => shard ??= Draw("shard", ShardAt);

    private static Texture2D Draw(string name, Func<float, float, (float Value, float Alpha)> at)
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var (value, alpha) = at((x + 0.5f) / Size * 2f - 1f, (y + 0.5f) / Size * 2f - 1f);
                var i = (y * Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = (byte)(Math.Clamp(value, 0f, 1f) * 255f);
                pixels[i + 3] = (byte)(Math.Clamp(alpha, 0f, 1f) * 255f);
            }
        return new Texture2D(Size, Size, pixels) { Name = name };
    }

    // Two rays crossing, tapering to their tips, round a solid heart, inside a dark rim like the icons' outline.
    private static (float, float) GlintAt(float u, float v)
    {
        u = MathF.Abs(u);
        v = MathF.Abs(v);
        var inner = Star(u / 0.8f, v / 0.8f);
        return (0.22f + 0.78f * inner, Star(u, v));
    }

    private static float Star(float u, float v)
    {
        var heart = Math.Clamp((0.24f - MathF.Sqrt(u * u + v * v)) / 0.05f, 0f, 1f);
        return MathF.Max(MathF.Max(Ray(u, v), Ray(v, u)), heart);
    }

    // Along one axis: full at the heart, gone at the tip, and as wide as the ray still is there, with a soft side.
    private static float Ray(float along, float across)
    {
        var width = 0.34f * MathF.Pow(MathF.Max(0f, 1f - along), 1.3f);
        if (width <= 0f) return 0f;
        return Math.Clamp((width - across) / 0.05f, 0f, 1f);
    }

    // A disc lit from the upper left, darker towards the rim, with a soft edge a pixel or two wide. Rows count
    // from the bottom, so v grows upwards.
    private static (float, float) CloudAt(float u, float v)
    {
        const float radius = 0.86f;
        const float rim = 0.16f;
        var r = MathF.Sqrt(u * u + v * v);
        var edge = 2f / Size * 2f;
        var alpha = Math.Clamp((radius - r) / edge, 0f, 1f);
        var shade = Math.Clamp((u - v) * 0.35f + 0.5f, 0f, 1f);
        var body = 1f - shade * 0.22f;
        var ring = Math.Clamp((r - (radius - rim)) / rim, 0f, 1f);
        return (body - ring * ring * 0.38f, alpha);
    }

    private static (float, float) ShardAt(float u, float v)
    {
        var d = MathF.Abs(u) / 0.45f + MathF.Abs(v) / 0.95f;
        var alpha = Math.Clamp((1f - d) / 0.08f, 0f, 1f);
        var lit = v > 0f ? 1f : 0.72f;
        return (lit - MathF.Max(0f, d - 0.6f) * 0.5f, alpha);
    }
}
