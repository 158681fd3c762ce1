using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>A developer shortcut: with U held, 1 hides the group on its object and 2 shows it.</summary>
public class ToggleAlphaGroup : Component
{
    private CanvasGroup canvasGroup = null!;

    protected override void OnFirstFrame() =>
        canvasGroup = Get<CanvasGroup>() ?? throw new InvalidOperationException($"'{Name}' needs a canvas group on its object.");

    protected override void OnFrame()
    {
        if (!Keyboard.IsHeld(Key.U)) return;
        if (Keyboard.WasPressed(Key.Digit1)) canvasGroup.Alpha = 0f;
        if (Keyboard.WasPressed(Key.Digit2)) canvasGroup.Alpha = 1f;
    }
}
