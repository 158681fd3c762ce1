/*
 * Checks what happens to houses, carried workers and event handlers when a world is reloaded or
 * the game restarted under them. The old world does not vanish at once, so the tests hold on to
 * its objects and wait for the new house before looking at the result. Letting go of a carried
 * worker, by contrast, must happen right at the load or restart.
 */
using System.Reflection;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;

namespace Headhunt.Game.Tests.Economy;

/// <summary>Houses as worlds come and go: loads, restarts and the game's static events.</summary>
public class HouseLifeTests
{
    /// <summary>
    /// Steals without walking or pressing E: the slot gives up its worker, and the collector then
    /// has to be handed him, as Steal alone does not put him in the player's hands here.
    /// </summary>
    private static WorkerKRV StealOne(HousePlay play, out WorkerSlotKRV source)
    {
        source = play.Rival().GetUsingSlots()[0];
        var stolen = source.Steal()!;
        play.Game.Player.WorkerCollector!.Collect(stolen);
        return stolen;
    }

    [Fact]
    public void Loading_a_world_lets_go_of_the_worker_the_player_carries()
    {
        using var play = HousePlay.Start();
        var stolen = StealOne(play, out var source);
        // A worker of the player's own, to show that the load drops only the stolen one and brings
        // this one back.
        play.Home.slots[2].InitWorker(play.Worker(1));

        play.Game.Loader.LoadWorld(play.World, null);
        play.Game.Host.Step();

        Assert.Null(play.Game.Player.WorkerCollector!.CollectedWorker);
        Assert.True(stolen.IsInPool);
        Assert.False(source.IsStealing);
        // Asks PlayerHouse rather than Home, which throws while no house is the player's.
        play.Game.Host.StepUntil(() => play.Game.Player.IsActivated && play.Game.PlayerHouse is { } h && h.slots[2].worker != null, 600);
        Assert.Equal(play.Worker(1), play.Home.slots[2].worker!.Data);
    }

    [Fact]
    public void A_restart_lets_go_of_the_carried_worker_and_the_old_world_writes_nothing_into_the_emptied_store()
    {
        using var play = HousePlay.Start();
        var stolen = StealOne(play, out _);
        var slot = play.Home.slots[0];
        slot.InitWorker(play.Worker(3));
        // Longer than the one-second tick, so there is money to store before the restart.
        play.Game.Run(1.5f);
        Assert.True(Preferences.Store.HasKey("slot_worker_money_plaza_0"));

        play.Game.Gameplay.RestartGame();
        Assert.Null(play.Game.Player.WorkerCollector!.CollectedWorker);
        Assert.True(stolen.IsInPool);
        // The old world still runs until the new one is loaded; its slot keeps earning meanwhile.
        play.Game.Run(1.5f);
        Assert.True(slot.moneyProducer.CurrentValue.ToDouble() > 0 || slot.IsDestroyed);
        Assert.DoesNotContain(Preferences.Store.Keys, k => k.StartsWith("slot_worker_", StringComparison.Ordinal));

        // The old house may still be there, so the wait is for one that is neither destroyed nor
        // the slot's own.
        play.Game.Host.StepUntil(() => play.Game.Player.IsActivated && play.Game.PlayerHouse is { IsDestroyed: false } h && h != slot.House, 900);
        Assert.All(play.Home.slots, s => Assert.True(s.IsEmpty));
    }

    [Fact]
    public void Nothing_of_an_unloaded_world_still_listens_to_the_game_s_static_events()
    {
        using var play = HousePlay.Start();
        var old = play.Home;
        old.slots[0].InitWorker(play.Worker(0));
        play.Game.Loader.LoadWorld(play.World, null);
        play.Game.Host.StepUntil(() => old.IsDestroyed && play.Game.Player.IsActivated, 900);
        play.Game.Host.Step(5);

        var stale = new List<string>();
        // The delegate behind an event declared without accessors is a private static field, hence
        // NonPublic among the flags.
        foreach (var type in new[] { typeof(WorldLoaderKRV), typeof(GameplayManagerKRV), typeof(DataManagerKRV), typeof(WorkerDataKRV), typeof(WorldDataKRV) })
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public))
            {
                // Skips fields that are not delegates and events nobody listens to, whose value is
                // null.
                if (field.GetValue(null) is not Delegate handlers) continue;
                // One event can hold many handlers, so each is checked by its target; static
                // handlers have a null target and are passed over.
                foreach (var handler in handlers.GetInvocationList())
                    if (handler.Target is Component { IsDestroyed: true } c) stale.Add($"{type.Name}.{field.Name}: {c}");
            }
        Assert.Empty(stale);
    }
}
