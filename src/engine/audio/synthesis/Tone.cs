namespace Headhunt.Engine.Audio;

/// <summary>
/// One synthesised note: a waveform at a pitch that can sweep to another over the note, shaped by an
/// envelope. It sounds for <see cref="Duration"/> plus the envelope's release.
/// </summary>
public sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Hertz at the start.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Hertz at the end of <see cref="Duration"/>, reached by an even slide in pitch; none holds the pitch.</summary>
    public float? EndFrequency { get; init; }

    /// <summary>Seconds the note is held, before its release.</summary>
    public float Duration { get; init; } = 0.2f;
    public Envelope Envelope { get; init; } = Envelope.Pluck;

    /// <summary>Peak amplitude, 0..1.</summary>
    public float Volume { get; init; } = 0.5f;

    /// <summary>Share of a square wave's cycle that is high.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Depth in semitones and speed in hertz of a wobble of the pitch.</summary>
    public float VibratoDepth { get; init; }
    public float VibratoRate { get; init; } = 5f;

    public int Seed { get; init; } = 1;

    /// <summary>Seconds it sounds, release included.</summary>
    public float Length => Duration + MathF.Max(Envelope.Release, 0.002f);

    public float FrequencyAt(float time)
    {
        var f = Frequency;
        if (EndFrequency is { } end && Duration > 0f)
            f *= MathF.Pow(end / Frequency, Math.Clamp(time / Duration, 0f, 1f));
        if (VibratoDepth != 0f)
            f *= MathF.Pow(2f, VibratoDepth * MathF.Sin(2f * MathF.PI * VibratoRate * time) / 12f);
        return f;
    }
}
