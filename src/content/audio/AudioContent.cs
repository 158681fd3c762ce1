/*
 * Fills the resource registry with the mixer, the player template and clips synthesised in code,
 * so that other code finds them by path. The public Register does the whole job in one pass: it
 * asks the sound classes for buffers, and its private overload turns each buffer into a clip
 * before storing it. Sets of variants go through RegisterAll, which numbers them. The path
 * constants are the contract with the code that loads a sound, so Register has to run before the
 * first lookup.
 */
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using ZTExtension.Audio;

namespace Headhunt.Content.Audio;

/// <summary>
/// The mixer every sound plays into, the template of the audio manager's players, the play music, and the
/// synthesised sounds of characters and of the world's things, each under the path its players load it from.
/// </summary>
public static class AudioContent
{
    public const string MixerPath = "audio/MainMixer";
    public const string AudioItemPath = "audio/AudioItem";
    public const string ButtonClickPath = "audio/ButtonClick";

    /// <summary>The one tune that plays while the player plays.</summary>
    public const string PlayMusicPath = "audio/music/Play";

    /// <summary>
    /// This folder and the next hold numbered variants: the class registers no clip under the bare
    /// folder path, only under paths such as audio/characters/footsteps/Footstep1.
    /// </summary>
    public const string FootstepsFolder = "audio/characters/footsteps";
    public const string VoicesFolder = "audio/characters/voices";
    public const string JumpPath = "audio/characters/Jump";
    public const string LandPath = "audio/characters/Land";
    public const string HardLandPath = "audio/characters/HardLand";
    public const string DiePath = "audio/characters/Die";
    public const string SpinPath = "audio/characters/Spin";
    public const string ClimbPath = "audio/characters/Climb";

    public const string SpringPath = "audio/game/Spring";
    public const string BreakPath = "audio/game/Break";
    public const string CollectPath = "audio/game/Collect";
    public const string DoorOpenPath = "audio/game/DoorOpen";
    public const string BonkPath = "audio/game/Bonk";
    public const string ButtonPressPath = "audio/game/ButtonPress";

    public const string SellPath = "audio/game/Sell";
    public const string SeatPath = "audio/game/Seat";
    public const string CoinTicksFolder = "audio/game/coins";
    public const string NoticePath = "audio/game/Notice";
    public const string GrabPath = "audio/game/Grab";
    public const string HeistHomePath = "audio/game/HeistHome";
    public const string AlarmPath = "audio/game/Alarm";
    public const string LostPath = "audio/game/Lost";
    public const string BarrierUpPath = "audio/game/BarrierUp";
    public const string BarrierDownPath = "audio/game/BarrierDown";
    public const string TimeAddedPath = "audio/game/TimeAdded";

