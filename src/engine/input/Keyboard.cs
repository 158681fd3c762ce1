namespace Headhunt.Engine.Input;

/// <summary>
/// The keyboard as of this frame. While an <see cref="InputCapture"/> is held every key reads as up, and a key
/// pressed meanwhile stays up until it is let go and pressed again.
/// </summary>
public static class Keyboard
{
    /// <summary>The keys as the player holds them, which an input capture reads.</summary>
    internal static readonly ButtonSet Device = new(Enum.GetValues<Key>().Length);

    /// <summary>The keys the game is given.</summary>
    internal static readonly ButtonSet Keys = new(Enum.GetValues<Key>().Length);

    static Keyboard() => StaticState.Register(() =>
    {
        Device.Clear();
        Keys.Clear();
    });

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    /// <summary>The key went down in this frame, even if it also came up again within it.</summary>
    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => Keys.WasReleased((int)key);
}
