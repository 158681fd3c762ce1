/*
 * Checks a bomber's states in the small GuardWorld instead of the full game. Each test has the
 * world build a bomber at Post, lets it settle for half a second, then moves the player or changes
 * his shield or visibility and reads the state machine, the sign and the object's active flag.
 * TimeExplode is set per test so that the end of the chase comes from the cause under test. Puffs
 * finds the explosion effects left in the scene.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Guards;

namespace Headhunt.Game.Tests.Guards;

/// <summary>A bomber's chase: what starts it, what ends it, the puff it ends in, and its return on a replay.</summary>
public class BomberTests
{
    /// <summary>
    /// The two spots are 5 apart, within the distance at which an unshielded player starts a chase.
    /// </summary>
    private static readonly Vector3 Post = new(0f, 0f, 0f);
    private static readonly Vector3 InSight = new(0f, 0f, 5f);

    /// <summary>
    /// Two seconds in plain sight with the shield on show that the shield holds the chase back; a
    /// single frame after its end must then be enough to start it.
    /// </summary>
    [Fact]
    public void A_shielded_player_starts_no_chase_until_the_first_frame_after_the_shield_ends_and_the_sign_goes_as_it_starts()
    {
        using var world = new GuardWorld();
        var bot = world.Bomber(Post);
        world.Run(0.5f);
        Assert.True(bot.Warning!.ActiveSelf);

        world.Player.ToggleShield(true);
        world.Put(InSight);
        world.Run(2f);
        Assert.IsType<BomberIdleKRV>(bot.StateMachine.CurrentState);

        world.Player.ToggleShield(false);
        world.Host.Step();
        Assert.IsType<BomberChaseStateKRV>(bot.StateMachine.CurrentState);
        Assert.False(bot.Warning.ActiveSelf);
    }

    [Fact]
    public void One_that_never_reaches_the_player_goes_off_on_the_first_frame_after_its_time_and_is_gone_until_a_replay()
    {
        using var world = new GuardWorld();
        var bot = world.Bomber(Post, b => b.TimeExplode = 5f);
        world.Run(0.5f);
        // With no speed it cannot reach him, so only the time can end this chase.
        bot.AgentController.Agent.Speed = 0f;
        world.Put(InSight);
        Assert.True(world.RunUntil(() => bot.StateMachine.CurrentState is BomberChaseStateKRV, 0.5f));
        // Taken from the state itself, not from the moment the test notices the chase, because the
        // range below has no room for a late start.
        var start = ((BomberChaseStateKRV)bot.StateMachine.CurrentState).timeStart;

        // He may leave its sight: the chase follows him all the same.
        world.Put(GuardWorld.Away);
        Assert.True(world.RunUntil(() => !bot.SceneObject.ActiveSelf, 6f));
        // At 60 frames a second the limit is 5.025 seconds: one frame for the first check after
        // the time is up, and half a frame for rounding.
        Assert.InRange(Time.GameTime - start, 5f, 5f + 1.5f / 60f);
        Assert.Equal(1, world.Sounds.Plays("boom"));
        var puff = Assert.Single(Puffs());
        Assert.Equal(bot.explodePoint!.Position, puff.Transform.Position);
        Assert.True(world.Player.IsAlive);

        // Coming back into its sight must not wake it: only a replay brings it back.
        world.Put(InSight);
        world.Run(3f);
        Assert.False(bot.SceneObject.ActiveSelf);

        // He is taken out of its sight first, so that the bomber is not drawn into a new chase
        // around the replay.
        world.Put(GuardWorld.Away);
        bot.AgentController.Agent.Speed = 6f;
        world.Host.Step();
        world.Gameplay.Replay();
        // The test runs no frame between the replay and these checks, so Replay itself has to
        // restore the object, its state, its sign and its place.
        Assert.True(bot.SceneObject.ActiveSelf);
        Assert.IsType<BomberIdleKRV>(bot.StateMachine.CurrentState);
        Assert.True(bot.Warning!.ActiveSelf);
        Assert.True(Vector3.Distance(bot.Transform.Position, bot.waitPoint.Position) < 0.05f);
    }

    [Fact]
    public void Within_reach_it_marks_the_player_caught_harms_him_not_and_keeps_chasing_until_its_time_runs_out()
    {
        using var world = new GuardWorld();
        var bot = world.Bomber(Post, b => b.TimeExplode = 3f);
        world.Run(0.5f);
        world.Put(InSight);
        // Catching him sets only the flag; the half second after it gives any harm, knock-out or
        // push time to show.
        Assert.True(world.RunUntil(() => bot.isKilled, 3f));
        world.Run(0.5f);
        Assert.True(bot.SceneObject.ActiveSelf);
        Assert.IsType<BomberChaseStateKRV>(bot.StateMachine.CurrentState);
        Assert.True(world.Player.IsAlive);
        Assert.False(world.Player.IsKnockedOut);
        Assert.True(world.Player.Mover.EnvForce.Length() < 0.01f);

        Assert.True(world.RunUntil(() => !bot.SceneObject.ActiveSelf, 3f));
        // The flag must be cleared by the time it is gone.
        Assert.False(bot.isKilled);
        Assert.True(world.Player.IsAlive);
    }

    [Fact]
    public void A_player_who_turns_invisible_during_the_chase_sets_it_off_at_once()
    {
        using var world = new GuardWorld();
        // A time of 100 seconds cannot run out here, so the explosion can only come from the
        // player turning invisible.
        var bot = world.Bomber(Post, b => b.TimeExplode = 100f);
        world.Run(0.5f);
        // Far enough off that the bomber does not get to him in the short run before he vanishes,
        // yet still in its sight.
        world.Put(new Vector3(0f, 0f, 6.5f));
        Assert.True(world.RunUntil(() => bot.StateMachine.CurrentState is BomberChaseStateKRV, 0.5f));
        world.Run(0.2f);
        world.Player.ToggleInvisible(true);
        world.Host.Step();
        Assert.False(bot.SceneObject.ActiveSelf);
        Assert.Single(Puffs());
    }

    /// <summary>
    /// The replay is checked as well, since it brings the sign back for a bomber without this
    /// setting.
    /// </summary>
    [Fact]
    public void With_its_sign_kept_hidden_the_post_shows_nothing()
    {
        using var world = new GuardWorld();
        var bot = world.Bomber(Post, b => b.hideWarning = true);
        world.Run(0.5f);
        Assert.False(bot.Warning!.ActiveSelf);
        world.Gameplay.Replay();
        Assert.False(bot.Warning.ActiveSelf);
    }

    /// <summary>
    /// Searches the children of each scene root and tells the puffs from other pooled objects by
    /// the pool's name.
    /// </summary>
    private static List<ZTExtension.RecyclableObject> Puffs() =>
        Scenes.Active!.Roots.SelectMany(r => r.GetAllInChildren<ZTExtension.RecyclableObject>())
            .Where(o => o.PoolName == Headhunt.Content.Guards.GuardEffects.Explosion.Name).ToList();
}
