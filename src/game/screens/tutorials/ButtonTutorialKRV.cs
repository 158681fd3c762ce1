using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.UI;
using Headhunt.Game.Input;
using Headhunt.Game.World;
using ZTExtension;

namespace Headhunt.Game.Screens.Tutorials;

/// <summary>
/// Teaches one HUD button, once per device: the first time the player walks into a tutorial zone of its ID,
/// the game freezes and a hand points at the button until he presses it.
/// </summary>
public sealed class ButtonTutorialKRV : Component
{
    public const string KeyPrefix = "tutorial_done_";

    /// <summary>The ID of the tutorial zones that start it.</summary>
    public string id = "";

    public required Button attackButton;
    public required Canvas canvas;

    // The key or pad button that does what the taught button does; while the hand shows, it presses the button.
    private InputAction? sameAction;
    private bool showing;

    public bool IsDone
    {
        get => PlayerPrefsExtension.GetBool(KeyPrefix + id, false);
        set => PlayerPrefsExtension.SetBool(KeyPrefix + id, value);
    }

    protected override void OnFirstFrame()
    {
        TutorialZoneKRV.OnTutorialStart += OnTutorialStart;
        if (attackButton.Get<ScreenControlButton>() is { } control) sameAction = InputActions.Find(control.controlName);
    }

    protected override void OnDestroy() => TutorialZoneKRV.OnTutorialStart -= OnTutorialStart;

    protected override void OnFrame()
    {
        if (showing && sameAction is { WasPressedThisFrame: true }) attackButton.Press();
    }

    private void OnTutorialStart(string zoneID)
    {
        if (!string.Equals(zoneID, id, StringComparison.Ordinal) || IsDone || showing) return;
        // A button that is not on screen (the flying controls replace it, say) cannot be pressed: the lesson
        // waits for a later visit rather than being counted as learnt.
        if (!attackButton.SceneObject.ActiveInHierarchy) return;
        var manager = ZTEManager.Ins;
        if (manager.isShowingClickTutorial) return;
        showing = true;
        manager.ShowClickTutorial(canvas, attackButton, () =>
        {
            showing = false;
            IsDone = true;
        });
    }
}
