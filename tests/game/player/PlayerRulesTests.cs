/*
 * Pins down single rules of the player and his mover: jump velocities, landings, the spin
 * cooldown, flying, edges, zones, developer keys and effects. Most tests start from Standing, a
 * settled player on a bare floor, and then either play through input and frames or set mover state
 * and call one method directly. In the direct tests the player is deactivated or disabled first,
 * so that his own update does not disturb the values under test. Pad and the event handlers record
 * what was called for the checks afterwards.
 */
using System.Numerics;
using Headhunt.Content.Player;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Physics;
using Headhunt.Game.Characters;
using Headhunt.Game.Player;

namespace Headhunt.Game.Tests.Player;

public class PlayerRulesTests
{
    /// <summary>
    /// A piece of ground that counts the calls it receives and answers the skip question with a
    /// preset value.
    /// </summary>
    private sealed class Pad : Component, IGroundObjectKRV
    {
        public bool Skip;
        public int Landed, Standing;
        /// <summary>
        /// Starts at -1, so a recorded 0 proves that the landing was told and that the count was
        /// already reset by then.
        /// </summary>
        public int JumpCountAtLanding = -1;
        public void OnPlayerLanded(PlayerKRV player)
        {
            Landed++;
            JumpCountAtLanding = player.JumpCount;
        }
        public bool IsSkipPlayerLanded(PlayerKRV player) => Skip;
        public void OnPlayerStanding(PlayerKRV player) => Standing++;
    }

    /// <summary>
    /// Spawning settles him for 0.3 s, so tests begin at rest on the ground.
    /// </summary>
    private static PlayerWorld Standing(float fps = 60f)
    {
        var world = new PlayerWorld(fps).Floor();
        world.Spawn(Vector3.Zero);
        return world;
    }

