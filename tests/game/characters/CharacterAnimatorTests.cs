/*
 * Drives the character animator with requests and reads the result from the engine animator
 * beneath it. A request writes integer parameters and sets a trigger, and the next host step lets
 * the controller use that trigger and enter a state. Actions add a timeline of their own, with a
 * start, a hit and a finish callback. Many tests therefore look at pending triggers before a step
 * and at the playing state after it. Every test case gets a fresh host and model.
 */
using Headhunt.Content.Art.Characters;
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Game.Characters;
using Headhunt.Testing;
using A = Headhunt.Content.Art.Characters.CharacterAnimation;

namespace Headhunt.Game.Tests.Characters;

/// <summary>The character animator on a real model, read through the parameters and states of the controller it drives.</summary>
public sealed class CharacterAnimatorTests : IDisposable
{
    /// <summary>
    /// The triggers that a request may set or clear. A new trigger of the controller belongs here
    /// too, or the tests would not see it left pending.
    /// </summary>
    private static readonly string[] Triggers = [A.Landing, A.ChangeState, A.Jump, A.Climb, A.Action];

    private readonly TestHost host = new TestHost().WithPreferences();
    private readonly CharacterModelKRV model;

    public CharacterAnimatorTests()
    {
        model = CharacterModels.Build(CharacterLooks.Ninja);
        // Activating the model and stepping once gets its start over with, so the tests begin in
        // locomotion with no trigger waiting.
        model.SceneObject.SetActive(true);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private CharacterAnimatorKRV Character => model.Animator;
    private Animator Engine => model.Animator.Animator;

    /// <summary>
    /// A trigger reads as true from the moment it is set until a transition uses it or a reset
    /// clears it. The names come back in the order of the list above.
    /// </summary>
    private string[] Pending() => [.. Triggers.Where(Engine.GetBool)];

    // A request, the parameters it must leave, the one trigger left pending, and the state that plays a frame later.
    public static TheoryData<string, Action<CharacterAnimatorKRV>, (string, int)[], string, string> Requests() => new()
    {
        { "falling", c => c.SwitchState(AnimationState.Falling), [(A.State, 1)], A.ChangeState, A.FallingState },
        { "a ladder", c => c.ChangeState(AnimationState.ClimbLadder), [(A.State, 2)], A.ChangeState, A.ClimbLadderState },
        { "dancing", c => c.ChangeState(AnimationState.Dance), [(A.State, 4)], A.ChangeState, A.DanceState },
        { "a jump", c => c.Jump(), [(A.State, 1)], A.Jump, A.JumpState },
        { "a hard landing", c => c.Landing(LandingType.Hard), [(A.State, 0), (A.LandingType, 1)], A.Landing, A.HardLandState },
        { "a ledge", c => c.Climb(), [], A.Climb, A.LedgeClimbState },
        { "a crouch", c => c.ChangeVehicle(VehicleType.Crouch), [(A.VehicleType, 2), (A.State, 0)], A.ChangeState, A.CrouchLocomotionState },
        { "a load on the head", c => c.ChangeCarryType(CarryType.HeadCarry), [(A.CarryType, 1)], A.ChangeState, A.CarryLocomotionState },
        { "using an item", c => c.Action(ActionType.Item, null, null, null), [(A.ActionType, 3)], A.Action, A.ItemState },
        { "a spin attack", c => c.Action(ActionType.Attack, null, null, null), [(A.ActionType, 0)], A.Action, A.AttackState },
    };

    /// <summary>
    /// Each row runs as a case of its own. For the hard landing, State must be 0 and LandingType 1,
    /// Landing must be the one trigger left, and a frame later the hard landing state must play.
    /// </summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_request_writes_its_parameters_leaves_only_its_trigger_and_plays_its_state(
        string what, Action<CharacterAnimatorKRV> request, (string, int)[] ints, string trigger, string state)
    {
        // All triggers are set beforehand, so the request has to clear the other four itself. A
        // stale one could otherwise pull the controller into a different state on the next frame.
        foreach (var t in Triggers) Engine.SetTrigger(t);
        request(Character);
        foreach (var (name, value) in ints) Assert.True(Engine.GetInt(name) == value, $"{what}: {name} is {Engine.GetInt(name)}");
        Assert.Equal([trigger], Pending());
        host.Step();
        Assert.True(Engine.CurrentState.Name == state, $"{what}: {Engine.CurrentState.Name} plays, not {state}");
    }

