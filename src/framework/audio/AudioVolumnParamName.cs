namespace ZTExtension.Audio;

/// <summary>The names of the mixer's exposed volumes, in decibels.</summary>
public static class AudioVolumnParamName
{
    public const string MASTER = "MasterVolume";
    public const string SFX = "SfxVolume";
    public const string BG_MUSIC = "BgMusicVolume";
}
