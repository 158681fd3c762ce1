namespace Headhunt.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: slows with the time scale and stops at 0.</summary>
    Normal,

    /// <summary>Real time, for what moves while the game is paused, such as a preview on a menu.</summary>
    UnscaledTime,
}
