using API;
using API.LogEvent;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Input;
using Headhunt.Engine.Navigation;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Boss;
using Headhunt.Game.Cameras;
using Headhunt.Game.Carry;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Game.Input;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Touch;
using Headhunt.Game.Session;
using SCharacter;
using ZTExtension;
using ZTExtension.Audio;
using ZTExtension.GUI;

namespace Headhunt.Game.Player;

/// <summary>
/// The player: turns the stick into a velocity for the mover, decides when a jump is allowed, reacts to
/// landings and to the ground stood on, flies, crouches, attacks, is knocked out and pushed, and keeps the
/// order of all the player's work within a frame.
/// </summary>
public sealed class PlayerKRV : Component
{
    // A push must end where walkers can stand; this is how far off the mesh its end may be.
    private const float PushSampleDistance = 10f;
    private const float PushSpeed = 25f;
    private const float KnockOutRecovery = 1.5f;

    static PlayerKRV() => StaticState.Register(() =>
    {
        OnMove = null;
        OnJump = null;
        OnUpdateJumpCount = null;
        OnDead = null;
        OnRevive = null;
    });

    public required PlayerConfigKRV configs;
    public required PlayerSoundConfigKRV soundConfigs;

    /// <summary>Its yaw orients the stick; the main camera when none is set.</summary>
    public Camera? _mcamera;

    public required CharacterGraphicKRV graphic;
    public SceneObject? shield;
    public required SimpleCharacterControllerKRV mover;
    public RotatorKRV? rotator;
    public required PlayerTriggerManagerKRV triggerManager;

    /// <summary>The items he carries, in his hand and on his back.</summary>
    public StorageManagerKRV? storage;

    /// <summary>Holds the worker he has stolen and carries home on his head.</summary>
    public WorkerCollector? workerCollector;
    public FixedCooldownTimer spinTimer = new(1f);
    public ParticleSystem? attackParticle;

    /// <summary>Where collected coins fly to.</summary>
    public Transform? collectPoint;

    private float timeGlide;
    private float flyVelocity;
    private float targetFlyVelocity;
    private readonly bool isPressingJump = false;
    private Transform? plane2D;
    private IGroundObjectKRV? standingGround;
    private readonly EventVariableKRV<int> jumpCountVar = new();

    private InputAction? jumpAction;
    private InputAction? downAction;
    private InputAction? upAction;
    private InputAction? attackAction;

    /// <summary>Raised each input frame while the player moves.</summary>
    public static event Action? OnMove;

    /// <summary>Raised on every jump, spring jumps included.</summary>
    public static event Action? OnJump;

    /// <summary>Raised on every write of the jump count, also one that leaves it at 0.</summary>
    public static event Action<int>? OnUpdateJumpCount;

    // Nothing in the game dies yet, so nothing raises these; traps and grounds already listen.
#pragma warning disable CS0067, CS0414
    public static event Action? OnDead;
    public static event Action? OnRevive;

    /// <summary>The vertical velocity of each landing.</summary>
    public event Action<float>? OnLanded;

    /// <summary>Where the player died and whether he may be revived.</summary>
    public event Action<string, bool>? OnDie;
#pragma warning restore CS0067, CS0414

    public bool isInZone2D { get; private set; }
    public bool isCrouching { get; private set; }
    public string LastStandingGroundName { get; private set; } = "";

    /// <summary>How many slide zones the player is inside.</summary>
    public int SlideZoneCount { get; set; }

    public bool IsHappy { get; set; }
    public bool HighJumpOn { get; set; }
    public bool IsSpeedUp { get; private set; }
    public bool DoubleJumpOn { get; set; }
    public bool IsActivated { get; set; }
    public bool IsAlive { get; private set; }
    public bool IsUsingShield { get; private set; }
    public bool IsInvisible { get; private set; }
    public bool IsKnockedOut { get; private set; }

    public bool IsGrounded => mover.isGrounded;
    public bool IsFlying => graphic.CurrentVehicle is { IsFly: true };
    public int maxJumpCount => DoubleJumpOn ? 2 : 1;
    public int JumpCount => jumpCountVar.Value;
    public bool IsInvincible => IsUsingShield || IsInvisible;
    public bool CanAction => !mover.IsClimbing && Animator is not { IsDoingAction: true };