    [Fact]
    public void A_change_to_the_current_state_does_nothing_unless_a_refresh_or_a_cancel_came_first()
    {
        Character.ChangeState(AnimationState.Locomotion);
        Assert.Empty(Pending());

        // A refresh lets the same state through once more. After the step uses that trigger, a
        // further identical change is ignored again.
        Character.RefreshState();
        Character.ChangeState(AnimationState.Locomotion);
        Assert.Equal([A.ChangeState], Pending());
        host.Step();
        Character.ChangeState(AnimationState.Locomotion);
        Assert.Empty(Pending());

        // A cancel opens the way for the current state as a refresh does, even when no action is
        // running.
        Character.CancelAction();
        Character.ChangeState(AnimationState.Locomotion);
        Assert.Equal([A.ChangeState], Pending());
    }

    [Theory]
    [InlineData(ActionType.Attack, 0.6f)]
    [InlineData(ActionType.Click, 1f)]
    [InlineData(ActionType.Open, 0.8f)]
    [InlineData(ActionType.Item, 1f)]
    public void An_action_starts_after_a_tenth_of_a_second_and_finishes_after_its_length_of_game_time(ActionType type, float length)
    {
        float? started = null, finished = null;
        // Both callbacks are measured from the request. The length thus includes the first tenth
        // of a second: an attack of 0.6 finishes 0.6 after the request, not 0.7.
        var start = Time.GameTime;
        Character.Action(type, () => started = Time.GameTime - start, null, () => finished = Time.GameTime - start);
        // The two flags part here: the action counts as running from the request on, but its
        // animation only from the start callback.
        Assert.True(Character.IsDoingAction);
        Assert.False(Character.IsInActionAnimation);

        host.StepUntil(() => started != null);
        // Callbacks come on whole frames, so the start may be up to one frame late and the finish
        // is allowed two.
        Assert.InRange(started!.Value, 0.1f, 0.1f + TestHost.Frame);
        Assert.True(Character.IsInActionAnimation);

        host.StepUntil(() => finished != null);
        Assert.InRange(finished!.Value, length, length + 2 * TestHost.Frame);
        Assert.False(Character.IsDoingAction || Character.IsInActionAnimation);
    }

    [Fact]
    public void While_an_action_plays_states_are_written_without_switching_and_jumps_landings_and_other_actions_are_dropped()
    {
        var finishes = new List<string>();
        Character.Action(ActionType.Attack, null, null, () => finishes.Add("attack"));
        // This frame uses up the attack's own trigger, so whatever is pending below would come
        // from the requests that follow.
        host.Step();

        Character.SwitchState(AnimationState.Falling);
        Character.Jump();
        Character.Landing(LandingType.Hard);
        Character.Action(ActionType.Item, null, null, () => finishes.Add("item"));
        // The new state is remembered and written as State 1, but no trigger goes with it, so the
        // attack plays on. The dropped requests leave no mark: a hard landing would have written
        // LandingType 1 and an item ActionType 3.
        Assert.Equal(AnimationState.Falling, Character.CurrentState);
        Assert.Equal(1, Engine.GetInt(A.State));
        Assert.Equal(0, Engine.GetInt(A.LandingType));
        Assert.Equal(0, Engine.GetInt(A.ActionType));
        Assert.Empty(Pending());

        // Long enough for the attack of 0.6 seconds to end. The item's finish is absent from the
        // list, so the dropped action was not queued either.
        host.Run(0.7f);
        Assert.Equal(["attack"], finishes);
        // Its end switches into the state written meanwhile.
        Assert.Equal(A.FallingState, Engine.CurrentState.Name);
    }

    [Fact]
    public void The_hit_callback_runs_at_the_clips_event_and_not_after_a_cancel()
    {
        var events = model.SceneObject.Get<AnimationEventTrigger>()!;
        var hits = 0;
        var finished = false;
        Character.Action(ActionType.Attack, null, () => hits++, () => finished = true);
        // Raising the event by hand makes the test independent of where the clip places it.
        events.PatchEvent(CharacterAnimatorKRV.ActionEventName);
        Assert.Equal(1, hits);

        Character.CancelAction();
        events.PatchEvent(CharacterAnimatorKRV.ActionEventName);
        // Runs well past the 0.6 seconds of the attack, so a finish that survived the cancel would
        // show up.
        host.Run(1f);
        Assert.Equal(1, hits);
        Assert.False(finished || Character.IsDoingAction || Character.IsInActionAnimation);
    }

