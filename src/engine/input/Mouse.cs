using System.Numerics;

namespace Headhunt.Engine.Input;

/// <summary>
/// The mouse as of this frame, in screen pixels from the lower left. While an <see cref="InputCapture"/> is
/// held its buttons read as up and it neither moves nor scrolls for the game; the position stays true.
/// </summary>
public static class Mouse
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Middle = 2;

    /// <summary>The buttons as the player holds them, which an input capture reads.</summary>
    internal static readonly ButtonSet Device = new(5);

    /// <summary>The buttons the game is given.</summary>
    internal static readonly ButtonSet Buttons = new(5);

    private static Vector2 previous;
    private static Vector2 delta;
    private static Vector2 wheel;

    static Mouse() => StaticState.Register(Reset);

    public static Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved since the previous frame.</summary>
    public static Vector2 Delta => InputCapture.Shut ? Vector2.Zero : delta;

    /// <summary>The wheel steps of this frame, y positive away from the player.</summary>
    public static Vector2 Wheel => InputCapture.Shut ? Vector2.Zero : wheel;

    /// <summary>The wheel steps of this frame whoever holds the input, for the UI's scrolling.</summary>
    internal static Vector2 DeviceWheel => wheel;

    public static bool IsHeld(int button) => Buttons.IsHeld(button);
    public static bool WasPressed(int button) => Buttons.WasPressed(button);
    public static bool WasReleased(int button) => Buttons.WasReleased(button);

    internal static void AddWheel(Vector2 steps) => wheel += steps;

    internal static void BeginFrame()
    {
        previous = Position;
        wheel = Vector2.Zero;
        Device.BeginFrame();
        Buttons.BeginFrame();
    }

    internal static void EndFrame() => delta = Position - previous;

    private static void Reset()
    {
        Device.Clear();
        Buttons.Clear();
        Position = delta = wheel = previous = Vector2.Zero;
    }
}
