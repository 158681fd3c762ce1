using Headhunt.Engine;
using Headhunt.Engine.Storage;

namespace ZTExtension.Audio;

/// <summary>
/// The player's sound settings: a switch and a volume for each mixer group, kept in the preferences. The
/// defaults live in memory only, so every run starts from 1 until the audio manager hands its own.
/// </summary>
public static class ZTAudioSettings
{
    private static readonly List<float> defaultVolums = [];

    static ZTAudioSettings() => StaticState.Register(() =>
    {
        defaultVolums.Clear();
        OnChangeAudioState = null;
        OnChangeAudioVolumn = null;
    });

    /// <summary>Raised after a group's switch is stored.</summary>
    public static event Action<AudioMixerGroupType>? OnChangeAudioState;

    /// <summary>Raised after a group's volume is stored.</summary>
    public static event Action<AudioMixerGroupType>? OnChangeAudioVolumn;

    /// <summary>An absent switch counts as on; any stored value but 1 counts as off.</summary>
    public static bool IsOn(AudioMixerGroupType type) => Preferences.Store.GetInt(PlayerPrefsKeys.IS_AUDIO_ON + type, 1) == 1;

    public static void SetOn(AudioMixerGroupType type, bool value)
    {
        Preferences.Store.SetInt(PlayerPrefsKeys.IS_AUDIO_ON + type, value ? 1 : 0);
        OnChangeAudioState?.Invoke(type);
    }

    public static void Toggle(AudioMixerGroupType type) => SetOn(type, !IsOn(type));

    /// <summary>The volume to apply: 0 while the group is off, else the stored volume or the default.</summary>
    public static float GetVolumn(AudioMixerGroupType type)
    {
        if (!IsOn(type)) return 0f;
        InitDefault();
        return Preferences.Store.GetFloat(PlayerPrefsKeys.AUDIO_VOLUMN + type, GetDefault(type));
    }

    /// <summary>Stored also while the group is off, so that it applies once the group is on again.</summary>
    public static void SetVolumn(AudioMixerGroupType type, float value)
    {
        Preferences.Store.SetFloat(PlayerPrefsKeys.AUDIO_VOLUMN + type, value);
        OnChangeAudioVolumn?.Invoke(type);
    }

    public static void SetDefault(AudioMixerGroupType type, float value)
    {
        InitDefault();
        defaultVolums[(int)type] = value;
    }

    private static float GetDefault(AudioMixerGroupType type) => defaultVolums[(int)type];

    private static void InitDefault()
    {
        if (defaultVolums.Count > 0) return;
        defaultVolums.Clear();
        foreach (var _ in Enum.GetNames<AudioMixerGroupType>()) defaultVolums.Add(1f);
    }
}
