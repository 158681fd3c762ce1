/*
 * Checks the manager from launch to the end of the first-open advert, with the banner's rules
 * alongside. The rig starts the service as it is built, and the tests then step frames through
 * readiness, the first loads and the "first_open" show. Settings come either from the delegate
 * given to the rig or from cached JSON, which takes effect only after a relaunch. IsAOAShowed
 * means that the first-open step is settled, which can happen without any advert having been
 * shown.
 */
using API;
using API.Ads;
using Headhunt.Engine;
using Headhunt.Engine.Storage;

namespace Headhunt.Services.Tests.Ads;

public sealed class StartUpTests
{
    [Fact]
    public void Start_up_starts_the_service_without_handing_it_the_key_requests_every_format_a_frame_later_and_shows_the_first_open_advert()
    {
        using var rig = new AdsRig(m => m.AndroidConfigs.Applovin.SdkKey = "k3y-0f-the-publisher");
        Assert.Equal(1, rig.Ads.Initializations);
        // The service is not ready yet, but the call still reaches the banner at once.
        rig.Manager.ShowBanner();
        Assert.True(rig.Ads.Banner.Visible);

        rig.Host.Step();
        Assert.False(rig.Manager.IsAdsInited);
        rig.Host.Step();
        Assert.True(rig.Manager.IsAdsInited);
        Assert.Equal(["inited"], rig.Heard);
        Assert.Equal((1, 1, 1), (rig.Ads.Interstitial.Loads.Count, rig.Ads.Rewarded.Loads.Count, rig.Ads.AppOpen.Loads.Count));
        Assert.Equal(("banner-1", BannerAnchor.BottomCenter), rig.Ads.Banner.Created);
        Assert.Equal(new Color(1, 1, 1, 0), rig.Ads.Banner.Background);

        rig.Host.StepUntil(() => rig.Ads.AppOpen.Shows.Count > 0, 20);
        Assert.Equal([("aoa-1", "first_open")], rig.Ads.AppOpen.Shows);
        // Asking for the show does not settle the step; that waits for the advert's own events on
        // later frames.
        Assert.False(rig.Manager.IsAOAShowed);
        rig.Host.StepUntil(() => rig.Manager.IsAOAShowed, 20);
        // The banner made way for the advert and came back after it.
        Assert.True(rig.Ads.Banner.Visible);
        Assert.Contains("call aoa first_open True", rig.Heard);
        Assert.Contains("shown aoa first_open", rig.Heard);

        foreach (var id in new[] { "Show full id: inter-1", "RV id: rv-1", "Banner id: banner-1", "AOA id: aoa-1" })
            Assert.True(rig.Host.Log.Contains(id));
        Assert.DoesNotContain(rig.Host.Log.Lines, l => l.text.Contains("k3y-0f-the-publisher"));
    }

    /// <summary>
    /// In each row one format is capped and the other two are still requested. A negative cap, -1,
    /// works like zero.
    /// </summary>
    [Theory]
    [InlineData("{\"MaxClickBanner\": 0}", false, 1, 1)]
    [InlineData("{\"MaxClickFull\": 0}", true, 0, 1)]
    [InlineData("{\"MaxClickVideo\": -1}", true, 1, 0)]
    public void A_format_capped_at_zero_in_the_cached_settings_is_never_requested(string cached, bool banner, int inters, int videos)
    {
        using var rig = new AdsRig();
        // The rig has already launched with its own settings, so the cached ones are read only by
        // the relaunch. No frame has run before it, so no load from the first launch gets into the
        // counts.
        Preferences.Store.SetString("Settings", cached);
        rig.Relaunch();
        rig.StartUp();

        Assert.Equal(banner, rig.Ads.Banner.Created != null);
        Assert.Equal((inters, videos), (rig.Ads.Interstitial.Loads.Count, rig.Ads.Rewarded.Loads.Count));
        // A setting missing from the cached JSON keeps its default, here 20.
        Assert.Equal(20, rig.Manager.RemoteSettings.TimeBetweenShowFull);
    }

