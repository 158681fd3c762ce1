using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Game.Guards;

/// <summary>On his beat: to the next patrol point, a look round there, and on to the one after.</summary>
public class GuardStateKRV : BaseState<PoliceBotKRV>
{
    // Closer than this to a patrol point and he is there.
    private const float ReachDistance = 1f;

    public Transform guardPoint = null!;
    public bool isReachGuardPoint;
    public float timeReach;

    public override void Enter()
    {
        NextPoint();
        Owner.AgentController.SetSpeed(Owner.patrolSpeed);
    }

    public override void HandleLogic()
    {
        var bot = Owner;
        if (!bot.IsAlive)
        {
            stateMachine!.ChangeState<PoliceIdleStateKRV>();
            return;
        }
        if (bot.NeedChasePlayer)
        {
            stateMachine!.ChangeState<ChaseStateKRV>();
            return;
        }
        bot.AgentController.SetDestination(guardPoint.Position);
        if (!isReachGuardPoint)
        {
            if (Vector3.Distance(bot.Transform.Position, guardPoint.Position) < ReachDistance)
            {
                isReachGuardPoint = true;
                timeReach = Time.GameTime;
            }
            return;
        }
        if (Time.GameTime > timeReach + bot.TimeChangeGuardPoint) NextPoint();
        else bot.Rotate(guardPoint.Rotation);
    }

    private void NextPoint()
    {
        guardPoint = Owner.patrolArea.GetSequencePoint();
        isReachGuardPoint = false;
        Owner.AgentController.SetDestination(guardPoint.Position);
    }
}
