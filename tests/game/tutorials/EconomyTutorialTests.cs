using System.Numerics;
using Headhunt.Content.Tutorials;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Economy;
using Headhunt.Game.Tests.Economy;
using Headhunt.Game.Tutorials;
using Headhunt.Game.World;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Game.Tests.Tutorials;

/// <summary>The two guide lines of Sunny Plaza that take a new player to his first purchase and his first collection.</summary>
public class EconomyTutorialTests
{
    private static BuyTutorial Buy => Scenes.Active!.Find<BuyTutorial>(true)!;
    private static CollectMoneyTutorial Collect => Scenes.Active!.Find<CollectMoneyTutorial>(true)!;

    private static bool Shows(TutorialLineKRV? line) =>
        line is { SceneObject.ActiveInHierarchy: true, line.PositionCount: >= 2 };

    [Fact]
    public void A_new_player_follows_the_lines_to_his_first_purchase_and_home_to_his_first_collection_and_never_sees_them_again()
    {
        using var play = HousePlay.Start(seed: 3);
        var buy = Buy;
        // He starts with 100: the line teaches the dearest worker below that, the one the belt offers him most.
        var first = play.Worker(1);
        Assert.True(first.Price < play.World.defaultMoney && play.Worker(2).Price >= play.World.defaultMoney);
        Assert.Equal(first.ID, buy.workerData.ID);
        play.Game.Host.StepUntil(() => Shows(buy.line), 60 * 60);
        Assert.Same(play.Game.Player.Transform, buy.line.start);
        Assert.Same(buy.buyingWorker!.Transform, buy.line.end);
        Assert.False(Collect.isShowing);

        // He knows nothing of the square: he goes wherever the line leads, out of his door and to the belt.
        Assert.True(play.Inside(play.Home));
        Assert.True(FollowLine(play, buy.line, () => buy.buyingWorker is { buyButton.IsShown: true }));
        var bought = buy.buyingWorker!;
        play.PressE();
        Assert.Equal(1, first.BoughtCount);
        Assert.Same(bought, play.Home.slots[0].worker);
        play.Game.Host.Step(2);
        Assert.False(Shows(buy.line));

        var collect = Collect;
        var pad = play.Home.slots[0].moneyProducer;
        play.Game.Host.StepUntil(() => collect.isShowing, 60 * 60);
        Assert.Same(pad, collect.currentProducer);
        Assert.True(pad.CurrentValue >= EconomyTutorials.CollectMoney);
        var line = collect.currentLine!;
        play.Game.Host.Step();
        Assert.True(Shows(line));
        Assert.Same(pad.Transform, line.end);
        Assert.Same(play.Game.Player.Transform, line.start);

        // From the belt back home and onto the pad, again by the line alone.
        var money = play.Money;
        Assert.False(play.Inside(play.Home));
        Assert.True(FollowLine(play, line, () => collect.isCompleted));
        Assert.True(play.Money > money);
        Assert.True(collect.isCompleted);
        Assert.True(CollectMoneyTutorial.IsCompleted);
        Assert.True(line.IsInPool);
        Assert.False(collect.SceneObject.ActiveSelf);

        play.Relaunch(seed: 5);
        play.Game.Run(8f);
        Assert.False(Shows(Buy.line));
        Assert.False(Collect.SceneObject.ActiveSelf);
        Assert.False(Collect.isShowing);
    }

    [Fact]
    public void The_buy_line_shows_only_while_the_money_reaches_the_price()
    {
        using var play = HousePlay.Start();
        var buy = Buy;
        var price = buy.workerData.Price;
        play.Game.Host.StepUntil(() => Shows(buy.line), 60 * 60);

        play.World.Spend(play.World.Money - price + new BigNumber(1));
        play.Game.Host.Step(2);
        Assert.False(buy.canShow);
        Assert.False(Shows(buy.line));

        play.World.Get(new BigNumber(1), 1);
        play.Game.Host.Step(2);
        Assert.True(buy.canShow);
        Assert.True(Shows(buy.line));
    }

    [Fact]
    public void Collecting_another_slot_than_the_one_pointed_at_leaves_the_collect_line_where_it_is()
    {
        using var play = HousePlay.Start();
        var collect = Collect;
        // It watches the slots of the house the player was given, and only those: he can collect them all.
        Assert.Equal(play.Home.slots.Select(s => s.moneyProducer), collect.producers);
        Assert.All(collect.producers, p => Assert.True(p.IsCollectable));
        var pointed = play.Home.slots[1].moneyProducer;
        var other = play.Home.slots[2].moneyProducer;
        pointed.CurrentValue = EconomyTutorials.CollectMoney;
        play.Game.Host.Step(2);
        Assert.Same(pointed, collect.currentProducer);

        // Another slot that earned more later is not taken up.
        other.CurrentValue = EconomyTutorials.CollectMoney * new BigNumber(3);
        other.Collect();
        play.Game.Host.Step(2);
        Assert.Same(pointed, collect.currentProducer);
        Assert.False(collect.isCompleted);
        Assert.False(CollectMoneyTutorial.IsCompleted);
        Assert.True(Shows(collect.currentLine));

        pointed.Collect();
        Assert.True(collect.isCompleted);
        Assert.False(collect.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_destroyed_buy_tutorial_stops_listening_to_the_money_and_to_purchases()
    {
        using var host = new TestHost().WithPreferences();
        var worker = new WorkerDataKRV { ID = "teacher", Price = new BigNumber(10) };
        var world = new WorldDataKRV { ID = "square" };
        var tutorial = new SceneObject("Buy").Add(new BuyTutorial { workerData = worker, line = GuideLines.Build(), showNumb = 2 });
        host.Step();
        world.Get(new BigNumber(50), 1);
        Assert.True(tutorial.canShow);
        worker.BoughtCount = 1;
        Assert.True(tutorial.needShow);

        tutorial.SceneObject.Destroy();
        host.Step();
        world.Spend(new BigNumber(45));
        worker.BoughtCount = 2;
        Assert.True(tutorial.canShow);
        Assert.True(tutorial.needShow);
    }

    /// <summary>
    /// Steers with the move stick along the line as it is drawn, a little way ahead of the player each frame,
    /// until done; false when the line vanished first or the time ran out.
    /// </summary>
    private static bool FollowLine(HousePlay play, TutorialLineKRV guide, Func<bool> done, float maxSeconds = 40f)
    {
        var host = play.Game.Host;
        try
        {
            for (var i = 0; i < (int)(maxSeconds / TestHost.Frame); i++)
            {
                if (done()) return true;
                var line = guide.line;
                if (line.PositionCount < 2) return false;
                var here = play.PlayerAt;
                var at = line.GetPosition(line.PositionCount - 1);
                for (var p = 1; p < line.PositionCount; p++)
                {
                    var point = line.GetPosition(p);
                    if (Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(here.X, here.Z)) < 0.8f) continue;
                    at = point;
                    break;
                }
                var to = at - here;
                to.Y = 0f;
                if (to.LengthSquared() > 0.01f) Thumb.Steer(to);
                else Thumb.LetGo();
                host.Step();
            }
            return done();
        }
        finally
        {
            Thumb.LetGo();
        }
    }
}
