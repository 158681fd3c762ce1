using Headhunt.Engine;

/// <summary>
/// Switches something in the world between open and closed, either at once and silently or with its
/// transition and a completion callback. It keeps no flag: its state is what it last applied.
/// </summary>
public abstract class BaseToggler : Component
{
    public string? id;

    /// <summary>Applies the state at once, with no sound, effect or callback.</summary>
    public abstract void SetState(bool isOpen);

    /// <summary>Opens with the transition, then calls <paramref name="finish"/> once it is over.</summary>
    public abstract void Open(Action? finish);

    /// <summary>Closes with the transition, then calls <paramref name="finish"/> once it is over.</summary>
    public abstract void Close(Action? finish);
}
