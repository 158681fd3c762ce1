namespace ZTExtension.Audio;

/// <summary>The mixer groups the player can set; the names also end the stored setting keys.</summary>
public enum AudioMixerGroupType
{
    Master = 0,
    BgMusic = 1,
    SFX = 2,
}
