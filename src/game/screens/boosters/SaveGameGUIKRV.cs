using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>
/// A pausing offer with a bar that runs down, on real time, while the player decides: watching the advert
/// accepts, and the bar running out or the decline button declines. One opening pays at most once: once it
/// has paid, been declined or started to close, its buttons and any advert still to answer give nothing more.
/// While its advert is on its way, a second press asks for no second one, which would take the first one's
/// answer from it.
/// </summary>
public abstract class SaveGameGUIKRV : BasePauseGUI
{
    public required Button acceptButton;
    public required Button noThanksButton;
    public required Image progressImage;

    /// <summary>Seconds to decide.</summary>
    public float timeWait = 8f;

    protected Tween? progressTween;

    // Counts the openings, so that an advert answered after its opening has ended pays nothing into the next.
    private int opening;
    private bool answered;
    private bool waiting;

    /// <summary>The placement of the advert that accepts.</summary>
    public abstract string AdsPlacement { get; }

    /// <summary>Which opening this is, counted from the first.</summary>
    protected int Opening => opening;

    public override void SetUp()
    {
        base.SetUp();
        acceptButton.OnClick.AddListener(OnAccept);
        noThanksButton.OnClick.AddListener(OnDeny);
    }

    public override void Open()
    {
        base.Open();
        opening++;
        answered = false;
        waiting = false;
        progressTween?.Kill();
        progressImage.FillAmount = 1f;
        var bar = progressImage;
        progressTween = Tweens.To(() => bar.FillAmount, v => bar.FillAmount = v, 0f, timeWait)
            .WithEase(Ease.Linear)
            .RealTime()
            .OnDone(OnTimeOut)
            .BoundTo(this);
    }

    public override void Close()
    {
        // A bar left running would decline an offer that is no longer there.
        StopProgress();
        answered = true;
        base.Close();
    }

    /// <summary>Gives what the offer offers; the popup closes after.</summary>
    protected abstract void Accept();

    /// <summary>Declines: the popup closes and the RIP screen opens.</summary>
    protected virtual void Deny()
    {
        // The RIP screen takes its pause before this one lets go of its own, so no game time runs between.
        GUIController.Ins.Open<RipGUIKRV>();
        Close();
    }

    /// <summary>Stops the bar and fills it again.</summary>
    public void KillProgress()
    {
        StopProgress();
        progressImage.FillAmount = 1f;
    }

    private void StopProgress()
    {
        progressTween?.Kill();
        progressTween = null;
    }

    private void OnAccept()
    {
        if (answered || waiting) return;
        StopProgress();
        var asked = opening;
        if (AdManager.Ins is not { } ads) return;
        waiting = true;
        ads.ShowRewardedVideo(AdsPlacement, watched =>
        {
            if (asked != opening) return;
            waiting = false;
            if (!watched || answered) return;
            answered = true;
            Accept();
            Close();
        });
    }

    private void OnDeny()
    {
        if (answered) return;
        StopProgress();
        answered = true;
        Deny();
    }

    private void OnTimeOut()
    {
        progressTween = null;
        if (answered) return;
        answered = true;
        Deny();
    }
}
