/*
 * Chases the player every frame and strikes within AttackRange; when the target is gone or knocked
 * out, control passes to IdleState, which leads back to patrol.
 */
using System.Numerics;

namespace StealBot;

/// <summary>Runs after the player and strikes once he is in reach.</summary>
public class AttackState : BaseState<PlayerBot>
{
    public override void HandleLogic()
    {
        var bot = Owner;
        var target = bot.ChasePlayer;
        if (target == null || target.IsKnockedOut)
        {
            stateMachine!.ChangeState<IdleState>();
            return;
        }
        // Set anew each frame because the player moves.
        bot.AgentController.SetDestination(target.Transform.Position);
        if (bot.isAttacking) return;
        if (Vector3.Distance(bot.Transform.Position, target.Transform.Position) <= bot.AttackRange) bot.Attack(target);
    }
}
