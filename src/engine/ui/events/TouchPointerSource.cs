using Headhunt.Engine.Input;

namespace Headhunt.Engine.UI;

/// <summary>
/// The fingers on the screen as pointers, whoever holds the input (an <see cref="InputCapture"/> narrows
/// what they reach, not what is seen), with the mouse hovering as finger 0 while its button is up so that
/// widgets can answer the pointer passing over them. The wheel goes with the mouse. A finger that came down
/// and went up within one frame is a whole tap in that frame, so that a quick click lands at once; its Ended
/// of the next frame has then been dealt with.
/// </summary>
internal sealed class TouchPointerSource : IPointerSource
{
    private readonly List<int> tappedEarly = [];

    public void Read(List<PointerSample> into)
    {
        var mouseListed = false;
        foreach (var t in Touches.Device.Active)
        {
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled && tappedEarly.Remove(t.FingerId)) continue;
            var mouse = t.FingerId == Touches.MouseFingerId;
            mouseListed |= mouse;
            if (t.LiftedThisFrame) tappedEarly.Add(t.FingerId);
            var phase = t.LiftedThisFrame ? PointerPhase.Ended : t.Phase switch
            {
                TouchPhase.Began => PointerPhase.Began,
                TouchPhase.Moved => PointerPhase.Moved,
                TouchPhase.Stationary => PointerPhase.Stationary,
                TouchPhase.Ended => PointerPhase.Ended,
                _ => PointerPhase.Canceled,
            };
            into.Add(new PointerSample(t.FingerId, t.Position, phase, mouse ? Mouse.DeviceWheel : default));
        }
        if (!mouseListed && Touches.SimulateWithMouse)
            into.Add(new PointerSample(Touches.MouseFingerId, Mouse.Position, PointerPhase.Hover, Mouse.DeviceWheel));
    }
}
