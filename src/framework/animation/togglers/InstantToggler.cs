/// <summary>A toggler with no transition: opening and closing apply the state and finish at once.</summary>
public abstract class InstantToggler : BaseToggler
{
    public override void Open(Action? finish)
    {
        SetState(true);
        finish?.Invoke();
    }

    public override void Close(Action? finish)
    {
        SetState(false);
        finish?.Invoke();
    }
}
