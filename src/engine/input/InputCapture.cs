namespace Headhunt.Engine.Input;

/// <summary>
/// A hold on the player's input for one owner, such as an advert over the whole screen. While any hold is
/// taken, the keyboard, the mouse's buttons, touches, gamepads and the actions read as idle to the rest of the
/// game, and the UI gives pointers only to the objects under the owner's root. The hold taken last reads the
/// keys and pads as the player works them, through its own methods, from the frame after it was taken: the
/// press that opened the owner is not one for it. Whatever is held down when the last hold goes stays unseen
/// by the game until it is let go, so that the press which closed the owner does not land in the game too.
/// The game's view changes at the next frame's input phase, so that a frame reads the same throughout.
/// </summary>
public sealed class InputCapture : IDisposable
{
    private static readonly List<InputCapture> holds = [];

    private readonly int takenIn;

    static InputCapture() => StaticState.Register(() =>
    {
        holds.Clear();
        Shut = false;
    });

    private InputCapture(SceneObject? root)
    {
        Root = root;
        takenIn = Time.FrameCount;
    }

    /// <summary>The hold that reads the input: the last one taken of those not yet released.</summary>
    public static InputCapture? Current => holds.Count > 0 ? holds[^1] : null;

    /// <summary>The game is given no input in this frame.</summary>
    internal static bool Shut { get; set; }

    /// <summary>The only objects the UI gives pointers to while this hold reads; with none, the UI takes no pointers.</summary>
    public SceneObject? Root { get; }

    public bool IsReleased => !holds.Contains(this);

    private bool Reads => Current == this && Time.FrameCount > takenIn;

    /// <summary>Takes the input from the game, and from any earlier hold, until released.</summary>
    public static InputCapture Take(SceneObject? root)
    {
        var hold = new InputCapture(root);
        holds.Add(hold);
        return hold;
    }

    /// <summary>Gives the input back; releasing twice does nothing.</summary>
    public void Release() => holds.Remove(this);

    public void Dispose() => Release();

    public bool WasPressed(Key key) => Reads && Keyboard.Device.WasPressed((int)key);

    public bool IsHeld(Key key) => Reads && Keyboard.Device.IsHeld((int)key);

    /// <summary>The button went down in this frame on any pad.</summary>
    public bool WasPressed(GamepadButton button)
    {
        if (!Reads) return false;
        foreach (var pad in Gamepad.All)
            if (pad.DeviceWasPressed(button)) return true;
        return false;
    }

    /// <summary>Whether the UI may give a pointer to this object: it is under the root of the hold that reads.</summary>
    internal static bool Admits(SceneObject? obj)
    {
        var current = Current;
        if (current == null) return true;
        for (var t = obj?.Transform; t != null; t = t.Parent)
            if (t.SceneObject == current.Root) return true;
        return false;
    }
}
