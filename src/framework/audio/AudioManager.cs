using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;

namespace ZTExtension.Audio;

/// <summary>
/// Every sound of the game goes through here: effects on short-lived players, the one looping music
/// player, and the player's volume settings applied to the mixer. It owns its players and keeps the idle
/// ones in a queue of its own, rather than in the object pool.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public required AudioMixer mainMixer;
    public required Template<AudioItem> audioItemPrefab;

    /// <summary>0..1: the music volume while the player has stored none.</summary>
    public float defaultBGMusicVolume = 1f;

    /// <summary>0..1: the effects volume while the player has stored none.</summary>
    public float defaultSfxVolume = 1f;
    public AudioClip? buttonClickAudio;

    private int playingBGMusicID;
    private AudioItem? bgAudioItem;
    private readonly Queue<AudioItem> UnuseAudioItems = new();
    private readonly Dictionary<int, SoundPlayer> soundPlayers = [];

    protected override void OnFirstFrame()
    {
        ZTAudioSettings.OnChangeAudioState += ResetMixerVolumn;
        ZTAudioSettings.OnChangeAudioVolumn += ResetMixerVolumn;
        ZTAudioSettings.SetDefault(AudioMixerGroupType.BgMusic, defaultBGMusicVolume);
        ZTAudioSettings.SetDefault(AudioMixerGroupType.SFX, defaultSfxVolume);
        ResetMixerVolumn(AudioMixerGroupType.Master);
        ResetMixerVolumn(AudioMixerGroupType.BgMusic);
        ResetMixerVolumn(AudioMixerGroupType.SFX);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A manager left behind by a world load must not keep answering the settings.
        ZTAudioSettings.OnChangeAudioState -= ResetMixerVolumn;
        ZTAudioSettings.OnChangeAudioVolumn -= ResetMixerVolumn;
    }

    /// <summary>Plays the clip once on the effects group; the player comes back by itself when it ends.</summary>
    public void PlaySFX(AudioClip? clip)
    {
        if (clip == null) return;
        var item = PlaySound(clip, AudioMixerGroupType.SFX, false)!;
        item.OnCompleted(item.ReturnTo(this));
    }

    public void PlaySFX(List<AudioClip> clips)
    {
        foreach (var clip in clips) PlaySFX(clip);
    }

    public void Play3DSFX(AudioClip? clip, Vector3 position, float maxDistance, AudioRolloff mode)
    {
        if (clip == null) return;
        var item = PlaySound(clip, AudioMixerGroupType.SFX, false)!;
        item.Transform.Position = position;
        item.Set3DSound(mode, 0f, maxDistance);
        item.OnCompleted(() =>
        {
            item.SetNormalSound();
            RecycleAudioItem(item);
        });
    }

    /// <summary>
    /// Plays the clip unless it played within the interval given with the previous call for the same clip
    /// (0.1 s before its first call).
    /// </summary>
    public void PlayDelaySFX(AudioClip? clip, float timeDelay)
    {
        if (clip == null) return;
        if (!soundPlayers.TryGetValue(clip.Id, out var limiter))
        {
            limiter = new SoundPlayer(0.1f);
            soundPlayers[clip.Id] = limiter;
        }
        limiter.PlaySound(clip).SetTimeDelay(timeDelay);
    }

    public void PlayButtonClickSFX() => PlaySFX(buttonClickAudio);

    /// <summary>Makes the clip the looping music; the same clip goes on without a restart unless overridden.</summary>
    public void ChangeBGMusic(AudioClip? clip, bool overrideClip)
    {
        if (clip == null) return;
        if (playingBGMusicID == clip.Id && !overrideClip) return;
        playingBGMusicID = clip.Id;
        if (bgAudioItem != null) bgAudioItem.PlaySoundLoop(clip);
        else bgAudioItem = PlaySound(clip, AudioMixerGroupType.BgMusic, true);
    }

    public AudioItem? PlaySound(AudioClip? clip, AudioMixerGroupType mixerType, bool isLoop)
    {
        if (clip == null) return null;
        var item = GetAudioItem(mixerType);
        if (isLoop) item.PlaySoundLoop(clip);
        else item.PlaySoundOnce(clip);
        return item;
    }

    public void PauseBGMusic() => bgAudioItem?.PauseImmedietely();

    public void UnPauseBGMusic() => bgAudioItem?.UnpauseImmedietely();

    public void ReplayBGMusic()
    {
        if (bgAudioItem == null) return;
        bgAudioItem.UnpauseImmedietely();
        bgAudioItem.Play();
    }

    /// <summary>An idle player, or a new one, routed to the group; it is inactive and plays nothing yet.</summary>
    public AudioItem GetAudioItem(AudioMixerGroupType mixerType)
    {
        if (!UnuseAudioItems.TryDequeue(out var item))
        {
            item = audioItemPrefab.Instantiate(Transform);
            item.SceneObject.SetActive(false);
        }
        item.SetMixer(GetMixerGroup(mixerType));
        return item;
    }

    public void RecycleAudioItem(AudioItem item)
    {
        // A player queued twice would be handed to two callers at once.
        if (UnuseAudioItems.Contains(item)) return;
        UnuseAudioItems.Enqueue(item);
        item.UnpauseImmedietely();
        item.Transform.SetParent(Transform);
        item.SceneObject.SetActive(false);
    }

    /// <summary>Sets a group's volume directly; nothing is stored.</summary>
    public void SetMixerVolume(AudioMixerGroupType mixerType, float value) =>
        SetMixerVolume(AudioUltilities.GetVolumnParamName(mixerType), value);

    /// <inheritdoc cref="SetMixerVolume(AudioMixerGroupType, float)"/>
    public void SetMixerVolume(string key, float value) => mainMixer.SetFloat(key, AudioUltilities.GetDbValue(value));

    private AudioMixerGroup? GetMixerGroup(AudioMixerGroupType type) => mainMixer.FindGroup(AudioUltilities.GetMixerGroupName(type));

    private void ResetMixerVolumn(AudioMixerGroupType type) =>
        mainMixer.SetFloat(AudioUltilities.GetVolumnParamName(type), AudioUltilities.GetDbValue(ZTAudioSettings.GetVolumn(type)));
}
