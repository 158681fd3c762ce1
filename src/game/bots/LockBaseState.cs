/*
 * Brings the rival home while NeedLockBase holds, relocks his barrier, then returns him to patrol.
 */
using System.Numerics;

namespace StealBot;

/// <summary>Goes to his barrier and locks it again the moment it runs out.</summary>
public class LockBaseState : BaseState<PlayerBot>
{
    private const float LockReach = 3f;
    private const float LockWhenLeft = 0.5f;

    public override void HandleLogic()
    {
        var bot = Owner;
        if (!bot.NeedLockBase())
        {
            stateMachine!.ChangeState<PatrolState>();
            return;
        }
        bot.CheckResetPosition();
        // Never null here: NeedLockBase is false without a locker.
        var locker = bot.House.locker!;
        bot.AgentController.SetDestination(locker.Transform.Position);
        // Early arrival means waiting: at 2 left he stands by, below 0.5 he locks.
        if (Vector3.Distance(bot.Transform.Position, locker.Transform.Position) <= LockReach && locker.timeLock < LockWhenLeft)
            locker.Lock(locker.baseLockTime);
    }
}
