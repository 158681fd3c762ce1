/*
 * Opens three things that each hold a pause, in all six orders, and closes them in all six, within
 * one running game. The pauses are counted, so the game may run only when the last holder lets go.
 * Each opener and closer acts as the player would, and the frames settled after each step let
 * adverts' events arrive, since those are posted to later frames.
 */
using API.Ads;
using Headhunt.Engine;
using Headhunt.Game.Screens;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Game.Session;
using ZTExtension;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Boosters;

/// <summary>Popups that pause, notices that do not, and adverts, opened and closed over one another in every order.</summary>
public sealed class PauseOrderTests
{
    private sealed record Pauser(string Name, Action<BoosterPlay> Open, Action<BoosterPlay> Close);

    private static readonly Pauser Settings = new("settings",
        _ => GUIController.Ins.Open<SettingGUIKRV>(),
        _ => BoosterPlay.Shown<SettingGUIKRV>()!.closeButtons[0].Press());

    // As a booster point offers it; declined, it goes once its interstitial is over.
    private static readonly Pauser Gift = new("gift",
        play => play.Manager.ShowGetBooster(BoosterPlay.Booster("speed"), null),
        play =>
        {
            BoosterPlay.Shown<GiftGUIKRV>()!.noThanksButton.Press();
            play.Game.Host.Step(3);
            // Declining may or may not bring an interstitial, and Watch throws when none is on the
            // screen, so it is checked first. Watching it gives back the pause it holds.
            if (play.Ads.Interstitial.IsShowing) play.Ads.Interstitial.Watch();
        });

    private static readonly Pauser Advert = new("advert",
        _ => AdManager.Ins!.ShowRewardedVideo("test", null),
        play => play.Ads.Rewarded.CloseEarly());

    /// <summary>
    /// Puts each item first in turn before every order of the rest: three items give 3 × 2 × 1 = 6
    /// lists. Records compare by value, so items must differ or equal ones would drop out together.
    /// </summary>
    private static IEnumerable<List<Pauser>> Orders(List<Pauser> all) =>
        all.Count <= 1 ? [all] : all.SelectMany(first => Orders(all.Where(p => p != first).ToList()).Select(rest => (List<Pauser>)[first, .. rest]));

    [Fact]
    public void Whatever_order_popups_notices_and_adverts_open_and_close_in_the_game_runs_again_once_the_last_has_gone()
    {
        using var play = BoosterPlay.Start();
        var tried = 0;
        foreach (var opening in Orders([Settings, Gift, Advert]))
        {
            foreach (var closing in Orders([Settings, Gift, Advert]))
            {
                var what = $"opened {string.Join(", ", opening.Select(p => p.Name))}; closed {string.Join(", ", closing.Select(p => p.Name))}";
                foreach (var pauser in opening)
                {
                    pauser.Open(play);
                    play.Settle();
                    Assert.False(BoosterPlay.Running, what);
                    // A notice over it all neither pauses nor holds a pause when it goes by itself.
                    if (pauser == opening[0]) AppManagerKRV.Ins!.ShowNotify("Cant reset position!");
                }
                for (var i = 0; i < closing.Count; i++)
                {
                    closing[i].Close(play);
                    play.Settle();
                    Assert.True(BoosterPlay.Running == (i == closing.Count - 1), $"{what}: after {closing[i].Name}");
                }
                play.Game.Host.Run(2f);
                // The next round plays on in the same game, so a pause left over here would spoil
                // it.
                Assert.Equal(0, ZTEManager.Ins.numPaused);
                Assert.Equal(1f, Time.Scale);
                tried++;
            }
        }
        var before = Time.GameTime;
        play.Game.Host.Run(1f);
        Assert.Equal(1f, Time.GameTime - before, 1);
        // Six opening orders times six closing orders; proves that no pair was skipped.
        Assert.Equal(36, tried);
    }
}
