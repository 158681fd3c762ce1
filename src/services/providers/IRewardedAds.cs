namespace API;

/// <summary>The rewarded format, which also reports that the player earned the reward.</summary>
public interface IRewardedAds : IFullScreenAds
{
    event Action<AdInfo>? RewardReceived;
}
