namespace Headhunt.Engine.Animation;

/// <summary>
/// A named moment in a clip, handed to every <see cref="IAnimationEventReceiver"/> on the animator's object
/// when the clip plays through it. The receiver tells events apart by <see cref="Function"/>.
/// </summary>
public sealed class AnimationEvent(float time, string function, string? text = null)
{
    /// <summary>Seconds into the clip.</summary>
    public float Time { get; } = time;
    public string Function { get; } = function;
    public string? Text { get; } = text;

    /// <summary>The clip that raised it.</summary>
    public AnimationClip Clip { get; internal set; } = null!;
}
