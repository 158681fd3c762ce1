/*
 * Tests the animator by playing clips on a small rig and reading back the state, the arm's pose
 * and the events heard. Clips made by Rig.Hold keep the arm at one yaw and height, so a pose
 * reading tells which state, or what mix of two, is showing. A test builds an AnimatorController
 * with its states and transitions, opens a TestHost, puts a Rig on the controller and steps the
 * host. Parameters are set between steps and take effect on the next one, and steps given an
 * explicit length let the expected times and blend weights be worked out by hand.
 */
using System.Numerics;
using Headhunt.Engine.Animation;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Builds the state machine shared by two tests. The yaws 0, 90 and 180 tell the states apart,
    /// and zero-length transitions switch without a blend.
    /// </summary>
    private static AnimatorController Character(out AnimatorState idle, out AnimatorState jump, out AnimatorState dead)
    {
        var c = new AnimatorController();
        c.AddInt("State");
        c.AddTrigger("ChangeState");
        c.AddTrigger("Jump");
        c.AddBool("Grounded", true);
        idle = c.AddState("Idle", Rig.Hold("Idle", 0f));
        jump = c.AddState("Jump", Rig.Hold("Jump", 90f, loop: false));
        dead = c.AddState("Dead", Rig.Hold("Dead", 180f, loop: false));
        idle.To(jump, 0f).When("Jump");
        jump.To(idle, 0f).When("Grounded").AfterExitTime(1f);
        // Both any-state transitions listen to ChangeState and are told apart by State: 3 leads to
        // Dead, 0 to Idle.
        c.FromAnyState(dead, 0f).When("ChangeState").WhenEqual("State", 3);
        c.FromAnyState(idle, 0f).When("ChangeState").WhenEqual("State", 0);
        return c;
    }

    [Fact]
    public void Triggers_and_values_drive_transitions_and_a_taken_trigger_resets()
    {
        using var host = new TestHost();
        var rig = new Rig(Character(out _, out _, out _));
        var a = rig.Animator;
        host.Step();
        Assert.True(a.CurrentState.IsName("Idle"));

        a.SetBool("Grounded", false);
        a.SetTrigger(Animator.Hash("Jump"));
        host.Step();
        Assert.True(a.CurrentState.IsName("Jump"));
        Assert.False(a.GetBool("Jump"));
        host.Step();
        Assert.Equal(90f, rig.ArmYaw, 2);

        // Past its exit time, but not grounded: it stays; grounded, it leaves.
        host.Run(1.5f);
        Assert.True(a.CurrentState.IsName("Jump"));
        a.SetBool("Grounded", true);
        host.Step();
        Assert.True(a.CurrentState.IsName("Idle"));

        // A trigger whose other conditions fail is kept until they hold.
        a.SetTrigger("ChangeState");
        // 2 matches neither any-state transition, so nothing uses the trigger until State becomes
        // 3.
        a.SetInt("State", 2);
        host.Step(3);
        Assert.True(a.GetBool("ChangeState"));
        a.SetInt("State", 3);
        host.Step();
        Assert.True(a.CurrentState.IsName("Dead"));
        Assert.False(a.GetBool("ChangeState"));
    }

    [Fact]
    public void A_transition_from_any_state_does_not_restart_the_state_unless_allowed()
    {
        var c = new AnimatorController();
        c.AddTrigger("GoA");
        c.AddTrigger("GoB");
        var a = c.AddState("A", Rig.Hold("A", 0f));
        var b = c.AddState("B", Rig.Hold("B", 90f));
        c.FromAnyState(a, 0f).When("GoA");
        c.FromAnyState(b, 0f).When("GoB").AllowRestart();
        using var host = new TestHost();
        var rig = new Rig(c);
        host.Run(0.5f);
        rig.Animator.SetTrigger("GoA");
        host.Step();
        Assert.True(rig.Animator.CurrentState.IsName("A"));
        // Half a second plus one step has played; a restart would have put the time back near 0.
        Assert.True(rig.Animator.CurrentState.NormalizedTime > 0.5f, "restarted");
        Assert.True(rig.Animator.GetBool("GoA"), "a trigger that took no transition stays set");

        // GoA is still set and would pull the animator back to A as soon as it had entered B.
        rig.Animator.ResetTrigger("GoA");
        rig.Animator.SetTrigger("GoB");
        host.Step();
        Assert.True(rig.Animator.CurrentState.IsName("B"));
        host.Run(0.5f);
        rig.Animator.SetTrigger("GoB");
        host.Step();
        Assert.True(rig.Animator.CurrentState.IsName("B"));
        Assert.True(rig.Animator.CurrentState.NormalizedTime < 0.05f, "not restarted");
    }

    [Fact]
    public void A_cross_fade_blends_the_poses_halfway_at_half_its_duration()
    {
        var c = new AnimatorController();
        c.AddState("Low", Rig.Hold("Low", 0f, height: 0f));
        c.AddState("High", Rig.Hold("High", 90f, height: 2f));
        using var host = new TestHost();
        var rig = new Rig(c);
        host.Step();
        rig.Animator.CrossFade("High", 0.5f);
        // Two steps of 0.125 s make 0.25 s, half of the 0.5 s fade: height halfway from 0 to 2 is
        // 1, and yaw halfway to 90 is 45.
        host.Step(1, 0.25f / 2);
        host.Step(1, 0.25f / 2);
        Assert.True(rig.Animator.IsInTransition);
        Assert.Equal(1f, rig.Arm.LocalPosition.Y, 3);
        Assert.Equal(45f, rig.ArmYaw, 1);
        host.Step(2, 0.125f);
        Assert.False(rig.Animator.IsInTransition);
        Assert.Equal(2f, rig.Arm.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_fade_that_interrupts_a_fade_starts_from_the_pose_on_screen()
    {
        var c = new AnimatorController();
        c.AddState("A", Rig.Hold("A", 0f, height: 0f));
        c.AddState("B", Rig.Hold("B", 0f, height: 4f));
        c.AddState("C", Rig.Hold("C", 0f, height: 0f));
        using var host = new TestHost();
        var rig = new Rig(c);
        host.Step();
        rig.Animator.CrossFade("B", 1f);
        // A step of zero length lets the fade begin without using up any of its time.
        host.Step(1, 0f);
        host.Step(1, 0.5f / 3);
        host.Step(1, 0.5f / 3);
        host.Step(1, 0.5f / 3);
        Assert.Equal(2f, rig.Arm.LocalPosition.Y, 2);
        rig.Animator.CrossFade("C", 1f);
        host.Step(1, 0f);
        // Starting from A's or B's own pose would show 0 or 4 here; the fade has to start from the
        // blended 2.
        Assert.Equal(2f, rig.Arm.LocalPosition.Y, 2);
        host.Step(1, 0.1f);
        host.Step(1, 0.15f);
        host.Step(1, 0.15f);
        host.Step(1, 0.1f);
        // The four steps add up to 0.5 s, so the arm is halfway from 2 down to C's 0.
        Assert.Equal(1f, rig.Arm.LocalPosition.Y, 2);
    }

    [Fact]
    public void A_blend_tree_mixes_the_two_clips_around_the_value()
    {
        var c = new AnimatorController();
        c.AddFloat("MoveSpeed");
        // The clips are added out of threshold order, and the results below need the tree to find
        // neighbours by value, not by position.
        c.AddState("Move", new BlendTree("MoveSpeed")
            .Add(1f, Rig.Hold("Run", 90f, height: 3f, length: 0.5f))
            .Add(0f, Rig.Hold("Idle", 0f, height: 0f, length: 2f))
            .Add(0.5f, Rig.Hold("Walk", 45f, height: 1f, length: 1f)));
        using var host = new TestHost();
        var rig = new Rig(c);
        // At 0.25 Idle and Walk share equally: height (0 + 1) / 2 = 0.5, length (2 + 1) / 2 = 1.5.
        // Values outside 0 to 1 hold the end clip, so -1 gives Idle and 4 gives Run.
        foreach (var (speed, height, length) in new[] { (0.25f, 0.5f, 1.5f), (0.75f, 2f, 0.75f), (-1f, 0f, 2f), (4f, 3f, 0.5f) })
        {
            rig.Animator.SetFloat("MoveSpeed", speed);
            host.Step();
            Assert.Equal(height, rig.Arm.LocalPosition.Y, 3);
            Assert.Equal(length, rig.Animator.CurrentState.Length, 3);
        }
    }

    [Fact]
    public void Clip_events_fire_once_per_loop_at_their_time_even_when_a_frame_skips_over_them()
    {
        var clip = new ClipBuilder("Run", length: 1f, loop: true)
            .Rotate("Body/Arm", 0f, Vector3.Zero)
            .Event(0f, "Step", "left")
            .Event(0.5f, "Step", "right")
            .Build();
        var c = new AnimatorController();
        c.AddState("Run", clip);
        using var host = new TestHost();
        var rig = new Rig(c);
        host.Step(14, 0.2f); // 2.8 s in steps that never land on an event
        Assert.Equal(["left", "right", "left", "right", "left", "right"], rig.Events.Heard.Select(h => h.Text));
        var rights = rig.Events.Heard.Where(h => h.Text == "right").Select(h => h.Time).ToList();
        // The right events are due at 0.5, 1.5 and 2.5 s but are heard at the end of the step that
        // passed them, 0.1 s later.
        Assert.Equal([0.6f, 1.6f, 2.6f], rights, (x, y) => MathF.Abs(x - y) < 1e-3f);

        // A faster animator raises every one of them, several loops in a single frame.
        rig.Events.Heard.Clear();
        rig.Animator.Speed = 10f;
        // 0.2 s at speed 10 is 2 s of clip, from 2.8 to 4.8, which passes events at 3, 3.5, 4 and
        // 4.5.
        host.Step(1, 0.2f);
        Assert.Equal(4, rig.Events.Heard.Count);
    }

    [Fact]
    public void A_clip_that_does_not_loop_raises_its_events_once_and_holds_its_last_pose()
    {
        var clip = new ClipBuilder("Attack", length: 0.6f)
            .Rotate("Body/Arm", 0f, Vector3.Zero).Rotate("Body/Arm", 0.6f, new Vector3(0, 60, 0))
            .Event(0.3f, "PatchEvent", "Action")
            .Build();
        var c = new AnimatorController();
        c.AddState("Attack", clip);
        using var host = new TestHost();
        var rig = new Rig(c);
        host.Run(3f);
        Assert.Equal(("PatchEvent", "Action"), (rig.Events.Heard.Single().Function, rig.Events.Heard.Single().Text));
        Assert.Equal(60f, rig.ArmYaw, 2);
        // The time goes on counting after the end, to about 3 / 0.6 = 5, though the pose stays at
        // the last key.
        Assert.True(rig.Animator.CurrentState.NormalizedTime > 1f);
    }

    [Fact]
    public void An_unscaled_animator_plays_while_game_time_stands_still()
    {
        var c = new AnimatorController();
        c.AddState("Spin", new ClipBuilder("Spin", loop: true).Rotate("Body/Arm", 0f, Vector3.Zero, KeyInterpolation.Linear).Rotate("Body/Arm", 1f, new Vector3(0, 90, 0)).Build());
        using var host = new TestHost();
        var scaled = new Rig(c);
        var unscaled = new Rig(c, AnimatorUpdateMode.UnscaledTime);
        // Only the unscaled rig advances: 0.5 s into a one-second turn of 90 degrees gives 45.
        Time.Scale = 0f;
        host.Run(0.5f);
        Assert.Equal(0f, scaled.Animator.CurrentState.NormalizedTime);
        Assert.Equal(0.5f, unscaled.Animator.CurrentState.NormalizedTime, 3);
        Assert.Equal(45f, unscaled.ArmYaw, 1);
    }

    [Fact]
    public void Enabling_again_starts_over_in_the_default_state_and_keeps_the_parameters()
    {
        using var host = new TestHost();
        var rig = new Rig(Character(out _, out _, out _));
        // With Grounded false, Jump has no way back to Idle, so finding Idle later proves the
        // restart; it also differs from the default true, which proves the value was kept.
        rig.Animator.SetBool("Grounded", false);
        rig.Animator.SetTrigger("Jump");
        host.Step(3);
        rig.Root.SetActive(false);
        host.Step();
        rig.Root.SetActive(true);
        host.Step();
        Assert.True(rig.Animator.CurrentState.IsName("Idle"));
        Assert.False(rig.Animator.GetBool("Grounded"));
    }

    [Fact]
    public void A_missing_bone_or_parameter_is_warned_about_once_and_the_rest_still_plays()
    {
        var clip = new ClipBuilder("Wave", 1f, loop: true).Rotate("Body/Arm", 0f, new Vector3(0, 30, 0)).Rotate("Body/Tail", 0f, Vector3.Zero).Build();
        var c = new AnimatorController();
        c.AddState("Wave", clip);
        using var host = new TestHost();
        var rig = new Rig(c);
        for (var i = 0; i < 10; i++)
        {
            rig.Animator.SetFloat("Nope", 1f);
            host.Step();
        }
        Assert.Equal(30f, rig.ArmYaw, 2);
        // One warning for the unknown parameter and one for the bone the rig lacks, over ten steps
        // that meet both.
        Assert.Equal(2, host.Log.Lines.Count(l => l.level == LogLevel.Warning));
    }

    [Fact]
    public void A_frame_of_a_hundred_animators_allocates_nothing()
    {
        var c = new AnimatorController();
        c.AddFloat("MoveSpeed");
        c.AddTrigger("Jump");
        var run = new ClipBuilder("Run", loop: true).Rotate("Body/Arm", 0f, Vector3.Zero).Rotate("Body/Arm", 0.5f, new Vector3(40, 0, 0)).Rotate("Body/Arm", 1f, Vector3.Zero).Event(0.5f, "Step").Build();
        var move = c.AddState("Move", new BlendTree("MoveSpeed").Add(0f, Rig.Hold("Idle", 0f)).Add(1f, run));
        var jump = c.AddState("Jump", Rig.Hold("Jump", 90f, length: 0.3f, loop: false));
        move.To(jump, 0.1f).When("Jump");
        jump.To(move, 0.2f).AfterExitTime(1f);
        using var host = new TestHost();
        var rigs = Enumerable.Range(0, 100).Select(_ => new Rig(c)).ToList();
        // Room set aside in advance, so a growing event list does not count as an allocation by
        // the animators.
        foreach (var r in rigs) r.Events.Heard.Capacity = 1000;
        // Warm-up steps, taken before the count is read, leave one-time allocations out of the
        // measure.
        host.Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var f = 0; f < 90; f++)
        {
            foreach (var r in rigs)
            {
                r.Animator.SetFloat("MoveSpeed", 0.6f + f / 250f);
                // Sends each rig through Jump and back at frames 0 and 50, so fades are measured
                // as well as the blend tree.
                if (f % 50 == 0) r.Animator.SetTrigger("Jump");
            }
            host.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(rigs[0].Events.Heard.Count > 0);
    }
}
