/*
 * Checks when a police guard is on duty, what switches him on and off, and what his death does to
 * his place and state. Each test builds a GuardWorld and its guards, adds the switch, trigger or
 * wall it needs, and steps the world by hand. Duty is read from IsActive, and from the count of
 * voice plays where his calls matter. A very long TimeToCatch keeps the chase out of the tests in
 * which it would interfere.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Cameras;
using Headhunt.Game.Characters;
using Headhunt.Game.Guards;
using Headhunt.Game.Player;

namespace Headhunt.Game.Tests.Guards;

/// <summary>What puts a guard on duty and what he does then: his calls, his switches, his face view and his death.</summary>
public class GuardDutyTests
{
    /// <summary>
    /// Seeing and calling are separate: off duty he already has the player as his target but makes
    /// no sound, and Active alone brings the first call.
    /// </summary>
    [Fact]
    public void Off_duty_he_sees_the_player_silently_on_duty_he_calls_out_at_once_and_again_every_ten_to_fifteen_seconds_until_he_leaves()
    {
        using var world = new GuardWorld();
        var bot = world.Police(GuardWorld.Middle, tune: b =>
        {
            b.defaultReady = false;
            // Standing still, so that the calls are all there is to hear.
            b.TimeToCatch = 1000f;
        });
        world.Run(0.5f);
        world.Put(GuardWorld.InSight);
        world.Run(1f);
        Assert.Same(world.Player, bot.ChasePlayer);
        Assert.Equal(0, world.Sounds.Plays("voice"));

        bot.Active();
        world.Host.Step(2);
        Assert.Equal(1, world.Sounds.Plays("voice"));
        // The first call may be up to two frames old when its time is noted, which the slack in
        // the gap check allows for.
        var calls = new List<float> { Time.GameTime };
        while (Time.GameTime < calls[0] + 40f)
        {
            // Compares the count before and after a single frame, which dates each call to the
            // frame it was made in.
            var heard = world.Sounds.Plays("voice");
            world.Host.Step();
            if (world.Sounds.Plays("voice") > heard) calls.Add(Time.GameTime);
        }
        // With gaps of 15 seconds the calls fall at 0, 15 and 30, which makes 3; with gaps of 10
        // they fall at 0, 10, 20, 30 and 40, which makes 5.
        Assert.InRange(calls.Count, 3, 5);
        for (var i = 1; i < calls.Count; i++) Assert.InRange(calls[i] - calls[i - 1], 9.95f, 15.1f);

        // Twenty seconds is longer than the longest gap, so a guard who was still calling would be
        // heard.
        world.Put(GuardWorld.Away);
        var before = world.Sounds.Plays("voice");
        world.Run(20f);
        Assert.Null(bot.ChasePlayer);
        Assert.Equal(before, world.Sounds.Plays("voice"));
    }

    /// <summary>
    /// He begins in the state opposite to the one that opening brings, so both Open and Close
    /// change something in each case.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_ready_toggler_puts_him_on_duty_as_it_opens_or_as_it_closes_when_reversed_and_finishes_at_once(bool reverse, bool onWhenOpen)
    {
        using var world = new GuardWorld();
        var bot = world.Police(GuardWorld.Middle, tune: b =>
        {
            b.defaultReady = !onWhenOpen;
            b.TimeToCatch = 1000f;
        });
        var toggler = new SceneObject("switch").Add(new BotReadyTogglerKRV { bot = bot, reverse = reverse });
        world.Run(0.5f);
        world.Put(GuardWorld.InSight);
        world.Run(0.5f);

        // Counted after he has seen the player, because the guard who begins on duty may already
        // have called by then.
        var heard = world.Sounds.Plays("voice");
        var finished = 0;
        // The callback is checked with no frame in between, so the toggler has to finish within
        // the call itself.
        toggler.Open(() => finished++);
        Assert.Equal(1, finished);
        Assert.Equal(onWhenOpen, bot.IsActive);
        toggler.Close(() => finished++);
        Assert.Equal(2, finished);
        Assert.Equal(!onWhenOpen, bot.IsActive);
        // When not reversed he is on and off again before a frame has run, and the one call is
        // still expected.
        world.Host.Step(2);
        // One call for the one time he came on duty.
        Assert.Equal(heard + 1, world.Sounds.Plays("voice"));
    }

    /// <summary>
    /// Three entries into the same trigger: the first plays the view, the second must do nothing,
    /// and the third, after a replay, plays it again.
    /// </summary>
    [Fact]
    public void The_face_view_plays_once_then_puts_him_on_duty_and_plays_again_only_after_a_replay()
    {
        using var world = new GuardWorld();
        var bot = world.Police(GuardWorld.Middle, tune: b => b.defaultReady = false);
        var shot = new SceneObject("shot").Add(new CameraViewPointKRV { viewTime = 0.5f });
        var views = new SceneObject("views").Add(new CameraViewGroupKRV { viewPoints = [shot] });
        var gate = new SceneObject("gate") { Layer = WorldLayers.Trigger };
        gate.Transform.Position = new Vector3(0f, 1f, -10f);
        // The box is centred at height 1 and Z -10, so it spans Z from -12 to -8 and reaches from
        // the ground to 2 high.
        gate.Add(new BoxCollider { Size = new Vector3(4f, 2f, 4f), IsTrigger = true });
        var trigger = gate.Add(new ViewBotFaceTriggerKRV { viewGroup = views, bot = bot });
        // The yard has no play screen for the end of the view to bring back.
        world.Host.Log.ExpectError("Cant find PlayGUIKRV");
        world.Run(0.5f);

        // While the view runs the player is deactivated and the guard still off duty. Both change
        // when it ends, after the 0.5 seconds set above.
        world.Put(new Vector3(0f, 0f, -10f));
        world.Host.Step(2);
        Assert.True(trigger.isView);
        Assert.False(world.Player.IsActivated);
        Assert.False(bot.IsActive);
        Assert.True(world.RunUntil(() => bot.IsActive, 2f));
        Assert.True(world.Player.IsActivated);

        // The guard is taken off duty by hand, so that a second view would show as him coming back
        // on. The player leaves for 0.2 seconds because only a new entry can set off the trigger.
        bot.Deactive();
        world.Put(GuardWorld.Away);
        world.Run(0.2f);
        world.Put(new Vector3(0f, 0f, -10f));
        world.Run(2f);
        Assert.False(bot.IsActive);

        // The replay clears isView; he then has to step out and in again to give the trigger a
        // fresh entry.
        world.Gameplay.Replay();
        Assert.False(trigger.isView);
        world.Put(GuardWorld.Away);
        world.Run(0.2f);
        world.Put(new Vector3(0f, 0f, -10f));
        Assert.True(world.RunUntil(() => bot.IsActive, 2f));
    }

    /// <summary>
    /// One guard dies in the open and one with a wall behind him, so the two ends of the same throw
    /// can be compared.
    /// </summary>
    [Fact]
    public void Killed_he_is_thrown_away_from_the_attacker_fades_lies_dead_and_walks_no_more_and_a_wall_at_his_back_keeps_him_in_place()
    {
        using var world = new GuardWorld();
        var open = world.Police([(new Vector3(-10f, 0f, 0f), 0f)], tune: b => b.TimeToCatch = 1000f);
        var cornered = world.Police([(new Vector3(10f, 0f, 0f), 0f)], tune: b => b.TimeToCatch = 1000f);
        world.Run(1f);
        // A wall whose face stands 0.005 beyond the cornered officer's side.
        var radius = cornered.AgentController.Agent.Radius;
        var wall = new SceneObject("wall") { Layer = WorldLayers.Ground };
        // The wall is 1 thick and placed by its centre, so the extra 0.5 brings its near face to
        // the guard's radius plus 0.005.
        wall.Transform.Position = cornered.Transform.Position + new Vector3(radius + 0.005f + 0.5f, 1f, 0f);
        wall.Add(new BoxCollider { Size = new Vector3(1f, 2f, 4f) });
        var attacker = new SceneObject("attacker").Transform;

        var from = open.Transform.Position;
        // The attacker stands 1 to the side of smaller X, which sends the throw towards larger X;
        // for the cornered guard that is straight at the wall.
        attacker.Position = from - Vector3.UnitX;
        open.health.TakeDamage(1000, attacker);
        var corner = cornered.Transform.Position;
        attacker.Position = corner - Vector3.UnitX;
        cornered.health.TakeDamage(1000, attacker);
        world.Run(1.5f);

        Assert.False(open.IsAlive);
        // The full throw is 10 away from the attacker and 1 up. The tolerance is looser than for
        // the cornered guard, who must not move at all.
        Assert.Equal(from + new Vector3(10f, 1f, 0f), open.Transform.Position, new Vector3Comparer(0.01f));
        Assert.Equal(corner, cornered.Transform.Position, new Vector3Comparer(0.001f));
        // The log line shows that the wall was found, so he did not stay in place for some other
        // reason.
        Assert.True(world.Host.Log.Contains("Safe distance wall: "));
        foreach (var bot in new[] { open, cornered })
        {
            Assert.False(bot.AgentController.isActivated);
            Assert.Equal(AnimationState.Dead, bot.Model!.Animator.CurrentState);
            Assert.IsType<PoliceIdleStateKRV>(bot.StateMachine.CurrentState);
        }
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Equal here means no farther apart than the tolerance, measured as a straight distance
        /// and not axis by axis.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Two vectors that count as equal must share a hash, and with a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
