/*
 * Checks the ways in which usable objects are found and used: the player's own contacts, a
 * trigger's contact list, a ray from the camera and a weapon's box, along with an object that
 * spends hit points. Thing builds each target as a trigger box with the given component on it.
 * Contacts are gathered while the world steps, so objects are placed first, the world is stepped,
 * and only then are the lists read.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Characters;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Guards;
using Headhunt.Game.Interactables;
using Headhunt.Game.Player;
using Headhunt.Game.Tests.Guards;

namespace Headhunt.Game.Tests.Interactables;

/// <summary>How the world's usable objects are found: by touching the player, by a trigger's contacts, by a hit point count.</summary>
public class InteractableFinderTests
{
    /// <summary>
    /// The box is 1 wide and 2 high and is raised by 1, so it stands on the given point. It is
    /// added before the component, which therefore finds its collider already there.
    /// </summary>
    private static T Thing<T>(GuardWorld world, Vector3 at, T component) where T : InteractableObjectKRV
    {
        var o = new SceneObject(typeof(T).Name, world.Root);
        o.Transform.Position = at;
        o.Add(new BoxCollider { Size = new Vector3(1f, 2f, 1f), Center = new Vector3(0f, 1f, 0f), IsTrigger = true });
        return o.Add(component);
    }

    [Fact]
    public void The_player_lists_what_he_touches_and_offers_the_first_that_can_be_used_now()
    {
        using var world = new GuardWorld();
        var here = new Vector3(5f, 0f, 5f);
        var doors = new[] { Thing(world, here, new DoorKRV()), Thing(world, here, new DoorKRV()) };
        var triggers = world.Player.Get<PlayerTriggerManagerKRV>()!;
        world.Host.Step(2);
        Assert.False(triggers.HasInteractableObject);
        Assert.Null(triggers.GetInteractableObject());

        world.Put(here);
        world.Host.Step(2);
        Assert.True(triggers.HasInteractableObject);
        Assert.Equal(2, triggers.interactableObjects.Count);
        var first = triggers.GetInteractableObject();
        Assert.NotNull(first);
        // Once it has been opened it cannot be used, and the other one is offered.
        first.Interact(world.Player);
        world.Host.Step();
        // Which of the two doors comes first is not fixed, so the expected one is found as the one
        // not yet used.
        Assert.Same(doors.Single(d => d != first), triggers.GetInteractableObject());
        doors.Single(d => d != first).Interact(world.Player);
        world.Host.Step();
        Assert.Null(triggers.GetInteractableObject());
        // HasInteractableObject tells of contact only. Both doors are still touched though neither
        // can be used, so it can be true while GetInteractableObject returns null, and callers
        // must check the result.
        Assert.True(triggers.HasInteractableObject);
    }

    [Fact]
    public void A_contact_list_pops_the_newest_object_that_needs_no_item_and_forgets_what_leaves()
    {
        using var world = new GuardWorld();
        var key = new ItemDataKRV { ID = "key" };
        var sensor = new SceneObject("sensor", world.Root);
        sensor.Transform.Position = new Vector3(-8f, 0f, 8f);
        // Reaches from -13 to -3 on x and from 3 to 13 on z, so all four doors below stand inside
        // it.
        sensor.Add(new BoxCollider { Size = new Vector3(10f, 4f, 10f), Center = new Vector3(0f, 2f, 0f), IsTrigger = true });
        // A sensor that code carries about, as one on the player would be.
        sensor.Add(new TriggerBody());
        var list = sensor.Add(new InteractableTriggerKRV());
        world.Host.Step(2);

        // The doors are added one at a time with steps between them, which fixes the order in
        // which the contacts are listed.
        var plain = Thing(world, new Vector3(-10f, 0f, 8f), new DoorKRV());
        world.Host.Step(2);
        var needsKey = Thing(world, new Vector3(-8f, 0f, 8f), new DoorKRV { RequireItem = key });
        world.Host.Step(2);
        var newest = Thing(world, new Vector3(-6f, 0f, 8f), new DoorKRV());
        world.Host.Step(2);
        var locked = Thing(world, new Vector3(-7f, 0f, 10f), new DoorKRV { RequireItem = key });
        world.Host.Step(2);
        Assert.Equal([plain, needsKey, newest, locked], list.detectedObjects);
        Assert.True(list.HasObject);

        // The search runs from the end of the list: it passes over the last door, which needs the
        // key, and takes the one before. The next pop passes over both key doors and takes the
        // oldest. Popped doors leave the list, while skipped ones stay in it.
        Assert.Same(newest, list.PopInteractableItem());
        Assert.Same(plain, list.PopInteractableItem());
        Assert.Null(list.PopInteractableItem());
        Assert.Equal([needsKey, locked], list.detectedObjects);

        needsKey.Transform.Position = new Vector3(30f, 0f, 30f);
        world.Host.Step(2);
        Assert.Equal([locked], list.detectedObjects);
    }

    /// <summary>
    /// With 2 hit points the first use leaves 1 and the object usable, and the second leaves 0 and
    /// it is not. Usability follows the current count, so recovering is enough to restore it.
    /// </summary>
    [Fact]
    public void An_attackable_takes_a_point_a_hit_cannot_be_used_once_down_and_can_again_once_recovered()
    {
        using var world = new GuardWorld();
        var health = new SceneObject("dummy health", world.Root).Add(new HealthKRV { maxHP = 2 });
        var dummy = Thing(world, new Vector3(8f, 0f, -8f), new AttackableKRV { health = health });
        world.Host.Step(2);

        dummy.Interact(world.Player);
        Assert.Equal(1, health.CurrentHP);
        Assert.True(dummy.Interactable);
        world.Host.Step();
        dummy.Interact(world.Player);
        Assert.Equal(0, health.CurrentHP);
        Assert.False(dummy.Interactable);
        health.Recover();
        Assert.True(dummy.Interactable);
    }

    [Fact]
    public void A_screen_ray_uses_what_it_hits_within_its_reach_and_on_its_layers_without_storing_the_use()
    {
        using var world = new GuardWorld();
        var data = new InteractDataKRV { ID = "ray_door" };
        var near = Thing(world, new Vector3(0f, 0f, 6f), new DoorKRV { data = data, interactSound = GuardWorld.Clip("knock") });
        // About 30 away, well beyond the reach of 12. It stands 4 to the side so that the ray
        // towards it passes the near door, crossing that door's depth at x = 0.8, outside its half
        // width of 0.5.
        var far = Thing(world, new Vector3(4f, 0f, 30f), new DoorKRV());
        var camera = new SceneObject("camera", world.Root).Add(new Camera());
        camera.Transform.Position = new Vector3(0f, 1f, 0f);
        var ray = new SceneObject("ray", world.Root).Add(new InteractableRaycasterKRV
        {
            _camera = camera,
            rayDistance = 12f,
            selectableLayer = 1 << WorldLayers.Default,
        });
        world.Host.Step(2);
        Vector2 At(Component target)
        {
            // Aims one unit above the base, at the middle of the 2 high box and level with the
            // camera. The depth is dropped, as the ray needs only the screen position.
            var p = camera.WorldToScreenPoint(target.Transform.Position + Vector3.UnitY);
            return new Vector2(p.X, p.Y);
        }

        ray.Raycast(At(far));
        Assert.True(far.Interactable);
        ray.Raycast(At(near));
        Assert.False(near.Interactable);
        world.Host.Step();
        // The door was used, yet neither its record nor its interact sound was touched, unlike a
        // use by the player.
        Assert.False(data.IsInteracted);
        Assert.Equal(0, world.Sounds.Plays("knock"));

        // Off its layers, nothing is hit.
        var other = Thing(world, new Vector3(-2f, 0f, 5f), new DoorKRV());
        // This door is only about 5 away, so its layer is the only thing that keeps the ray from
        // using it.
        other.SceneObject.Layer = WorldLayers.Ground;
        world.Host.Step(2);
        ray.Raycast(At(other));
        Assert.True(other.Interactable);
    }

    [Fact]
    public void A_weapon_lists_the_usable_objects_inside_its_box_turned_and_scaled_as_it_is_held()
    {
        using var world = new GuardWorld();
        var at = new Vector3(-12f, 0f, -12f);
        // The near face is 2 away along x. The weapon's box is 3 long, so half of it reaches 1.5
        // and would miss; doubled, it reaches 3 and touches. The door on z is there to be missed
        // once the box is turned.
        var inside = Thing(world, at + new Vector3(2.5f, 0f, 0f), new DoorKRV());
        Thing(world, at + new Vector3(0f, 0f, 2.5f), new DoorKRV());
        var plain = new SceneObject("post", world.Root);
        plain.Transform.Position = at;
        plain.Add(new BoxCollider { Size = Vector3.One });
        // The hand that holds it doubles its length, and it points along the world's x.
        var hand = new SceneObject("hand", world.Root);
        hand.Transform.Position = at + new Vector3(0f, 1f, 0f);
        hand.Transform.LocalScale = new Vector3(1f, 1f, 2f);
        var blade = new SceneObject("blade", hand.Transform);
        blade.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var weapon = blade.Add(new CharacterWeaponKRV { box = blade.Add(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 3f), IsTrigger = true }) });
        world.Host.Step(2);

        Assert.Equal([inside], weapon.OverlapseAttack());
        // A weapon without a box finds nothing and returns an empty list.
        Assert.Empty(new SceneObject("bare hand", world.Root).Add(new CharacterWeaponKRV()).OverlapseAttack());
    }
}
