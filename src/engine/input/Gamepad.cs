using System.Numerics;

namespace Headhunt.Engine.Input;

/// <summary>
/// A connected gamepad as of this frame. <see cref="Current"/> is the one the player last touched; rumble, the
/// game's haptics, goes to it through the host's <see cref="RumbleHandler"/>. While an <see cref="InputCapture"/>
/// is held its buttons read as up and its sticks as centred; a button pressed meanwhile stays up until it is let
/// go and pressed again, and the sticks come back as they stand.
/// </summary>
public sealed class Gamepad
{
    // Worn sticks rest a little off centre; below this much a stick reads as centred.
    public const float DefaultDeadZone = 0.15f;

    private static readonly List<Gamepad> pads = [];
    private static float deadZone = DefaultDeadZone;

    // What the pad really does, which an input capture reads, and what the game is given.
    private readonly ButtonSet device = new(Enum.GetValues<GamepadButton>().Length);
    private readonly ButtonSet buttons = new(Enum.GetValues<GamepadButton>().Length);
    private readonly float[] deviceAxes = new float[Enum.GetValues<GamepadAxis>().Length];
    private readonly float[] axes = new float[Enum.GetValues<GamepadAxis>().Length];

    static Gamepad() => StaticState.Register(Reset);

    private Gamepad(int id) => Id = id;

    public static IReadOnlyList<Gamepad> All => pads;

    public static Gamepad? Current { get; private set; }

    /// <summary>The radial dead zone of the sticks, from 0 to below 1. Past it a stick reads from 0 up to 1.</summary>
    public static float DeadZone
    {
        get => deadZone;
        set => deadZone = float.IsFinite(value) ? Math.Clamp(value, 0f, 0.95f) : DefaultDeadZone;
    }

    /// <summary>What the host does with a rumble: gamepad id, low- and high-frequency strength (0 to 1), seconds.</summary>
    public static Action<int, float, float, float>? RumbleHandler { get; set; }

    /// <summary>The id the host gave the pad.</summary>
    public int Id { get; }

    public bool IsConnected { get; private set; } = true;

    public Vector2 LeftStick => Radial(axes[(int)GamepadAxis.LeftX], axes[(int)GamepadAxis.LeftY]);
    public Vector2 RightStick => Radial(axes[(int)GamepadAxis.RightX], axes[(int)GamepadAxis.RightY]);
    public float LeftTrigger => Math.Clamp(axes[(int)GamepadAxis.LeftTrigger], 0f, 1f);
    public float RightTrigger => Math.Clamp(axes[(int)GamepadAxis.RightTrigger], 0f, 1f);

    public bool IsHeld(GamepadButton button) => buttons.IsHeld((int)button);
    public bool WasPressed(GamepadButton button) => buttons.WasPressed((int)button);
    public bool WasReleased(GamepadButton button) => buttons.WasReleased((int)button);

    /// <summary>Shakes the current gamepad; without a gamepad or a host that can rumble, nothing happens.</summary>
    public static void Rumble(float low, float high, float seconds)
    {
        if (Current == null || RumbleHandler == null) return;
        RumbleHandler(Current.Id, Unit(low), Unit(high), float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f);
    }

    internal static Gamepad? Find(int id)
    {
        foreach (var pad in pads)
            if (pad.Id == id) return pad;
        return null;
    }

    internal static void Connect(int id)
    {
        if (Find(id) != null) return;
        var pad = new Gamepad(id);
        pads.Add(pad);
        Current ??= pad;
    }

    internal static void Disconnect(int id)
    {
        var pad = Find(id);
        if (pad == null) return;
        pad.IsConnected = false;
        pads.Remove(pad);
        if (Current == pad) Current = pads.Count > 0 ? pads[0] : null;
    }

    internal bool DeviceWasPressed(GamepadButton button) => device.WasPressed((int)button);

    internal static void BeginFrame()
    {
        foreach (var pad in pads)
        {
            pad.device.BeginFrame();
            pad.buttons.BeginFrame();
        }
    }

    /// <summary>Lets go of everything, for the game only or for the device as well.</summary>
    internal static void ReleaseAll(bool device)
    {
        foreach (var pad in pads)
        {
            pad.buttons.ReleaseAll();
            Array.Clear(pad.axes);
            if (!device) continue;
            pad.device.ReleaseAll();
            Array.Clear(pad.deviceAxes);
        }
    }

    /// <summary>The game is given the sticks and triggers as they stand after a capture.</summary>
    internal static void RestoreAxes()
    {
        foreach (var pad in pads) pad.deviceAxes.CopyTo(pad.axes, 0);
    }

    internal void SetButton(GamepadButton button, bool down, bool toGame)
    {
        if (device.Set((int)button, down)) Current = this;
        if (toGame) buttons.Set((int)button, down);
    }

    internal void SetAxis(GamepadAxis axis, float value, bool toGame)
    {
        if ((uint)axis >= (uint)axes.Length) return;
        var v = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;
        deviceAxes[(int)axis] = v;
        if (toGame) axes[(int)axis] = v;
        if (MathF.Abs(value) > deadZone) Current = this;
    }

    private static Vector2 Radial(float x, float y)
    {
        var raw = new Vector2(x, y);
        var length = raw.Length();
        if (length <= deadZone) return Vector2.Zero;
        var scaled = MathF.Min(1f, (length - deadZone) / (1f - deadZone));
        return raw / length * scaled;
    }

    private static float Unit(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;

    private static void Reset()
    {
        foreach (var pad in pads) pad.IsConnected = false;
        pads.Clear();
        Current = null;
        deadZone = DefaultDeadZone;
    }
}
