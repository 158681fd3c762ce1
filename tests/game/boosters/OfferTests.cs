/*
 * Plays the advert offers through in a running session: revive, RIP, gift and jetpack screens. A
 * test opens an offer, by a death or straight through GUIController, clicks its buttons, and ends
 * each advert by hand with Watch or CloseEarly, since a shown advert stays up and holds a pause
 * until then. Settle comes after each opening or closing, so that animations and late advert
 * answers are over before a screen is looked for. Many tests end on BoosterPlay.Running, which
 * fails if a screen or an advert has kept its pause.
 */
using Headhunt.Content.Screens.Boosters;
using Headhunt.Engine;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Boosters;

/// <summary>The advert offers in Sunny Plaza: the revive offer and the RIP screen after a death, the gift and the jetpack.</summary>
public sealed class OfferTests
{
    /// <summary>
    /// Kills the player and stops 2.1 s later, just past the two-second wait, having checked at 1.9
    /// s that neither screen came early. The revive screen is returned whether or not it is shown,
    /// so a caller that passes false for canRevive ignores the result.
    /// </summary>
    private static ReviveGUIKRV Die(BoosterPlay play, bool canRevive)
    {
        play.Game.Gameplay.OnPlayerDie("", canRevive);
        play.Game.Host.Run(1.9f);
        Assert.Null(BoosterPlay.Shown<ReviveGUIKRV>());
        Assert.Null(BoosterPlay.Shown<RipGUIKRV>());
        play.Game.Host.Run(0.2f);
        return GUIController.Ins.GetGUI<ReviveGUIKRV>()!;
    }

    [Fact]
    public void A_death_opens_the_revive_offer_after_two_seconds_whose_bar_runs_out_in_real_time_into_the_rip_screen_with_no_play_between()
    {
        using var play = BoosterPlay.Start();
        var revive = Die(play, canRevive: true);
        Assert.NotNull(BoosterPlay.Shown<ReviveGUIKRV>());
        Assert.Equal(ReviveScreen.TimeWait, revive.timeWait);
        Assert.False(BoosterPlay.Running);

        // Game time is held here, so a bar that falls to about half can only be running on real
        // time.
        play.Game.Host.Run(ReviveScreen.TimeWait / 2f);
        Assert.InRange(revive.progressImage.FillAmount, 0.45f, 0.55f);
        var frozen = Time.GameTime;
        var pauses = new List<int>();
        // Steps one frame at a time and notes the pause count after each. A single frame without a
        // pause, between the revive screen closing and the RIP screen opening, would let the game
        // run on. The loop gives up after one full wait, though half of it has already gone.
        for (var i = 0; i < (int)(ReviveScreen.TimeWait / TestHostFrame) && BoosterPlay.Shown<RipGUIKRV>() == null; i++)
        {
            play.Game.Host.Step();
            pauses.Add(ZTEManager.Ins.numPaused);
        }
        play.Settle();
        Assert.Null(BoosterPlay.Shown<ReviveGUIKRV>());
        var rip = BoosterPlay.Shown<RipGUIKRV>()!;
        Assert.DoesNotContain(0, pauses);
        // The game clock has not moved since the bar was half empty, through the change of screens
        // and the settling.
        Assert.Equal(frozen, Time.GameTime);

        var replays = 0;
        GameplayManagerKRV.OnReplay += () => replays++;
        play.Click(rip.replayButton);
        play.Settle();
        Assert.Equal(1, replays);
        Assert.Null(BoosterPlay.Shown<RipGUIKRV>());
        Assert.True(BoosterPlay.Running);
    }

    /// <summary>
    /// Seconds in one stepped frame, which turns the wait into a number of steps.
    /// </summary>
    private const float TestHostFrame = Testing.TestHost.Frame;

