using Headhunt.Engine.Input;

namespace Headhunt.Engine.UI;

/// <summary>
/// The game's touches as pointers, with the mouse hovering as finger 0 while its button is up so that
/// widgets can answer the pointer passing over them. The wheel goes with the mouse.
/// </summary>
internal sealed class TouchPointerSource : IPointerSource
{
    public void Read(List<PointerSample> into)
    {
        var mouseListed = false;
        foreach (var t in Touches.Active)
        {
            var phase = t.Phase switch
            {
                TouchPhase.Began => PointerPhase.Began,
                TouchPhase.Moved => PointerPhase.Moved,
                TouchPhase.Stationary => PointerPhase.Stationary,
                TouchPhase.Ended => PointerPhase.Ended,
                _ => PointerPhase.Canceled,
            };
            var mouse = t.FingerId == Touches.MouseFingerId;
            mouseListed |= mouse;
            into.Add(new PointerSample(t.FingerId, t.Position, phase, mouse ? Mouse.Wheel : default));
        }
        if (!mouseListed && Touches.SimulateWithMouse)
            into.Add(new PointerSample(Touches.MouseFingerId, Mouse.Position, PointerPhase.Hover, Mouse.Wheel));
    }
}
