/*
 * Checks the synthesised music and effects by measuring their raw samples, then checks that the
 * registered clips can be loaded. The music test walks one buffer for length, loudness and jumps,
 * including the jump across the loop point. The effect theory takes its names from the Sounds
 * table and calls one factory per case, so adding an entry there adds a test. The registration
 * test works on resource paths instead, and needs AudioContent.Register to run before its loads.
 * Peak and Rms are the shared measures.
 */
using Headhunt.Content.Audio;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Testing;

namespace Headhunt.Content.Tests.Audio;

/// <summary>The music and the effects as a listener would judge them: long enough, never clipped, no clicks.</summary>
public sealed class SynthesisedSoundTests
{
    [Fact]
    public void The_play_music_is_a_loop_of_over_thirty_seconds_that_never_clips_never_falls_silent_and_has_no_seam()
    {
        var music = PlazaMusic.Compose();
        Assert.True(music.Loop);
        Assert.True(music.Length >= 30f, $"the loop is only {music.Length:0.0} s");
        var s = music.Samples;
        Assert.True(Peak(s) <= 0.95f, $"the music peaks at {Peak(s)}");
        // SampleRate serves as the window size. Only full windows are measured: samples worth 30.5
        // windows give 30 checks, and the last half window is left out.
        var second = music.SampleRate;
        for (var start = 0; start + second <= s.Length; start += second)
            Assert.True(Rms(s, start, second) > 0.02f, $"second {start / second} of the music is silent");
        // A click is a jump far larger than the music's own steps; the wrap from the end to the start counts too.
        var steps = Enumerable.Range(0, s.Length).Select(i => MathF.Abs(s[(i + 1) % s.Length] - s[i])).ToArray();
        // This is the 99th percentile of the sorted steps: of 1,000,000 steps it takes index
        // 990,000. Comparing with the music's own steps lets loud, bright passages through, while
        // a single seam jump stands out because it can't shift the percentile.
        var usual = steps.OrderBy(x => x).ElementAt(steps.Length * 99 / 100);
        Assert.True(steps.Max() < usual * 6f, $"the music jumps by {steps.Max()} against a usual step of {usual}");
    }

    public static TheoryData<string> Effects() => [.. Sounds.Keys];

    /// <summary>
    /// The values are factories, so listing the cases synthesises nothing and each case builds just
    /// its own sound. Footsteps, voices and coin ticks are sampled by their first and last variant.
    /// </summary>
    private static readonly Dictionary<string, Func<SoundBuffer>> Sounds = new()
    {
        ["footstep"] = () => BodySounds.Footsteps().First(),
        ["last footstep"] = () => BodySounds.Footsteps().Last(),
        ["jump"] = BodySounds.Jump,
        ["land"] = BodySounds.Land,
        ["hard land"] = BodySounds.HardLand,
        ["knock-out"] = BodySounds.Die,
        ["spin"] = BodySounds.Spin,
        ["climb"] = BodySounds.Climb,
        ["voice"] = () => BodySounds.Voices().First(),
        ["last voice"] = () => BodySounds.Voices().Last(),
        ["spring"] = WorldSounds.Spring,
        ["break"] = WorldSounds.Break,
        ["collect"] = WorldSounds.Collect,
        ["door"] = WorldSounds.DoorOpen,
        ["bonk"] = WorldSounds.Bonk,
        ["sell"] = TradeSounds.Sell,
        ["seat"] = TradeSounds.Seat,
        ["first coin"] = () => TradeSounds.CoinTicks().First(),
        ["last coin"] = () => TradeSounds.CoinTicks().Last(),
        ["notice"] = TradeSounds.Notice,
        ["grab"] = HeistSounds.Grab,
        ["home"] = HeistSounds.Home,
        ["alarm"] = HeistSounds.Alarm,
        ["lost"] = HeistSounds.Lost,
        ["barrier up"] = BarrierSounds.Up,
        ["barrier down"] = BarrierSounds.Down,
        ["time added"] = BarrierSounds.TimeAdded,
        ["collapse"] = HazardSounds.Collapse,
        ["vanish"] = HazardSounds.Vanish,
        ["glass"] = HazardSounds.Glass,
        ["snap"] = HazardSounds.Snap,
        ["gate"] = HazardSounds.Gate,
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_starts_and_ends_in_silence_and_never_clips(string name)
    {
        var s = Sounds[name]().Samples;
        // The lower bound matters too: an effect that came out nearly silent would pass both click
        // checks.
        Assert.InRange(Peak(s), 0.2f, 0.95f);
        Assert.True(MathF.Abs(s[0]) < 0.02f, $"the {name} starts with a click: {s[0]}");
        // The largest of the last 32 samples is taken because a single final sample may sit on a
        // zero crossing while the sound is still loud.
        var tail = s.Skip(s.Length - 32).Max(MathF.Abs);
        Assert.True(tail < 0.01f, $"the {name} is cut off while still sounding: {tail}");
    }

    [Fact]
    public void Every_sound_is_registered_where_its_players_load_it()
    {
        using var host = new TestHost();
        AudioContent.Register();
        foreach (var path in new[]
        {
            AudioContent.PlayMusicPath, AudioContent.JumpPath, AudioContent.LandPath, AudioContent.HardLandPath, AudioContent.DiePath,
            AudioContent.SpinPath, AudioContent.ClimbPath, AudioContent.SpringPath, AudioContent.BreakPath, AudioContent.CollectPath, AudioContent.DoorOpenPath, AudioContent.BonkPath,
            AudioContent.ButtonPressPath, AudioContent.SellPath, AudioContent.SeatPath, AudioContent.NoticePath, AudioContent.GrabPath,
            AudioContent.HeistHomePath, AudioContent.AlarmPath, AudioContent.LostPath, AudioContent.BarrierUpPath, AudioContent.BarrierDownPath,
            AudioContent.TimeAddedPath, HazardSounds.CollapsePath, HazardSounds.VanishPath, HazardSounds.GlassPath, HazardSounds.SnapPath,
            HazardSounds.GatePath,
        })
            Assert.True(Resources.Load<AudioClip>(path) != null, $"nothing at {path}");
        // These folders hold sets of variants, so the count is checked rather than a single path.
        // A set may grow or shrink between three and six, but the coin ticks must number exactly
        // three.
        Assert.InRange(Resources.LoadAll<AudioClip>(AudioContent.FootstepsFolder).Count, 3, 6);
        Assert.InRange(Resources.LoadAll<AudioClip>(AudioContent.VoicesFolder).Count, 3, 6);
        Assert.Equal(3, Resources.LoadAll<AudioClip>(AudioContent.CoinTicksFolder).Count);
        Assert.True(Resources.Load<AudioClip>(AudioContent.PlayMusicPath)!.Length >= 30f);
    }

    private static float Peak(float[] s) => s.Max(MathF.Abs);

    /// <summary>
    /// The window must lie inside the array and count must be above zero, since zero divides 0 by
    /// 0. The sum is a double so that many small squares add up without float rounding; a constant
    /// 0.02 gives 0.02, which is the silence limit above.
    /// </summary>
    private static float Rms(float[] s, int start, int count)
    {
        var sum = 0.0;
        for (var i = start; i < start + count; i++) sum += s[i] * s[i];
        return (float)Math.Sqrt(sum / count);
    }
}
