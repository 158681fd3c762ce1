/*
 * Checks the player's storage through real items from the pool, each test on a rig of its own.
 * Items enter by the hand, by a collect or by a replace, and the tests then read three things: the
 * parent of the item, its place in the back's list and whether it is in the pool. Stack heights
 * follow from the index times the rig's distance, so the first item sits at 0 and the second at
 * 0.5.
 */
using System.Numerics;
using Headhunt.Game.Carry;

namespace Headhunt.Game.Tests.Carry;

/// <summary>The hand and the back of the player's storage: what is kept, what goes back to the pool, and where things sit.</summary>
public class StorageTests
{
    [Fact]
    public void Holding_anew_recycles_the_held_item_while_replacing_it_keeps_it_on_the_back()
    {
        using var rig = new StorageRig();
        var first = rig.Spawn(rig.A);
        var second = rig.Spawn(rig.B);
        var changes = 0;
        rig.Storage.OnChangeHolding += () => changes++;
        rig.Host.Step();

        rig.Hand.Hold(first);
        Assert.Same(rig.Hand.Transform, first.Transform.Parent);
        Assert.Equal(new Vector3(0f, -0.1f, 0.1f), first.Transform.LocalPosition);
        rig.Hand.Hold(second);
        Assert.True(first.IsInPool);
        // Holding the item already in the hand must not recycle it, or the hand would keep an item
        // that the pool could give out again.
        rig.Hand.Hold(second);
        Assert.False(second.IsInPool);
        Assert.Same(second, rig.Hand.HoldingItem);
        Assert.Empty(rig.Back.CollectedItems);

        var third = rig.Spawn(rig.A);
        // Unlike a plain hold, a replace sends the held item to the back, so the second item
        // changes parent and stays out of the pool.
        rig.Storage.ReplaceHolding(third);
        Assert.Same(third, rig.Hand.HoldingItem);
        Assert.False(second.IsInPool);
        Assert.Equal([second], rig.Back.CollectedItems);
        Assert.Same(rig.Back.Transform, second.Transform.Parent);

        // A pop with an empty hand still tells the listeners.
        Assert.Same(third, rig.Hand.Pop());
        var before = changes;
        Assert.Null(rig.Hand.Pop());
        Assert.Equal(before + 1, changes);
    }

    [Fact]
    public void Holding_what_he_asks_for_takes_it_off_the_back_and_puts_the_held_one_there_or_changes_nothing()
    {
        using var rig = new StorageRig();
        var a = rig.Spawn(rig.A);
        var b = rig.Spawn(rig.B);
        // Collecting without flight puts the items in the stack at once: a at index 0, b above it
        // at index 1.
        rig.Storage.Collect(a, false);
        rig.Storage.Collect(b, false);

        Assert.True(rig.Storage.HoldIfContain(rig.A));
        Assert.Same(a, rig.Hand.HoldingItem);
        Assert.Equal([b], rig.Back.CollectedItems);
        // With a gone from below, b moves from index 1 to index 0, so its height falls from 0.5 to
        // 0.
        Assert.Equal(0f, b.Transform.LocalPosition.Y);

        var changes = 0;
        rig.Storage.OnChangeHolding += () => changes++;
        // Asking for the kind already in the hand counts as success, yet raises no event and
        // leaves the back alone.
        Assert.True(rig.Storage.HoldIfContain(rig.A));
        Assert.Equal(0, changes);
        Assert.Same(a, rig.Hand.HoldingItem);
        Assert.Equal([b], rig.Back.CollectedItems);

        // An unknown kind ahead in the list does not stop the search: the storage goes on to B,
        // takes b and puts a on the back.
        Assert.True(rig.Storage.HoldIfContain([new Headhunt.Game.Interactables.ItemDataKRV { ID = "none" }, rig.B]));
        Assert.Same(b, rig.Hand.HoldingItem);
        Assert.Equal([a], rig.Back.CollectedItems);

        // What he does not have moves nothing.
        rig.Hand.ClearItems();
        Assert.True(b.IsInPool);
        Assert.False(rig.Storage.HoldIfContain(rig.B));
        Assert.Null(rig.Hand.HoldingItem);
        Assert.Equal([a], rig.Back.CollectedItems);
    }

