/*
 * Checks the floors that react to a player: springs, traps, push floors, collapsing floors and
 * pressure plates. Tests about movement use a PlayerWorld with a simulated player. The collapsing
 * floors and plates need only a TestHost, and their landing and standing callbacks are called by
 * hand with a null player. For the collapsing floors a Flag stands in as the toggler and records
 * what the floor asked of it.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Grounds;
using Headhunt.Game.Player;
using Headhunt.Game.Tests.Player;
using Xunit;

namespace Headhunt.Game.Tests.Grounds;

public class GroundTests
{
    /// <summary>Remembers what the floor was last told to be.</summary>
    private sealed class Flag : BaseToggler
    {
        /// <summary>
        /// Null until the floor first gives an order, so a floor that was never told anything
        /// differs from one told to close.
        /// </summary>
        public bool? IsOpen;
        /// <summary>
        /// Counts calls to Open only; SetState(true) leaves it alone.
        /// </summary>
        public int Opens;
        public override void SetState(bool isOpen) => IsOpen = isOpen;
        /// <summary>
        /// Reports completion at once, because there is no animation to wait for.
        /// </summary>
        public override void Open(Action? finish)
        {
            IsOpen = true;
            Opens++;
            finish?.Invoke();
        }
        public override void Close(Action? finish) => IsOpen = false;
    }

    /// <summary>
    /// The caller owns the returned world and has to dispose it.
    /// </summary>
    private static PlayerWorld Standing()
    {
        var world = new PlayerWorld().Floor();
        world.Spawn(Vector3.Zero);
        return world;
    }

    /// <summary>
    /// The given centre lies at floor level. The box is half a metre high and raised by half of
    /// that, so it rests on the floor with its top at 0.5.
    /// </summary>
    private static SceneObject Pad(Vector3 centre, string name = "pad") =>
        PlayerWorld.Box(centre + new Vector3(0f, 0.25f, 0f), new Vector3(4f, 0.5f, 4f), name: name).SceneObject;

    [Fact]
    public void A_spring_throws_the_player_high_and_skips_his_landing()
    {
        using var world = Standing();
        Pad(new Vector3(10f, 0f, 0f), "spring").Add(new SpringKRV { force = 20f });
        var landed = 0;
        // Subscribed after the player has spawned on the floor, so only what happens at the spring
        // is counted.
        world.Player.OnLanded += _ => landed++;
        world.Run(Vector2.Zero, 0.1f);
        world.Player.Transform.Position = new Vector3(10f, 2f, 0f);

        var top = 0f;
        // The callback samples the height while he moves; returning false lets the run go on for
        // its full time.
        world.Run(Vector2.Zero, 1.2f, () => { top = MathF.Max(top, world.Feet.Y); return false; });

        Assert.True(top > 5f, $"rose only to {top}");
        Assert.Equal(0, landed);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Trap_floors_skip_the_landing_of_an_unshielded_player_only(bool shield, bool skipped)
    {
        using var world = Standing();
        world.Player.ToggleShield(shield);
        // The floors are asked without being placed in a scene, so the answer depends on the
        // player's shield alone.
        Assert.Equal(skipped, new TrapGroundKRV().IsSkipPlayerLanded(world.Player));
        Assert.Equal(skipped, new DeadlyStreamKRV().IsSkipPlayerLanded(world.Player));
    }

    [Fact]
    public void A_push_floor_carries_the_player_along_its_direction()
    {
        using var world = new PlayerWorld().Floor();
        var floor = Pad(Vector3.Zero, "belt");
        floor.Add(new EnvForceGroundKRV { constForce = 4f });
        // He starts one metre behind the middle of a pad that reaches from z = -2 to 2, which
        // leaves him room to be carried past 1.5 while still on it.
        world.Spawn(new Vector3(0f, 0.5f, -1f));

        world.Run(Vector2.Zero, 1f);

        Assert.True(world.Feet.Z > 1.5f, $"at {world.Feet}");
        Assert.InRange(world.Feet.X, -0.1f, 0.1f);
    }

    [Fact]
    public void A_push_from_the_centre_points_away_and_is_nothing_at_the_centre()
    {
        var o = new SceneObject("ring");
        o.Transform.Position = new Vector3(1f, 0f, 1f);
        var ground = o.Add(new EnvForceGroundKRV { constForce = 3f, pushFromCenter = true });
        // At the centre there is no direction to normalise, and the force must be zero rather than
        // an invalid number.
        Assert.Equal(Vector3.Zero, ground.Force(new Vector3(1f, 0f, 1f)));
        // The offset from the centre is (-5, 0, 0). Only its direction counts, so the result is 3
        // long and not 15.
        Assert.Equal(new Vector3(-3f, 0f, 0f), ground.Force(new Vector3(-4f, 0f, 1f)));
    }

    [Fact]
    public void A_collapsing_floor_gives_way_once_and_comes_back_after_its_time()
    {
        using var host = new Headhunt.Testing.TestHost();
        var o = new SceneObject("collapse");
        var flag = o.Add(new Flag());
        var ground = o.Add(new CollapseGroundKRV { toggler = flag, timeRespawn = 1f });
        // The first step lets the floor set its toggler to closed, which turns the flag from null
        // to false.
        host.Step();
        Assert.False(flag.IsOpen);

        ground.OnPlayerLanded(null!);
        host.Run(0.5f);
        // Still standing there halfway through the respawn time must not open the floor a second
        // time.
        ground.OnPlayerStanding(null!);
        Assert.True(flag.IsOpen);
        Assert.Equal(1, flag.Opens);

        // Brings the total to 1.1 seconds, just past the respawn time of 1.
        host.Run(0.6f);
        Assert.False(flag.IsOpen);
        Assert.False(ground.isCollapsed);
    }

    [Fact]
    public void A_shaking_floor_collapses_when_the_shake_ends_and_a_second_touch_does_not_restart_it()
    {
        using var host = new Headhunt.Testing.TestHost();
        var o = new SceneObject("collapse");
        var flag = o.Add(new Flag());
        var ground = o.Add(new CollapseGroundKRV { toggler = flag, shakeBeforeCollapse = true, timeShake = 1f });
        host.Step();

        ground.OnPlayerLanded(null!);
        host.Run(0.6f);
        var shake = ground.shakeTween;
        ground.OnPlayerLanded(null!);
        Assert.Same(shake, ground.shakeTween);
        Assert.NotEqual(true, flag.IsOpen);
        // Now 1.1 seconds after the first touch. Had the second touch at 0.6 restarted the shake,
        // it would last until 1.6 and the floor would still hold.
        host.Run(0.5f);
        Assert.True(flag.IsOpen);
        // The shake displaces the floor, so it has to end exactly at its resting position.
        Assert.Equal(Vector3.Zero, o.Transform.LocalPosition);
    }

    [Fact]
    public void Pressure_plates_hide_their_target_and_arm_the_next_one_and_a_last_plate_never_arms()
    {
        using var host = new Headhunt.Testing.TestHost();
        var gate = new SceneObject("gate");
        var gate2 = new SceneObject("gate2");
        var last = new SceneObject("last").Add(new DisableObjectGroundKRV { target = gate2, defaultActive = true });
        var glow = new SceneObject("glow");
        var first = new SceneObject("first").Add(new DisableObjectGroundKRV { target = gate, nextGround = last, effect = glow, defaultActive = true });
        host.Step();
        Assert.True(first.IsActivated);
        Assert.False(last.IsActivated);

        // A plate that is not armed ignores the landing, so its target stays visible.
        last.OnPlayerLanded(null!);
        Assert.True(gate2.ActiveSelf);

        first.OnPlayerStanding(null!);
        Assert.False(gate.ActiveSelf);
        Assert.False(glow.ActiveSelf);
        // A plate disarms itself once used.
        Assert.False(first.IsActivated);
        Assert.False(last.IsActivated); // the last plate has no next one
    }
}
