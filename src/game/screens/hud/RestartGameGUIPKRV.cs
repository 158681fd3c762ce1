using Headhunt.Engine.UI;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>Asks before the whole game starts again from nothing; its close buttons go back to play.</summary>
public sealed class RestartGameGUIPKRV : BasePauseGUI
{
    public required Button restartGameButton;

    public override void SetUp()
    {
        base.SetUp();
        restartGameButton.OnClick.AddListener(OnRestart);
    }

    private void OnRestart()
    {
        // Closed first, so that its pause is released before the new game starts.
        Close();
        GameplayManagerKRV.Ins!.RestartGame();
    }
}
