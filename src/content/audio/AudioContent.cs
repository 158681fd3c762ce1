using Headhunt.Engine;
using Headhunt.Engine.Audio;
using ZTExtension.Audio;

namespace Headhunt.Content.Audio;

/// <summary>The mixer every sound plays into, the template of the audio manager's players, and the button click.</summary>
public static class AudioContent
{
    public const string MixerPath = "audio/MainMixer";
    public const string AudioItemPath = "audio/AudioItem";
    public const string ButtonClickPath = "audio/ButtonClick";

    public static void Register()
    {
        Resources.Register(MixerPath, BuildMixer());
        Resources.Register(AudioItemPath, new Template<AudioItem>("AudioItem", BuildAudioItem));
        Resources.Register(ButtonClickPath, ButtonClick());
    }

    /// <summary>Music and effects under the master group, each volume exposed for the player's settings.</summary>
    private static AudioMixer BuildMixer()
    {
        var mixer = new AudioMixer(AudioGroupName.MASTER);
        var music = mixer.AddGroup(AudioGroupName.BG_MUSIC);
        var effects = mixer.AddGroup(AudioGroupName.SFX);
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
