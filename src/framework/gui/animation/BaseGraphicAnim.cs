using Headhunt.Engine;

namespace ZTExtension.GUI;

/// <summary>
/// One element of a screen that animates between a visible and a hidden look, on real time so that it plays
/// while the game is paused. The screen's <see cref="GUIAnim"/> drives it, unless it is left to a widget.
/// </summary>
public abstract class BaseGraphicAnim : Component
{
    /// <summary>Collected and driven by the screen's <see cref="GUIAnim"/>.</summary>
    public bool ControlByGUIAnim = true;

    /// <summary>Read by the scale animation only: when false it reports completion as soon as it starts.</summary>
    public bool mustWait = true;

    /// <summary>Jumps to the other state's look, then tweens to this one's and calls finish when it gets there.</summary>
    public abstract void PlayAnimation(GraphicState state, Action? finish);

    /// <summary>Stops where it is; the finish of the stopped animation never runs.</summary>
    public abstract void KillAnimation();

    public abstract void SetState(GraphicState state);
}
