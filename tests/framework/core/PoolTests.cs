/*
 * Exercises the object pool: Spawn takes a parked instance of the template's name or makes a new
 * one, and Recycle switches it off and parks it under the pool object. Row counts its spawn and
 * recycle callbacks, so tests can tell a reused instance from a fresh one and one recycle from
 * two. Timed tests move the host's clock forward with Run and look on either side of the moment an
 * effect is due. Each test creates its own TestHost before touching the pool.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Framework.Tests.Core;

public sealed class PoolTests
{
    private class Row : RecyclableObject
    {
        public int spawns, recycles;
        /// <summary>
        /// Captured inside the callback, because the parent may change between OnSpawn and the
        /// return of Spawn.
        /// </summary>
        public Transform? parentAtSpawn;

        public override void OnSpawn()
        {
            base.OnSpawn();
            spawns++;
            parentAtSpawn = Transform.Parent;
        }

        public override void OnRecycled() => recycles++;
    }

    private sealed class Coin : RecyclableObject;

    private static readonly Template<Row> RowTemplate = new("Row", () => new SceneObject("Row").Add(new Row()));

    /// <summary>
    /// Each call makes a new template, but the shared name puts the instances in one pool. The
    /// timing is set on the instance when it is made, not passed at spawn.
    /// </summary>
    private static Template<Row> Effect(float delay, bool unscaled) =>
        new("Effect", () => new SceneObject("Effect").Add(new Row { isAutoRecycle = true, timeAutoRecycle = delay, unscaledTime = unscaled }));

    /// <summary>
    /// A property, so each use asks for the current pool instead of keeping the instance some
    /// earlier test saw.
    /// </summary>
    private static PoolObjects Pool => PoolObjects.Ins;

    [Fact]
    public void Recycled_instances_come_back_oldest_first_parked_under_the_pool()
    {
        using var host = new TestHost();
        Row a = Pool.Spawn(RowTemplate)!, b = Pool.Spawn(RowTemplate)!, c = Pool.Spawn(RowTemplate)!;
        Assert.Equal(3, new HashSet<Row> { a, b, c }.Count);
        Assert.All(new[] { a, b, c }, r => Assert.Equal("Row", r.PoolName));
        a.Recycle();
        b.Recycle();
        c.Recycle();
        Assert.All(new[] { a, b, c }, r =>
        {
            Assert.True(r.IsInPool);
            Assert.False(r.SceneObject.ActiveSelf);
            Assert.Same(Pool.Transform, r.Transform.Parent);
        });

        // All three were parked in the order a, b, c, so the pool works as a queue; a stack would
        // return c here.
        Assert.Same(a, Pool.Spawn(RowTemplate));
        Assert.Same(b, Pool.Spawn(RowTemplate));
        Assert.True(a.SceneObject.ActiveInHierarchy);
        Assert.False(a.IsInPool);
        // Spawned twice and recycled once, so OnSpawn runs again on reuse.
        Assert.Equal((2, 1), (a.spawns, a.recycles));
    }

    [Fact]
    public void Recycling_twice_parks_once()
    {
        using var host = new TestHost();
        var row = Pool.Spawn(RowTemplate)!;
        row.Recycle();
        row.Recycle();
        Assert.Equal(1, row.recycles);
        Assert.Same(row, Pool.Spawn(RowTemplate));
        // If the second Recycle had parked the row again, this spawn would return the same row
        // while the one above still holds it.
        Assert.NotSame(row, Pool.Spawn(RowTemplate));
    }

    [Fact]
    public void A_spawn_under_a_parent_sits_at_its_local_origin_with_the_scale_it_was_parked_with()
    {
        using var host = new TestHost();
        var parent = new SceneObject("slot");
        parent.Transform.Position = new Vector3(5, 1, 2);
        parent.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0);
        // Gives the row a position and rotation of its own, so the zero position and identity
        // rotation below can only come from the spawn under a parent.
        var row = Pool.Spawn(RowTemplate, new Vector3(9, 9, 9), Quaternion.CreateFromYawPitchRoll(1, 0, 0))!;
        Assert.Equal(new Vector3(9, 9, 9), row.Transform.Position);
        row.Transform.LocalScale = new Vector3(2, 2, 2);
        row.Recycle();

        Assert.Same(row, Pool.Spawn(RowTemplate, parent.Transform));
        // OnSpawn ran while the reused row was still under the pool, and the new parent was
        // attached afterwards. Code in OnSpawn therefore cannot rely on the final parent.
        Assert.Same(Pool.Transform, row.parentAtSpawn);
        Assert.Same(parent.Transform, row.Transform.Parent);
        Assert.Equal(Vector3.Zero, row.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, row.Transform.LocalRotation);
        // Unlike position and rotation, the scale is not reset, so whatever changes it carries
        // over to the next use.
        Assert.Equal(new Vector3(2, 2, 2), row.Transform.LocalScale);
        Assert.Equal(new Vector3(5, 1, 2), row.Transform.Position);
    }

    [Fact]
    public void An_unscaled_auto_recycle_runs_on_real_time_while_game_time_is_frozen()
    {
        using var host = new TestHost();
        var real = Pool.Spawn(Effect(2f, unscaled: true))!;
        var game = Pool.Spawn(Effect(2f, unscaled: false))!;
        Time.Scale = 0f;
        // Real time reaches 1.9 s and then 2.1 s, on either side of the 2 s delay. The scaled
        // effect has counted nothing by then and needs its full delay once the scale is back to 1.
        host.Run(1.9f);
        Assert.False(real.IsInPool);
        host.Run(0.2f);
        Assert.True(real.IsInPool);
        Assert.False(game.IsInPool);
        Time.Scale = 1f;
        host.Run(2.1f);
        Assert.True(game.IsInPool);
    }

    [Fact]
    public void Recycling_by_hand_ends_the_pending_auto_recycle()
    {
        using var host = new TestHost();
        var effect = Effect(2f, unscaled: false);
        var first = Pool.Spawn(effect)!;
        host.Run(1f);
        first.Recycle();
        Assert.Same(first, Pool.Spawn(effect));
        // This is 2.5 s after the first spawn. A timer left from that spawn would have fired at 2
        // s, but the one that counts began at 1 s and is due at 3 s.
        host.Run(1.5f);
        Assert.False(first.IsInPool);
        host.Run(0.6f);
        Assert.True(first.IsInPool);
        // One recycle by hand and one by the timer.
        Assert.Equal(2, first.recycles);
    }

    [Fact]
    public void Recyle_parks_a_whole_list_in_order_and_empties_it()
    {
        using var host = new TestHost();
        var rows = new List<Row> { Pool.Spawn(RowTemplate)!, Pool.Spawn(RowTemplate)!, Pool.Spawn(RowTemplate)! };
        // Recyle empties the list it is given, so the rows need a second list to be checked
        // afterwards.
        var copy = rows.ToList();
        rows.Recyle();
        Assert.Empty(rows);
        Assert.All(copy, r => Assert.True(r.IsInPool));
        Assert.Same(copy[0], Pool.Spawn(RowTemplate));
    }

    [Fact]
    public void A_parked_instance_destroyed_by_other_means_is_replaced_by_a_fresh_copy()
    {
        using var host = new TestHost();
        var row = Pool.Spawn(RowTemplate)!;
        row.Recycle();
        row.SceneObject.Destroy();
        host.Step();
        // The pool must pass over the destroyed instance and build a new one under the same pool
        // name, not hand back a dead object.
        var fresh = Pool.Spawn(RowTemplate)!;
        Assert.NotSame(row, fresh);
        Assert.False(fresh.IsDestroyed);
        Assert.Equal("Row", fresh.PoolName);
    }

    [Fact]
    public void Parked_instances_outlive_a_scene_load_and_those_left_in_the_scene_go_with_it_harmlessly()
    {
        using var host = new TestHost();
        Scenes.Register("world", () => { });
        // Loads the scene once first, so that the second load has a scene to replace and the row
        // left in it goes too.
        Scenes.Load("world");
        var parked = Pool.Spawn(RowTemplate)!;
        var left = Pool.Spawn(RowTemplate)!;
        parked.Recycle();
        Scenes.Load("world");
        host.Step();

        Assert.True(left.IsDestroyed);
        // Recycling a destroyed row does nothing: the callback does not run, and the last spawn
        // below shows it was not parked either.
        left.Recycle();
        Assert.Equal(0, left.recycles);
        Assert.Same(parked, Pool.Spawn(RowTemplate));
        Assert.NotSame(left, Pool.Spawn(RowTemplate));
    }

    [Fact]
    public void Templates_sharing_a_name_share_a_pool_and_an_instance_of_another_type_comes_back_as_none()
    {
        using var host = new TestHost();
        var coinNamedRow = new Template<Coin>("Row", () => new SceneObject("Row").Add(new Coin()));
        var row = Pool.Spawn(RowTemplate)!;
        row.Recycle();
        // The pool is found by name only, so the Coin template takes out the parked Row, which is
        // not a Coin, and the caller gets null. By then the row has left the pool and been
        // switched on, as the next lines show.
        Assert.Null(Pool.Spawn(coinNamedRow));
        Assert.True(row.SceneObject.ActiveInHierarchy);
        Assert.False(row.IsInPool);
    }

    [Fact]
    public void An_instance_keeps_its_pool_whatever_its_object_is_renamed_to()
    {
        using var host = new TestHost();
        var row = Pool.Spawn(RowTemplate)!;
        // The pool name was given at spawn, so renaming the object later does not send it to
        // another pool.
        row.SceneObject.Name = "Row (renamed)";
        row.Recycle();
        Assert.Same(row, Pool.Spawn(RowTemplate));

        var loose = new SceneObject("Loose").Add(new Row());
        // A row that did not come from the pool goes by its object's name until SetPoolName gives
        // it another.
        Assert.Equal("Loose", loose.PoolName);
        loose.SetPoolName("Row");
        Assert.Equal("Row", loose.PoolName);
    }
}
