using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.UI;

namespace Headhunt.Game.Screens;

/// <summary>A step of the bonus-money ladder: its picture, its amount, and the arrow on to the next step.</summary>
public sealed class GetMoneyItem : ItemView<MoneyRewardData>
{
    private const float NormalFontSize = 35f;
    private const float HighlightFontSize = 40f;

    public required Image avatar;

    /// <summary>The arrow to the following step.</summary>
    public required SceneObject next;

    public required Text rewardText;

    /// <summary>Shown on the highlighted step only.</summary>
    public List<SceneObject> highlightObjects = [];

    public required Image bgImage;
    public Sprite? normalBGSprite;
    public Sprite? highlightBGSprite;
    public Color hightlightTextColor = Color.White;

    public override void SetData(MoneyRewardData data, int index)
    {
        base.SetData(data, index);
        avatar.Sprite = data.Avatar;
        avatar.SetNativeSize();
        next.SetActive(true);
    }

    public void SetHighlight(bool active)
    {
        bgImage.Sprite = active ? highlightBGSprite : normalBGSprite;
        foreach (var obj in highlightObjects) obj.SetActive(active);
        rewardText.FontSize = active ? HighlightFontSize : NormalFontSize;
        rewardText.Color = active ? hightlightTextColor : Color.White;
    }

    public void ActiveNext(bool active) => next.SetActive(active);

    public void SetBaseReward(BigNumber baseReward) => rewardText.Value = string.Format("{0}", baseReward * HoldingData.Multiplier);
}
