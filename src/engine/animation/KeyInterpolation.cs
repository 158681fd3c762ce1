namespace Headhunt.Engine.Animation;

/// <summary>How a curve runs from a key to the next one.</summary>
public enum KeyInterpolation
{
    /// <summary>Eases through the key, with its slope taken from the neighbouring keys; flat at the first and last key.</summary>
    Smooth,
    Linear,
}
