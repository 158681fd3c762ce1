using Headhunt.Engine.Audio;

namespace Headhunt.Content.Boosters;

/// <summary>What a booster sounds like when it comes on and when it runs out.</summary>
public static class BoosterSounds
{
    /// <summary>Three bright notes leaping up over a rising shimmer: the power is on.</summary>
    public static SoundBuffer On()
    {
        var b = new SoundBuffer(0.8f);
        b.Add(new Tone { Wave = Waveform.Sine, Frequency = 330f, EndFrequency = 990f, Duration = 0.3f, Volume = 0.16f, VibratoDepth = 0.3f, VibratoRate = 18f, Envelope = new Envelope(0.02f, 0.1f, 0.6f, 0.15f) });
        foreach (var (note, at) in new[] { ("C6", 0f), ("E6", 0.08f), ("G6", 0.16f), ("C7", 0.24f) })
        {
            b.Add(new Tone { Wave = Waveform.Triangle, Frequency = Notes.Frequency(note), Duration = 0.07f, Volume = 0.32f, Envelope = new Envelope(0.004f, 0.12f, 0.35f, 0.22f) }, at);
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency(note) * 2f, Duration = 0.05f, Volume = 0.08f, Envelope = new Envelope(0.004f, 0.1f, 0.2f, 0.2f) }, at);
        }
        return b.LowPass(8000f).HighPass(90f).Normalize(0.42f);
    }

    /// <summary>Two soft notes falling away: the power is spent.</summary>
    public static SoundBuffer Off()
    {
        var b = new SoundBuffer(0.6f);
        foreach (var (note, at) in new[] { ("G5", 0f), ("C5", 0.11f) })
            b.Add(new Tone { Wave = Waveform.Triangle, Frequency = Notes.Frequency(note), EndFrequency = Notes.Frequency(note) * 0.94f, Duration = 0.09f, Volume = 0.3f, Envelope = new Envelope(0.006f, 0.12f, 0.3f, 0.25f) }, at);
        return b.LowPass(4000f).HighPass(80f).Normalize(0.32f);
    }
}
