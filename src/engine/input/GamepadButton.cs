namespace Headhunt.Engine.Input;

/// <summary>Gamepad buttons by position, so that south is the bottom face button on every make of pad.</summary>
public enum GamepadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder,
    LeftStick, RightStick,
    Start, Back,
    DpadUp, DpadDown, DpadLeft, DpadRight,
}
