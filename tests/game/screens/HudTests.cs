/*
 * Drives the play HUD from the outside. Each test starts its own game through Playing, which picks
 * the square world so that play runs, then changes the game's state or clicks a button and reads
 * what the screens show. Labels are read straight after a change, with no step between, so they
 * must follow it at once, while animations are given time by Run or Settle. Time.Scale is shared
 * by the whole engine, so a test that sets it puts it back to 1.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using ZTExtension;
using ZTExtension.UI;
using static Headhunt.Game.Tests.Screens.HudPlay;

namespace Headhunt.Game.Tests.Screens;

public sealed class HudTests
{
    private static Text CoinText => Shown<CurrencyGUIKRV>()!.SceneObject.GetInChildren<CoinBarKRV>()!.coinText;

    private static int FlyingCoins => Shown<CurrencyGUIKRV>()!.SceneObject.GetAllInChildren<JumpIcon>().Count(c => c.SceneObject.ActiveInHierarchy);

    [Fact]
    public void The_coin_bar_shows_the_money_of_the_world_played_in_short_form_and_a_coin_flies_in_for_each_one_collected()
    {
        using var game = Playing();
        var world = game.Loader.currentWorld!;
        Assert.Equal("100", CoinText.Value);

        // Spending the opening 100 makes the running total the sum of the gains: 999, 1500,
        // 250000, then 250000.6. An exact 250 thousand has no decimals, and the odd 0.6 brings
        // back two.
        Assert.True(world.Spend(new BigNumber(100)));
        foreach (var (gain, shown) in new[] { (999.0, "999"), (501.0, "1.50K"), (248_500.0, "250K"), (0.6, "250.00K") })
        {
            world.Get(new BigNumber(gain), 0);
            Assert.Equal(shown, CoinText.Value);
        }
        Assert.Equal(0, FlyingCoins);

        // The second argument sets how many coins fly: the gains above passed 0 and left none on
        // the screen. The step lets them appear before they are counted.
        world.Get(new BigNumber(0.6), 10);
        game.Host.Step();
        Assert.Equal(10, FlyingCoins);
        // They fly on real time, so a pause does not strand them on the screen.
        Time.Scale = 0f;
        game.Host.Run(3f);
        Assert.Equal(0, FlyingCoins);
        Time.Scale = 1f;

        PickFromHud(game, Harbour);
        // The square's total is now 250001.2, shown as 250.00K, so the text 250K can only be
        // harbour's own opening money. The wait covers the text as well as the load.
        game.Host.StepUntil(() => game.WorldID == Harbour && game.Loader.IsInitialized && CoinText.Value == "250K", 600);
        Assert.Equal("250K", CoinText.Value);
    }

    [Fact]
    public void The_play_time_shows_minutes_and_seconds_and_the_advert_credit_shows_against_the_adverts_needed()
    {
        using var game = Playing();
        var hud = Shown<PlayGUIKRV>()!.SceneObject;
        var time = hud.GetInChildren<TimeDisplayZD>()!.timeText;
        var credit = hud.GetInChildren<WatchAdsCountText>()!.countText;

        // Minutes do not roll over into hours: 125 is 2 x 60 + 5, and 6000 seconds read as 100
        // minutes.
        foreach (var (seconds, shown) in new[] { (0, "00:00"), (125, "02:05"), (6000, "100:00") })
        {
            game.Gameplay.PlayTime = seconds;
            Assert.Equal(shown, time.Value);
        }

        game.Gameplay.Configs.TotalAdsToUnlockHouse = 3;
        game.Data.WatchCount = 1;
        Assert.Equal("1/3", credit.Value);
        game.Data.WatchCount = 0;
        Assert.Equal("0/3", credit.Value);
    }

    [Fact]
    public void The_camera_hint_goes_at_the_first_drag_and_stays_gone_for_the_run()
    {
        using var game = Playing();
        var hud = Shown<PlayGUIKRV>()!;
        Assert.True(hud.cameraTutorial.ActiveSelf);

        // A drag over the open right of the screen turns the camera.
        game.Host.Drag(new Vector2(900f, 420f), new Vector2(1050f, 430f));
        Assert.False(hud.cameraTutorial.ActiveSelf);
        Assert.True(hud.isUseRotateCameraTemp);

        // The same HUD is closed and opened again within the run, which would bring the hint back
        // if opening reset it.
        hud.Close();
        Settle(game);
        hud.Open();
        Settle(game);
        Assert.False(hud.cameraTutorial.ActiveSelf);
    }

    [Fact]
    public void The_hud_buttons_open_the_settings_and_the_world_cards_bring_the_player_home_and_toggling_alpha_hides_the_hud()
    {
        using var game = Playing();
        var hud = Shown<PlayGUIKRV>()!;

        var player = game.Gameplay.Player;
        // The player is moved off first, so that ending within half a unit of the start point is
        // the button's doing.
        player.Mover.SetPosition(new Vector3(35f, 0f, 12f), Quaternion.Identity);
        game.Host.Step(5);
        Click(game, hud.refreshButton);
        Assert.True(Vector3.Distance(game.PlayerHouse!.StartPoint.Position, player.Transform.Position) < 0.5f, "the player is not back home");

        Click(game, hud.pauseButton);
        Assert.True(IsOpen<SettingGUIKRV>());
        Assert.Equal(0f, Time.Scale);
        Shown<SettingGUIKRV>()!.Close();
        Settle(game);
        Assert.Equal(1f, Time.Scale);

        Click(game, hud.modeButton);
        Assert.True(IsOpen<ModeGUI>());
        Assert.True(Shown<ModeGUI>()!.closeButton.ActiveSelf);

        var group = hud.Get<CanvasGroup>()!;
        hud.ToggleAlpha();
        Assert.Equal((false, 0f), (hud.isShowing, group.Alpha));
        hud.ToggleAlpha();
        Assert.Equal((true, 1f), (hud.isShowing, group.Alpha));
    }
}
