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

/// <summary>An engine system that runs once a frame at its phase (fixed-step systems once per step).</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }
    void Run();
}
