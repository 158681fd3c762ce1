/*
 * Tests the classes that pass on notifications: EventVariableKRV, which announces writes to its
 * value, Observer, which runs callbacks registered under a name, and AnimationEventTrigger, which
 * lets an animation clip set off such callbacks. Most tests collect calls in a list, so that order
 * and number are both checked. Only the clip test needs a TestHost, because it depends on time
 * passing.
 */
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Testing;

namespace Headhunt.Framework.Tests.States;

public sealed class ObserverTests
{
    [Fact]
    public void Every_write_is_announced_even_an_unchanged_one()
    {
        var jumps = new EventVariableKRV<int>();
        // This write comes before the listener is added and so is not heard; a new listener is not
        // told the current value.
        jumps.Value = 1;
        var heard = new List<int>();
        jumps.OnChangeValue += heard.Add;
        jumps.Value = 2;
        jumps.Value = 2;
        Assert.Equal([2, 2], heard);
        Assert.Equal(2, jumps.Value);
    }

    /// <summary>
    /// The same delegate is registered twice, around another. Removing the latest leaves "step",
    /// "dust"; removing the earliest would leave "dust", "step".
    /// </summary>
    [Fact]
    public void Callbacks_run_in_order_and_unregistering_takes_away_the_latest_equal_one()
    {
        var observer = new Observer();
        var calls = new List<string>();
        Action step = () => calls.Add("step");
        observer.RegisterEvent("foot", step);
        observer.RegisterEvent("foot", () => calls.Add("dust"));
        observer.RegisterEvent("foot", step);

        observer.PatchEvent("foot");
        Assert.Equal(["step", "dust", "step"], calls);

        calls.Clear();
        observer.UnregisterEvent("foot", step);
        observer.PatchEvent("foot");
        Assert.Equal(["step", "dust"], calls);
    }

    /// <summary>
    /// Covers a name that was never registered, a name whose only callback is gone, and a name
    /// wiped by ClearEvents. Removing the same callback twice must do no harm either.
    /// </summary>
    [Fact]
    public void Names_never_registered_or_emptied_do_nothing()
    {
        var observer = new Observer();
        var calls = 0;
        Action hit = () => calls++;
        observer.UnregisterEvent("never", hit);
        observer.PatchEvent("never");
        observer.RegisterEvent("hit", hit);
        observer.UnregisterEvent("hit", hit);
        observer.UnregisterEvent("hit", hit);
        observer.PatchEvent("hit");
        observer.RegisterEvent("hit", hit);
        observer.ClearEvents();
        observer.PatchEvent("hit");
        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_callback_that_unregisters_itself_while_patched_lets_the_rest_run()
    {
        var observer = new Observer();
        var calls = new List<string>();
        // Declared before it is assigned, because the lambda refers to the variable in order to
        // unregister itself.
        Action once = null!;
        once = () => { calls.Add("once"); observer.UnregisterEvent("land", once); };
        observer.RegisterEvent("land", once);
        observer.RegisterEvent("land", () => calls.Add("after"));
        // The list changes during this first call, yet "after" still runs in it. The second call
        // runs "after" alone.
        observer.PatchEvent("land");
        observer.PatchEvent("land");
        Assert.Equal(["once", "after", "after"], calls);
    }

    /// <summary>
    /// Both clip events carry "footstep", but only the one that calls PatchFunction sets off the
    /// callback. At 0.4 seconds the "Step" event at 0.25 has passed and the count is 0. At 0.6 the
    /// event at 0.5 has made it 1, and at 1.6 the loop has passed it again, at 1.5, for 2.
    /// </summary>
    [Fact]
    public void A_clip_patches_the_named_event_when_it_plays_through_the_event()
    {
        using var host = new TestHost();
        var clip = new ClipBuilder("Run", length: 1f, loop: true)
            .Event(0.5f, AnimationEventTrigger.PatchFunction, "footstep")
            .Event(0.25f, "Step", "footstep")
            .Build();
        var controller = new AnimatorController();
        controller.AddState("Run", clip);
        var body = new SceneObject("Body");
        // The trigger sits on the same object as the animator that plays the clip.
        var trigger = body.Add(new AnimationEventTrigger());
        body.Add(new Animator { Controller = controller });
        var steps = 0;
        trigger.RegisterEvent("footstep", () => steps++);

        host.Run(0.4f);
        Assert.Equal(0, steps);
        host.Run(0.2f);
        Assert.Equal(1, steps);
        host.Run(1f);
        Assert.Equal(2, steps);
    }
}
