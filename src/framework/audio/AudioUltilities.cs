/*
 * Maps a mixer group type to its group name and volume parameter, and turns linear volumes into
 * the decibels AudioManager writes there: 0.5 becomes about -6.
 */
namespace ZTExtension.Audio;

public static class AudioUltilities
{
    /// <summary>
    /// A value other than Master or BgMusic, even an undefined one, falls through to the effects
    /// group.
    /// </summary>
    public static string GetMixerGroupName(AudioMixerGroupType type) => type switch
    {
        AudioMixerGroupType.Master => AudioGroupName.MASTER,
        AudioMixerGroupType.BgMusic => AudioGroupName.BG_MUSIC,
        _ => AudioGroupName.SFX,
    };

    public static string GetVolumnParamName(AudioMixerGroupType type) => type switch
    {
        AudioMixerGroupType.Master => AudioVolumnParamName.MASTER,
        AudioMixerGroupType.BgMusic => AudioVolumnParamName.BG_MUSIC,
        _ => AudioVolumnParamName.SFX,
    };

    /// <summary>Decibels of a linear volume; silence comes out as -120 dB rather than minus infinity.</summary>
    public static float GetDbValue(float value) => 20f * MathF.Log10(value + 0.000001f);
}
