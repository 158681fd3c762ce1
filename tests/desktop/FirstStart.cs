using System.Numerics;
using API;
using Headhunt.Content;
using Headhunt.Content.Screens.Adverts;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Desktop.Tests;

/// <summary>
/// The game in the real window as a new player starts it: fresh preferences, the shipped remote values, the
/// house adverts, and an internet probe that fails at once on loopback; then the world cards, and the plaza's.
/// </summary>
internal static class FirstStart
{
    public static LiveGame Open(float patience = 90f)
    {
        var game = new LiveGame(patience);
        game.Test.WithPreferences();
        API.Providers.RemoteConfig = new HttpRemoteConfigProvider(null, ShippedRemoteValues.Values);
        API.Providers.Ads = new HouseAds(HouseTips.All);
        NoInternetGUI.ProbeUrl = "http://127.0.0.1:9/";
        return game;
    }

    /// <summary>Loads the game's first scene and waits for the world cards and for the app-open advert of a first start to go by itself.</summary>
    public static void ToWorldCards(LiveWindow window)
    {
        window.OnGame(() =>
        {
            // The probe that counts frames has to outlive the scene loads.
            Scenes.Active!.Roots.First(r => r.Name == "probe").KeepAcrossLoads();
            GameContent.Register();
            Scenes.Load(GameContent.FirstScene);
            GameExtensions.OnGameStart();
        });
        LiveGame.WaitUntil(() => window.Read(() => IsOpen<ModeGUI>()), "world selection to open", seconds: 60);
        Thread.Sleep(4000);
    }

    /// <summary>Clicks the plaza's card, the first of the two, at a quarter of the window's width.</summary>
    public static void PickPlaza(LiveWindow window) => window.ClickAt(() => new Vector3(Screen.Width / 4f, Screen.Height / 2f, 0f));

    /// <summary>Clicks the docks' card, found by its world wherever the cards are laid out.</summary>
    public static void PickDocks(LiveWindow window) => window.ClickAt(() => Gui<ModeGUI>().itemList.SceneObject.GetAllInChildren<ModeItem>()
        .Single(c => c.HoldingData.ID == DocksWorld.Scene).button.Transform.Position);

    /// <summary>Stands the player at a point facing another, with the camera behind him; on the game's thread.</summary>
    public static void Place(Vector3 at, Vector3 towards)
    {
        var point = new SceneObject("stand here").Transform;
        point.Position = at;
        var look = towards - at;
        point.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(look.X, look.Z));
        GameplayManagerKRV.Ins!.Player.SetPosition(point);
        GameplayManagerKRV.Ins.Player.Rotator?.ResetAngle();
        point.SceneObject.Destroy();
    }

    public static bool IsOpen<T>() where T : BaseGUI => GUIController.Ins.GetGUI<T>() is { SceneObject.ActiveSelf: true };

    public static T Gui<T>() where T : BaseGUI => GUIController.Ins.GetGUI<T>()!;
}
