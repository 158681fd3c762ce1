using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Data;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.UI;

namespace Headhunt.Game.Screens;

/// <summary>The money of the world being played, with coins that fly into it whenever money comes in.</summary>
public sealed class CoinBarKRV : Component
{
    public required Text coinText;
    public required GetPointBar getPoint;

    /// <summary>Where the flying coins start.</summary>
    public required Transform getCoinPosition;

    protected override void OnFirstFrame()
    {
        if (WorldLoaderKRV.Ins?.currentWorld is { } world) Show(world.Money);
        WorldDataKRV.OnChangeMoney += Show;
        WorldDataKRV.OnGetMoney += OnGetMoney;
        WorldLoaderKRV.OnLoadWorldComplete += world => Show(world.Money);
    }

    private void Show(BigNumber money) => coinText.Value = string.Format("{0}", money);

    // The amount itself shows through the change of money that comes with it.
    private void OnGetMoney(BigNumber value, int quantity) => getPoint.Get(quantity, getCoinPosition.Position, null, null);
}
