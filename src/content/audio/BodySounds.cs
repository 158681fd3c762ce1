using Headhunt.Engine.Audio;

namespace Headhunt.Content.Audio;

/// <summary>
/// What a character's body sounds like: soft steps on paving, a springy hop, a thud on landing and a heavier
/// one from high up, a comic bonk for a knock-out, and short cheerful calls for its voice.
/// </summary>
public static class BodySounds
{
    /// <summary>Four steps that differ a little in pitch and grit, so that a walk never sounds like a loop.</summary>
    public static IEnumerable<SoundBuffer> Footsteps()
    {
        (float Pitch, int Seed)[] steps = [(1f, 3), (0.92f, 7), (1.08f, 11), (0.97f, 19)];
        for (var i = 0; i < steps.Length; i++)
        {
            var (pitch, seed) = steps[i];
            yield return new SoundBuffer(0.14f)
                // The heel: a low, quick knock.
                .Add(new Tone { Wave = Waveform.Sine, Frequency = 150f * pitch, EndFrequency = 80f * pitch, Duration = 0.03f, Volume = 0.55f, Envelope = new Envelope(0.002f, 0.04f, 0f, 0.04f) })
                // The sole: a brush of grit on the stone, just after.
                .Add(new Tone { Wave = Waveform.Noise, Duration = 0.025f, Volume = 0.35f, Envelope = new Envelope(0.003f, 0.03f, 0f, 0.05f), Seed = seed }, 0.008f)
                .LowPass(2600f * pitch)
                .HighPass(60f)
                .Normalize(0.32f);
        }
    }

