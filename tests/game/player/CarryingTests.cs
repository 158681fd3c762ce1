/*
 * Checks what carrying a worker does to the player's speed, pose and spin, and that a knock-out
 * undoes it. Collect starts the carrying and KnockOut ends it, with short runs of the world
 * between so that speed and animation can catch up.
 */
using System.Numerics;
using Headhunt.Content.Player;
using Headhunt.Content.Workers;
using Headhunt.Engine.Input;
using Headhunt.Game.Characters;

namespace Headhunt.Game.Tests.Player;

public class CarryingTests
{
    [Fact]
    public void With_a_stolen_worker_on_his_head_he_runs_slower_never_spins_and_a_knock_out_loses_it()
    {
        using var world = new PlayerWorld().Floor();
        world.Spawn(Vector3.Zero);
        var player = world.Player;
        var collector = player.WorkerCollector!;
        var worker = WorkerTemplates.Worker.Instantiate();

        collector.Collect(worker);
        world.Run(Vector2.Zero, 0.1f);
        Assert.Same(player.Graphic.Model!.StealSlot, worker.Transform.Parent);
        Assert.Equal(PlayerTuning.Player().BaseMoveSpeed * PlayerTuning.Player().CarrySpeedPercent, player.targetMoveSpeed, 3);
        Assert.Equal(CarryType.HeadCarry, player.Graphic.Model.Animator.CarryingType);
        // Q is held for half a second of play and released before the check, so it does not stay
        // down for the rest of the test.
        InputFeed.KeyDown(Key.Q);
        world.Run(Vector2.Zero, 0.5f);
        InputFeed.KeyUp(Key.Q);
        Assert.False(player.Graphic.Model.Animator.IsDoingAction);

        player.KnockOut(world.Player.Transform);
        // The collector is empty as soon as KnockOut returns, while pose and speed are checked
        // after another 0.1 seconds.
        Assert.Null(collector.CollectedWorker);
        world.Run(Vector2.Zero, 0.1f);
        Assert.Equal(CarryType.None, player.Graphic.Model.Animator.CarryingType);
        Assert.Equal(PlayerTuning.Player().BaseMoveSpeed, player.targetMoveSpeed, 3);
    }
}
