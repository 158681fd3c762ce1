using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.UI;

namespace Headhunt.Game.Input;

/// <summary>
/// An on-screen button that holds a named control for as long as a finger is on it, so that the game reads
/// it through the same input action as the key or gamepad button that does the same thing.
/// </summary>
public sealed class ScreenControlButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public required string controlName;

    private bool held;

    public void OnPointerDown(PointerEventData eventData)
    {
        held = true;
        ScreenControls.Press(controlName);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    // A button hidden under the finger (walking turns into flying, say) must not stay pressed.
    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!held) return;
        held = false;
        ScreenControls.Release(controlName);
    }
}
