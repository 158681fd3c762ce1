using System.Diagnostics;
using Headhunt.Engine;
using ZTExtension;

namespace Headhunt.Benchmarks;

/// <summary>
/// The `framework` group: what the game does every frame with the framework's toolbox, polling timers,
/// money arithmetic and spawning from a warm pool, none of which may allocate. Allocation is counted apart
/// from the timing, per operation.
/// </summary>
public static class FrameworkBenchmarks
{
    private const float Frame = 1f / 60f;

    public static void Run(Action<string, double> report)
    {
        StaticState.ResetAll();
        var loop = new GameLoop();
        loop.Step(Frame);

        // A first round brings the code to its final compiled form and the pool to its working size.
        TimerPolls(loop, out _);
        MoneyArithmetic(out _);
        PoolSpawns(out _);

        report("timer_poll_ns", TimerPolls(loop, out var timerBytes));
        report("timer_poll_alloc_bytes", timerBytes);
        report("bignumber_op_ns", MoneyArithmetic(out var moneyBytes));
        report("bignumber_alloc_bytes", moneyBytes);
        report("pool_spawn_ns", PoolSpawns(out var poolBytes));
        report("pool_spawn_alloc_bytes", poolBytes);
        StaticState.ResetAll();
    }

    /// <summary>Nanoseconds a poll, over fixed and random timers of both families, across frames so that they fire.</summary>
    private static double TimerPolls(GameLoop loop, out double bytesPerPoll)
    {
        const int Timers = 64, Frames = 600, PollsPerTimer = 20;
        var fixedTimers = new FixedCooldownTimer[Timers];
        var randomTimers = new RandomCooldownTimer[Timers];
#pragma warning disable CS0618 // The older callers are still polled by the game.
        var callers = new DelayCaller[Timers];
        for (var i = 0; i < Timers; i++)
        {
            fixedTimers[i] = new FixedCooldownTimer(0.05f + i * 0.01f) { fixedTime = i % 2 == 0 };
            randomTimers[i] = new RandomCooldownTimer(0.05f, 0.5f);
            callers[i] = new DelayCaller(0.1f);
        }
#pragma warning restore CS0618
        long allocated = 0, ticks = 0, fired = 0;
        for (var f = 0; f < Frames; f++)
        {
            loop.Step(Frame);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            for (var p = 0; p < PollsPerTimer; p++)
            {
                for (var i = 0; i < Timers; i++)
                {
                    if (fixedTimers[i].Call()) fired++;
                    if (randomTimers[i].Call()) fired++;
                    if (callers[i].Call()) fired++;
                }
            }
            ticks += Stopwatch.GetTimestamp() - start;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        if (fired == 0) throw new InvalidOperationException("No timer fired.");
        const double polls = (double)Frames * PollsPerTimer * Timers * 3;
        bytesPerPoll = allocated / polls;
        return ticks * 1e9 / Stopwatch.Frequency / polls;
    }

    /// <summary>Nanoseconds an operation, over sums, differences, products, quotients, powers and comparisons.</summary>
    private static double MoneyArithmetic(out double bytesPerOp)
    {
        const int Values = 1024, Rounds = 200, OpsPerPair = 12;
        var rng = new Random(11);
        var values = new BigNumber[Values];
        for (var i = 0; i < Values; i++) values[i] = new BigNumber(1 + rng.NextDouble() * 998, rng.Next(0, 30));
        var total = new BigNumber(0);
        var larger = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var r = 0; r < Rounds; r++)
        {
            for (var i = 0; i < Values; i++)
            {
                var a = values[i];
                var b = values[(i * 7 + r) & (Values - 1)];
                total += a * b;
                total = total - b / a;
                total = BigNumber.Clamp(total * 1.5, a, a + b + total);
                if (a.Diff(b) > a.Pow(0.5f)) larger++;
                if (a >= b) larger++;
            }
        }
        var ticks = Stopwatch.GetTimestamp() - start;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        if (total.IsZero() && larger == 0) throw new InvalidOperationException("Nothing was computed.");
        const double ops = (double)Rounds * Values * OpsPerPair;
        bytesPerOp = allocated / ops;
        return ticks * 1e9 / Stopwatch.Frequency / ops;
    }

    private sealed class Coin : RecyclableObject;

    /// <summary>Nanoseconds a spawn from a warm pool, under a parent, as coins and rows are; each round recycles them again untimed.</summary>
    private static double PoolSpawns(out double bytesPerSpawn)
    {
        const int Batch = 256, Rounds = 200;
        var template = new Template<Coin>("Coin", () => new SceneObject("Coin").Add(new Coin()));
        var parent = new SceneObject("pile").Transform;
        var pool = PoolObjects.Ins;
        var live = new List<Coin>(Batch);
        for (var i = 0; i < Batch; i++) live.Add(pool.Spawn(template, parent)!);
        live.Recyle();

        long allocated = 0, ticks = 0;
        for (var r = 0; r < Rounds; r++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < Batch; i++) live.Add(pool.Spawn(template, parent)!);
            ticks += Stopwatch.GetTimestamp() - start;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            live.Recyle();
        }
        const double spawns = (double)Batch * Rounds;
        bytesPerSpawn = allocated / spawns;
        return ticks * 1e9 / Stopwatch.Frequency / spawns;
    }
}
