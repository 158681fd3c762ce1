/*
 * Runs an interstitial through the advert rig with a recording attribution provider in place, and
 * checks that the paid impression reaches it with placement, currency, revenue and country.
 */
using API;
using API.LogEvent;
using Headhunt.Services.Tests.Analytics;

namespace Headhunt.Services.Tests.Ads;

public sealed class AdReportingTests
{
    [Fact]
    public void Attribution_starts_with_the_advert_service_and_hears_every_paid_impression_with_its_country()
    {
        using var rig = new AdsRig(m => m.RemoteSettings.TimeBetweenShowFull = 0);
        var services = new RecordingServices();
        rig.Relaunch(more: root =>
        {
            // The rig runs this hook before it creates its AdManager, so provider and logger are
            // there first.
            Providers.Attribution = services;
            root.Add(new AppsFlyerLogger());
        });
        rig.StartUp();
        Assert.Contains("attribution start", services.Calls);

        rig.Manager.ShowFull("close_gift", () => { });
        rig.Host.Step(10);

        var (network, revenue, currency, extra) = Assert.Single(services.Revenues, r => r.extra["placement"] == "close_gift");
        Assert.Equal("USD", currency);
        Assert.Equal(0.02, revenue);
        Assert.Equal("NZ", extra["country"]);
        Assert.NotNull(network);
    }
}
