namespace Headhunt.Engine.Input;

/// <summary>Where a finger is in its life during this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away rather than lifted, as when the window loses focus.</summary>
    Canceled,
}