    [Fact]
    public void The_third_banner_click_hides_it_for_the_run_and_a_hide_before_the_service_is_ready_is_only_noted()
    {
        using var rig = new AdsRig(m => m.AndroidConfigs.Applovin.BannerColor = BannerColor.Black);
        // Called before any frame has run, this sets IsHideBanner, and start-up then does not log
        // its banner message.
        rig.Manager.HideBanner();
        Assert.True(rig.Manager.IsHideBanner);
        rig.StartUp();
        Assert.Equal(new Color(0, 0, 0, 1), rig.Ads.Banner.Background);
        Assert.False(rig.Host.Log.Contains("IsBannerInStart"));

        rig.Manager.ShowBanner();
        Assert.True(rig.Ads.Banner.Visible);
        // Each click arrives on a later frame, so four steps are enough for both. The third click,
        // below, reaches the limit.
        for (var i = 0; i < 2; i++) rig.Ads.Banner.Click();
        rig.Host.Step(4);
        Assert.True(rig.Ads.Banner.Visible);
        Assert.True(rig.Manager.IsAdsLeaveApp);
        rig.Ads.Banner.Click();
        rig.Host.Step(2);
        Assert.False(rig.Ads.Banner.Visible);

        rig.Manager.ShowBanner();
        Assert.False(rig.Ads.Banner.Visible);
        Assert.True(rig.Host.Log.Contains("Can't Request Banner"));
        Assert.Contains("revenue BANNER", rig.Heard);
        Assert.DoesNotContain(rig.Heard, h => h.StartsWith("click", StringComparison.Ordinal));
    }

    [Fact]
    public void An_app_open_advert_loaded_after_the_deadline_is_not_shown()
    {
        // Each failure is retried at once, two frames a round: about thirteen seconds of failures.
        using var rig = new AdsRig(script: ads =>
        {
            for (var i = 0; i < 400; i++) ads.AppOpen.LoadScript.Enqueue(AdErrorCode.NetworkTimeout);
        });
        rig.Host.Run(10.5f);
        Assert.True(rig.Manager.IsAOAShowed);
        Assert.True(rig.Host.Log.Contains("Cant show AOA. Time Over!"));

        rig.Host.Run(10);
        // 400 scripted failures and then one fill. The advert is ready by now, but the deadline
        // passed while loads were still failing.
        Assert.Equal(401, rig.Ads.AppOpen.Loads.Count);
        Assert.True(rig.Ads.AppOpen.IsReady("aoa-1"));
        Assert.Empty(rig.Ads.AppOpen.Shows);
        Assert.True(rig.Host.Log.Contains("LoadAOAFailed: NetworkTimeout waterfall empty - no fill here"));
    }

    [Fact]
    public void With_the_first_run_skip_on_the_first_run_shows_nothing_and_the_next_shows_the_first_open_advert()
    {
        using var rig = new AdsRig();
        Preferences.Store.SetString("Settings", "{\"SkipAOAInFirstTimeLogin\": true}");
        rig.Relaunch();
        rig.Host.Run(12);
        Assert.Empty(rig.Ads.AppOpen.Shows);
        Assert.False(rig.Manager.IsAOAShowed);
        // The skip is saved in the preferences, which is how the next launch knows that it may
        // show the advert.
        Assert.True(AdSavedSettings.IsSkippedAOA);

        rig.Relaunch();
        rig.Host.StepUntil(() => rig.Manager.IsAOAShowed, 30);
        Assert.Equal([("aoa-1", "first_open")], rig.Ads.AppOpen.Shows);
    }

    [Fact]
    public void A_refused_or_failed_first_open_advert_is_settled_as_the_loading_screen_expects()
    {
        using var off = new AdsRig(m => m.RemoteSettings.IsShowAOA = false);
        off.Host.Step(6);
        Assert.True(off.Manager.IsAOAShowed);
        Assert.Empty(off.Ads.AppOpen.Shows);
        // Closed here so that two rigs are not live at once. The using closes it again at the end
        // of the test, so a second Dispose must do no harm.
        off.Dispose();

        using var failing = new AdsRig(script: ads => ads.AppOpen.ShowScripts.Enqueue(ShowScript.FailsToDisplay));
        failing.Host.Step(20);
        Assert.Single(failing.Ads.AppOpen.Shows);
        // A failed display leaves the step unsettled, unlike the switched-off case above, and asks
        // for a second load.
        Assert.False(failing.Manager.IsAOAShowed);
        Assert.True(failing.Host.Log.Contains("ShowAOAFailed"));
        Assert.Equal(2, failing.Ads.AppOpen.Loads.Count);
    }
}
