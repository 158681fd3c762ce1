/*
 * Measures physics queries and character movement in a random but repeatable world, then lets
 * Navigation measure the same scene. Run resets the static engine state, builds the world, places
 * a player on a free spot and goes through three measurements, once unreported and once for the
 * record. One seeded generator passes through them all, so an added, removed or reordered draw
 * changes the positions used afterwards. Timed samples stay raw stopwatch ticks until Median turns
 * them into microseconds.
 */
using System.Diagnostics;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;

namespace Headhunt.Benchmarks;

/// <summary>
/// The `space` group: queries and movement in a world-sized scene, a 120 x 120 ground with 500 colliders of
/// every kind, some turned, some triggers. Each figure is the median over many timed samples.
/// </summary>
public static partial class SpaceBenchmarks
{
    private const float Frame = 1f / 60f;

    public static void Run(Action<string, double> report)
    {
        StaticState.ResetAll();
        var loop = new GameLoop();
        var rng = new Random(7);
        BuildWorld(rng);
        var player = new SceneObject("player");
        player.Transform.Position = FreeSpot(rng);
        var controller = player.Add(new CharacterController { Center = new Vector3(0f, 1f, 0f) });
        loop.Step(Frame);

        // A first round brings the code to its final compiled form and the buffers to their working size.
        SphereCasts(rng);
        ControllerMoves(loop, controller, rng);
        Allocations(loop, controller, rng);

        report("sphere_cast_us", SphereCasts(rng));
        report("controller_move_us", ControllerMoves(loop, controller, rng));
        report("query_alloc_bytes", Allocations(loop, controller, rng));
        Navigation(report);
        StaticState.ResetAll();
    }

