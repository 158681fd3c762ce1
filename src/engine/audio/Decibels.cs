namespace Headhunt.Engine.Audio;

public static class Decibels
{
    /// <summary>Below this a gain counts as silence.</summary>
    public const float Silence = -80f;

    public static float ToGain(float db) => db <= Silence ? 0f : MathF.Pow(10f, db / 20f);

    /// <summary>The decibels of a linear volume; 0 gives -120 dB rather than minus infinity.</summary>
    public static float FromVolume(float volume) => 20f * MathF.Log10(volume + 0.000001f);
}
