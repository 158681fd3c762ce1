namespace Headhunt.Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>The path ends at the goal (or at the mesh point nearest to it).</summary>
    Complete,

    /// <summary>The goal cannot be reached; the path ends at the reachable point nearest to it.</summary>
    Partial,

    /// <summary>No path: the start is not on the mesh.</summary>
    Invalid,
}
