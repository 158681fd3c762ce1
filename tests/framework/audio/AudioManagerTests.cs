/*
 * Checks how AudioManager hands out pooled players for effects and music and takes them back.
 * AudioRig supplies a running game and a started manager; tests play clips of known length, run
 * the host, and inspect the AudioItem players under the manager. A player counts as idle when its
 * object is inactive, and idle ones should be reused before new ones are made. Several tests set
 * Time.Scale to 0 to show that returns and fades follow real time.
 */
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using ZTExtension.Audio;

namespace Headhunt.Framework.Tests.Audio;

public sealed class AudioManagerTests
{
    /// <summary>
    /// A player is held for the clip's length plus 0.1 s, so a 0.5 s clip gives its player back at
    /// 0.6 s: still active at 0.55 s, idle at 0.65 s.
    /// </summary>
    [Fact]
    public void Two_effects_in_one_frame_take_two_players_which_come_back_after_the_clip_and_a_tenth_also_while_paused()
    {
        using var rig = new AudioRig().Start();
        var clip = AudioRig.Clip(0.5f);
        Time.Scale = 0f;

        rig.Manager.PlaySFX(clip);
        rig.Manager.PlaySFX(clip);
        // Effects started in the same frame overlap, so each needs its own player.
        Assert.Equal(2, rig.Players.Count);
        Assert.Equal(2, rig.Playing);
        Assert.All(rig.Players, p => Assert.Equal(AudioGroupName.SFX, p.Source.Output?.Name));

        rig.Host.Run(0.55f);
        Assert.All(rig.Players, p => Assert.True(p.SceneObject.ActiveSelf));
        rig.Host.Run(0.1f);
        Assert.All(rig.Players, p => Assert.False(p.SceneObject.ActiveSelf));

        var first = rig.Players[0];
        // Two players are idle now, so a third must not be made, and the one used first comes out
        // first.
        rig.Manager.PlaySFX(clip);
        Assert.Equal(2, rig.Players.Count);
        Assert.True(first.SceneObject.ActiveSelf, "the oldest idle player is reused");
    }

    /// <summary>
    /// Follows the path from an animation event through the manager to a pooled player, and
    /// requires it to be free of allocations once warm.
    /// </summary>
    [Fact]
    public void Footsteps_raised_by_a_clip_again_and_again_allocate_nothing_once_the_players_go_round()
    {
        using var rig = new AudioRig().Start();
        var clip = AudioRig.Clip(0.1f);
        var trigger = new SceneObject("walker").Add(new AnimationEventTrigger());
        // The handler is created once here, so raising the event does not build a new delegate.
        trigger.RegisterEvent("Footstep", () => rig.Manager.PlaySFX(clip));
        void Walk(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                if (i % 6 == 0) trigger.PatchEvent("Footstep");
                rig.Host.Step();
            }
        }

