/*
 * Drives the real player over simple boxes and checks where his feet end up. A test lays out its
 * obstacle, spawns him at rest, then alternates held-stick runs with one-frame jumps. Where a run
 * takes an until callback, it is polled before each frame, so it serves both to stop early and to
 * sample state on the way. Most limits are ranges, because the frame length shifts positions a
 * little.
 */
using System.Numerics;
using Headhunt.Content.Player;
using Headhunt.Game.Player;

namespace Headhunt.Game.Tests.Player;

/// <summary>
/// Running, jumping, ladders and ledges as a player meets them, each at a slow, a normal and a fast frame
/// rate: the outcome must not depend on how often frames come.
/// </summary>
public class MovementScenarioTests
{
    /// <summary>
    /// Stick up moves him towards world +z, so the obstacles are laid out along that axis.
    /// </summary>
    private static readonly Vector2 Forward = new(0f, 1f);

    public static TheoryData<float> Rates => new() { 20f, 60f, 144f };

    [Theory]
    [MemberData(nameof(Rates))]
    public void Runs_at_its_speed_over_kerbs_up_and_down(float fps)
    {
        using var world = new PlayerWorld(fps).Floor();
        // A raised pavement between two kerbs of the highest height a world may use.
        world.Block(new Vector3(-10f, 0f, 4f), new Vector3(10f, 0.3f, 9f), name: "pavement");
        world.Spawn(Vector3.Zero);

        world.Run(Forward, 2f);

        // In 2 s this allows an average of 7.5 to 8.25 a second, so the kerbs may cost him hardly
        // any time. He is past the pavement's end at z = 9 by then, which is why his feet must be
        // back at 0.
        Assert.InRange(world.Feet.Z, 15f, 16.5f);
        Assert.InRange(world.Feet.Y, -0.05f, 0.05f);
        Assert.True(world.Player.IsGrounded);
    }

    [Theory]
    [InlineData(20f, 0f)]
    [InlineData(60f, 0f)]
    [InlineData(144f, 0f)]
    [InlineData(20f, 40f)]
    [InlineData(60f, 40f)]
    [InlineData(144f, 40f)]
    [InlineData(60f, 75f)]
    public void Never_sticks_on_a_kerb_whatever_the_angle(float fps, float degrees)
    {
        using var world = new PlayerWorld(fps).Floor();
        world.Block(new Vector3(-30f, 0f, 1f), new Vector3(30f, 0.3f, 30f), name: "kerb");
        // Starting right against the kerb, from rest.
        world.Spawn(new Vector3(0f, 0f, 1f - PlayerTuning.Radius - 0.05f));
        var a = degrees * MathF.PI / 180f;
        var stick = new Vector2(MathF.Sin(a), MathF.Cos(a));

        world.Run(stick, 1f);

        Assert.InRange(world.Feet.Y, 0.25f, 0.35f);
        // Asks for 60 % of the way a speed of 8 covers towards +z in one second: z above 5.8 head
        // on, about 4.7 at 40 degrees and 2.2 at 75.
        Assert.True(world.Feet.Z > 1f + 8f * MathF.Cos(a) * 0.6f, $"only reached z = {world.Feet.Z}");
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void A_standing_jump_rises_as_high_and_lands_again(float fps)
    {
        using var world = new PlayerWorld(fps).Floor();
        world.Spawn(Vector3.Zero);
        var apex = 0f;
        var counts = new List<int>();
        PlayerKRV.OnUpdateJumpCount += counts.Add;

        world.Jump(Vector2.Zero);
        Assert.Equal(1, world.Player.JumpCount);
        Assert.False(world.Player.IsGrounded);
        // The callback returns false each time, so the run takes its full 1.2 s. The flight lasts
        // about 2 * 11 / 32 = 0.69 s, which leaves time to land.
        world.Run(Vector2.Zero, 1.2f, until: () =>
        {
            apex = MathF.Max(apex, world.Feet.Y);
            return false;
        });

        // 11 up against 32 down peaks at 1.89.
        Assert.InRange(apex, 1.75f, 1.95f);
        Assert.True(world.Player.IsGrounded);
        Assert.Equal(0, world.Player.JumpCount);
        Assert.Contains(1, counts);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void Jumps_up_onto_a_low_wall_from_a_run(float fps)
    {
        using var world = new PlayerWorld(fps).Floor();
        // At 1.4 the top lies below the 1.89 peak of a jump, so he gets up without climbing.
        world.Block(new Vector3(-10f, 0f, 3f), new Vector3(10f, 1.4f, 30f), name: "wall");
        world.Spawn(Vector3.Zero);

        world.Run(Forward, 0.1f);
        world.Jump(Forward);
        world.Run(Forward, 1.2f);

        Assert.InRange(world.Feet.Y, 1.35f, 1.45f);
        Assert.True(world.Feet.Z > 5f);
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void Climbs_a_ladder_onto_its_platform(float fps)
    {
        using var world = new PlayerWorld(fps).Floor();
        world.Block(new Vector3(-2f, 0f, 4f), new Vector3(2f, 3f, 8f), WorldLayers.Climbable, "platform");
        world.Block(new Vector3(-0.4f, 0f, 3.9f), new Vector3(0.4f, 3f, 4f), WorldLayers.Ladder, "ladder");
        world.Spawn(Vector3.Zero);
        var onLadder = false;

        world.Run(Forward, 4f, until: () =>
        {
            // Gathered over the frames, since he is off the ladder again when the run ends.
            onLadder |= world.Player.Mover.IsClimbingLadder;
            return world.Feet.Z > 5f && world.Player.IsGrounded;
        });

        Assert.True(onLadder);
        Assert.InRange(world.Feet.Y, 2.95f, 3.05f);
        Assert.True(world.Feet.Z > 4.5f, $"stopped at {world.Feet}");
    }

    [Theory]
    [MemberData(nameof(Rates))]
    public void Jumps_at_a_high_ledge_and_pulls_himself_up(float fps)
    {
        using var world = new PlayerWorld(fps).Floor();
        // At 2.4 the ledge is out of reach of a 1.89 jump; only a pull-up gets him there.
        world.Block(new Vector3(-5f, 0f, 3f), new Vector3(5f, 2.4f, 8f), WorldLayers.Climbable, "ledge");
        world.Spawn(Vector3.Zero);
        var climbed = 0;
        world.Player.Mover.OnStartClimb += () => climbed++;

        world.Run(Forward, 0.6f);
        world.Jump(Forward);
        // Both parts are needed: before the climb starts IsClimbing is false as well, and that
        // alone would end the run at once.
        world.Run(Forward, 2f, until: () => climbed > 0 && !world.Player.Mover.IsClimbing);
        world.Run(Forward, 0.3f);

        Assert.Equal(1, climbed);
        Assert.InRange(world.Feet.Y, 2.35f, 2.45f);
        Assert.True(world.Feet.Z > 3.5f);
    }

    [Fact]
    public void A_wall_on_the_ground_layers_cannot_be_climbed()
    {
        using var world = new PlayerWorld().Floor();
        // Same box and same moves as the ledge test; the layer alone makes the difference.
        world.Block(new Vector3(-5f, 0f, 3f), new Vector3(5f, 2.4f, 8f), WorldLayers.Ground, "house wall");
        world.Spawn(Vector3.Zero);

        world.Run(Forward, 0.6f);
        world.Jump(Forward);
        world.Run(Forward, 2f);

        Assert.False(world.Player.Mover.IsClimbing);
        Assert.True(world.Feet.Y < 0.05f && world.Feet.Z < 3f);
    }
}
