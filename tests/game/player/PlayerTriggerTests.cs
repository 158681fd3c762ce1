/*
 * Checks in which order, and how often, trigger volumes hear about the player. A test places a
 * volume, moves the player by Teleport or by running, and compares the logged calls. The calls
 * come from the player's trigger manager, which works once per frame here or when Check is called
 * directly. Areas and groups build on the same calls, while the last test covers triggers raised
 * by physics. Logs are emptied between steps, so a comparison sees only the latest frames.
 */
using System.Numerics;
using Headhunt.Content.Player;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Player;

namespace Headhunt.Game.Tests.Player;

public class PlayerTriggerTests
{
    /// <summary>
    /// Logs the three calls by name in the order they arrive, since that order is itself under
    /// test.
    /// </summary>
    private sealed class Recorder : Component, IPlayerEnterTriggerKRV, IPlayerStayTriggerKRV, IPlayerExitTriggerKRV
    {
        public readonly List<string> Calls = [];
        public void OnPlayerEnter(PlayerKRV player) => Calls.Add("enter");
        public void OnPlayerStay(PlayerKRV player) => Calls.Add("stay");
        public void OnPlayerExit(PlayerKRV player) => Calls.Add("exit");

        public List<string> Take()
        {
            // Copies before clearing; returning the list itself would hand the caller an empty
            // one.
            var taken = Calls.ToList();
            Calls.Clear();
            return taken;
        }
    }

    /// <summary>
    /// Counts entries through the PlayerTriggerKRV base class, the route used for physics triggers.
    /// </summary>
    private sealed class Contact : PlayerTriggerKRV
    {
        public int Count;
        public override void OnPlayerEnter(PlayerKRV player) => Count++;
    }

    private static PlayerWorld World()
    {
        var world = new PlayerWorld().Floor();
        world.Spawn(Vector3.Zero);
        return world;
    }

    private static Recorder Volume(Vector3 centre, Vector3 size, int colliders = 1)
    {
        var box = PlayerWorld.Box(centre, size, trigger: true, name: "volume");
        // Starts at 1 because Box has already added the first collider. The extra ones share the
        // object and its single Recorder.
        for (var i = 1; i < colliders; i++) box.SceneObject.Add(new BoxCollider { Size = size, IsTrigger = true });
        return box.SceneObject.Add(new Recorder());
    }

    /// <summary>
    /// Runs exactly one frame after the move, so the calls of the crossing can be told apart from
    /// those of later frames.
    /// </summary>
    private static void Teleport(PlayerWorld world, Vector3 feet)
    {
        world.Player.Mover.SetPosition(feet, Quaternion.Identity);
        world.Run(Vector2.Zero, world.Frame);
    }

    [Fact]
    public void A_teleport_in_stays_then_enters_and_a_teleport_out_exits_once()
    {
        using var world = World();
        var volume = Volume(new Vector3(0f, 1.5f, 10f), new Vector3(3f, 3f, 3f));
        world.Run(Vector2.Zero, 0.1f);
        Assert.Empty(volume.Take());

        Teleport(world, new Vector3(0f, 0f, 10f));
        // On the frame of entry the stay comes before the enter; the two frames after it bring one
        // stay each.
        Assert.Equal(["stay", "enter"], volume.Take());
        world.Run(Vector2.Zero, world.Frame * 2);
        Assert.Equal(["stay", "stay"], volume.Take());

        Teleport(world, new Vector3(0f, 0f, 20f));
        world.Run(Vector2.Zero, 0.1f);
        Assert.Equal(["exit"], volume.Take());
    }

    [Fact]
    public void An_object_switched_off_for_a_frame_exits_then_enters_again()
    {
        using var world = World();
        var volume = Volume(new Vector3(0f, 1.5f, 0f), new Vector3(3f, 3f, 3f));
        world.Run(Vector2.Zero, world.Frame);
        volume.Take();

        volume.SceneObject.SetActive(false);
        world.Run(Vector2.Zero, world.Frame);
        // Being switched off counts as leaving, although the player has not moved.
        Assert.Equal(["exit"], volume.Calls);
        volume.Calls.Clear();
        volume.SceneObject.SetActive(true);
        world.Run(Vector2.Zero, world.Frame);
        Assert.Equal(["stay", "enter"], volume.Take());
    }

    [Fact]
    public void Two_colliders_on_one_object_call_twice_and_a_destroyed_object_gets_no_exit()
    {
        using var world = World();
        var doubled = Volume(new Vector3(0f, 1.5f, 0f), new Vector3(3f, 3f, 3f), colliders: 2);
        var doomed = Volume(new Vector3(0f, 1.5f, 0f), new Vector3(3f, 3f, 3f));
        world.Run(Vector2.Zero, world.Frame);
        // Enter and stay are tracked per collider and not per object, so one object hears the pair
        // twice.
        Assert.Equal(["stay", "enter", "stay", "enter"], doubled.Take());

        doomed.SceneObject.Destroy();
        world.Run(Vector2.Zero, world.Frame);
        // Empties the stays of the last frame, so that only the two exits, one per collider,
        // remain after the teleport.
        doubled.Take();
        doomed.Calls.Clear();
        Teleport(world, new Vector3(0f, 0f, 20f));
        Assert.Equal(["exit", "exit"], doubled.Take());
        Assert.DoesNotContain("exit", doomed.Calls);
    }

