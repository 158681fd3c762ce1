/*
 * Runs boosters in a live Sunny Plaza session and checks what follows from them: player flags,
 * announced states, the HUD button, rides and the gift popup. Each session test starts its own
 * BoosterPlay, uses boosters through the manager, moves the clock by stepping the host, then reads
 * the player and play.States, where starts and ends land in the order they were announced. The
 * stock test at the end needs only a host with preferences, because stock is added and taken on
 * the booster itself.
 */
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Boosters;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Game.Session;
using Headhunt.Testing;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Boosters;

/// <summary>Boosters run on the player in Sunny Plaza: their timers, their stock and the gift popup's offers.</summary>
public sealed class BoosterManagerTests
{
    /// <summary>
    /// Built here instead of loaded from the game's list, so that the test sets the duration and
    /// the ID it later looks for in States and the log.
    /// </summary>
    private static SpeedBoosterKRV Speed(int seconds) => new() { ID = "quick", Name = "Quick", TimeUse = seconds };

    private static ShieldBoosterKRV Shield(int seconds) => new() { ID = "guard", Name = "Guard", TimeUse = seconds };

    [Fact]
    public void A_booster_lasts_its_seconds_of_play_a_pause_holds_it_and_using_it_again_meanwhile_changes_nothing_but_the_log()
    {
        using var play = BoosterPlay.Start();
        var player = play.Game.Player;
        var speed = Speed(10);
        // Both clocks are read before the first use, because the pause below must lengthen the
        // booster on the real one and not on the game's.
        var started = (Game: Time.GameTime, Real: Time.RealTime);

        play.Manager.UseBooster(speed, "map");
        Assert.Equal([("quick", true)], play.States.Select(s => (s.ID, s.Active)));
        Assert.True(player.IsSpeedUp && play.Manager.IsBoosting(speed));
        Assert.Equal(1, Puffs(player, "BoosterOn"));

        play.Game.Host.Run(3f);
        // Three seconds in, a second use is logged but announces no new start. The end checked
        // below still lies 10 s after the first use, so the timer is neither restarted nor
        // extended.
        play.Manager.UseBooster(speed, "map");
        Assert.Single(play.States);
        play.Game.Host.Step(2);
        Assert.Equal(2, play.Count("use_booster", ("id", "quick"), ("placement", "map")));

        // The open restart screen holds game time, so the 5 s that follow count on the real clock
        // only.
        GUIController.Ins.Open<RestartGameGUIPKRV>();
        play.Game.Host.Run(5f);
        Assert.True(player.IsSpeedUp);
        GUIController.Ins.Close<RestartGameGUIPKRV>();

        play.Game.Host.StepUntil(() => play.States.Count == 2, 2000);
        var end = play.States[1];
        Assert.False(end.Active);
        Assert.Equal(10f, end.At - started.Game, 1);
        // 10 s of play plus 5 s of pause make 15; the other 0.2 s leaves room for the frames
        // around them.
        Assert.InRange(end.RealAt - started.Real, 15f, 15.2f);
        Assert.False(player.IsSpeedUp || play.Manager.IsBoosting(speed));
        Assert.Equal(1, Puffs(player, "BoosterOff"));
    }

    // The glints of a booster coming on, or the puff of one running out, round the player.
    private static int Puffs(Headhunt.Game.Player.PlayerKRV player, string name) =>
        player.SceneObject.GetAllInChildren<ZTExtension.RecyclableObject>().Count(p => p.Name == name && p.SceneObject.ActiveInHierarchy);

    [Fact]
    public void Two_boosters_run_side_by_side_each_ending_on_its_own_time()
    {
        using var play = BoosterPlay.Start();
        var player = play.Game.Player;
        play.Manager.UseBooster(Speed(10), "map");
        play.Game.Host.Run(2f);
        play.Manager.UseBooster(Shield(4), "map");

        // Speed runs from second 0 to 10 and the shield from 2 to 6, so the checks fall at 5.9,
        // 6.1 and 10.1.
        play.Game.Host.Run(3.9f);
        Assert.True(player.IsSpeedUp && player.IsUsingShield);
        play.Game.Host.Run(0.2f);
        Assert.True(player.IsSpeedUp);
        Assert.False(player.IsUsingShield);
        play.Game.Host.Run(4f);
        Assert.False(player.IsSpeedUp);
        Assert.Equal(["quick+", "guard+", "guard-", "quick-"], play.States.Select(s => s.ID + (s.Active ? "+" : "-")));
    }

