/*
 * Drives a character controller through small scenes and checks where it ends up, what contacts it
 * reports and whether it counts as grounded. Most tests build ground and boxes, call Move
 * repeatedly with a per-frame motion, often with a host step after it, and then compare the feet
 * position with numbers taken from the boxes. The expected stops allow for the walker's radius of
 * 0.5 and a gap of about 0.02 that it keeps from surfaces.
 */
using System.Numerics;
using Headhunt.Engine.Physics;
using Headhunt.Testing;
using static Headhunt.Engine.Tests.Physics.PhysicsScene;

namespace Headhunt.Engine.Tests.Physics;

public class ControllerTests
{
    [Fact]
    public void Fast_random_moves_never_end_inside_or_beyond_a_wall()
    {
        using var host = new TestHost();
        var rng = new Random(21);
        // Kept beside the colliders so that the check after each move does its own geometry and
        // does not ask the physics code.
        var boxes = new List<(Vector3 centre, Vector3 half, Quaternion turn)>();
        void Solid(Vector3 centre, Vector3 size, Quaternion turn)
        {
            Box(centre, size, turn);
            boxes.Add((centre, size * 0.5f, turn));
        }
        // Floor top at y = 0 and ceiling underside at y = 6 close the rooms vertically.
        Solid(new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f), Quaternion.Identity);
        Solid(new Vector3(0f, 6.5f, 0f), new Vector3(40f, 1f, 40f), Quaternion.Identity);
        // Thin walls that split the floor into four rooms, plus the outer walls.
        float[] walls = [-12f, 0f, 12f];
        foreach (var at in walls)
        {
            Solid(new Vector3(at, 3f, 0f), new Vector3(0.05f, 6f, 40f), Quaternion.Identity);
            Solid(new Vector3(0f, 3f, at), new Vector3(40f, 6f, 0.05f), Quaternion.Identity);
        }
        for (var i = 0; i < 24; i++)
        {
            var centre = new Vector3(Next(rng, -11f, 11f), Next(rng, 0f, 2f), Next(rng, -11f, 11f));
            // Leaves out boxes near the two inner walls, which cross at the middle.
            if (MathF.Abs(centre.X) < 1.5f || MathF.Abs(centre.Z) < 1.5f) continue;
            Solid(centre, new Vector3(Next(rng, 0.2f, 2f), Next(rng, 0.2f, 2f), Next(rng, 0.2f, 2f)),
                Quaternion.CreateFromYawPitchRoll(Next(rng, 0f, 6.3f), Next(rng, -0.4f, 0.4f), 0f));
        }
        var walker = Walker(new Vector3(-6f, 0.05f, -6f));
        walker.Radius = 0.5f;
        // Which side of the six wall planes the walker starts on. The distance check alone would
        // miss a walker that went right through a wall and ended clear of it; a change here shows
        // that.
        var side = Sides(walker);

        for (var i = 0; i < 10_000; i++)
        {
            // Up to 60 units a second at 10 frames a second, in any direction, sometimes into the floor.
            var motion = RandomUnit(rng) * Next(rng, 0f, 60f) * 0.1f;
            walker.Move(motion);

            var feet = walker.Transform.Position;
            // The two ends of the capsule's core segment: with radius 0.5 and height 2 they sit
            // 0.5 and 1.5 above the feet.
            var a = feet + new Vector3(0f, 0.5f, 0f);
            var b = feet + new Vector3(0f, 1.5f, 0f);
            // The core must stay a radius away from all the boxes, less 0.005 for sweep error.
            foreach (var (centre, half, turn) in boxes)
                Assert.True(SegmentToBox(a, b, centre, half, turn) > 0.5f - 0.005f, $"move {i} ended inside a box at {feet}");
            Assert.Equal(side, Sides(walker));
        }

