namespace Headhunt.Engine;

/// <summary>The steps of a frame, in order. Engine systems hook in at their step.</summary>
public enum FramePhase
{
    Input,
    FirstFrame,
    FixedStep,
    Pointer,
    Frame,
    Routines,
    Tweens,
    Animators,
    Agents,
    Late,
    Cameras,
    EndOfFrame,
    Destruction,
    Commit,
}
