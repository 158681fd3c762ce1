/*
 * Covers two separate pieces on a launched plaza: a collector that holds one worker, and the scale
 * pop of a moving item. The collector is followed through its whole cycle of collecting, changing
 * slot, losing the slot and handing over, with the worker's parent showing where it hangs at each
 * point. The pop is read from the graphic's scale after set amounts of game time.
 */
using System.Numerics;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Game.Carry;
using ZTExtension;

namespace Headhunt.Game.Tests.Workers;

/// <summary>Carrying a stolen worker, and the pop of a carried thing.</summary>
public class CarryTests
{
    [Fact]
    public void A_collector_carries_one_worker_on_its_slot_follows_the_slot_and_hands_the_worker_over_once()
    {
        using var game = TestGame.Launch().Play("plaza");
        var carrier = new SceneObject("carrier");
        carrier.Transform.Position = new Vector3(5f, 0f, 5f);
        var head = new SceneObject("head", carrier.Transform).Transform;
        head.LocalPosition = new Vector3(0f, 2f, 0f);
        var collector = carrier.Add(new WorkerCollector());
        var worker = PoolObjects.Ins.Spawn(WorkerTemplates.Worker)!;
        // Doubled beforehand so that the return to a scale of one can be seen as the work of
        // Collect.
        worker.Transform.LocalScale = new Vector3(2f);

        collector.Collect(worker);
        Assert.Same(worker, collector.CollectedWorker);
        Assert.Same(carrier.Transform, worker.Transform.Parent);
        Assert.Equal(Vector3.One, worker.Transform.LocalScale);

        // A new model's head takes it along; losing the model puts it back on the carrier itself.
        collector.SetNewSlot(head);
        Assert.Same(head, worker.Transform.Parent);
        Assert.Equal(Vector3.Zero, worker.Transform.LocalPosition);
        collector.ClearSlot();
        Assert.Same(carrier.Transform, worker.Transform.Parent);

        // Pop hands over the worker and empties the collector, so a second call finds nothing and
        // gives null.
        Assert.Same(worker, collector.Pop());
        Assert.Null(collector.CollectedWorker);
        Assert.Null(collector.Pop());
    }

    [Fact]
    public void A_landing_pop_swells_the_graphic_and_settles_it_back_in_a_third_of_a_second()
    {
        using var game = TestGame.Launch().Play("plaza");
        var item = new SceneObject("item");
        var graphic = new SceneObject("graphic", item.Transform).Transform;
        var mover = item.Add(new MovingCTransformKRV { graphic = graphic });
        game.Host.Step();

        mover.ImpressScale();
        game.Host.Run(0.1f);
        Assert.InRange(graphic.LocalScale.X, 1.15f, 1.2f);
        // A second pop mid-way starts over rather than stacking on the first.
        mover.ImpressScale();
        game.Host.Run(0.35f);
        // The 0.35 s since the second pop is just longer than its third of a second, so the scale
        // must be back at exactly 1, to three decimals.
        Assert.Equal(1f, graphic.LocalScale.X, 3);
    }
}
