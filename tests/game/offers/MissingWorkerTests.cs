/*
 * Checks the missed worker's offer through OfferPlay, which runs the plaza world over scripted
 * adverts, with the bonus money put off so that only this offer can pause play. Two tests let the
 * belt bring the offer on and measure the wait in game time. The other two empty the belt first,
 * run past the current delay and call CheckShowMissWorker themselves, so that they choose the
 * worker. In these the order matters: a rider left on the belt could raise an offer of his own,
 * and a call before the delay is over would not test the choice.
 */
using API.Ads;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Offers;
using Headhunt.Game.Screens;
using Headhunt.Game.Workers;
using Headhunt.Services.Tests.Ads;

namespace Headhunt.Game.Tests.Offers;

/// <summary>The offer of a worker who rode off the belt unbought, in Sunny Plaza: when it comes, and what its buttons do.</summary>
public class MissingWorkerTests
{
    /// <summary>
    /// The wait before an offer is BaseTime plus IncreaseTime for each refusal so far: 90 s, then
    /// 150 s, then 210 s.
    /// </summary>
    private const float BaseTime = 90f;
    private const float IncreaseTime = 60f;
    /// <summary>
    /// An index into the world's workers. Marking that worker as bought makes him the highest
    /// bought, which puts levels 12 to 14 on offer.
    /// </summary>
    private const int Progress = 12;

    private static GetMissingGUI? Shown => OfferPlay.Shown<GetMissingGUI>();

    /// <summary>
    /// Plays on until a worker leaving the belt is offered; the game seconds that took. With the little money the
    /// tests give him, workers of his level ride by only now and then, and rivals buy some of them first.
    /// </summary>
    private static float WaitForOffer(OfferPlay play, float maxSeconds = 1200f)
    {
        var from = Time.GameTime;
        // The limit is counted in frames, 60 to the second, so the default 1200 s allows 72,000
        // steps.
        play.Host.StepUntil(() => Shown != null, (int)(maxSeconds * 60f));
        // The open offer holds game time at zero, so settling adds nothing to the figure returned.
        play.Settle();
        return Time.GameTime - from;
    }

    [Fact]
    public void A_missed_worker_is_offered_over_the_paused_game_and_watched_through_takes_the_place_of_the_cheapest_in_a_full_house()
    {
        using var play = OfferPlay.Start().WithoutBonusMoney();
        // Far enough on that the belt brings workers of his level and the two above it.
        play.Worker(Progress).BoughtCount = 1;
        var home = play.Home;
        // Slot 3 gets the worker of level 0 and the others level 1, so the house is full and has
        // one cheapest worker to displace.
        for (var i = 0; i < home.slots.Count; i++) home.slots[i].InitWorker(play.Worker(i == 3 ? 0 : 1));
        var cheapest = home.slots[3];

        Assert.InRange(WaitForOffer(play), BaseTime - 1f, 600f);
        var screen = Shown!;
        var offered = screen.currentSkin!;
        Assert.InRange(offered.Index, Progress, Progress + 2);
        Assert.Equal(0f, Time.Scale);
        Assert.Equal((string.Format("${0}", offered.Price), string.Format("${0}/s", offered.Income)), (screen.priceText.Value, screen.incomeText.Value));
        Assert.NotNull(screen.graphic.Model);
        Assert.Equal(1f, screen.graphic.MoveSpeed);

        // Closed early, the video gives nothing and the offer stands.
        play.Ads.Rewarded.ShowScripts.Enqueue(ShowScript.ClosedEarly);
        play.Click(screen.getButton);
        Assert.Same(screen, Shown);
        // A worker of level 13 or 14 wrongly given would raise this, but one of level 12 would
        // not, so the slot is checked as well.
        Assert.Equal(Progress, play.World.Workers.GetHighestBought()!.Index);
        Assert.Equal(play.Worker(0).ID, cheapest.worker!.Data.ID);

        var money = play.Money;
        // Read before the click because an offered worker of level 12 already counts one purchase,
        // which makes the expected count 2 and not 1.
        var count = offered.BoughtCount;
        play.Click(screen.getButton);
        Assert.Null(Shown);
        Assert.Equal(1f, Time.Scale);
        Assert.Same(offered, cheapest.worker!.Data);
        Assert.All(home.slots.Where(s => s != cheapest), s => Assert.Equal(play.Worker(1).ID, s.worker!.Data.ID));
        // Half the displaced worker's price comes back. It is a lower bound because game time runs
        // again while the click settles, and income may add to it.
        Assert.True(play.Money >= money + play.Worker(0).Price * 0.5f);
        Assert.Equal(count + 1, offered.BoughtCount);
        Assert.True(play.Logged("buy_worker", ("worker_id", offered.ID), ("count", (count + 1).ToString())));
        Assert.Equal(BaseTime, play.Utilities.CurrentDelay);
    }

