using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension;

namespace Headhunt.Game.Screens;

/// <summary>A button that shows a price; what a press buys is for whoever uses it.</summary>
public sealed class BuyButtonPEWDL : Component
{
    public required Text priceText;
    public BigNumber price;

    /// <summary>For the buyer to hang his purchase on; the button itself never runs it.</summary>
    public Action? OnBuy;

    public void SetPrice(BigNumber value)
    {
        price = value;
        priceText.Value = string.Format("{0}", value);
    }
}
