using API;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Game.Data;
using Headhunt.Game.Offers;
using Headhunt.Game.Screens;
using Headhunt.Game.Tests.Screens;
using Headhunt.Services.Tests.Ads;

namespace Headhunt.Game.Tests.Offers;

/// <summary>The bonus money in Sunny Plaza: when it comes, what its ladder shows, and what its buttons pay.</summary>
public class BonusMoneyTests
{
    private const float Delay = 120f;

    private static GetMoneyGUI? Shown => OfferPlay.Shown<GetMoneyGUI>();

    private static GetMoneyItem Lit(GetMoneyGUI screen) => screen.listItem.Items.Single(row => row.highlightObjects[0].ActiveSelf);

    /// <summary>Runs play until the bonus money is on the screen; the game seconds that took.</summary>
    private static float WaitForOffer(OfferPlay play, float maxSeconds)
    {
        var from = Time.GameTime;
        play.Host.StepUntil(() => Shown != null, (int)(maxSeconds * 60f));
        Assert.NotNull(Shown);
        play.Settle();
        return Time.GameTime - from;
    }

    [Fact]
    public void Each_opening_lights_the_next_step_whose_figure_the_buttons_pay_and_past_the_bottom_the_ladder_starts_again_on_the_next_price()
    {
        using var play = OfferPlay.Start().Without<WorkerUtilities>();
        var paid = new List<(BigNumber Value, int Icons)>();
        WorldDataKRV.OnGetMoney += (value, icons) => paid.Add((value, icons));

        var waited = WaitForOffer(play, Delay + 10f);
        Assert.InRange(waited, Delay - 2f, Delay + 3f);
        var screen = Shown!;
        var ladder = new[] { 1f, 1.5f, 2f, 3f, 5f };
        Assert.Equal(ladder, screen.rewardData.Select(d => d.Multiplier));
        var first = play.Worker(1).Price * 0.15f;
        Assert.Equal(ladder.Select(m => string.Format("{0}", first * m)), screen.listItem.Items.Select(r => r.rewardText.Value));
        Assert.False(screen.listItem.Items[^1].next.ActiveSelf);
        Assert.Equal("Get X3", screen.getMoreText.Value);

        for (var step = 0; step < ladder.Length; step++)
        {
            if (step > 0) play.PressO();
            Assert.Equal(0f, Time.Scale);
            var lit = Lit(screen);
            Assert.Equal(step, screen.listItem.Items.ToList().IndexOf(lit));
            Assert.Equal((40f, screen.listItem.Items.Count(r => r.rewardText.FontSize == 35f)), (lit.rewardText.FontSize, ladder.Length - 1));
            var shown = lit.rewardText.Value;
            var before = play.Money;
            // The plain button, then the video's, in turn.
            var video = step % 2 == 1;
            play.Click(video ? screen.getMoreButton : screen.moneyButton);

            Assert.Null(Shown);
            Assert.Equal(1f, Time.Scale);
            var gained = play.Money - before;
            Assert.Equal((gained, 10), paid[^1]);
            Assert.Equal(shown, string.Format("{0}", video ? gained * (1f / 3f) : gained));
            Assert.Equal(first * ladder[step] * (video ? 3f : 1f), gained);
        }

        // Progress made during a pass does not change it; the next pass is on the next price at that moment.
        play.Worker(1).BoughtCount = 1;
        play.PressO();
        Assert.Same(screen.listItem.Items[0], Lit(screen));
        Assert.Equal(string.Format("{0}", play.Worker(2).Price * 0.15f), Lit(screen).rewardText.Value);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_leaves_the_offer_open_and_one_opening_pays_once_however_its_buttons_are_pressed()
    {
        using var play = OfferPlay.Start().Without<WorkerUtilities>();
        play.PressO();
        var screen = Shown!;
        var before = play.Money;
        var step = screen.StepReward;

        play.Ads.Rewarded.ShowScripts.Enqueue(ShowScript.ClosedEarly);
        play.Click(screen.getMoreButton);
        Assert.Equal(before, play.Money);
        Assert.Same(screen, Shown);
        Assert.Equal(0f, Time.Scale);

        // Pressed again while the video plays, then the plain button before its answer: the plain pays and the
        // video's answer comes too late.
        play.Tap(screen.getMoreButton);
        play.Host.Step();
        play.Tap(screen.getMoreButton);
        play.Host.Step();
        play.Tap(screen.moneyButton);
        play.Settle();
        Assert.Equal(2, play.Ads.Rewarded.Shows.Count);
        Assert.Equal(before + step, play.Money);
        Assert.Null(Shown);

        // A video watched to the end pays three times the step, once, for two presses.
        play.PressO();
        before = play.Money;
        step = screen.StepReward;
        play.Tap(screen.getMoreButton);
        play.Host.Step();
        play.Tap(screen.getMoreButton);
        play.Settle();
        Assert.Equal(before + step * 3f, play.Money);
        Assert.Null(Shown);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_offer_comes_a_delay_after_play_starts_and_after_each_close_but_never_just_after_a_purchase()
    {
        using var play = OfferPlay.Start().Without<WorkerUtilities>();
        play.Host.Run(Delay - 4f);
        Assert.Null(Shown);

        // A worker bought just before it was due holds it off until a while after.
        var worker = play.Worker(0);
        worker.BoughtCount += 1;
        Assert.True(play.Logged("buy_worker", ("worker_id", worker.ID), ("count", "1")));
        play.Host.Run(9f);
        Assert.Null(Shown);
        Assert.InRange(WaitForOffer(play, 3f), 0f, 2.2f);

        play.Click(Shown!.moneyButton);
        play.Host.Run(Delay - 3f);
        Assert.Null(Shown);
        Assert.InRange(WaitForOffer(play, 5f), 0f, 4f);
    }

    [Fact]
    public void From_the_level_of_its_own_interstitial_rule_the_offer_waits_for_an_interstitial_that_can_show_and_below_it_does_not()
    {
        using var play = OfferPlay.Start(script: ads =>
        {
            for (var i = 0; i < 30; i++) ads.Interstitial.LoadScript.Enqueue(AdErrorCode.NoFill);
        }).Without<WorkerUtilities>();
        Assert.InRange(WaitForOffer(play, Delay + 5f), Delay - 2f, Delay + 3f);
        play.Worker(14).BoughtCount = 1;
        play.Click(Shown!.moneyButton);

        play.Host.Run(3f * Delay);
        Assert.Null(Shown);

        play.Ads.Interstitial.LoadScript.Clear();
        // The next retry of the load fills; the service retries a minute apart at most.
        WaitForOffer(play, 70f);
        play.Click(Shown!.moneyButton);
        Assert.Contains(("headhunt_inter", "close_get_money"), play.Ads.Interstitial.Shows);
        Assert.Null(Shown);
    }

    [Fact]
    public void A_world_loaded_during_a_pass_starts_a_new_one_on_that_world_s_next_price()
    {
        using var game = HudPlay.Playing();
        var harbour = game.Data.Worlds!.Datas.Single(w => w.ID == HudPlay.Harbour);
        harbour.Workers.Datas[2].BoughtCount = 1;
        game.Host.PressKey(Key.O);
        HudPlay.Settle(game);
        var screen = HudPlay.Shown<GetMoneyGUI>()!;
        Assert.Equal(0, screen.Index);
        HudPlay.Click(game, screen.moneyButton);

        HudPlay.PickFromHud(game, HudPlay.Harbour);
        game.Host.StepUntil(() => Scenes.Active?.Name == HudPlay.Harbour && game.Player.IsActivated && Time.Scale == 1f, 1200);
        game.Host.PressKey(Key.O);
        HudPlay.Settle(game);
        // The new pass began at the top, and this opening moved one step down it.
        Assert.Equal(1, screen.Index);
        Assert.Equal(harbour.Workers.Datas[3].Price * 0.15f, screen.BaseReward);
    }
}
