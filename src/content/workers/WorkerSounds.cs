/*
 * Synthesizes the hiring sound on first use and keeps the clip, which WorkerTemplates hands to
 * each worker it builds.
 */
using Headhunt.Engine;
using Headhunt.Engine.Audio;

namespace Headhunt.Content.Workers;

/// <summary>The sounds of hiring a worker.</summary>
public static class WorkerSounds
{
    /// <summary>
    /// Null until Buy is first read, and again after a reset.
    /// </summary>
    private static AudioClip? buy;

    /// <summary>
    /// Registers a reset that drops the cached clip, so the next read of Buy synthesizes a new one.
    /// </summary>
    static WorkerSounds() => StaticState.Register(() => buy = null);

    /// <summary>A till's ching and a rising three-note cheer: the worker is his.</summary>
    public static AudioClip Buy => buy ??= BuySound().ToClip("WorkerBuy");

    /// <summary>
    /// Offsets stagger the notes: C6 at 0.02, E6 at 0.11, then G6 with a faint G7 an octave above,
    /// both at 0.2. Normalizing comes last so that the level is set on the filtered mix.
    /// </summary>
    private static SoundBuffer BuySound() =>
        new SoundBuffer(0.7f)
            .Add(new Tone { Wave = Waveform.Noise, Duration = 0.03f, Volume = 0.25f, Envelope = new Envelope(0.001f, 0.03f, 0f, 0.03f), Seed = 71 })
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = Notes.Frequency("C6"), Duration = 0.07f, Volume = 0.35f, Envelope = new Envelope(0.002f, 0.08f, 0.4f, 0.08f) }, 0.02f)
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = Notes.Frequency("E6"), Duration = 0.07f, Volume = 0.35f, Envelope = new Envelope(0.002f, 0.08f, 0.4f, 0.08f) }, 0.11f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("G6"), Duration = 0.22f, Volume = 0.4f, Envelope = new Envelope(0.003f, 0.2f, 0.4f, 0.2f) }, 0.2f)
            .Add(new Tone { Wave = Waveform.Sine, Frequency = Notes.Frequency("G7"), Duration = 0.08f, Volume = 0.08f, Envelope = new Envelope(0.003f, 0.1f, 0f, 0.1f) }, 0.2f)
            .LowPass(8000f)
            .Normalize(0.55f);
}
