/*
 * Holds the numbers that PlayerTemplate.Build puts into a new player. The constants size his
 * capsule and place parts measured from it, while the two methods fill the settings of the player
 * component and of the mover that drives the capsule. Each call makes a new settings object, so
 * changing one player's settings leaves another's alone.
 */
using System.Numerics;
using Headhunt.Game.Player;
using SCharacter;

namespace Headhunt.Content.Player;

/// <summary>How the player runs, jumps and climbs.</summary>
public static class PlayerTuning
{
    public const float Radius = 0.35f;
    /// <summary>
    /// The capsule's centre is set at half of this, 0.9, which puts its bottom at the root's
    /// origin, so the root's position is where his feet are. The coin point hangs 0.4 above it, at
    /// 2.2.
    /// </summary>
    public const float Height = 1.8f;
    public const float CrouchHeight = 1.2f;

    /// <summary>Kerbs are at most 0.3 high; this takes them in stride.</summary>
    public const float StepOffset = 0.4f;

    public const float SpinCooldown = 1f;

    /// <summary>
    /// Falling speeds are negative, so the hard landing, -22, lies below the normal one, -14.
    /// </summary>
    public static PlayerConfigKRV Player() => new()
    {
        HardLandingVelocity = -22f,
        NormalLandingVelocity = -14f,
        JumpForce = 11f,
        HighJumpForce = 16f,
        FlyVelocityLerpSpeed = 5f,
        BaseFlyVelocity = 6f,
        ClimbLadderSpeed = 3f,
        VehicleBoostSpeed = 5f,
        BaseMoveSpeed = 8f,
        ActionMoveSpeed = 5f,
        BoostSpeedValue = 6f,
        CarrySpeedPercent = 0.8f,
        SpeedUpAnimatorSpeed = 1.4f,
        MaxTimeGlide = 10f,
        AttackRange = 3f,
        AttackLayer = 1 << WorldLayers.Bot,
        KnockBackForce = 10f,
    };

    /// <summary>
    /// Climbable and Ladder are layer numbers, shifted here into masks; Standable goes in
    /// unshifted, as a mask already.
    /// </summary>
    public static SCharacterControllerConfigKRV Controller() => new()
    {
        CanClimb = true,
        OnlyClimbWhileFalling = true,
        CanClimbLadder = true,
        Gravity = 32f,
        MinFallVelocity = -30f,
        EdgeFallFactor = 10f,
        NoSlipDistance = 0.2f,
        EnvReduceSpeed = 3f,
        ClimbLadderUpSpeed = 5f,
        ClimbConfig = new ClimbConfig
        {
            Layer = 1 << WorldLayers.Climbable,
            RaycastHeight = 2f,
            RaycastZ = 0.3f,
            RaycastDistance = 1.2f,
            RaycastRadius = 0.15f,
            HandDistance = 0.25f,
            BeginOffset = new Vector3(0f, 1.1f, 1.5f),
            TargetOffset = 0.35f,
            TimeDo = 0.45f,
            AngleThreshold = 40f,
        },
        LadderCast = new CastConfig
        {
            Layer = 1 << WorldLayers.Ladder,
            Distance = 0.3f,
            StartOffset = new Vector3(0f, 0.3f, 0f),
            Direction = Vector3.UnitZ,
        },
        GroundCast = new CastConfig
        {
            Layer = WorldLayers.Standable,
            Distance = 0.1f,
            Direction = -Vector3.UnitY,
        },
    };
}
