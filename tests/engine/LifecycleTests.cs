/*
 * Pins down when component hooks run: on adding, activating, stepping, deactivating and
 * destroying. Probe components write labelled entries into a list that the test owns, so the order
 * across several objects can be compared as one sequence. Each test opens a TestHost first and
 * then builds objects; init and enable run inside the call that makes a component active, while
 * first, frame and late wait for a step.
 */
using Headhunt.Testing;

namespace Headhunt.Engine.Tests;

public sealed class LifecycleTests
{
    private sealed class Probe : Component
    {
        /// <summary>
        /// Set in the object initialiser, because init can fire inside Add and already writes here.
        /// </summary>
        public required List<string> events;
        public string label = "";
        protected override void OnInit() => events.Add(label + ":init");
        protected override void OnEnable() => events.Add(label + ":enable");
        protected override void OnDisable() => events.Add(label + ":disable");
        protected override void OnFirstFrame() => events.Add(label + ":first");
        protected override void OnFrame() => events.Add(label + ":frame");
        protected override void OnLateFrame() => events.Add(label + ":late");
        protected override void OnDestroy() => events.Add(label + ":destroy");
    }

    [Fact]
    public void Hooks_run_in_frame_order_and_first_frame_precedes_frames()
    {
        using var host = new TestHost();
        var events = new List<string>();
        var obj = new SceneObject("a");
        obj.Add(new Probe { events = events, label = "a" });
        Assert.Equal(["a:init", "a:enable"], events);
        host.Step();
        Assert.Equal(["a:init", "a:enable", "a:first", "a:frame", "a:late"], events);
        // Destruction is deferred: the object still gets the frame and late hooks of the next
        // step, and only then disable and destroy.
        obj.Destroy();
        Assert.False(obj.IsDestroyed);
        host.Step();
        Assert.True(obj.IsDestroyed);
        Assert.Equal(["a:frame", "a:late", "a:disable", "a:destroy"], events[^4..]);
    }

    [Fact]
    public void Inactive_object_initialises_when_first_activated_with_fields_set()
    {
        using var host = new TestHost();
        var events = new List<string>();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = new SceneObject("child", parent.Transform);
        child.Add(new Probe { events = events, label = "child" });
        host.Step();
        // The child is active itself, but its inactive parent holds back its hooks, init included.
        Assert.Empty(events);
        parent.SetActive(true);
        Assert.Equal(["child:init", "child:enable"], events);
        parent.SetActive(false);
        Assert.Equal("child:disable", events[^1]);
        // The child was on and off again with no step between, so its first-frame hook never had a
        // turn.
        host.Step();
        Assert.DoesNotContain("child:first", events);
    }

    private sealed class Finder : Component
    {
        public Probe? found;
        protected override void OnInit() => found = GetInChildren<Probe>();
    }

    [Fact]
    public void A_parent_switched_on_finds_its_active_children_when_it_initialises_and_they_initialise_after_it()
    {
        using var host = new TestHost();
        var events = new List<string>();
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var finder = parent.Add(new Finder());
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform);
        child.Add(new Probe { events = events, label = "child" });
        var off = new SceneObject("off");
        off.Transform.SetParent(parent.Transform);
        // Inactive in its own right, so switching the parent on leaves this probe silent.
        off.SetActive(false);
        off.Add(new Probe { events = events, label = "off" });

        parent.SetActive(true);
        Assert.NotNull(finder.found);
        Assert.Equal(["child:init", "child:enable"], events);
    }

    [Fact]
    public void A_template_initialises_whole_before_any_first_frame_hook()
    {
        using var host = new TestHost();
        var events = new List<string>();
        var template = new Template<Probe>("pair", () =>
        {
            var root = new SceneObject("root");
            var probe = root.Add(new Probe { events = events, label = "root" });
            new SceneObject("leaf", root.Transform).Add(new Probe { events = events, label = "leaf" });
            // Runs inside the builder: both components are attached by now, yet neither has
            // initialised.
            Assert.Empty(events);
            return probe;
        });
        template.Instantiate();
        // The root finishes init and enable before the leaf starts; no step is taken, so no
        // first-frame entry appears.
        Assert.Equal(["root:init", "root:enable", "leaf:init", "leaf:enable"], events);
    }

    [Fact]
    public void A_failing_hook_is_logged_once_and_the_frame_goes_on()
    {
        using var host = new TestHost();
        host.Log.ExpectError("Boom");
        var events = new List<string>();
        new SceneObject("bad").Add(new Failing());
        new SceneObject("good").Add(new Probe { events = events, label = "good" });
        // Five steps give one log entry for the failure, while the other object gets all five of
        // its frames.
        host.Step(5);
        Assert.Equal(1, host.Log.Count("Boom"));
        Assert.Equal(5, events.Count(e => e == "good:frame"));
    }

    private sealed class Failing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("Boom");
    }
}
