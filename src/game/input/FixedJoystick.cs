namespace Headhunt.Game.Input;

/// <summary>A joystick whose background stays where it was placed.</summary>
public sealed class FixedJoystick : Joystick
{
}
