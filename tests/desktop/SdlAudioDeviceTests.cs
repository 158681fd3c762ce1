/*
 * Checks sound output with a driver that opens and with one that does not exist. Each test starts
 * a looping or short clip on a TestHost, then opens SdlAudioDevice by driver name and watches the
 * rendered frame count or the source's own state.
 */
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Testing;
using static SDL.SDL3;

namespace Headhunt.Desktop.Tests;

/// <summary>The sound device, on SDL's stand-in drivers, which need no sound card.</summary>
public sealed class SdlAudioDeviceTests : IDisposable
{
    /// <summary>
    /// xUnit calls this after each test, so a driver name left in SDL's hint does not reach the
    /// next one.
    /// </summary>
    public void Dispose() => SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);

    [Fact]
    public void A_device_pulls_the_game_s_sound_on_its_own_thread()
    {
        using var host = new TestHost();
        var clip = new AudioClip("hum", Enumerable.Repeat(0.1f, AudioOutput.SampleRate * 5).ToArray(), 1, AudioOutput.SampleRate);
        var source = new SceneObject("speaker").Add(new AudioSource { Clip = clip, Loop = true });
        source.Play();
        host.Step();
        using var device = SdlAudioDevice.Open("dummy");
        Assert.NotNull(device);
        // Only the growth from here counts. The loop waits up to ten seconds for a tenth of a
        // second of sound, and the check is repeated after it because the loop also ends on
        // timeout.
        var before = AudioOutput.FramesRendered;
        var wait = DateTime.UtcNow.AddSeconds(10);
        while (AudioOutput.FramesRendered - before < AudioOutput.SampleRate / 10 && DateTime.UtcNow < wait) Thread.Sleep(10);
        Assert.True(AudioOutput.FramesRendered - before >= AudioOutput.SampleRate / 10, "the device pulled no sound");
        Assert.True(host.Log.Contains("Sound on dummy"));
    }

    [Fact]
    public void Without_a_device_the_game_runs_silent_and_says_so_once()
    {
        using var host = new TestHost();
        // 4800 samples at 48000 Hz last 0.1 s: still playing after 0.05 s, finished after 0.15 s,
        // though no device pulls the sound.
        var source = new SceneObject("speaker").Add(new AudioSource { Clip = new AudioClip("blip", new float[4800], 1, 48000) });
        source.Play();
        Assert.Null(SdlAudioDevice.Open("no-such-driver"));
        Assert.Single(host.Log.Lines, l => l.text.Contains("silent"));
        host.Run(0.05f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.False(source.IsPlaying);
    }
}
