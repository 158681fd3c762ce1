/*
 * Exercises the small parts laid over play and a few screens of their own, each in a freshly
 * started game. A test finds its part by type, and Single makes it fail if there is none or more
 * than one. It then calls the part directly, or presses the key or button behind it, and lets the
 * host run for lengths taken from the part's own timings. Steps check a single frame, while longer
 * runs check where an animation comes to rest.
 */
using API.Ads;
using Headhunt.Content.Screens.Hud;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using ZTExtension;
using ZTExtension.GUI;
using static Headhunt.Game.Tests.Screens.HudPlay;

namespace Headhunt.Game.Tests.Screens;

/// <summary>The boss bar, the hit flash, the testers' panel, the flash screen, the lost-round popup and the price button.</summary>
public sealed class HudWidgetTests
{
    private static BossHPBarKRV BossBar() => Shown<CurrencyGUIKRV>()!.SceneObject.GetAllInChildren<BossHPBarKRV>().Single();

    /// <summary>
    /// Two speeds show that the glide follows updateSpeed rather than a fixed rate.
    /// </summary>
    [Theory]
    [InlineData(5f)]
    [InlineData(10f)]
    public void The_boss_bar_comes_in_full_for_a_fight_glides_towards_his_health_and_goes_when_it_ends(float speed)
    {
        using var game = Playing();
        var bar = BossBar();
        var shown = bar.Get<CanvasGroup>()!;
        Assert.Equal(0f, shown.Alpha);

        bar.updateSpeed = speed;
        bar.OnStartAttack("Crane King");
        Settle(game);
        Assert.Equal(1f, shown.Alpha);
        Assert.Equal("Crane King", bar.nameText.Value);
        Assert.Equal(1f, bar.progressImage.FillAmount);

        // 30 of 40 sets hp to 0.75 at once, while the picture still stands at 1 and has a gap of
        // 0.25 to close.
        bar.UpdateHP(30, 40);
        Assert.Equal(0.75f, bar.hp);
        // Each frame closes the share of the gap that the speed gives a frame: at 60 a second and speed 5, a twelfth.
        game.Host.Step();
        // One step at speed 5 gives 1 - 0.25 x 5 / 60 = 0.9792, and at speed 10 it gives 0.9583.
        // Each step takes a share of what is left, so the bar nears 0.75 without landing exactly
        // on it, hence the rounding to three places after the run.
        Assert.Equal(1f - 0.25f * speed / 60f, bar.progressImage.FillAmount, 4);
        game.Host.Run(3f);
        Assert.Equal(0.75f, bar.progressImage.FillAmount, 3);

        // A new fight starts full at once, without gliding up.
        bar.OnStartAttack("Crane King");
        Assert.Equal((1f, 1f), (bar.hp, bar.progressImage.FillAmount));
        bar.OnEndAttack();
        Settle(game);
        Assert.Equal(0f, shown.Alpha);
    }

    [Fact]
    public void Holding_L_keeps_the_red_flash_lit_and_letting_go_fades_it_away()
    {
        using var game = Playing();
        var flash = Shown<CurrencyGUIKRV>()!.SceneObject.GetAllInChildren<TakeDamageEffectKRV>().Single();
        Assert.Equal(0f, flash.effectImage.Color.a);

        game.Host.HoldKey(Key.L);
        // The key is down long enough for the flash to reach full strength and be held there.
        game.Host.Run(0.6f);
        Assert.Equal(1f, flash.effectImage.Color.a, 2);
        game.Host.ReleaseKey(Key.L);
        // After the release the run spans all three phases and a little over, so the fade has
        // finished whichever phase the flash was in.
        game.Host.Run(flash.timeAppear + flash.timeStay + flash.timeDisapear + 0.2f);
        Assert.Equal(0f, flash.effectImage.Color.a, 3);

        // One press plays it through once.
        game.Host.PressKey(Key.L);
        // Just past the rise, the flash should be in its stay at full strength. The next run
        // covers the stay and the fade, with 0.2 seconds to spare.
        game.Host.Run(flash.timeAppear + 0.05f);
        Assert.Equal(1f, flash.effectImage.Color.a, 2);
        game.Host.Run(flash.timeStay + flash.timeDisapear + 0.2f);
        Assert.Equal(0f, flash.effectImage.Color.a, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_testers_panel_shows_only_in_the_adverts_cheat_mode(bool cheating)
    {
        using var game = Playing();
        // The panel built into the HUD is hidden at this point, so the search has to include
        // inactive objects or Single would throw.
        var hudPanel = Shown<PlayGUIKRV>()!.SceneObject.GetAllInChildren<CheatingGroupKRV>(includeInactive: true).Single();
        Assert.False(hudPanel.SceneObject.ActiveSelf);

        // A panel that first shows while cheat mode is on stays up, and its button is harmless.
        AdManager.Ins!.IsCheating = cheating;
        var screen = ScreenRoots.Build("Probe", 5);
        var panel = CheatPanel.Add(screen);
        screen.SetActive(true);
        game.Host.Step(2);
        Assert.Equal(cheating, panel.SceneObject.ActiveSelf);
        if (cheating) Click(game, panel.goButton);
    }

    [Fact]
    public void The_flash_fades_in_on_real_time_calls_back_once_at_its_height_and_closes_itself()
    {
        using var game = Playing();
        var flash = GUIController.Ins.Open<FlashGUIKRV>()!;
        // Real time: a pause does not hold it.
        Time.Scale = 0f;
        // Each call adds the alpha it saw, so comparing the list with a single 1 checks both that
        // there was one call and that it came at full strength.
        var calls = new List<float>();
        flash.Fade(() => calls.Add(flash.fadeImage.Color.a));
        // Halfway through the fade the alpha should be near 0.5, and the wide range leaves room
        // for frame timing and easing.
        game.Host.Run(flash.timeFadeIn * 0.5f);
        Assert.InRange(flash.fadeImage.Color.a, 0.3f, 0.7f);
        game.Host.Run(flash.timeFadeIn * 0.5f + flash.timeStay + flash.timeFadeOut + 0.5f);
        Assert.Equal([1f], calls);
        Assert.False(IsOpen<FlashGUIKRV>());
        Time.Scale = 1f;
    }

    [Fact]
    public void The_lost_round_popup_holds_the_game_still_until_it_is_closed()
    {
        using var game = Playing();
        var lose = GUIController.Ins.Open<LoseGUIKRV>()!;
        Settle(game);
        Assert.Equal(0f, Time.Scale);
        // Single also requires the popup to have exactly one way to close.
        Click(game, lose.closeButtons.Single());
        Assert.False(IsOpen<LoseGUIKRV>());
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_price_button_shows_its_price_as_the_money_bar_does()
    {
        using var game = Playing();
        var button = PriceButton.Template.Instantiate();
        // The text is compared with the plain formatting of the number and with a fixed string, so
        // a change to the shared format is noticed here too.
        button.SetPrice(new BigNumber(1_250_000));
        Assert.Equal(new BigNumber(1_250_000), button.price);
        Assert.Equal(string.Format("{0}", new BigNumber(1_250_000)), button.priceText.Value);
        Assert.Equal("1.25M", button.priceText.Value);
    }
}
