/*
 * Checks when interstitials may show, when the caller's callback runs, and how failed loads are
 * retried. Each test queues load or show scripts on the rig's scripted service, calls ShowFull,
 * and steps frames to see what follows. Tests that are not about the interval set it to zero; the
 * others rely on its 20 seconds. An advert scripted to stay open ends only when the test closes
 * it, which lets the moments before and after closing be checked apart.
 */
using System.Globalization;
using API;
using API.Ads;
using Headhunt.Engine;

namespace Headhunt.Services.Tests.Ads;

public sealed class InterstitialTests
{
    /// <summary>
    /// Takes the newest matching log line and reads the number up to the next space. It throws if
    /// no such line has been logged.
    /// </summary>
    private static float RemainingLogged(AdsRig rig)
    {
        var line = rig.Host.Log.Lines.Last(l => l.text.Contains("Show full available in ")).text;
        var number = line.Split("Show full available in ")[1].Split(' ')[0];
        return float.Parse(number, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_interval_holds_interstitials_back_and_every_callback_comes_a_frame_after_the_advert_or_the_refusal()
    {
        using var rig = new AdsRig();
        rig.StartUp();
        var calls = 0;

        // Too soon after start-up, so no advert is shown. The call is still reported with True,
        // since the advert itself is ready and only the interval refuses it.
        rig.Manager.ShowFull("close_gift", () => calls++);
        Assert.Equal(0, calls);
        Assert.Empty(rig.Ads.Interstitial.Shows);
        Assert.Contains("call interstitial close_gift True", rig.Heard);
        Assert.False(rig.Manager.CanShowFull());
        rig.Host.Step();
        Assert.Equal(1, calls);

        rig.Host.Run(20);
        rig.Ads.Interstitial.ShowScripts.Enqueue(ShowScript.StaysOpen);
        rig.Manager.ShowFull("close_get_vehicle", () => calls++);
        Assert.Equal([("inter-1", "close_get_vehicle")], rig.Ads.Interstitial.Shows);
        Assert.True(rig.Manager.IsAdsLeaveApp);
        rig.Host.Step(10);
        Assert.Equal(1, calls);
        Assert.Contains("shown interstitial close_get_vehicle", rig.Heard);
        Assert.Contains("inter showed", rig.Heard);
        Assert.Contains("revenue INTER", rig.Heard);

        rig.Ads.Interstitial.Close();
        // Two frames after closing the callback is still waiting, and it runs on the third.
        rig.Host.Step(2);
        Assert.Equal(1, calls);
        rig.Host.Step();
        Assert.Equal(2, calls);
        Assert.Equal(1, AdSavedSettings.NumInterShowed);

        rig.Host.Run(10);
        rig.Manager.ShowFull("close_get_skin", () => calls++);
        Assert.Single(rig.Ads.Interstitial.Shows);
        // Ten of the 20 seconds have passed since the advert closed, so about ten remain.
        Assert.InRange(RemainingLogged(rig), 9.5f, 10.5f);
        rig.Host.Step();
        Assert.Equal(3, calls);
    }

    /// <summary>
    /// There is room for one pending callback, so "second" replaces "first" while the advert is
    /// open. The slot has to be emptied before its callback is run, or "third", set from inside it,
    /// would be wiped.
    /// </summary>
    [Fact]
    public void Only_the_last_pending_callback_runs_and_one_that_asks_for_the_next_advert_keeps_its_own()
    {
        using var rig = new AdsRig(m => m.RemoteSettings.TimeBetweenShowFull = 0);
        rig.StartUp();
        var heard = new List<string>();
        rig.Ads.Interstitial.ShowScripts.Enqueue(ShowScript.StaysOpen);

        rig.Manager.ShowFull("first", () => heard.Add("first"));
        rig.Manager.ShowFull("second", () =>
        {
            heard.Add("second");
            rig.Manager.ShowFull("third", () => heard.Add("third"));
        });
        rig.Host.Step(10);
        rig.Ads.Interstitial.Close();
        rig.Host.Step(10);

        Assert.Equal(["second", "third"], heard);
    }

    [Fact]
    public void Load_failures_back_off_on_game_time_doubling_up_to_a_minute()
    {
        using var rig = new AdsRig(script: ads =>
        {
            // Eight failures followed by a success make nine loads, and so eight gaps between
            // them.
            for (var i = 0; i < 8; i++) ads.Interstitial.LoadScript.Enqueue(AdErrorCode.NoFill);
        });
        rig.StartUp();

        // A pausing popup holds game time, and the retry with it.
        Time.Scale = 0;
        rig.Host.Run(30);
        Assert.Single(rig.Ads.Interstitial.Loads);
        Time.Scale = 1;
        // The gaps add up to 254 seconds, so 300 cover every retry.
        rig.Host.Run(300);

        var loads = rig.Ads.Interstitial.Loads;
        // Load times are on game time: the 30 paused seconds do not appear in the first gap, which
        // is still 2.
        var gaps = loads.Zip(loads.Skip(1), (a, b) => MathF.Round(b - a)).ToArray();
        Assert.Equal([2f, 4f, 8f, 16f, 32f, 64f, 64f, 64f], gaps);
        Assert.Equal(8, rig.Host.Log.Count("Interstitial AppLovin load failed"));
    }

    [Fact]
    public void A_display_failure_is_an_error_the_callback_still_runs_and_the_next_advert_loads()
    {
        using var rig = new AdsRig(m => m.RemoteSettings.TimeBetweenShowFull = 0);
        rig.Host.Log.ExpectError("the player covered the screen");
        rig.StartUp();
        rig.Ads.Interstitial.ShowScripts.Enqueue(ShowScript.FailsToDisplay);
        // Counted beforehand, so that exactly one new load can be tied to the failed display.
        var loads = rig.Ads.Interstitial.Loads.Count;
        var calls = 0;

        rig.Manager.ShowFull("close_gift", () => calls++);
        rig.Host.Step(10);

        Assert.Equal(1, calls);
        Assert.Equal(loads + 1, rig.Ads.Interstitial.Loads.Count);
        Assert.True(rig.Host.Log.Contains("the player covered the screen", LogLevel.Error));
        // An advert that never reached the screen does not count as shown.
        Assert.Equal(0, AdSavedSettings.NumInterShowed);
    }

    [Fact]
    public void Closes_are_counted_up_to_three_and_clicks_are_reported()
    {
        using var rig = new AdsRig(m => m.RemoteSettings.TimeBetweenShowFull = 0);
        rig.StartUp();
        var counted = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            rig.Ads.Interstitial.ShowScripts.Enqueue(ShowScript.StaysOpen);
            // A null callback is accepted, for callers with nothing to do afterwards.
            rig.Manager.ShowFull("p" + i, null);
            rig.Host.Step(5);
            rig.Ads.Interstitial.Click();
            rig.Host.Step(3);
            rig.Ads.Interstitial.Close();
            rig.Host.Step(5);
            counted.Add(AdSavedSettings.NumInterShowed);
        }
        // The saved count stops at three while the fourth click is still reported.
        Assert.Equal([1, 2, 3, 3], counted);
        Assert.Equal(4, rig.Heard.Count(h => h.StartsWith("click interstitial", StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_a_ready_service_every_callback_runs_a_frame_later()
    {
        using var rig = new AdsRig(script: ads => ads.BecomesReady = false);
        // StartUp cannot be used here, as it waits for a service that never becomes ready.
        rig.Host.Step(30);
        var calls = 0;
        rig.Manager.ShowFull("close_gift", () => calls++);
        Assert.Equal(0, calls);
        rig.Host.Step();
        Assert.Equal(1, calls);
        // With no service the request is not even reported as a call, unlike one refused by the
        // interval.
        Assert.DoesNotContain(rig.Heard, h => h.StartsWith("call", StringComparison.Ordinal));
        Assert.Null(rig.Ads.Banner.Created);
    }
}
