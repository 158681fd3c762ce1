using Headhunt.Engine;
using Headhunt.Engine.Audio;

namespace Headhunt.Content.Audio;

/// <summary>
/// The guards' sounds: an officer's whistle and the whoosh of his shove, the pop of a harmless shot, the
/// bomber's beeping call and the boom it goes off with.
/// </summary>
public static class GuardSounds
{
    public const string Folder = "audio/guards";
    public const string WhistlePath = Folder + "/Whistle";
    public const string ShovePath = Folder + "/Shove";
    public const string ShotPath = Folder + "/Shot";
    public const string BeepPath = Folder + "/Beep";
    public const string BoomPath = Folder + "/Boom";

    public static void Register()
    {
        Register(WhistlePath, Whistle());
        Register(ShovePath, Shove());
        Register(ShotPath, Shot());
        Register(BeepPath, Beep());
        Register(BoomPath, Boom());
    }

    public static AudioClip? Load(string path) => Resources.Load<AudioClip>(path);

    /// <summary>Two blasts on a pea whistle: a trilling high note, a breath, and a longer one.</summary>
    public static SoundBuffer Whistle()
    {
        var b = new SoundBuffer(0.75f);
        foreach (var (at, length) in new[] { (0f, 0.14f), (0.22f, 0.34f) })
        {
            b.Add(new Tone { Wave = Waveform.Triangle, Frequency = 2350f, Duration = length, Volume = 0.45f, VibratoDepth = 0.9f, VibratoRate = 28f, Envelope = new Envelope(0.012f, 0.05f, 0.85f, 0.06f) }, at);
            b.Add(new Tone { Wave = Waveform.Noise, Duration = length, Volume = 0.08f, Envelope = new Envelope(0.01f, 0.05f, 0.7f, 0.05f), Seed = 71 }, at);
        }
        return b.LowPass(6500f).HighPass(400f).Normalize(0.5f);
    }

    /// <summary>A quick swish of air and a soft thump as the shove lands.</summary>
    public static SoundBuffer Shove() =>
        new SoundBuffer(0.35f)
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.12f, Volume = 0.35f, Envelope = new Envelope(0.04f, 0.06f, 0.3f, 0.06f), Seed = 83 })
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 190f, EndFrequency = 90f, Duration = 0.07f, Volume = 0.6f, Envelope = new Envelope(0.002f, 0.08f, 0f, 0.06f) }, 0.11f)
            .LowPass(2400f)
            .Normalize(0.55f);

    /// <summary>A toy blaster's pew: a bright note that falls fast.</summary>
    public static SoundBuffer Shot() =>
        new SoundBuffer(0.25f)
            .Add(new Tone { Wave = Waveform.Square, Frequency = 1400f, EndFrequency = 260f, Duration = 0.14f, Volume = 0.3f, Duty = 0.3f, Envelope = new Envelope(0.002f, 0.1f, 0.3f, 0.05f) })
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.02f, Volume = 0.2f, Envelope = new Envelope(0.001f, 0.02f, 0f, 0.02f), Seed = 89 })
            .LowPass(5000f)
            .Normalize(0.45f);

    /// <summary>Three quick beeps, each a little higher, as a bomber locks on.</summary>
    public static SoundBuffer Beep()
    {
        var b = new SoundBuffer(0.5f);
        for (var i = 0; i < 3; i++)
            b.Add(new Tone { Wave = Waveform.Square, Frequency = 880f * (1f + i * 0.12f), Duration = 0.06f, Volume = 0.25f, Duty = 0.5f, Envelope = new Envelope(0.003f, 0.03f, 0.7f, 0.03f) }, i * 0.13f);
        return b.LowPass(4000f).Normalize(0.4f);
    }

    /// <summary>A cartoon boom: a thump that drops deep, a burst of noise and a rumble that dies away.</summary>
    public static SoundBuffer Boom() =>
        new SoundBuffer(1.3f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 120f, EndFrequency = 38f, Duration = 0.35f, Volume = 0.8f, Envelope = new Envelope(0.003f, 0.3f, 0.4f, 0.4f) })
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.12f, Volume = 0.7f, Envelope = new Envelope(0.002f, 0.1f, 0.3f, 0.2f), Seed = 97 })
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.5f, Volume = 0.35f, Envelope = new Envelope(0.02f, 0.3f, 0.3f, 0.4f), Seed = 101 }, 0.08f)
            .LowPass(1800f)
            .Normalize(0.7f);

    // A clip is named after the last part of its path.
    private static void Register(string path, SoundBuffer sound) => Resources.Register(path, sound.ToClip(path[(path.LastIndexOf('/') + 1)..]));
}
