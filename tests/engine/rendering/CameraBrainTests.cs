/*
 * Checks how a CameraBrain picks, blends and places the real camera from virtual ones. Rig is a
 * test host that already holds a main camera with a brain, and Virtual adds candidates to it. A
 * test changes the virtual cameras, steps the host so that the brain acts, and then reads the
 * result from Rig.Camera. The noise test differs: it calls CameraNoise.Apply directly and does not
 * go through the brain.
 */
using System.Numerics;
using Headhunt.Engine.Cameras;
using Headhunt.Engine.Rendering;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Rendering;

public sealed class CameraBrainTests
{
    private sealed class Rig : TestHost
    {
        public Rig()
        {
            var o = new SceneObject("main camera") { Tag = Camera.MainTag };
            Camera = o.Add(new Camera());
            // Switches without a matching named blend take one second, which the easing test
            // counts on.
            Brain = o.Add(new CameraBrain { DefaultBlend = 1f });
        }

        public Camera Camera { get; }
        public CameraBrain Brain { get; }

        public VirtualCamera Virtual(string name, Vector3 at, int priority = 10, float fov = 60f)
        {
            var o = new SceneObject(name);
            o.Transform.LocalPosition = at;
            return o.Add(new VirtualCamera { Priority = priority, FieldOfView = fov });
        }
    }

    [Fact]
    public void The_highest_priority_camera_is_live_and_the_latest_enabled_wins_a_tie()
    {
        using var rig = new Rig();
        var low = rig.Virtual("low", Vector3.Zero, priority: 5);
        var high = rig.Virtual("high", Vector3.UnitX, priority: 20);
        rig.Step();
        Assert.Same(high, rig.Brain.ActiveCamera);
        Assert.True(high.IsLive);
        // With high gone, low and twin tie at priority 5, and twin was enabled later.
        high.Enabled = false;
        var twin = rig.Virtual("twin", Vector3.UnitY, priority: 5);
        rig.Step();
        Assert.Same(twin, rig.Brain.ActiveCamera);
        // Switching low off and on makes it the latest enabled, which turns the tie around without
        // a change of priority.
        low.Enabled = false;
        low.Enabled = true;
        rig.Step();
        Assert.Same(low, rig.Brain.ActiveCamera);
    }