    /// <summary>A hop: a quick rising whistle over a puff of air.</summary>
    public static SoundBuffer Jump() =>
        new SoundBuffer(0.26f)
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = 320f, EndFrequency = 760f, Duration = 0.12f, Volume = 0.4f, Envelope = new Envelope(0.005f, 0.1f, 0.4f, 0.08f) })
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 640f, EndFrequency = 1500f, Duration = 0.1f, Volume = 0.15f, Envelope = new Envelope(0.005f, 0.08f, 0.2f, 0.06f) }, 0.01f)
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.08f, Volume = 0.12f, Envelope = new Envelope(0.01f, 0.06f, 0.2f, 0.06f), Seed = 5 })
            .LowPass(5000f)
            .Normalize(0.45f);

    /// <summary>Feet meeting the ground: a soft, low thud with a little scuff.</summary>
    public static SoundBuffer Land() =>
        new SoundBuffer(0.2f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 120f, EndFrequency = 55f, Duration = 0.05f, Volume = 0.6f, Envelope = new Envelope(0.002f, 0.08f, 0f, 0.06f) })
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.04f, Volume = 0.25f, Envelope = new Envelope(0.002f, 0.05f, 0f, 0.05f), Seed = 23 })
            .LowPass(1800f)
            .Normalize(0.45f);

    /// <summary>A drop from high up: a deeper thump, a rattle of grit, and a knock that rings a moment.</summary>
    public static SoundBuffer HardLand() =>
        new SoundBuffer(0.36f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 95f, EndFrequency = 38f, Duration = 0.12f, Volume = 0.8f, Envelope = new Envelope(0.002f, 0.16f, 0.1f, 0.12f) })
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.09f, Volume = 0.35f, Envelope = new Envelope(0.002f, 0.08f, 0.1f, 0.1f), Seed = 31 })
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = 210f, EndFrequency = 160f, Duration = 0.04f, Volume = 0.2f, Envelope = new Envelope(0.002f, 0.1f, 0f, 0.12f) }, 0.01f)
            .LowPass(1500f)
            .Normalize(0.6f);

    /// <summary>A spin: a swish of air that rises and falls as the arm sweeps round.</summary>
    public static SoundBuffer Spin()
    {
        var b = new SoundBuffer(0.42f);
        // Noise through a gentle low pass sounds like air; two passes of it, the second softer, make the sweep.
        b.Add(new Tone { Wave = Waveform.Noise, Duration = 0.16f, Volume = 0.5f, Envelope = new Envelope(0.06f, 0.1f, 0.5f, 0.12f), Seed = 71 });
        b.Add(new Tone { Wave = Waveform.Triangle, Frequency = 260f, EndFrequency = 520f, Duration = 0.12f, Volume = 0.12f, Envelope = new Envelope(0.05f, 0.08f, 0.4f, 0.1f) });
        b.Add(new Tone { Wave = Waveform.Triangle, Frequency = 480f, EndFrequency = 240f, Duration = 0.1f, Volume = 0.08f, Envelope = new Envelope(0.03f, 0.08f, 0.3f, 0.08f) }, 0.14f);
        return b.LowPass(1600f).HighPass(180f).Normalize(0.42f);
    }

    /// <summary>A short effort grunt for pulling up onto a ledge.</summary>
    public static SoundBuffer Climb()
    {
        var b = new SoundBuffer(0.3f);
        foreach (var (harmonic, level) in new[] { (1f, 0.5f), (2f, 0.2f), (3f, 0.08f) })
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = 300f * harmonic, EndFrequency = 240f * harmonic, Duration = 0.12f, Volume = level, Envelope = new Envelope(0.02f, 0.05f, 0.7f, 0.08f) });
        b.Add(new Tone { Wave = Waveform.Noise, Duration = 0.06f, Volume = 0.08f, Envelope = new Envelope(0.01f, 0.04f, 0.2f, 0.05f), Seed = 83 });
        return b.LowPass(2500f).Normalize(0.4f);
    }

    /// <summary>Knocked out: a bonk, then a wobbling fall in pitch.</summary>
    public static SoundBuffer Die() =>
        new SoundBuffer(0.85f)
            .Add(new Tone { Wave = Waveform.Square, Frequency = 520f, EndFrequency = 300f, Duration = 0.05f, Volume = 0.22f, Duty = 0.3f, Envelope = new Envelope(0.002f, 0.06f, 0f, 0.05f) })
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = 700f, EndFrequency = 140f, Duration = 0.55f, Volume = 0.35f, VibratoDepth = 0.8f, VibratoRate = 9f, Envelope = new Envelope(0.01f, 0.3f, 0.6f, 0.2f) }, 0.06f)
            .LowPass(4500f)
            .Normalize(0.55f);

    /// <summary>Short sung calls, "hup!", "hey!", "woo!", each two quick vowels of a small voice.</summary>
    public static IEnumerable<SoundBuffer> Voices()
    {
        (float From, float To, float Then, float Length)[] calls =
        [
            (420f, 560f, 520f, 0.18f), (520f, 700f, 640f, 0.22f), (380f, 620f, 700f, 0.3f), (600f, 480f, 540f, 0.2f), (460f, 520f, 780f, 0.26f),
        ];
        for (var i = 0; i < calls.Length; i++)
        {
            var (from, to, then, length) = calls[i];
            var voice = new SoundBuffer(length + 0.25f);
            foreach (var (harmonic, level) in new[] { (1f, 0.45f), (2f, 0.22f), (3f, 0.1f) })
            {
                voice.Add(new Tone { Wave = Waveform.Sine, Frequency = from * harmonic, EndFrequency = to * harmonic, Duration = length * 0.55f, Volume = level, VibratoDepth = 0.3f, VibratoRate = 7f, Envelope = new Envelope(0.015f, 0.05f, 0.8f, 0.05f) });
                voice.Add(new Tone { Wave = Waveform.Sine, Frequency = to * harmonic, EndFrequency = then * harmonic, Duration = length * 0.45f, Volume = level * 0.9f, VibratoDepth = 0.3f, VibratoRate = 7f, Envelope = new Envelope(0.02f, 0.05f, 0.7f, 0.12f) }, length * 0.5f);
            }
            yield return voice.LowPass(3500f).Normalize(0.45f);
        }
    }
}
