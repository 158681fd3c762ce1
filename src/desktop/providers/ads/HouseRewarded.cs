using API;

namespace Headhunt.Desktop;

/// <summary>The rewarded house format: the reward is earned once the countdown has run out, before the close.</summary>
internal sealed class HouseRewarded(HouseStage stage) : HouseFullScreen(HouseFormat.Rewarded, stage), IRewardedAds
{
    public event Action<AdInfo>? RewardReceived;

    protected override void Rewarded(AdInfo info) => RewardReceived?.Invoke(info);
}
