/*
 * Plays the game through its HUD to check how boosters are had, shown, timed and ended.
 * BoosterPlay starts a game with controllable adverts; a test clicks a button, has the advert
 * watched or closed early, lets the game settle, and then reads the player, the button and the
 * recorded booster states. Boosted, Unboosted and OffersAdvert gather the conditions that the
 * button tests check before, during and after a use. The other two classes cover a countdown
 * placed apart from its button, and the plain buttons that give something for a watched advert.
 */
using Headhunt.Content.Art;
using Headhunt.Content.Boosters;
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Engine.UI;
using Headhunt.Game.Boosters;
using Headhunt.Game.Data;
using Headhunt.Game.Player;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Game.Session;
using ZTExtension.UI;

namespace Headhunt.Game.Tests.Boosters;

/// <summary>The HUD's booster buttons in Sunny Plaza, pressed as the player presses them.</summary>
public sealed class BoosterButtonTests
{
    // What each booster does to the player while it runs.
    private static bool Boosted(string id, PlayerKRV player) => id switch
    {
        "speed" => player.IsSpeedUp && player.targetMoveSpeed > player.configs.BaseMoveSpeed,
        "shield" => player.IsUsingShield && player.shield!.ActiveSelf,
        "invisible" => player.IsInvisible && player.Graphic.IsInvisible && player.IsInvincible,
        "double_jump" => player.DoubleJumpOn && player.maxJumpCount == 2,
        "income" => GameplayManagerKRV.Ins!.IncomeMultiplier == 1f,
        "jetpack" or "hover_bike" => player.Graphic.CurrentVehicle?.ID == id && player.IsFlying,
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    /// <summary>
    /// Checks all the boosters' marks together, so it also catches one booster leaving another's
    /// effect behind. A missing vehicle covers both rides, and an income multiplier of 0 is the
    /// resting value, against 1 while that booster runs.
    /// </summary>
    private static bool Unboosted(PlayerKRV player) =>
        !player.IsSpeedUp && !player.IsUsingShield && !player.shield!.ActiveSelf && !player.IsInvisible && !player.Graphic.IsInvisible
        && player.maxJumpCount == 1 && GameplayManagerKRV.Ins!.IncomeMultiplier == 0f && player.Graphic.CurrentVehicle == null;

    /// <summary>
    /// The look of a button that is idle and out of stock: the advert sign takes the place of both
    /// quantity and price, and the button accepts a press.
    /// </summary>
    private static bool OffersAdvert(BoosterButtonKRV button) =>
        !button.isUse && button.unuseGroup!.ActiveSelf && !button.useGroup!.ActiveSelf && button.adsGroup!.ActiveSelf
        && !button.quantityText!.SceneObject.ActiveSelf && !button.priceText!.SceneObject.ActiveSelf && button.rewardButton.IsInteractable();

    [Theory]
    [InlineData("speed")]
    [InlineData("shield")]
    [InlineData("invisible")]
    [InlineData("double_jump")]
    [InlineData("income")]
    [InlineData("jetpack")]
    [InlineData("hover_bike")]
    public void A_booster_starts_for_a_watched_advert_shows_its_time_left_waits_out_a_pause_and_ends_on_its_own(string id)
    {
        using var play = BoosterPlay.Start();
        var button = play.Button(id);
        var player = play.Game.Player;
        var time = button.booster.TimeUse;
        // The steps below need a booster that outlasts the 10 seconds played before the settings
        // are opened.
        Assert.InRange(time, 30, 60);
        Assert.True(OffersAdvert(button));
        Assert.True(Unboosted(player));

        play.Click(button.rewardButton);
        Assert.Equal("click_booster_" + id, play.Ads.Rewarded.Placements.Single());
        // Play is held from the moment the advert is asked for, and the booster starts only after
        // it has been watched.
        Assert.False(BoosterPlay.Running);
        play.Ads.Rewarded.Watch();
        play.Game.Host.StepUntil(() => button.isUse, 30);

        Assert.True(Boosted(id, player));
        Assert.True(BoosterPlay.Running);
        Assert.True(play.Logged("use_booster", ("id", id), ("placement", "button")));
        Assert.True(button.useGroup!.ActiveSelf);
        Assert.False(button.unuseGroup!.ActiveSelf);
        Assert.Equal($"{time}", button.countDown.timeText!.Value);
        // Two decimals leave room for the frames that may have passed since the start.
        Assert.Equal(1f, button.countDown.progressImage.FillAmount, 2);

        // Running, it takes no press: another use would change nothing but cost an advert.
        play.Click(button.rewardButton);
        Assert.Single(play.Ads.Rewarded.Placements);

        play.Game.Host.Run(10f);
        Assert.Equal($"{time - 10}", button.countDown.timeText.Value);
        // For a booster of 30 seconds this is 19.9 / 30 to 20.1 / 30, about 0.663 to 0.67: the bar
        // empties smoothly with the time left, within a tenth of a second.
        Assert.InRange(button.countDown.progressImage.FillAmount, (time - 10.1f) / time, (time - 9.9f) / time);

        // Five seconds in the settings hold the booster and its countdown still.
        play.Click(play.Hud.pauseButton);
        Assert.True(BoosterPlay.Shown<SettingGUIKRV>() != null && !BoosterPlay.Running);
        var shown = button.countDown.timeText.Value;
        play.Game.Host.Run(5f);
        Assert.Equal(shown, button.countDown.timeText.Value);
        Assert.True(Boosted(id, player));
        play.Click(BoosterPlay.Shown<SettingGUIKRV>()!.closeButtons[0]);

        // Larger steps of 0.05 seconds make the long wait cheaper. For 30 seconds the limit is 40
        // / 0.05 = 800 frames, enough for the time left.
        play.Game.Host.StepUntil(() => !button.isUse, (int)((time + 10) / 0.05f), 0.05f);
        // Single also proves that the booster was reported on once and off once, so the pause did
        // not end and restart it.
        var (start, end) = (play.States.Single(s => s.ID == id && s.Active), play.States.Single(s => s.ID == id && !s.Active));
        Assert.Equal(time, end.At - start.At, 1);
        // The span by At equals the booster's own time because the pause is left out of it. By
        // RealAt the five seconds in the settings are added, with up to 1.5 more for opening and
        // closing them.
        Assert.InRange(end.RealAt - start.RealAt, time + 5f, time + 6.5f);
        Assert.True(Unboosted(player));
        Assert.True(OffersAdvert(button));
    }

    [Fact]
    public void An_advert_closed_before_its_end_gives_nothing_and_the_button_offers_it_again()
    {
        using var play = BoosterPlay.Start();
        var button = play.Button("shield");

        play.Click(button.rewardButton);
        play.Ads.Rewarded.CloseEarly();
        play.Settle();

        Assert.False(button.isUse);
        Assert.True(Unboosted(play.Game.Player));
        // Nothing may have started even briefly, as a start would have left an entry here.
        Assert.Empty(play.States);
        Assert.False(play.Logged("use_booster"));
        Assert.True(BoosterPlay.Running);
        Assert.True(OffersAdvert(button));

        play.Click(button.rewardButton);
        // The second press asks for a new advert, so the one closed early has not used up the
        // offer.
        Assert.Equal(2, play.Ads.Rewarded.Placements.Count);
        play.Ads.Rewarded.Watch();
        play.Settle();
        Assert.True(button.isUse);
    }

    [Fact]
    public void Stock_is_spent_before_any_advert_stays_over_a_relaunch_and_flies_in_when_collected()
    {
        using var play = BoosterPlay.Start();
        var button = play.Button("speed");
        // A function and not a value, so each call counts the icons in flight at that moment.
        var flying = () => play.Hud.SceneObject.GetAllInChildren<JumpIcon>().Count(i => i.SceneObject.ActiveInHierarchy);

        BoosterPlay.Booster("speed").Get(2);
        play.Game.Host.Step();
        // One icon flies for each booster collected. They have all gone after the two seconds run
        // below.
        Assert.Equal(2, flying());
        Assert.True(button.quantityText!.SceneObject.ActiveSelf);
        Assert.Equal("x2", button.quantityText.Value);
        Assert.False(button.adsGroup!.ActiveSelf);
        play.Game.Host.Run(2f);
        Assert.Equal(0, flying());

        play.Click(button.rewardButton);
        // With stock in hand the press starts the booster directly, taking one from the two.
        Assert.Empty(play.Ads.Rewarded.Placements);
        Assert.True(button.isUse);
        Assert.Equal(1, BoosterPlay.Booster("speed").Quantity);

        play.Game.Relaunch().Play("plaza");
        // Looked up again because the button held above belongs to the run that has been closed.
        var again = play.Button("speed");
        Assert.Equal("x1", again.quantityText!.Value);
        Assert.True(again.quantityText.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_booster_had_without_adverts_shows_its_price_when_out_of_stock_and_a_press_buys_nothing()
    {
        // Fixtures run once the game's content is registered and before its first scene loads. The
        // changes are made on the loaded booster itself, so the HUD finds them when it sets up its
        // button.
        using var play = BoosterPlay.Start(fixtures: () =>
        {
            var ghost = Resources.Load<BoosterKRV>(BoosterContent.GhostPath)!;
            ghost.MustWatchAds = false;
            ghost.Price = 250;
        });
        var button = play.Button("invisible");

        Assert.True(button.priceText!.SceneObject.ActiveSelf);
        Assert.Equal("250", button.priceText.Value);
        Assert.False(button.adsGroup!.ActiveSelf);
        Assert.False(button.quantityText!.SceneObject.ActiveSelf);

        play.Click(button.rewardButton);
        play.Settle();
        Assert.Empty(play.Ads.Rewarded.Placements);
        Assert.False(button.isUse);
        // The stored quantity is read as well as the screen, so a purchase that failed to show
        // would still be noticed.
        Assert.Equal(0, Preferences.Store.GetInt("booster_quantity_invisible", 0));
    }
}

/// <summary>A booster's countdown shown apart from its button.</summary>
public sealed class BoosterCountDownTests
{
    [Fact]
    public void It_shows_only_while_its_own_booster_runs()
    {
        using var play = BoosterPlay.Start();
        // A booster of the test's own that no HUD button holds, with a short time so that its
        // whole run can be played.
        var guard = new ShieldBoosterKRV { ID = "guard", TimeUse = 8, Avatar = Icons.Shield };
        var root = new SceneObject("Guard Time", play.Hud.Transform, ui: true);
        var avatar = root.Add(new Image());
        var group = new SceneObject("Group", root.Transform, ui: true);
        var fill = new SceneObject("Fill", group.Transform, ui: true).Add(new Image { Type = ImageType.Filled });
        var figure = new SceneObject("Figure", group.Transform, ui: true).Add(new Text());
        // The component sits on the root and switches only the group below it, so it stays active
        // to hear of a start while the group is hidden.
        root.Add(new BoosterCountDownKRV { avatar = avatar, booster = guard, countDown = group.Add(new CountDownGroupKRV { progressImage = fill, timeText = figure }) });
        play.Game.Host.Step();
        Assert.Same(guard.Avatar, avatar.Sprite);
        Assert.False(group.ActiveSelf);

        play.Manager.UseBooster(BoosterPlay.Booster("speed"), "map");
        // Another booster is now running, and the group must ignore it.
        Assert.False(group.ActiveSelf);
        play.Manager.UseBooster(guard, "map");
        Assert.True(group.ActiveSelf);
        Assert.Equal("8", figure.Value);
        // Just over the 8 seconds. The group is hidden at the end, and its text stays at the last
        // value written, 0.
        play.Game.Host.Run(8.1f);
        Assert.False(group.ActiveSelf);
        Assert.Equal("0", figure.Value);
    }
}

/// <summary>The plain advert buttons: one that reports a watched advert, and one that puts a ride on for good.</summary>
public sealed class AdvertButtonTests
{
    private static Button NewButton(BoosterPlay play, string name)
    {
        var o = new SceneObject(name, play.Hud.Transform, ui: true);
        // A click lands on a screen position, so the button needs an area to be hit: 80 by 80,
        // filled by the image.
        o.RectTransform!.SizeDelta = new System.Numerics.Vector2(80f);
        o.Add(new Image());
        return o.Add(new Button());
    }

    [Fact]
    public void A_reward_button_without_a_placement_only_says_so_and_with_one_reports_a_watched_advert()
    {
        using var play = BoosterPlay.Start();
        var button = NewButton(play, "Reward");
        var reward = button.SceneObject.Add(new RewardButtonKRV());
        var got = 0;
        reward.OnGetSucess = () => got++;
        play.Game.Host.Step();

        // The error is announced to the log before the click that causes it.
        play.Game.Host.Log.ExpectError("ID is Empty. Cant use this button.");
        play.Click(button);
        Assert.True(play.Game.Host.Log.Contains("ID is Empty. Cant use this button."));
        Assert.Empty(play.Ads.Rewarded.Placements);

        // The ID is set after the button has come up, so it has to be read at each press.
        reward.ID = "skin_shop";
        reward.Interactable = false;
        play.Click(button);
        Assert.Empty(play.Ads.Rewarded.Placements);
        reward.Interactable = true;
        play.Click(button);
        play.Ads.Rewarded.CloseEarly();
        play.Settle();
        Assert.Equal(0, got);
        play.Click(button);
        play.Ads.Rewarded.Watch();
        play.Settle();
        Assert.Equal(1, got);
        // Five clicks give two requests: the one without an ID and the one while not interactable
        // ask for nothing, and the last two are the advert closed early and the one watched.
        Assert.Equal(["skin_shop", "skin_shop"], play.Ads.Rewarded.Placements);
    }

    [Fact]
    public void The_ride_button_puts_its_ride_on_for_a_watched_advert_and_keeps_it_on()
    {
        using var play = BoosterPlay.Start();
        var button = NewButton(play, "Ride");
        var jetpack = Resources.Load<VehicleDataKRV>(Vehicles.JetpackPath)!;
        button.SceneObject.Add(new VehicleButtonKRV { wingData = jetpack, button = button });
        play.Game.Host.Step();

        play.Click(button);
        play.Ads.Rewarded.CloseEarly();
        play.Settle();
        Assert.Null(play.Game.Player.Graphic.CurrentVehicle);

        play.Click(button);
        // The latest entry is read, since the advert closed early is on the list too.
        Assert.Equal("get_jetpack_button", play.Ads.Rewarded.Placements[^1]);
        play.Ads.Rewarded.Watch();
        play.Settle();
        Assert.Same(jetpack, play.Game.Player.Graphic.CurrentVehicle);
        // A minute in steps of a tenth of a second. That is the longest time the button tests
        // allow a booster, so a ride that was only lent would be gone by now.
        play.Game.Host.Run(60f, 0.1f);
        Assert.True(play.Game.Player.IsFlying);
    }
}
