namespace Headhunt.Engine.Audio;

/// <summary>
/// How loud a tone is over its life, in seconds and a sustain level of 0..1: it rises over the attack, falls
/// to the sustain level over the decay, holds while the note is held, and fades to nothing over the release.
/// Every stage starts where the one before it stopped, so no envelope clicks.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A short blip: fast in, quick to fade.</summary>
    public static Envelope Pluck => new(0.005f, 0.12f, 0.25f, 0.15f);

    /// <summary>A soft swell for pads and music.</summary>
    public static Envelope Pad => new(0.3f, 0.4f, 0.7f, 0.8f);

    /// <summary>Level at <paramref name="time"/> seconds of a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float time, float held)
    {
        if (time < 0f) return 0f;
        if (time < held) return Holding(time);
        var release = MathF.Max(Release, 0.002f);
        var from = Holding(held);
        var u = (time - held) / release;
        return u >= 1f ? 0f : from * (1f - u);
    }

    private float Holding(float time)
    {
        var attack = MathF.Max(Attack, 0.002f);
        if (time < attack) return time / attack;
        var t = time - attack;
        return t < Decay ? 1f + (Sustain - 1f) * (t / Decay) : Sustain;
    }
}
