namespace API;

/// <summary>
/// The advert mediation service as the game uses it. Its events may be raised on any thread; the advert
/// manager hands each of them to the main thread.
/// </summary>
public interface IAdProvider
{
    /// <summary>Raised once the service is ready to load adverts.</summary>
    event Action? Initialized;

    /// <summary>The player's country as the service's configuration reports it, once it is ready.</summary>
    string CountryCode { get; }

    /// <summary>Starts the service, which takes the publisher's mediation key from its own settings.</summary>
    void Initialize();

    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IRewardedAds Rewarded { get; }
    IFullScreenAds AppOpen { get; }
}
