using System.Numerics;

namespace Headhunt.Engine.Input;

/// <summary>
/// Controls drawn on the screen (an on-screen button or stick) that feed the named actions as keys do. A control
/// pressed and released between two input phases still reads as held for one frame, so a quick tap is never lost.
/// </summary>
public static class ScreenControls
{
    private sealed class Control
    {
        public Vector2 Value;
        public bool Latched;
    }

    private static readonly Dictionary<string, Control> controls = [];

    static ScreenControls() => StaticState.Register(controls.Clear);

    /// <summary>Holds a button down until <see cref="Release"/>.</summary>
    public static void Press(string name) => Set(name, Vector2.UnitX);

    public static void Release(string name) => Set(name, Vector2.Zero);

    /// <summary>Sets an on-screen stick or button to a value; zero is let go.</summary>
    public static void Set(string name, Vector2 value)
    {
        InputSystem.Attach();
        var control = Get(name);
        control.Value = value;
        if (value != Vector2.Zero) control.Latched = true;
    }

    public static bool IsHeld(string name) => controls.TryGetValue(name, out var c) && c.Value != Vector2.Zero;

    internal static Vector2 Read(string name)
    {
        if (!controls.TryGetValue(name, out var c)) return Vector2.Zero;
        return c.Value != Vector2.Zero || !c.Latched ? c.Value : Vector2.UnitX;
    }

    /// <summary>Run after the actions have read this frame's values.</summary>
    internal static void EndRead()
    {
        foreach (var c in controls.Values) c.Latched = false;
    }

    /// <summary>Everything let go, as when the window loses focus.</summary>
    internal static void ReleaseAll()
    {
        foreach (var c in controls.Values)
        {
            c.Value = Vector2.Zero;
            c.Latched = false;
        }
    }

    private static Control Get(string name)
    {
        if (!controls.TryGetValue(name, out var c)) controls[name] = c = new Control();
        return c;
    }
}
