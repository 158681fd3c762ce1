using API.Ads;
using API.RemoteConfig;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>
/// The bonus-money offer over a paused game: a ladder of rewards on one base amount, the current step
/// highlighted. The player takes the step's money, or watches a video for several times as much. Each opening
/// moves one step down; past the bottom the ladder starts again at the top, on a base amount fresh from the
/// price of the next worker he can buy.
/// </summary>
public sealed class GetMoneyGUI : BasePauseGUI
{
    private const int CoinIcons = 10;

    /// <summary>The ladder, top to bottom.</summary>
    public List<MoneyRewardData> rewardData = [];

    public required Button moneyButton;
    public required Button getMoreButton;
    public required GetMoneyItemList listItem;
    public required Text getMoreText;

    /// <summary>The video's extra factor.</summary>
    public int bonusMultiplier = 3;

    /// <summary>From the next worker's price to the ladder's base amount.</summary>
    public float multiplier = 0.15f;

    private BigNumber baseReward;
    private int index;

    // One opening pays once, however often its buttons are pressed while the payment is on its way.
    private int opening;
    private bool claimed;
    private bool waitingVideo;

    /// <summary>The base amount of this pass down the ladder.</summary>
    public BigNumber BaseReward => baseReward;

    /// <summary>The highlighted step.</summary>
    public int Index => index;

    public override void SetUp()
    {
        base.SetUp();
        moneyButton.OnClick.AddListener(OnTake);
        getMoreButton.OnClick.AddListener(OnGetMore);
        listItem.Display(rewardData);
        ResetBaseReward();
        WorldLoaderKRV.OnLoadWorldComplete += OnLoadedWorld;
        getMoreText.Value = string.Format("Get X{0}", bonusMultiplier);
        index = -1;
    }

    protected override void OnDestroy() => WorldLoaderKRV.OnLoadWorldComplete -= OnLoadedWorld;

    public override void Open()
    {
        base.Open();
        opening++;
        claimed = false;
        waitingVideo = false;
        index++;
        if (index >= rewardData.Count) ResetBaseReward();
        listItem.ResetCurrent(index);
        listItem.SetBaseReward(baseReward);
        var highest = WorldLoaderKRV.Ins?.currentWorld?.Workers.GetHighestBought();
        if (highest != null && AppRemoteDatasKRV.Ins is { UseRate: true } remote && highest.Index >= remote.LevelShowRate)
            GameExtensions.RateApp();
    }

    public override void Close()
    {
        opening++;
        base.Close();
    }

    /// <summary>A world has loaded: the next opening starts a new pass down the ladder.</summary>
    public void OnLoadedWorld(WorldDataKRV world) => ResetBaseReward();

    /// <summary>What the highlighted step pays.</summary>
    public BigNumber StepReward => index >= 0 && index < rewardData.Count ? baseReward * rewardData[index].Multiplier : default;

    private void ResetBaseReward()
    {
        index = 0;
        var next = WorldLoaderKRV.Ins?.currentWorld?.Workers.GetNextBuyWorker();
        baseReward = next == null ? default : next.Price * multiplier;
    }

    // Taking stays open while a video is on its way, whose answer then pays nothing: an answer that never
    // comes must not leave the game held for good.
    private void OnTake()
    {
        if (claimed) return;
        claimed = true;
        var reward = StepReward;
        var app = AppManagerKRV.Ins;
        if (app == null) PayAndClose(reward);
        else app.ShowInter("close_get_money", () => PayAndClose(reward));
    }

    private void OnGetMore()
    {
        if (claimed || waitingVideo) return;
        var ads = AdManager.Ins;
        if (ads == null) return;
        waitingVideo = true;
        var asked = opening;
        var reward = StepReward * bonusMultiplier;
        ads.ShowRewardedVideo("get_more_money", watched =>
        {
            // The popup has closed since, and that opening with it.
            if (asked != opening) return;
            waitingVideo = false;
            if (!watched || claimed) return;
            claimed = true;
            PayAndClose(reward);
        });
    }

    private void PayAndClose(BigNumber reward)
    {
        WorldLoaderKRV.Ins?.currentWorld?.Get(reward, CoinIcons);
        Close();
    }
}
