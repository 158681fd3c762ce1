/*
 * Checks buying, pooling, the buy key and the free-worker point against a launched game playing
 * the plaza. Tests mostly take a worker from the end of the generator's list or spawn one from the
 * pool, give it catalogue data, and call the same handlers that play would call. Results are read
 * back from the worker, the house slots, the world's money and the notice popup. Tests that use
 * the belt first step the host until the generator runs, since its worker list is indexed straight
 * after. FreeWorkerPoint builds the advert-paid point by hand for the last three tests.
 */
using System.Numerics;
using System.Reflection;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Physics;
using Headhunt.Game.Data;
using Headhunt.Game.Player;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using Headhunt.Game.Workers;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Workers;

/// <summary>A worker's own rules, on workers of the real plaza.</summary>
public class WorkerRulesTests
{
    /// <summary>
    /// Reads the current world afresh, so it can only be called once a world has been loaded.
    /// </summary>
    private static ListWorkerDataKRV Catalogue(TestGame game) => game.Loader.currentWorld!.Workers;

    /// <summary>
    /// The popup's text counts only while its object is active, so a popup that was shown earlier
    /// and then hidden reads as null.
    /// </summary>
    private static string? Notice() =>
        GUIController.Ins.GetGUI<NotifyGUIKRV>() is { SceneObject.ActiveSelf: true } notice ? notice.contentText.Value : null;