    /// <summary>
    /// Rising at 3, a force of 8 gives 3 + 8 = 11; falling at 2 or at rest, the result is the plain
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(3f, 8f, 11f)]
    [InlineData(-2f, 8f, 8f)]
    [InlineData(0f, 8f, 8f)]
    public void A_jump_while_rising_adds_to_the_rise_and_otherwise_replaces_the_fall(float before, float force, float after)
    {
        using var world = Standing();
        var mover = world.Player.Mover;
        // Inactive, he keeps the set velocity through the coming step; otherwise more than one
        // frame of gravity would be missing from the result.
        world.Player.IsActivated = false;
        mover.SetFallVelocity(before);
        world.Host.Step(1, world.Frame);

        mover.Jump(force);

        // The jump moves at once, so one frame of gravity is already taken off.
        Assert.Equal(after - mover.configs.Gravity * world.Frame, mover.CharVelocity.Y, 3);
        Assert.True(mover.IsJumping);
    }

    [Fact]
    public void With_double_jump_holding_the_button_jumps_twice_on_consecutive_frames()
    {
        using var world = Standing();
        world.Player.DoubleJumpOn = true;
        var jumps = 0;
        PlayerKRV.OnJump += () => jumps++;

        InputFeed.KeyDown(Key.Space);
        // Four frames with the button held leave room for more than two jumps, so the count of 2
        // also proves the limit.
        world.Run(Vector2.Zero, world.Frame * 4);
        InputFeed.KeyUp(Key.Space);

        Assert.Equal(2, jumps);
        Assert.Equal(2, world.Player.JumpCount);
        // The second jump adds to the first: 11 + 11 = 22, less about 2 for four frames of gravity
        // at 32. A jump that replaced the rise could not exceed 11.
        Assert.True(world.Player.Mover.CharVelocity.Y > 18f);
        world.Run(Vector2.Zero, 2.5f);
        Assert.Equal(0, world.Player.JumpCount);
    }

    [Fact]
    public void Landing_tells_the_ground_first_and_a_pad_that_plays_its_own_landing_skips_the_players()
    {
        using var world = new PlayerWorld().Floor();
        var pad = PlayerWorld.Box(new Vector3(0f, 0.25f, 0f), new Vector3(4f, 0.5f, 4f), name: "pad").SceneObject.Add(new Pad { Skip = true });
        var plain = PlayerWorld.Box(new Vector3(10f, 0.25f, 0f), new Vector3(4f, 0.5f, 4f), name: "plain").SceneObject.Add(new Pad());
        // The pad's top is at 0.25 + 0.25 = 0.5, so he spawns standing on it. The single landing
        // counted later shows that settling there is not a landing.
        world.Spawn(new Vector3(0f, 0.5f, 0f));
        var landed = new List<float>();
        world.Player.OnLanded += landed.Add;

        world.Jump(Vector2.Zero);
        world.Run(Vector2.Zero, 1.2f);
        Assert.Equal(1, pad.Landed);
        Assert.Equal(0, pad.JumpCountAtLanding);
        Assert.Empty(landed);
        Assert.True(pad.Standing > 10);

        // Falls 2.5 onto the plain box, whose top is also at 0.5. Under a gravity of 32 that gives
        // about -12.6, inside the range checked below.
        world.Player.Mover.SetPosition(new Vector3(10f, 3f, 0f), Quaternion.Identity);
        world.Run(Vector2.Zero, 1f);
        Assert.Equal(1, plain.Landed);
        var v = Assert.Single(landed);
        Assert.InRange(v, -15f, -5f);
    }

    /// <summary>
    /// The cases fence in the limits: hard begins somewhere between -18 and -22, normal between -10
    /// and -14. At -10 neither the trigger nor the type is touched.
    /// </summary>
    [Theory]
    [InlineData(-30f, LandingType.Hard)]
    [InlineData(-22f, LandingType.Hard)]
    [InlineData(-18f, LandingType.Normal)]
    [InlineData(-14f, LandingType.Normal)]
    [InlineData(-10f, null)]
    public void Landings_are_hard_normal_or_soft_by_their_speed(float velocity, LandingType? expected)
    {
        using var world = Standing();
        var animator = world.Player.Graphic.Model!.Animator.Animator;
        // Clears what earlier frames may have left, so that only the call below can set these. The
        // -1 also stands for "unchanged" in the soft case.
        animator.SetInt("LandingType", -1);
        animator.ResetTrigger("Landing");

        // Calls the mover's landing handler directly, which gives exact speeds without a fall of
        // matching height.
        world.Player.Mover.OnEnterGround!(default, velocity);

        Assert.Equal(expected != null, animator.GetBool("Landing"));
        Assert.Equal(expected is { } type ? (int)type : -1, animator.GetInt("LandingType"));
    }

    [Fact]
    public void Holding_the_attack_spins_again_only_a_cooldown_after_the_spin_ended()
    {
        using var world = Standing();
        var animator = world.Player.Graphic.Model!.Animator;
        var starts = new List<float>();
        var ends = new List<float>();
        var was = false;

        InputFeed.KeyDown(Key.Q);
        // Used as a sampler: it compares the animator with the frame before, notes the game time
        // of each change and never stops the run.
        world.Run(Vector2.Zero, 3f, until: () =>
        {
            if (animator.IsDoingAction && !was) starts.Add(Time.GameTime);
            if (!animator.IsDoingAction && was) ends.Add(Time.GameTime);
            was = animator.IsDoingAction;
            return false;
        });
        InputFeed.KeyUp(Key.Q);

        // A second start needs an end before it, so this also guarantees that ends[0] exists.
        Assert.True(starts.Count >= 2);
        // Times are only as fine as one frame, about 0.017 s, hence the 0.02 allowed below the
        // cooldown.
        Assert.True(starts[1] - ends[0] >= PlayerTuning.SpinCooldown - 0.02f, $"spun again {starts[1] - ends[0]} s after the spin ended");
        Assert.True(starts[1] - ends[0] < PlayerTuning.SpinCooldown + 0.1f);
    }

    [Fact]
    public void Flying_is_always_grounded_and_never_lands()
    {
        using var world = Standing();
        var mover = world.Player.Mover;
        // With the player disabled, the loop below drives the mover itself by calling
        // UpdateMovement and Check.
        world.Player.Enabled = false;
        var landings = 0;
        mover.OnEnterGround += (_, _) => landings++;
        mover.IsFlying = true;
        mover.SetFallVelocity(0f);
        mover.Transform.Position = new Vector3(0f, 6f, 0f);

        for (var i = 0; i < 30; i++)
        {
            mover.UpdateMovement();
            mover.Check();
            world.Host.Step(1, world.Frame);
        }

        Assert.True(mover.isGrounded);
        Assert.Equal(0, landings);
        // Half a second of gravity at 32 would have dropped him by 4.
        Assert.InRange(mover.Transform.Position.Y, 5.9f, 6.1f);
        Assert.False(mover.IsClimbingLadder);
    }

    [Fact]
    public void Standing_on_an_edge_pushes_off_it_sideways_only()
    {
        using var world = new PlayerWorld().Floor();
        world.Block(new Vector3(-5f, 0f, -5f), new Vector3(0f, 1f, 5f), name: "step");
        // The middle hangs just beyond the no-slip distance over the drop at x = 0, with the rim still in reach below.
        world.Spawn(new Vector3(0.21f, 1f, 0f), settle: false);
        world.Player.IsActivated = false;
        var mover = world.Player.Mover;
        world.Host.Step(1, world.Frame);
        mover.SetFallVelocity(-1f);

        mover.Check();

        Assert.True(mover.isGrounded);
        // The step fills x from -5 to 0, so off the edge means towards +x; its rim runs along z,
        // which leaves no reason for a push that way.
        Assert.True(mover.EnvForce.X > 0f);
        Assert.Equal(0f, mover.EnvForce.Y);
        Assert.Equal(0f, mover.EnvForce.Z, 4);
    }

    [Fact]
    public void In_a_slide_zone_the_forward_stick_is_dropped_and_only_spring_jumps_work()
    {
        using var world = Standing();
        var player = world.Player;
        player.SlideZoneCount = 1;
        // The slide runs along +x; the figure must turn to face that way whatever the stick says.
        player.Mover.SetEnvForce(new Vector3(6f, 0f, 0f));

        // The 1 of forward stick would show up as velocity along z, which must stay 0.
        player.OnChangeMovementInput(new Vector2(0.5f, 1f));
        Assert.Equal(0f, player.Mover.CharVelocity.Z, 4);
        Assert.True(player.Mover.CharVelocity.X > 0f);
        Assert.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, player.Graphic.TargetRotation), new Vector3Comparer());

        player.Jump();
        Assert.Equal(0, player.JumpCount);
        Assert.True(player.SpringJump(15f));
        Assert.Equal(1, player.JumpCount);
        // The first spring jump has already raised the count to 1, and a second one in the air is
        // refused.
        Assert.False(player.SpringJump(15f));
    }

    [Fact]
    public void A_side_view_stretch_pulls_the_player_onto_its_plane_wherever_the_plane_stands()
    {
        using var world = Standing();
        var plane = new SceneObject("stretch");
        plane.Transform.Position = new Vector3(20f, 0f, 6f);
        var look = new SceneObject("look");
        world.Player.EnterZone2D(plane.Transform, look.Transform);

        // The plane stands at z = 6 and he starts at z = 0. Inside the zone stick left carries him
        // towards +x, and stick up does not carry him past the plane.
        world.Run(new Vector2(-1f, 1f), 1.5f);

        // Sideways along the plane, and back onto it from 6 in front.
        Assert.InRange(world.Feet.Z, 5.7f, 6.3f);
        Assert.True(world.Feet.X > 8f);
        world.Player.ExitZone2D();
        Assert.False(world.Player.isInZone2D);
    }

    [Fact]
    public void Developer_keys_crouch_speed_up_and_turn_invisible()
    {
        using var world = Standing();
        var player = world.Player;

        world.Host.PressKey(Key.C);
        Assert.True(player.isCrouching);
        Assert.Equal(PlayerTuning.CrouchHeight, player.Mover.Controller.Height);
        world.Host.PressKey(Key.F);
        Assert.True(player.IsSpeedUp);
        Assert.Equal(14f, player.targetMoveSpeed);
        world.Host.PressKey(Key.I);
        Assert.True(player.IsInvisible);

        // Any airborne frame stands him up again.
        world.Jump(Vector2.Zero);
        Assert.False(player.isCrouching);
        Assert.Equal(PlayerTuning.Height, player.Mover.Controller.Height);
    }

    [Fact]
    public void Dust_follows_running_on_the_ground_streaks_follow_the_speed_boost_and_the_bubble_the_shield()
    {
        using var world = Standing();
        var player = world.Player;
        var effector = player.Get<PlayerEffectorKRV>()!;
        var dust = effector.movingParticle!.SceneObject;
        Assert.False(dust.ActiveSelf);
        Assert.False(player.shield!.ActiveSelf);

        world.Run(new Vector2(0f, 1f), 0.2f);
        Assert.True(dust.ActiveSelf);
        world.Jump(new Vector2(0f, 1f));
        world.Run(new Vector2(0f, 1f), 0.1f);
        Assert.False(dust.ActiveSelf);

        player.SetSpeedUp(true);
        // He is still in the air here with the stick released, so the streaks answer to the boost
        // alone and not to running.
        world.Run(Vector2.Zero, 0.1f);
        Assert.True(effector.speedParticle!.particle!.IsEmitting);
        player.SetSpeedUp(false);
        world.Run(Vector2.Zero, 0.1f);
        Assert.False(effector.speedParticle.particle.IsEmitting);

        player.ToggleShield(true);
        Assert.True(player.shield.ActiveSelf);
    }

    /// <summary>
    /// Compares within 0.001, since a rotated axis carries rounding errors. The constant hash keeps
    /// the rule that equal values share a hash, which a hash of the components would break for near
    /// matches.
    /// </summary>
    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;
        public int GetHashCode(Vector3 v) => 0;
    }
}