    [Fact]
    public void Accepting_a_revive_with_no_advert_to_be_had_gives_nothing_stops_the_bar_and_still_lets_the_player_decline()
    {
        using var play = BoosterPlay.Start(rewardedFills: false);
        var revive = Die(play, canRevive: true);
        play.Game.Host.Run(1f);

        play.Click(revive.acceptButton);
        // Taken after the click, then compared exactly once a whole wait has passed: a bar still
        // running would have emptied and opened the RIP screen.
        var fill = revive.progressImage.FillAmount;
        play.Game.Host.Run(ReviveScreen.TimeWait);
        Assert.Equal(fill, revive.progressImage.FillAmount);
        Assert.NotNull(BoosterPlay.Shown<ReviveGUIKRV>());
        Assert.Null(BoosterPlay.Shown<RipGUIKRV>());
        Assert.False(play.Game.Player.IsUsingShield);

        // The failed accept must leave this way out open, and declining goes on to the RIP screen
        // with the game still held.
        play.Click(revive.noThanksButton);
        play.Settle();
        Assert.Null(BoosterPlay.Shown<ReviveGUIKRV>());
        Assert.NotNull(BoosterPlay.Shown<RipGUIKRV>());
        Assert.False(BoosterPlay.Running);
    }

    [Fact]
    public void A_watched_revive_shields_the_player_once_however_often_its_button_was_pressed()
    {
        using var play = BoosterPlay.Start();
        var revive = Die(play, canRevive: true);
        play.Settle();
        play.Click(revive.acceptButton);
        // The second press comes while the advert is up or on its way, and must not ask for
        // another.
        play.Click(revive.acceptButton);
        Assert.Equal(["revive_"], play.Ads.Rewarded.Placements);
        play.Ads.Rewarded.Watch();
        play.Game.Host.StepUntil(() => play.Game.Player.IsUsingShield, 30);
        // Pressed again while it goes, as a quick thumb would.
        revive.acceptButton.Press();
        play.Settle();

        Assert.Null(BoosterPlay.Shown<ReviveGUIKRV>());
        Assert.Null(BoosterPlay.Shown<RipGUIKRV>());
        Assert.True(play.Game.Player.IsUsingShield);
        Assert.Equal(1, play.Count("use_booster", ("id", "shield"), ("placement", "Revive")));
        Assert.Single(play.Ads.Rewarded.Placements);
        Assert.True(BoosterPlay.Running);
        // Longer than the whole bar, so a countdown that outlived the revive would have opened the
        // RIP screen by now.
        play.Game.Host.Run(ReviveScreen.TimeWait + 1f);
        Assert.Null(BoosterPlay.Shown<RipGUIKRV>());
    }