    /// <summary>
    /// The literal scales pin the product of SizeUp and the rarity's number: it must come to 0,
    /// 0.08 and 0.4 for catalogue entries 0, 8 and 29. Changing SizeUp, the order of the Rarity
    /// values or the order of the catalogue breaks these rows.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(8, 1.08f)]
    [InlineData(29, 1.4f)]
    public void A_worker_is_drawn_by_its_rarity_with_its_board_filled(int level, float scale)
    {
        using var game = TestGame.Launch().Play("plaza");
        var data = Catalogue(game).Datas[level];
        var worker = PoolObjects.Ins.Spawn(WorkerTemplates.Worker)!;
        worker.SetData(data);

        var expected = 1f + WorkerTemplates.SizeUp * (int)data.Rarity;
        Assert.Equal(scale, expected, 3);
        Assert.Equal(new Vector3(expected), worker.graphic.Transform.LocalScale);
        Assert.Equal(worker.inforBarAnchor.Position, worker.inforBar.Transform.Position);
        Assert.Equal(data.Name, worker.inforBar.nameText.Text);
        Assert.Equal($"${data.Price}", worker.inforBar.priceText.Text);
        Assert.Equal($"${data.Income}/s", worker.inforBar.incomeText.Text);
        // God rarity has a text object of its own, so exactly one of the two rarity labels may be
        // active.
        var god = data.Rarity == Rarity.God;
        Assert.Equal(god, worker.inforBar.godText.ActiveSelf);
        Assert.Equal(!god, worker.inforBar.rarityText.SceneObject.ActiveSelf);
        if (!god) Assert.Equal(data.Rarity.ToString(), worker.inforBar.rarityText.Text);
        Assert.NotNull(worker.graphic.Model);
        Assert.Equal(1, worker.auraParent.Children.Count(c => c.SceneObject.ActiveSelf));

        // A later showing of another worker replaces the aura and the model rather than piling them up.
        worker.SetData(Catalogue(game).Datas[(level + 15) % 30]);
        // Only active children are counted, so parts that were switched off may stay in the
        // hierarchy. The second index wraps within thirty entries: 0 gives 15, 8 gives 23 and 29
        // gives 14.
        Assert.Equal(1, worker.auraParent.Children.Count(c => c.SceneObject.ActiveSelf));
        Assert.Equal(1, worker.graphic.main!.Children.Count(c => c.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Presses the button in three situations in turn: no money, no free slot, and already bought.
    /// Money and BoughtCount are compared around the presses to show that a refusal charges and
    /// counts nothing.
    /// </summary>
    [Fact]
    public void Buying_is_refused_without_the_money_or_a_free_slot_and_a_second_press_does_nothing()
    {
        using var game = TestGame.Launch().Play("plaza");
        var world = game.Loader.currentWorld!;
        var house = game.PlayerHouse!;
        var generator = WorkerGeneratorKRV.Ins!;
        game.Host.StepUntil(() => generator.IsRunning, 600);
        var worker = generator.workers[^1];
        var data = Catalogue(game).Datas[3];
        worker.SetData(data);

        // Spending the whole balance leaves nothing, so the price alone decides the first refusal.
        world.Spend(world.Money);
        Press(worker);
        Assert.Equal("Not Enough Money", Notice());
        Assert.False(worker.isBought);
        Assert.Equal(0, data.BoughtCount);
        Assert.Contains(worker, generator.workers);

        // Enough for three purchases, so the later refusal can only come from the slots and not
        // from the money.
        world.Get(data.Price * 3, 1);
        var empty = house.GetEmptySlots();
        // One slot left: the first purchase takes it at once, so a second before it arrives finds none.
        foreach (var slot in empty.Skip(1)) slot.InitWorker(Catalogue(game).Datas[0]);
        Press(worker);
        Assert.True(worker.isBought);
        // No frame has been stepped since the press, so the slot is reserved at the purchase and
        // not on arrival. The next refusal depends on that.
        Assert.Same(empty[0], worker.CurrentSlot);
        var afterFirst = world.Money;
        // The last entry must now be a different worker, or the check that it is not bought would
        // fail.
        var other = generator.workers[^1];
        other.SetData(data);
        Press(other);
        Assert.Equal("Full Slot", Notice());
        Assert.False(other.isBought);
        Assert.Equal(afterFirst, world.Money);
        Assert.Equal(1, data.BoughtCount);

        var money = world.Money;
        // This worker still has its slot reserved, so a press that was handled again would show up
        // as a second charge or a second count.
        Press(worker);
        Assert.Equal(money, world.Money);
        Assert.Equal(1, data.BoughtCount);
    }

    // The buy button's press, as the on-screen button or the key does it.
    private static void Press(WorkerKRV worker) => worker.buyButton.OnClickUIButton();

    /// <summary>
    /// Recycles a worker in mid-walk and takes the same instance out of the pool again. Its
    /// movement flag and agent must be reset, or the next user of the instance would inherit the
    /// old walk.
    /// </summary>
    [Fact]
    public void A_worker_recycled_on_its_way_to_a_slot_comes_out_of_the_pool_clean()
    {
        using var game = TestGame.Launch().Play("plaza");
        var generator = WorkerGeneratorKRV.Ins!;
        game.Host.StepUntil(() => generator.IsRunning, 600);
        var worker = generator.workers[^1];
        var slot = game.PlayerHouse!.GetEmptySlot()!;
        // The walk is started directly, with no purchase, so only the movement state is under
        // test.
        worker.MoveToSlot(slot);
        game.Host.Step(10);
        Assert.True(worker.isMovingToSlot);
        Assert.True(worker.agent.isActivated);

        worker.Recycle();
        // The belt may have sent others back to the pool at its end; this one comes out again in its turn.
        WorkerKRV? again = null;
        // Spawned workers are not given back, so each pass draws another one until the recycled
        // instance turns up. Twenty draws bound the search, and Assert.Same fails if it was not
        // among them.
        for (var i = 0; i < 20 && again != worker; i++) again = PoolObjects.Ins.Spawn(WorkerTemplates.Worker);
        Assert.Same(worker, again);
        Assert.False(again!.isMovingToSlot);
        Assert.False(again.agent.isActivated);
        // A spot set by hand makes leftover movement visible: after three seconds the position
        // must still match exactly.
        again.Transform.Position = new Vector3(30f, 0f, 30f);
        game.Host.Run(3f);
        // Nothing walks it on to the old slot, nor seats it there.
        Assert.Equal(new Vector3(30f, 0f, 30f), again.Transform.Position);
        Assert.NotSame(slot.characterSlot, again.Transform.Parent);
    }

    /// <summary>
    /// The key must follow the button's visibility, which needs both the player standing by and
    /// Interactable being true. The same key press is tried in the hidden and the shown state.
    /// </summary>
    [Fact]
    public void The_key_E_presses_a_shown_buy_button_and_not_a_hidden_one()
    {
        using var game = TestGame.Launch().Play("plaza");
        var generator = WorkerGeneratorKRV.Ins!;
        game.Host.StepUntil(() => generator.IsRunning, 600);
        var worker = generator.workers[^1];
        worker.SetData(Catalogue(game).Datas[0]);
        Assert.False(worker.buyButton.IsShown);
        game.Host.PressKey(Key.E);
        game.Host.Step();
        Assert.False(worker.isBought);

        // Standing by it shows the button; hiding it while he stands there takes it away, and back.
        worker.buyButton.OnPlayerEnter(game.Player);
        Assert.True(worker.buyButton.IsShown);
        worker.buyButton.Interactable = false;
        Assert.False(worker.buyButton.IsShown);
        game.Host.PressKey(Key.E);
        game.Host.Step();
        Assert.False(worker.isBought);
        // The player has not entered again, so the button has to remember that he is still there.
        worker.buyButton.Interactable = true;
        Assert.True(worker.buyButton.IsShown);
        game.Host.PressKey(Key.E);
        game.Host.Step();
        Assert.True(worker.isBought);
    }

    /// <summary>
    /// Slot i gets catalogue entry i + 1, so slot 0 holds entry 1, the cheapest in the house. The
    /// free worker must take that slot, and half of entry 1's price is paid back.
    /// </summary>
    [Fact]
    public void The_free_worker_goes_to_the_cheapest_slot_of_a_full_house_which_is_sold_first()
    {
        using var game = TestGame.Launch().Play("plaza");
        var house = game.PlayerHouse!;
        var datas = Catalogue(game).Datas;
        var (point, button) = FreeWorkerPoint(game, datas[5]);
        var world = game.Loader.currentWorld!;

        // A full house: its cheapest worker is sold to make room.
        for (var i = 0; i < house.slots.Count; i++) house.slots[i].InitWorker(datas[i + 1]);
        var money = world.Money;
        // Invokes the reward handler itself, so no advert has to be watched.
        button.OnGetSucess!();
        Assert.Same(house.slots[0], point.Worker!.CurrentSlot);
        Assert.Equal(money + datas[1].Price * 0.5, world.Money);
        // Once the worker has been handed over, the button can no longer be used to claim it
        // again.
        Assert.False(button.Interactable);
    }

    /// <summary>
    /// A worker being stolen still occupies its slot but cannot be sold to make room. With every
    /// slot in that state the grant has to fail without losing what the player paid.
    /// </summary>
    [Fact]
    public void With_every_worker_of_the_house_being_carried_away_the_free_worker_is_refused_and_the_adverts_kept()
    {
        using var full = TestGame.Launch().Play("plaza");
        var (point2, button2) = FreeWorkerPoint(full, Catalogue(full).Datas[5]);
        var house2 = full.PlayerHouse!;
        foreach (var slot in house2.slots)
        {
            slot.InitWorker(Catalogue(full).Datas[0]);
            slot.Steal();
        }
        // Starting from zero shows that the refusal itself puts the full price in adverts back on
        // the count.
        full.Data.WatchCount = 0;
        button2.OnGetSucess!();
        Assert.Equal("Full Slot", Notice());
        Assert.Null(point2.Worker!.CurrentSlot);
        Assert.False(point2.Worker.isMovingToSlot);
        Assert.True(button2.Interactable);
        // The adverts he paid stay his for the next try.
        Assert.Equal(button2.total, full.Data.WatchCount);
        // The refused grant must also leave the thefts in progress untouched.
        Assert.All(house2.slots, s => Assert.True(s.IsStealing));
    }

    /// <summary>
    /// Builds the point, its trigger area and its advert button, priced at two adverts. The button
    /// is made first because the point takes a reference to it.
    /// </summary>
    private static (GetWorkerPoint, WatchAdsButton) FreeWorkerPoint(TestGame game, WorkerDataKRV data)
    {
        var root = new SceneObject("free worker");
        root.Transform.Position = new Vector3(0f, 0f, 30f);
        var area = new SceneObject("area", root.Transform) { Layer = WorldLayers.Trigger };
        area.Add(new BoxCollider { Size = new Vector3(3f, 3f, 3f), IsTrigger = true });
        var button = root.Add(new WatchAdsButton { area = area.Add(new PlayerTriggerAreaKRV()), followerPrefab = WorldButtons.WatchAds, total = 2 });
        var point = root.Add(new GetWorkerPoint { data = data, workerPrefab = WorkerTemplates.Worker, spawnPoint = root.Transform, watchButton = button });
        // The frames let the new components set themselves up, as callers use the button's reward
        // handler and the point's worker as soon as this returns.
        game.Host.Step(2);
        return (point, button);
    }

    [Fact]
    public void An_advert_button_stops_listening_to_the_watch_count_once_destroyed()
    {
        using var game = TestGame.Launch().Play("plaza");
        // The event's backing field is private and static, so it is read by reflection. A null
        // delegate means that nobody listens and counts as 0.
        var listeners = () => (typeof(DataManagerKRV).GetField(nameof(DataManagerKRV.OnUpdateWatchCount), BindingFlags.NonPublic | BindingFlags.Static)!
            .GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;
        // Other parts of the game may listen too, so the test compares against this count instead
        // of expecting fixed numbers.
        var before = listeners();
        var (point, button) = FreeWorkerPoint(game, Catalogue(game).Datas[0]);
        Assert.Equal(before + 1, listeners());

        button.OnPlayerEnter(game.Player);
        game.Data.WatchCount = 1;
        Assert.Equal($"1/{button.total}", button.Follower.contentText.Value);
        point.SceneObject.Destroy();
        // The count is read only after a frame has passed since the destroy call.
        game.Host.Step();
        Assert.Equal(before, listeners());
        // Changes the count once more with the button gone, so a handler left behind would run
        // here.
        game.Data.WatchCount = 2;
    }
}
