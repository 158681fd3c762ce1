using System.Numerics;
using API.Ads;
using Headhunt.Content.Boss;
using Headhunt.Content.Worlds;
using Headhunt.Engine.Input;
using Headhunt.Engine.UI;
using Headhunt.Game.Boss;
using Headhunt.Game.Guards;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using Headhunt.Game.Screens.Skins;
using Headhunt.Game.Tests.Economy;
using Headhunt.Game.Tests.Offers;
using Headhunt.Testing;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Boss;

/// <summary>
/// The boss in the real docks, played with the stick and E from the player's house: out to the warehouse, the
/// fight with the HUD's boss bar, the shutter and the skin behind it, and the next start of the game.
/// </summary>
public sealed class DocksWarehouseTests
{
    private const string Docks = "docks";

    private static WarehouseParts Lair => DocksWorld.Last!.Lair;

    private static Vector3 At(Vector3 local) => DocksWorld.LairAt + local;

    [Fact]
    public void He_walks_out_to_the_warehouse_beats_the_boss_with_the_switches_takes_the_skin_behind_his_door_and_finds_him_beaten_next_time()
    {
        using var game = TestGame.Launch(seed: 5).Play(Docks);
        Ready(game);
        var events = new List<string>();
        BossKRV.OnStartAttack += n => events.Add("start " + n);
        BossKRV.OnEndAttack += () => events.Add("end");
        var parts = Lair;
        var prize = parts.Prize!;
        Assert.False(prize.skinData.IsOwned);
        var bar = GUIController.Ins.GetGUI<CurrencyGUIKRV>()!.SceneObject.GetAllInChildren<BossHPBarKRV>().Single();
        var shutter = parts.Door.toggles[0].Transform;
        var closedY = shutter.Position.Y;
        Assert.True(Visibility(bar) < 0.01f, "the boss bar waits hidden");

        Assert.True(WalkToGate(game), "reached the warehouse's gate");
        Assert.Empty(events);
        // Onto the floor: the fight begins and the bar comes in with his name, full.
        Assert.True(WalkTo(game, At(Warehouse.SwitchesAt[1] + new Vector3(0f, 0f, -1.2f))), "reached the middle switch");
        game.Run(0.5f);
        Assert.Equal(["start " + Warehouse.BossName], events);
        Assert.Equal(Warehouse.BossName, bar.nameText.Value);
        Assert.True(Visibility(bar) > 0.99f, "the boss bar shows");
        Assert.Equal(1f, bar.progressImage.FillAmount, 3);

        // While the shutter is down, nobody gets to the skin: he stops at the door.
        Assert.False(WalkTo(game, At(Warehouse.PrizeAt + new Vector3(0f, 0f, -0.9f)), maxSeconds: 5f), "walked through the shutter");
        Assert.True(game.Player.Transform.Position.Z < At(Warehouse.DoorAt).Z, "got behind the door");
        Assert.Null(Shown<GetSkinGUI>());

        var fills = new List<float>();
        for (var i = 0; i < Warehouse.SwitchesAt.Length; i++)
        {
            Assert.True(WalkTo(game, At(Warehouse.SwitchesAt[i] + new Vector3(0f, 0f, -1.2f))), $"reached switch {i + 1}");
            Assert.True(parts.Switches[i].IsShown, $"switch {i + 1} offers its button");
            InputFeed.KeyDown(Key.E);
            InputFeed.KeyUp(Key.E);
            game.Host.Step(3);
            Assert.Equal(Warehouse.BossHP - 1 - i, parts.Boss.CurrentHP);
            if (i < Warehouse.SwitchesAt.Length - 1)
            {
                game.Run(1f);
                fills.Add(bar.progressImage.FillAmount);
            }
        }
        // The bar glided down a third at each switch until he fell; then it goes.
        Assert.Equal(2, fills.Count);
        Assert.InRange(fills[0], 2f / 3f - 0.02f, 2f / 3f + 0.02f);
        Assert.InRange(fills[1], 1f / 3f - 0.02f, 1f / 3f + 0.02f);
        Assert.Equal(["start " + Warehouse.BossName, "end"], events);
        Assert.True(parts.Boss.IsDefeated);

        // The camera shows his shutter rolling up; the player has his control back after it.
        game.Host.StepUntil(() => game.Player.IsActivated, 600);
        game.Run(1f);
        Assert.True(shutter.Position.Y > closedY + Warehouse.RolledUp - 0.1f, "the shutter rolled up");
        Assert.True(Visibility(bar) < 0.01f, "the boss bar has gone");
        Assert.Equal(Headhunt.Game.Characters.AnimationState.Dead, parts.Boss.Model!.Animator.CurrentState);

        // Through the door to the skin on its stand, and his for an advert.
        Assert.True(WalkTo(game, At(Warehouse.DoorAt + new Vector3(0f, 0f, -1.5f))), "reached the open door");
        Assert.True(WalkTo(game, At(Warehouse.PrizeAt + new Vector3(0f, 0f, -0.9f))), "reached the skin behind the door");
        game.Run(0.8f);
        var offer = Shown<GetSkinGUI>() ?? throw new InvalidOperationException("The skin's offer did not open.");
        Assert.Same(prize.skinData, offer.currentSkin);
        game.Click(offer.getButton.RectTransform);
        game.Run(0.8f);
        Assert.True(prize.skinData.IsOwned);
        Assert.False(prize.main.ActiveSelf);

        // The next start: he lies beaten behind his switches, the door stands open, and nobody is chased.
        game.Relaunch().StartUp();
        Assert.Equal(Docks, game.WorldID);
        game.Play(Docks);
        Ready(game);
        events.Clear();
        BossKRV.OnStartAttack += n => events.Add("start " + n);
        var again = Lair;
        Assert.NotSame(parts.Boss, again.Boss);
        Assert.True(again.Boss.IsDefeated);
        Assert.True(again.Door.toggles[0].Transform.Position.Y > closedY + Warehouse.RolledUp - 0.1f, "the door stands open");
        Assert.False(again.StartTrigger.ActiveSelf);
        Assert.False(again.Prize!.main.ActiveSelf);
        Assert.True(WalkToGate(game), "reached the warehouse's gate again");
        // Across the floor, past the middle switch, to his door.
        Assert.True(WalkTo(game, At(Warehouse.SwitchesAt[1] + new Vector3(2.5f, 0f, -1.2f))));
        Assert.True(WalkTo(game, At(Warehouse.DoorAt + new Vector3(0f, 0f, -1.5f))));
        for (var t = 0f; t < 3f; t += TestHost.Frame)
        {
            game.Host.Step();
            Assert.IsNotType<ChaseStateKRV>(again.Boss.StateMachine.CurrentState);
        }
        Assert.Empty(events);
        Assert.False(again.Boss.IsActive);
        Assert.Equal(Headhunt.Game.Characters.AnimationState.Dead, again.Boss.Model!.Animator.CurrentState);
        Assert.True(Visibility(GUIController.Ins.GetGUI<CurrencyGUIKRV>()!.SceneObject.GetAllInChildren<BossHPBarKRV>().Single()) < 0.01f);
        // And the door lets him through into the empty store room.
        Assert.True(WalkTo(game, At(Warehouse.PrizeAt + new Vector3(0f, 0f, -0.9f))), "walked in through the open door");
        Assert.Null(Shown<GetSkinGUI>());
    }