    /// <summary>
    /// Buffers become clips during this call, not when a sound is first played, so that cost falls
    /// here. A new sound needs both a path constant and a line here; guard and hazard sounds are
    /// left to the Register methods of their own classes.
    /// </summary>
    public static void Register()
    {
        Resources.Register(MixerPath, BuildMixer());
        // The mixer goes in as a finished object, but the player goes in as the method that builds
        // it, since each call of that method makes a new player with its own source.
        Resources.Register(AudioItemPath, new Template<AudioItem>("AudioItem", BuildAudioItem));
        // Kept in a local because two paths share it: ButtonClickPath and ButtonPressPath lead to
        // the same clip, so a change to its sound is heard in both.
        var click = ButtonClick();
        Resources.Register(ButtonClickPath, click);
        Resources.Register(PlayMusicPath, PlazaMusic.Clip);

        RegisterAll(FootstepsFolder, "Footstep", BodySounds.Footsteps());
        RegisterAll(VoicesFolder, "Voice", BodySounds.Voices());
        Register(JumpPath, BodySounds.Jump());
        Register(LandPath, BodySounds.Land());
        Register(HardLandPath, BodySounds.HardLand());
        Register(DiePath, BodySounds.Die());
        Register(SpinPath, BodySounds.Spin());
        Register(ClimbPath, BodySounds.Climb());

        Register(SpringPath, WorldSounds.Spring());
        Register(BreakPath, WorldSounds.Break());
        Register(CollectPath, WorldSounds.Collect());
        Register(DoorOpenPath, WorldSounds.DoorOpen());
        Register(BonkPath, WorldSounds.Bonk());
        // Stored directly, as the click is already a clip; it keeps the name ButtonClick instead
        // of taking ButtonPress from this path.
        Resources.Register(ButtonPressPath, click);

        Register(SellPath, TradeSounds.Sell());
        Register(SeatPath, TradeSounds.Seat());
        RegisterAll(CoinTicksFolder, "Coin", TradeSounds.CoinTicks());
        Register(NoticePath, TradeSounds.Notice());
        Register(GrabPath, HeistSounds.Grab());
        Register(HeistHomePath, HeistSounds.Home());
        Register(AlarmPath, HeistSounds.Alarm());
        Register(LostPath, HeistSounds.Lost());
        Register(BarrierUpPath, BarrierSounds.Up());
        Register(BarrierDownPath, BarrierSounds.Down());
        Register(TimeAddedPath, BarrierSounds.TimeAdded());
        GuardSounds.Register();
        HazardSounds.Register();
    }

    // A clip is named after the last part of its path.
    private static void Register(string path, SoundBuffer sound) => Resources.Register(path, sound.ToClip(path[(path.LastIndexOf('/') + 1)..]));

    /// <summary>
    /// Numbers the variants from 1 in the order they come. With the folder audio/game/coins and the
    /// name Coin, the first sound lands at audio/game/coins/Coin1 and its clip is named Coin1. An
    /// empty sequence registers nothing, and reordering the sounds changes which path each one
    /// gets.
    /// </summary>
    private static void RegisterAll(string folder, string name, IEnumerable<SoundBuffer> sounds)
    {
        var i = 1;
        foreach (var sound in sounds) Register($"{folder}/{name}{i++}", sound);
    }

    /// <summary>Music and effects under the master group, each volume exposed for the player's settings.</summary>
    private static AudioMixer BuildMixer()
    {
        var mixer = new AudioMixer(AudioGroupName.MASTER);
        var music = mixer.AddGroup(AudioGroupName.BG_MUSIC);
        var effects = mixer.AddGroup(AudioGroupName.SFX);
        // Each volume parameter is bound to a group object, so the groups have to be added first.
        mixer.Expose(AudioVolumnParamName.MASTER, mixer.Master);
        mixer.Expose(AudioVolumnParamName.BG_MUSIC, music);
        mixer.Expose(AudioVolumnParamName.SFX, effects);
        return mixer;
    }

    /// <summary>An idle player: its own source, inactive until the audio manager hands it out.</summary>
    private static AudioItem BuildAudioItem()
    {
        var player = new SceneObject("AudioItem");
        player.Add(new AudioSource());
        var item = player.Add(new AudioItem());
        // Switched off last, once both components are on. The component is returned rather than
        // its scene object, because the template is typed by AudioItem.
        player.SetActive(false);
        return item;
    }

    /// <summary>A soft, short tick: a bright blip over a lower knock, gone in a few hundredths of a second.</summary>
    private static AudioClip ButtonClick() =>
        new SoundBuffer(0.09f)
            .Add(new Tone { Wave = Waveform.Triangle, Frequency = 1760f, EndFrequency = 1320f, Duration = 0.025f, Volume = 0.5f, Envelope = new Envelope(0.001f, 0.02f, 0f, 0.03f) })
            .Add(new Tone { Wave = Waveform.Sine, Frequency = 220f, EndFrequency = 140f, Duration = 0.02f, Volume = 0.4f, Envelope = new Envelope(0.001f, 0.015f, 0f, 0.03f) })
            .LowPass(7000f)
            .Normalize(0.6f)
            .ToClip("ButtonClick");
}