    [Theory]
    [InlineData(ActionType.Attack)]
    [InlineData(ActionType.Click)]
    [InlineData(ActionType.Open)]
    [InlineData(ActionType.Item)]
    public void The_clip_of_each_action_lands_its_hit_once_after_the_start_and_before_the_finish(ActionType type)
    {
        var order = new List<string>();
        Character.Action(type, () => order.Add("start"), () => order.Add("hit"), () => order.Add("finish"));
        // Longer than the longest action, which takes one second. The clips raise their own events
        // here, and comparing the whole list catches a missing, repeated or misplaced callback.
        host.Run(1.2f);
        Assert.Equal(["start", "hit", "finish"], order);
    }

    [Fact]
    public void Deactivating_the_model_ends_its_action_without_finish_and_the_next_activation_is_free_for_another()
    {
        var finished = false;
        Character.Action(ActionType.Open, null, null, () => finished = true);
        host.Step();
        model.SceneObject.SetActive(false);
        // The time that passes while inactive exceeds the 0.8 seconds of opening, so a timer still
        // running would have called the finish.
        host.Run(1f);
        model.SceneObject.SetActive(true);
        host.Step();
        Assert.False(finished);
        Assert.False(Character.IsDoingAction);

        var again = false;
        Character.Action(ActionType.Click, null, null, () => again = true);
        host.Run(1.1f);
        Assert.True(again);
    }

    [Fact]
    public void A_landing_while_carrying_keeps_the_carry_pose()
    {
        Character.ChangeCarryType(CarryType.HeadCarry);
        Character.Jump();
        // Uses up the triggers of the carry and the jump, so the empty list below speaks for the
        // landing alone.
        host.Step();
        Character.Landing(LandingType.Normal);
        Assert.Equal(AnimationState.Falling, Character.CurrentState);
        Assert.Empty(Pending());

        // The same pose again is no change at all.
        Character.ChangeCarryType(CarryType.HeadCarry);
        Assert.Empty(Pending());
    }

    [Fact]
    public void A_knock_out_picks_either_fall_with_equal_chance()
    {
        var sitting = 0;
        const int tries = 400;
        for (var i = 0; i < tries; i++)
        {
            // Setting the same state again must draw a new fall each time, or the sum would end at
            // 0 or 400.
            Character.SetState(AnimationState.Dead);
            sitting += Engine.GetInt(A.DieType);
        }
        // The sum counts the draws of 1. Over 400 fair draws it has a mean of 200 and a standard
        // deviation of 10, so the margin of 40 is four deviations and a chance failure is very
        // rare.
        Assert.InRange(sitting, tries / 2 - 40, tries / 2 + 40);
        Assert.Equal(3, Engine.GetInt(A.State));
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 20f)]
    public void The_walking_blend_eases_by_a_tenth_of_the_gap_each_frame_whatever_the_frame_length(float frame)
    {
        Character.SetMoveSpeed(1f);
        host.Step(1, frame);
        Assert.Equal(0.1f, Engine.GetFloat(A.MoveSpeed), 4);
        // Each frame closes a tenth of what is left, so after n frames the value is 1 - 0.9^n: 0.1
        // after one and about 0.651 after ten. Both frame lengths must give the same numbers, as
        // the easing counts frames and not seconds.
        host.Step(9, frame);
        Assert.Equal(1f - MathF.Pow(0.9f, 10), Engine.GetFloat(A.MoveSpeed), 4);
    }

    [Fact]
    public void An_unscaled_model_keeps_moving_while_game_time_stands_still()
    {
        Character.ChangeState(AnimationState.Dance);
        host.Step();
        Time.Scale = 0f;
        var before = Engine.CurrentState.NormalizedTime;
        host.Run(0.3f);
        Assert.Equal(before, Engine.CurrentState.NormalizedTime);

        // The scale is still zero here, so any progress of the clip must come from unscaled time.
        Character.SetUnscale(true);
        host.Run(0.3f);
        Assert.NotEqual(before, Engine.CurrentState.NormalizedTime);

        Character.SetUnscale(false);
        // The clip has moved on meanwhile, so a new reference is needed before checking that it
        // stands still again.
        before = Engine.CurrentState.NormalizedTime;
        host.Run(0.3f);
        Assert.Equal(before, Engine.CurrentState.NormalizedTime);
    }
}
