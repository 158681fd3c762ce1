/// <summary>
/// A state machine for an owner, keeping one instance of each state type, made on first use and cached by the
/// type's full name. It starts in a plain state that does nothing.
/// </summary>
public class StateMachine<T>
{
    /// <summary>The full type name of the state last entered through <see cref="ChangeState{S}"/>.</summary>
    public string CurrentStateName = "";

    private readonly Dictionary<string, BaseState<T>> states = new(StringComparer.Ordinal);
    private readonly int handleLogicInterval;
    private int frameCount;

    public StateMachine(T owner, int handleLogicInterval)
    {
        Owner = owner;
        PrevState = new BaseState<T>();
        CurrentState = new BaseState<T>();
        CurrentState.Enter();
        this.handleLogicInterval = handleLogicInterval;
    }

    public BaseState<T> CurrentState { get; set; }
    public BaseState<T> PrevState { get; set; }
    public T Owner { get; set; }

    /// <summary>Changing to the current state exits and enters it again, and makes it the previous state too.</summary>
    public void ChangeState<S>() where S : BaseState<T>, new()
    {
        CurrentStateName = typeof(S).FullName!;
        CurrentState.Exit();
        var next = GetState<S>();
        PrevState = CurrentState;
        CurrentState = next;
        next.Enter();
    }

    public BaseState<T> GetState<S>() where S : BaseState<T>, new()
    {
        var name = typeof(S).FullName!;
        if (states.TryGetValue(name, out var state)) return state;
        state = new S();
        states[name] = state;
        state.Init(this);
        state.OnCreated();
        return state;
    }

    /// <summary>Leaves the previous state as it is, so afterwards current and previous are the same.</summary>
    public void BackToPrevState()
    {
        CurrentState.Exit();
        PrevState.Enter();
        CurrentState = PrevState;
    }

    /// <summary>The current state's per-frame work, and its decisions once every interval + 1 calls.</summary>
    public void FrameUpdate()
    {
        CurrentState.FrameUpdate();
        if (frameCount < handleLogicInterval)
        {
            frameCount++;
            return;
        }
        CurrentState.HandleLogic();
        frameCount = 0;
    }
}
