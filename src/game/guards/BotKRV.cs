using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Characters;
using Headhunt.Game.Player;
using Headhunt.Game.Workers;
using ZTExtension.Audio;

namespace Headhunt.Game.Guards;

/// <summary>
/// The body every guard shares: it notices the player through its detection area, waits for its switch to
/// come on before it gives chase, calls out now and then while it does, keeps its model's animation in step
/// with its walk, and is thrown back and fades away when its health runs out. What it does about the player
/// is up to the states its kind makes.
/// </summary>
public abstract class BotKRV<T> : Component where T : BotKRV<T>
{
    // How fast a death throws the bot.
    private const float DeathPushSpeed = 25f;
    private const float TurnRate = 5f;

    /// <summary>The logic interval handed to the state machine; the bot runs its states every frame itself.</summary>
    public int updateInterval = 10;

    public float AttackRange;
    public bool mute;
    public AudioClip? voiceSound;
    public AudioClip? dieSound;

    /// <summary>What stops the throw of a death.</summary>
    public int groundLayer;

    public required PlayerTriggerAreaKRV playerTriggerArea;
    public required HealthKRV health;

    /// <summary>How far the camera stands off when it looks the bot in the face.</summary>
    public float CatchCftDistance;

    /// <summary>When the current chase began, in game time.</summary>
    protected float lastTimePlayerEnter;

    protected StateMachine<T> stateMachine = null!;

    private RandomCooldownTimer delayVoice = null!;

    /// <summary>The player inside the detection area, else none.</summary>
    public PlayerKRV? ChasePlayer { get; private set; }

    public NavmeshAgentControllerKRV AgentController { get; private set; } = null!;
    public CharacterModelKRV? Model { get; private set; }
    public bool IsActive { get; protected set; }
    public bool IsAlive => health.IsAlive;

    /// <summary>Lies on the ground rather than walks: its health is gone, or its kind says it is out.</summary>
    protected virtual bool IsDown => !IsAlive;
    public StateMachine<T> StateMachine => stateMachine;

    protected override void OnInit()
    {
        delayVoice = new RandomCooldownTimer(10f, 15f);
        AgentController = Get<NavmeshAgentControllerKRV>()
            ?? throw new InvalidOperationException($"{Name} has no navigation agent controller.");
        Model = GetInChildren<CharacterModelKRV>(includeInactive: true);
        playerTriggerArea.OnPlayerEnterEvent += PlayerEnter;
        playerTriggerArea.OnPlayerExitEvent += PlayerExit;
        health.OnDeath += Die;
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        if (IsActive && ChasePlayer != null && delayVoice.Call()) PlayVoiceSound();
        stateMachine.CurrentState.HandleLogic();
        stateMachine.CurrentState.FrameUpdate();
        // A bomber that has just blown itself up has nothing left to work out.
        if (!SceneObject.ActiveInHierarchy) return;
        Calculating();
        UpdateAnimator();
    }

    protected override void OnFixedStep() => stateMachine?.CurrentState.PhysicsUpdate();

    /// <summary>Makes the state machine and picks the first state.</summary>
    protected abstract void Init();

    /// <summary>Works out what the states will decide on next frame.</summary>
    protected abstract void Calculating();

    public virtual void PlayerEnter(PlayerKRV player)
    {
        ChasePlayer = player;
        if (IsActive) StartChase();
    }

    public virtual void PlayerExit(PlayerKRV player) => ChasePlayer = null;

    public virtual void Active()
    {
        IsActive = true;
        if (ChasePlayer != null) StartChase();
    }

    public virtual void Deactive() => IsActive = false;

    public void StartChase()
    {
        lastTimePlayerEnter = Time.GameTime;
        delayVoice.ResetNextTime();
        PlayVoiceSound();
    }

    public void PlayVoiceSound()
    {
        if (!mute) AudioManager.Ins?.PlaySFX(voiceSound);
    }

    public void StopMove() => AgentController.StopMove();

    /// <summary>One frame's step of an eased turn towards the rotation.</summary>
    public void Rotate(Quaternion rotation) =>
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, rotation, MathF.Min(Time.DeltaTime * TurnRate, 1f));

    public bool IsInAttackRange(Vector3 position) => Vector3.Distance(Transform.Position, position) < AttackRange;

    /// <summary>Asked only while <see cref="ChasePlayer"/> is set.</summary>
    public bool IsPlayerInAttackRange => IsInAttackRange(ChasePlayer!.Transform.Position);

    /// <summary>Thrown away from the attacker, fading out as it goes; the agent stays off from then on.</summary>
    public void Die(Transform? attacker)
    {
        Model?.Animator.CancelAction();
        StopMove();
        AudioManager.Ins?.PlaySFX(dieSound);
        Model?.Effector?.Dissolve();
        // Without an attacker to be thrown away from, it only lifts off a little.
        var push = attacker == null ? Vector3.UnitY : GameplayUtilities.GetPushVector(Transform, attacker);
        var agent = AgentController.Agent;
        var end = GetSafePushPosition(Transform.Position, push, agent.Radius, agent.Height, groundLayer);
        AgentController.Active(false);
        var t = Transform;
        Tweens.To(() => t.Position, v => t.Position = v, end, DeathPushSpeed).BySpeed().BoundTo(this);
    }

    /// <summary>Where a push ends for a character of the given size: just short of the first obstacle on the way.</summary>
    public static Vector3 GetSafePushPosition(Vector3 position, Vector3 push, float radius, float height, int layerMask) =>
        GameplayUtilities.GetSafePushPosition(position, push, radius, height, layerMask);

    /// <summary>Marks the reach of the bot's attack among the debug lines.</summary>
    public virtual void DrawGizmos() => DebugLines.AddSphere(Transform.Position, AttackRange, Color.Red);

    private void UpdateAnimator()
    {
        var animator = Model?.Animator;
        if (animator == null || animator.IsDoingAction) return;
        animator.ChangeState(IsDown ? AnimationState.Dead : AnimationState.Locomotion);
        animator.SetMoveSpeed(AgentController.SpeedPercent);
    }
}
