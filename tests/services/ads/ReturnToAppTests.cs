/*
 * Checks when coming back to the app shows an "app_unpause" advert. Each test starts a rig, lets
 * time pass, calls ReturnToApp and reads two results: the number of unpause shows and
 * IsAdsLeaveApp, the flag an advert leaves set. A return that is let through while the flag is set
 * clears it and shows nothing, so the return after that is the one that shows. A return that is
 * held back leaves the flag as it was.
 */
using API.Ads;

namespace Headhunt.Services.Tests.Ads;

public sealed class ReturnToAppTests
{
    private static int Unpauses(AdsRig rig) => rig.Ads.AppOpen.Shows.Count(s => s.placement == "app_unpause");

    [Fact]
    public void A_return_shows_an_app_open_advert_unless_it_is_too_soon_or_the_player_comes_back_from_an_advert()
    {
        using var rig = new AdsRig();
        rig.StartUp();
        Assert.True(rig.Manager.IsAdsLeaveApp);

        // Too early in the run: the first-open advert's leave stays set.
        rig.ReturnToApp();
        Assert.Equal(0, Unpauses(rig));
        Assert.True(rig.Manager.IsAdsLeaveApp);
        Assert.True(rig.Host.Log.Contains("Application focuse: False"));

        // Sixteen more seconds end the early hold. This return only uses up the first-open
        // advert's leave, and the next one shows.
        rig.Host.Run(16);
        rig.ReturnToApp();
        Assert.Equal(0, Unpauses(rig));
        Assert.False(rig.Manager.IsAdsLeaveApp);

        rig.ReturnToApp();
        Assert.Equal(1, Unpauses(rig));
        Assert.Contains("call aoa app_unpause True", rig.Heard);
        rig.Host.Step(10);

        // Back from that advert within the least time between return adverts: nothing, and its leave stays.
        rig.AddSeconds(3);
        rig.ReturnToApp();
        Assert.True(rig.Manager.IsAdsLeaveApp);
        // Three seconds were too few; at six the return is let through and clears the leave.
        rig.AddSeconds(3);
        rig.ReturnToApp();
        Assert.False(rig.Manager.IsAdsLeaveApp);
        Assert.Equal(1, Unpauses(rig));
        rig.ReturnToApp();
        Assert.Equal(2, Unpauses(rig));
    }

    [Fact]
    public void Coming_back_soon_after_an_interstitial_closed_shows_nothing_and_keeps_the_leave_for_the_next_return()
    {
        using var rig = new AdsRig(m => m.RemoteSettings.TimeBetweenShowFull = 0);
        rig.StartUp();
        rig.Host.Run(16);
        rig.ReturnToApp();
        Assert.False(rig.Manager.IsAdsLeaveApp);

        rig.Manager.ShowFull("close_gift", null);
        rig.Host.Step(10);
        // Sixty added seconds do not end the hold after an interstitial, but the sixteen run below
        // do.
        rig.AddSeconds(60);
        rig.ReturnToApp();
        Assert.True(rig.Manager.IsAdsLeaveApp);

        rig.Host.Run(16);
        rig.ReturnToApp();
        Assert.False(rig.Manager.IsAdsLeaveApp);
        Assert.Equal(0, Unpauses(rig));
        rig.ReturnToApp();
        Assert.Equal(1, Unpauses(rig));
    }

    [Fact]
    public void Returns_do_nothing_when_the_settings_turn_them_off()
    {
        using var rig = new AdsRig(m => m.RemoteSettings.IsRefocusShowAds = false);
        rig.StartUp();
        rig.Host.Run(16);
        for (var i = 0; i < 3; i++)
        {
            rig.AddSeconds(60);
            rig.ReturnToApp();
        }
        // The leave set at start-up outlasts all three returns, so a switched-off return does not
        // even clear it.
        Assert.Equal(0, Unpauses(rig));
        Assert.True(rig.Manager.IsAdsLeaveApp);
    }
}
