/*
 * Exercises two ways of reaching a single shared component: a level singleton that registers
 * itself when it initialises, and a service that is created the first time it is asked for. Each
 * test builds its own TestHost, adds components to scene objects and then reads Ins. Frames are
 * stepped after a Destroy before the result is checked. The last test covers a tag that carries a
 * whole hierarchy over to the persistent scene.
 */
using Headhunt.Engine;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Framework.Tests.Core;

public sealed class SingletonTests
{
    private sealed class Level : Singleton<Level>
    {
        /// <summary>
        /// Counted per instance, so a test can tell that this very object was set up once.
        /// </summary>
        public int setUps;

        protected override void SetUp() => setUps++;
    }

    private sealed class Service : AutoInstantiateSingletonZT<Service>
    {
        /// <summary>
        /// Static, so it carries over between hosts in the same process; a test that checks it sets
        /// it to 0 first.
        /// </summary>
        public static int made;

        protected override void SetUp() => made++;
    }

    [Fact]
    public void The_level_singleton_that_initialised_last_is_the_one_reached_and_a_destroyed_duplicate_leaves_it()
    {
        using var host = new TestHost();
        Assert.Null(Level.Ins);
        var inactive = new SceneObject("first");
        inactive.SetActive(false);
        var first = inactive.Add(new Level());
        // A component on an inactive object has not initialised, so nothing is registered yet.
        Assert.Null(Level.Ins);

        var second = new SceneObject("second").Add(new Level());
        Assert.Same(second, Level.Ins);
        // Activation initialises the older object late, and it takes the reference over from the
        // second one: the latest initialisation counts, not the order of creation.
        inactive.SetActive(true);
        Assert.Same(first, Level.Ins);
        Assert.Equal(1, first.setUps);

        // The second object is no longer the registered one, so its destruction must not clear the
        // reference to the first.
        second.SceneObject.Destroy();
        host.Step();
        Assert.Same(first, Level.Ins);

        first.SceneObject.Destroy();
        host.Step();
        Assert.Null(Level.Ins);
    }

    [Fact]
    public void A_service_is_made_once_on_first_use_under_its_own_name_and_outlives_scene_loads()
    {
        using var host = new TestHost();
        Service.made = 0;
        Scenes.Register("world", () => new SceneObject("ground"));
        Scenes.Load("world");

        var service = Service.Ins;
        Assert.Same(service, Service.Ins);
        Assert.Equal(1, Service.made);
        Assert.Equal("[ZT Extension] Service", service.Name);

        Scenes.Load("world");
        host.Step();
        Assert.False(service.IsDestroyed);
        Assert.Same(service, Service.Ins);

        service.SceneObject.Destroy();
        host.Step();
        Assert.NotSame(service, Service.Ins);
        Assert.Equal(2, Service.made);
    }

    [Fact]
    public void A_service_placed_in_a_scene_by_hand_does_not_register()
    {
        using var host = new TestHost();
        var placed = new SceneObject("placed").Add(new Service());
        Assert.NotSame(placed, Service.Ins);
        // The hand-placed copy and the one that Ins made exist side by side, which gives 2 over
        // both scenes.
        Assert.Equal(2, Scenes.Persistent.FindAll<Service>().Count + Scenes.Active!.FindAll<Service>().Count);
    }

    [Fact]
    public void A_relaunch_forgets_both_kinds_of_singleton()
    {
        using var host = new TestHost();
        new SceneObject("level").Add(new Level());
        var service = Service.Ins;
        host.Relaunch();
        Assert.Null(Level.Ins);
        Assert.NotSame(service, Service.Ins);
    }

    [Fact]
    public void DontDestroyTag_keeps_the_root_of_its_hierarchy_across_loads()
    {
        using var host = new TestHost();
        SceneObject root = null!, other = null!;
        Scenes.Register("world", () =>
        {
            root = new SceneObject("managers");
            // The tag sits on the child, yet the root above it is what must move to the persistent
            // scene.
            new SceneObject("audio", root.Transform).Add(new DontDestroyTag());
            other = new SceneObject("house");
        });
        Scenes.Register("next", () => { });
        Scenes.Load("world");
        Scenes.Load("next");
        host.Step();

        Assert.False(root.IsDestroyed);
        Assert.Same(Scenes.Persistent, root.Scene);
        Assert.True(other.IsDestroyed);
    }
}