    public float targetMoveSpeed
    {
        get
        {
            if (mover.IsClimbingLadder) return configs.ClimbLadderSpeed;
            var speed = configs.BaseMoveSpeed;
            if (graphic.CurrentVehicle != null) speed += configs.VehicleBoostSpeed;
            if (IsSpeedUp) speed += configs.BoostSpeedValue;
            return speed * (IsCarryingWorker ? configs.CarrySpeedPercent : 1f);
        }
    }

    public bool IsGliding =>
        isPressingJump && !IsGrounded && mover.IsJumping && timeGlide < configs.MaxTimeGlide && mover.Velocity.Y < 0f;

    public float GlidingFill => MathF.Max(configs.MaxTimeGlide - timeGlide, 0f) / configs.MaxTimeGlide;

    public SimpleCharacterControllerKRV Mover => mover;
    public CharacterGraphicKRV Graphic => graphic;
    public RotatorKRV? Rotator => rotator;
    public StorageManagerKRV? Storage => storage;
    public WorkerCollector? WorkerCollector => workerCollector;
    public IGroundObjectKRV? StandingGround => standingGround;
    public Transform? Plane2D => plane2D;

    private CharacterAnimatorKRV? Animator => graphic.Model?.Animator;

    private bool IsCarryingWorker => workerCollector is { CollectedWorker: not null };

    private CarryType CarryingType => storage?.CarryingType ?? CarryType.None;

    protected override void OnInit()
    {
        IsAlive = true;
        jumpCountVar.OnChangeValue += count => OnUpdateJumpCount?.Invoke(count);
        ControlPositionJoyStick.OnChangeMoveInput += OnChangeMovementInput;
        UITouchPanelKRV.OnChangeInput += UpdateRotateInput;
        DataManagerKRV.OnChangeUsingSkin += ChangeSkin;
        graphic.OnChangeModel += WearModel;
        graphic.OnDestroyOldModel += () => storage?.ClearSlot();
        if (storage != null) storage.OnChangeHolding += UpdateCarryType;
        mover.OnEnterGround += EnterGround;
        mover.OnStartClimb += StartClimb;
        mover.OnFinishClimb += FinishClimb;
    }

    protected override void OnFirstFrame()
    {
        ToggleShield(false);
        jumpAction = InputActions.Find("Jump");
        downAction = InputActions.Find("Down");
        upAction = InputActions.Find("Up");
        attackAction = InputActions.Find("Attack");
        StartRoutine(WaitForData());
    }

    private IEnumerator<object?> WaitForData()
    {
        yield return Wait.Until(() => DataManagerKRV.Ins is { IsLoaded: true });
        UpdateData();
    }

    protected override void OnFrame()
    {
        rotator?.UpdateRotation();

        if (mover.IsFlying) jumpCountVar.Value = 0;
        mover.DisableSpecialAction = CarryingType != CarryType.None;
        mover.IsFlying = IsFlying;

        triggerManager.Check();

        if (graphic == null || mover.IsClimbing) return;

        if (!IsActivated)
        {
            graphic.SetMoveSpeed(0f);
            Animator?.ChangeState(ChooseState());
            return;
        }

        mover.UpdateMovement();
        ActionInput();
        if (IsAlive) mover.Check();
        graphic.UpdateRotation();

        if (Animator is { IsDoingAction: true }) return;

        if (IsAlive)
        {
            if (IsGrounded) jumpCountVar.Value = 0;
            else SetCrouch(false);
            UpdateFlyVelocity();
            CheckStandingGround();
        }

        if (mover.IsClimbing || Animator is not { } animator) return;
        animator.ChangeState(ChooseState());
        animator.ChangeCarryType(IsCarryingWorker ? CarryType.HeadCarry : CarryType.None);
    }

    private AnimationState ChooseState()
    {
        if (IsKnockedOut) return AnimationState.Dead;
        if (IsHappy) return AnimationState.Dance;
        if (IsFlying) return AnimationState.Falling;
        if (mover.IsClimbingLadder) return AnimationState.ClimbLadder;
        if (IsGrounded && !mover.IsJumping) return AnimationState.Locomotion;
        return AnimationState.Falling;
    }