    private static void BuildWorld(Random rng)
    {
        var ground = new SceneObject("ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.Add(new BoxCollider { Size = new Vector3(120f, 1f, 120f) });
        for (var i = 0; i < 499; i++)
        {
            var o = new SceneObject($"prop {i}");
            o.Transform.Position = new Vector3(Next(rng, -58f, 58f), Next(rng, 0f, 2f), Next(rng, -58f, 58f));
            // Every prop turns about the vertical; each fifth is also tilted by 0.3 radians, about
            // 17 degrees, so that queries meet sloped surfaces.
            o.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(Next(rng, 0f, 6.28f), i % 5 == 0 ? 0.3f : 0f, 0f);
            switch (i % 4)
            {
                case 0 or 1: o.Add(new BoxCollider { Size = new Vector3(Next(rng, 0.2f, 4f), Next(rng, 0.5f, 3f), Next(rng, 0.2f, 4f)) }); break;
                case 2: o.Add(new SphereCollider { Radius = Next(rng, 0.3f, 1.5f) }); break;
                default: o.Add(new CapsuleCollider { Radius = 0.4f, Height = 2f, Direction = (Axis)(i % 3) }); break;
            }
            // Each tenth prop is a trigger, 50 in all. Such an index is even, so these are boxes
            // and spheres but never capsules, which take the odd indices 3, 7, 11 and so on.
            if (i % 10 == 0) o.Get<Collider>()!.IsTrigger = true;
        }
    }

    private static double SphereCasts(Random rng)
    {
        const int casts = 50_000;
        var samples = new double[casts];
        for (var i = 0; i < casts; i++)
        {
            var origin = new Vector3(Next(rng, -55f, 55f), Next(rng, 0.6f, 2f), Next(rng, -55f, 55f));
            var a = Next(rng, 0f, 6.28f);
            var dir = new Vector3(MathF.Cos(a), Next(rng, -0.3f, 0.1f), MathF.Sin(a));
            // The random draws come before the first timestamp, so the sample holds the cast
            // alone.
            var t0 = Stopwatch.GetTimestamp();
            PhysicsWorld.CastSphere(origin, 0.5f, dir, out _, 20f);
            samples[i] = Stopwatch.GetTimestamp() - t0;
        }
        return Median(samples);
    }

    /// <summary>A walk at running speed under gravity, one move a frame, turning now and then.</summary>
    private static double ControllerMoves(GameLoop loop, CharacterController controller, Random rng)
    {
        const int moves = 6000;
        var samples = new double[moves];
        var heading = Vector3.UnitX;
        for (var i = 0; i < moves; i++)
        {
            if (i % 90 == 0) heading = Heading(rng);
            // Displacement for one frame: 6 units a second forwards gives 0.1, and 5 downwards
            // about 0.083.
            var motion = (heading * 6f - Vector3.UnitY * 5f) * Frame;
            var t0 = Stopwatch.GetTimestamp();
            controller.Move(motion);
            samples[i] = Stopwatch.GetTimestamp() - t0;
            loop.Step(Frame);
            // The ground ends 60 units from the centre. A walker past 56, or more than 1 below the
            // surface at height 0, is put on a new spot so that the moves keep meeting ground and
            // props.
            if (MathF.Abs(controller.Transform.Position.X) > 56f || MathF.Abs(controller.Transform.Position.Z) > 56f || controller.Transform.Position.Y < -1f)
                controller.Transform.Position = FreeSpot(rng);
        }
        return Median(samples);
    }

    /// <summary>Bytes allocated per cast or move, once warm.</summary>
    private static double Allocations(GameLoop loop, CharacterController controller, Random rng)
    {
        // The result buffers are made once, outside the counted span, and reused in each round.
        var hits = new CastHit[16];
        var found = new Collider[16];
        const int rounds = 2000;
        var bytes = 0L;
        for (var i = 0; i < rounds; i++)
        {
            var origin = new Vector3(Next(rng, -55f, 55f), 1f, Next(rng, -55f, 55f));
            var dir = Heading(rng);
            var before = GC.GetAllocatedBytesForCurrentThread();
            PhysicsWorld.CastRay(origin, dir, out _, 30f);
            PhysicsWorld.CastRayAll(origin, dir, hits, 30f);
            PhysicsWorld.CastSphere(origin, 0.5f, dir, out _, 30f);
            PhysicsWorld.CastCapsule(origin, origin + Vector3.UnitY, 0.4f, dir, out _, 30f);
            PhysicsWorld.CastCapsuleAll(origin, origin + Vector3.UnitY, 0.4f, dir, hits, 30f);
            PhysicsWorld.OverlapSphere(origin, 2f, found);
            PhysicsWorld.OverlapBox(origin, Vector3.One, Quaternion.Identity, found);
            PhysicsWorld.OverlapCapsule(origin, origin + Vector3.UnitY, 0.5f, found);
            controller.Move((dir * 6f - Vector3.UnitY * 5f) * Frame);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            loop.Step(Frame);
        }
        // Nine is the eight queries plus the controller move in the loop, and must follow any
        // change to that list.
        return (double)bytes / (rounds * 9);
    }

    private static Vector3 FreeSpot(Random rng)
    {
        for (var tries = 0; ; tries++)
        {
            var p = new Vector3(Next(rng, -50f, 50f), 0.05f, Next(rng, -50f, 50f));
            // The test capsule's lowest point is 0.1 above the ground, so the ground itself does
            // not count as a hit. If the first 101 candidates are all occupied, the next one is
            // returned whatever it touches, which keeps the loop finite.
            if (!PhysicsWorld.AnyInCapsule(p + new Vector3(0f, 0.55f, 0f), p + new Vector3(0f, 1.5f, 0f), 0.5f) || tries > 100) return p;
        }
    }

    private static Vector3 Heading(Random rng)
    {
        var a = Next(rng, 0f, 6.28f);
        return new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
    }

    private static float Next(Random rng, float min, float max) => min + (float)rng.NextDouble() * (max - min);

    private static double Median(double[] ticks)
    {
        Array.Sort(ticks);
        // Converts ticks to microseconds: at a frequency of 10 MHz, 25 ticks are 2.5. For an even
        // count this takes the upper of the two middle samples.
        return ticks[ticks.Length / 2] * 1e6 / Stopwatch.Frequency;
    }
}
