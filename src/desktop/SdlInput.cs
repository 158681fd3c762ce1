/*
 * Translates SDL events into InputFeed calls and owns the gamepads it opens on the way. The host
 * passes events to Handle, which runs codes through the static lookup methods and positions
 * through the pixel helpers, and returns false for kinds it does not take. Mouse positions rest on
 * a scale and height cached by Resized, so the host has to call that after a size change. The
 * constructor installs Rumble in the static Gamepad.RumbleHandler and Dispose puts the former
 * handler back, so overlapping instances must be disposed in reverse order of creation.
 */
using System.Numerics;
using Headhunt.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Headhunt.Desktop;

/// <summary>
/// Turns the window's input events into the engine's: keys by their place on the keyboard, the mouse in
/// drawable pixels from the lower left, touches, and gamepads, whose rumble goes back out to the pad. SDL keeps
/// every event in its queue, so a press and release that fall within one frame both arrive.
/// </summary>
internal sealed unsafe class SdlInput : IDisposable
{
    private readonly GameWindow window;
    /// <summary>
    /// Opened pads by SDL id. The handle is held as IntPtr because a pointer type cannot be a
    /// generic argument. An entry means the handle is open and owned here, until Close or Dispose
    /// closes it.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, IntPtr> pads = [];
    private readonly Action<int, float, float, float>? previousRumble;
    private Vector2 pixelsPerPoint = Vector2.One;
    /// <summary>
    /// Drawable height, kept for turning y around in ToPixels.
    /// </summary>
    private int pixelHeight;

    public SdlInput(GameWindow window)
    {
        this.window = window;
        // Touches arrive as touches; a mouse made up from them would be a second finger.
        SDL_SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        // Fills the cached scale and height before the first mouse event; with a height of 0,
        // ToPixels would give negative y.
        Resized();
        previousRumble = Gamepad.RumbleHandler;
        Gamepad.RumbleHandler = Rumble;
    }

