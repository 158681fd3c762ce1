using Headhunt.Game.Economy;
using ZTExtension;

namespace StealBot;

/// <summary>Walks to one of his workers and lets him go, to make room; one worker per visit.</summary>
public class SellState : BaseState<PlayerBot>
{
    private const float SellReach = 2f;

    private WorkerSlotKRV? sellSlot;

    public override void Enter() => sellSlot = Owner.House.GetUsingSlots().RandomElement();

    public override void HandleLogic()
    {
        var bot = Owner;
        // Done once his pick is gone, whether he let him go or someone carried him off first.
        if (sellSlot == null || sellSlot.worker == null || sellSlot.IsStealing)
        {
            stateMachine!.ChangeState<PatrolState>();
            return;
        }
        bot.AgentController.SetDestination(sellSlot.movePoint.Position);
        if (bot.AgentController.IsReachDestination(SellReach)) sellSlot.RemoveWorker();
    }
}