    [Fact]
    public void An_item_used_up_leaves_the_stack_and_those_above_drop_into_the_gap_keeping_their_turn()
    {
        using var rig = new StorageRig();
        rig.A.InfinityQuantity = false;
        // The quantity belongs to the kind and not to the item: two are counted while a single
        // item of A stands in the stack. The first use leaves one, the second reaches zero and
        // sends the item to the pool.
        rig.A.Collect(2);
        var items = new[] { rig.Spawn(rig.B), rig.Spawn(rig.A), rig.Spawn(rig.B) };
        foreach (var item in items) rig.Storage.Collect(item, false);
        var turned = new Vector3(0f, 90f, 30f);
        // A turn and a scale unlike those of the back's config show that closing the gap changes
        // the position alone.
        items[2].Transform.LocalEulerAngles = turned;
        items[2].Transform.LocalScale = new Vector3(2f);

        // Still one left: the item stays.
        Assert.True(rig.A.Consume(1));
        Assert.Equal(3, rig.Back.CollectedItems.Count);

        Assert.True(rig.A.Consume(1));
        Assert.True(items[1].IsInPool);
        Assert.Equal([items[0], items[2]], rig.Back.CollectedItems);
        // The top item goes from index 2 to index 1, from height 1.0 to 0.5, while X and Z stay
        // those of the back's config.
        Assert.Equal(new Vector3(0.1f, StorageRig.Distance, -0.2f), items[2].Transform.LocalPosition);
        AssertNear(turned, items[2].Transform.LocalEulerAngles);
        Assert.Equal(new Vector3(2f), items[2].Transform.LocalScale);

        // Used up in the hand, it goes from there and the back keeps its own.
        rig.A.Collect(1);
        var held = rig.Spawn(rig.A);
        rig.Hand.Hold(held);
        // A second item of the same kind lies on the back when the last one is used up. The one in
        // the hand goes, so the back still counts three: two of B and this one.
        rig.Back.AddItem(rig.Spawn(rig.A));
        Assert.True(rig.A.Consume(1));
        Assert.True(held.IsInPool);
        Assert.Null(rig.Hand.HoldingItem);
        Assert.Equal(3, rig.Back.CollectedItems.Count);
    }

    [Fact]
    public void Two_quick_flown_collects_are_counted_at_once_and_land_one_above_the_other()
    {
        using var rig = new StorageRig();
        var first = rig.Spawn(rig.A);
        var second = rig.Spawn(rig.B);
        first.Transform.Position = new Vector3(3f, 0f, 0f);
        second.Transform.Position = new Vector3(-3f, 0f, 2f);
        var collected = 0;
        rig.Back.OnCollectItem += () => collected++;

        rig.Storage.Collect(first, true);
        rig.Storage.Collect(second, true);
        // Both items are counted and announced before they land, so the second gets the slot above
        // the first even while both are in the air.
        Assert.Equal(2, rig.Back.CollectedItems.Count);
        Assert.Equal(2, collected);
        Assert.NotSame(rig.Back.Transform, first.Transform.Parent);

        rig.Host.StepUntil(() => first.Transform.Parent == rig.Back.Transform && second.Transform.Parent == rig.Back.Transform, 600);
        Assert.Equal(new Vector3(0.1f, 0f, -0.2f), first.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.1f, StorageRig.Distance, -0.2f), second.Transform.LocalPosition);
        AssertNear(new Vector3(0f, 180f, 0f), second.Transform.LocalEulerAngles);
    }

    [Fact]
    public void A_new_slot_carries_the_hand_and_the_stack_and_clearing_it_brings_them_home()
    {
        using var rig = new StorageRig();
        var held = rig.Spawn(rig.A);
        var stacked = rig.Spawn(rig.B);
        rig.Hand.Hold(held);
        rig.Storage.Collect(stacked, false);
        var hand = new Headhunt.Engine.SceneObject("model hand").Transform;
        var back = new Headhunt.Engine.SceneObject("model back").Transform;

        // Moving to the slots of a model changes the parent but keeps the local pose, so the hold
        // offset applies to the new hand too.
        rig.Storage.SetNewSlot(hand, back);
        Assert.Same(hand, held.Transform.Parent);
        Assert.Same(back, stacked.Transform.Parent);
        Assert.Equal(new Vector3(0f, -0.1f, 0.1f), held.Transform.LocalPosition);

        rig.Storage.ClearSlot();
        Assert.Same(rig.Hand.Transform, held.Transform.Parent);
        Assert.Same(rig.Back.Transform, stacked.Transform.Parent);

        // Everything carried goes back to the pool at once.
        rig.Storage.Init();
        Assert.True(held.IsInPool && stacked.IsInPool);
        Assert.Empty(rig.Back.CollectedItems);
        Assert.Null(rig.Hand.HoldingItem);
    }

    /// <summary>
    /// Compares turns and not angles, since one turn can be written with different Euler angles. A
    /// quaternion and its negative are the same turn, hence the absolute value; a dot above 0.9999
    /// allows a difference of about 1.6 degrees.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        var q1 = Headhunt.Engine.Euler.ToQuaternion(expected);
        var q2 = Headhunt.Engine.Euler.ToQuaternion(actual);
        Assert.True(MathF.Abs(Quaternion.Dot(q1, q2)) > 0.9999f, $"{expected} vs {actual}");
    }
}
