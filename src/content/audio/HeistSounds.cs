using Headhunt.Engine.Audio;

namespace Headhunt.Content.Audio;

/// <summary>
/// The sounds of stealing: a worker snatched up onto a head, a haul brought home, the alarm of a rival at the
/// player's seats, and the sad fall when a rival gets away with one.
/// </summary>
public static class HeistSounds
{
    /// <summary>A quick upward whoop that ends in a pluck: up he goes.</summary>
    public static SoundBuffer Grab() =>
        new SoundBuffer(0.35f)
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = 260f, EndFrequency = 880f, Duration = 0.12f, Volume = 0.4f, Envelope = new Envelope(0.01f, 0.08f, 0.6f, 0.05f) })
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.08f, Volume = 0.1f, Envelope = new Envelope(0.02f, 0.05f, 0.3f, 0.05f), Seed = 17 })
            .Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("A5"), Duration = 0.04f, Volume = 0.35f, Envelope = new Envelope(0.002f, 0.08f, 0.2f, 0.1f) }, 0.13f)
            .LowPass(5000f)
            .Normalize(0.45f);

    /// <summary>A bright run up the chord and a ringing top note: the haul is home.</summary>
    public static SoundBuffer Home()
    {
        var b = new SoundBuffer(1.1f);
        string[] run = ["C5", "E5", "G5", "C6"];
        for (var i = 0; i < run.Length; i++)
        {
            var f = Notes.Frequency(run[i]);
            var last = i == run.Length - 1;
            b.Add(new Tone { Wave = Waveform.Triangle, Frequency = f, Duration = last ? 0.3f : 0.06f, Volume = 0.32f, VibratoDepth = last ? 0.1f : 0f, VibratoRate = 6f, Envelope = new Envelope(0.004f, 0.1f, 0.45f, last ? 0.45f : 0.1f) }, i * 0.08f);
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = f * 2f, Duration = 0.04f, Volume = 0.1f, Envelope = new Envelope(0.003f, 0.08f, 0f, 0.1f) }, i * 0.08f);
        }
        // A sprinkle of glitter over the top note.
        for (var i = 0; i < 4; i++)
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("G7") + i * 310f, Duration = 0.01f, Volume = 0.07f, Envelope = new Envelope(0.001f, 0.03f, 0f, 0.05f) }, 0.3f + i * 0.06f);
        return b.LowPass(9000f).Normalize(0.5f);
    }

    /// <summary>Two rounds of a high and a low note with a wobble: someone is at your seats.</summary>
    public static SoundBuffer Alarm()
    {
        var b = new SoundBuffer(0.8f);
        for (var i = 0; i < 4; i++)
        {
            var f = i % 2 == 0 ? 988f : 740f;
            b.Add(new Tone { Wave = Waveform.Triangle, Frequency = f, Duration = 0.12f, Volume = 0.36f, VibratoDepth = 0.3f, VibratoRate = 18f, Envelope = new Envelope(0.01f, 0.04f, 0.8f, 0.04f) }, i * 0.16f);
            b.Add(new Tone { Wave = Waveform.Square, Frequency = f * 0.5f, Duration = 0.12f, Volume = 0.06f, Duty = 0.4f, Envelope = new Envelope(0.01f, 0.04f, 0.8f, 0.04f) }, i * 0.16f);
        }
        return b.LowPass(3500f).Normalize(0.45f);
    }

    /// <summary>Womp, womp: a worker of his is gone for good.</summary>
    public static SoundBuffer Lost()
    {
        var b = new SoundBuffer(1.1f);
        foreach (var (from, to, at, held) in new[] { (330f, 311f, 0f, 0.2f), (294f, 247f, 0.3f, 0.45f) })
        {
            b.Add(new Tone { Wave = Waveform.Saw, Frequency = from, EndFrequency = to, Duration = held, Volume = 0.22f, VibratoDepth = at > 0f ? 0.4f : 0f, VibratoRate = 6f, Envelope = new Envelope(0.02f, 0.1f, 0.7f, 0.12f) }, at);
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = from * 0.5f, EndFrequency = to * 0.5f, Duration = held, Volume = 0.3f, Envelope = new Envelope(0.02f, 0.1f, 0.7f, 0.12f) }, at);
        }
        return b.LowPass(1400f).HighPass(60f).Normalize(0.45f);
    }
}
