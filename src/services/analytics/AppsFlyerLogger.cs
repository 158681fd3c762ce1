using API.Ads;
using ZTExtension;

namespace API.LogEvent;

/// <summary>Starts install attribution once the advert service is ready and reports each paid advert impression to it.</summary>
public sealed class AppsFlyerLogger : Singleton<AppsFlyerLogger>
{
    /// <summary>The attribution service; the platform's own unless content sets another.</summary>
    public IAttributionProvider? appsFlyerObject = Providers.Attribution;

    protected override void OnFirstFrame()
    {
        AdManager.OnApplovinAdsRevenuePaid += OnAdRevenue;
        AdManager.OnInitilized += OnAdsInitialized;
    }

    protected override void OnDestroy()
    {
        AdManager.OnApplovinAdsRevenuePaid -= OnAdRevenue;
        AdManager.OnInitilized -= OnAdsInitialized;
        base.OnDestroy();
    }

    private void OnAdRevenue(AdInfo info) => OnAdsRevenuePaid(PaidAdImpression.Of(info));

    /// <summary>The advert service is ready.</summary>
    public void OnAdsInitialized() => appsFlyerObject?.Start();

    public void OnAdsRevenuePaid(PaidAdImpression impression) =>
        appsFlyerObject?.LogAdRevenue(impression.NetworkName, impression.Revenue, "USD", new Dictionary<string, string>
        {
            ["country"] = impression.CountryCode,
            ["ad_unit"] = impression.AdUnitIdentifier,
            ["ad_type"] = impression.AdFormat,
            ["placement"] = impression.Placement,
        });
}
