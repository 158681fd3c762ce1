using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens.Touch;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>
/// The HUD over play: settings, back to the house, world selection, and a hint on turning the camera that goes
/// away for the rest of the run once the player has turned it.
/// </summary>
public sealed class PlayGUIKRV : BaseGUI
{
    public required Button pauseButton;
    public required Button refreshButton;
    public required Button modeButton;

    /// <summary>The hint on dragging to turn the camera.</summary>
    public required SceneObject cameraTutorial;

    /// <summary>Whether the HUD is drawn; see <see cref="ToggleAlpha"/>.</summary>
    public bool isShowing = true;

    public bool isStartingGame = true;

    /// <summary>The player has turned the camera since the HUD first showed.</summary>
    public bool isUseRotateCameraTemp;

    protected override void OnFirstFrame()
    {
        isShowing = true;
        isUseRotateCameraTemp = false;
        pauseButton.OnClick.AddListener(() => GUIController.Ins.Open<SettingGUIKRV>());
        refreshButton.OnClick.AddListener(() => GameplayManagerKRV.Ins!.RefreshPosition());
        modeButton.OnClick.AddListener(() => GUIController.Ins.Open<ModeGUI>());
        UITouchPanelKRV.OnChangeInput += OnChangeInput;
    }

    /// <summary>Hides the whole HUD, or shows it again, for a clean picture of the game.</summary>
    public void ToggleAlpha()
    {
        isShowing = !isShowing;
        if (anim?.group is { } group) group.Alpha = isShowing ? 1f : 0f;
    }

    private void OnChangeInput(Vector2 delta)
    {
        if (isUseRotateCameraTemp) return;
        isUseRotateCameraTemp = true;
        cameraTutorial.SetActive(false);
    }
}
