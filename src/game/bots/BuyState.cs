using Headhunt.Game.Workers;
using ZTExtension;

namespace StealBot;

/// <summary>
/// Fetches a worker off the belt for nothing. He always keeps one slot free for a raid's catch, so with no
/// more than one free he goes to sell first.
/// </summary>
public class BuyState : BaseState<PlayerBot>
{
    private const float BuyReach = 3f;

    private WorkerKRV? buyingWorker;

    public override void HandleLogic()
    {
        var bot = Owner;
        if (bot.NeedLockBase())
        {
            stateMachine!.ChangeState<LockBaseState>();
            return;
        }
        // The belt recycles its workers: the one he set out for may have come back on as another, dearer one,
        // which is his only while the belt still lists it as one rivals may buy.
        var buyable = WorkerGeneratorKRV.Ins?.botBuyableWorkers;
        if (buyingWorker == null || buyingWorker.isBought || buyingWorker.IsInPool || buyable?.Contains(buyingWorker) != true)
            buyingWorker = buyable?.RandomElement();
        if (!bot.NeedBuy || buyingWorker == null)
        {
            stateMachine!.ChangeState<PatrolState>();
            return;
        }
        if (bot.House.EmptyCount() <= 1)
        {
            stateMachine!.ChangeState<SellState>();
            return;
        }
        bot.AgentController.SetDestination(buyingWorker.Transform.Position);
        if (!bot.AgentController.IsReachDestination(BuyReach)) return;
        var slot = bot.House.GetEmptySlot();
        if (slot == null) return;
        buyingWorker.MoveToSlot(slot);
        bot.CompleteBuy();
    }
}
