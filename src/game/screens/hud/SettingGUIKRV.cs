using Headhunt.Engine.UI;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>
/// The settings popup: sound, vibration and camera controls, and the way to a full restart. It freezes the game
/// while open by one pause of the shared counter, which it holds at most once: a second tap that opens it
/// again, or a close while already closed, must neither freeze the game for good nor release a pause that
/// another screen holds.
/// </summary>
public sealed class SettingGUIKRV : BasePopupGUI
{
    public required Button restartButton;

    private bool isPaused;

    public override void SetUp()
    {
        base.SetUp();
        restartButton.OnClick.AddListener(OnClickHome);
    }

    public override void Open()
    {
        base.Open();
        if (isPaused) return;
        isPaused = true;
        ZTEManager.Ins.Pause();
    }

    public override void Close()
    {
        base.Close();
        if (!isPaused) return;
        isPaused = false;
        ZTEManager.Ins.UnPause();
    }

    private void OnClickHome()
    {
        Close();
        GUIController.Ins.Open<RestartGameGUIPKRV>();
    }
}
