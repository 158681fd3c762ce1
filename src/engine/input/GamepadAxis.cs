namespace Headhunt.Engine.Input;

/// <summary>
/// Analogue gamepad inputs. Stick axes run from -1 to 1 with y positive up; triggers run from 0 to 1.
/// </summary>
public enum GamepadAxis
{
    LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger,
}
