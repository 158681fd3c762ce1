/*
 * Checks sounds computed from tones, envelopes and note names, without a host or a renderer. A
 * SoundBuffer takes tones at given start times, then filters, and yields raw samples or a clip.
 * Envelopes and note frequencies are also checked alone against worked values.
 */
using Headhunt.Engine.Audio;

namespace Headhunt.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    /// <summary>
    /// Builds a fresh buffer on each call, which lets a test compare two separate makings.
    /// Normalize comes after the filters because they change the peak; in the other order it would
    /// not end at 0.8.
    /// </summary>
    private static AudioClip Chime() => new SoundBuffer(0.6f)
        .Add(new Tone { Wave = Waveform.Square, Frequency = Notes.Frequency("E5"), EndFrequency = Notes.Frequency("E6"), Duration = 0.15f, Volume = 0.6f })
        .Add(new Tone { Wave = Waveform.Triangle, Frequency = Notes.Frequency("B5"), Duration = 0.2f, Volume = 0.6f }, at: 0.1f)
        .Add(new Tone { Wave = Waveform.Noise, Duration = 0.03f, Volume = 0.2f, Envelope = new Envelope(0.002f, 0.02f, 0f, 0.01f) })
        .LowPass(7000f)
        .HighPass(80f)
        .Normalize(0.8f)
        .ToClip("Chime");

    [Fact]
    public void A_synthesised_chime_starts_and_ends_in_silence_and_never_clips()
    {
        var clip = Chime();
        var s = clip.Samples;
        Assert.Equal(0.6f, clip.Length, 3);
        Assert.True(MathF.Abs(s[0]) < 0.01f && MathF.Abs(s[^1]) < 0.01f, $"edges {s[0]}, {s[^1]}");
        Assert.Equal(0.8f, s.Max(MathF.Abs), 3);
        // The bound widens with i, so sample 1 must stay below 0.02 and sample 10 below 0.2.
        for (var i = 1; i < 40; i++) Assert.True(MathF.Abs(s[i]) < 0.02f * i, $"no ramp at {i}: {s[i]}");
        Assert.Equal(s, Chime().Samples); // noise is seeded, so the sound is the same each run
    }

    [Fact]
    public void A_looping_buffer_wraps_its_tail_round_to_its_start_without_a_seam()
    {
        // The tone starts at 0.5 s and lasts 0.6 s, so it runs past the one-second buffer and must
        // reappear at the start.
        var pad = new SoundBuffer(1f, 8000, loop: true)
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = 110f, Duration = 0.6f, Volume = 0.5f, Envelope = Envelope.Pad }, at: 0.5f)
            .LowPass(800f)
            .Samples;
        Assert.True(MathF.Abs(pad[100]) > 0.01f, "the release past the end is heard at the start");
        Assert.True(MathF.Abs(pad[0] - pad[^1]) < 0.05f, $"seam {pad[^1]} to {pad[0]}");
    }

    /// <summary>
    /// Attack 0.1, decay 0.2 to level 0.5, release 1 after being held for 0.75. At 1.25 the release
    /// is half done, so 0.5 has fallen to 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.2f, 0.75f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.25f, 0.25f)]
    [InlineData(2f, 0f)]
    public void An_envelope_rises_decays_holds_and_releases(float time, float level) =>
        Assert.Equal(level, new Envelope(0.1f, 0.2f, 0.5f, 1f).Level(time, held: 0.75f), 4);

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.626f)]
    [InlineData("C#4", 277.183f)]
    [InlineData("Eb3", 155.563f)]
    public void Notes_are_named_by_pitch_and_octave(string note, float hertz) =>
        Assert.Equal(hertz, Notes.Frequency(note), 2);
}
