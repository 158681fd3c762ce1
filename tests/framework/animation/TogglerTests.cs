/*
 * Checks the two-state togglers: layer, active, collider, particle and transform ones, plus groups
 * and a delayed on/off pair. They share BaseToggler's Open and Close, which take a finishing
 * callback, and SetState, which is called without one. Instant togglers are asserted straight
 * after the call with no frame stepped, while timed ones are advanced through TestHost. Much of
 * the checking concerns callbacks: when they run, in what order, and which are dropped when a
 * toggler is switched again early.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Testing;

namespace Headhunt.Framework.Tests.Animation;

public sealed class TogglerTests
{
    /// <summary>
    /// Instant members need no frame, so the group's callback has to come before Open returns.
    /// </summary>
    [Fact]
    public void A_group_of_instant_members_finishes_inside_its_own_open_after_the_last_member()
    {
        using var host = new TestHost();
        var order = new List<string>();
        var members = new List<BaseToggler>();
        for (var i = 0; i < 3; i++)
        {
            var o = new SceneObject("member " + i);
            members.Add(o.Add(new LayerToggler { onLayer = 4, offLayer = 1 }));
        }
        var group = new SceneObject("group").Add(new TogglerGroup { toggles = members });

        // The count is taken when the callback runs, so "finish 3" proves that the last member had
        // switched by then.
        group.Open(() => order.Add("finish " + members.Count(m => m.SceneObject.Layer == 4)));
        order.Add("returned");
        Assert.Equal(["finish 3", "returned"], order);

        // SetState must reach the members too, again without a frame.
        group.SetState(false);
        Assert.All(members, m => Assert.Equal(1, m.SceneObject.Layer));
    }

    /// <summary>
    /// Each row gives a label, a factory and a probe for whether the controlled thing is on. The
    /// active toggler expresses the reversal through activeOnOpen, the others through reverse.
    /// </summary>
    public static TheoryData<string, Func<BaseToggler>, Func<BaseToggler, bool>> Reversed => new()
    {
        {
            "active toggler shown while closed",
            () => new SceneObject("door").Add(new ActiveToggler { activeOnOpen = false }),
            t => t.SceneObject.ActiveSelf
        },
        {
            "collider toggler on while closed",
            () =>
            {
                var o = new SceneObject("barrier");
                // The initialiser is evaluated before the outer Add, so the collider is already on
                // the object when the toggler arrives.
                return o.Add(new ColliderToggler { reverse = true, colliders = [o.Add(new BoxCollider())] });
            },
            t => ((ColliderToggler)t).colliders[0].Enabled
        },
        {
            "particle toggler playing while closed",
            () =>
            {
                var o = new SceneObject("smoke");
                // PlayOnEnable is off so that emission can only come from the toggler.
                return o.Add(new ParticleToggler { reverse = true, particle = o.Add(new ParticleSystem { PlayOnEnable = false }) });
            },
            t => ((ParticleToggler)t).particle.IsEmitting
        },
    };

    /// <summary>
    /// Opening comes first, so the thing must be seen going off and then on. Both callbacks are
    /// expected without a frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reversed))]
    public void A_reversed_toggler_turns_its_thing_off_on_open_and_on_on_close(string kind, Func<BaseToggler> make, Func<BaseToggler, bool> isOn)
    {
        using var host = new TestHost();
        var toggler = make();
        var finished = 0;

        toggler.Open(() => finished++);
        Assert.False(isOn(toggler), kind);
        toggler.Close(() => finished++);
        Assert.True(isOn(toggler), kind);
        Assert.Equal(2, finished);
    }

    /// <summary>
    /// A newer command replaces the running one: its target wins and the older callback is never
    /// called.
    /// </summary>
    [Fact]
    public void A_transform_toggler_switched_again_midway_drops_the_earlier_callback_and_reports_its_own()
    {
        using var host = new TestHost();
        var door = new SceneObject("door");
        var toggler = door.Add(new TransformToggler
        {
            main = door.Transform,
            timeOpen = 1f,
            closeConfig = new TransformConfigs(),
            openConfig = new TransformConfigs { Position = new(0f, 2f, 0f), Angle = new(0f, 90f, 0f), Scale = new(2f) },
        });
        var calls = new List<string>();

        toggler.Open(() => calls.Add("open"));
        host.Run(0.5f);
        Assert.InRange(door.Transform.LocalPosition.Y, 0.5f, 1.5f);
        toggler.Close(() => calls.Add("close"));
        // Slightly more than the one-second duration, enough to finish the way back. The default
        // closeConfig stands for position zero and scale one.
        host.Run(1.1f);
        Assert.Equal(["close"], calls);
        Assert.Equal(Vector3.Zero, door.Transform.LocalPosition);
        Assert.Equal(Vector3.One, door.Transform.LocalScale);

        toggler.Open(() => calls.Add("open again"));
        host.Run(0.3f);
        // SetState interrupts the second opening as well, and has no callback to report.
        toggler.SetState(false);
        // About 0.7 s of the opening was left, so a tween that survived would have finished and
        // been noticed by now.
        host.Run(1f);
        Assert.Equal(["close"], calls);
        Assert.Equal(Vector3.Zero, door.Transform.LocalPosition);
    }

    /// <summary>
    /// A Close during the delay must queue behind the Open instead of cancelling it, unlike the
    /// transform toggler.
    /// </summary>
    [Fact]
    public void An_on_off_group_opened_and_closed_within_its_delay_runs_both_in_order_and_ends_closed()
    {
        using var host = new TestHost();
        var on = new SceneObject("lit");
        var off = new SceneObject("dark");
        var effect = new SceneObject("sparks").Add(new ParticleSystem { PlayOnEnable = false });
        var toggler = new SceneObject("lamp").Add(new OnOffGroupToggler { onGroup = on, offGroup = off, timeDelay = 0.5f, openEffect = effect });
        toggler.SetState(false);
        var calls = new List<string>();
        // The delay has to count real time, since scaled time is stopped.
        Time.Scale = 0f;

        toggler.Open(() => calls.Add("open"));
        host.Run(0.2f);
        toggler.Close(() => calls.Add("close"));
        // Opened at 0 s and closed at 0.2 s, the switches fall due at 0.5 s and 0.7 s. This check
        // at 0.6 s sees only the first; the next, at 0.9 s, sees both.
        host.Run(0.4f);
        Assert.Equal(["open"], calls);
        // The open effect must play although a Close is already waiting.
        Assert.True(effect.IsEmitting);
        host.Run(0.3f);

        Assert.Equal(["open", "close"], calls);
        Assert.False(on.ActiveSelf);
        Assert.True(off.ActiveSelf);
    }
}