    [Fact]
    public void Clearing_ends_every_running_booster_at_once_and_tells_so()
    {
        using var play = BoosterPlay.Start();
        var player = play.Game.Player;
        var shieldButton = play.Button("shield");
        play.Manager.UseBooster(Speed(30), "map");
        // Taken from the game's list, as the HUD button under test is the one that carries this
        // ID.
        play.Manager.UseBooster(BoosterPlay.Booster("shield"), "map");
        Assert.True(shieldButton.isUse);

        play.Manager.ClearBooster();
        Assert.False(player.IsSpeedUp || player.IsUsingShield);
        Assert.Empty(play.Manager.usingBooster);
        // Told, or the button would stay in its running look and refuse every press.
        Assert.False(shieldButton.isUse);
        Assert.True(shieldButton.rewardButton.Interactable);

        // Runs past the 30 s of the speed booster: a timer left alive by the clearing would
        // announce that end a second time, on top of the two starts and two ends.
        play.Game.Host.Run(31f, 0.1f);
        Assert.Equal(4, play.States.Count);
    }

    [Fact]
    public void A_ride_taken_while_another_runs_stays_when_the_first_ones_time_is_up()
    {
        using var play = BoosterPlay.Start();
        var graphic = play.Game.Player.Graphic;
        var jetpack = BoosterPlay.Booster("jetpack");
        var bike = BoosterPlay.Booster("hover_bike");

        play.Manager.UseBooster(jetpack, "button");
        play.Game.Host.Run(10f, 0.05f);
        play.Manager.UseBooster(bike, "button");
        Assert.Equal("hover_bike", graphic.CurrentVehicle?.ID);

        // The jetpack started 31 s ago and the bike 21 s ago. The jetpack's end must leave alone
        // the vehicle that has taken its place.
        play.Game.Host.Run(21f, 0.05f);
        Assert.False(play.Manager.IsBoosting(jetpack));
        Assert.Equal("hover_bike", graphic.CurrentVehicle?.ID);
        Assert.True(play.Game.Player.IsFlying);

        play.Game.Host.Run(10f, 0.05f);
        Assert.Null(graphic.CurrentVehicle);
    }

    [Fact]
    public void The_gift_popup_offers_a_booster_or_a_skin_for_an_advert_and_tells_when_it_has_gone()
    {
        using var play = BoosterPlay.Start();
        var finished = 0;
        var ghost = BoosterPlay.Booster("invisible");
        play.Manager.ShowGetBooster(ghost, () => finished++);
        play.Settle();
        var gift = BoosterPlay.Shown<GiftGUIKRV>()!;
        Assert.True(play.Manager.isShowingAds);
        Assert.Equal(("Ghost", ghost.Description), (gift.nameText.Value, gift.descText.Value));
        Assert.Same(ghost.Avatar, gift.avatarImage.Sprite);

        play.Click(gift.acceptButton);
        Assert.Equal("popup_get_invisible", play.Ads.Rewarded.Placements.Single());
        play.Ads.Rewarded.Watch();
        play.Settle();
        Assert.Null(BoosterPlay.Shown<GiftGUIKRV>());
        Assert.False(play.Manager.isShowingAds);
        Assert.Equal(1, finished);
        Assert.True(play.Game.Player.IsInvisible);
        Assert.True(play.Logged("use_booster", ("id", "invisible"), ("placement", "popup")));

        // Picked unowned, so that owning it afterwards comes from the advert.
        var skin = play.Game.Data.ShopSkins!.Datas.First(s => !s.IsOwned);
        play.Manager.ShowGetSkin(skin);
        play.Settle();
        play.Click(BoosterPlay.Shown<GiftGUIKRV>()!.acceptButton);
        Assert.Equal("popup_get_" + skin.ID, play.Ads.Rewarded.Placements[^1]);
        play.Ads.Rewarded.Watch();
        play.Settle();
        Assert.True(skin.IsOwned && skin.IsUsing);
        // Holds only if the pauses taken by the popups and the adverts have all been given back.
        Assert.True(BoosterPlay.Running);
    }
}

/// <summary>The stock of a booster, kept in the preferences.</summary>
public sealed class BoosterStockTests : IDisposable
{
    private readonly TestHost host = new TestHost().WithPreferences();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Only_what_is_in_stock_can_be_taken_and_every_change_is_stored_and_told()
    {
        var booster = new SpeedBoosterKRV { ID = "quick" };
        var told = new List<string>();
        // Both events write to one list, with = for a new quantity and + for a collection, so
        // their order against each other is checked as well.
        BoosterKRV.OnUpdateQuantity += (id, quantity) => told.Add($"{id}={quantity}");
        BoosterKRV.OnCollect += (id, quantity) => told.Add($"{id}+{quantity}");

        Assert.False(booster.Consume());
        Assert.Empty(told);
        Assert.Equal(0, booster.Quantity);

        // Stock goes from 0 to 3, told as a quantity and then as a collection; taking one leaves 2
        // and tells the quantity alone.
        booster.Get(3);
        Assert.True(booster.Consume());
        Assert.Equal(["quick=3", "quick+3", "quick=2"], told);
        Assert.Equal(2, Preferences.Store.GetInt("booster_quantity_quick", 0));
    }
}