    /// <summary>Takes the event if it is input; false leaves it to the host.</summary>
    public bool Handle(in SDL_Event e)
    {
        // A case returns true even when it drops the event, as with an unmapped key, so the host
        // does not see it as unhandled.
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                // Repeats are dropped here, so a held key gives a single KeyDown.
                if (e.key.repeat || ToKey(e.key.scancode) is not { } key) return true;
                if (e.key.down) InputFeed.KeyDown(key);
                else InputFeed.KeyUp(key);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.MouseMove(ToPixels(e.motion.x, e.motion.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (ToMouseButton(e.button.button) is { } button)
                    InputFeed.MouseButton(button, e.button.down, ToPixels(e.button.x, e.button.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports both axes reversed, so a y of -1 becomes 1 again.
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                InputFeed.MouseWheel(new Vector2(e.wheel.x, e.wheel.y) * flip);
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                InputFeed.TouchDown((long)e.tfinger.fingerID, FingerToPixels(e.tfinger.x, e.tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                InputFeed.TouchMove((long)e.tfinger.fingerID, FingerToPixels(e.tfinger.x, e.tfinger.y));
                return true;
            // A cancelled finger ends like a lifted one; otherwise the engine would keep a touch
            // that gets no further events.
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                InputFeed.TouchUp((long)e.tfinger.fingerID, FingerToPixels(e.tfinger.x, e.tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Open(e.gdevice.which);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                Close(e.gdevice.which);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (ToGamepadButton((SDL_GamepadButton)e.gbutton.button) is { } padButton)
                    InputFeed.GamepadButton((int)e.gbutton.which, padButton, e.gbutton.down);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                if (ToAxis((SDL_GamepadAxis)e.gaxis.axis) is { } axis)
                    InputFeed.GamepadAxis((int)e.gaxis.which, axis, AxisValue(axis, e.gaxis.value));
                return true;
            default:
                return false;
        }
    }

    /// <summary>The window's drawable size changed; mouse points map onto pixels anew.</summary>
    public void Resized()
    {
        // Pixels and points differ on high-density displays: 1600x1200 pixels over 800x600 points
        // gives a scale of (2, 2). A width or height of 0 falls back to 1, which avoids a division
        // by zero.
        var (pw, ph) = window.PixelSize;
        var (w, h) = window.PointSize;
        pixelsPerPoint = w > 0 && h > 0 ? new Vector2((float)pw / w, (float)ph / h) : Vector2.One;
        pixelHeight = ph;
    }

    public void Dispose()
    {
        // The handler goes back before the pads close, so new rumble requests no longer come here
        // while handles are being released.
        Gamepad.RumbleHandler = previousRumble;
        foreach (var pad in pads.Values) SDL_CloseGamepad((SDL_Gamepad*)pad);
        pads.Clear();
    }

    /// <summary>
    /// SDL counts y down from the top and the engine counts it up from the bottom. With a scale of
    /// 2 and a height of 1200, the point (100, 50) becomes (200, 1100).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new(x * pixelsPerPoint.X, pixelHeight - y * pixelsPerPoint.Y);

    /// <summary>
    /// Fingers arrive as fractions of the window from its upper left, so they need the pixel size
    /// and not the point scale: (0.25, 0.25) in 1600x1200 becomes (400, 900).
    /// </summary>
    private Vector2 FingerToPixels(float x, float y)
    {
        var (w, h) = window.PixelSize;
        return new Vector2(x * w, (1f - y) * h);
    }

    /// <summary>
    /// Announces a pad to the engine only once it is open and in the table. A repeated id is
    /// ignored, which avoids a second handle and a second connect; a pad that fails to open leaves
    /// no entry, so its removal passes silently too.
    /// </summary>
    private void Open(SDL_JoystickID id)
    {
        if (pads.ContainsKey(id)) return;
        var pad = SDL_OpenGamepad(id);
        if (pad == null) return;
        pads[id] = (IntPtr)pad;
        InputFeed.GamepadConnected((int)id);
    }

    /// <summary>
    /// Only a pad that Open recorded is closed and reported as gone, which keeps connects and
    /// disconnects paired.
    /// </summary>
    private void Close(SDL_JoystickID id)
    {
        if (!pads.Remove(id, out var pad)) return;
        SDL_CloseGamepad((SDL_Gamepad*)pad);
        InputFeed.GamepadDisconnected((int)id);
    }

    /// <summary>
    /// Called through Gamepad.RumbleHandler with the id given to InputFeed; an id not in the table
    /// does nothing. Strengths are expected from 0 to 1, since they are scaled straight to 16 bits:
    /// 0.5 becomes 32767. Seconds become milliseconds, so 0.25 is 250.
    /// </summary>
    private void Rumble(int id, float low, float high, float seconds)
    {
        if (!pads.TryGetValue((SDL_JoystickID)id, out var pad)) return;
        SDL_RumbleGamepad((SDL_Gamepad*)pad, (ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue), (uint)(seconds * 1000f));
    }

    // The pad reports sticks with y growing downwards and triggers from 0; the game counts y up.
    private static float AxisValue(GamepadAxis axis, short raw)
    {
        // A short reaches -32768, which divides to slightly below -1, hence the clamp. Only stick
        // y is negated: a LeftY of 32767, pulled fully down, becomes -1, while a trigger at 32767
        // stays 1.
        var v = Math.Clamp(raw / 32767f, -1f, 1f);
        return axis is GamepadAxis.LeftY or GamepadAxis.RightY ? -v : v;
    }

    private static int? ToMouseButton(byte button) => button switch
    {
        1 => Mouse.Left,
        2 => Mouse.Middle,
        3 => Mouse.Right,
        _ => null,
    };

    /// <summary>
    /// The ranges map by offset, so C, two after A, becomes Key.A + 2. This needs Key to keep its
    /// letters, Digit1 to Digit9 and F1 to F12 consecutive and in order. Zero has its own arm
    /// because SDL numbers it after 9. Null makes Handle swallow the key.
    /// </summary>
    internal static Key? ToKey(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_Scancode.SDL_SCANCODE_1),
        SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
        >= SDL_Scancode.SDL_SCANCODE_F1 and <= SDL_Scancode.SDL_SCANCODE_F12 => Key.F1 + (code - SDL_Scancode.SDL_SCANCODE_F1),
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftCtrl,
        SDL_Scancode.SDL_SCANCODE_RCTRL => Key.RightCtrl,
        SDL_Scancode.SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_Scancode.SDL_SCANCODE_RALT => Key.RightAlt,
        _ => null,
    };

    /// <summary>
    /// Face buttons are matched by position, not by the label printed on them. Buttons without an
    /// arm give null, and Handle drops them.
    /// </summary>
    internal static GamepadButton? ToGamepadButton(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Back,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };

    /// <summary>
    /// Sticks and triggers share this table; AxisValue then picks out the y axes by the result.
    /// </summary>
    internal static GamepadAxis? ToAxis(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => GamepadAxis.LeftX,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => GamepadAxis.LeftY,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => GamepadAxis.RightX,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => GamepadAxis.RightY,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => GamepadAxis.LeftTrigger,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => GamepadAxis.RightTrigger,
        _ => null,
    };
}
