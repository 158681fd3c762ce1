using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Game.Economy;
using Headhunt.Game.Session;
using Headhunt.Game.Tutorials;
using Headhunt.Testing;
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
        using var game = FirstStart.Open();
        var window = new LiveWindow(Shots);
        Console.WriteLine($"Guide line pictures in {Shots}");

        game.Play(() =>
        {
            StartInThePlaza(window);
            LiveGame.WaitUntil(() => window.Read(() => Buy() is { line.line.PositionCount: >= 2 }), "the buy line", seconds: 60);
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
        AssertNotBlank("buy-*.png");
        AssertNotBlank("collect-*.png");
    }

    [DisplayFact]
    public void A_new_player_who_only_follows_the_line_walks_out_of_his_house_to_the_belt_and_buys_his_first_worker()
    {
        using var game = FirstStart.Open();
        var window = new LiveWindow(Shots);
        Console.WriteLine($"Guide line pictures in {Shots}");
        var buying = false;
        // A thumb on the stick that keeps to the line as it is drawn, a little way ahead of the player.
        game.EachFrame = () =>
        {
            if (!Volatile.Read(ref buying)) return;
            if (Buy() is not { line.line: { PositionCount: >= 2 } line } || GameplayManagerKRV.Ins?.Player is not { } player)
            {
                Thumb.LetGo();
                return;
            }
            var here = player.Transform.Position;
            var aim = line.GetPosition(line.PositionCount - 1);
            for (var i = 1; i < line.PositionCount; i++)
            {
                var p = line.GetPosition(i);
                if (Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(here.X, here.Z)) < 1.2f) continue;
                aim = p;
                break;
            }
            var to = aim - here;
            to.Y = 0f;
            if (to.LengthSquared() < 0.04f) return;
            Thumb.Steer(to);
        };

        game.Play(() =>
        {
            StartInThePlaza(window);
            LiveGame.WaitUntil(() => window.Read(() => Buy() is { line.line.PositionCount: >= 2 }), "the buy line", seconds: 60);
            Assert.True(window.Read(() => Home().Transform.InverseTransformPoint(Player().Transform.Position).Z > -10f), "he starts inside his house");
            Volatile.Write(ref buying, true);
            window.Shoot("follow-leaving-home.png", after: 2f);
            // He presses E on the button the line has brought him to.
            LiveGame.WaitUntil(() =>
            {
                if (window.Read(() => Buy()!.workerData.BoughtCount) > 0) return true;
                if (window.Read(() => Buy()!.buyingWorker is { buyButton.IsShown: true })) window.PressKey("e");
                return false;
            }, "the first purchase", seconds: 60);
            Volatile.Write(ref buying, false);
            window.OnGame(() => ScreenControls.Release("Move"));
            window.Shoot("follow-bought.png", after: 0.5f);
            Assert.True(window.Read(() => Home().slots.Any(s => s.worker?.Data.ID == Buy()!.workerData.ID)));
        });
        AssertNotBlank("follow-*.png");
    }

    // From the start of the game, as a new player: the world selection, then the plaza's card.
    private static void StartInThePlaza(LiveWindow window)
    {
        FirstStart.ToWorldCards(window);
        FirstStart.PickPlaza(window);
    }

    private static void AssertNotBlank(string pattern)
    {
        var shots = Directory.GetFiles(Shots, pattern);
        Assert.NotEmpty(shots);
        foreach (var shot in shots) VirtualScreen.AssertShows(shot, deviation: 0.08, darkest: 0.2, brightest: 0.9);
    }

    private static Headhunt.Game.Player.PlayerKRV Player() => GameplayManagerKRV.Ins!.Player;

    private static WorkerHouseKRV Home() => GameplayManagerKRV.Ins!.PlayerHouse!;

    private static BuyTutorial? Buy() => Scenes.Active?.Find<BuyTutorial>(true);

    private static CollectMoneyTutorial? Collect() => Scenes.Active?.Find<CollectMoneyTutorial>(true);

    // Stands the player at the point, looking at the belt down the middle of the square.
    private static void Place(Vector3 at) => FirstStart.Place(at, at with { X = 0f });
}