    [Fact]
    public void Each_refusal_makes_the_next_offer_wait_a_minute_longer_and_a_worker_taken_leaves_the_wait_as_it_was()
    {
        using var play = OfferPlay.Start().WithoutBonusMoney();
        play.Worker(Progress).BoughtCount = 1;
        var asked = new List<string>();
        AdManager.OnCallShowAds += (type, placement, _) => asked.Add(placement);

        var delay = BaseTime;
        for (var refusals = 1; refusals <= 2; refusals++)
        {
            var waited = WaitForOffer(play);
            // The first wait began as play did, before this test's own clock; later ones at the refusal before.
            var measured = refusals == 1 ? Time.GameTime : waited;
            Assert.True(Shown != null && measured >= delay - 1f, $"offer {refusals} after {measured} s, due after {delay} s");
            var screen = Shown!;
            play.Click(screen.closeButtons.Single());
            Assert.Null(Shown);
            Assert.Equal(1f, Time.Scale);
            // One advert request under this placement for each refusal, none missing and none
            // doubled.
            Assert.Equal(refusals, asked.Count(p => p == "close_get_skin"));
            delay = BaseTime + IncreaseTime * refusals;
            Assert.Equal(delay, play.Utilities.CurrentDelay);
        }

        // Here delay is 210 s. The click that refused went on settling for 0.8 s before this clock
        // started, hence the second of slack.
        Assert.InRange(WaitForOffer(play), delay - 1f, 1200f);
        play.Click(Shown!.getButton);
        Assert.Null(Shown);
        Assert.Equal(BaseTime + 2f * IncreaseTime, play.Utilities.CurrentDelay);
    }

    [Fact]
    public void Pressed_again_or_closed_while_the_video_plays_the_offer_ends_once_with_the_worker_given_at_most_once()
    {
        using var play = OfferPlay.Start().WithoutBonusMoney();
        var outcomes = new List<bool>();
        void Offer(WorkerDataKRV worker)
        {
            // One second past the wait, whatever earlier outcomes have made it, so that the delay
            // cannot be what holds the offer back.
            play.Host.Run(play.Utilities.CurrentDelay + 1f);
            play.Utilities.CheckShowMissWorker(worker);
            play.Settle();
            var screen = Shown!;
            var finish = screen.FinishCallback!;
            // Wrapped only once the offer is open and has its callback. The first one still runs,
            // so the game goes on as usual while each ending is recorded.
            screen.FinishCallback = taken =>
            {
                outcomes.Add(taken);
                finish(taken);
            };
        }
        StopBelt(play);

        var worker = play.Worker(2);
        Offer(worker);
        play.Tap(Shown!.getButton);
        play.Host.Step();
        play.Tap(Shown!.getButton);
        play.Settle();
        Assert.Equal([true], outcomes);
        Assert.Equal(1, worker.BoughtCount);
        Assert.Single(play.Home.slots, s => s.worker?.Data == worker);

        // Level 3 is just above level 2, bought in the first half, so he is within reach of an
        // offer.
        worker = play.Worker(3);
        Offer(worker);
        play.Tap(Shown!.getButton);
        play.Host.Step();
        play.Tap(Shown!.closeButtons.Single());
        play.Settle();
        // Closing during the video ends the offer as refused, and the video's later answer adds
        // neither a second outcome nor a worker.
        Assert.Equal([true, false], outcomes);
        Assert.Null(Shown);
        Assert.Equal(0, worker.BoughtCount);
        Assert.DoesNotContain(play.Home.slots, s => s.worker?.Data == worker);
    }

    /// <summary>
    /// With 9 the highest bought, levels 10 and 11 are offered; with 12, levels 12 to 14, his own
    /// level included.
    /// </summary>
    [Theory]
    [InlineData(9, 9, false)]
    [InlineData(9, 10, true)]
    [InlineData(9, 11, true)]
    [InlineData(9, 12, false)]
    [InlineData(12, 11, false)]
    [InlineData(12, 12, true)]
    [InlineData(12, 14, true)]
    [InlineData(12, 15, false)]
    public void A_worker_is_offered_from_just_above_the_highest_bought_to_two_levels_above_it_and_past_level_nine_from_that_level(
        int highest, int level, bool offered)
    {
        using var play = OfferPlay.Start().WithoutBonusMoney();
        StopBelt(play);
        play.Worker(highest).BoughtCount = 1;
        play.Host.Run(BaseTime + 1f, 0.1f);
        play.Utilities.CheckShowMissWorker(play.Worker(level));
        // Read with no settling in between, so the offer has to be active as soon as the call
        // returns.
        Assert.Equal(offered, Shown != null);
    }

    // Workers already on the belt ride it to its end; none follow.
    private static void StopBelt(OfferPlay play)
    {
        WorkerGeneratorKRV.Ins!.Destroy();
        play.Host.Run(40f, 0.1f);
        // Bought workers stay active in their houses, so only active ones not yet bought would
        // show that the belt still carries someone.
        Assert.DoesNotContain(Scenes.Active?.FindAll<WorkerKRV>() ?? [], w => w.SceneObject.ActiveInHierarchy && !w.isBought);
    }
}