        (bool, bool, bool, bool, bool, bool) Sides(CharacterController c)
        {
            var p = c.Transform.Position;
            return (p.X > walls[0], p.X > walls[1], p.X > walls[2], p.Z > walls[0], p.Z > walls[1], p.Z > walls[2]);
        }
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.4f, false)]
    [InlineData(0.6f, false)]
    public void Climbs_steps_up_to_the_step_offset(float height, bool climbs)
    {
        using var host = new TestHost();
        Ground();
        // The step's face is at x = 2 and its top at the given height.
        Box(new Vector3(3f, height / 2f, 0f), new Vector3(2f, height, 4f));
        var walker = Walker(new Vector3(0f, 0f, 0f));
        walker.StepOffset = 0.3f;
        for (var i = 0; i < 60; i++)
        {
            // The downward part keeps the walker pressed to the ground, so that it has to step up
            // against it and settles on top afterwards.
            walker.Move(new Vector3(4f, -9f, 0f) * TestHost.Frame);
            host.Step();
        }
        var feet = walker.Transform.Position;
        if (climbs)
        {
            Assert.True(feet.X > 2.6f, $"stopped at {feet}");
            Assert.Equal(height, feet.Y, 0.05f);
            Assert.True(walker.IsGrounded);
        }
        else
        {
            // Stopped by the face at x = 2, less the radius 0.5 and the small gap.
            Assert.InRange(feet.X, 1.4f, 1.55f);
            Assert.True(feet.Y < 0.05f);
            Assert.True((walker.Contacts & MoveContacts.Sides) != 0);
        }
    }

    /// <summary>
    /// Small moves are the hard case: at 144 frames a second and 85 degrees the walker gains only 8
    /// * cos(85°) / 144, about 0.005, towards the kerb per move, yet must still get up it.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 20, 0f)]
    [InlineData(0.35f, 60, 45f)]
    [InlineData(0.35f, 60, 75f)]
    [InlineData(0.35f, 144, 45f)]
    [InlineData(0.35f, 144, 80f)]
    [InlineData(0.3f, 300, 0f)]
    [InlineData(0.3f, 300, 60f)]
    [InlineData(0.35f, 20, 80f)]
    [InlineData(0.35f, 60, 85f)]
    [InlineData(0.5f, 144, 85f)]
    public void Climbs_a_kerb_slowly_and_at_a_slant_at_any_frame_rate(float radius, int fps, float slant)
    {
        using var host = new TestHost();
        Ground();
        // The kerb's face is at z = 1 and its top at 0.3, under the step offset of 0.4.
        Box(new Vector3(0f, 0.15f, 16f), new Vector3(60f, 0.3f, 30f));
        var walker = Walker(new Vector3(0f, 0.02f, 0.6f));
        walker.Radius = radius;
        walker.Height = 1.8f;
        // Half the height, which keeps the transform's position at the feet.
        walker.Center = new Vector3(0f, 0.9f, 0f);
        walker.StepOffset = 0.4f;
        var a = slant * MathF.PI / 180f;
        // At most fps moves, so one second of walking whatever the frame rate; the loop ends early
        // once the walker is up.
        for (var i = 0; i < fps && walker.Transform.Position.Y < 0.25f; i++)
            walker.Move(new Vector3(8f * MathF.Sin(a), -1.5f, 8f * MathF.Cos(a)) / fps);
        Assert.True(walker.Transform.Position.Y > 0.25f, $"stuck at {walker.Transform.Position}");
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(40f, true)]
    [InlineData(55f, false)]
    [InlineData(70f, false)]
    public void Walks_slopes_up_to_the_limit_and_slides_down_steeper_ones(float degrees, bool walks)
    {
        using var host = new TestHost();
        Ground();
        var angle = degrees * MathF.PI / 180f;
        // A ramp rising along +x from x = 2, as a turned slab whose top face passes through (2, 0, 0).
        var length = 12f;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        var up = Vector3.Transform(Vector3.UnitY, turn);
        var along = Vector3.Transform(Vector3.UnitX, turn);
        // From the foot of the ramp, go half the length along the slope and half the thickness
        // down to get the slab's centre.
        var centre = new Vector3(2f, 0f, 0f) + along * (length / 2f) - up * 0.5f;
        Box(centre, new Vector3(length, 1f, 6f), turn);
        var walker = Walker(Vector3.Zero);
        walker.SlopeLimit = 45f;
        // Kept low so that the ramp is climbed as a slope and not as a step.
        walker.StepOffset = 0.1f;

        var fall = 0f;
        for (var i = 0; i < 90; i++)
        {
            // Fall speed builds up at 20 a second to at most 15 and is cleared after a move that
            // ends grounded, so a walker that cannot stand is pulled down harder with time.
            fall = MathF.Max(fall - 20f * TestHost.Frame, -15f);
            walker.Move(new Vector3(6f, fall, 0f) * TestHost.Frame);
            if (walker.IsGrounded) fall = 0f;
            host.Step();
        }
        var feet = walker.Transform.Position;
        if (walks)
        {
            Assert.True(feet.Y > 1.5f, $"only reached {feet}");
            Assert.True(walker.IsGrounded);
        }
        else Assert.True(feet.Y < 0.6f, $"climbed to {feet}");

        // Left on the slope, a walker slides down what is too steep and stays where it can stand.
        if (!walks) return;
        // Only walkable slopes get here. Pushed straight down for 30 frames, the walker may drift
        // less than 0.05.
        var start = walker.Transform.Position;
        for (var i = 0; i < 30; i++)
        {
            walker.Move(new Vector3(0f, -5f, 0f) * TestHost.Frame);
            host.Step();
        }
        Assert.True(Vector3.Distance(start, walker.Transform.Position) < 0.05f);
    }

    /// <summary>
    /// The motion is straight down, so getting past the 60 degree face takes sliding along it.
    /// </summary>
    [Fact]
    public void A_ball_on_a_steep_face_slides_down_it()
    {
        using var host = new TestHost();
        Ground();
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 60f * MathF.PI / 180f);
        Box(new Vector3(4f, 2f, 0f), new Vector3(8f, 1f, 4f), turn);
        var walker = Walker(new Vector3(3f, 6f, 0f));
        var top = walker.Transform.Position;
        for (var i = 0; i < 120; i++)
        {
            walker.Move(new Vector3(0f, -6f, 0f) * TestHost.Frame);
            host.Step();
        }
        var feet = walker.Transform.Position;
        Assert.True(feet.Y < top.Y - 3f, $"stuck at {feet}");
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void Reports_what_it_ran_into_and_how_fast_it_went()
    {
        using var host = new TestHost();
        Ground();
        Box(new Vector3(3f, 2f, 0f), new Vector3(1f, 4f, 4f));
        // A low ceiling with its underside at y = 2.5, clear of the first two moves and used by
        // the last.
        Box(new Vector3(-3f, 2.6f, 0f), new Vector3(2f, 0.2f, 2f));
        var walker = Walker(new Vector3(0f, 0.5f, 0f));

        // Asks for 1 down with only 0.5 to fall, so the move is cut short by the ground.
        Assert.Equal(MoveContacts.Below, walker.Move(new Vector3(0f, -1f, 0f)));
        Assert.True(walker.IsGrounded);
        Assert.Equal(0.02f, walker.Transform.Position.Y, 0.01f);

        host.Step();
        var contacts = walker.Move(new Vector3(5f, -0.1f, 0f));
        Assert.Equal(MoveContacts.Sides | MoveContacts.Below, contacts);
        // The box's face at 2.5, less the radius and the gap: 1.98.
        Assert.Equal(2.5f - 0.5f - 0.02f, walker.Transform.Position.X, 0.03f);
        // Velocity comes from the distance covered, not the 5 asked for. The walker started at x =
        // 0, so its x is that distance.
        Assert.Equal(new Vector3((walker.Transform.Position.X) / Time.DeltaTime, 0f, 0f).X, walker.Velocity.X, 1f);

        walker.Transform.Position = new Vector3(-3f, 0.02f, 0f);
        host.Step();
        contacts = walker.Move(new Vector3(0f, 3f, 0f));
        Assert.True((contacts & MoveContacts.Above) != 0);
        Assert.False(walker.IsGrounded);
        // The ceiling at 2.5 less the height 2 and the gap leaves the feet at 0.48.
        Assert.Equal(2.5f - 2f - 0.02f, walker.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void Rides_a_moving_parent_without_being_carried_through_a_wall()
    {
        using var host = new TestHost();
        var platform = Box(new Vector3(0f, -0.25f, 0f), new Vector3(3f, 0.5f, 3f), name: "platform");
        Box(new Vector3(6f, 0f, 0f), new Vector3(0.1f, 40f, 10f), name: "wall");
        var walker = Walker(new Vector3(0f, 0.1f, 0f));
        // Lands on the platform before being parented to it.
        walker.Move(new Vector3(0f, -0.5f, 0f));
        walker.Transform.SetParent(platform.Transform);

        // The platform runs into the wall faster than the walker is wide, and on beneath it.
        for (var i = 0; i < 40; i++)
        {
            // Over 40 steps the platform covers 32 units, far past the wall at x = 6.
            platform.Transform.Position += new Vector3(0.8f, 0.05f, 0f);
            host.Step();
            walker.Move(new Vector3(0f, -0.2f, 0f));
        }
        var feet = walker.Transform.Position;
        // The walker's centre has to stop a radius short of the wall, yet above 5, which shows
        // that it was carried up to it.
        Assert.True(feet.X < 6f - 0.5f, $"carried through the wall to {feet}");
        Assert.True(feet.X > 5f);

        // Without a wall in the way it goes wherever the platform goes, up included.
        platform.Transform.Position = new Vector3(-20f, 0f, 0f);
        // Half the platform's thickness, 0.25, plus the 0.02 gap.
        walker.Transform.LocalPosition = new Vector3(0f, 0.27f, 0f);
        host.Step();
        walker.Move(Vector3.Zero);
        // Ten steps go by without a Move, so the single call afterwards has to accept being
        // carried 3 across, 2 up and 1 sideways in one go.
        for (var i = 0; i < 10; i++)
        {
            platform.Transform.Position += new Vector3(0.3f, 0.2f, 0.1f);
            host.Step();
        }
        walker.Move(Vector3.Zero);
        Assert.True(Vector3.Distance(platform.Transform.Position + new Vector3(0f, 0.27f, 0f), walker.Transform.Position) < 0.05f);
    }

    [Fact]
    public void A_controller_passes_through_triggers_and_is_stopped_by_what_its_layer_meets()
    {
        using var host = new TestHost();
        Ground();
        Box(new Vector3(2f, 1f, 0f), new Vector3(0.2f, 2f, 4f), trigger: true);
        Box(new Vector3(4f, 1f, 0f), new Vector3(0.2f, 2f, 4f), layer: 7);
        var walker = Walker(new Vector3(0f, 0.02f, 0f));
        walker.SceneObject.Layer = 1;
        // With layers 1 and 7 set not to collide, one move of 6 must pass both the trigger and the
        // box.
        PhysicsWorld.SetLayersCollide(1, 7, false);
        walker.Move(new Vector3(6f, 0f, 0f));
        Assert.Equal(6f, walker.Transform.Position.X, 0.01f);

        PhysicsWorld.SetLayersCollide(1, 7, true);
        walker.Transform.Position = new Vector3(0f, 0.02f, 0f);
        host.Step();
        walker.Move(new Vector3(6f, 0f, 0f));
        // The box's near face at 3.9, less the radius and the gap: 3.38. The trigger at x = 2 must
        // still let the walker by.
        Assert.Equal(4f - 0.1f - 0.5f - 0.02f, walker.Transform.Position.X, 0.03f);
    }

    /// <summary>Distance from a segment to a turned box, by dense sampling of the segment.</summary>
    private static float SegmentToBox(Vector3 a, Vector3 b, Vector3 centre, Vector3 half, Quaternion turn)
    {
        var back = Quaternion.Conjugate(turn);
        var best = float.MaxValue;
        // Samples can only overstate the true distance; on a segment 1 long they are 0.005 apart,
        // so by no more than 0.0025.
        for (var i = 0; i <= 200; i++)
        {
            var p = Vector3.Transform(Vector3.Lerp(a, b, i / 200f) - centre, back);
            // In the box's frame, clamping gives its nearest point; for a sample inside that is
            // the sample itself, so the distance is 0.
            best = MathF.Min(best, Vector3.Distance(p, Vector3.Clamp(p, -half, half)));
        }
        return best;
    }
}
