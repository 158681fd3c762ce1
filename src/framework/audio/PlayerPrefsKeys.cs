namespace ZTExtension.Audio;

/// <summary>Prefixes of the stored sound settings; each key ends in the group's name.</summary>
public static class PlayerPrefsKeys
{
    public const string IS_AUDIO_ON = "is_audio_on_";
    public const string AUDIO_VOLUMN = "audio_volumn_";
}
