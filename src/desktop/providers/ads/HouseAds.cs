using API;
using Headhunt.Content.Screens.Adverts;

namespace Headhunt.Desktop;

/// <summary>
/// The desktop's advert service: house adverts with tips on how to play, drawn in the game's look. Nothing
/// leaves the machine, so the mediation key goes unused, the country is unknown and every impression earns 0.
/// </summary>
internal sealed class HouseAds : IAdProvider
{
    public const string NetworkName = "House";

    public HouseAds(IReadOnlyList<HouseTip> tips)
    {
        var stage = new HouseStage(tips);
        Banner = new HouseBanner(stage);
        Interstitial = new HouseFullScreen(HouseFormat.Interstitial, stage);
        Rewarded = new HouseRewarded(stage);
        AppOpen = new HouseFullScreen(HouseFormat.AppOpen, stage);
    }

    public event Action? Initialized;

    public string CountryCode => "";

    public IBannerAds Banner { get; }
    public IFullScreenAds Interstitial { get; }
    public IRewardedAds Rewarded { get; }
    public IFullScreenAds AppOpen { get; }

    public void Initialize() => HouseEvents.Later(() => Initialized?.Invoke());
}
