using Headhunt.Engine;
using Headhunt.Engine.Animation;

namespace Headhunt.Content.Art.Characters;

/// <summary>
/// The controller every character's animator plays. Game code drives it only through the parameters named
/// here: a state number (locomotion 0, falling 1, ladder 2, knocked out 3, dance 4) applied by the
/// "ChangeState" trigger, the vehicle family (foot 0, jetpack 1, crouch 2), the carry pose (none 0, on the
/// head 1), the landing kind (normal 0, hard 1) with the "Landing" trigger, the action (attack 0, click 1,
/// open 2, item 3) with the "Action" trigger, "Jump", "Climb" for a ledge, and the walking blend "MoveSpeed"
/// from 0 (idle) to 1 (run). A knock-out plays one of two falls by "DieType".
/// </summary>
public static class CharacterAnimation
{
    public const string MoveSpeed = "MoveSpeed";
    public const string State = "State";
    public const string ChangeState = "ChangeState";
    public const string VehicleType = "VehicleType";
    public const string CarryType = "CarryType";
    public const string LandingType = "LandingType";
    public const string Landing = "Landing";
    public const string Jump = "Jump";
    public const string Climb = "Climb";
    public const string Action = "Action";
    public const string ActionType = "ActionType";
    public const string DieType = "DieType";

    public const string LocomotionState = "Locomotion";
    public const string CarryLocomotionState = "CarryLocomotion";
    public const string CrouchLocomotionState = "CrouchLocomotion";
    public const string JumpState = "Jump";
    public const string FallingState = "Falling";
    public const string CarryFallingState = "CarryFalling";
    public const string FlyState = "Fly";
    public const string LandState = "Land";
    public const string HardLandState = "HardLand";
    public const string ClimbLadderState = "ClimbLadder";
    public const string LedgeClimbState = "LedgeClimb";
    public const string AttackState = "Attack";
    public const string ClickState = "Click";
    public const string OpenState = "Open";
    public const string ItemState = "Item";
    public const string DeadState = "Dead";
    public const string DeadSittingState = "DeadSitting";
    public const string DanceState = "Dance";

    // The values of the state number, vehicle family, carry pose, landing kind and action.
    private const int Locomotion = 0, Falling = 1, ClimbingLadder = 2, Dead = 3, Dancing = 4;
    private const int Jetpack = 1, Crouch = 2;
    private const int OnHead = 1;
    private const int Hard = 1;
    private const int Attack = 0, Click = 1, Open = 2, Item = 3;

    // Cross-fades, in seconds: quick into anything the player pressed for, softer between moods.
    private const float Snap = 0.08f, Quick = 0.12f, Soft = 0.2f;

    private static AnimatorController? controller;

    static CharacterAnimation() => StaticState.Register(() => controller = null);

    public static AnimatorController Controller => controller ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController();
        c.AddFloat(MoveSpeed);
        c.AddInt(State);
        c.AddTrigger(ChangeState);
        c.AddInt(VehicleType);
        c.AddInt(CarryType);
        c.AddInt(LandingType);
        c.AddTrigger(Landing);
        c.AddTrigger(Jump);
        c.AddTrigger(Climb);
        c.AddTrigger(Action);
        c.AddInt(ActionType);
        c.AddInt(DieType);

        var locomotion = c.AddState(LocomotionState, Blend(CharacterClips.Idle, CharacterClips.Walk, CharacterClips.Run));
        var carry = c.AddState(CarryLocomotionState, Blend(CharacterClips.CarryIdle, CharacterClips.CarryWalk, CharacterClips.CarryRun));
        var crouch = c.AddState(CrouchLocomotionState, new BlendTree(MoveSpeed).Add(0f, CharacterClips.CrouchIdle).Add(1f, CharacterClips.CrouchWalk));
        var jump = c.AddState(JumpState, CharacterClips.Jump);
        var falling = c.AddState(FallingState, CharacterClips.Fall);
        var carryFalling = c.AddState(CarryFallingState, CharacterClips.CarryFall);
        var fly = c.AddState(FlyState, CharacterClips.Fly);
        var land = c.AddState(LandState, CharacterClips.Land);
        var hardLand = c.AddState(HardLandState, CharacterClips.HardLand);
        var ladder = c.AddState(ClimbLadderState, CharacterClips.ClimbLadder);
        var ledge = c.AddState(LedgeClimbState, CharacterClips.LedgeClimb);
        var attack = c.AddState(AttackState, CharacterClips.Attack);
        var click = c.AddState(ClickState, CharacterClips.Click);
        var open = c.AddState(OpenState, CharacterClips.Open);
        var item = c.AddState(ItemState, CharacterClips.Item);
        var dead = c.AddState(DeadState, CharacterClips.KnockedOut);
        var deadSitting = c.AddState(DeadSittingState, CharacterClips.KnockedOutSitting);
        var dance = c.AddState(DanceState, CharacterClips.Dance);

