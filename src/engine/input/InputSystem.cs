using System.Runtime.InteropServices;

namespace Headhunt.Engine.Input;

/// <summary>
/// Applies the host's queued events at the start of each frame, and releases everything when the window loses
/// focus so that no key stays held while the player is elsewhere. It joins the current game loop on the first
/// event it is given.
/// </summary>
internal sealed class InputSystem : IFrameSystem
{
    private static readonly InputSystem instance = new();
    private static readonly Action<bool> focusChanged = OnFocusChanged;
    private static readonly List<InputEvent> queue = new(256);
    private static GameLoop? loop;
    private static bool listening;

    static InputSystem() => StaticState.Register(Reset);

    public FramePhase Phase => FramePhase.Input;

    public static void Post(in InputEvent e)
    {
        Attach();
        queue.Add(e);
    }

    public void Run()
    {
        var frame = Time.FrameCount;
        Keyboard.Keys.BeginFrame();
        Mouse.BeginFrame();
        Touches.BeginFrame();
        Gamepad.BeginFrame();

        foreach (ref readonly var e in CollectionsMarshal.AsSpan(queue)) Apply(e, frame);
        queue.Clear();
        if (!Touches.SimulateWithMouse) Touches.Up(Touches.MouseFingerId, mouse: true, Mouse.Position, canceled: true);

        Mouse.EndFrame();
        Touches.EndFrame();
        InputActions.Update();
        ScreenControls.EndRead();
    }

    private static void Apply(in InputEvent e, int frame)
    {
        switch (e.Type)
        {
            case InputEvent.Kind.Key:
                Keyboard.Keys.Set(e.Code, e.Down);
                break;
            case InputEvent.Kind.MouseMove:
                Mouse.Position = e.Vector;
                if (Touches.SimulateWithMouse) Touches.Move(Touches.MouseFingerId, mouse: true, e.Vector);
                break;
            case InputEvent.Kind.MouseButton:
                Mouse.Position = e.Vector;
                Mouse.Buttons.Set(e.Code, e.Down);
                if (e.Code != Mouse.Left || !Touches.SimulateWithMouse) break;
                if (e.Down) Touches.Down(Touches.MouseFingerId, mouse: true, e.Vector, frame);
                else Touches.Up(Touches.MouseFingerId, mouse: true, e.Vector, canceled: false);
                break;
            case InputEvent.Kind.MouseWheel:
                Mouse.Wheel += e.Vector;
                break;
            case InputEvent.Kind.TouchDown:
                Touches.Down(e.Id, mouse: false, e.Vector, frame);
                break;
            case InputEvent.Kind.TouchMove:
                Touches.Move(e.Id, mouse: false, e.Vector);
                break;
            case InputEvent.Kind.TouchUp:
                Touches.Up(e.Id, mouse: false, e.Vector, canceled: false);
                break;
            case InputEvent.Kind.GamepadConnected:
                Gamepad.Connect(e.Code);
                break;
            case InputEvent.Kind.GamepadDisconnected:
                Gamepad.Disconnect(e.Code);
                break;
            case InputEvent.Kind.GamepadButton:
                Gamepad.Find(e.Code)?.SetButton((GamepadButton)e.Id, e.Down);
                break;
            case InputEvent.Kind.GamepadAxis:
                Gamepad.Find(e.Code)?.SetAxis((GamepadAxis)e.Id, e.Value);
                break;
            case InputEvent.Kind.ReleaseAll:
                Keyboard.Keys.ReleaseAll();
                Mouse.Buttons.ReleaseAll();
                Touches.CancelAll();
                Gamepad.ReleaseAll();
                ScreenControls.ReleaseAll();
                break;
        }
    }

    internal static void Attach()
    {
        var current = GameLoop.Current;
        if (current != null && current != loop)
        {
            loop?.RemoveSystem(instance);
            loop = current;
            current.AddSystem(instance);
        }
        if (listening) return;
        App.FocusChanged += focusChanged;
        listening = true;
    }

    private static void OnFocusChanged(bool focused)
    {
        if (!focused) Post(new(InputEvent.Kind.ReleaseAll));
    }

    private static void Reset()
    {
        queue.Clear();
        loop?.RemoveSystem(instance);
        loop = null;
        App.FocusChanged -= focusChanged;
        listening = false;
    }
}
