/*
 * Checks when trigger callbacks fire and to whom. Recorder components sit on the objects under
 * test and log each call as text, while the host is stepped by exactly one fixed delta at a time
 * so that calls can be counted per step. The tests cover walking through a zone, leaving it by
 * being switched off or destroyed, and which objects count at all.
 */
using System.Numerics;
using Headhunt.Engine.Physics;
using Headhunt.Testing;
using static Headhunt.Engine.Tests.Physics.PhysicsScene;

namespace Headhunt.Engine.Tests.Physics;

public class TriggerTests
{
    private sealed class Recorder : Component, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        public readonly List<string> Calls = [];

        /// <summary>
        /// The fixed-step flag is logged on entry alone, so stay and exit lines carry just the
        /// name.
        /// </summary>
        public void OnTriggerEntered(Collider other) => Calls.Add($"enter {other.Name} {Time.InFixedStep}");
        public void OnTriggerStaying(Collider other) => Calls.Add($"stay {other.Name}");
        public void OnTriggerExited(Collider other) => Calls.Add($"exit {other.Name}");
    }

    [Fact]
    public void A_controller_walking_through_a_trigger_tells_both_sides_at_the_fixed_step()
    {
        using var host = new TestHost();
        var zone = Box(new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 2f), trigger: true, name: "zone");
        var zoneCalls = zone.SceneObject.Add(new Recorder());
        // The 0.05 offset keeps the axis off the edges: it is at 2.05 after 20 moves and at 3.95
        // after 39, never exactly on 2 or 4, where rounding could change the count.
        var walker = Walker(new Vector3(0.05f, 0f, 0f));
        var walkerCalls = walker.SceneObject.Add(new Recorder());

        for (var i = 0; i < 60; i++)
        {
            walker.Move(new Vector3(0.1f, 0f, 0f));
            host.Step(1, Time.FixedDeltaTime);
        }
        Assert.Equal("enter walker True", zoneCalls.Calls[0]);
        Assert.Equal("enter zone True", walkerCalls.Calls[0]);
        Assert.Equal("exit walker", zoneCalls.Calls[^1]);
        Assert.Equal("exit zone", walkerCalls.Calls[^1]);
        // Overlapping while its axis is between x = 2 and 4: 20 steps, staying on all but the first.
        Assert.Equal(19, zoneCalls.Calls.Count(c => c.StartsWith("stay")));
        // Each side logs one enter, 19 stays and one exit, 21 calls in all.
        Assert.Equal(zoneCalls.Calls.Count, walkerCalls.Calls.Count);
    }

    /// <summary>
    /// The first two cases act on the zone, the last two on the walker. The zone's recorder must
    /// hear the exit even when its own object has been deactivated.
    /// </summary>
    [Theory]
    [InlineData("disable collider")]
    [InlineData("deactivate object")]
    [InlineData("destroy object")]
    [InlineData("disable controller")]
    public void Leaving_by_disabling_or_destroying_either_side_still_exits(string how)
    {
        using var host = new TestHost();
        var zone = Box(new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f), trigger: true, name: "zone");
        var zoneCalls = zone.SceneObject.Add(new Recorder());
        var walker = Walker(Vector3.Zero);
        host.Step(3, Time.FixedDeltaTime);
        Assert.Equal(["enter walker True", "stay walker", "stay walker"], zoneCalls.Calls);

        switch (how)
        {
            case "disable collider": zone.Enabled = false; break;
            case "deactivate object": zone.SceneObject.SetActive(false); break;
            case "destroy object": walker.SceneObject.Destroy(); break;
            default: walker.Enabled = false; break;
        }
        // Three steps are run although the exit comes on the first or second, which shows that
        // nothing more is logged after it.
        host.Step(3, Time.FixedDeltaTime);
        // A destroyed object lives to the end of its frame, and so stays once more.
        string[] expected = how == "destroy object"
            ? ["enter walker True", "stay walker", "stay walker", "stay walker", "exit walker"]
            : ["enter walker True", "stay walker", "stay walker", "exit walker"];
        Assert.Equal(expected, zoneCalls.Calls);
    }

    [Fact]
    public void Only_bodies_and_controllers_set_triggers_off_and_the_layer_matrix_can_part_them()
    {
        using var host = new TestHost();
        var zone = Box(Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true, name: "zone");
        var calls = zone.SceneObject.Add(new Recorder());
        // Both balls overlap the zone from the start and share the name "ball". Neither has a body
        // yet, so two steps must log nothing.
        Ball(new Vector3(0.5f, 0f, 0f), 0.5f);
        var crate = Ball(new Vector3(-0.5f, 0f, 0f), 0.5f, layer: 6);
        host.Step(2, Time.FixedDeltaTime);
        Assert.Empty(calls.Calls);

        var body = crate.SceneObject.Add(new TriggerBody());
        host.Step(1, Time.FixedDeltaTime);
        Assert.Equal(["enter ball True"], calls.Calls);

        // Nothing moves here: forbidding the layer pair is enough to end the overlap with an exit.
        // The pair is set as (0, 6) and read back as (6, 0), so order must not matter.
        PhysicsWorld.SetLayersCollide(0, 6, false);
        host.Step(1, Time.FixedDeltaTime);
        Assert.Equal(["enter ball True", "exit ball"], calls.Calls);
        Assert.False(PhysicsWorld.LayersCollide(6, 0));

        PhysicsWorld.SetLayersCollide(0, 6, true);
        // The layers may meet again, but the body goes off before the step, so no second enter
        // joins the two calls already logged.
        body.Enabled = false;
        host.Step(1, Time.FixedDeltaTime);
        Assert.Equal(2, calls.Calls.Count);
    }
}
