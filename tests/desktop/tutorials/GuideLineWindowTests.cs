using System.Numerics;
using API;
using Headhunt.Content;
using Headhunt.Content.Screens.Adverts;
using Headhunt.Engine;
using Headhunt.Game.Economy;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using Headhunt.Game.Tutorials;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Desktop.Tests.Tutorials;

/// <summary>
/// The guide lines of a first game in the real window: from the player's house to a worker on the belt, then,
/// once he has bought one, back home to the slot that earned. The frames are kept for a look.
/// </summary>
public sealed class GuideLineWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-guides-").FullName;

    [DisplayFact]
    public void A_first_game_shows_the_way_to_the_belt_and_back_home_to_the_money()
    {
        using var game = new LiveGame();
        game.Test.WithPreferences();
        API.Providers.RemoteConfig = new HttpRemoteConfigProvider(null, ShippedRemoteValues.Values);
        API.Providers.Ads = new HouseAds(HouseTips.All);
        NoInternetGUI.ProbeUrl = "http://127.0.0.1:9/";
        var window = new LiveWindow(Shots);
        Console.WriteLine($"Guide line pictures in {Shots}");

        game.Play(() =>
        {
            window.OnGame(() =>
            {
                Scenes.Active!.Roots.First(r => r.Name == "probe").KeepAcrossLoads();
                GameContent.Register();
                Scenes.Load(GameContent.FirstScene);
                GameExtensions.OnGameStart();
            });
            LiveGame.WaitUntil(() => window.Read(() => GUIController.Ins.GetGUI<ModeGUI>() is { SceneObject.ActiveSelf: true }), "world selection", seconds: 60);
            Thread.Sleep(4000);
            window.ClickAt(() => new Vector3(Screen.Width / 4f, Screen.Height / 2f, 0f));
            LiveGame.WaitUntil(() => window.Read(() => Buy() is { line.line.PositionCount: 2 }), "the buy line", seconds: 60);
            window.Shoot("buy-from-home.png", after: 1f);

            window.OnGame(() => Place(Home().Transform.TransformPoint(new Vector3(0f, 0f, -13f))));
            window.Shoot("buy-at-the-door.png", after: 2f);
            window.OnGame(() => Place(Vector3.Lerp(Player().Transform.Position, Buy()!.buyingWorker!.Transform.Position, 0.6f)));
            window.Shoot("buy-near-the-belt.png", after: 2f);

            window.OnGame(() =>
            {
                var pad = Home().slots[0].moneyProducer;
                pad.CurrentValue = new BigNumber(6);
                Place(Home().Transform.TransformPoint(new Vector3(0f, 0f, -13f)));
            });
            LiveGame.WaitUntil(() => window.Read(() => Collect() is { isShowing: true }), "the collect line");
            window.Shoot("collect-at-the-door.png", after: 2f);
            window.OnGame(() => Place(Home().Transform.TransformPoint(new Vector3(0f, 0f, -6f))));
            window.Shoot("collect-inside.png", after: 2f);
        });
        foreach (var shot in Directory.GetFiles(Shots, "*.png"))
        {
            var (deviation, mean) = VirtualScreen.Statistics(shot);
            Assert.True(deviation > 0.08 && mean is > 0.2 and < 0.9, $"{shot} looks blank");
        }
    }

    private static Headhunt.Game.Player.PlayerKRV Player() => GameplayManagerKRV.Ins!.Player;

    private static WorkerHouseKRV Home() => GameplayManagerKRV.Ins!.PlayerHouse!;

    private static BuyTutorial? Buy() => Scenes.Active?.Find<BuyTutorial>(true);

    private static CollectMoneyTutorial? Collect() => Scenes.Active?.Find<CollectMoneyTutorial>(true);

    // Stands the player at the point, looking at the belt down the middle of the square.
    private static void Place(Vector3 at)
    {
        var point = new SceneObject("stand here").Transform;
        point.Position = at;
        var look = new Vector3(-at.X, 0f, 0f);
        point.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(look.X, look.Z));
        GameplayManagerKRV.Ins!.Player.SetPosition(point);
        GameplayManagerKRV.Ins.Player.Rotator?.ResetAngle();
        point.SceneObject.Destroy();
    }
}
