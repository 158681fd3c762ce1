/*
 * Checks what a caller of ShowRewardedVideo hears and when. A test queues scripts for the loads or
 * shows, makes the request, then steps frames so that the scripted events arrive one by one. With
 * a video ready the answer comes on a later frame; with none ready, or in cheat mode, it comes
 * inside the call. The saved count of rewards and the rig's list of heard messages show what else
 * the manager did.
 */
using API;
using API.Ads;

namespace Headhunt.Services.Tests.Ads;

public sealed class RewardedTests
{
    /// <summary>
    /// The callback is answered at the close. In ClosedBeforeReward the reward comes a frame after
    /// it, so the callback has already heard false, yet the reward still adds one to the count.
    /// </summary>
    [Theory]
    [InlineData(ShowScript.Watched, true, 1)]
    [InlineData(ShowScript.ClosedEarly, false, 0)]
    [InlineData(ShowScript.ClosedBeforeReward, false, 1)]
    public void The_callback_hears_once_whether_the_reward_was_earned(ShowScript script, bool rewarded, int counted)
    {
        using var rig = new AdsRig();
        rig.StartUp();
        rig.Ads.Rewarded.ShowScripts.Enqueue(script);
        var heard = new List<bool>();

        rig.Manager.ShowRewardedVideo("get_more_money", heard.Add);
        Assert.Empty(heard);
        Assert.Equal([("rv-1", "get_more_money")], rig.Ads.Rewarded.Shows);
        Assert.True(rig.Manager.IsAdsLeaveApp);
        rig.Host.Step(20);

        Assert.Equal([rewarded], heard);
        // Start-up messages come before the first one with "rewarded" in it and are skipped. The
        // match is case-sensitive, and app-open messages are dropped wherever they fall.
        Assert.Equal(["call rewarded get_more_money True", "video showed", "shown rewarded get_more_money", "revenue REWARDED"],
            rig.Heard.SkipWhile(h => !h.Contains("rewarded")).Where(h => !h.Contains("aoa")));
        Assert.Equal(counted, AdSavedSettings.NumRewardShowed);
        Assert.True(rig.Manager.IsRewardedReady());
    }

    [Fact]
    public void Rewards_are_counted_up_to_three_and_a_callback_asking_for_another_video_keeps_its_own()
    {
        using var rig = new AdsRig();
        rig.StartUp();
        var counted = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            rig.Manager.ShowRewardedVideo("click_booster_" + i, null);
            rig.Host.Step(20);
            counted.Add(AdSavedSettings.NumRewardShowed);
        }
        Assert.Equal([1, 2, 3, 3], counted);

        var heard = new List<string>();
        rig.Manager.ShowRewardedVideo("revive_", ok =>
        {
            heard.Add("revive " + ok);
            // This request is made while the first callback is still running. If the manager
            // cleared its stored callback after calling it, "skip" would be lost.
            rig.Manager.ShowRewardedVideo("skip", again => heard.Add("skip " + again));
        });
        rig.Host.Step(40);
        Assert.Equal(["revive True", "skip True"], heard);
    }

    [Fact]
    public void With_nothing_ready_the_callback_hears_false_inside_the_call_and_a_load_starts()
    {
        using var rig = new AdsRig(script: ads =>
        {
            // Start-up uses four of the six failures, and the load started by the request below
            // meets the fifth.
            for (var i = 0; i < 6; i++) ads.Rewarded.LoadScript.Enqueue(AdErrorCode.NoFill);
        });
        rig.StartUp();
        rig.Host.Step(30);
        // The first load and three retries at once, then loading stops.
        Assert.Equal(4, rig.Ads.Rewarded.Loads.Count);
        Assert.Equal(4, rig.Host.Log.Count("Rewarded ad failed to load with error code: NoFill"));

        var heard = new List<bool>();
        rig.Manager.ShowRewardedVideo("get_skin", heard.Add);

        Assert.Equal([false], heard);
        Assert.Equal(5, rig.Ads.Rewarded.Loads.Count);
        Assert.Contains("call rewarded get_skin False", rig.Heard);
        Assert.Empty(rig.Ads.Rewarded.Shows);
        // More frames let the new load get its answer, which must not call the callback a second
        // time.
        rig.Host.Step(10);
        Assert.Equal([false], heard);
    }

    [Fact]
    public void A_display_failure_reloads_and_leaves_the_callback_pending_for_the_next_request()
    {
        using var rig = new AdsRig();
        rig.StartUp();
        rig.Ads.Rewarded.ShowScripts.Enqueue(ShowScript.FailsToDisplay);
        var heard = new List<string>();

        rig.Manager.ShowRewardedVideo("skip", ok => heard.Add("skip " + ok));
        rig.Host.Step(20);
        Assert.Empty(heard);
        Assert.True(rig.Host.Log.Contains("Rewarded ad failed to display with error code: AdDisplayFailed"));
        // One load from start-up and one after the failed display.
        Assert.Equal(2, rig.Ads.Rewarded.Loads.Count);

        // The new request takes the place of the unanswered callback, so "skip" never hears
        // anything, not even false.
        rig.Manager.ShowRewardedVideo("get_skin", ok => heard.Add("get_skin " + ok));
        rig.Host.Step(20);
        Assert.Equal(["get_skin True"], heard);
    }

    [Fact]
    public void In_cheat_mode_nothing_is_shown_and_only_rewards_and_interstitial_callbacks_answer()
    {
        using var rig = new AdsRig(m => m.IsCheating = true);
        rig.StartUp();
        var heard = new List<string>();

        rig.Manager.ShowRewardedVideo("get_jetpack_button", ok => heard.Add("reward " + ok));
        Assert.Equal(["reward True"], heard);
        rig.Manager.ShowFull("close_gift", () => heard.Add("inter"));
        // Unlike the reward, the interstitial callback waits for a frame: only one answer is in
        // until the step below.
        Assert.Single(heard);
        rig.Manager.ShowBanner();
        rig.Host.Step();

        Assert.Equal(["reward True", "inter"], heard);
        Assert.Equal(["call rewarded get_jetpack_button True"], rig.Heard.Where(h => h.StartsWith("call", StringComparison.Ordinal)));
        Assert.Empty(rig.Ads.Rewarded.Shows);
        Assert.Empty(rig.Ads.Interstitial.Shows);
        Assert.Empty(rig.Ads.AppOpen.Shows);
        Assert.Equal(0, rig.Ads.Banner.ShowCalls);
        Assert.True(rig.Manager.IsAOAShowed);
    }
}