    [Fact]
    public void A_switch_eases_in_and_out_over_the_blend_time_and_the_camera_follows()
    {
        using var rig = new Rig();
        var a = rig.Virtual("a", Vector3.Zero, fov: 40f);
        // Makes a live first, so that the later switch has a camera to blend from.
        rig.Step();
        Assert.Equal(Vector3.Zero, rig.Camera.Transform.Position);
        a.Enabled = false;
        rig.Virtual("b", new Vector3(10, 0, 0), fov: 80f);
        var xs = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            rig.Step(1, 0.1f);
            xs.Add(rig.Camera.Transform.Position.X);
        }
        // Smoothstep: slow, fast, slow, reaching the target at the blend's end.
        Assert.Equal(0.28f, xs[0], 2);
        Assert.Equal(5f, xs[4], 2);
        // The sixth step covers about 1.48 units and the last one 0.28.
        Assert.True(xs[5] - xs[4] > xs[9] - xs[8]);
        Assert.Equal(10f, xs[9], 3);
        Assert.Equal(80f, rig.Camera.FieldOfView, 3);
        Assert.False(rig.Brain.IsBlending);
    }

    [Fact]
    public void A_named_pair_overrides_the_default_blend()
    {
        using var rig = new Rig();
        // A time of zero makes the switch a jump. The null in the next entry stands for any
        // outgoing camera, so it also matches the move from "cut" to "slow".
        rig.Brain.Blends.Add(new CameraBlend("a", "cut", 0f));
        rig.Brain.Blends.Add(new CameraBlend(null, "slow", 4f));
        var a = rig.Virtual("a", Vector3.Zero);
        rig.Step();
        a.Enabled = false;
        var cut = rig.Virtual("cut", new Vector3(10, 0, 0));
        rig.Step(1, 0.1f);
        Assert.Equal(10f, rig.Camera.Transform.Position.X, 3);
        cut.Enabled = false;
        rig.Virtual("slow", new Vector3(20, 0, 0));
        rig.Run(2f, 0.1f);
        // Two of the four seconds have passed, where the easing is at one half: 10 + 0.5 × 10 =
        // 15.
        Assert.Equal(15f, rig.Camera.Transform.Position.X, 1);
    }

    [Fact]
    public void A_follow_camera_stands_its_distance_behind_the_target_and_looks_at_it()
    {
        using var rig = new Rig();
        var pivot = new SceneObject("pivot");
        pivot.Transform.LocalPosition = new Vector3(0, 1, 0);
        pivot.Transform.LocalEulerAngles = new Vector3(20, 90, 0);
        var v = rig.Virtual("follow", Vector3.Zero);
        v.Follow = v.LookAt = pivot.Transform;
        v.Distance = 9f;
        rig.Step();
        var eye = rig.Camera.Transform.Position;
        Assert.Equal(9f, Vector3.Distance(eye, pivot.Transform.Position), 3);
        // Pitch 20 and yaw 90 put the eye at x = −9 cos 20° ≈ −8.46 and y = 1 + 9 sin 20° ≈ 4.08.
        Assert.True(eye.X < -8f && eye.Y > 3f, $"not behind and above a pivot turned to +x: {eye}");
        var ahead = Vector3.Normalize(pivot.Transform.Position - eye);
        Assert.Equal(1f, Vector3.Dot(ahead, rig.Camera.Transform.Forward), 3);
    }

    /// <summary>
    /// Reports an obstacle at one fixed distance whatever the origin, direction, radius or mask.
    /// The distance is written even when the answer is false, so a caller must go by the return
    /// value.
    /// </summary>
    private sealed class Wall(float at) : ICameraObstacles
    {
        public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, int layerMask, out float hitDistance)
        {
            hitDistance = at;
            return distance > at;
        }
    }

    [Fact]
    public void Collision_pulls_the_camera_in_front_of_an_obstacle_and_eases_back_once_clear()
    {
        using var rig = new Rig();
        var target = new SceneObject("target");
        var v = rig.Virtual("follow", Vector3.Zero);
        v.Follow = v.LookAt = target.Transform;
        v.Distance = 8f;
        var collision = v.SceneObject.Add(new CameraCollision { Obstacles = new Wall(3f), Recovery = 0.5f });
        rig.Step();
        // One step is enough to go from 8 to 3, since pulling in is not eased; the return is.
        Assert.Equal(3f, Vector3.Distance(rig.Camera.Transform.Position, Vector3.Zero), 3);
        collision.Obstacles = CameraObstacles.Current;
        rig.Step(1, 0.1f);
        var part = Vector3.Distance(rig.Camera.Transform.Position, Vector3.Zero);
        Assert.InRange(part, 3.1f, 7.9f);
        rig.Run(3f);
        // Three seconds is six times the recovery time. The lower bound allows for an approach
        // that never quite arrives, and the upper one forbids overshoot.
        Assert.InRange(Vector3.Distance(rig.Camera.Transform.Position, Vector3.Zero), 7.95f, 8f);
    }

    [Fact]
    public void Noise_is_seeded_smooth_and_silent_at_no_gain()
    {
        using var rig = new Rig();
        // Each run uses a new noise component, so runs share no elapsed time. Each frame starts
        // again from a neutral state, so the result is the last frame's offset and not a sum.
        CameraState Run(int seed, float gain, float step, int frames)
        {
            var noise = new CameraNoise { Seed = seed, AmplitudeGain = gain, PositionAmplitude = Vector3.One };
            new SceneObject("noise").Add(noise);
            var s = new CameraState(Vector3.Zero, Quaternion.Identity, 60f);
            for (var i = 0; i < frames; i++) s = noise.Apply(new CameraState(Vector3.Zero, Quaternion.Identity, 60f), step);
            return s;
        }
        Assert.Equal(Run(4, 1f, 0.37f, 3), Run(4, 1f, 0.37f, 3));
        Assert.NotEqual(Run(4, 1f, 0.37f, 3), Run(5, 1f, 0.37f, 3));
        Assert.Equal(Vector3.Zero, Run(4, 0f, 0.37f, 3).Position);
        // Runs of 100 and 101 frames of 0.01 s differ by a single frame, so their distance is the
        // jump between neighbours.
        var a = Run(9, 1f, 0.01f, 100).Position;
        var b = Run(9, 1f, 0.01f, 101).Position;
        Assert.True(Vector3.Distance(a, b) < 0.05f, "noise jumps between frames");
        // The root of 3 is the length of (1, 1, 1), the farthest offset if each axis stays within
        // its amplitude of 1.
        Assert.InRange(a.Length(), 0f, MathF.Sqrt(3f));
    }
}
