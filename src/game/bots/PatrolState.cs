namespace StealBot;

/// <summary>Where a rival comes back to between errands: he checks what needs doing and otherwise wanders the square.</summary>
public class PatrolState : BaseState<PlayerBot>
{
    private RandomCooldownTimer changePositionTimer = null!;

    public override void OnCreated() => changePositionTimer = new RandomCooldownTimer(Owner.PatrolDelayTime);

    public override void HandleLogic()
    {
        var bot = Owner;
        if (bot.isKnockedOut) return;
        if (bot.NeedLockBase()) stateMachine!.ChangeState<LockBaseState>();
        else if (bot.ChasePlayer != null && !bot.freezeAfterBreakLock) stateMachine!.ChangeState<AttackState>();
        else if (bot.CanStealPlayer()) stateMachine!.ChangeState<StealState>();
        else if (bot.NeedBuy) stateMachine!.ChangeState<BuyState>();
        else
        {
            bot.CheckResetPosition();
            if (changePositionTimer.Call()) bot.AgentController.RandomMove();
        }
    }
}
