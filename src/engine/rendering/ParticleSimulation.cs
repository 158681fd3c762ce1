namespace Headhunt.Engine.Rendering;

/// <summary>
/// Steps every playing particle system and every trail once a frame, after the late hooks, so that they
/// start from where their objects ended up.
/// </summary>
internal sealed class ParticleSimulation : IFrameSystem
{
    public FramePhase Phase => FramePhase.Late;

    /// <summary>Adds the system to the current loop unless it is there already.</summary>
    public static void Ensure()
    {
        var loop = GameLoop.Current;
        if (loop != null && loop.GetSystem<ParticleSimulation>() == null) loop.AddSystem(new ParticleSimulation());
    }

    public void Run()
    {
        var systems = ParticleSystem.Live;
        for (var i = 0; i < systems.Count; i++) systems[i].Step();
        var trails = TrailRenderer.Live;
        for (var i = 0; i < trails.Count; i++) trails[i].Advance();
    }
}
