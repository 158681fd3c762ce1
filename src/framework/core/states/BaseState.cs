/// <summary>One state of a <see cref="StateMachine{T}"/>. A state is made once and keeps its fields between visits.</summary>
public class BaseState<T>
{
    protected StateMachine<T>? stateMachine;

    /// <summary>The machine's owner; none for a state that no machine has made.</summary>
    public T Owner => stateMachine != null ? stateMachine.Owner : default!;

    public void Init(StateMachine<T> stateMachine) => this.stateMachine = stateMachine;

    /// <summary>Once, right after the machine makes the state: where it sets itself up.</summary>
    public virtual void OnCreated() { }

    public virtual void Enter() { }

    /// <summary>The state's decisions; it may change the machine's state from here.</summary>
    public virtual void HandleLogic() { }

    public virtual void FrameUpdate() { }

    public virtual void PhysicsUpdate() { }

    public virtual void Exit() { }
}
