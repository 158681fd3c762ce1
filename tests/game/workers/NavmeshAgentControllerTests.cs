/*
 * Puts a walker on the plaza's navigation mesh and checks its switch, its speed and its two ways
 * of asking whether it has arrived. IsReachDestination takes a distance from the caller, while
 * IsReachTarget takes none. Each test builds a walker, activates it and sends it along Z, asking
 * either at once or after some seconds of game time.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Game.Workers;

namespace Headhunt.Game.Tests.Workers;

/// <summary>The walker over the navigation mesh, on the plaza's baked mesh.</summary>
public class NavmeshAgentControllerTests
{
    /// <summary>
    /// The position is set before the agent is added, and one step runs before the walker is handed
    /// back. It is returned switched off, so callers must activate it themselves.
    /// </summary>
    private static NavmeshAgentControllerKRV Walker(TestGame game, Vector3 at)
    {
        var o = new SceneObject("walker");
        o.Transform.Position = at;
        o.Add(new NavAgent { Speed = 4f, Acceleration = 40f });
        var controller = o.Add(new NavmeshAgentControllerKRV { walkRadius = 4f });
        game.Host.Step();
        return controller;
    }

    [Fact]
    public void It_starts_switched_off_and_ignores_moves_until_switched_on()
    {
        using var game = TestGame.Launch().Play("plaza");
        var walker = Walker(game, new Vector3(0f, 0f, 20f));
        Assert.False(walker.isActivated);

        walker.SetPosition(new Vector3(0f, 0f, 25f));
        walker.SetDestination(new Vector3(0f, 0f, 35f));
        walker.RandomMove();
        game.Host.Run(1f);
        // The exact start position after a full second shows that all three calls were dropped,
        // not kept for later.
        Assert.Equal(new Vector3(0f, 0f, 20f), walker.Transform.Position);

        walker.Active(true);
        walker.SetPosition(new Vector3(0f, 0f, 25f));
        Assert.Equal(25f, walker.Transform.Position.Z, 2);
        Assert.Equal(0f, walker.SpeedPercent);
        Assert.False(walker.IsMoving);
    }

    [Fact]
    public void It_walks_at_full_speed_and_counts_as_there_only_strictly_within_the_distance()
    {
        using var game = TestGame.Launch().Play("plaza");
        var walker = Walker(game, new Vector3(8f, 0f, -10f));
        walker.Active(true);
        var at = walker.Transform.Position;

        walker.SetDestination(at + new Vector3(0f, 0f, 3f));
        // A destination exactly 3 away does not count as reached within 3, while the one 2.99 away
        // below does.
        Assert.False(walker.IsReachDestination(3f));
        // The agent keeps a destination that barely moved, so the two are asked apart.
        walker.SetDestination(at + new Vector3(0f, 0f, 10f));
        walker.SetDestination(at + new Vector3(0f, 0f, 2.99f));
        Assert.True(walker.IsReachDestination(3f));
        Assert.False(walker.IsReachTarget);

        walker.SetDestination(at + new Vector3(0f, 0f, 30f));
        // At speed 4, two seconds cover about 8 of the 30 units, so he is still in full stride.
        // Ten seconds would be enough for about 40, so by then he has arrived.
        game.Host.Run(2f);
        Assert.True(walker.IsMoving);
        Assert.InRange(walker.SpeedPercent, 0.95f, 1.01f);
        game.Host.Run(8f);
        Assert.True(walker.IsReachTarget, $"{walker.Transform.Position} to {walker.Agent.Destination}");
        Assert.False(walker.IsMoving);
    }

    [Fact]
    public void Sent_somewhere_new_from_where_he_stands_he_is_not_there_yet()
    {
        using var game = TestGame.Launch().Play("plaza");
        var walker = Walker(game, new Vector3(8f, 0f, -10f));
        walker.Active(true);
        var at = walker.Transform.Position;
        walker.SetDestination(at + new Vector3(0f, 0f, 2f));
        game.Host.Run(2f);
        Assert.True(walker.IsReachTarget);

        // Asked in the same frame, before the new path is planned.
        walker.SetDestination(at + new Vector3(0f, 0f, 30f));
        Assert.False(walker.IsReachDestination(3f));
        game.Host.Step();
        Assert.False(walker.IsReachDestination(3f));
        // The new destination must have been taken up, or "not there yet" could be true for the
        // wrong reason.
        Assert.Equal(at.Z + 30f, walker.Agent.Destination.Z, 1);
    }
}
