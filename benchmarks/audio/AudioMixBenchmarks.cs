/*
 * Sets up a listener and a row of looping speakers sharing one generated clip, then takes two
 * separate measurements. The first steps the game loop and times whole frames; the second calls
 * the mixer directly, block after block, with no game frames between. The sources must be playing
 * before either starts, and static engine state is reset at both ends.
 */
using System.Diagnostics;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;

namespace Headhunt.Benchmarks;

/// <summary>The managed mixer with 32 sounds at once, half of them placed in 3D, at various pitches.</summary>
internal static class AudioMixBenchmarks
{
    private const int Voices = 32;
    private const int Block = 1024;
    private const int Blocks = 2000;

    public static void Run(Action<string, double> report)
    {
        StaticState.ResetAll();
        var loop = new GameLoop();
        new SceneObject("Ears").Add(new Listener());
        var clip = new SoundBuffer(2f, 44100, loop: true)
            .Add(new Tone { Wave = Waveform.Saw, Frequency = 110f, Duration = 2f, Volume = 0.3f, Envelope = Envelope.Pad })
            .ToClip("Drone");
        for (var i = 0; i < Voices; i++)
        {
            var o = new SceneObject("Speaker");
            o.Transform.Position = new Vector3(i - 16, 0, 5);
            // Pitch climbs from 0.5 to about 1.47 across the row, and the blend alternates between
            // 0 and 1, so odd speakers are the placed ones.
            var s = o.Add(new AudioSource { Clip = clip, Loop = true, Pitch = 0.5f + i / 32f, SpatialBlend = i % 2, Volume = 0.2f });
            s.Play();
        }

        var frame = Stopwatch.StartNew();
        for (var f = 0; f < 600; f++) loop.Step(1f / 60f);
        frame.Stop();
        report("audio_32_sources_game_frame_us", frame.Elapsed.TotalMicroseconds / 600);

        var buffer = new float[Block * 2];
        // One block is rendered untimed, so first-call costs stay out of the figures.
        AudioOutput.Render(buffer);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var b = 0; b < Blocks; b++) AudioOutput.Render(buffer);
        watch.Stop();
        var seconds = watch.Elapsed.TotalSeconds;
        report("audio_mix_32_voices_block_1024_us", watch.Elapsed.TotalMicroseconds / Blocks);
        // Blocks * Block is 2,048,000 sample frames; divided by the sample rate it gives the
        // seconds of sound made. At 100 percent, mixing would take as long as playing.
        report("audio_mix_32_voices_share_of_real_time_percent", 100.0 * seconds / (Blocks * Block / (double)AudioOutput.SampleRate));
        report("audio_mix_alloc_bytes_per_block", (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Blocks);
        StaticState.ResetAll();
    }
}
