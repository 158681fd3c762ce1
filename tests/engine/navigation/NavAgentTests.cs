/*
 * Checks NavAgent as it moves over a baked mesh: following the floor, limits on speed and turning,
 * partial paths, keeping apart from other agents, and refusing bad requests. A test sets
 * Nav.Active, spawns agents, steps once and then gives destinations, and the host's frames do the
 * moving. Most tests share one baked playground with a ramp and a platform; the others bake their
 * own ground. Distances between agents are measured flat, without height.
 */
using System.Numerics;
using Headhunt.Engine.Navigation;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Navigation;

public sealed class NavAgentTests
{
    /// <summary>
    /// Baked once and shared by the tests of this class; a test that needs other geometry bakes its
    /// own mesh and leaves this one alone.
    /// </summary>
    private static readonly NavMesh Playground = NavMeshBuilder.Bake(Layouts.Settings, Layouts.Playground());

    /// <summary>
    /// The position is set before the agent is added, so the agent starts out at that point. With
    /// these values it reaches its full speed of 4 in 4 / 20 = 0.2 seconds.
    /// </summary>
    private static NavAgent Spawn(Vector3 at, string name = "walker")
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        return obj.Add(new NavAgent { Speed = 4f, Acceleration = 20f });
    }

    [Fact]
    public void An_agent_walks_up_the_ramp_onto_the_platform_and_back_down_on_the_floor_all_the_way()
    {
        using var host = new TestHost();
        Nav.Active = Playground;
        var agent = Spawn(new Vector3(-8, 0, -6));
        host.Step();
        Assert.True(agent.IsOnNavMesh);

        // The second leg starts where the first one ended, so the agent has to come down the ramp
        // as well.
        foreach (var goal in new[] { new Vector3(12, 2, 2), new Vector3(-6, 0, 6) })
        {
            Assert.True(agent.SetDestination(goal));
            // Before the new path is planned it already heads for the new goal, not the end of the old path.
            Assert.Equal(goal, agent.Destination);
            // The frame limit keeps a stuck agent from hanging the run; the distance check after
            // the loop then reports where it stands.
            for (var frame = 0; frame < 900 && Vector3.Distance(agent.Transform.Position, goal) > 0.01f; frame++)
            {
                host.Step();
                var p = agent.Transform.Position;
                // Floor must lie within 0.05 of the agent in every frame, which catches both
                // floating and cutting through the ramp.
                Assert.True(Playground.SamplePosition(p, 0.05f, out var floor), $"{p} is off the floor");
                Assert.Equal(floor.Y, p.Y, 2);
                // The ramp rises 2 over x from -1 to 5, so its height is (x + 1) / 3, for example
                // 1 at x = 2. The ends and sides are left out, because the agent may be on flat
                // ground there.
                if (p.X is > -0.5f and < 4.5f && MathF.Abs(p.Z) < 1f) Assert.Equal((p.X + 1) / 3, p.Y, 1);
            }
            Assert.True(Vector3.Distance(agent.Transform.Position, goal) <= 0.01f, $"stuck at {agent.Transform.Position}");
            // The loop ends within 0.01 of the goal, possibly still moving, so a few more frames
            // let it come to rest. Arriving does not drop the path.
            host.Step(3);
            Assert.Equal(Vector3.Zero, agent.Velocity);
            Assert.True(agent.HasPath);
            Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
            Assert.True(agent.RemainingDistance < 0.01f);
        }
    }

    [Fact]
    public void Speed_and_turning_are_held_to_their_limits_and_it_stops_short_by_the_stopping_distance()
    {
        using var host = new TestHost();
        Nav.Active = Playground;
        var agent = Spawn(new Vector3(-10, 0, -10));
        agent.StoppingDistance = 2f;
        agent.AngularSpeed = 90f;
        host.Step();
        // The goal lies straight along +z, which is yaw 0. That keeps the yaw far from the jump
        // between 180 and -180 that would break the difference below.
        agent.SetDestination(new Vector3(-10, 0, 5));
        var lastYaw = 0f;
        for (var i = 0; i < 400; i++)
        {
            host.Step();
            Assert.True(agent.Velocity.Length() <= agent.Speed + 1e-3f);
            var f = agent.Transform.Forward;
            var yaw = MathF.Atan2(f.X, f.Z) * 180f / MathF.PI;
            // AngularSpeed is in degrees per second, so one frame may turn the agent by at most 90
            // times the frame's length.
            Assert.True(MathF.Abs(yaw - lastYaw) <= 90f * TestHost.Frame + 0.01f);
            lastYaw = yaw;
        }
        // The goal is at z = 5 and the stopping distance is 2, so it comes to rest near z = 3.
        Assert.InRange(agent.Transform.Position.Z, 2.9f, 3.05f);
        Assert.True(agent.Velocity.Length() < 0.01f);
    }

    [Fact]
    public void An_unreachable_destination_takes_it_to_the_nearest_reachable_point()
    {
        using var host = new TestHost();
        var g = Layouts.Ground();
        g.AddBox(new Vector3(0, 1.5f, 0), new Vector3(3, 1.5f, 3));
        Nav.Active = NavMeshBuilder.Bake(Layouts.Settings, g);
        var agent = Spawn(new Vector3(-10, 0, 0));
        host.Step();
        // The goal is on top of a block 3 high with no way up.
        agent.SetDestination(new Vector3(0, 3, 0));
        host.Run(6f);
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        // The larger of |x| and |z| is constant along a square round the origin, so the check
        // holds whichever side the agent ends on: the block's 3 plus the 0.5 the floor keeps from
        // walls.
        Assert.Equal(3.5f, MathF.Max(MathF.Abs(agent.Transform.Position.X), MathF.Abs(agent.Transform.Position.Z)), 2);
    }

    [Fact]
    public void Agents_sent_to_one_spot_or_through_each_other_keep_apart()
    {
        using var host = new TestHost();
        Nav.Active = Playground;
        var a = Spawn(new Vector3(-12, 0, -8), "a");
        var b = Spawn(new Vector3(-4, 0, -8), "b");
        var c = Spawn(new Vector3(-8, 0, -12), "c");
        host.Step();
        // The first two swap places along one line while the third comes in from the side to the
        // middle of it, so the three meet near one point.
        a.SetDestination(new Vector3(-4, 0, -8));
        b.SetDestination(new Vector3(-12, 0, -8));
        c.SetDestination(new Vector3(-8, 0, -8));
        var closest = float.MaxValue;
        for (var i = 0; i < 400; i++)
        {
            host.Step();
            // Checked after each frame, since a brief overlap would be gone by the end of the run.
            // The distance is between centres.
            closest = MathF.Min(closest, Flat(a, b));
            closest = MathF.Min(closest, MathF.Min(Flat(a, c), Flat(b, c)));
        }
        Assert.True(closest >= 0.9f, $"came within {closest}");
        Assert.True(Vector3.Distance(a.Transform.Position, new Vector3(-4, 0, -8)) < 0.5f);
        Assert.True(Vector3.Distance(b.Transform.Position, new Vector3(-12, 0, -8)) < 0.5f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(-0.3f)]
    public void Two_agents_rounding_one_corner_from_opposite_sides_get_past_each_other(float offset)
    {
        using var host = new TestHost();
        Nav.Active = NavMeshBuilder.Bake(Layouts.Settings, Layouts.Block());
        // With offset 0 the two starts mirror each other across the line x = z, so the agents
        // reach the corner together. An offset of 0.3 either way gives one of them a longer
        // approach than the other.
        var here = new Vector3(4 + offset, 0, -8);
        var there = new Vector3(-8, 0, 4);
        var a = Spawn(here, "a");
        var b = Spawn(there, "b");
        host.Step();
        // Both paths hug the block's corner, where the two meet head on.
        a.SetDestination(there);
        b.SetDestination(here);
        host.Run(8f);
        Assert.True(Flat(a.Transform.Position, there) < 0.5f, $"a stuck at {a.Transform.Position}");
        Assert.True(Flat(b.Transform.Position, here) < 0.5f, $"b stuck at {b.Transform.Position}");
    }

    [Fact]
    public void Disabled_agents_and_points_off_the_mesh_are_refused()
    {
        using var host = new TestHost();
        Nav.Active = Playground;
        var agent = Spawn(new Vector3(-8, 0, -6));
        host.Step();
        Assert.False(agent.Warp(new Vector3(-8, 20, -6)));
        // A point slightly above the floor is accepted and pulled down to it, while one 20 above
        // is refused.
        Assert.True(agent.Warp(new Vector3(-2, 0.5f, -6)));
        Assert.Equal(new Vector3(-2, 0, -6), agent.Transform.Position);

        agent.Enabled = false;
        Assert.False(agent.SetDestination(new Vector3(0, 0, 0)));
        Assert.False(agent.IsOnNavMesh);
        // Moved while disabled, the agent must take up this new place when it is enabled again and
        // not return to where it was warped.
        agent.Transform.Position = new Vector3(3, 0, -9);
        agent.Enabled = true;
        Assert.True(agent.IsOnNavMesh);
        Assert.Equal(new Vector3(3, 0, -9), agent.Transform.Position);

        agent.SetDestination(new Vector3(-10, 0, -9));
        // Stopping holds the agent in place but keeps its path; ResetPath is what drops it.
        agent.IsStopped = true;
        host.Run(2f);
        Assert.Equal(3f, agent.Transform.Position.X, 2);
        Assert.True(agent.HasPath);
        agent.ResetPath();
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void A_crowd_chasing_a_moving_target_every_frame_moves_without_allocating()
    {
        using var host = new TestHost();
        Nav.Active = Playground;
        var agents = new List<NavAgent>();
        for (var i = 0; i < 20; i++) agents.Add(Spawn(new Vector3(-18 + i * 1.5f, 0, -15), "bot " + i));
        host.Step();
        var t = 0f;
        // One frame of the chase. The target runs round an ellipse about (0, 10), 12 wide in x and
        // 5 in z each way, so the agents are given a new destination every time.
        void Chase()
        {
            t += TestHost.Frame;
            var target = new Vector3(MathF.Sin(t * 0.5f) * 12f, 0, 10f + MathF.Cos(t * 0.5f) * 5f);
            foreach (var agent in agents) agent.SetDestination(target);
            host.Step();
        }
        // The warm-up lets one-time costs and growing buffers settle before the measuring starts.
        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        for (var i = 0; i < 300; i++) Chase();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) Chase();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Repeats Chase's formula for the final t and must change along with it. It comes after
        // the measurement, because the LINQ call below allocates.
        var target = new Vector3(MathF.Sin(t * 0.5f) * 12f, 0, 10f + MathF.Cos(t * 0.5f) * 5f);
        Assert.True(agents.Min(a => Vector3.Distance(a.Transform.Position, target)) < 2f);
    }

    private static float Flat(NavAgent a, NavAgent b) => Flat(a.Transform.Position, b.Transform.Position);

    /// <summary>
    /// Drops the height and measures over x and z.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
