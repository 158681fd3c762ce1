/*
 * Checks when sounds begin, hold and end as the host's clock advances. Tests move time with Step
 * or Run and read IsPlaying and Time from the source, using rendered output to confirm what is
 * heard. Playback follows real time rather than scaled game time, and it must not depend on how
 * fast the renderer consumes samples.
 */
using Headhunt.Engine.Audio;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Audio;

public sealed class TimingTests
{
    [Fact]
    public void A_looped_source_plays_on_and_a_plain_one_ends_after_its_length_also_at_double_pitch()
    {
        using var host = new TestHost();
        var looped = Sounds.Source(Sounds.Level(0.1f, 1f));
        var plain = Sounds.Source(Sounds.Level(0.1f, 1f), loop: false);
        var fast = Sounds.Source(Sounds.Level(0.1f, 1f), loop: false);
        fast.Pitch = 2f;
        host.Step();
        // Checks straddle each expected end: the double-pitch source finishes at 0.5 s, the plain
        // one at 1 s.
        host.Run(0.45f);
        Assert.True(fast.IsPlaying);
        host.Run(0.1f);
        Assert.False(fast.IsPlaying);
        host.Run(0.4f);
        Assert.True(plain.IsPlaying);
        host.Run(0.1f);
        Assert.False(plain.IsPlaying);
        host.Run(4f);
        Assert.True(looped.IsPlaying);
        // A looped source's time wraps within its one-second clip instead of counting up.
        Assert.InRange(looped.Time, 0f, 1f);
        Assert.True(Sounds.Settled().Left > 0.09f);
    }

    [Fact]
    public void One_shots_end_on_their_own_and_overlap()
    {
        using var host = new TestHost();
        var s = new SceneObject("speaker").Add(new AudioSource());
        var blip = Sounds.Level(0.25f, 0.5f);
        s.PlayOnce(blip);
        s.PlayOnce(blip, 0.5f);
        Assert.True(s.IsPlaying);
        host.Step();
        // Both shots sound at once: 0.25 + 0.25 × 0.5 = 0.375.
        Assert.Equal(0.375f, Sounds.Settled().Left, 3);
        host.Run(0.45f);
        Assert.True(s.IsPlaying);
        host.Run(0.1f);
        Assert.False(s.IsPlaying);
        Assert.Equal(0f, Sounds.Settled().Left);
    }

    [Fact]
    public void Sound_time_runs_on_real_time_and_holds_while_sound_is_paused()
    {
        using var host = new TestHost();
        var s = Sounds.Source(Sounds.Level(0.5f, 10f), loop: false);
        host.Step();
        // Stopping game time must leave the sound running, so its time still reaches 1 s.
        Time.Scale = 0f;
        host.Run(1f);
        Assert.Equal(1f, s.Time, 2);

        // Three kinds of pause follow, by listener, loop and source. Each must hold the time at 1
        // s, so the final run after UnPause ends at 2 s.
        Listener.Paused = true;
        host.Run(1f);
        Assert.Equal(1f, s.Time, 2);
        Assert.Equal(0f, Sounds.Settled().Left);
        Listener.Paused = false;

        host.Loop.SetPaused(true);
        host.Run(1f);
        Assert.Equal(1f, s.Time, 2);
        host.Loop.SetPaused(false);

        s.Pause();
        host.Run(1f);
        Assert.False(s.IsPlaying);
        Assert.Equal(1f, s.Time, 2);
        s.UnPause();
        host.Run(1f);
        Assert.Equal(2f, s.Time, 2);
        Assert.True(Sounds.Settled().Left > 0.45f);
    }

    [Fact]
    public void Disabling_a_source_stops_it_and_enabling_it_plays_again_when_asked_to()
    {
        using var host = new TestHost();
        var o = new SceneObject("speaker");
        // The object is inactive before the source is added, so playing begins with
        // SetActive(true) and not with Add.
        o.SetActive(false);
        var s = o.Add(new AudioSource { Clip = Sounds.Level(0.5f), Loop = true, PlayOnEnable = true });
        Assert.False(s.IsPlaying);
        o.SetActive(true);
        Assert.True(s.IsPlaying);
        host.Run(0.5f);
        o.SetActive(false);
        Assert.False(s.IsPlaying);
        host.Step();
        Assert.Equal(0f, Sounds.Settled().Left);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_with_a_sound_device_keeps_the_same_timing_as_a_silent_one(bool device)
    {
        using var host = new TestHost();
        using var stop = new CancellationTokenSource();
        // Renders as fast as it can with no device pacing, so if rendered samples decided when a
        // sound ends, the recorded frames would shift.
        var renderer = new Thread(() =>
        {
            var buffer = new float[512];
            while (!stop.IsCancellationRequested) AudioOutput.Render(buffer);
        });
        if (device) renderer.Start();

        var s = new SceneObject("speaker").Add(new AudioSource());
        var ended = new List<int>();
        var shot = Sounds.Level(0.1f, 0.3f);
        for (var frame = 0; frame < 120; frame++)
        {
            if (frame % 40 == 0) s.PlayOnce(shot);
            // Read after PlayOnce and before the step, so a change to false belongs to this
            // frame's step.
            var was = s.IsPlaying;
            host.Step();
            if (was && !s.IsPlaying) ended.Add(frame);
        }
        stop.Cancel();
        // Waits for the renderer to finish before the host is disposed. An unstarted thread cannot
        // be joined, hence the condition.
        if (device) renderer.Join();
        // Shots start at frames 0, 40 and 80, and each 0.3 s sound ends 18 frames later.
        Assert.Equal([18, 58, 98], ended);
    }
}
