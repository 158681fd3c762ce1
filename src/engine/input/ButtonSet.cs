namespace Headhunt.Engine.Input;

/// <summary>
/// Held, pressed and released flags for a row of buttons. A button that goes down and up within one frame is
/// pressed and held for that frame, and released at the start of the next.
/// </summary>
internal sealed class ButtonSet(int count)
{
    private readonly bool[] down = new bool[count];
    private readonly bool[] held = new bool[count];
    private readonly bool[] pressed = new bool[count];
    private readonly bool[] released = new bool[count];

    public bool IsHeld(int i) => (uint)i < (uint)held.Length && held[i];
    public bool WasPressed(int i) => (uint)i < (uint)pressed.Length && pressed[i];
    public bool WasReleased(int i) => (uint)i < (uint)released.Length && released[i];

    public void BeginFrame()
    {
        for (var i = 0; i < held.Length; i++)
        {
            pressed[i] = false;
            released[i] = held[i] && !down[i];
            if (released[i]) held[i] = false;
        }
    }

    /// <summary>Applies a host event; returns whether the button went down from up.</summary>
    public bool Set(int i, bool isDown)
    {
        if ((uint)i >= (uint)held.Length) return false;
        down[i] = isDown;
        if (isDown)
        {
            if (held[i]) return false;
            held[i] = pressed[i] = true;
            return true;
        }
        if (held[i] && !pressed[i])
        {
            held[i] = false;
            released[i] = true;
        }
        return false;
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < held.Length; i++) Set(i, false);
    }

    public void Clear()
    {
        Array.Clear(down);
        Array.Clear(held);
        Array.Clear(pressed);
        Array.Clear(released);
    }
}
