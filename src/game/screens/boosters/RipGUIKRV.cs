using API.Ads;
using Headhunt.Engine.UI;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>The end screen after a death: play the stretch again, or watch an advert to skip it.</summary>
public sealed class RipGUIKRV : BasePauseGUI
{
    public required Button replayButton;
    public required Button skipButton;

    public override void SetUp()
    {
        base.SetUp();
        replayButton.OnClick.AddListener(OnReplay);
        skipButton.OnClick.AddListener(OnSkip);
    }

    private void OnReplay()
    {
        Close();
        GameplayManagerKRV.Ins?.Replay();
    }

    private void OnSkip() => AdManager.Ins?.ShowRewardedVideo("skip", watched =>
    {
        if (watched) Close();
    });
}
