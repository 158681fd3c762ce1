using ZTExtension.UI;

namespace Headhunt.Game.Screens;

/// <summary>The steps of the bonus-money ladder, top to bottom; the bottom step has no arrow on.</summary>
public sealed class GetMoneyItemList : ListItemView<GetMoneyItem, MoneyRewardData>
{
    /// <summary>The steps shown, in display order.</summary>
    public IReadOnlyList<GetMoneyItem> Items => usingItems;

    protected override void OnDisplayed()
    {
        base.OnDisplayed();
        if (usingItems.Count > 0) usingItems[^1].ActiveNext(false);
    }

    /// <summary>Highlights the step at that place and no other.</summary>
    public void ResetCurrent(int index)
    {
        for (var i = 0; i < usingItems.Count; i++) usingItems[i].SetHighlight(i == index);
    }

    public void SetBaseReward(BigNumber baseReward)
    {
        foreach (var item in usingItems) item.SetBaseReward(baseReward);
    }
}