    [Fact]
    public void While_the_player_is_switched_off_only_exits_are_told_and_coming_back_inside_is_no_entry()
    {
        using var world = World();
        var inside = Volume(new Vector3(0f, 1.5f, 0f), new Vector3(3f, 3f, 3f));
        var manager = world.Player.triggerManager;
        world.Player.Enabled = false;

        // Tells nothing, yet the volume is remembered as occupied: once he is enabled again the
        // next frame brings a stay without an enter.
        manager.Check();
        Assert.Empty(inside.Take());
        world.Player.Enabled = true;
        world.Run(Vector2.Zero, world.Frame);
        Assert.Equal(["stay"], inside.Take());

        world.Player.Enabled = false;
        world.Player.Transform.Position = new Vector3(0f, 0f, 20f);
        // Exits are told even while he is disabled, so a volume he has left does not keep him as
        // inside.
        manager.Check();
        Assert.Equal(["exit"], inside.Take());
    }

    [Theory]
    [InlineData(-0.05f, false)]
    [InlineData(0.05f, true)]
    public void Reaches_from_the_capsule_middle_down_by_its_radius(float beyond, bool seen)
    {
        using var world = World();
        // The lowest point reached is half the height less the radius above the feet. The volume
        // stands on the floor and ends 0.05 below that point, and is missed, or 0.05 above it, and
        // is found.
        var top = PlayerTuning.Height * 0.5f - PlayerTuning.Radius + beyond;
        var low = Volume(new Vector3(0f, top * 0.5f, 0f), new Vector3(3f, top, 3f));
        world.Run(Vector2.Zero, world.Frame);
        Assert.Equal(seen, low.Calls.Contains("enter"));
    }

    [Fact]
    public void An_area_tells_its_listeners_before_it_follows_who_is_inside()
    {
        using var world = World();
        var area = PlayerWorld.Box(new Vector3(0f, 1.5f, 10f), new Vector3(3f, 3f, 3f), trigger: true).SceneObject.Add(new PlayerTriggerAreaKRV());
        var seen = new List<PlayerKRV?>();
        // The handlers read stayingPlayer during the event: still null on entry and still the
        // player on exit. A listener must therefore use its argument to learn who came in.
        area.OnPlayerEnterEvent += _ => seen.Add(area.stayingPlayer);
        area.OnPlayerExitEvent += _ => seen.Add(area.stayingPlayer);

        Teleport(world, new Vector3(0f, 0f, 10f));
        Assert.Same(world.Player, area.stayingPlayer);
        Teleport(world, new Vector3(0f, 0f, 20f));
        Assert.Null(area.stayingPlayer);
        Assert.Equal([null, world.Player], seen);
    }

    [Fact]
    public void A_group_of_overlapping_areas_is_entered_once_and_left_once()
    {
        using var world = World();
        // The areas cover z from 8 to 12 and from 11 to 15. The stops at 9, 11.5 and 14 are thus
        // in the first, in both and in the second, so the group is never empty between them.
        var a = PlayerWorld.Box(new Vector3(0f, 1.5f, 10f), new Vector3(3f, 3f, 4f), trigger: true).SceneObject.Add(new PlayerTriggerAreaKRV());
        var b = PlayerWorld.Box(new Vector3(0f, 1.5f, 13f), new Vector3(3f, 3f, 4f), trigger: true).SceneObject.Add(new PlayerTriggerAreaKRV());
        var group = new SceneObject("group").Add(new GroupPlayerTriggerAreaKRV { areas = [a, b] });
        var calls = new List<string>();
        group.OnPlayerEnterGroup += _ => calls.Add("enter");
        group.OnPlayerExitGroup += _ => calls.Add("exit");
        world.Run(Vector2.Zero, world.Frame);

        Teleport(world, new Vector3(0f, 0f, 9f));
        Teleport(world, new Vector3(0f, 0f, 11.5f));
        Teleport(world, new Vector3(0f, 0f, 14f));
        Assert.Equal(["enter"], calls);
        Teleport(world, new Vector3(0f, 0f, 30f));
        Assert.Equal(["enter", "exit"], calls);

        // A stray leave below zero still counts, and the next entry is an entry again.
        b.OnPlayerExit(world.Player);
        // The stray exit takes the count from 0 to -1 and is announced. The entry after it only
        // brings the count back to 0, but is announced too, so the event does not depend on
        // reaching 1.
        Assert.Equal(-1, group.Count);
        Assert.Equal(["enter", "exit", "exit"], calls);
        a.OnPlayerEnter(world.Player);
        Assert.Equal(["enter", "exit", "exit", "enter"], calls);
        Assert.Equal(0, group.Count);
    }

    [Fact]
    public void A_physics_trigger_reacts_to_the_player_only()
    {
        using var world = World();
        var contact = PlayerWorld.Box(new Vector3(0f, 1f, 5f), new Vector3(2f, 2f, 1f), trigger: true).SceneObject.Add(new Contact());
        // Has the player's tag and a character controller and stands inside the second trigger,
        // but is no PlayerKRV. That must not be enough to count as an entry.
        var stranger = new SceneObject("stranger") { Tag = "Player" };
        stranger.Transform.Position = new Vector3(3f, 0f, 5f);
        stranger.Add(new CharacterController { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        var other = PlayerWorld.Box(new Vector3(3f, 1f, 5f), new Vector3(2f, 2f, 1f), trigger: true).SceneObject.Add(new Contact());

        world.Run(new Vector2(0f, 1f), 1.2f);

        Assert.Equal(1, contact.Count);
        Assert.Equal(0, other.Count);
        Assert.True(world.Feet.Z > 6f);
    }
}