        // A state change re-enters even the state that plays, so that a refresh after a cancelled action shows.
        // The first match wins: a knock-out over all, a carry over the feet, a vehicle over plain falling.
        c.FromAnyState(dead, Snap).When(ChangeState).WhenEqual(State, Dead).WhenEqual(DieType, 0).AllowRestart();
        c.FromAnyState(deadSitting, Snap).When(ChangeState).WhenEqual(State, Dead).WhenNotEqual(DieType, 0).AllowRestart();
        c.FromAnyState(dance, Soft).When(ChangeState).WhenEqual(State, Dancing).AllowRestart();
        c.FromAnyState(ladder, Quick).When(ChangeState).WhenEqual(State, ClimbingLadder).AllowRestart();
        c.FromAnyState(fly, Soft).When(ChangeState).WhenEqual(State, Falling).WhenEqual(VehicleType, Jetpack).AllowRestart();
        c.FromAnyState(carryFalling, Quick).When(ChangeState).WhenEqual(State, Falling).WhenEqual(CarryType, OnHead).AllowRestart();
        c.FromAnyState(falling, Soft).When(ChangeState).WhenEqual(State, Falling).AllowRestart();
        c.FromAnyState(carry, Quick).When(ChangeState).WhenEqual(State, Locomotion).WhenEqual(CarryType, OnHead).AllowRestart();
        c.FromAnyState(crouch, Quick).When(ChangeState).WhenEqual(State, Locomotion).WhenEqual(VehicleType, Crouch).AllowRestart();
        c.FromAnyState(locomotion, Soft).When(ChangeState).WhenEqual(State, Locomotion).AllowRestart();

        // A jump shows as flying with a jetpack on, and keeps the load up while carrying.
        c.FromAnyState(fly, Quick).When(Jump).WhenEqual(VehicleType, Jetpack).AllowRestart();
        c.FromAnyState(carryFalling, Snap).When(Jump).WhenEqual(CarryType, OnHead).AllowRestart();
        c.FromAnyState(jump, Snap).When(Jump).AllowRestart();
        jump.To(falling, Soft).AfterExitTime(1f);

        c.FromAnyState(hardLand, Snap).When(Landing).WhenEqual(LandingType, Hard).AllowRestart();
        c.FromAnyState(land, Snap).When(Landing).AllowRestart();
        land.To(locomotion, Quick).AfterExitTime(0.9f);
        hardLand.To(locomotion, Soft).AfterExitTime(0.9f);

        c.FromAnyState(ledge, Snap).When(Climb).AllowRestart();
        ledge.To(locomotion, Quick).AfterExitTime(1f);

        c.FromAnyState(attack, Snap).When(Action).WhenEqual(ActionType, Attack).AllowRestart();
        c.FromAnyState(click, Quick).When(Action).WhenEqual(ActionType, Click).AllowRestart();
        c.FromAnyState(open, Quick).When(Action).WhenEqual(ActionType, Open).AllowRestart();
        c.FromAnyState(item, Quick).When(Action).WhenEqual(ActionType, Item).AllowRestart();
        return c;
    }

    private static BlendTree Blend(AnimationClip idle, AnimationClip walk, AnimationClip run) =>
        new BlendTree(MoveSpeed).Add(0f, idle).Add(0.5f, walk).Add(1f, run);
}
