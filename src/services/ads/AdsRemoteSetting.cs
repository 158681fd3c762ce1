namespace API.Ads;

/// <summary>The advert tuning; its text form names the fields, and a field the text lacks keeps its default.</summary>
public sealed class AdsRemoteSetting
{
    public const string BannerGroup = "Banner Settings";
    public const string FullGroup = "Inter & Reward Video Settings";
    public const string AOAGroup = "AOA Settings";

    public bool IsShowBanner = true;

    /// <summary>Only written to the log at start-up.</summary>
    public bool IsBannerInStart = true;

    /// <summary>Banner clicks per run after which the banner stays hidden; 0 or less at start-up and it is never created.</summary>
    public int MaxClickBanner = 3;

    /// <summary>Least unscaled time between interstitials, in seconds.</summary>
    public int TimeBetweenShowFull = 20;

    /// <summary>0 or less at start-up and interstitials are never loaded.</summary>
    public int MaxClickFull = 3;

    /// <summary>0 or less at start-up and rewarded videos are never loaded.</summary>
    public int MaxClickVideo = 3;

    public bool IsShowAOA = true;

    /// <summary>Longest wait for the start-up app-open advert, in seconds.</summary>
    public float MaxTimeLoadAOAInStart = 10f;

    /// <summary>Least time between two return-to-app adverts, in seconds.</summary>
    public int TimeBetweenRefocusShow = 5;

    /// <summary>No return-to-app advert this many seconds after an interstitial or rewarded video closed.</summary>
    public int TimeBetweenInterRewardAOA = 15;

    public bool IsRefocusShowAds = true;

    /// <summary>The very first run skips the start-up app-open advert.</summary>
    public bool SkipAOAInFirstTimeLogin;
}