    // Adverts answer as watched at once, and no offer pops up over the walk.
    private static void Ready(TestGame game)
    {
        AdManager.Ins!.IsCheating = true;
        OfferPlay.HoldOff();
        game.Host.StepUntil(() => GameplayManagerKRV.Ins is { IsInitialized: true } && game.PlayerHouse != null, 600);
        game.Host.Step();
    }

    private static float Visibility(BossHPBarKRV bar) => bar.Get<CanvasGroup>()!.Alpha;

    private static T? Shown<T>() where T : BaseGUI => GUIController.Ins.GetGUI<T>() is { SceneObject.ActiveSelf: true } open ? open : null;

    // Lanes beside the belt, clear of the houses' doormats.
    private const float Lane = 7f;

    // Out of his house if he is in it, along the lane beside the belt past its end, and to the warehouse's gate.
    private static bool WalkToGate(TestGame game)
    {
        var house = game.PlayerHouse!;
        var local = house.Transform.InverseTransformPoint(game.Player.Transform.Position);
        if (MathF.Abs(local.X) < 8f && local.Z > -10f && local.Z < 10f
            && !(WalkTo(game, house.Transform.TransformPoint(HousePlay.InsideDoor)) && WalkTo(game, house.Transform.TransformPoint(HousePlay.OutsideDoor))))
            return false;
        var side = game.Player.Transform.Position.X < 0f ? -1f : 1f;
        return WalkTo(game, new Vector3(side * Lane, 0f, game.Player.Transform.Position.Z))
            && WalkTo(game, new Vector3(side * Lane, 0f, 51f))
            && WalkTo(game, new Vector3(0f, 0f, 54f));
    }

    // With the stick, in the camera's heading, straight at the point; true when he got there.
    private static bool WalkTo(TestGame game, Vector3 target, float maxSeconds = 15f) =>
        Thumb.WalkTo(game.Host, game.Player.Transform, target, within: 0.4f, maxSeconds);
}
