/*
 * Runs a raid in two legs, told apart each frame by whether the rival carries a worker.
 * Empty-handed, he picks a slot in the player's house, walks to it and takes its worker. Once he
 * carries one, HandleLogic only calls Deliver, which walks him home and hands the worker to his
 * own house. Delivery clears CanSteal, which ends the raid.
 */
using Headhunt.Game.Economy;
using Headhunt.Game.Session;
using ZTExtension;

namespace StealBot;

/// <summary>A raid: into the player's house, out with one of his workers on the head, and home with him.</summary>
public class StealState : BaseState<PlayerBot>
{
    private const float StealReach = 3f;
    private const float DeliverReach = 1f;

    private WorkerSlotKRV? stealingSlot;

    public WorkerHouseKRV? StealingHouse => GameplayManagerKRV.Ins?.PlayerHouse;

    public override void HandleLogic()
    {
        var bot = Owner;
        // Checked first, so a low barrier or a full house cannot turn him back once he holds a
        // worker.
        if (bot.WorkerCollector.CollectedWorker is { } carried)
        {
            Deliver(bot, carried.Data.Name);
            return;
        }
        if (bot.NeedLockBase())
        {
            stateMachine!.ChangeState<LockBaseState>();
            return;
        }
        if (!bot.House.HasEmptySlot())
        {
            stateMachine!.ChangeState<SellState>();
            return;
        }
        // The pick is kept between frames and replaced once its worker is gone or being stolen.
        if (stealingSlot == null || stealingSlot.IsEmpty || stealingSlot.IsStealing)
            stealingSlot = StealingHouse?.GetStealableSlots().RandomElement();
        if (!bot.CanStealPlayer() || stealingSlot == null)
        {
            stateMachine!.ChangeState<PatrolState>();
            return;
        }
        bot.AgentController.SetDestination(stealingSlot.movePoint.Position);
        if (!bot.AgentController.IsReachDestination(StealReach)) return;
        var worker = stealingSlot.Steal();
        if (worker == null) return;
        AppManagerKRV.Ins?.ShowNotify(bot.Name + " is stealing your " + worker.Data.Name);
        bot.WorkerCollector.Collect(worker);
        bot.InitTutorial();
    }

    /// <summary>
    /// The caller passes the name because the collector is already empty when the notice is shown.
    /// </summary>
    private static void Deliver(PlayerBot bot, string workerName)
    {
        var house = bot.House;
        var point = house.StealPoint ?? house.StartPoint;
        bot.AgentController.SetDestination(point.Position);
        if (!bot.AgentController.IsReachDestination(DeliverReach)) return;
        house.Steal(bot.WorkerCollector, "bot");
        // With no room at home he keeps the worker, and the player is told nothing until it is really his loss.
        if (bot.WorkerCollector.CollectedWorker != null) return;
        AppManagerKRV.Ins?.ShowNotify(bot.Name + " Stolen Your " + workerName);
        bot.DestroyTutorial();
        bot.CanSteal = false;
    }
}
