/*
 * These tests open the collection popup over a game in play and check which skin it collects, how
 * its bar moves and what its buttons do. Each opening adds a step to the first skin still locked,
 * so the tests depend on how often the popup was opened before. Buttons are pressed through
 * SkinPlay, whose Click also waits for animations and adverts, while the raw Game.Click does not
 * and so allows quick repeated taps.
 */
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Game.Screens.Skins;
using ZTExtension.GUI;
using static Headhunt.Game.Tests.Shop.SkinPlay;

namespace Headhunt.Game.Tests.Shop;

/// <summary>The skin collection: a step towards the first locked skin at every opening, and the advert that gets it at once.</summary>
public sealed class SkinCollectionTests
{
    /// <summary>
    /// Positions in the catalogue. The duck is the first skin locked at the start, and the cat is
    /// the next one after it.
    /// </summary>
    private const int InternDuck = 4, CallCat = 5;

    /// <summary>
    /// Returns without letting time pass, so a caller can still read the bar at its old value
    /// before it starts to fill.
    /// </summary>
    private static SaveCollectionGUIKRV Open(SkinPlay play)
    {
        return GUIController.Ins.Open<SaveCollectionGUIKRV>()!;
    }

    /// <summary>
    /// Reads each object's own switch and takes no account of hidden parents.
    /// </summary>
    private static bool AllShown(IEnumerable<SceneObject> objects, bool shown) => objects.All(o => o.ActiveSelf == shown);

    [Fact]
    public void Each_opening_counts_one_step_up_on_the_bar_while_paused_and_the_last_step_unlocks_the_skin_for_the_next_one_to_follow()
    {
        using var play = Start();
        var duck = play.Skin(InternDuck);
        // Four steps to unlock make each opening worth 25%, which gives the pairs below.
        duck.TotalUnlockProgress = 4;
        foreach (var (from, to) in new[] { ("0%", "25%"), ("25%", "50%"), ("50%", "75%"), ("75%", "100%") })
        {
            var popup = Open(play);
            Assert.Same(duck, popup.nextSkin);
            Assert.Equal(from, popup.skinProgressText.Value);
            Assert.Equal(float.Parse(from.TrimEnd('%')) / 100f, popup.skinProgressImage.FillAmount, 3);
            Assert.Equal(0f, Time.Scale);
            // After 0.25 s the bar must be on its way, and after 0.6 s in total it must have
            // arrived. Both waits run while the time scale is zero.
            play.Game.Run(0.25f);
            Assert.NotEqual(from, popup.skinProgressText.Value);
            play.Game.Run(0.35f);
            Assert.Equal(to, popup.skinProgressText.Value);
            Assert.Equal(float.Parse(to.TrimEnd('%')) / 100f, popup.skinProgressImage.FillAmount, 3);
            var complete = to == "100%";
            Assert.True(AllShown(popup.fullProgressObjects, complete) && AllShown(popup.inProgressObjects, !complete));
            // Filling the bar only unlocks the skin; owning it is a separate step that the fourth
            // opening must not take.
            Assert.Equal(complete, duck.IsUnlocked);
            Assert.False(duck.IsOwned);
            Assert.All(popup.skinImages, i => Assert.Same(duck.Avatar, i.Sprite));
            play.Click(popup.nextButton[0]);
            Assert.Null(Shown<SaveCollectionGUIKRV>());
        }
        Assert.Equal(1f, Time.Scale);
        Assert.Empty(play.Placements);

        // The duck is unlocked now, so the search for a locked skin moves on to the cat, and this
        // opening already counts as its first step.
        var next = Open(play);
        Assert.Same(play.Skin(CallCat), next.nextSkin);
        Assert.Equal(1, play.Skin(CallCat).UnlockProgress);
    }

    [Fact]
    public void The_advert_button_owns_the_skin_being_collected_at_once_and_only_once_and_one_closed_early_gives_nothing()
    {
        using var play = Start();
        var popup = Open(play);
        play.Settle();
        // The script is queued for one showing only, so the second video further down is watched
        // to its end.
        play.CloseNextAdvertEarly();
        play.Click(popup.getSkinButton);
        Assert.False(play.Skin(InternDuck).IsOwned);
        Assert.Same(popup, Shown<SaveCollectionGUIKRV>());

        // Two taps with no wait between them, then a third four frames later, must lead to a
        // single video and a single gift.
        play.Game.Click(popup.getSkinButton.RectTransform);
        play.Game.Click(popup.getSkinButton.RectTransform);
        play.Game.Host.Step(4);
        play.Game.Click(popup.getSkinButton.RectTransform);
        play.Settle();
        Assert.True(play.Skin(InternDuck).IsOwned && play.Skin(InternDuck).IsUsing);
        // Analytics waits for the remote values, which on a loaded machine come a few frames late.
        play.Game.Host.StepUntil(() => play.Owned(play.Skin(InternDuck).ID) > 0, 60 * 10);
        // Ten more frames give a second ownership event time to arrive before exactly one is
        // asserted.
        play.Game.Host.Step(10);
        Assert.Equal(1, play.Owned(play.Skin(InternDuck).ID));
        // One entry is the video closed early and the other the watched one; the repeated taps
        // added none.
        Assert.Equal(["get_skin_" + play.Skin(InternDuck).ID, "get_skin_" + play.Skin(InternDuck).ID], play.Placements);
        Assert.Null(Shown<SaveCollectionGUIKRV>());
        Assert.Equal(Looks.Rows[InternDuck], play.Worn);
    }

    [Fact]
    public void With_every_skin_unlocked_there_is_nothing_to_collect_and_the_advert_button_does_nothing()
    {
        using var play = Start();
        // Unlocked is enough to leave the collection with no next skin, even though most of these
        // are not owned.
        foreach (var skin in play.Skins.Datas) skin.Unlock();
        var popup = Open(play);
        play.Settle();
        Assert.Null(popup.nextSkin);
        Assert.True(popup.noSkinGroup.ActiveInHierarchy);
        Assert.False(popup.skinGroup.ActiveInHierarchy);
        Assert.True(AllShown(popup.inProgressObjects, true) && AllShown(popup.fullProgressObjects, false));
        Assert.False(popup.getSkinButton.Interactable);

        // As if pressed: no advert, no fault, and the popup stays.
        popup.GetSkin();
        play.Settle();
        Assert.Empty(play.Placements);
        Assert.Empty(play.Game.Host.Log.UnexpectedErrors());
        Assert.Same(popup, Shown<SaveCollectionGUIKRV>());

        play.Click(popup.nextButton[^1]);
        Assert.Null(Shown<SaveCollectionGUIKRV>());
    }
}
