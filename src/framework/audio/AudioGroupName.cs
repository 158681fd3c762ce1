namespace ZTExtension.Audio;

/// <summary>The names of the mixer's groups.</summary>
public static class AudioGroupName
{
    public const string MASTER = "Master";
    public const string BG_MUSIC = "BgMusic";
    public const string SFX = "Sfx";
}
