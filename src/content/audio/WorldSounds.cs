/*
 * Builds short sound effects from synthesised tones. Each method starts a new SoundBuffer, layers
 * Tone objects into it, then low-passes the mix and normalises it as the last step. A number
 * passed after a tone is its start offset, which is how one layer is made to follow another. The
 * methods take no input and share no state, so they can be called in any order.
 */
using Headhunt.Engine.Audio;

namespace Headhunt.Content.Audio;

/// <summary>The sounds of the world's things: a spring pad, something breaking, a pickup, a door, a hit, a press.</summary>
public static class WorldSounds
{
    /// <summary>A boing: a pitch that leaps and wobbles down.</summary>
    public static SoundBuffer Spring() =>
        new SoundBuffer(0.55f)
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = 180f, EndFrequency = 520f, Duration = 0.08f, Volume = 0.5f, Envelope = new Envelope(0.003f, 0.05f, 0.8f, 0.05f) })
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = 520f, EndFrequency = 300f, Duration = 0.32f, Volume = 0.4f, VibratoDepth = 1.2f, VibratoRate = 14f, Envelope = new Envelope(0.005f, 0.2f, 0.5f, 0.12f) }, 0.08f)
            .LowPass(5000f)
            .Normalize(0.55f);

    /// <summary>A crack and a shower of small bits.</summary>
    public static SoundBuffer Break()
    {
        // The crack itself: a noise burst for the snap and a sine dropping from 160 to 60 for the
        // weight, both without an offset so that they strike together. The buffer is kept in a
        // variable because the loop below goes on adding to it.
        var b = new SoundBuffer(0.6f)
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.04f, Volume = 0.7f, Envelope = new Envelope(0.001f, 0.05f, 0.1f, 0.08f), Seed = 41 })
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 160f, EndFrequency = 60f, Duration = 0.06f, Volume = 0.5f, Envelope = new Envelope(0.002f, 0.08f, 0f, 0.05f) });
        // Seven bits, 0.055 apart, from 0.07 to 0.4, which leaves the last one room to ring inside
        // the 0.6 buffer. The product is taken before the remainder, so the starting pitch climbs
        // and wraps: 1800, 2170, 2540, 2910, then 1480 % 1300 = 180 gives 1980, then 2350 and
        // 2720. The uneven order makes them scatter instead of running up a scale, and each slides
        // towards 1400.
        for (var i = 0; i < 7; i++)
            b.Add(new Tone { Wave = Waveform.Triangle, Frequency = 1800f + i * 370f % 1300f, EndFrequency = 1400f, Duration = 0.012f, Volume = 0.18f, Envelope = new Envelope(0.001f, 0.03f, 0f, 0.04f) }, 0.07f + i * 0.055f);
        // Normalising comes after the filter, since the filter changes the level that is being
        // set.
        return b.LowPass(7000f).Normalize(0.6f);
    }

    /// <summary>A bright two-note ding.</summary>
    public static SoundBuffer Collect() =>
        new SoundBuffer(0.45f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("E6"), Duration = 0.06f, Volume = 0.4f, Envelope = new Envelope(0.003f, 0.1f, 0.3f, 0.1f) })
            .Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("B6"), Duration = 0.16f, Volume = 0.4f, Envelope = new Envelope(0.003f, 0.2f, 0.3f, 0.2f) }, 0.07f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("B7"), Duration = 0.05f, Volume = 0.08f, Envelope = new Envelope(0.003f, 0.1f, 0f, 0.1f) }, 0.07f)
            .LowPass(9000f)
            .Normalize(0.5f);

    /// <summary>A door swinging open: a short creak and a whoosh of air.</summary>
    public static SoundBuffer DoorOpen() =>
        new SoundBuffer(0.6f)
            .Add(new Tone { Wave = Waveform.Saw, Frequency = 190f, EndFrequency = 260f, Duration = 0.22f, Volume = 0.16f, VibratoDepth = 0.7f, VibratoRate = 23f, Envelope = new Envelope(0.02f, 0.1f, 0.6f, 0.1f) })
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.3f, Volume = 0.22f, Envelope = new Envelope(0.08f, 0.15f, 0.4f, 0.15f), Seed = 53 }, 0.12f)
            .LowPass(2200f)
            .Normalize(0.45f);

    /// <summary>A cartoon hit: a hollow knock that drops in pitch.</summary>
    public static SoundBuffer Bonk() =>
        new SoundBuffer(0.3f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 420f, EndFrequency = 180f, Duration = 0.08f, Volume = 0.6f, Envelope = new Envelope(0.001f, 0.1f, 0.1f, 0.08f) })
            .Add(new Tone { Wave = Waveform.Square, Frequency = 260f, EndFrequency = 130f, Duration = 0.04f, Volume = 0.12f, Duty = 0.25f, Envelope = new Envelope(0.001f, 0.05f, 0f, 0.05f) })
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.015f, Volume = 0.25f, Envelope = new Envelope(0.001f, 0.02f, 0f, 0.02f), Seed = 61 })
            .LowPass(3500f)
            .Normalize(0.6f);
}
