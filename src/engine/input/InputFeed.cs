using System.Numerics;

namespace Headhunt.Engine.Input;

/// <summary>
/// Where the host hands in what the player did, on the main thread between frames. Nothing changes until the
/// next frame's input phase, which applies the events in order. Positions are screen pixels from the lower
/// left, so the host flips y.
/// </summary>
public static class InputFeed
{
    public static void KeyDown(Key key) => Post(new(InputEvent.Kind.Key, (int)key, Down: true));
    public static void KeyUp(Key key) => Post(new(InputEvent.Kind.Key, (int)key, Down: false));

    public static void MouseMove(Vector2 screenPos) => Post(new(InputEvent.Kind.MouseMove, Vector: screenPos));

    /// <summary>Button 0 is the left one (<see cref="Mouse.Left"/>), 1 the right, 2 the middle.</summary>
    public static void MouseButton(int button, bool down, Vector2 pos) =>
        Post(new(InputEvent.Kind.MouseButton, button, Down: down, Vector: pos));

    /// <summary>Wheel steps: y positive away from the player, x positive to the right.</summary>
    public static void MouseWheel(Vector2 delta) => Post(new(InputEvent.Kind.MouseWheel, Vector: delta));

    public static void TouchDown(long fingerId, Vector2 pos) => Post(new(InputEvent.Kind.TouchDown, Id: fingerId, Vector: pos));
    public static void TouchMove(long fingerId, Vector2 pos) => Post(new(InputEvent.Kind.TouchMove, Id: fingerId, Vector: pos));
    public static void TouchUp(long fingerId, Vector2 pos) => Post(new(InputEvent.Kind.TouchUp, Id: fingerId, Vector: pos));

    public static void GamepadConnected(int id) => Post(new(InputEvent.Kind.GamepadConnected, id));
    public static void GamepadDisconnected(int id) => Post(new(InputEvent.Kind.GamepadDisconnected, id));

    public static void GamepadButton(int id, GamepadButton b, bool down) =>
        Post(new(InputEvent.Kind.GamepadButton, id, (long)b, down));

    /// <summary>Sticks from -1 to 1 with y positive up, triggers from 0 to 1, as the pad reports them; the dead zone applies when they are read.</summary>
    public static void GamepadAxis(int id, GamepadAxis a, float value) =>
        Post(new(InputEvent.Kind.GamepadAxis, id, (long)a, Value: value));

    private static void Post(in InputEvent e) => InputSystem.Post(e);
}
