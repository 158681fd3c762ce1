namespace Headhunt.Engine;

/// <summary>An engine system that runs once a frame at its phase (fixed-step systems once per step).</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }
    void Run();
}
