/*
 * Plays one continuous visit to the docks yard, in which each fitting is reached on foot, used
 * with E and checked by its effect on the scene. The order matters: the store door must open
 * before the barrels behind it can be reached, and the gate must sink before the dummy can be. The
 * game is then relaunched to tell what is kept from what starts afresh. WalkTo and PressE drive
 * the player, while Find, Shown and Yaw read the result.
 */
using System.Numerics;
using Headhunt.Content.Interactables;
using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Input;
using Headhunt.Engine.Physics;
using Headhunt.Game.Interactables;
using Headhunt.Game.Tests.Offers;
using Headhunt.Testing;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Tests.Interactables;

/// <summary>The fittings of Night Docks' hazard yard, walked to with the stick and used with E.</summary>
public class YardFittingsTests
{
    /// <summary>
    /// Inactive objects are searched too, so broken barrels or a hidden button can still be found.
    /// Single throws when no component or more than one in the active scene has the name.
    /// </summary>
    private static T Find<T>(string name) where T : Component =>
        Scenes.Active!.Roots.SelectMany(o => o.GetAllInChildren<T>(includeInactive: true)).Single(c => c.SceneObject.Name == name);

    private static float Yaw(Transform t)
    {
        // Folds a turn above 180 into its negative equal, so 270 reads as -90 and a small swing
        // below zero does not read as nearly 360.
        var y = t.LocalEulerAngles.Y % 360f;
        return y > 180f ? y - 360f : y;
    }

    private static TestGame Docks(TestGame game)
    {
        game.Play("docks");
        OfferPlay.HoldOff();
        game.Host.Step();
        return game;
    }

    // Through the yard's middle gate from the path between the houses.
    private static readonly Vector3 YardGate = new(38f, 0f, 22f);

    [Fact]
    public void He_walks_in_from_the_gate_and_uses_each_fitting_with_E_and_the_store_door_he_opened_is_still_open_after_a_relaunch()
    {
        using var game = Docks(TestGame.Launch(seed: 3));
        var store = Find<DoorKRV>("store door");
        var office = Find<DoorKRV>("office door");
        var barrels = Find<BreakableObjectKRV>("barrels");
        var gate = Find<TransformToggler>("gate");
        var dummy = Find<AttackableKRV>("dummy");
        Assert.Equal(0f, Yaw(store.Transform), 0.01f);
        // Shut, it fills its doorway.
        bool Shut() => PhysicsWorld.CastRay(YardFittings.StoreDoorAt + new Vector3(2f, 1f, 0f), -Vector3.UnitX, out var hit, 3f)
            && hit.Collider.SceneObject.Name == "panel";
        // The ray starts 2 units out from the doorway at height 1 and runs 3 units back, ending 1
        // unit beyond it, so it meets the panel only while that fills the opening.
        Assert.True(Shut());

        game.Player.Mover.SetPosition(YardGate, Quaternion.Identity);
        game.Host.Step(3);
        // Points are walked in order, and the first one not reached ends the walk with false.
        Assert.True(WalkTo(game, new Vector3(43f, 0f, 22f), new Vector3(54f, 0f, 28.5f), new Vector3(54f, 0f, 33.2f), new Vector3(53.2f, 0f, 33.2f)), "reached the store door");
        PressE(game);
        game.Run(0.6f);
        // Away from him, into the shed.
        Assert.Equal(-90f, Yaw(store.Transform), 0.5f);
        Assert.False(Shut());
        Assert.False(Shown("store door button"));

        Assert.True(WalkTo(game, new Vector3(50.5f, 0f, 33.2f), new Vector3(48.4f, 0f, 35f)), "walked in through the doorway to the barrels");
        PressE(game);
        Assert.False(barrels.SceneObject.ActiveSelf);
        // It bursts in a cloud of smoke, with a crash.
        var smoke = Assert.Single(Scenes.Persistent.Roots.Concat(Scenes.Active!.Roots).SelectMany(o => o.GetAllInChildren<RecyclableObject>()),
            r => r.PoolName == Content.Effects.Puffs.Poof.Name && r.SceneObject.ActiveInHierarchy);
        Assert.True(Vector3.Distance(smoke.Transform.Position, YardFittings.BarrelsAt + Vector3.UnitY) < 0.01f);
        Assert.Contains(AudioManager.Ins!.SceneObject.GetAllInChildren<AudioSource>(), s => s.Clip == barrels.breakSound && s.IsPlaying);

        Assert.True(WalkTo(game, new Vector3(50.5f, 0f, 33.2f), new Vector3(54f, 0f, 33.2f), new Vector3(54f, 0f, 30.4f), new Vector3(59f, 0f, 30.4f)), "reached the office door");
        PressE(game);
        // The yaw is sampled every frame because a locked door ends where it began; only the peak,
        // 4 to 5.5 degrees either way, shows that it rattled.
        var turns = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            game.Host.Step();
            turns.Add(Yaw(office.Transform));
        }
        Assert.InRange(turns.Max(MathF.Abs), 4f, 5.5f);
        Assert.Equal(0f, turns[^1], 0.01f);
        Assert.True(Shown("office door button"), "a locked door can be tried again");

