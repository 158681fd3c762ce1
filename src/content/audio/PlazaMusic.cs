using Headhunt.Engine;
using Headhunt.Engine.Audio;

namespace Headhunt.Content.Audio;

/// <summary>
/// The plaza's tune: sixteen easy bars at 100 beats a minute (38.4 s) that loop without a seam. Soft pads
/// hold the chords, a round bass walks under them, a bell plays the melody, a quiet harp ripples in eighths
/// and a shaker keeps time. Everything is made here, note by note.
/// </summary>
public static class PlazaMusic
{
    private const int Rate = 22050;
    private const float Beat = 0.6f;
    private const float Bar = Beat * 4f;
    private const int Bars = 16;

    public static float Length => Bar * Bars;

    // Made once per run: the notes are the same every time, and they take a moment to make, beside the game's
    // start rather than in its way.
    private static AudioClip? clip;

    public static AudioClip Clip => clip ??= new AudioClip("PlazaMusic", Math.Max(1, (int)MathF.Round(Length * Rate)), 1, Rate, () => Compose().Samples);

    // Two bars per chord: C, A minor, F, G, twice over.
    private static readonly string[][] Chords =
    [
        ["C3", "E3", "G3"], ["A2", "C3", "E3"], ["F2", "A2", "C3"], ["G2", "B2", "D3"],
    ];

    private static readonly string[] Roots = ["C2", "A1", "F1", "G1"];

    // (bar, beat in the bar, note, beats held)
    private static readonly (int Bar, float At, string Note, float Beats)[] Melody =
    [
        (0, 0, "E5", 1), (0, 1.5f, "G5", 0.5f), (0, 2, "A5", 1), (0, 3, "G5", 1),
        (1, 0, "E5", 2), (1, 2.5f, "D5", 0.5f), (1, 3, "C5", 1),
        (2, 0, "C5", 1), (2, 1, "E5", 0.5f), (2, 1.5f, "A5", 1.5f), (2, 3, "G5", 1),
        (3, 0, "E5", 3),
        (4, 0, "F5", 1), (4, 1, "A5", 1), (4, 2, "C6", 1), (4, 3, "A5", 1),
        (5, 0, "G5", 1.5f), (5, 1.5f, "F5", 0.5f), (5, 2, "E5", 2),
        (6, 0, "D5", 1), (6, 1, "G5", 1), (6, 2, "B5", 1), (6, 3, "D6", 1),
        (7, 0, "C6", 1.5f), (7, 1.5f, "B5", 0.5f), (7, 2, "G5", 2),
        (8, 0, "G5", 1), (8, 1, "E5", 1), (8, 2, "C5", 2),
        (9, 0.5f, "D5", 0.5f), (9, 1, "E5", 1), (9, 2, "G5", 2),
        (10, 0, "A5", 1), (10, 1, "C6", 1), (10, 2, "E6", 1), (10, 3, "C6", 1),
        (11, 0, "A5", 3),
        (12, 0, "A5", 1), (12, 1, "G5", 1), (12, 2, "F5", 1), (12, 3, "A5", 1),
        (13, 0, "C6", 2), (13, 2.5f, "A5", 0.5f), (13, 3, "G5", 1),
        (14, 0, "G5", 1), (14, 1, "B5", 1), (14, 2, "D6", 1.5f), (14, 3.5f, "B5", 0.5f),
        (15, 0, "G5", 2), (15, 2, "D5", 1), (15, 3, "E5", 1),
    ];

    /// <summary>Plays every note of the tune into a looping buffer.</summary>
    public static SoundBuffer Compose()
    {
        var seconds = Length;
        var pads = new SoundBuffer(seconds, Rate, loop: true);
        var bass = new SoundBuffer(seconds, Rate, loop: true);
        var bell = new SoundBuffer(seconds, Rate, loop: true);
        var harp = new SoundBuffer(seconds, Rate, loop: true);
        var shaker = new SoundBuffer(seconds, Rate, loop: true);

        for (var bar = 0; bar < Bars; bar++)
        {
            var chord = Chords[bar / 2 % Chords.Length];
            var start = bar * Bar;
            if (bar % 2 == 0)
                foreach (var note in chord)
                    // A chord swells in and hangs on into the next, so that the pads never stop.
                    pads.Add(new Tone { Wave = Waveform.Triangle, Frequency = Notes.Frequency(note), Duration = Bar * 2f - 0.3f, Volume = 0.16f, Envelope = new Envelope(0.6f, 0.8f, 0.75f, 1.2f), VibratoDepth = 0.06f, VibratoRate = 4.5f }, start);

            var root = Notes.Frequency(Roots[bar / 2 % Roots.Length]);
            bass.Add(new Tone { Wave = Waveform.Sine, Frequency = root, Duration = Beat * 1.6f, Volume = 0.5f, Envelope = new Envelope(0.01f, 0.5f, 0.5f, 0.25f) }, start);
            bass.Add(new Tone { Wave = Waveform.Sine, Frequency = root * (bar % 2 == 0 ? 1.5f : 2f), Duration = Beat * 0.8f, Volume = 0.35f, Envelope = new Envelope(0.01f, 0.3f, 0.4f, 0.2f) }, start + Beat * 2.5f);

            // The harp runs up the chord an octave above the pads, eight notes a bar.
            for (var step = 0; step < 8; step++)
            {
                var note = Notes.Frequency(chord[step % 3]) * (step < 3 ? 2f : step < 6 ? 4f : 2f);
                harp.Add(new Tone { Wave = Waveform.Triangle, Frequency = note, Duration = 0.08f, Volume = 0.12f + (step == 0 ? 0.04f : 0f), Envelope = new Envelope(0.004f, 0.25f, 0.08f, 0.3f) }, start + step * Beat * 0.5f);
            }

            for (var step = 0; step < 8; step++)
            {
                var offBeat = step % 2 == 1;
                shaker.Add(new Tone { Wave = Waveform.Noise, Duration = 0.015f, Volume = offBeat ? 0.3f : 0.14f, Envelope = new Envelope(0.003f, 0.04f, 0f, 0.04f), Seed = bar * 8 + step + 1 }, start + step * Beat * 0.5f);
            }
        }

        foreach (var (bar, at, note, beats) in Melody)
        {
            var f = Notes.Frequency(note);
            var time = bar * Bar + at * Beat;
            var held = MathF.Max(0.12f, beats * Beat * 0.7f);
            // A bell: the note, a softer octave that fades faster, and a breath of vibrato on the long ones.
            bell.Add(new Tone { Wave = Waveform.Sine, Frequency = f, Duration = held, Volume = 0.34f, Envelope = new Envelope(0.006f, 0.6f, 0.35f, 0.5f), VibratoDepth = beats >= 2 ? 0.12f : 0f, VibratoRate = 5f }, time);
            bell.Add(new Tone { Wave = Waveform.Sine, Frequency = f * 2f, Duration = 0.05f, Volume = 0.1f, Envelope = new Envelope(0.004f, 0.25f, 0f, 0.2f) }, time);
        }

        return new SoundBuffer(seconds, Rate, loop: true)
            .Mix(pads.LowPass(1800f), gain: 0.8f)
            .Mix(bass.LowPass(600f), gain: 0.9f)
            .Mix(harp.LowPass(4000f), gain: 0.55f)
            .Mix(bell.LowPass(5000f), gain: 0.7f)
            .Mix(shaker.HighPass(5000f), gain: 0.35f)
            .HighPass(30f)
            .Normalize(0.7f);
    }
}
