using System.Numerics;
using Headhunt.Content.Boss;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Boss;
using Headhunt.Game.Characters;
using Headhunt.Game.Input;
using Headhunt.Game.Tests.Guards;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Boss;

/// <summary>The warehouse played with the stick and E: the switches beat the boss, and the door stays open.</summary>
public class WarehouseTests
{
    private static readonly Vector3 Place = new(0f, 0f, -5f);

    [Fact]
    public void Throwing_the_switches_beats_the_boss_his_door_rolls_up_and_the_next_load_finds_both_so()
    {
        using var world = new GuardWorld();
        // This yard has no play screen for the player's control to bring back after the defeat view.
        world.Host.Log.ExpectError("Cant find PlayGUIKRV");
        WorldButtons.FollowerLayer(world.Root.SceneObject);
        new SceneObject("camera", world.Root).Add(new Camera()).Transform.Position = new Vector3(0f, 12f, -30f);
        // The stick's reader, which hands the move action on to the player.
        new SceneObject("stick", world.Root, ui: true).Add(new ControlPositionJoyStick());
        var events = new List<string>();
        BossKRV.OnStartAttack += n => events.Add("start " + n);
        BossKRV.OnEndAttack += () => events.Add("end");
        var parts = Warehouse.Build(world.Root, Place);
        world.Host.Step(3);
        var shutter = parts.Door.toggles[0].Transform;
        var closedY = shutter.Position.Y;

        for (var i = 0; i < Warehouse.SwitchesAt.Length; i++)
        {
            Assert.True(WalkTo(world, Place + Warehouse.SwitchesAt[i] + new Vector3(0f, 0f, -1.2f)), $"reached switch {i + 1}");
            Assert.True(parts.Switches[i].IsShown, $"switch {i + 1} offers its button");
            InputFeed.KeyDown(Key.E);
            InputFeed.KeyUp(Key.E);
            world.Host.Step(3);
            Assert.Equal(Warehouse.BossHP - 1 - i, parts.Boss.CurrentHP);
            // A thrown switch is spent: its button goes, and E again costs him nothing more.
            Assert.False(parts.Switches[i].IsShown, $"switch {i + 1} still offers its button");
            InputFeed.KeyDown(Key.E);
            InputFeed.KeyUp(Key.E);
            world.Host.Step(3);
            Assert.Equal(Warehouse.BossHP - 1 - i, parts.Boss.CurrentHP);
        }
        Assert.Equal(["start " + Warehouse.BossName, "end"], events);
        Assert.True(parts.Boss.IsDefeated);
        // The player waits out the view of the shutter rolling up, and has his control back after it.
        Assert.False(world.Player.IsActivated);
        world.Run(4f);
        Assert.True(shutter.Position.Y > closedY + Warehouse.RolledUp - 0.1f);
        Assert.True(world.Player.IsActivated);

        // A crate by the wall goes with E too, and stays gone on the next load.
        Assert.True(WalkTo(world, Place + Warehouse.CratesAt[0] + new Vector3(0f, 0f, -1.5f)), "reached the crate");
        InputFeed.KeyDown(Key.E);
        InputFeed.KeyUp(Key.E);
        world.Host.Step(3);
        Assert.False(parts.Crates[0].SceneObject.ActiveSelf);
        Assert.True(parts.Crates[1].SceneObject.ActiveSelf);

        // The next load of the world, on the same save.
        parts.Boss.SceneObject.Destroy();
        world.Root.Find("warehouse")!.SceneObject.Destroy();
        world.Host.Step(2);
        world.Put(GuardWorld.Away);
        world.Host.Step(2);
        events.Clear();
        var again = Warehouse.Build(world.Root, Place);
        world.Host.Step(3);
        Assert.True(again.Door.toggles[0].Transform.Position.Y > closedY + Warehouse.RolledUp - 0.1f);
        Assert.False(again.StartTrigger.ActiveSelf);
        Assert.False(again.Crates[0].SceneObject.ActiveSelf);
        Assert.True(again.Crates[1].SceneObject.ActiveSelf);
        Assert.True(WalkTo(world, Place + Warehouse.SwitchesAt[1] + new Vector3(0f, 0f, -1.2f)));
        world.Run(2f);
        Assert.False(again.Switches[1].IsShown, "a beaten boss's switch offers its button");
        Assert.Empty(events);
        Assert.False(again.Boss.IsActive);
        Assert.Equal(AnimationState.Dead, again.Boss.Model!.Animator.CurrentState);
    }

    // With the stick, in the camera's heading (no camera here: straight along the world's axes).
    private static bool WalkTo(GuardWorld world, Vector3 target) =>
        Thumb.WalkTo(world.Host, world.Player.Transform, target, within: 0.4f, maxSeconds: 15f);
}
