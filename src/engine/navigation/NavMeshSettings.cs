namespace Headhunt.Engine.Navigation;

/// <summary>The walker that a navigation mesh is baked for, and how finely the world is sampled.</summary>
public sealed class NavMeshSettings
{
    /// <summary>Paths keep this far from walls and drops.</summary>
    public float AgentRadius { get; init; } = 0.5f;

    /// <summary>Floors with less headroom than this are left out.</summary>
    public float AgentHeight { get; init; } = 2f;

    /// <summary>Steepest walkable slope, in degrees.</summary>
    public float MaxSlope { get; init; } = 45f;

    /// <summary>Highest ledge that a walker steps up or down without a ramp.</summary>
    public float StepHeight { get; init; } = 0.4f;

    /// <summary>Side of a sampling cell. Finer follows walls more closely and bakes slower.</summary>
    public float CellSize { get; init; } = 0.25f;
}
