namespace Headhunt.Game.Input;

/// <summary>Which axes of a joystick count.</summary>
public enum AxisOptions
{
    Both = 0,
    Horizontal = 1,
    Vertical = 2,
}
