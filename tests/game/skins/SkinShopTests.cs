/*
 * These tests open the shop with the HUD's button, pick cards and press the use and reward
 * buttons, then compare the cards, the preview, the skin data and the model the player wears.
 * Picking a card only selects it; wearing follows from the use button, or from a video watched
 * through the reward button. The shop pauses the game while open, so SkinPlay's clicks and waits
 * count on real time. The last test also carries the result through a relaunch and a restart.
 */
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Game.Data;
using Headhunt.Game.Screens.Skins;
using Headhunt.Game.Session;
using static Headhunt.Game.Tests.Shop.SkinPlay;

namespace Headhunt.Game.Tests.Shop;

/// <summary>The skin shop as the player meets it: opened from the HUD, its cards picked and its buttons pressed.</summary>
public sealed class SkinShopTests
{
    // The catalogue's first skin is owned from the start, the next three can be had at once, the rest are locked.
    private const int Ninja = 0, Astronaut = 1, Pirate = 2, BuilderBot = 3, InternDuck = 4, CallCat = 5;

    /// <summary>
    /// Covers the sorting, the initial selection and the preview in a single opening. The pirate is
    /// owned before the shop opens, so the list has to be built from the changed state.
    /// </summary>
    [Fact]
    public void The_shop_shows_owned_then_obtainable_then_locked_skins_in_catalogue_order_with_the_worn_one_picked_and_dancing_while_paused()
    {
        using var play = Start();
        // Owning the pirate wears it, and unlocks the cat through its link.
        play.Skin(Pirate).Own("test");
        var shop = play.OpenShop();

        var shown = play.Cards(shop).Select(c => c.HoldingData.ID).ToList();
        // Owned skins 0 and 2 come first, then the obtainable 1, 3 and 5, then the locked ones.
        // The cat at 5 therefore stands before the duck at 4, which is still locked.
        var order = new[] { Ninja, Pirate, Astronaut, BuilderBot, CallCat }.Select(i => play.Skin(i).ID)
            .Concat(play.Skins.Datas.Where(s => !s.IsUnlocked).Select(s => s.ID));
        Assert.Equal(order, shown);
        var picked = Assert.Single(play.Cards(shop), c => c.isSelecting);
        Assert.Equal(play.Skin(Pirate).ID, picked.HoldingData.ID);
        Assert.True(Shows(picked.selectedGroup) && Shows(picked.usingGroup));
        // The picked skin is already worn, so there is nothing to use and nothing to earn.
        Assert.False(Shows(shop.list.useButton) || Shows(shop.list.rewardButton));

        var model = ((SkinPreviewKRV)shop.list.preview).graphic.Model!;
        Assert.Equal(Looks.Rows[Pirate], model.SceneObject.Name);
        Assert.Equal(0f, Time.Scale);
        var dance = model.Animator.Animator;
        Assert.True(dance.CurrentState.IsName("Dance"));
        // The dance position and the game time are both noted before the wait: the first must
        // change and the second must not, which shows that the preview moves during the pause.
        var before = dance.CurrentState.NormalizedTime;
        var gameTime = Time.GameTime;
        play.Game.Run(0.3f);
        Assert.NotEqual(before, dance.CurrentState.NormalizedTime);
        Assert.Equal(gameTime, Time.GameTime);
    }

