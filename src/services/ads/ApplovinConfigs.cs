namespace API.Ads;

/// <summary>The publisher's identifiers at the advert service.</summary>
public sealed class ApplovinConfigs
{
    /// <summary>The mediation key. The advert service reads its own from its settings; the manager neither hands this
    /// one over nor writes it to the log.</summary>
    public string SdkKey = "";

    public string AppOpenAdsID = "";
    public string InterID = "";
    public string BannerID = "";
    public string RewardedID = "";
    public BannerAnchor BannerPosition = BannerAnchor.BottomCenter;
    public BannerColor BannerColor = BannerColor.NoColor;
}
