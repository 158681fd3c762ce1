namespace Headhunt.Engine.Audio;

/// <summary>
/// A mono sound being made: tones are added at their times, then filtered and levelled, then turned into a
/// clip. A looping buffer wraps whatever runs past its end round to its start, and its filters run on from
/// the end into the start, so that the loop has no seam.
/// <code>
/// var coin = new SoundBuffer(0.4f)
///     .Add(new Tone { Wave = Waveform.Square, Frequency = 988f, Duration = 0.06f, Volume = 0.3f })
///     .Add(new Tone { Wave = Waveform.Square, Frequency = 1319f, Duration = 0.2f, Volume = 0.3f }, at: 0.06f)
///     .LowPass(6000f)
///     .ToClip("Coin");
/// </code>
/// </summary>
public sealed class SoundBuffer
{
    public SoundBuffer(float seconds, int sampleRate = 44100, bool loop = false)
    {
        if (!(seconds > 0f)) throw new ArgumentOutOfRangeException(nameof(seconds));
        SampleRate = sampleRate;
        Loop = loop;
        Samples = new float[Math.Max(1, (int)MathF.Round(seconds * sampleRate))];
    }

    public int SampleRate { get; }
    public bool Loop { get; }
    public float[] Samples { get; }
    public float Length => (float)Samples.Length / SampleRate;

    /// <summary>Adds a tone starting <paramref name="at"/> seconds in; past the end it is cut, or wraps when looping.</summary>
    public SoundBuffer Add(Tone tone, float at = 0f)
    {
        var start = (int)MathF.Round(at * SampleRate);
        var count = (int)MathF.Ceiling(tone.Length * SampleRate);
        var phase = 0.0;
        var noise = (uint)tone.Seed * 2654435761u | 1u;
        var dt = 1f / SampleRate;
        for (var i = 0; i < count; i++)
        {
            var index = start + i;
            if (index >= Samples.Length)
            {
                if (!Loop) break;
                index %= Samples.Length;
            }
            var t = i * dt;
            var p = (float)(phase - Math.Floor(phase));
            float v;
            switch (tone.Wave)
            {
                case Waveform.Sine: v = MathF.Sin(2f * MathF.PI * p); break;
                case Waveform.Square: v = p < tone.Duty ? 1f : -1f; break;
                case Waveform.Saw: v = 2f * p - 1f; break;
                case Waveform.Triangle: v = 1f - 4f * MathF.Abs(p - 0.5f); break;
                default:
                    noise ^= noise << 13;
                    noise ^= noise >> 17;
                    noise ^= noise << 5;
                    v = noise / (float)uint.MaxValue * 2f - 1f;
                    break;
            }
            Samples[index] += v * tone.Volume * tone.Envelope.Level(t, tone.Duration);
            phase += tone.FrequencyAt(t) * dt;
        }
        return this;
    }

    /// <summary>Adds another buffer at a time and a gain.</summary>
    public SoundBuffer Mix(SoundBuffer other, float at = 0f, float gain = 1f)
    {
        var start = (int)MathF.Round(at * SampleRate);
        for (var i = 0; i < other.Samples.Length; i++)
        {
            var index = start + i;
            if (index >= Samples.Length)
            {
                if (!Loop) break;
                index %= Samples.Length;
            }
            Samples[index] += other.Samples[i] * gain;
        }
        return this;
    }

    /// <summary>Softens everything above the cutoff (one pole, 6 dB an octave).</summary>
    public SoundBuffer LowPass(float cutoff)
    {
        var a = Coefficient(cutoff);
        var y = Loop ? Prime(a) : 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            y += a * (Samples[i] - y);
            Samples[i] = y;
        }
        return this;
    }

    /// <summary>Thins out everything below the cutoff: what the low pass leaves out.</summary>
    public SoundBuffer HighPass(float cutoff)
    {
        var a = Coefficient(cutoff);
        var y = Loop ? Prime(a) : 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            y += a * (Samples[i] - y);
            Samples[i] -= y;
        }
        return this;
    }

    public SoundBuffer Gain(float gain)
    {
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= gain;
        return this;
    }

    /// <summary>Scales the sound so that its loudest sample reaches <paramref name="peak"/>.</summary>
    public SoundBuffer Normalize(float peak = 0.9f)
    {
        var max = 0f;
        foreach (var s in Samples) max = MathF.Max(max, MathF.Abs(s));
        return max > 0f ? Gain(peak / max) : this;
    }

    public AudioClip ToClip(string name) => new(name, (float[])Samples.Clone(), 1, SampleRate);

    private float Coefficient(float cutoff) => 1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoff, 1f, SampleRate * 0.45f) / SampleRate);

    // The state a filter would have at the start of a loop that has already played once.
    private float Prime(float a)
    {
        var y = 0f;
        for (var pass = 0; pass < 2; pass++)
            foreach (var s in Samples) y += a * (s - y);
        return y;
    }
}
