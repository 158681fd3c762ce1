using Headhunt.Engine;

namespace ZTExtension.GUI;

/// <summary>
/// A popup that freezes game time while it is open, as one pause of the shared counter. The pause is taken
/// after the open starts and released after the close callback has run, so a popup opened from that callback
/// keeps the game frozen without a gap.
/// </summary>
public abstract class BasePauseGUI : BasePopupGUI
{
    private bool isPaused;

    public override void Open()
    {
        base.Open();
        if (isPaused) return;
        isPaused = true;
        Time.Scale = 0f;
        ZTEManager.Ins.numPaused++;
    }

    public override void Close()
    {
        base.Close();
        if (!isPaused) return;
        isPaused = false;
        var manager = ZTEManager.Ins;
        manager.numPaused--;
        if (manager.numPaused <= 0) Time.Scale = manager.TimeScale;
    }
}
