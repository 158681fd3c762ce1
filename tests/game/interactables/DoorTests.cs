/*
 * Checks how a door turns when used: a full swing if unlocked, a short rattle if locked, and what
 * is left of it after a replay or a reload. The player is placed on one side of the door first,
 * since the side decides the sign of the turn, and the world is stepped before Interact so that
 * the new position counts. Angles are then read through Yaw as time runs on.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Interactables;
using Headhunt.Game.Tests.Guards;
using Headhunt.Testing;
using ZTExtension.Animation;

namespace Headhunt.Game.Tests.Interactables;

public class DoorTests
{
    // The door's yaw as a signed angle, -180 to 180.
    private static float Yaw(DoorKRV door)
    {
        // Euler angles may come back as 270 for a quarter turn the other way; 270 - 360 gives the
        // -90 the tests compare with.
        var y = door.Transform.LocalEulerAngles.Y % 360f;
        return y > 180f ? y - 360f : y;
    }

    /// <summary>
    /// The tuning runs before the door joins the scene, so a lock or stored record is in place when
    /// it starts.
    /// </summary>
    private static DoorKRV Door(GuardWorld world, Action<DoorKRV>? tune = null)
    {
        var door = new DoorKRV { axis = AnimAxis.Z, lockSound = GuardWorld.Clip("rattle"), openSound = GuardWorld.Clip("creak") };
        tune?.Invoke(door);
        new SceneObject("door", world.Root).Add(door);
        world.Host.Step(2);
        return door;
    }

    [Theory]
    // Player's side of the door on its z axis, reversed, the yaw it swings to.
    [InlineData(3f, false, -90f)]
    [InlineData(-3f, false, 90f)]
    [InlineData(3f, true, 90f)]
    [InlineData(-3f, true, -90f)]
    public void An_unlocked_door_swings_away_by_its_angle_in_its_open_time_the_way_the_players_side_decides(float side, bool reverse, float yaw)
    {
        using var world = new GuardWorld();
        var door = Door(world, d => d.reverseAngle = reverse);
        world.Put(new Vector3(0f, 0f, side));
        world.Host.Step(2);

        door.Interact(world.Player);
        Assert.False(door.Interactable);
        world.Run(0.25f);
        Assert.Equal(1, world.Sounds.Plays("creak"));
        // Partway through, the door must be clearly between shut and open, which rules out a jump
        // to the final angle.
        Assert.InRange(MathF.Abs(Yaw(door)), 10f, 85f);
        Assert.Equal(MathF.Sign(yaw), MathF.Sign(Yaw(door)));
        world.Run(0.3f);
        Assert.Equal(yaw, Yaw(door), 0.01f);
    }

    [Theory]
    [InlineData(3f, -5f)]
    [InlineData(-3f, 5f)]
    public void A_locked_door_rattles_by_five_degrees_and_back_in_a_fifth_of_a_second_and_ignores_a_second_try_meanwhile(float side, float yaw)
    {
        using var world = new GuardWorld();
        var door = Door(world, d => d.isLocked = true);
        world.Put(new Vector3(0f, 0f, side));
        world.Host.Step(2);

        door.Interact(world.Player);
        var turns = new List<float>();
        // Slightly longer than the fifth of a second the rattle takes, so the last reading is
        // taken after it has ended.
        for (var t = 0f; t < 0.22f; t += TestHost.Frame)
        {
            world.Host.Step();
            turns.Add(Yaw(door));
            if (turns.Count == 3) door.Interact(world.Player);
        }
        Assert.Equal(1, world.Sounds.Plays("rattle"));
        var peak = turns.MaxBy(MathF.Abs);
        Assert.Equal(yaw, peak, 0.3f);
        // The greatest angle is due halfway through, around the sixth frame; the index is raised
        // by one to count frames from 1.
        Assert.InRange(turns.IndexOf(peak) + 1, 5, 7);
        Assert.Equal(0f, turns[^1], 0.01f);
        Assert.False(door.isDoingLock);
        Assert.True(door.Interactable);
        Assert.Equal(0, world.Sounds.Plays("creak"));

        door.Interact(world.Player);
        world.Host.Step();
        Assert.Equal(2, world.Sounds.Plays("rattle"));
    }

    [Fact]
    public void A_replay_shuts_a_door_opened_in_play_unless_its_opening_is_stored_and_a_stored_door_starts_open()
    {
        using var world = new GuardWorld();
        var data = new InteractDataKRV { ID = "yard_door" };
        world.Put(new Vector3(0f, 0f, 3f));
        world.Host.Step(2);
        var kept = Door(world, d => d.data = data);
        var loose = Door(world);
        kept.Interact(world.Player);
        loose.Interact(world.Player);
        world.Run(0.6f);

        world.Gameplay.Replay();
        Assert.Equal(-90f, Yaw(kept), 0.01f);
        Assert.Equal(0f, Yaw(loose), 0.01f);
        // Both doors can be used again after the replay, even the stored one, which is still
        // standing open.
        Assert.True(kept.Interactable && loose.Interactable);

        // The next load of the world, on the same save.
        Assert.Equal(-90f, Yaw(Door(world, d => d.data = data)), 0.01f);
        Assert.Equal(0f, Yaw(Door(world)), 0.01f);
    }
}
