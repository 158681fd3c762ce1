/*
 * Sorts the colour keys by time once, at construction, so that evaluating only has to walk them in
 * order and blend the pair around the asked time.
 */
namespace Headhunt.Engine;

/// <summary>A colour that changes along 0..1, through keys at set times; constant beyond the end keys.</summary>
public sealed class ColorGradient
{
    private readonly (float Time, Color Color)[] keys;

    public ColorGradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A gradient needs a key.");
        // The sort is stable, so two keys at one time keep their given order and make a hard step.
        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    public static ColorGradient Between(Color from, Color to) => new((0f, from), (1f, to));

    public Color Evaluate(float t)
    {
        if (t <= keys[0].Time) return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].Time) continue;
            var (t0, c0) = keys[i - 1];
            var (t1, c1) = keys[i];
            return Color.LerpUnclamped(c0, c1, t1 > t0 ? (t - t0) / (t1 - t0) : 1f);
        }
        return keys[^1].Color;
    }
}