        // The first walk creates as many players as overlapping steps need; the second should only
        // reuse them.
        Walk(120);
        // Players searches the children at every read, so it is read outside the measured stretch.
        var players = rig.Players.Count;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(players, rig.Players.Count);
    }

    /// <summary>
    /// A null clip must be ignored by every way of playing tried here, even when the music is told
    /// to override.
    /// </summary>
    [Fact]
    public void A_missing_clip_takes_no_player_and_leaves_the_music_alone()
    {
        using var rig = new AudioRig().Start();
        var music = AudioRig.Clip(2f, "music");
        rig.Manager.ChangeBGMusic(music, false);
        // Gives the music a position to lose: a restart would put its time back below the 0.3 s
        // checked at the end.
        rig.Host.Run(0.5f);

        // The cast gives null a type, which selects the overload taking a clip.
        rig.Manager.PlaySFX((AudioClip?)null);
        rig.Manager.PlayDelaySFX(null, 0.1f);
        rig.Manager.Play3DSFX(null, default, 10f, AudioRolloff.Linear);
        rig.Manager.ChangeBGMusic(null, true);
        Assert.Null(rig.Manager.PlaySound(null, AudioMixerGroupType.SFX, false));

        var player = Assert.Single(rig.Players);
        Assert.Same(music, player.Source.Clip);
        Assert.True(player.Source.Time > 0.3f);
    }

    /// <summary>
    /// With an interval of 0.1 s, a second request after 0.05 s is refused and one after 0.12 s is
    /// played.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.12f, 2)]
    public void A_rate_limited_clip_plays_again_only_once_its_interval_has_passed(float gap, int plays)
    {
        using var rig = new AudioRig().Start();
        var clip = AudioRig.Clip(1f);
        var other = AudioRig.Clip(1f, "other");
        // Moves the clock beyond the interval, so the first plays are not within 0.1 s of the
        // start.
        rig.Host.Run(0.2f);

        rig.Manager.PlayDelaySFX(clip, 0.1f);
        // The limit is kept per clip: another clip in the same frame still plays.
        rig.Manager.PlayDelaySFX(other, 0.1f);
        rig.Host.Run(gap);
        rig.Manager.PlayDelaySFX(clip, 0.1f);

        // The clips last a second, so the players still hold them and can be counted by clip.
        Assert.Equal(plays, rig.Players.Count(p => p.Source.Clip == clip));
        Assert.Equal(1, rig.Players.Count(p => p.Source.Clip == other));
    }

    /// <summary>
    /// Asking for the current music again is a no-op unless the override flag is set, and a change
    /// of clip reuses the same player instead of taking a second.
    /// </summary>
    [Fact]
    public void The_same_music_goes_on_unless_overridden_which_restarts_it_on_the_one_music_player()
    {
        using var rig = new AudioRig().Start();
        var music = AudioRig.Clip(5f, "music");
        rig.Manager.ChangeBGMusic(music, false);
        rig.Host.Run(1f);
        var player = Assert.Single(rig.Players);
        Assert.Equal(AudioGroupName.BG_MUSIC, player.Source.Output?.Name);
        Assert.True(player.Source.Loop);

        rig.Manager.ChangeBGMusic(music, false);
        Assert.True(player.Source.Time > 0.9f);

        rig.Manager.ChangeBGMusic(music, true);
        Assert.Equal(0f, player.Source.Time);
        rig.Manager.ChangeBGMusic(AudioRig.Clip(3f, "other music"), false);
        Assert.Same(player, Assert.Single(rig.Players));
    }

    /// <summary>
    /// The spatial settings must be undone on return, or a later flat effect given the same player
    /// would sound from a point in the world.
    /// </summary>
    [Fact]
    public void A_3D_effect_goes_back_to_the_queue_as_a_flat_sound()
    {
        using var rig = new AudioRig().Start();
        rig.Manager.Play3DSFX(AudioRig.Clip(0.2f), new(3f, 0f, 4f), 20f, AudioRolloff.Linear);
        var player = Assert.Single(rig.Players);
        Assert.Equal(1f, player.Source.SpatialBlend);
        Assert.Equal(0f, player.Source.MinDistance);

        // Past the 0.3 s for which a 0.2 s clip holds its player.
        rig.Host.Run(0.4f);
        Assert.False(player.SceneObject.ActiveSelf);
        Assert.Equal(0f, player.Source.SpatialBlend);
    }

    /// <summary>
    /// The fade lowers the source's volume before pausing, so resuming has to restore the volume
    /// too or the music would go on unheard.
    /// </summary>
    [Fact]
    public void A_fade_out_runs_on_real_time_while_paused_and_then_pauses_the_player()
    {
        using var rig = new AudioRig().Start();
        rig.Manager.ChangeBGMusic(AudioRig.Clip(5f), false);
        var player = rig.Players[0];
        Time.Scale = 0f;

        player.PauseSmoothy(10f);
        rig.Host.Run(1f);
        Assert.True(player.Source.Volume <= 0.01f);
        Assert.True(player.Source.IsPaused);

        rig.Manager.UnPauseBGMusic();
        Assert.Equal(1f, player.Source.Volume);
        Assert.False(player.Source.IsPaused);
    }

    /// <summary>
    /// If the item were queued twice, two later requests would get the same player and one sound
    /// would cut off the other. The second request must therefore yield a different one.
    /// </summary>
    [Fact]
    public void A_player_given_back_twice_is_queued_once()
    {
        using var rig = new AudioRig().Start();
        var item = rig.Manager.GetAudioItem(AudioMixerGroupType.SFX);
        rig.Manager.RecycleAudioItem(item);
        rig.Manager.RecycleAudioItem(item);

        Assert.Same(item, rig.Manager.GetAudioItem(AudioMixerGroupType.SFX));
        Assert.NotSame(item, rig.Manager.GetAudioItem(AudioMixerGroupType.SFX));
    }
}