    /// <summary>
    /// Goes through the states of a card in one visit: locked, obtainable, worn, and owned but not
    /// worn. The order matters, as the later checks rely on the astronaut having replaced the
    /// ninja.
    /// </summary>
    [Fact]
    public void Each_card_shows_what_its_skin_allows_and_a_watched_advert_at_the_skins_placement_owns_and_wears_it()
    {
        using var play = Start();
        var shop = play.OpenShop();
        var list = shop.list;

        var duck = play.Card(shop, play.Skin(InternDuck));
        play.Click(duck.mainButton);
        Assert.Same(duck, list.selectingSkin);
        Assert.Equal(Looks.Rows[InternDuck], ((SkinPreviewKRV)list.preview).graphic.Model!.SceneObject.Name);
        // A locked skin can be picked and previewed, but offers neither button, only its price.
        Assert.False(Shows(list.useButton) || Shows(list.rewardButton));
        Assert.True(Shows(duck.lockedGroup) && Shows(duck.priceText));
        Assert.Equal(play.Skin(InternDuck).Price.ToString(), duck.priceText.Value);
        Assert.Same(duck.lockBGSprite, duck.bgImage.Sprite);

        var astronaut = play.Card(shop, play.Skin(Astronaut));
        play.Click(astronaut.mainButton);
        Assert.False(duck.isSelecting || Shows(duck.selectedGroup));
        Assert.True(Shows(list.rewardButton) && Shows(astronaut.notOwnGroup));
        Assert.False(Shows(list.useButton));
        // The reward button takes the picked skin's ID, and the same ID must turn up as the
        // placement of the video below.
        Assert.Equal(play.Skin(Astronaut).ID, list.rewardButton.ID);

        play.Click(list.rewardButton);
        Assert.Equal([play.Skin(Astronaut).ID], play.Placements);
        Assert.True(play.Skin(Astronaut).IsOwned && play.Skin(Astronaut).IsUsing);
        Assert.Equal(1, play.Owned(play.Skin(Astronaut).ID));
        Assert.Equal(Looks.Rows[Astronaut], play.Worn);
        // The card taken before the purchase is compared again, so the shop must refresh its cards
        // in place and not replace them.
        Assert.Same(astronaut.usingBGSprite, astronaut.bgImage.Sprite);
        Assert.True(Shows(astronaut.usingGroup));
        Assert.False(Shows(astronaut.priceText) || Shows(astronaut.notOwnGroup) || Shows(list.rewardButton));
        // The skin worn before shows as owned only.
        var ninja = play.Card(shop, play.Skin(Ninja));
        Assert.Same(ninja.ownBGSprite, ninja.bgImage.Sprite);
        Assert.False(Shows(ninja.usingGroup));

        // Pressing the picked card again changes nothing.
        play.Click(astronaut.mainButton);
        Assert.Same(astronaut, list.selectingSkin);
        // Still the one video from the purchase.
        Assert.Single(play.Placements);

        // An owned skin that is not worn offers the use button in place of the reward button.
        play.Click(ninja.mainButton);
        Assert.True(Shows(list.useButton));
        Assert.False(Shows(list.rewardButton));
        play.Click(list.useButton);
        Assert.True(play.Skin(Ninja).IsUsing);
        Assert.Equal(Looks.Rows[Ninja], play.Worn);
        Assert.False(Shows(list.useButton));
        Assert.Same(ninja.usingBGSprite, ninja.bgImage.Sprite);
        Assert.Same(astronaut.ownBGSprite, astronaut.bgImage.Sprite);
        // Changing back to an owned skin must cost no further video.
        Assert.Single(play.Placements);

        // The scale returns to 1 only after the shop has closed, hence the wait before the check.
        shop.Close();
        play.Settle();
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void An_advert_closed_early_in_the_shop_gives_nothing_and_the_button_stays_for_another_go()
    {
        using var play = Start();
        var shop = play.OpenShop();
        var pirate = play.Card(shop, play.Skin(Pirate));
        play.Click(pirate.mainButton);
        play.CloseNextAdvertEarly();
        play.Click(shop.list.rewardButton);

        // A video closed early is still counted as shown, so there is one placement but no gift
        // and no ownership event.
        Assert.Single(play.Placements);
        Assert.False(play.Skin(Pirate).IsOwned);
        Assert.True(play.Skin(Ninja).IsUsing);
        Assert.Equal(0, play.Owned(play.Skin(Pirate).ID));
        Assert.True(Shows(shop.list.rewardButton));
        Assert.Same(pirate.unlockBGSprite, pirate.bgImage.Sprite);

        // The early closing was used up by the first press, so this video is watched and gives the
        // skin.
        play.Click(shop.list.rewardButton);
        Assert.True(play.Skin(Pirate).IsOwned && play.Skin(Pirate).IsUsing);
    }

    /// <summary>
    /// The skin is checked in its saved state and on the player's model each time, since either
    /// could be lost without the other.
    /// </summary>
    [Fact]
    public void A_skin_got_in_the_shop_stays_owned_and_worn_after_a_relaunch_and_after_a_restart()
    {
        using var play = Start();
        var shop = play.OpenShop();
        play.Click(play.Card(shop, play.Skin(BuilderBot)).mainButton);
        play.Click(shop.list.rewardButton);
        shop.Close();
        play.Settle();
        Assert.Equal(Looks.Rows[BuilderBot], play.Worn);

        // Relaunching keeps the preferences but builds the game anew, so the shop and cards held
        // from before must not be used after this. Skins are looked up again through play.
        play.Relaunch();
        Assert.True(play.Skin(BuilderBot).IsOwned && play.Skin(BuilderBot).IsUsing);
        Assert.Equal(Looks.Rows[BuilderBot], play.Worn);

        play.Game.Gameplay.RestartGame();
        // The restart takes many frames, and the managers may be absent meanwhile, hence the null
        // checks. The player must be active and the world loaded before his model is read.
        play.Game.Host.StepUntil(() => GameplayManagerKRV.Ins?.Player.IsActivated == true && WorldLoaderKRV.Ins?.IsInitialized == true, 1200);
        play.Settle();
        Assert.True(play.Skin(BuilderBot).IsOwned && play.Skin(BuilderBot).IsUsing);
        Assert.Equal(Looks.Rows[BuilderBot], play.Worn);
        // Restarting forgets how far the collection had come, not what was owned.
        Assert.Equal([play.Skin(Ninja).ID, play.Skin(BuilderBot).ID], play.Skins.OwnedSkins().Select(s => s.ID));
    }
}
