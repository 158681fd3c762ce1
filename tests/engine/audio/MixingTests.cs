/*
 * Plays known levels through the mixer and checks the stereo samples that come out. Each test
 * starts a host, sets up sources through Sounds, and steps the host so that changes reach the
 * renderer before it renders. Settled skips past the gain glides to read a steady level, while
 * Render exposes the glides themselves. Buffers are interleaved, so frame f has its left sample at
 * f * 2 and its right one after it.
 */
using System.Numerics;
using Headhunt.Engine.Audio;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Audio;

public sealed class MixingTests
{
    [Fact]
    public void Two_sources_sum_and_a_muted_or_stopped_one_falls_out()
    {
        using var host = new TestHost();
        var a = Sounds.Source(Sounds.Level(0.2f));
        var b = Sounds.Source(Sounds.Level(0.3f));
        host.Step();
        Assert.Equal((0.5f, 0.5f), Sounds.Settled());
        b.Mute = true;
        host.Step();
        Assert.Equal((0.2f, 0.2f), Sounds.Settled());
        a.Stop();
        host.Step();
        Assert.Equal((0f, 0f), Sounds.Settled());
        // Source b is still muted rather than stopped, so a zero count shows that a muted source
        // holds no voice either.
        Assert.Equal(0, AudioOutput.Renderer!.VoiceCount);
    }

    /// <summary>
    /// Gain is 10^(dB / 20), so -6.0206 dB halves the level, and halving at both Master and Sfx
    /// leaves 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(-6.0206f, 0f, 0.5f)]
    [InlineData(-6.0206f, -6.0206f, 0.25f)]
    [InlineData(0f, -120f, 0f)]
    [InlineData(6.0206f, 0f, 2f)]
    public void Group_volumes_in_decibels_multiply_down_the_groups(float masterDb, float sfxDb, float gain)
    {
        var mixer = new AudioMixer();
        var sfx = mixer.AddGroup("Sfx");
        mixer.Expose("MasterVolume", mixer.Master);
        mixer.Expose("SfxVolume", sfx);
        Assert.True(mixer.SetFloat("MasterVolume", masterDb));
        Assert.True(mixer.SetFloat("SfxVolume", sfxDb));
        Assert.False(mixer.SetFloat("Nope", 0f));
        Assert.True(mixer.GetFloat("SfxVolume", out var back));
        Assert.Equal(sfxDb, back);
        Assert.Same(sfx, mixer.FindGroup("Sfx"));

        using var host = new TestHost();
        // A level of 0.25 leaves headroom: even doubled it reaches 0.5, well below the limiter's
        // ceiling.
        Sounds.Source(Sounds.Level(0.25f), output: sfx);
        host.Step();
        Assert.Equal(0.25f * gain, Sounds.Settled().Left, 3);
    }

    [Fact]
    public void A_volume_turns_into_decibels_with_silence_at_minus_120()
    {
        Assert.Equal(-120f, Decibels.FromVolume(0f), 3);
        Assert.Equal(0f, Decibels.FromVolume(1f), 4);
        // The floor must map to exactly 0, whereas the plain formula would leave 0.000001 at -120
        // dB.
        Assert.Equal(0f, Decibels.ToGain(Decibels.FromVolume(0f)));
        Assert.Equal(0.5f, Decibels.ToGain(Decibels.FromVolume(0.5f)), 4);
    }