        // Taken before the press, as the height to compare with both when the gate sinks and when
        // it returns.
        var shut = gate.Transform.Position.Y;
        Assert.True(WalkTo(game, new Vector3(66f, 0f, 29.6f), new Vector3(71f, 0f, 29.6f)), "reached the gate's button");
        PressE(game);
        game.Run(1f);
        Assert.True(gate.Transform.Position.Y < shut - 1.2f, "the gate sank");
        Assert.False(Shown("gate button"));
        Assert.True(WalkTo(game, new Vector3(69f, 0f, 29.6f), new Vector3(69f, 0f, 33.8f)), "walked in over the sunk gate to the dummy");
        for (var i = 0; i < YardFittings.DummyHP; i++)
        {
            // Checked before each hit: the dummy must stay usable until its last health point is
            // gone.
            Assert.True(dummy.Interactable);
            PressE(game);
            game.Run(0.3f);
        }
        Assert.Equal(0, dummy.health.CurrentHP);
        Assert.False(Shown("dummy button"));
        // The walk and the hits have already used part of the open time, so waiting the full
        // length again outlasts it.
        game.Run(YardFittings.GateOpenFor);
        Assert.Equal(shut, gate.Transform.Position.Y, 0.01f);
        Assert.True(dummy.Interactable, "the dummy got back up");
        // Shut in by the gate, he reaches its button from inside.
        Assert.True(WalkTo(game, new Vector3(70.3f, 0f, 31.8f)), "back at the gate");
        Assert.True(Shown("gate button"));

        Docks(game.Relaunch());
        // Components are looked up anew, since the earlier references belong to the run before the
        // relaunch. Only the store door keeps its change; the barrels are whole again.
        Assert.Equal(-90f, Yaw(Find<DoorKRV>("store door").Transform), 0.5f);
        Assert.True(Find<BreakableObjectKRV>("barrels").SceneObject.ActiveSelf);
        Assert.Equal(0f, Yaw(Find<DoorKRV>("office door").Transform), 0.01f);
    }

    private static bool Shown(string button) => Find<Game.Workers.WorldButtonKRV>(button).IsShown;

    private static void PressE(TestGame game)
    {
        // Both key events are fed before any frame runs, and the three steps let the game act on
        // them.
        InputFeed.KeyDown(Key.E);
        InputFeed.KeyUp(Key.E);
        game.Host.Step(3);
    }

    // With the stick, in the camera's heading, from point to point.
    private static bool WalkTo(TestGame game, params Vector3[] points) =>
        points.All(p => Thumb.WalkTo(game.Host, game.Player.Transform, p, within: 0.3f, maxSeconds: 10f));
}
