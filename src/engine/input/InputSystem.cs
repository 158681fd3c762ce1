/*
 * Queues input events in Post and, once a frame, plays them in Run into two sets of state: what
 * the player holds, and what the game is given. Run opens the frame on the devices, settles
 * whether the game is shut out, applies the queue, closes the frame, and only then updates the
 * named actions, which read the result. Attach ties the one shared instance to the current loop
 * and to focus changes, and Reset undoes both.
 */
using System.Runtime.InteropServices;

namespace Headhunt.Engine.Input;

/// <summary>
/// Applies the host's queued events at the start of each frame, and releases everything when the window loses
/// focus so that no key stays held while the player is elsewhere. Each event reaches the devices as the player
/// works them; the game's view of them only while no <see cref="InputCapture"/> is held. It joins the current
/// game loop on the first event it is given.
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

    /// <summary>
    /// With no current loop the event still waits in the queue until a loop runs this system.
    /// </summary>
    public static void Post(in InputEvent e)
    {
        Attach();
        queue.Add(e);
    }

    public void Run()
    {
        var frame = Time.FrameCount;
        // These come before the events, since Mouse.BeginFrame, for one, zeroes the wheel and
        // would wipe steps added earlier in the frame.
        Keyboard.Device.BeginFrame();
        Keyboard.Keys.BeginFrame();
        Mouse.BeginFrame();
        Touches.Device.BeginFrame();
        Touches.Game.BeginFrame();
        Gamepad.BeginFrame();

        // Read once, so a hold taken or released later in the frame changes the game's view only
        // at the next Run.
        var shut = InputCapture.Current != null;
        if (shut != InputCapture.Shut)
        {
            InputCapture.Shut = shut;
            // Taken: the game lets go of all it held. Given back: only the sticks return as they stand; keys,
            // buttons and fingers must come down afresh.
            if (shut) ReleaseGame();
            else Gamepad.RestoreAxes();
        }

        // The span reads the list's own storage, so nothing may post while the events are applied.
        foreach (ref readonly var e in CollectionsMarshal.AsSpan(queue)) Apply(e, frame, toGame: !shut);
        queue.Clear();
        // Repeated each frame while simulation is off, because Apply then no longer passes the
        // button's release on to the finger.
        if (!Touches.SimulateWithMouse)
        {
            Touches.Device.Up(Touches.MouseFingerId, mouse: true, Mouse.Position, canceled: true);
            Touches.Game.Up(Touches.MouseFingerId, mouse: true, Mouse.Position, canceled: true);
        }

        // Needs the final position: from (10, 10), moves to (14, 10) and (20, 10) give a delta of
        // (10, 0).
        Mouse.EndFrame();
        Touches.Device.EndFrame();
        Touches.Game.EndFrame();
        InputActions.Update();
        // Clears the latches the actions have just read; before Update it would lose a quick tap.
        ScreenControls.EndRead();
    }

    /// <summary>
    /// Leaves the device sets alone so that the capture can go on reading them; screen controls
    /// have only one state, which is cleared.
    /// </summary>
    private static void ReleaseGame()
    {
        Keyboard.Keys.ReleaseAll();
        Mouse.Buttons.ReleaseAll();
        Touches.Game.CancelAll();
        Gamepad.ReleaseAll(device: false);
        ScreenControls.ReleaseAll();
    }

    private static void Apply(in InputEvent e, int frame, bool toGame)
    {
        switch (e.Type)
        {
            case InputEvent.Kind.Key:
                Keyboard.Device.Set(e.Code, e.Down);
                if (toGame) Keyboard.Keys.Set(e.Code, e.Down);
                break;
            case InputEvent.Kind.MouseMove:
                Mouse.Position = e.Vector;
                if (!Touches.SimulateWithMouse) break;
                Touches.Device.Move(Touches.MouseFingerId, mouse: true, e.Vector);
                if (toGame) Touches.Game.Move(Touches.MouseFingerId, mouse: true, e.Vector);
                break;
            case InputEvent.Kind.MouseButton:
                Mouse.Position = e.Vector;
                Mouse.Device.Set(e.Code, e.Down);
                if (toGame) Mouse.Buttons.Set(e.Code, e.Down);
                if (e.Code != Mouse.Left || !Touches.SimulateWithMouse) break;
                Finger(Touches.Device, e, Touches.MouseFingerId, mouse: true, frame);
                if (toGame) Finger(Touches.Game, e, Touches.MouseFingerId, mouse: true, frame);
                break;
            case InputEvent.Kind.MouseWheel:
                Mouse.AddWheel(e.Vector);
                break;
            case InputEvent.Kind.TouchDown:
            case InputEvent.Kind.TouchMove:
            case InputEvent.Kind.TouchUp:
                Finger(Touches.Device, e, e.Id, mouse: false, frame);
                if (toGame) Finger(Touches.Game, e, e.Id, mouse: false, frame);
                break;
            case InputEvent.Kind.GamepadConnected:
                Gamepad.Connect(e.Code);
                break;
            case InputEvent.Kind.GamepadDisconnected:
                Gamepad.Disconnect(e.Code);
                break;
            case InputEvent.Kind.GamepadButton:
                // Code is the pad and Id the button; an event for a pad that Find does not know is
                // dropped.
                Gamepad.Find(e.Code)?.SetButton((GamepadButton)e.Id, e.Down, toGame);
                break;
            case InputEvent.Kind.GamepadAxis:
                Gamepad.Find(e.Code)?.SetAxis((GamepadAxis)e.Id, e.Value, toGame);
                break;
            case InputEvent.Kind.ReleaseAll:
                Keyboard.Device.ReleaseAll();
                Keyboard.Keys.ReleaseAll();
                Mouse.Device.ReleaseAll();
                Mouse.Buttons.ReleaseAll();
                Touches.Device.CancelAll();
                Touches.Game.CancelAll();
                Gamepad.ReleaseAll(device: true);
                ScreenControls.ReleaseAll();
                break;
        }
    }

    private static void Finger(FingerSet set, in InputEvent e, long id, bool mouse, int frame)
    {
        // A mouse button event is a press or a lift by its Down flag, a touch event by its kind.
        var down = e.Type is InputEvent.Kind.TouchDown || e.Type is InputEvent.Kind.MouseButton && e.Down;
        if (down) set.Down(id, mouse, e.Vector, frame);
        else if (e.Type is InputEvent.Kind.TouchMove) set.Move(id, mouse, e.Vector);
        else set.Up(id, mouse, e.Vector, canceled: false);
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
        // A second subscription would queue ReleaseAll twice for one loss of focus.
        if (listening) return;
        App.FocusChanged += focusChanged;
        listening = true;
    }

    private static void OnFocusChanged(bool focused)
    {
        // Queued, so key presses posted before the loss of focus are applied first and then
        // released.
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
