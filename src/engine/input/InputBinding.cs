using System.Numerics;

namespace Headhunt.Engine.Input;

/// <summary>
/// One control that drives an <see cref="InputAction"/>: a key, four keys as a direction, a gamepad button or stick,
/// or a control drawn on the screen.
/// </summary>
public readonly struct InputBinding
{
    private enum Source : byte { Key, Keys, Button, LeftStick, RightStick, Screen }

    private readonly Source source;
    private readonly Key key, down, left, right;
    private readonly GamepadButton button;
    private readonly string? screen;

    private InputBinding(Source source, Key key = default, Key down = default, Key left = default, Key right = default, GamepadButton button = default, string? screen = null)
    {
        this.source = source;
        this.key = key;
        this.down = down;
        this.left = left;
        this.right = right;
        this.button = button;
        this.screen = screen;
    }

    public static InputBinding LeftStick => new(Source.LeftStick);
    public static InputBinding RightStick => new(Source.RightStick);

    public static InputBinding Of(Key key) => new(Source.Key, key);
    public static InputBinding Of(GamepadButton button) => new(Source.Button, button: button);

    /// <summary>An on-screen control of that name, driven through <see cref="ScreenControls"/>.</summary>
    public static InputBinding Screen(string name) => new(Source.Screen, screen: name);

    /// <summary>Four keys as a direction. Two held at once add up, so a diagonal is longer than 1.</summary>
    public static InputBinding Keys(Key up, Key down, Key left, Key right) => new(Source.Keys, up, down, left, right);

    /// <summary>The control's value now; a button reads as (1, 0) while held.</summary>
    internal Vector2 Read()
    {
        switch (source)
        {
            case Source.Key:
                return Keyboard.IsHeld(key) ? Vector2.UnitX : Vector2.Zero;
            case Source.Keys:
                return new Vector2(Held(right) - Held(left), Held(key) - Held(down));
            case Source.Screen:
                return InputCapture.Shut ? Vector2.Zero : ScreenControls.Read(screen!);
            default:
                var best = Vector2.Zero;
                var pads = Gamepad.All;
                for (var i = 0; i < pads.Count; i++)
                {
                    var pad = pads[i];
                    var v = source switch
                    {
                        Source.LeftStick => pad.LeftStick,
                        Source.RightStick => pad.RightStick,
                        _ => pad.IsHeld(button) ? Vector2.UnitX : Vector2.Zero,
                    };
                    if (v.LengthSquared() > best.LengthSquared()) best = v;
                }
                return best;
        }
    }

    private static float Held(Key k) => Keyboard.IsHeld(k) ? 1f : 0f;
}
