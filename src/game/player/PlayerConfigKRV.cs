namespace Headhunt.Game.Player;

/// <summary>The player's tuning; content sets it.</summary>
public sealed class PlayerConfigKRV
{
    /// <summary>Negative: a landing at or below this vertical velocity is a hard one.</summary>
    public float HardLandingVelocity;

    /// <summary>Negative: a landing at or below this (and above the hard one) plays the normal landing.</summary>
    public float NormalLandingVelocity;

    public float JumpForce;
    public float HighJumpForce;
    public float FlyVelocityLerpSpeed;
    public float BaseFlyVelocity;
    public float ClimbLadderSpeed = 5f;
    public float VehicleBoostSpeed = 5f;
    public float BaseMoveSpeed = 5f;
    public float ActionMoveSpeed = 5f;
    public float BoostSpeedValue = 10f;
    public float CarrySpeedPercent;
    public float SpeedUpAnimatorSpeed;
    public bool CanGlide;
    public float GlidingGravity = 10f;
    public float MaxTimeGlide = 10f;
    public float TimeWaitDance;

    /// <summary>Reach of the spin attack.</summary>
    public float AttackRange;

    public int AttackLayer;
    public float KnockBackForce;
}
