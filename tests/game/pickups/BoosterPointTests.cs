/*
 * Plays the playground's stands from the player's side, from stepping on to accepting the offer. A
 * test starts a HousePlay, finds or builds a stand, sends the player at it with WalkOnto and reads
 * the resulting window through Gift, whose accept button is then clicked. Time is stepped by hand,
 * so a check made before the host has run on would see the state from before the click or the
 * walk. The booster tests follow a stand through its booster's running time, and the ride test
 * shows that accepting a ride only closes the window.
 */
using System.Numerics;
using Headhunt.Content.Characters;
using Headhunt.Content.Pickups;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using Headhunt.Game.Player;
using Headhunt.Content.Worlds;
using Headhunt.Game.Boosters;
using Headhunt.Game.Pickups;
using Headhunt.Game.Screens.Boosters;
using Headhunt.Game.Tests.Economy;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Pickups;

/// <summary>The playground's booster stands, walked into as the player does, with adverts that answer as watched.</summary>
public class BoosterPointTests
{
    /// <summary>
    /// Null both when there is no such window and when it exists but is inactive, so
    /// Assert.Null(Gift) means nothing is on offer. It is looked up again at each use; a local
    /// taken while the window was open would not turn null on closing.
    /// </summary>
    private static GiftGUIKRV? Gift => GUIController.Ins.GetGUI<GiftGUIKRV>() is { SceneObject.ActiveSelf: true } gift ? gift : null;

    /// <summary>From a few steps in front of the stand onto it, and back out.</summary>
    internal static void WalkOnto(HousePlay play, Component point)
    {
        // The jump to 4 units out takes him off the stand even if an earlier call left him on it,
        // so every call is a fresh entry. On the ride stand below, whose box reaches 1 unit
        // forward, 4 is outside and the goal of 0.9 is inside.
        var front = point.Transform.Position + point.Transform.Forward * 4f;
        play.Game.Player.Mover.SetPosition(front, Quaternion.Identity);
        play.Game.Host.Step(3);
        play.WalkTo(point.Transform.Position + point.Transform.Forward * 0.9f, within: 0.3f, maxSeconds: 3f);
        play.Game.Host.Run(0.8f);
    }

    [Fact]
    public void A_booster_stand_offers_its_booster_and_stands_empty_while_it_runs_then_offers_it_again()
    {
        using var play = HousePlay.Start();
        var point = Assert.Single(PlazaWorld.Last!.Playground.BoosterPoints, p => p.ID == "double_jump");
        var booster = point.booster;
        Assert.NotNull(point.modelParent.SceneObject.GetInChildren<ZTExtension.RecyclableObject>());

        WalkOnto(play, point);
        var gift = Gift!;
        Assert.Equal((booster.Name, booster.Description), (gift.nameText.Value, gift.descText.Value));
        Assert.Same(booster.Avatar, gift.avatarImage.Sprite);
        play.Game.Click(gift.acceptButton.RectTransform);
        play.Game.Host.Run(0.8f);
        Assert.Null(Gift);
        Assert.True(BoosterManagerKRV.Ins!.IsBoosting(booster));
        Assert.True(play.Logged("use_booster", ("id", "double_jump"), ("placement", "map")));
        Assert.False(point.main.ActiveSelf);

        // While it runs the stand is empty and walking in offers nothing.
        WalkOnto(play, point);
        Assert.Null(Gift);

        // Half a second beyond TimeUse leaves the booster time to end and the stand time to show
        // itself again before both are checked.
        play.Game.Run(booster.TimeUse + 0.5f);
        Assert.False(BoosterManagerKRV.Ins.IsBoosting(booster));
        Assert.True(point.main.ActiveSelf);
        WalkOnto(play, point);
        Assert.NotNull(Gift);
    }

    [Fact]
    public void A_stand_put_up_while_its_booster_already_runs_stands_empty_until_it_ends()
    {
        using var play = HousePlay.Start();
        var speed = Assert.Single(PlazaWorld.Last!.Playground.BoosterPoints, p => p.ID == "speed").booster;
        // The booster must be running before the stand is built: the stand then gets no start to
        // react to and has to find out for itself that its booster is in use.
        BoosterManagerKRV.Ins!.UseBooster(speed, "button");
        play.Game.Host.Step();
        var late = GetPoints.Booster(PlazaWorld.Last.Playground.Root, new Vector3(60f, 0f, 30f), 0f, speed, Color.White);
        play.Game.Host.Step(2);
        Assert.False(late.main.ActiveSelf);
        WalkOnto(play, late);
        Assert.Null(Gift);

        play.Game.Run(speed.TimeUse + 0.5f);
        Assert.True(late.main.ActiveSelf);
        WalkOnto(play, late);
        Assert.NotNull(Gift);
    }

    [Fact]
    public void A_ride_stand_shows_its_ride_and_offers_it_at_the_ride_s_price_but_accepting_gives_nothing_yet()
    {
        using var play = HousePlay.Start();
        var jetpack = Resources.Load<VehicleDataKRV>(Vehicles.JetpackPath)!;
        // A ride stand made by hand. The box is 2.4 high and centred at 1.2, so it reaches from
        // the ground up to 2.4. One object serves as both main and modelParent, which is why the
        // ride's model is looked for under it.
        var o = new SceneObject("ride point") { Layer = WorldLayers.Trigger };
        o.Transform.Position = new Vector3(60f, 0f, 30f);
        o.Add(new BoxCollider { Size = new Vector3(2f, 2.4f, 2f), Center = new Vector3(0f, 1.2f, 0f), IsTrigger = true });
        var stand = new SceneObject("stand", o.Transform);
        var point = o.Add(new GetVehiclePointKRV { currentVehicle = jetpack, main = stand, modelParent = stand.Transform });
        play.Game.Host.Step(2);
        var ride = stand.GetInChildren<VehicleModelKRV>()!;
        Assert.True(ride.SceneObject.ActiveInHierarchy);
        Assert.Equal(jetpack.Price, point.Price);

        WalkOnto(play, point);
        var gift = Gift!;
        Assert.Equal(jetpack.Name, gift.nameText.Value);
        play.Game.Click(gift.acceptButton.RectTransform);
        play.Game.Host.Run(0.8f);
        Assert.Null(Gift);
        // The window has closed as after any acceptance, yet he is not flying and no use_booster
        // event was logged.
        Assert.False(play.Game.Player.IsFlying);
        Assert.DoesNotContain(play.Analytics.Events, e => e.Name == "use_booster");
    }
}
