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

    private int opening;
    private bool waiting;

    public override void SetUp()
    {
        base.SetUp();
        replayButton.OnClick.AddListener(OnReplay);
        skipButton.OnClick.AddListener(OnSkip);
    }

    public override void Open()
    {
        base.Open();
        opening++;
        waiting = false;
    }

    private void OnReplay()
    {
        Close();
        GameplayManagerKRV.Ins?.Replay();
    }

    // A second press while the advert is on its way asks for no second one, which would take the first one's answer.
    private void OnSkip()
    {
        if (waiting || AdManager.Ins is not { } ads) return;
        var asked = opening;
        waiting = true;
        ads.ShowRewardedVideo("skip", watched =>
        {
            if (asked != opening) return;
            waiting = false;
            if (watched) Close();
        });
    }
}
