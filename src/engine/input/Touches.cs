using System.Numerics;

namespace Headhunt.Engine.Input;

/// <summary>
/// The fingers on the screen this frame, each followed by its own id. The left mouse button acts as finger
/// <see cref="MouseFingerId"/> unless <see cref="SimulateWithMouse"/> is off. A finger that comes down and up
/// within one frame is seen as Began in that frame and Ended in the next; an ended finger is listed in the
/// frame it ends and gone after it. While an <see cref="InputCapture"/> is held, no finger is listed, and one
/// that came down meanwhile stays unseen until it is lifted.
/// </summary>
public static class Touches
{
    public const int MouseFingerId = 0;

    /// <summary>Every finger as it is on the screen, which the UI and an input capture read.</summary>
    internal static readonly FingerSet Device = new();

    /// <summary>The fingers the game is given.</summary>
    internal static readonly FingerSet Game = new();

    static Touches() => StaticState.Register(Reset);

    /// <summary>Whether the left mouse button is delivered as a finger. Turning it off lifts that finger.</summary>
    public static bool SimulateWithMouse { get; set; } = true;

    public static ReadOnlySpan<Touch> Active => Game.Active;

    public static int Count => Game.Count;

    public static bool TryGet(int fingerId, out Touch touch) => Game.TryGet(fingerId, out touch);

    /// <summary>The screen position of the listed finger with that id, or zero when there is none.</summary>
    public static Vector2 PositionOf(int fingerId) => TryGet(fingerId, out var t) ? t.Position : Vector2.Zero;

    private static void Reset()
    {
        Device.Clear();
        Game.Clear();
        SimulateWithMouse = true;
    }
}
