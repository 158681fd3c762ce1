using Headhunt.Engine;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>
/// World selection: a card for every world, over a paused game. The first time in a run it has no close
/// button, so that play waits for the player's pick.
/// </summary>
public sealed class ModeGUI : BasePauseGUI
{
    public required ModeItemList itemList;
    public required SceneObject closeButton;

    /// <summary>Openings in this run.</summary>
    public int openCount;

    public override void Open()
    {
        base.Open();
        if (DataManagerKRV.Ins?.Worlds is { } worlds) itemList.Display(worlds.Datas);
        closeButton.SetActive(openCount > 0);
        openCount++;
    }
}
