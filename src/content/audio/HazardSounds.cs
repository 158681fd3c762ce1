using Headhunt.Engine;
using Headhunt.Engine.Audio;

namespace Headhunt.Content.Audio;

/// <summary>
/// The hazard yard's sounds: boards giving way, a tile fading out of the world, a pane of glass shattering, a
/// spike plate snapping shut and a gate sliding open when its plate is pressed.
/// </summary>
public static class HazardSounds
{
    public const string Folder = "audio/hazards";
    public const string CollapsePath = Folder + "/Collapse";
    public const string VanishPath = Folder + "/Vanish";
    public const string GlassPath = Folder + "/Glass";
    public const string SnapPath = Folder + "/Snap";
    public const string GatePath = Folder + "/Gate";

    public static void Register()
    {
        Register(CollapsePath, Collapse());
        Register(VanishPath, Vanish());
        Register(GlassPath, Glass());
        Register(SnapPath, Snap());
        Register(GatePath, Gate());
    }

    public static AudioClip? Load(string path) => Resources.Load<AudioClip>(path);

    /// <summary>A creak, a crack and the clatter of boards dropping away.</summary>
    public static SoundBuffer Collapse()
    {
        var b = new SoundBuffer(0.8f)
            .Add(new Tone { Wave = Waveform.Saw, Frequency = 140f, EndFrequency = 95f, Duration = 0.12f, Volume = 0.18f, VibratoDepth = 0.8f, VibratoRate = 31f, Envelope = new Envelope(0.02f, 0.06f, 0.6f, 0.05f) })
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.05f, Volume = 0.7f, Envelope = new Envelope(0.001f, 0.05f, 0.1f, 0.06f), Seed = 113 }, 0.13f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 150f, EndFrequency = 55f, Duration = 0.18f, Volume = 0.6f, Envelope = new Envelope(0.002f, 0.15f, 0.2f, 0.12f) }, 0.14f);
        // The boards knock against each other as they fall, each knock a little lower and softer.
        for (var i = 0; i < 4; i++)
            b.Add(new Tone { Wave = Waveform.Triangle, Frequency = 420f - i * 45f, EndFrequency = 260f - i * 30f, Duration = 0.03f, Volume = 0.32f - i * 0.05f, Envelope = new Envelope(0.001f, 0.04f, 0f, 0.04f) }, 0.3f + i * 0.09f);
        return b.LowPass(3500f).Normalize(0.6f);
    }

    /// <summary>A soft upward whoosh with a shimmer on top, as a tile fades into a puff.</summary>
    public static SoundBuffer Vanish() =>
        new SoundBuffer(0.55f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 320f, EndFrequency = 1250f, Duration = 0.28f, Volume = 0.4f, Envelope = new Envelope(0.02f, 0.15f, 0.5f, 0.12f) })
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = 1900f, EndFrequency = 2600f, Duration = 0.22f, Volume = 0.1f, VibratoDepth = 1.5f, VibratoRate = 19f, Envelope = new Envelope(0.03f, 0.12f, 0.4f, 0.1f) }, 0.06f)
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.3f, Volume = 0.16f, Envelope = new Envelope(0.06f, 0.15f, 0.3f, 0.1f), Seed = 127 })
            .LowPass(6000f)
            .HighPass(200f)
            .Normalize(0.5f);

    /// <summary>A sharp crack and a tinkling shower of shards.</summary>
    public static SoundBuffer Glass()
    {
        var b = new SoundBuffer(0.75f)
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.05f, Volume = 0.6f, Envelope = new Envelope(0.001f, 0.05f, 0.1f, 0.07f), Seed = 131 });
        for (var i = 0; i < 10; i++)
            b.Add(new Tone { Wave = Waveform.Sine, Frequency = 2600f + i * 530f % 2100f, Duration = 0.02f, Volume = 0.22f - i * 0.012f, Envelope = new Envelope(0.001f, 0.05f, 0f, 0.06f) }, 0.04f + i * 0.048f);
        return b.HighPass(900f).LowPass(9500f).Normalize(0.55f);
    }

    /// <summary>A steel jaw snapping shut: a click, a clack and a short ring.</summary>
    public static SoundBuffer Snap() =>
        new SoundBuffer(0.4f)
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.015f, Volume = 0.5f, Envelope = new Envelope(0.001f, 0.015f, 0f, 0.02f), Seed = 137 })
            .Add(new Tone { Wave = Waveform.Square, Frequency = 620f, EndFrequency = 480f, Duration = 0.03f, Volume = 0.3f, Duty = 0.4f, Envelope = new Envelope(0.001f, 0.03f, 0.1f, 0.03f) }, 0.05f)
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = 1320f, Duration = 0.12f, Volume = 0.14f, Envelope = new Envelope(0.002f, 0.12f, 0.1f, 0.1f) }, 0.06f)
            .LowPass(6000f)
            .Normalize(0.5f);

    /// <summary>The plate's click, then a gate rumbling aside with a rising two-note chime.</summary>
    public static SoundBuffer Gate() =>
        new SoundBuffer(0.9f)
            .Add(new Tone { Wave = Waveform.Square, Frequency = 900f, Duration = 0.02f, Volume = 0.25f, Duty = 0.5f, Envelope = new Envelope(0.001f, 0.02f, 0f, 0.02f) })
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.4f, Volume = 0.18f, Envelope = new Envelope(0.05f, 0.2f, 0.5f, 0.15f), Seed = 139 }, 0.06f)
            .Add(new Tone { Wave = Waveform.Saw, Frequency = 70f, EndFrequency = 90f, Duration = 0.4f, Volume = 0.2f, Envelope = new Envelope(0.05f, 0.2f, 0.5f, 0.15f) }, 0.06f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("G5"), Duration = 0.08f, Volume = 0.35f, Envelope = new Envelope(0.003f, 0.1f, 0.3f, 0.1f) }, 0.45f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("D6"), Duration = 0.14f, Volume = 0.35f, Envelope = new Envelope(0.003f, 0.15f, 0.3f, 0.15f) }, 0.55f)
            .LowPass(5000f)
            .Normalize(0.55f);

    // A clip is named after the last part of its path.
    private static void Register(string path, SoundBuffer sound) => Resources.Register(path, sound.ToClip(path[(path.LastIndexOf('/') + 1)..]));
}
