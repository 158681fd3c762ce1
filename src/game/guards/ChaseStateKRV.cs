/*
 * Steers a living officer towards the player's place on the mesh and strikes within reach. The
 * order of the checks matters: death ends the chase even in mid-swing, and a lost chase returns
 * him to his beat.
 */
using Headhunt.Engine;
using Headhunt.Game.Session;
using ZTExtension.Audio;

namespace Headhunt.Game.Guards;

/// <summary>After the player at a run, shoving him whenever he is within reach, for as long as the chase holds.</summary>
public class ChaseStateKRV : BaseState<PoliceBotKRV>
{
    public override void Enter()
    {
        Owner.AgentController.SetSpeed(Owner.chaseSpeed);
        Owner.ChasingGroup?.SetActive(true);
    }

    public override void Exit() => Owner.ChasingGroup?.SetActive(false);

    public override void HandleLogic()
    {
        var bot = Owner;
        if (!bot.IsAlive)
        {
            stateMachine!.ChangeState<PoliceIdleStateKRV>();
            return;
        }
        // A swing holds both state and destination, since Attack has stopped his walk.
        if (bot.isAttacking) return;
        if (!bot.NeedChasePlayer)
        {
            stateMachine!.ChangeState<GuardStateKRV>();
            return;
        }
        // Not null here, because NeedChasePlayer holds only with a player set.
        var player = bot.ChasePlayer!;
        if (!player.IsAlive) return;
        bot.AgentController.SetDestination(bot.PlayerPosition);
        if (!bot.IsPlayerInAttackRange) return;
        Log.Info("Chasing player");
        bot.Attack(player, () => AudioManager.Ins?.PlaySFX(GameplayManagerKRV.Ins?.Configs.Audio.Bonk));
    }
}
