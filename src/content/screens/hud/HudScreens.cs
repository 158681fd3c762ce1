using Headhunt.Engine;

namespace Headhunt.Content.Screens.Hud;

/// <summary>The screens of play: the HUD and money bar, world selection, settings, the restart question, notices, the world-loading cover, the flash, the lost round and the price button.</summary>
public static class HudScreens
{
    public static void Register()
    {
        Resources.Register(PlayScreen.Path, PlayScreen.Template);
        Resources.Register(CurrencyScreen.Path, CurrencyScreen.Template);
        Resources.Register(CurrencyScreen.CoinPath, CurrencyScreen.FlyingCoin);
        Resources.Register(WorldSelectScreen.Path, WorldSelectScreen.Template);
        Resources.Register(WorldSelectScreen.CardPath, WorldSelectScreen.Card);
        Resources.Register(SettingsScreen.Path, SettingsScreen.Template);
        Resources.Register(RestartScreen.Path, RestartScreen.Template);
        Resources.Register(NotifyScreen.Path, NotifyScreen.Template);
        Resources.Register(CameraSettingScreen.Path, CameraSettingScreen.Template);
        Resources.Register(LoadWorldScreen.Path, LoadWorldScreen.Template);
        Resources.Register(FlashScreen.Path, FlashScreen.Template);
        Resources.Register(LoseScreen.Path, LoseScreen.Template);
        Resources.Register(PriceButton.Path, PriceButton.Template);
    }
}
