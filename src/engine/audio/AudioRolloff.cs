namespace Headhunt.Engine.Audio;

/// <summary>How a 3D sound fades with distance beyond its minimum distance.</summary>
public enum AudioRolloff
{
    /// <summary>As the inverse of the distance, like a sound in the open; it stops falling at the maximum distance.</summary>
    Logarithmic,

    /// <summary>Straight down from full at the minimum distance to silence at the maximum.</summary>
    Linear,
}
