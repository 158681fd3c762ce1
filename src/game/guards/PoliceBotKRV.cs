using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Navigation;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Game.Characters;
using Headhunt.Game.Player;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Guards;

/// <summary>
/// A police officer on his beat. He walks his patrol points in turn; when the player has been in his sight
/// for a while, stands in his attack area, can be reached on foot and is neither shielded nor invisible, he
/// runs after him and, within reach, shoves him away. He never hurts him.
/// </summary>
public class PoliceBotKRV : BotKRV<PoliceBotKRV>
{
    // A failed sample of the mesh lies at infinity; anything this far out is one.
    private const float MissingPoint = 999999f;

    static PoliceBotKRV() => StaticState.Register(() =>
    {
        OnEnterPlayerRange = null;
        OnExitPlayerRange = null;
    });

    /// <summary>How far from the player the mesh is searched for the spot to run to.</summary>
    public float sampleDistance;

    /// <summary>Seconds between the start of a chase and the run after the player.</summary>
    public float TimeToCatch;

    /// <summary>Seconds he stands at each patrol point.</summary>
    public float TimeChangeGuardPoint;
    public float chaseSpeed = 5f;
    public float patrolSpeed = 5f;

    /// <summary>The shove a strike gives the player.</summary>
    public float attackForce = 5f;

    /// <summary>On duty from the start; otherwise a switch or a face view turns him on.</summary>
    public bool defaultReady = true;
    public AudioClip? attackSound;
    public AudioClip? CatchSound;
    public Sprite? Avatar;

    /// <summary>Shown while he chases.</summary>
    public SceneObject? ChasingGroup;

    /// <summary>What the camera looks at for his face view.</summary>
    public Transform? CatchCFT;

    /// <summary>Where he may chase the player; without one, his detection area.</summary>
    public PlayerTriggerAreaKRV? attackArea;
    public required PatrolAreaKRV patrolArea;
    public int guardIndex = -1;

    protected bool canMoveToPlayer;
    private readonly NavPath path = new();

    /// <summary>A police officer's detection area took the player in.</summary>
    public static event Action<PoliceBotKRV>? OnEnterPlayerRange;

    /// <summary>The player left the detection area of the officer with this instance ID.</summary>
    public static event Action<int>? OnExitPlayerRange;

    /// <summary>The player's place on the navigation mesh, as of the last frame.</summary>
    public Vector3 PlayerPosition { get; private set; }

    public bool isAttacking { get; private set; }

    /// <summary>The player's place on the mesh was found and can be walked to.</summary>
    public bool CanMoveToPlayer => canMoveToPlayer;

    public bool NeedChasePlayer =>
        IsActive && ChasePlayer is { IsUsingShield: false, IsInvisible: false } && canMoveToPlayer && IsPlayerInAttackArea
        && Time.GameTime >= lastTimePlayerEnter + TimeToCatch;

    public bool IsPlayerInAttackArea => (attackArea ?? playerTriggerArea).stayingPlayer != null;

    protected override void Init()
    {
        stateMachine = new StateMachine<PoliceBotKRV>(this, updateInterval);
        AgentController.Active(true);
        stateMachine.ChangeState<GuardStateKRV>();
        IsActive = defaultReady;
        ResetPosition();
        GameplayManagerKRV.OnReplay += ResetPosition;
        ChasingGroup?.SetActive(false);
    }

    protected override void OnDestroy() => GameplayManagerKRV.OnReplay -= ResetPosition;

    /// <summary>
    /// Finds the player's place on the mesh and whether he can walk there. It runs after the states, so they
    /// decide on the last frame's answer.
    /// </summary>
    protected override void Calculating()
    {
        if (ChasePlayer == null)
        {
            canMoveToPlayer = false;
            return;
        }
        Nav.SamplePosition(ChasePlayer.Transform.Position, sampleDistance, out var onMesh);
        PlayerPosition = onMesh;
        // Only a whole way counts: a way that stops short of him, on another stretch of floor, does not reach him.
        canMoveToPlayer = PlayerPosition.Length() < MissingPoint
            && Nav.CalculatePath(Transform.Position, PlayerPosition, path) && path.Status == NavPathStatus.Complete;
    }

    public override void PlayerEnter(PlayerKRV player)
    {
        base.PlayerEnter(player);
        OnEnterPlayerRange?.Invoke(this);
    }

    public override void PlayerExit(PlayerKRV player)
    {
        base.PlayerExit(player);
        OnExitPlayerRange?.Invoke(InstanceId);
    }

    /// <summary>
    /// Turns to the player and swings; the shove lands at the swing's moment of effect, and then the
    /// callback runs. Nothing happens while another swing or action plays.
    /// </summary>
    public void Attack(PlayerKRV player, Action? callback)
    {
        var animator = Model?.Animator;
        if (animator is { IsDoingAction: true } || isAttacking) return;
        isAttacking = true;
        Transform.Rotation = Transform.GetCharacterLookRotation(player.Transform);
        StopMove();
        if (animator == null)
        {
            Hit(player, callback);
            return;
        }
        animator.Action(ActionType.Attack, () => { }, () => Hit(player, callback), null);
    }

    /// <summary>Hands the player's push to whatever else the strike does; a plain officer does nothing more.</summary>
    protected virtual void OnAttackPlayer(PlayerKRV player) { }

    /// <summary>Points the camera at his face.</summary>
    public void ViewFace()
    {
        if (VirtualCameraControllerKRV.Ins is not { } cameras || CatchCFT == null) return;
        cameras.SetFollowDistance(CatchCftDistance);
        cameras.SetCameraFollow(CatchCFT, false);
    }

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        if (canMoveToPlayer) DebugLines.AddSegment(Transform.Position, PlayerPosition, Color.Green);
    }

    private void Hit(PlayerKRV player, Action? callback)
    {
        if (IsAlive)
        {
            var away = player.Transform.Position - Transform.Position;
            away.Y = 0f;
            var length = away.Length();
            away = length > 1e-5f ? away / length : Vector3.Zero;
            player.Mover.AddEnvForce(away * attackForce);
            OnAttackPlayer(player);
            isAttacking = false;
            AudioManager.Ins?.PlaySFX(attackSound);
        }
        callback?.Invoke();
    }

    private void ResetPosition() => AgentController.SetPosition(patrolArea.DefaultPoint().Position);
}