    private void ActionInput()
    {
        if (Keyboard.WasPressed(Key.C)) SetCrouch(!isCrouching);
        if (Keyboard.WasPressed(Key.F)) SetSpeedUp(!IsSpeedUp);
        if (Keyboard.WasPressed(Key.I)) ToggleInvisible(!IsInvisible);
        if (jumpAction is { IsPressed: true }) Jump();
        if (attackAction is { IsPressed: true }) SpinAttack();
    }

    private void CheckStandingGround()
    {
        if (mover.StandingGroundCollider is not { } ground) return;
        standingGround = ground.SceneObject.Get<IGroundObjectKRV>();
        standingGround?.OnPlayerStanding(this);
    }

    public void OnChangeMovementInput(Vector2 input)
    {
        if (!IsActivated || !IsAlive) return;
        if (IsKnockedOut)
        {
            mover.UpdateMoveVelocity(Vector3.Zero);
            return;
        }
        if (SlideZoneCount > 0) input.Y = 0f;
        mover.moveMagnitude = input.Length();

        var dir = isInZone2D && plane2D != null ? Direction2D(input) : Direction3D(input);
        mover.UpdateMoveVelocity(dir * targetMoveSpeed);

        var facing = graphic.Transform.Rotation;
        if (mover.isMoving)
        {
            OnMove?.Invoke();
            if (dir.LengthSquared() > 1e-8f) facing = Rotations.LookRotation(dir, Vector3.UnitY);
        }
        if (SlideZoneCount > 0)
        {
            var force = mover.EnvForce;
            var flat = new Vector3(force.X, 0f, force.Z);
            if (flat.LengthSquared() > 1e-8f) facing = Rotations.LookRotation(flat, Vector3.UnitY);
        }
        graphic.SetMoveSpeed(mover.isMoving ? 1f : 0f);
        graphic.SetTargetRotation(facing);
    }

    private Vector3 Direction3D(Vector2 input)
    {
        var view = _mcamera ?? Camera.Main;
        var yaw = view != null ? view.Transform.EulerAngles.Y : 0f;
        var dir = Vector3.Transform(new Vector3(input.X, 0f, input.Y), Euler.ToQuaternion(0f, yaw, 0f));
        dir.Y = 0f;
        return dir;
    }

    /// <summary>Sideways along the plane, and pulled back onto it by the player's distance in front of or behind it.</summary>
    private Vector3 Direction2D(Vector2 input)
    {
        var plane = plane2D!;
        var offset = plane.InverseTransformPoint(Transform.Position).Z;
        return -(plane.Forward * offset) - plane.Right * input.X;
    }

    public void UpdateRotateInput(Vector2 delta) => rotator?.UpdateInput(delta);

    public void Jump()
    {
        if (IsFlying || mover.IsClimbingLadder || jumpCountVar.Value >= maxJumpCount || !mover.Controller.Enabled || SlideZoneCount > 0)
            return;
        DoJump(configs.JumpForce);
    }

    /// <summary>A jump with the spring's own force; slide zones do not stop it.</summary>
    public bool SpringJump(float force)
    {
        if (IsFlying || mover.IsClimbingLadder || !mover.Controller.Enabled || jumpCountVar.Value >= maxJumpCount) return false;
        DoJump(force);
        return true;
    }

    private void DoJump(float force)
    {
        timeGlide = 0f;
        PlayRandom(soundConfigs.jumpSounds);
        jumpCountVar.Value = jumpCountVar.Value + 1;
        OnJump?.Invoke();
        mover.Jump(force);
        Animator?.Jump();
    }

    private void EnterGround(CastHit hit, float velocity)
    {
        if (IsFlying) return;
        jumpCountVar.Value = 0;
        if (hit.Collider?.SceneObject.Get<IGroundObjectKRV>() is { } ground)
        {
            ground.OnPlayerLanded(this);
            if (ground.IsSkipPlayerLanded(this)) return;
        }
        OnLanded?.Invoke(velocity);
        if (velocity <= configs.HardLandingVelocity)
        {
            PlayRandom(soundConfigs.hardLandingSounds);
            Animator?.Landing(LandingType.Hard);
            return;
        }
        if (velocity <= configs.NormalLandingVelocity) Animator?.Landing(LandingType.Normal);
        PlayRandom(soundConfigs.landingSounds);
    }

