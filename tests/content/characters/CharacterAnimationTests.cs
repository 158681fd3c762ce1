/*
 * Drives the character's animation controller through parameters and triggers, and checks which
 * state plays, how one-shots end and when clip events fire. Most tests build a rig inside a
 * TestHost, write to its Animator and step the host, because requests take effect only as time
 * advances. The controller's parameter list and the footstep counts are read straight from the
 * data without a host. Listener sits on the rig's root and records each event with its game time,
 * which the action test then compares with its start.
 */
using Headhunt.Content.Art.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Engine.Rendering;
using Headhunt.Testing;
using A = Headhunt.Content.Art.Characters.CharacterAnimation;

namespace Headhunt.Content.Tests.Characters;

/// <summary>The character controller, driven the way the game's character code drives it.</summary>
public sealed class CharacterAnimationTests
{
    [Fact]
    public void The_controller_has_every_parameter_the_character_code_writes_and_a_clip_in_every_state()
    {
        var c = A.Controller;
        var expected = new (string Name, ParameterKind Kind)[]
        {
            ("MoveSpeed", ParameterKind.Float), ("State", ParameterKind.Int), ("ChangeState", ParameterKind.Trigger),
            ("VehicleType", ParameterKind.Int), ("CarryType", ParameterKind.Int), ("LandingType", ParameterKind.Int),
            ("Landing", ParameterKind.Trigger), ("Jump", ParameterKind.Trigger), ("Climb", ParameterKind.Trigger),
            ("Action", ParameterKind.Trigger), ("ActionType", ParameterKind.Int), ("DieType", ParameterKind.Int),
        };
        // A missing parameter gives null here, which never equals a kind, so absence and a wrong
        // type both fail.
        foreach (var (name, kind) in expected)
            Assert.Equal(kind, c.FindParameter(Animator.Hash(name))?.Kind);
        // With the twelve distinct names found above, an equal count means that the controller
        // holds no others. A new parameter therefore has to be added to the list as well.
        Assert.Equal(expected.Length, c.Parameters.Count);
        Assert.Equal(18, c.States.Count);
        // A state may take its motion from a single clip or from a blend; the blend is looked at
        // only when the clip is null.
        foreach (var s in c.States)
            Assert.True(s.Clip != null || s.Blend!.Children.Count > 0, $"{s.Name} has no clip");
        Assert.Equal(A.LocomotionState, c.DefaultState.Name);
    }

