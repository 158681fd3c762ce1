using System.Numerics;

namespace Headhunt.Engine.Input;

/// <summary>The mouse as of this frame, in screen pixels from the lower left.</summary>
public static class Mouse
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Middle = 2;

    internal static readonly ButtonSet Buttons = new(5);
    private static Vector2 previous;

    static Mouse() => StaticState.Register(Reset);

    public static Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved since the previous frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The wheel steps of this frame, y positive away from the player.</summary>
    public static Vector2 Wheel { get; internal set; }

    public static bool IsHeld(int button) => Buttons.IsHeld(button);
    public static bool WasPressed(int button) => Buttons.WasPressed(button);
    public static bool WasReleased(int button) => Buttons.WasReleased(button);

    internal static void BeginFrame()
    {
        previous = Position;
        Wheel = Vector2.Zero;
        Buttons.BeginFrame();
    }

    internal static void EndFrame() => Delta = Position - previous;

    private static void Reset()
    {
        Buttons.Clear();
        Position = Delta = Wheel = previous = Vector2.Zero;
    }
}
