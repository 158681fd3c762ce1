using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Animation;

namespace Headhunt.Game.Characters;

/// <summary>
/// The one road from game code to a character's animation controller: it writes the state, vehicle, carry and
/// landing parameters, fires their triggers, eases the walking blend, and runs the timed actions whose moment
/// of effect comes from the clip's "Action" event. Which clip plays for which parameters is the controller's
/// business.
/// </summary>
public sealed class CharacterAnimatorKRV : Component
{
    public const string ActionEventName = "Action";
    public const string StartActionEventName = "StartAction";

    /// <summary>Seconds of each action, by <see cref="ActionType"/>: attack, click, open, item.</summary>
    public readonly IReadOnlyList<float> actionTime = [0.6f, 1f, 0.8f, 1f];

    private const float changeMoveSpeed = 5f;

    // How long an action runs before its effect may land.
    private const float actionStartDelay = 0.1f;

    private Animator animator = null!;
    private AnimationEventTrigger eventTrigger = null!;

    private float moveVect, targetMoveVect;
    private bool refreshState;
    private Action? OnActionTriggered;
    private ActionType actioningType;

    private int moveSpeedHash, stateHash, changeStateHash, vehicleTypeHash, carryTypeHash, landingTypeHash;
    private int landingHash, jumpHash, climbHash, actionHash, actionTypeHash, dieTypeHash;

    public AnimationState CurrentState { get; private set; }
    public CarryType CarryingType { get; private set; }
    public bool IsDoingAction { get; private set; }
    public bool IsInActionAnimation { get; private set; }

    /// <summary>The engine animator this one drives.</summary>
    public Animator Animator => animator;

    /// <summary>The type of the action running now, or of the last one.</summary>
    public ActionType ActioningType => actioningType;

    protected override void OnInit()
    {
        animator = Get<Animator>() ?? throw new InvalidOperationException($"{SceneObject.Name} has a character animator but no animator.");
        eventTrigger = Get<AnimationEventTrigger>() ?? throw new InvalidOperationException($"{SceneObject.Name} has a character animator but no animation event trigger.");
        moveSpeedHash = Animator.Hash("MoveSpeed");
        stateHash = Animator.Hash("State");
        changeStateHash = Animator.Hash("ChangeState");
        vehicleTypeHash = Animator.Hash("VehicleType");
        carryTypeHash = Animator.Hash("CarryType");
        landingTypeHash = Animator.Hash("LandingType");
        landingHash = Animator.Hash("Landing");
        jumpHash = Animator.Hash("Jump");
        climbHash = Animator.Hash("Climb");
        actionHash = Animator.Hash("Action");
        actionTypeHash = Animator.Hash("ActionType");
        dieTypeHash = Animator.Hash("DieType");
        eventTrigger.RegisterEvent(ActionEventName, TriggerActionEvent);
        eventTrigger.RegisterEvent(StartActionEventName, OnStartActionEvent);
    }

    protected override void OnEnable() => IsDoingAction = false;

    protected override void OnFrame()
    {
        // Eased by the fixed step rather than the frame, as the feel of the blend was tuned.
        moveVect += (targetMoveVect - moveVect) * Math.Clamp(changeMoveSpeed * Time.FixedDeltaTime, 0f, 1f);
        animator.SetFloat(moveSpeedHash, moveVect);
    }

    /// <summary>Switches to the state unless it is the current one; after a refresh it switches anyway.</summary>
    public void ChangeState(AnimationState state)
    {
        if (state == CurrentState && !refreshState) return;
        refreshState = false;
        SwitchState(state);
    }

    public void RefreshState() => refreshState = true;

    /// <summary>Writes the state; the controller moves to it at once unless an action is playing.</summary>
    public void SwitchState(AnimationState state)
    {
        SetState(state);
        if (!IsDoingAction) FireTrigger(changeStateHash);
    }

    public void SetState(AnimationState state)
    {
        CurrentState = state;
        animator.SetInt(stateHash, (int)state);
        if (state == AnimationState.Dead) animator.SetInt(dieTypeHash, Rng.Range(0, 2));
    }

    public void ChangeVehicle(VehicleType type)
    {
        animator.SetInt(vehicleTypeHash, (int)type);
        SwitchState(CurrentState);
    }

    public void ChangeCarryType(CarryType type)
    {
        if (type == CarryingType) return;
        CarryingType = type;
        animator.SetInt(carryTypeHash, (int)type);
        SwitchState(CurrentState);
    }

    /// <summary>Back on the ground after a fall. A carried load or a playing action keeps its pose.</summary>
    public void Landing(LandingType type)
    {
        if (IsDoingAction || CarryingType != CarryType.None) return;
        SetState(AnimationState.Locomotion);
        animator.SetInt(landingTypeHash, (int)type);
        FireTrigger(landingHash);
    }

    public void Jump()
    {
        if (IsDoingAction) return;
        SetState(AnimationState.Falling);
        FireTrigger(jumpHash);
    }

    public void Climb() => FireTrigger(climbHash);

    /// <summary>
    /// Plays a timed action: <paramref name="onStart"/> once it has begun, <paramref name="callback"/> at the
    /// clip's moment of effect, <paramref name="finish"/> when its time is up. A request while another action
    /// plays is dropped.
    /// </summary>
    public void Action(ActionType type, Action? onStart, Action? callback, Action? finish)
    {
        if (IsDoingAction) return;
        OnActionTriggered = callback;
        actioningType = type;
        animator.SetInt(actionTypeHash, (int)type);
        FireTrigger(actionHash);
        StartRoutine(IEAction(type, onStart, finish));
    }

    /// <summary>Stops the action at once, without its finish; the next state change re-enters its state.</summary>
    public void CancelAction()
    {
        StopAllRoutines();
        OnActionTriggered = null;
        IsInActionAnimation = false;
        IsDoingAction = false;
        refreshState = true;
    }

    /// <summary>The walking blend to ease towards: 0 idle, 1 running.</summary>
    public void SetMoveSpeed(float value) => targetMoveVect = value;

    public void SetSpeed(float speed) => animator.Speed = speed;

    /// <summary>Animates on real time, for previews that move while the game is paused.</summary>
    public void SetUnscale(bool unscale)
    {
        animator.UpdateMode = AnimatorUpdateMode.Normal;
        if (unscale) animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }

    private IEnumerator IEAction(ActionType type, Action? onStart, Action? finish)
    {
        IsDoingAction = true;
        var timeDo = actionTime[(int)type] - actionStartDelay;
        yield return Wait.Seconds(actionStartDelay);
        onStart?.Invoke();
        IsInActionAnimation = true;
        yield return Wait.Seconds(timeDo);
        IsDoingAction = false;
        IsInActionAnimation = false;
        SwitchState(CurrentState);
        finish?.Invoke();
    }

    // At most one of the triggers waits at a time, so that a stale one never fires a transition later.
    private void FireTrigger(int hash)
    {
        animator.ResetTrigger(landingHash);
        animator.ResetTrigger(changeStateHash);
        animator.ResetTrigger(jumpHash);
        animator.ResetTrigger(climbHash);
        animator.ResetTrigger(actionHash);
        animator.SetTrigger(hash);
    }

    private void TriggerActionEvent() => OnActionTriggered?.Invoke();

    private void OnStartActionEvent() { }
}
