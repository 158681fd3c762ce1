namespace Headhunt.Game.Guards;

/// <summary>At its post under its warning sign, until a player who is not invincible comes into sight.</summary>
public class BomberIdleKRV : BaseState<TrapBotKRV>
{
    public override void Enter()
    {
        Owner.AgentController.Active(true);
        Owner.ToggleWarning(true);
    }

    public override void HandleLogic()
    {
        if (Owner.ChasePlayer is { IsInvincible: false }) stateMachine!.ChangeState<BomberChaseStateKRV>();
    }
}