    // Parameters written before the trigger, the trigger, and the state that must play.
    public static TheoryData<string, (string, int)[], string, string> Requests() => new()
    {
        { "falling", [("State", 1)], "ChangeState", A.FallingState },
        { "flying on a jetpack", [("State", 1), ("VehicleType", 1)], "ChangeState", A.FlyState },
        { "carrying while falling", [("State", 1), ("CarryType", 1)], "ChangeState", A.CarryFallingState },
        { "carrying on foot", [("State", 0), ("CarryType", 1)], "ChangeState", A.CarryLocomotionState },
        { "crouching", [("State", 0), ("VehicleType", 2)], "ChangeState", A.CrouchLocomotionState },
        { "on a ladder", [("State", 2)], "ChangeState", A.ClimbLadderState },
        { "knocked flat", [("State", 3), ("DieType", 0)], "ChangeState", A.DeadState },
        { "knocked sitting", [("State", 3), ("DieType", 1)], "ChangeState", A.DeadSittingState },
        { "dancing", [("State", 4)], "ChangeState", A.DanceState },
        { "a jump", [("State", 1)], "Jump", A.JumpState },
        { "a jump while carrying", [("State", 1), ("CarryType", 1)], "Jump", A.CarryFallingState },
        { "a landing", [("LandingType", 0)], "Landing", A.LandState },
        { "a hard landing", [("LandingType", 1)], "Landing", A.HardLandState },
        { "a ledge", [], "Climb", A.LedgeClimbState },
        { "a spin attack", [("ActionType", 0)], "Action", A.AttackState },
        { "a click", [("ActionType", 1)], "Action", A.ClickState },
        { "opening", [("ActionType", 2)], "Action", A.OpenState },
        { "using an item", [("ActionType", 3)], "Action", A.ItemState },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_request_of_the_character_code_plays_its_state(string what, (string, int)[] ints, string trigger, string state)
    {
        using var host = new TestHost();
        var animator = CharacterRig.Build(CharacterLooks.InternDuck).Get<Animator>()!;
        // The request is made to an animator that has already been stepped once, not to one just
        // built.
        host.Step();
        // The integers choose between states that share a trigger, so they are written first.
        // ChangeState with State 1 gives falling, but adding CarryType 1 gives carry-falling and
        // adding VehicleType 1 gives flying.
        foreach (var (name, value) in ints) animator.SetInt(name, value);
        animator.SetTrigger(trigger);
        // One step has to be enough: the target must already be the current state, even if its
        // blend were still under way.
        host.Step();
        Assert.True(animator.CurrentState.Name == state, $"{what}: {animator.CurrentState.Name} plays, not {state}");
    }

    [Theory]
    [InlineData(A.JumpState, A.FallingState)]
    [InlineData(A.LandState, A.LocomotionState)]
    [InlineData(A.HardLandState, A.LocomotionState)]
    [InlineData(A.LedgeClimbState, A.LocomotionState)]
    public void A_one_shot_moves_on_by_itself_when_it_ends(string from, string to)
    {
        using var host = new TestHost();
        var animator = CharacterRig.Build(CharacterLooks.InternDuck).Get<Animator>()!;
        animator.Play(from);
        // Nothing is triggered here, so only the end of the clip can cause the move. The 1.5
        // seconds must outlast the longest of these one-shots and its way out.
        host.Run(1.5f);
        Assert.Equal(to, animator.CurrentState.Name);
    }

    [Fact]
    public void A_state_change_to_the_state_that_plays_enters_it_again_and_consumes_the_trigger()
    {
        using var host = new TestHost();
        var animator = CharacterRig.Build(CharacterLooks.InternDuck).Get<Animator>()!;
        host.Run(0.5f);
        // The integers are untouched, so the request leads back to locomotion, which is already
        // playing. The state's name can't show a re-entry, so the running transition is the proof,
        // and the cleared trigger shows that the request won't repeat on later steps.
        animator.SetTrigger(A.ChangeState);
        host.Step();
        Assert.True(animator.IsInTransition);
        Assert.Equal(A.LocomotionState, animator.CurrentState.Name);
        Assert.False(animator.GetBool(A.ChangeState));
    }

    // Each action's effect lands after its 0.1 s start and before it ends: attack 0.6 s, click 1, open 0.8, item 1.
    [Theory]
    [InlineData(A.AttackState, 0.6f)]
    [InlineData(A.ClickState, 1f)]
    [InlineData(A.OpenState, 0.8f)]
    [InlineData(A.ItemState, 1f)]
    public void An_action_clip_raises_its_hit_once_within_the_action(string state, float length)
    {
        using var host = new TestHost();
        var root = CharacterRig.Build(CharacterLooks.BuilderBot);
        var heard = root.Add(new Listener());
        var animator = root.Get<Animator>()!;
        host.Step();
        animator.Play(state);
        // Read after Play and before the next step, so the hit's time counts from the start of the
        // action.
        var start = Time.GameTime;
        host.Run(length);
        var hits = heard.Events.Where(e => e.Name == CharacterClips.ActionEvent).ToList();
        // Single fails on no hit as well as on two, so a clip that loops or fires twice within the
        // action is caught.
        var hit = Assert.Single(hits);
        // For the attack the window is 0.1 to 0.55 seconds, which keeps the hit off the very end
        // of the action.
        Assert.InRange(hit.At - start, 0.1f, length - 0.05f);
        Assert.Contains(heard.Events, e => e.Name == CharacterClips.StartActionEvent);
    }

    [Fact]
    public void Walking_and_running_raise_a_footstep_for_each_foot()
    {
        // Events belong to the clip, so two footsteps mean two in one pass of the cycle. With one
        // missing, every other footfall would be silent.
        foreach (var clip in new[] { CharacterClips.Walk, CharacterClips.Run, CharacterClips.CarryRun, CharacterClips.CrouchWalk })
            Assert.Equal(2, clip.Events.Count(e => e.Text == CharacterClips.FootstepEvent));
    }

    /// <summary>
    /// Must be a component on the rig to receive events. It stores the game time of arrival, so
    /// times are only as fine as the host's steps.
    /// </summary>
    private sealed class Listener : Component, IAnimationEventReceiver
    {
        public List<(string Name, float At)> Events { get; } = [];

        public void OnAnimationEvent(AnimationEvent e) => Events.Add((e.Text!, Time.GameTime));
    }
}
