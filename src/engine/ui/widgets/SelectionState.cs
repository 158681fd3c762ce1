namespace Headhunt.Engine.UI;

/// <summary>What a widget shows: idle, under the pointer, held down, or not responding.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
