using Headhunt.Engine;

namespace Headhunt.Content.Screens.Hud;

/// <summary>The screens of play: the HUD and money bar, world selection, settings, the restart question and notices.</summary>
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
    }
}
