namespace StealBot;

/// <summary>A pause after a chase, until the rival is back on his feet.</summary>
public class IdleState : BaseState<PlayerBot>
{
    public override void HandleLogic()
    {
        if (!Owner.isKnockedOut) stateMachine!.ChangeState<PatrolState>();
    }
}
