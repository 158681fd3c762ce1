/*
 * Follows one officer around a three-point beat in a GuardWorld. The first test watches his guard
 * state frame by frame and notes each point as he leaves it, checking how long he stood and which
 * way he faced; the second interrupts the walk with a replay.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Guards;

namespace Headhunt.Game.Tests.Guards;

/// <summary>An officer on his beat: the order of his points, the look round at each, and a replay.</summary>
public class PolicePatrolTests
{
    private static readonly (Vector3, float)[] Beat = [(new(-8f, 0f, 0f), 0f), (new(0f, 0f, 6f), 90f), (new(8f, 0f, 0f), 180f)];

    [Fact]
    public void He_walks_his_beat_second_third_first_second_and_looks_round_at_each_point_for_more_than_its_wait()
    {
        using var world = new GuardWorld();
        var bot = world.Police(Beat, tune: b => b.TimeChangeGuardPoint = 1.5f);
        var points = bot.patrolArea.points;
        var visits = new List<int>();
        var arrived = float.NaN;
        var lastPoint = -1;
        // Ends at four visits or after 2400 frames; if he gets stuck, the final comparison fails
        // on the short list.
        for (var frame = 0; frame < 60 * 40 && visits.Count < 4; frame++)
        {
            world.Host.Step();
            if (bot.StateMachine.CurrentState is not GuardStateKRV guard) continue;
            var index = points.IndexOf(guard.guardPoint);
            if (index != lastPoint)
            {
                if (lastPoint >= 0)
                {
                    // He stood there longer than the wait, and faced the way the point faces before he left.
                    Assert.True(Time.GameTime - arrived > 1.5f, $"left point {lastPoint} {Time.GameTime - arrived} s after arriving");
                    visits.Add(lastPoint);
                }
                lastPoint = index;
                arrived = float.NaN;
            }
            if (guard.isReachGuardPoint && float.IsNaN(arrived)) arrived = guard.timeReach;
            if (guard.isReachGuardPoint && Time.GameTime > guard.timeReach + 1.4f)
                Assert.True(Quaternion.Dot(bot.Transform.Rotation, guard.guardPoint.Rotation) is > 0.99f or < -0.99f,
                    $"at point {index} he faces {bot.Transform.EulerAngles.Y}");
        }
        Assert.Equal([1, 2, 0, 1], visits);
    }

    [Fact]
    public void A_replay_puts_him_back_at_his_first_point_without_changing_what_he_does()
    {
        using var world = new GuardWorld();
        var bot = world.Police(Beat);
        world.Run(3f);
        Assert.True(Vector3.Distance(bot.Transform.Position, Beat[0].Item1) > 3f);
        var state = bot.StateMachine.CurrentState;

        world.Gameplay.Replay();
        Assert.True(Vector3.Distance(bot.Transform.Position, Beat[0].Item1) < 0.1f);
        // The same state object, so the replay moved him without switching state.
        Assert.Same(state, bot.StateMachine.CurrentState);
    }
}
