/*
 * Covers scene loading, templates found by path, object existence, and the transform arithmetic of
 * parenting and Euler angles. Scenes and templates are registered under a name with a builder
 * function, and the test then loads them and inspects the objects that were built. The
 * asynchronous load is started from a routine on a kept object, so that the routine outlives the
 * scene being replaced and can record that it resumed.
 */
using System.Collections;
using System.Numerics;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests;

public sealed class SceneTests
{
    private sealed class Marker : Component;

    private sealed class Loader : Component
    {
        public SceneLoad? load;
        public bool resumed;

        public IEnumerator LoadNext()
        {
            // Kept in a field before the yield, so the test can look at the load while it is still
            // running.
            load = Scenes.LoadAsync("second");
            yield return load;
            resumed = true;
        }
    }

    [Fact]
    public void An_asynchronous_load_replaces_the_scene_and_keeps_what_is_kept_across_loads()
    {
        using var host = new TestHost();
        Scenes.Register("first", () => new SceneObject("in-first").Add(new Marker()));
        Scenes.Register("second", () => new SceneObject("in-second").Add(new Marker()));
        Scenes.Load("first");
        var old = Scenes.Active!.Roots[0];
        var keeper = new SceneObject("keeper");
        var loader = keeper.Add(new Loader());
        keeper.KeepAcrossLoads();

        loader.StartRoutine(loader.LoadNext());
        Assert.False(loader.load!.IsDone);
        host.Step(3);

        Assert.True(loader.resumed);
        Assert.True(old.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.Equal("second", Scenes.Active!.Name);
        Assert.Equal("in-second", Scenes.Active.Roots[0].Name);
    }

    [Fact]
    public void Loading_an_unknown_scene_fails_with_a_log_line()
    {
        using var host = new TestHost();
        host.Log.ExpectError("No scene is called 'nowhere'");
        var load = Scenes.LoadAsync("nowhere");
        // The failed load is already done when it is returned, so success has to be read from
        // Succeeded, not from IsDone.
        Assert.True(load.IsDone);
        Assert.False(load.Succeeded);
    }

    [Fact]
    public void Templates_load_by_path_only_as_the_type_they_build()
    {
        using var host = new TestHost();
        Resources.Register("GUI/Marker", new Template<Marker>("Marker", () => new SceneObject("Marker").Add(new Marker())));
        Assert.NotNull(Resources.LoadTemplate<Marker>("GUI/Marker"));
        // Slashes at either end of the path are ignored.
        Assert.NotNull(Resources.LoadTemplate<Marker>("/GUI/Marker/"));
        // A path that exists under another type gives null, the same as a missing path.
        Assert.Null(Resources.LoadTemplate<Loader>("GUI/Marker"));
        Assert.Null(Resources.LoadTemplate<Marker>("GUI/Missing"));
        var parent = new SceneObject("parent");
        var made = Resources.LoadTemplate<Marker>("GUI/Marker")!.Instantiate(parent.Transform);
        Assert.Same(parent.Transform, made.Transform.Parent);
        Assert.True(made.IsInitialized);
    }

    [Fact]
    public void Destroyed_objects_can_be_asked_whether_they_exist()
    {
        using var host = new TestHost();
        var obj = new SceneObject("gone");
        var c = obj.Add(new Marker());
        obj.Destroy();
        host.Step();
        Assert.True(obj.IsDestroyed);
        Assert.False(Component.Exists(c));
        Assert.False(Component.Exists(null));
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_unless_told_otherwise()
    {
        using var host = new TestHost();
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var child = new SceneObject("child");
        child.Transform.Position = new Vector3(10, 0, 5);
        child.Transform.SetParent(parent.Transform);
        AssertNear(new Vector3(10, 0, 5), child.Transform.Position);
        // The parent's 90 degree yaw points its forward along +X, so the child's world offset of
        // (0, 0, 5) lies 5 units along the parent's own -X.
        AssertNear(new Vector3(-5, 0, 0), child.Transform.LocalPosition);
        // The local offset is left as it is, and with no parent it becomes the world position.
        child.Transform.SetParent(null, keepWorld: false);
        AssertNear(new Vector3(-5, 0, 0), child.Transform.Position);
    }

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(-90, 0, 0, 0, 1, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void Euler_turns_forward_the_left_handed_way(float x, float y, float z, float fx, float fy, float fz)
    {
        using var host = new TestHost();
        var t = new SceneObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        AssertNear(new Vector3(fx, fy, fz), t.Forward);
    }

    [Fact]
    public void Euler_angles_read_back_in_0_to_360()
    {
        var rng = new Random(3);
        for (var i = 0; i < 200; i++)
        {
            // Pitch stays within 80 degrees of level, clear of the 90 degree poles where yaw and
            // roll can't be told apart; yaw and roll go past a full turn.
            var e = new Vector3(rng.Next(-80, 80), rng.Next(-400, 400), rng.Next(-400, 400));
            var back = Euler.FromQuaternion(Euler.ToQuaternion(e));
            Assert.InRange(back.X, 0, 360);
            Assert.InRange(back.Y, 0, 360);
            Assert.InRange(back.Z, 0, 360);
            // Rotations are compared, not angles, as a yaw of -400 and one of 320 are the same
            // turn.
            var a = Euler.ToQuaternion(e);
            var b = Euler.ToQuaternion(back);
            Assert.True(Rotations.Angle(a, b) < 0.05f, $"{e} read back as {back}");
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
