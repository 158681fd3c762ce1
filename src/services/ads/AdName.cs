namespace API.Ads;

/// <summary>The advert type texts that the manager's events carry.</summary>
public static class AdName
{
    public const string Inter = "interstitial";
    public const string Reward = "rewarded";
    public const string AOA = "aoa";
}