    [Fact]
    public void A_death_without_a_revive_goes_straight_to_the_rip_screen_whose_skip_needs_a_watched_advert()
    {
        using var play = BoosterPlay.Start();
        Die(play, canRevive: false);
        play.Settle();
        var rip = BoosterPlay.Shown<RipGUIKRV>()!;
        Assert.Null(BoosterPlay.Shown<ReviveGUIKRV>());

        play.Click(rip.skipButton);
        // Closed early, the advert grants no reward, so the screen stays and the game is still
        // held.
        play.Ads.Rewarded.CloseEarly();
        play.Settle();
        Assert.NotNull(BoosterPlay.Shown<RipGUIKRV>());
        Assert.False(BoosterPlay.Running);

        play.Click(rip.skipButton);
        // Placements lists adverts shown, not rewards granted, so the one closed early is there
        // too.
        Assert.Equal(["skip", "skip"], play.Ads.Rewarded.Placements);
        play.Ads.Rewarded.Watch();
        play.Settle();
        Assert.Null(BoosterPlay.Shown<RipGUIKRV>());
        Assert.True(BoosterPlay.Running);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_declined_or_left_to_run_out_asks_for_an_interstitial_closes_when_it_is_over_and_pays_nothing(bool runsOut)
    {
        using var play = BoosterPlay.Start();
        var paid = 0;
        var gift = GUIController.Ins.Open<GiftGUIKRV>()!;
        gift.SetUp("cake", "Cake", "A whole cake.", 10, null, false, () => paid++);
        play.Settle();
        // SetUp was given no picture, so the image is hidden.
        Assert.False(gift.avatarImage.SceneObject.ActiveSelf);

        // A full wait on top of the settling above, so the offer has surely run out.
        if (runsOut) play.Game.Host.Run(GiftScreen.TimeWait);
        else play.Click(gift.noThanksButton);
        play.Game.Host.Step(2);
        // The session sets the time between interstitials to 0, so one shows as soon as it is
        // asked for. The gift stays open beneath it and closes only when the advert does.
        Assert.Equal(["close_gift"], play.Ads.Interstitial.Placements);
        Assert.NotNull(BoosterPlay.Shown<GiftGUIKRV>());

        // Declined is declined: the gift under the interstitial gives nothing for a late press.
        gift.acceptButton.Press();
        Assert.Empty(play.Ads.Rewarded.Placements);
        play.Ads.Interstitial.Watch();
        play.Settle();
        Assert.Null(BoosterPlay.Shown<GiftGUIKRV>());
        Assert.Null(BoosterPlay.Shown<RipGUIKRV>());
        Assert.Equal(0, paid);
        Assert.True(BoosterPlay.Running);
    }

    [Fact]
    public void A_gift_opened_again_while_its_interstitial_runs_is_a_new_offer_that_stays()
    {
        using var play = BoosterPlay.Start();
        var gift = GUIController.Ins.Open<GiftGUIKRV>()!;
        gift.SetUp("cake", "Cake", "A whole cake.", 10, null, false, null);
        play.Settle();
        play.Click(gift.noThanksButton);

        var paid = 0;
        // Opened while the first offer still waits for its interstitial to end. That ending
        // belongs to the cake and must not close the pie.
        GUIController.Ins.Open<GiftGUIKRV>()!.SetUp("pie", "Pie", "A pie.", 10, null, false, () => paid++);
        play.Ads.Interstitial.Watch();
        play.Settle();
        Assert.NotNull(BoosterPlay.Shown<GiftGUIKRV>());

        play.Click(gift.acceptButton);
        play.Ads.Rewarded.Watch();
        play.Settle();
        // Only the pie has a callback that counts, so 1 means the new offer was paid once.
        Assert.Equal(1, paid);
        Assert.Null(BoosterPlay.Shown<GiftGUIKRV>());
        Assert.True(BoosterPlay.Running);
    }

    [Fact]
    public void The_jetpack_offer_starts_the_jetpack_for_an_advert_once_and_closes_after_an_interstitial()
    {
        using var play = BoosterPlay.Start();
        var offer = GUIController.Ins.Open<JetpackGUIKRV>()!;
        play.Settle();
        Assert.Equal(offer.booster.Description, offer.desText!.Value);
        Assert.False(BoosterPlay.Running);
        // The preview wears the skin in use with the jetpack on, and moves while the game is held.
        Assert.Same(offer.vehicle, offer.graphic.CurrentVehicle);
        Assert.NotNull(offer.graphic.Model);
        Assert.Contains(offer.graphic.Model!.VehicleModels, m => m.SceneObject.ActiveInHierarchy);
        Assert.Equal(play.Game.Player.Graphic.Model!.PoolName, offer.graphic.Model.PoolName);
        Assert.Equal(Engine.Animation.AnimatorUpdateMode.UnscaledTime, offer.graphic.Model.Animator.Animator.UpdateMode);

        play.Click(offer.getButton);
        Assert.Equal(["popup_get_jetpack"], play.Ads.Rewarded.Placements);
        play.Ads.Rewarded.Watch();
        play.Game.Host.Step(3);
        // The reward starts the jetpack at once; it does not wait for the interstitial that is now
        // on the screen.
        Assert.True(play.Manager.IsBoosting(offer.booster));
        Assert.Equal(["close_get_vehicle"], play.Ads.Interstitial.Placements);
        Assert.NotNull(BoosterPlay.Shown<JetpackGUIKRV>());

        // The offer waits under the interstitial; a press on it now pays nothing more.
        offer.getButton.Press();
        play.Game.Host.Step(2);
        Assert.Single(play.Ads.Rewarded.Placements);
        play.Ads.Interstitial.Watch();
        play.Settle();

        Assert.Null(BoosterPlay.Shown<JetpackGUIKRV>());
        // One logged use for two presses: the late one neither showed an advert nor started the
        // booster again.
        Assert.Equal(1, play.Count("use_booster", ("id", "jetpack"), ("placement", "popup")));
        Assert.True(play.Game.Player.IsFlying);
        Assert.True(BoosterPlay.Running);
    }
}
