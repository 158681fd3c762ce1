namespace API.LogEvent;

/// <summary>What the loggers report of one advert impression the advert service was paid for.</summary>
/// <param name="CountryCode">The player's country as the advert service's configuration gives it.</param>
public sealed record PaidAdImpression(
    string Placement,
    string NetworkName,
    string AdFormat,
    string AdUnitIdentifier,
    double Revenue,
    string CountryCode)
{
    /// <summary>An impression as the advert service reports it, with the country the service placed the player in.</summary>
    public static PaidAdImpression Of(AdInfo info) => new(info.Placement, info.NetworkName, info.AdFormat, info.AdUnitIdentifier,
        info.Revenue, Providers.Ads?.CountryCode ?? "");
}
