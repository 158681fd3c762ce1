using Headhunt.Engine;
using Headhunt.Engine.Audio;

namespace Headhunt.Content.Interactables;

/// <summary>The sounds of the yard's doors and gate that the world's shared set has no match for.</summary>
public static class YardSounds
{
    private static AudioClip? rattle;

    static YardSounds() => StaticState.Register(() => rattle = null);

    /// <summary>A locked door shaken in its frame: a dull knock, then the padlock clinking against the hasp.</summary>
    public static AudioClip Rattle => rattle ??= ComposeRattle().ToClip("Rattle");

    public static SoundBuffer ComposeRattle()
    {
        var b = new SoundBuffer(0.45f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 150f, EndFrequency = 90f, Duration = 0.05f, Volume = 0.5f, Envelope = new Envelope(0.002f, 0.06f, 0f, 0.05f) })
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.03f, Volume = 0.3f, Envelope = new Envelope(0.001f, 0.03f, 0f, 0.03f), Seed = 71 });
        // The padlock swings and knocks three times, each knock a little softer and a little higher.
        for (var i = 0; i < 3; i++)
            b.Add(new Tone
            {
                Wave = Waveform.Square,
                Frequency = 2300f + i * 260f,
                EndFrequency = 2000f + i * 260f,
                Duration = 0.015f,
                Volume = 0.16f - i * 0.04f,
                Duty = 0.3f,
                Envelope = new Envelope(0.001f, 0.025f, 0f, 0.03f),
            }, 0.06f + i * 0.075f);
        return b.LowPass(6000f).Normalize(0.55f);
    }
}
