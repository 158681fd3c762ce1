namespace Headhunt.Engine.UI;

/// <summary>Where a pointer is in its press; <see cref="Hover"/> is the mouse over the window with no button down.</summary>
internal enum PointerPhase
{
    Hover,
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