    public void UpdateFlyVelocity()
    {
        flyVelocity += (targetFlyVelocity - flyVelocity) * Math.Clamp(configs.FlyVelocityLerpSpeed * Time.DeltaTime, 0f, 1f);
        if (IsFlying)
        {
            if (upAction is { IsPressed: true }) targetFlyVelocity = configs.BaseFlyVelocity;
            else if (downAction is { IsPressed: true }) targetFlyVelocity = -configs.BaseFlyVelocity;
            else targetFlyVelocity = 0f;
            mover.SetFallVelocity(flyVelocity);
        }
        else targetFlyVelocity = 0f;
    }

    public void SetCrouch(bool crouch)
    {
        if (graphic.CurrentVehicle != null || crouch == isCrouching) return;
        Animator?.ChangeVehicle(crouch ? VehicleType.Crouch : VehicleType.Foot);
        isCrouching = crouch;
        mover.SetCrouch(crouch);
    }

    public void ToggleCrouch() => SetCrouch(!isCrouching);

    private void StartClimb()
    {
        jumpCountVar.Value = 0;
        PlayRandom(soundConfigs.climbSounds);
        Animator?.Climb();
        graphic.SetAnimatorSpeed(1f);
    }

    private void FinishClimb() => graphic.SetAnimatorSpeed(IsSpeedUp ? configs.SpeedUpAnimatorSpeed : 1f);

    public void EnterZone2D(Transform plane, Transform lookDir)
    {
        rotator?.Lock(lookDir);
        plane2D = plane;
        isInZone2D = true;
    }

    public void ExitZone2D()
    {
        if (rotator != null)
        {
            rotator.SyncWithLockAngle();
            rotator.Unlock();
        }
        isInZone2D = false;
        VirtualCameraControllerKRV.Ins?.ResetBaseViewDistance();
    }

    /// <summary>After a world load: out of any side-view stretch. The camera pivot keeps its lock.</summary>
    public void ResetState() => isInZone2D = false;

    public void SetConfigs(PlayerConfigDataKRV data)
    {
        configs = data.PlayerConfigs;
        mover.configs = data.ControllerConfigs;
    }

    // ---- Actions ----

    public void SpinAttack()
    {
        if (IsCarryingWorker || !CanAction || !spinTimer.Call()) return;
        AudioManager.Ins?.PlaySFX(soundConfigs.actionSounds);
        Animator?.Action(ActionType.Attack, () => { }, TryAttack, spinTimer.ResetNextTime);
    }

    private readonly Collider[] attackHits = new Collider[16];
    private readonly HashSet<StealBot.PlayerBot> attacked = [];

    /// <summary>The spin's hit: every rival within reach is struck, once however many colliders he has.</summary>
    private void TryAttack()
    {
        var count = PhysicsWorld.OverlapSphere(Transform.Position, configs.AttackRange, attackHits, configs.AttackLayer, TriggerRule.Hit);
        attacked.Clear();
        for (var i = 0; i < count; i++)
        {
            var bot = attackHits[i].SceneObject.GetInParent<StealBot.PlayerBot>();
            if (bot != null && attacked.Add(bot)) bot.BeAttacked(Transform);
        }
    }

    public void Action(ActionType type, Transform? target, Action? callback, Action? finish)
    {
        if (!CanAction) return;
        if (target != null) Look(target);
        AudioManager.Ins?.PlaySFX(soundConfigs.actionSounds);
        Animator?.Action(type, null, callback, finish);
    }

    /// <summary>
    /// Picks the item up with the pick-up action, facing the target: the item in his hand goes on his back
    /// first, and the picked item joins it there at the action's moment of effect.
    /// </summary>
    public void PickUp(ItemKRV item, Transform? target, Action? finish)
    {
        if (!CanAction) return;
        storage?.StoreAllInBackpack();
        Action(ActionType.Item, target, () =>
        {
            AudioManager.Ins?.PlaySFX(soundConfigs.Collect);
            storage?.Collect(item, false);
            finish?.Invoke();
        }, null);
    }

