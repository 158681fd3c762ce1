namespace Headhunt.Engine.Input;

/// <summary>The keyboard as of this frame.</summary>
public static class Keyboard
{
    internal static readonly ButtonSet Keys = new(Enum.GetValues<Key>().Length);

    static Keyboard() => StaticState.Register(Keys.Clear);

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    /// <summary>The key went down in this frame, even if it also came up again within it.</summary>
    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => Keys.WasReleased((int)key);
}
