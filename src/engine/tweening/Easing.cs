namespace Headhunt.Engine.Tweening;

/// <summary>The ease curves, for tweens and for anything else that wants the same feel.</summary>
public static class Easing
{
    // The overshoot of the back eases: about a tenth beyond the end.
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The eased progress at <paramref name="t"/> in 0..1. It is exactly 0 at the start and 1 at the end;
    /// back and elastic leave 0..1 in between.
    /// </summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        if (ease == Ease.Linear) return t;
        // Each family comes in, out and in-out, in that order; out and in-out are mirrors of in.
        var family = (int)ease - 1;
        var variant = family % 3;
        family -= variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    private static float In(int family, float t) => (Ease)(family + 1) switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => (Overshoot + 1f) * t * t * t - Overshoot * t * t,
        Ease.InElastic => t <= 0f ? 0f : t >= 1f ? 1f
            : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * (2f * MathF.PI / 3f)),
        Ease.InBounce => 1f - OutBounce(1f - t),
        _ => t,
    };

    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
