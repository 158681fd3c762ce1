/*
 * These tests open the offer for a chosen skin while the game is paused and press its button under
 * different advert outcomes. A watched video must own and wear the skin, close the offer and
 * release the pause, while one closed early must leave all of that as it was. The Offer helper
 * brings the popup to its settled state first, and the raw Game.Click is used where taps must
 * follow faster than the advert can answer.
 */
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Game.Screens.Skins;
using ZTExtension;
using ZTExtension.GUI;
using static Headhunt.Game.Tests.Shop.SkinPlay;

namespace Headhunt.Game.Tests.Shop;

/// <summary>The offer of a skin found on the map, and the skin collection, pressed as the player does.</summary>
public sealed class SkinOfferTests
{
    private const int Ninja = 0, InternDuck = 4, CallCat = 5;

    /// <summary>
    /// The skin is set after the opening, as the popup does not know it by itself, and the wait
    /// lets the show animation end before anything is pressed.
    /// </summary>
    private static GetSkinGUI Offer(SkinPlay play, int skin)
    {
        var offer = GUIController.Ins.Open<GetSkinGUI>()!;
        offer.SetSkin(play.Skin(skin));
        play.Settle();
        return offer;
    }

    [Fact]
    public void The_offer_dances_its_skin_over_the_paused_game_and_a_watched_advert_gives_it_once_however_often_it_is_tapped()
    {
        using var play = Start();
        var offer = Offer(play, InternDuck);
        Assert.Equal(0f, Time.Scale);
        var dance = offer.graphic.Model!.Animator.Animator;
        Assert.Equal(Looks.Rows[InternDuck], offer.graphic.Model.SceneObject.Name);
        Assert.True(dance.CurrentState.IsName("Dance"));
        // The time scale is zero here, so the dance only moves if its animator follows unscaled
        // time.
        Assert.Equal(AnimatorUpdateMode.UnscaledTime, dance.UpdateMode);

        // Two taps before the answer, and two more while the offer closes.
        play.Game.Click(offer.getButton.RectTransform);
        play.Game.Click(offer.getButton.RectTransform);
        play.Game.Host.Step(4);
        play.Game.Click(offer.getButton.RectTransform);
        play.Game.Click(offer.getButton.RectTransform);
        play.Settle();

        Assert.True(play.Skin(InternDuck).IsOwned && play.Skin(InternDuck).IsUsing);
        Assert.Equal(Looks.Rows[InternDuck], play.Worn);
        Assert.Equal(1, play.Owned(play.Skin(InternDuck).ID));
        // Four taps may show only one video.
        Assert.Equal([GetSkinGUI.AdvertPlacement], play.Placements);
        Assert.Null(Shown<GetSkinGUI>());
        Assert.Equal(1f, Time.Scale);
        // The pause count must return to zero as well, so that no tap leaves a pause behind.
        Assert.Equal(0, ZTEManager.Ins.numPaused);
    }

    [Fact]
    public void An_advert_closed_early_leaves_the_offer_open_and_the_skin_not_owned()
    {
        using var play = Start();
        var offer = Offer(play, CallCat);
        // Only the next video is closed early, so the same button pressed again further down gets
        // a watched one.
        play.CloseNextAdvertEarly();
        play.Click(offer.getButton);
        Assert.Single(play.Placements);
        Assert.False(play.Skin(CallCat).IsOwned);
        Assert.True(play.Skin(Ninja).IsUsing);
        Assert.Same(offer, Shown<GetSkinGUI>());
        Assert.Equal(0f, Time.Scale);

        // A fresh opening gives again.
        play.Click(offer.getButton);
        Assert.True(play.Skin(CallCat).IsOwned);
        // The cat's gift must not block the next opening, which has to answer its own tap.
        Offer(play, InternDuck);
        play.Click(offer.getButton);
        Assert.True(play.Skin(InternDuck).IsOwned && play.Skin(InternDuck).IsUsing);
    }
}
