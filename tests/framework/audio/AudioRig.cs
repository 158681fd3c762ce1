/*
 * Sets up the audio tests' world in two stages. The constructor prepares the host, preferences and
 * mixer; Start then adds the manager and runs one frame. A test can store preferences between the
 * two, which is how saved settings are in place when the manager first reads them.
 */
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Testing;
using ZTExtension.Audio;

namespace Headhunt.Framework.Tests.Audio;

/// <summary>A running game with preferences, a mixer laid out as the game's and an audio manager on its first frame.</summary>
internal sealed class AudioRig : IDisposable
{
    public readonly TestHost Host = new TestHost().WithPreferences();
    public readonly AudioMixer Mixer = new(AudioGroupName.MASTER);
    /// <summary>
    /// Unset until Start has run; Players and Playing depend on it.
    /// </summary>
    public AudioManager Manager = null!;

    public AudioRig()
    {
        // The mixer must expose these names before Start, because volumes are applied and read
        // back through them.
        Mixer.Expose(AudioVolumnParamName.MASTER, Mixer.Master);
        Mixer.Expose(AudioVolumnParamName.BG_MUSIC, Mixer.AddGroup(AudioGroupName.BG_MUSIC));
        Mixer.Expose(AudioVolumnParamName.SFX, Mixer.AddGroup(AudioGroupName.SFX));
    }

    public AudioRig Start(float musicDefault = 1f, float sfxDefault = 1f)
    {
        Manager = new SceneObject("audio").Add(new AudioManager
        {
            mainMixer = Mixer,
            audioItemPrefab = new Template<AudioItem>("AudioItem", () =>
            {
                var o = new SceneObject("AudioItem");
                o.Add(new AudioSource());
                var item = o.Add(new AudioItem());
                // The template is left inactive, so a new player counts as idle until it is taken.
                o.SetActive(false);
                return item;
            }),
            defaultBGMusicVolume = musicDefault,
            defaultSfxVolume = sfxDefault,
        });
        // The manager does its setup on its first frame, so callers get it ready for use.
        Host.Step();
        return this;
    }

    /// <summary>
    /// One channel of silence at 1000 samples a second: 0.5 s gives 500 samples. Fractions of a
    /// sample are cut off.
    /// </summary>
    public static AudioClip Clip(float seconds, string name = "clip") =>
        new(name, new float[(int)(seconds * 1000)], 1, 1000);

    /// <summary>Every player the manager has made, idle ones included.</summary>
    public List<AudioItem> Players => Manager.SceneObject.GetAllInChildren<AudioItem>(includeInactive: true);

    /// <summary>
    /// Leaves out both idle players and active ones whose sound has ended.
    /// </summary>
    public int Playing => Players.Count(p => p.SceneObject.ActiveSelf && p.IsPlaying);

    public float Db(string parameter)
    {
        Mixer.GetFloat(parameter, out var db);
        return db;
    }

    public void Dispose() => Host.Dispose();
}