    /// <summary>
    /// With min 2 and max 20, logarithmic gain is 2 / distance, so 4 gives 0.5, and it stays at 0.1
    /// beyond 20. Linear gain is (20 - distance) / 18, so 11 gives 0.5, and it stays at 0 beyond
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloff.Logarithmic, 1f, 1f)]
    [InlineData(AudioRolloff.Logarithmic, 2f, 1f)]
    [InlineData(AudioRolloff.Logarithmic, 4f, 0.5f)]
    [InlineData(AudioRolloff.Logarithmic, 20f, 0.1f)]
    [InlineData(AudioRolloff.Logarithmic, 40f, 0.1f)]
    [InlineData(AudioRolloff.Linear, 2f, 1f)]
    [InlineData(AudioRolloff.Linear, 11f, 0.5f)]
    [InlineData(AudioRolloff.Linear, 20f, 0f)]
    [InlineData(AudioRolloff.Linear, 40f, 0f)]
    public void A_3d_sound_fades_with_distance_between_min_and_max(AudioRolloff rolloff, float distance, float heard)
    {
        using var host = new TestHost();
        new SceneObject("ears").Add(new Listener());
        // Placing the source along z keeps it centred between the ears, so distance alone changes
        // the level and both sides must match.
        var s = Sounds.Source(Sounds.Level(0.5f), at: new Vector3(0, 0, distance));
        s.SpatialBlend = 1f;
        s.Rolloff = rolloff;
        s.MinDistance = 2f;
        s.MaxDistance = 20f;
        host.Step();
        var (left, right) = Sounds.Settled();
        Assert.Equal(0.5f * heard, left, 3);
        Assert.Equal(left, right, 4);
    }

    [Fact]
    public void A_3d_sound_on_the_right_is_heard_on_the_right_and_half_blended_is_half_placed()
    {
        using var host = new TestHost();
        new SceneObject("ears").Add(new Listener());
        var s = Sounds.Source(Sounds.Level(0.5f), at: new Vector3(8, 0, 0));
        s.MinDistance = 2f;
        s.SpatialBlend = 1f;
        host.Step();
        var (left, right) = Sounds.Settled();
        Assert.Equal(0f, left, 3);
        // Distance gain is 2 / 8 = 0.25, and 0.25 × 0.5 = 0.125, all of it on the right.
        Assert.Equal(0.125f, right, 3);
        s.SpatialBlend = 0.5f;
        host.Step();
        (left, right) = Sounds.Settled();
        // Half blend moves each factor halfway back to its flat value of 1: distance gain goes
        // from 0.25 to 0.625, and the left side's share from 0 to 0.5.
        Assert.Equal(0.5f * 0.625f * 0.5f, left, 3);
        Assert.Equal(0.5f * 0.625f, right, 3);
    }

    [Fact]
    public void Starts_and_stops_glide_in_a_few_milliseconds_instead_of_clicking()
    {
        using var host = new TestHost();
        var s = Sounds.Source(Sounds.Level(1f));
        host.Step();
        var start = Sounds.Render(480);
        Assert.True(start[0] < 0.01f, $"first sample {start[0]}");
        // Compares neighbouring left samples: the level may never fall while starting, nor rise by
        // 0.01 or more in one frame.
        for (var f = 1; f < 480; f++) Assert.True(start[f * 2] >= start[(f - 1) * 2] && start[f * 2] - start[(f - 1) * 2] < 0.01f, $"jump at frame {f}");
        Assert.Equal(1f * 0.98f, start[^2], 2); // the limiter's ceiling
        s.Stop();
        host.Step();
        var stop = Sounds.Render(480);
        Assert.True(stop[0] > 0.95f, $"dropped to {stop[0]} at once");
        for (var f = 1; f < 480; f++) Assert.True(stop[(f - 1) * 2] - stop[f * 2] < 0.01f, $"jump at frame {f}");
        // The glide has to end on exact silence, not merely a small value, within these 480
        // frames.
        Assert.Equal(0f, stop[^2]);
    }

    [Fact]
    public void The_limiter_keeps_many_loud_sounds_within_one()
    {
        using var host = new TestHost();
        var sine = new SoundBuffer(1f, AudioOutput.SampleRate, loop: true).Add(new Tone { Frequency = 220f, Duration = 2f, Volume = 1f, Envelope = new Envelope(0.001f, 0f, 1f, 0.01f) }).ToClip("sine");
        // Eight copies start together and line up in phase, so their unlimited sum would be far
        // above 1.
        for (var i = 0; i < 8; i++) Sounds.Source(sine);
        host.Step();
        var peak = 0f;
        for (var block = 0; block < 20; block++)
            foreach (var v in Sounds.Render(1024)) peak = MathF.Max(peak, MathF.Abs(v));
        // The lower bound rules out a limiter that stays within one by turning everything down too
        // far.
        Assert.InRange(peak, 0.9f, 1f);
    }

    [Fact]
    public void Pitch_resamples_the_clip()
    {
        using var host = new TestHost();
        // Each sample stores its own index over 24000, so an output value reveals which clip
        // sample was read; frame 4799 should read sample 4799.
        var ramp = new AudioClip("ramp", [.. Enumerable.Range(0, 24000).Select(i => i / 24000f)], 1, 24000);
        var s = Sounds.Source(ramp, loop: false);
        s.Pitch = 2f;
        host.Step();
        var b = Sounds.Render(4800);
        // 24 kHz at twice the speed into 48 kHz: one clip sample per output frame.
        Assert.Equal(4799f / 24000f, b[^2] / 0.98f, 2);
        Assert.Equal(1f / 24000f, b[4002] - b[4000], 4);
    }
}
