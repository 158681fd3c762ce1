/*
 * Plays out an officer's pursuit in a GuardWorld: each test places an officer or a shooting
 * figure, lets the world settle for half a second, moves the player or gives a mark, and steps
 * until the expected state or force shows. The officer's state machine tells guarding from
 * chasing, and the player's EnvForce tells when a shove has landed. TimeToCatch is set for each
 * officer, often to 0, so that waiting cannot be what holds a chase back. The last two tests
 * follow bullets from the shot to their mark.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Guards;
using Headhunt.Game.Player;

namespace Headhunt.Game.Tests.Guards;

/// <summary>When an officer runs after the player, how his shove pushes him, and whom he leaves alone.</summary>
public class PoliceChaseTests
{
    [Fact]
    public void He_chases_only_once_the_player_has_been_in_sight_for_his_catch_time_then_shoves_him_away_unharmed()
    {
        using var world = new GuardWorld();
        var bot = world.Police(GuardWorld.Middle, tune: b => b.TimeToCatch = 3f);
        world.Run(0.5f);

        world.Put(GuardWorld.InSight);
        world.Host.Step(2);
        // Taken after two frames, when the trigger check has already noticed the player, so the
        // catch time is measured from about the moment he came into sight. The range of 2.95 to
        // 3.1 leaves room for those frames.
        var entered = Time.GameTime;
        Assert.Same(world.Player, bot.ChasePlayer);
        Assert.True(world.RunUntil(() => bot.StateMachine.CurrentState is ChaseStateKRV, 4f));
        Assert.InRange(Time.GameTime - entered, 2.95f, 3.1f);

        // He runs to the standing player and shoves him away from himself, along the ground.
        Assert.True(world.RunUntil(() => world.Player.Mover.EnvForce.LengthSquared() > 1f, 3f));
        var push = world.Player.Mover.EnvForce;
        var away = world.Player.Transform.Position - bot.Transform.Position;
        Assert.Equal(0f, push.Y);
        // Both vectors have length 1, so their dot product is the cosine of the angle between
        // them; above 0.95 means the push is within about 18 degrees of straight away from the
        // officer.
        Assert.True(Vector3.Dot(Vector3.Normalize(push), Vector3.Normalize(away with { Y = 0f })) > 0.95f);
        var before = world.Player.Transform.Position;
        world.Run(1f);
        Assert.True(Vector3.Distance(world.Player.Transform.Position, before) > 4f);
        Assert.True(world.Player.IsAlive);
        Assert.False(world.Player.IsKnockedOut);
        // A whole second has passed since the push was first seen, so this also shows that the
        // shove did not repeat in that time.
        Assert.Equal(1, world.Sounds.Plays("shove"));
    }

    public static TheoryData<string> Protections => ["shield", "invisible"];

    [Theory]
    [MemberData(nameof(Protections))]
    public void A_shielded_or_invisible_player_is_never_chased_and_a_running_chase_gives_up_the_moment_he_turns_so(string protection)
    {
        using var world = new GuardWorld();
        var bot = world.Police(GuardWorld.Middle, tune: b => b.TimeToCatch = 0.5f);
        world.Run(0.5f);
        // Protection goes on before the player comes into sight, so the officer has no unprotected
        // frame to start from. The 2 s that follow are four times his catch time.
        Protect(world.Player, protection, true);
        world.Put(GuardWorld.InSight);
        world.Run(2f);
        Assert.IsType<GuardStateKRV>(bot.StateMachine.CurrentState);

        Protect(world.Player, protection, false);
        // Still straight ahead of the officer, now 7 away. The chase that starts here proves that
        // the protection was what held him back before, and gives the second half a running chase
        // to break off.
        world.Put(new Vector3(0f, 0f, 7f));
        Assert.True(world.RunUntil(() => bot.StateMachine.CurrentState is ChaseStateKRV, 1f));
        Protect(world.Player, protection, true);
        world.Host.Step(2);
        Assert.IsType<GuardStateKRV>(bot.StateMachine.CurrentState);
    }

    public static TheoryData<string> Unreachable => ["island", "off the mesh"];

    [Theory]
    [MemberData(nameof(Unreachable))]
    public void A_player_where_no_walk_leads_is_not_chased(string where)
    {
        using var world = new GuardWorld();
        // At the edge of the yard, with the island in sight.
        var edge = new Vector3(GuardWorld.Half - 2f, 0f, 0f);
        // The officer stands at x = 28 and the island's centre is at x = 36. With no catch time, a
        // missing way to the player is left as the reason he stays on guard.
        var bot = world.Police([(edge, 90f)], tune: b => b.TimeToCatch = 0f);
        world.Run(0.5f);
        if (where == "island") world.Put(GuardWorld.Island);
        else
        {
            // Held in the air in front of him, further from the floor than he searches.
            world.Player.IsActivated = false;
            world.Put(edge + new Vector3(-3f, 4f, 0f));
        }
        world.Run(1.5f);
        // He has noticed the player and holds him as his target, yet finds no way to him. Without
        // this check the test would also pass if he had simply seen nobody.
        Assert.Same(world.Player, bot.ChasePlayer);
        Assert.False(bot.CanMoveToPlayer);
        Assert.IsType<GuardStateKRV>(bot.StateMachine.CurrentState);
    }

    [Fact]
    public void With_an_attack_area_he_chases_only_a_player_inside_it_and_without_one_his_sight_serves()
    {
        using var world = new GuardWorld();
        var zone = Headhunt.Content.Guards.GuardTemplates.AttackArea(world.Root, "zone", new Vector3(0f, 0f, -6f), new Vector2(6f, 4f));
        var guarded = world.Police(GuardWorld.Middle, zone, tune: b => b.TimeToCatch = 0f);
        var plain = world.Police([(new Vector3(12f, 0f, 0f), 0f)], tune: b => b.TimeToCatch = 0f);
        world.Run(0.5f);

        // In both officers' sight, in the guarded one's zone only when at -6.
        world.Put(new Vector3(6f, 0f, 3f));
        world.Run(0.5f);
        Assert.False(guarded.IsPlayerInAttackArea);
        Assert.IsType<GuardStateKRV>(guarded.StateMachine.CurrentState);
        // With no area assigned this flag follows the officer's sight, so it is true here although
        // no zone exists.
        Assert.True(plain.IsPlayerInAttackArea);
        Assert.IsType<ChaseStateKRV>(plain.StateMachine.CurrentState);

        world.Put(new Vector3(0f, 0f, -6f));
        world.Run(0.3f);
        Assert.True(guarded.IsPlayerInAttackArea);
        Assert.IsType<ChaseStateKRV>(guarded.StateMachine.CurrentState);
    }

    [Fact]
    public void A_shooters_shot_flies_to_the_players_chest_touches_nothing_and_goes_back_to_the_pool()
    {
        using var world = new GuardWorld();
        // The cast holds only because shooter is true; the template then builds a
        // ShooterPoliceKRV.
        var bot = (ShooterPoliceKRV)world.Police(GuardWorld.Middle, shooter: true, tune: b => b.TimeToCatch = 0f);
        world.Run(0.5f);
        world.Put(GuardWorld.InSight);
        Assert.True(world.RunUntil(() => Bullets(world).Count > 0, 4f));
        // This one bullet is kept by reference, so the later checks follow the same object to the
        // target and on into the pool.
        var bullet = Bullets(world)[0];
        var target = world.Player.Transform.Position + Vector3.UnitY;
        Assert.True(world.RunUntil(() => Vector3.Distance(bullet.Transform.Position, target) < 0.05f, 2f));
        Assert.True(world.Player.IsAlive);
        Assert.True(world.RunUntil(() => bullet.IsInPool, 1f));
        Assert.Same(bot, world.Root.SceneObject.GetAllInChildren<ShooterPoliceKRV>().Single());
    }

    [Fact]
    public void A_shooting_figure_turns_to_its_mark_fires_at_the_swing_and_turns_back_once_its_callback_has_run()
    {
        using var world = new GuardWorld();
        var figure = Headhunt.Content.Guards.GuardTemplates.ShooterFigure(world.Root, "figure", new Vector3(5f, 0f, 5f), 30f);
        world.Run(0.5f);
        var rest = figure.Transform.Rotation;
        var mark = new Vector3(-5f, 1f, 5f);
        // Stays the identity if the callback never runs. That faces +z, at right angles to the
        // mark, so the last check would fail.
        var facedAtCallback = Quaternion.Identity;
        figure.Shoot(mark, () => facedAtCallback = figure.Transform.Rotation);
        // The mark lies straight along -x from the figure. No frame has passed since Shoot, so the
        // turn has to happen inside the call itself.
        Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, figure.Transform.Rotation), -Vector3.UnitX) > 0.99f);

        Assert.True(world.RunUntil(() => Bullets(world).Count > 0, 1f));
        var bullet = Bullets(world)[0];
        Assert.True(world.RunUntil(() => Vector3.Distance(bullet.Transform.Position, mark) < 0.05f, 1f));
        // Compares for exact equality: the figure must return to its stored rotation, not merely
        // close to it.
        Assert.True(world.RunUntil(() => figure.Transform.Rotation == rest, 1.5f));
        Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, facedAtCallback), -Vector3.UnitX) > 0.99f);
    }

    /// <summary>
    /// Finds only bullets that hang under the world's root.
    /// </summary>
    private static List<BasicBulletKRV> Bullets(GuardWorld world) => world.Root.SceneObject.GetAllInChildren<BasicBulletKRV>();

    private static void Protect(PlayerKRV player, string protection, bool on)
    {
        if (protection == "shield") player.ToggleShield(on);
        else player.ToggleInvisible(on);
    }
}
