namespace Headhunt.Engine.Cameras;

/// <summary>Steps the camera brain in the cameras' part of the frame, after every late hook.</summary>
internal sealed class CameraBrainSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Cameras;

    public static void Ensure()
    {
        var loop = GameLoop.Current;
        if (loop != null && loop.GetSystem<CameraBrainSystem>() == null) loop.AddSystem(new CameraBrainSystem());
    }

    public void Run() => CameraBrain.Current?.Step();
}
