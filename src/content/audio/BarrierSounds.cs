using Headhunt.Engine.Audio;

namespace Headhunt.Content.Audio;

/// <summary>The humming field in a house's door: switched on, given more time, and switched off.</summary>
public static class BarrierSounds
{
    /// <summary>A buzzing sweep up into a bright zing: the field is up.</summary>
    public static SoundBuffer Up() =>
        new SoundBuffer(0.75f)
            .Add(new Tone { Wave = Waveform.Saw, Frequency = 110f, EndFrequency = 440f, Duration = 0.28f, Volume = 0.22f, VibratoDepth = 0.5f, VibratoRate = 30f, Envelope = new Envelope(0.04f, 0.1f, 0.8f, 0.12f) })
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 220f, EndFrequency = 880f, Duration = 0.28f, Volume = 0.3f, Envelope = new Envelope(0.04f, 0.1f, 0.8f, 0.12f) })
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 1760f, Duration = 0.05f, Volume = 0.18f, VibratoDepth = 0.2f, VibratoRate = 12f, Envelope = new Envelope(0.003f, 0.15f, 0.2f, 0.25f) }, 0.28f)
            .LowPass(3000f)
            .HighPass(70f)
            .Normalize(0.45f);

    /// <summary>The same buzz running down and out: the field is gone.</summary>
    public static SoundBuffer Down() =>
        new SoundBuffer(0.7f)
            .Add(new Tone { Wave = Waveform.Saw, Frequency = 440f, EndFrequency = 90f, Duration = 0.38f, Volume = 0.22f, VibratoDepth = 0.5f, VibratoRate = 30f, Envelope = new Envelope(0.01f, 0.1f, 0.7f, 0.15f) })
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 880f, EndFrequency = 180f, Duration = 0.38f, Volume = 0.25f, Envelope = new Envelope(0.01f, 0.1f, 0.7f, 0.15f) })
            .LowPass(2400f)
            .HighPass(60f)
            .Normalize(0.4f);

    /// <summary>A tick and a tock of a clock, then a bell: more time on the barrier.</summary>
    public static SoundBuffer TimeAdded()
    {
        var b = new SoundBuffer(0.9f);
        foreach (var (f, at) in new[] { (2000f, 0f), (1500f, 0.12f) })
        {
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = f, Duration = 0.008f, Volume = 0.35f, Envelope = new Envelope(0.001f, 0.02f, 0f, 0.03f) }, at);
            b.Add(new Tone { Wave = Waveform.Noise, Duration = 0.006f, Volume = 0.12f, Envelope = new Envelope(0.001f, 0.01f, 0f, 0.02f), Seed = 29 + (int)f }, at);
        }
        b.Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("G6"), Duration = 0.08f, Volume = 0.35f, Envelope = new Envelope(0.003f, 0.25f, 0.3f, 0.35f) }, 0.26f);
        b.Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("D7"), Duration = 0.05f, Volume = 0.14f, Envelope = new Envelope(0.003f, 0.2f, 0.2f, 0.3f) }, 0.26f);
        return b.LowPass(9000f).Normalize(0.45f);
    }
}