    /// <summary>The item goes into his storage: flown onto his back, or put there at once.</summary>
    public void Collect(ItemKRV item, bool jump)
    {
        AudioManager.Ins?.PlaySFX(soundConfigs.Collect);
        storage?.Collect(item, jump);
    }

    /// <summary>What he holds has its go at the boss.</summary>
    public void Attack(BossKRV boss)
    {
        if (IsAlive) storage?.Attack(boss);
    }

    /// <summary>Knocked off his feet and thrown away from <paramref name="fromTarget"/>; the shield keeps it off.</summary>
    public void KnockOut(Transform fromTarget)
    {
        if (IsUsingShield || !IsAlive || IsKnockedOut) return;
        AudioManager.Ins?.PlaySFX(GameplayManagerKRV.Ins?.Configs.Audio.Bonk);
        // A thief who is hit loses his catch: it goes straight back to the seat it was taken from.
        if (workerCollector?.CollectedWorker is { } worker)
        {
            workerCollector.Pop();
            worker.BackToLastSlot();
            FirebaseLogger.Ins?.LogEvent("steal_worker_fail", new AnalyticsParameter("worker_id", worker.Data.ID));
        }
        IsKnockedOut = true;
        Push(fromTarget, () => IsKnockedOut = false);
    }

    private void Push(Transform attacker, Action finish)
    {
        var push = GameplayUtilities.GetPushVector(Transform, attacker);
        var controller = mover.Controller;
        var safe = GameplayUtilities.GetSafePushPosition(Transform.Position, push, controller.Radius, controller.Height,
            mover.configs.GroundCast.Layer);
        // Off the mesh there is no point to snap to; the safe end is where the throw would have ended anyway.
        var end = Nav.SamplePosition(safe, PushSampleDistance, out var onMesh) ? onMesh : safe;
        mover.Move(end, PushSpeed, () => Tweens.After(KnockOutRecovery, finish));
    }

    public void ToggleShield(bool active)
    {
        IsUsingShield = active;
        shield?.SetActive(active);
    }

    public void ToggleInvisible(bool active)
    {
        IsInvisible = active;
        if (IsAlive) graphic.SetInvisible(active);
    }

    public void SetSpeedUp(bool isSpeedUp)
    {
        IsSpeedUp = isSpeedUp;
        graphic.SetAnimatorSpeed(isSpeedUp ? configs.SpeedUpAnimatorSpeed : 1f);
    }

    public bool IsActiveVehicleEffect() => true;

    public void ActiveIfAlive()
    {
        IsActivated = true;
        if (!IsAlive) return;
        rotator?.Focus(true);
        GUIController.Ins?.Open<PlayGUIKRV>();
    }

    public void Deactive()
    {
        IsActivated = false;
        GUIController.Ins?.Close<PlayGUIKRV>();
    }

    /// <summary>Teleports to the point, facing its way.</summary>
    public void SetPosition(Transform point)
    {
        mover.SetPosition(point.Position, point.Rotation);
        graphic.SetRotation(point.Rotation);
    }

    public void Look(Transform target) => graphic.SetRotation(Transform.GetCharacterLookRotation(target));

    /// <summary>Dresses the player in the skin in use.</summary>
    public void UpdateData()
    {
        if (DataManagerKRV.Ins?.ShopSkins?.Using is SkinDataKRV skin) graphic.ChangeModel(skin);
        storage?.Init();
    }

    /// <summary>
    /// A new skin model: a carried worker moves onto its head and a held item into its hand. Skins have no
    /// point of their own on the back, so the stack stays on the player's.
    /// </summary>
    private void WearModel(CharacterModelKRV model)
    {
        if (workerCollector != null)
        {
            workerCollector.slot = model.StealSlot;
            workerCollector.UpdateSlot();
        }
        storage?.SetNewSlot(model.HandSlot, null);
        UpdateCarryType();
    }

    private void UpdateCarryType() => Animator?.ChangeCarryType(CarryingType);

    public void ChangeSkin(SkinDataKRV? skin)
    {
        if (skin != null) graphic.ChangeModel(skin);
    }

    private static void PlayRandom(List<AudioClip> clips)
    {
        if (clips.Count == 0) return;
        AudioManager.Ins?.PlaySFX(clips.RandomElement());
    }
}
