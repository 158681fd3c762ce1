using System.Numerics;

namespace SCharacter;

/// <summary>How a ledge is found in front of the character and where the pull-up begins and ends.</summary>
public sealed class ClimbConfig
{
    /// <summary>What counts as a climbable ledge, and what blocks the space climbed to.</summary>
    public int Layer;

    /// <summary>Height of the probes' start above the character's feet.</summary>
    public float RaycastHeight = 2f;

    /// <summary>How far in front of the capsule's surface the probes start.</summary>
    public float RaycastZ = 0.3f;

    public float RaycastDistance;
    public float RaycastRadius;

    /// <summary>Half the sideways spacing of the two probes, one for each hand.</summary>
    public float HandDistance;

    /// <summary>y: how far below the ledge the pull-up begins; z: the farthest it begins from the ledge. x is unused.</summary>
    public Vector3 BeginOffset;

    /// <summary>How far past the ledge, away from the character, the pull-up ends.</summary>
    public float TargetOffset;

    /// <summary>Seconds of the pull-up.</summary>
    public float TimeDo;

    /// <summary>Degrees; a ledge surface must be flatter than this.</summary>
    public float AngleThreshold = 40f;
}
