using Headhunt.Content.Audio;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Testing;
using ZTExtension.Audio;

namespace Headhunt.Game.Tests.Pickups;

/// <summary>A bare host with preferences and the game's audio manager, so that what plays can be heard.</summary>
internal sealed class PickupRig : IDisposable
{
    public PickupRig()
    {
        Host = new TestHost().WithPreferences();
        AudioContent.Register();
        Audio = new SceneObject("Audio").Add(new AudioManager
        {
            mainMixer = Resources.Load<AudioMixer>(AudioContent.MixerPath)!,
            audioItemPrefab = Resources.LoadTemplate<AudioItem>(AudioContent.AudioItemPath)!,
        });
        Host.Step();
    }

    public TestHost Host { get; }
    public AudioManager Audio { get; }

    /// <summary>How many of the audio manager's players are playing the clip now.</summary>
    public int Playing(AudioClip clip) => Audio.SceneObject.GetAllInChildren<AudioSource>().Count(s => s.Clip == clip && s.IsPlaying);

    public static AudioClip Clip(string name) => new SoundBuffer(0.3f).Add(new Tone { Duration = 0.2f }).ToClip(name);

    public void Dispose() => Host.Dispose();
}
