using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Effects;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using ZTExtension.UI;

namespace Headhunt.Content.Screens.Hud;

/// <summary>
/// The money bar at the top centre of play, the boss's bar under it while he fights, and the red flash of a
/// hit. Coins collected in the world burst out below the middle of the screen, where the player stands, and fly
/// into the bar's coin.
/// </summary>
public static class CurrencyScreen
{
    public const string Path = "GUI/CurrencyGUIKRV";
    public const string CoinPath = "GUI/Widgets/FlyingCoin";

    /// <summary>Over the HUD, under every popup, so that coins fly over the buttons but not over a popup.</summary>
    public const int SortOrder = 12;

    private static readonly Vector2 BarSize = new(280f, 70f);

    public static readonly Template<CurrencyGUIKRV> Template = new("CurrencyGUIKRV", Build);

    public static readonly Template<JumpIcon> FlyingCoin = new("FlyingCoin", BuildCoin);

    private static CurrencyGUIKRV Build()
    {
        var root = ScreenRoots.Build("CurrencyGUIKRV", SortOrder);
        ShowHide.Fade(root, showTime: 0.3f);

        var top = new Vector2(0.5f, 1f);
        var bar = HudChips.Add(root, "Coin Bar", Icons.Coin, "0", BarSize, new Vector2(0f, -26f - BarSize.Y / 2f - 6f), top,
            iconSize: 88f, figureSize: 42f);
        ShowHide.Slide(bar.Root, new Vector2(0f, 170f), delay: 0.05f);

        var start = KitRects.Child(root, "Coin Start", new Vector2(10f), new Vector2(0f, -70f));
        var flights = KitRects.Fill(root, "Flying Coins");
        var fly = flights.Add(new GetPointBar { target = bar.Icon, iconPrefab = FlyingCoin, jumpPower = 90f, jumpRange = 140f, totalTimeRoot = 0.9f });
        bar.Root.Add(new CoinBarKRV { coinText = bar.Figure, getPoint = fly, getCoinPosition = start.Transform });
        ActionFeedback.Coins(fly);
        BossBar.Add(root);
        DamageFlash.Add(root);
        return root.Add(new CurrencyGUIKRV());
    }

    private static JumpIcon BuildCoin()
    {
        var coin = new SceneObject("FlyingCoin", ui: true);
        coin.RectTransform!.SizeDelta = new Vector2(88f);
        var image = coin.Add(new Image { Sprite = Icons.Coin, PreserveAspect = true, RaycastTarget = false });
        return coin.Add(new JumpIcon { iconImage = image });
    }
}
