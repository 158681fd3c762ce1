using API.Ads;
using Headhunt.Engine.UI;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>
/// Offers a worker the player let ride by, for a video, over a paused game, with his price and income and a
/// preview of him walking. Its opener hears exactly one outcome for each offer: taken or not.
/// </summary>
public sealed class GetMissingGUI : BasePauseGUI
{
    /// <summary>The preview of the offered worker; his model animates on real time.</summary>
    public required CharacterGraphicKRV graphic;

    public required Button getButton;
    public required Text priceText;
    public required Text incomeText;

    /// <summary>The worker on offer.</summary>
    public WorkerDataKRV? currentSkin;

    /// <summary>The opener's: true when the worker was taken, false when the popup closed without him.</summary>
    public Action<bool>? FinishCallback;

    // Each offer ends once: taken, or closed without him. Answers meant for an earlier offer are dropped.
    private int offer;
    private bool reported;
    private bool closing;
    private bool waitingVideo;

    public override void SetUp()
    {
        base.SetUp();
        getButton.OnClick.AddListener(OnGet);
    }

    /// <summary>Fills the popup with the worker on offer; the opener has opened it first.</summary>
    public void SetData(WorkerDataKRV worker, Action<bool>? finish)
    {
        // An offer that is replaced before it ended counts as refused.
        Report(false);
        offer++;
        reported = false;
        closing = false;
        waitingVideo = false;
        FinishCallback = finish;
        currentSkin = worker;
        priceText.Value = string.Format("${0}", worker.Price);
        incomeText.Value = string.Format("${0}/s", worker.Income);
        if (worker.Skin != null) graphic.ChangeModel(worker.Skin);
        if (graphic.Model?.Animator is { } animator)
        {
            animator.SetUnscale(true);
            animator.ChangeState(AnimationState.Locomotion);
        }
        graphic.SetMoveSpeed(1f);
    }

    public override void Close()
    {
        if (closing) return;
        closing = true;
        var asked = offer;
        void Finish()
        {
            if (asked != offer) return;
            Report(false);
            base.Close();
        }
        var ads = AdManager.Ins;
        if (ads == null) Finish();
        else ads.ShowFull("close_get_skin", Finish);
    }

    private void OnGet()
    {
        if (reported || closing || waitingVideo) return;
        var ads = AdManager.Ins;
        if (ads == null) return;
        waitingVideo = true;
        var asked = offer;
        ads.ShowRewardedVideo("get_missed_character", watched =>
        {
            if (asked != offer) return;
            waitingVideo = false;
            if (!watched || reported || closing) return;
            Take();
        });
    }

    private void Take()
    {
        var worker = currentSkin;
        var house = GameplayManagerKRV.Ins?.PlayerHouse;
        // With every worker of his being carried off there is no room; the house says so and the offer stands.
        if (worker == null || house == null || !house.GetWorker(worker)) return;
        worker.BoughtCount += 1;
        Report(true);
        Close();
    }

    private void Report(bool taken)
    {
        if (reported) return;
        reported = true;
        var finish = FinishCallback;
        FinishCallback = null;
        finish?.Invoke(taken);
    }
}
