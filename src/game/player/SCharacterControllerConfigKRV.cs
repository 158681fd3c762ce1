namespace SCharacter;

/// <summary>The tuning of <see cref="SimpleCharacterControllerKRV"/>; content sets every value.</summary>
public sealed class SCharacterControllerConfigKRV
{
    /// <summary>Kept for content; the controller's own switch decides ledge climbing.</summary>
    public bool CanClimb;

    public bool OnlyClimbWhileFalling;
    public bool CanClimbLadder;

    /// <summary>Taken off the vertical velocity each second.</summary>
    public float Gravity;

    /// <summary>Gravity cannot push the vertical velocity below this.</summary>
    public float MinFallVelocity;

    /// <summary>How hard the character is pushed off an edge it stands on with too little of itself.</summary>
    public float EdgeFallFactor;

    /// <summary>Horizontal distance from the capsule's middle to the ground contact beyond which the edge push acts.</summary>
    public float NoSlipDistance;

    /// <summary>How fast, per second, the environment force fades.</summary>
    public float EnvReduceSpeed;

    /// <summary>Climbing speed on a ladder at full stick.</summary>
    public float ClimbLadderUpSpeed;

    public ClimbConfig ClimbConfig = new();
    public CastConfig LadderCast = new();

    /// <summary>Its start offset is not used: the cast starts just inside the capsule's bottom.</summary>
    public CastConfig GroundCast = new();
}
