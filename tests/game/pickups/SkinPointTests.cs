/*
 * Takes the player to the skin stand, accepts the offer and checks that ownership, and with it the
 * empty stand, outlasts a relaunch. The walk is borrowed from BoosterPointTests, and Offer and
 * Point are looked up afresh at each use, which matters after Relaunch.
 */
using Headhunt.Content.Worlds;
using Headhunt.Game.Characters;
using Headhunt.Game.Pickups;
using Headhunt.Game.Screens.Skins;
using Headhunt.Game.Tests.Economy;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Pickups;

/// <summary>The skin waiting at the end of the side run, walked into as the player does, with adverts that answer as watched.</summary>
public class SkinPointTests
{
    /// <summary>
    /// An inactive window counts as no offer, the same as a missing one.
    /// </summary>
    private static GetSkinGUI? Offer => GUIController.Ins.GetGUI<GetSkinGUI>() is { SceneObject.ActiveSelf: true } offer ? offer : null;

    private static GetSkinPointKRV Point => PlazaWorld.Last!.Playground.SkinPoint!;

    [Fact]
    public void The_skin_stand_offers_its_skin_and_goes_the_moment_it_is_owned_and_stays_gone_after_a_relaunch()
    {
        using var play = HousePlay.Start();
        var point = Point;
        Assert.False(point.skinData.IsOwned);
        var model = point.modelParent.SceneObject.GetInChildren<CharacterModelKRV>()!;
        Assert.Equal(System.Numerics.Vector3.One, model.Transform.LocalScale);

        BoosterPointTests.WalkOnto(play, point);
        var offer = Offer!;
        // The window must hold the stand's own skin object, not merely an equal one.
        Assert.Same(point.skinData, offer.currentSkin);
        play.Game.Click(offer.getButton.RectTransform);
        play.Game.Host.Run(0.8f);
        Assert.True(point.skinData.IsOwned);
        Assert.Null(Offer);
        Assert.False(point.main.ActiveSelf);

        // Nothing is left on the spot to offer.
        BoosterPointTests.WalkOnto(play, point);
        Assert.Null(Offer);

        play.Relaunch();
        Assert.False(Point.main.ActiveSelf);
        // Inactive children are searched too, since a model hidden along with the stand would
        // otherwise go unnoticed.
        Assert.Null(Point.modelParent.SceneObject.GetInChildren<CharacterModelKRV>(includeInactive: true));
    }
}
