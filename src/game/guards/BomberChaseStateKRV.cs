using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.Guards;

/// <summary>
/// After the player it first saw, wherever he goes, until he turns invincible or its time is up; within
/// reach it catches him and keeps running.
/// </summary>
public class BomberChaseStateKRV : BaseState<TrapBotKRV>
{
    public PlayerKRV chasePlayer = null!;
    public float timeStart;

    public override void Enter()
    {
        var bot = Owner;
        bot.ToggleWarning(false);
        chasePlayer = bot.ChasePlayer!;
        bot.AgentController.Active(true);
        timeStart = Time.GameTime;
    }

    public override void HandleLogic()
    {
        var bot = Owner;
        if (!chasePlayer.IsAlive) return;
        if (chasePlayer.IsInvincible)
        {
            bot.ReachPationLimit();
            return;
        }
        var target = chasePlayer.Transform.Position;
        bot.AgentController.SetDestination(target);
        if (Time.GameTime > timeStart + bot.TimeExplode) bot.ReachPationLimit();
        else if (bot.IsInAttackRange(target)) bot.Kill(chasePlayer);
    }
}
