namespace API.LogEvent;

/// <summary>What the loggers report of one advert impression the advert service was paid for.</summary>
/// <param name="CountryCode">The player's country as the advert service's configuration gives it.</param>
public sealed record PaidAdImpression(
    string Placement,
    string NetworkName,
    string AdFormat,
    string AdUnitIdentifier,
    double Revenue,
    string CountryCode);
