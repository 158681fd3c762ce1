using Headhunt.Engine.Audio;

namespace Headhunt.Content.Screens.Skins;

/// <summary>The reveal box's two sounds: its rattle and pop as it opens, and the sparkle of the skin that comes out.</summary>
public static class RevealSounds
{
    /// <summary>Paper rattling in quick knocks, then the lid popping off with a rising whoosh.</summary>
    public static SoundBuffer BoxOpen()
    {
        var b = new SoundBuffer(1.1f);
        for (var i = 0; i < 8; i++)
            b.Add(new Tone { Wave = Waveform.Noise, Duration = 0.02f, Volume = 0.28f, Envelope = new Envelope(0.001f, 0.02f, 0f, 0.03f), Seed = 70 + i }, i * 0.05f)
             .Add(new Tone { Wave = Waveform.Sine, Frequency = 300f + i % 2 * 60f, EndFrequency = 220f, Duration = 0.025f, Volume = 0.22f, Envelope = new Envelope(0.001f, 0.03f, 0f, 0.03f) }, i * 0.05f);
        b.Add(new Tone { Wave = Waveform.Sine, Frequency = 180f, EndFrequency = 90f, Duration = 0.06f, Volume = 0.5f, Envelope = new Envelope(0.002f, 0.06f, 0.1f, 0.06f) }, 0.5f)
         .Add(new Tone { Wave = Waveform.Triangle, Frequency = 420f, EndFrequency = 1100f, Duration = 0.12f, Volume = 0.35f, Envelope = new Envelope(0.003f, 0.08f, 0.4f, 0.08f) }, 0.66f)
         .Add(new Tone { Wave = Waveform.Noise, Duration = 0.3f, Volume = 0.16f, Envelope = new Envelope(0.05f, 0.15f, 0.3f, 0.12f), Seed = 91 }, 0.66f);
        return b.LowPass(6000f).Normalize(0.55f);
    }

    /// <summary>A bright rising arpeggio with a shimmer on top.</summary>
    public static SoundBuffer SkinAppear()
    {
        var b = new SoundBuffer(1f);
        var notes = new[] { "C6", "E6", "G6", "C7" };
        for (var i = 0; i < notes.Length; i++)
            b.Add(new Tone { Wave = Waveform.Triangle, Frequency = Notes.Frequency(notes[i]), Duration = 0.1f, Volume = 0.35f, Envelope = new Envelope(0.003f, 0.12f, 0.3f, 0.2f) }, i * 0.07f);
        b.Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("G7"), Duration = 0.3f, Volume = 0.1f, VibratoDepth = 0.6f, VibratoRate = 18f, Envelope = new Envelope(0.02f, 0.2f, 0.4f, 0.3f) }, 0.28f);
        return b.LowPass(9000f).Normalize(0.5f);
    }
}
