/*
 * Pins down how a tween ends: by running out, by being killed or completed, by id, or with the
 * object it is bound to. Each test steps a host in eighths of a second and reads the animated
 * value, the callback counts and the number of live tweens. Routines that yield a tween, replay of
 * a kept tween and callbacks that throw are covered too. A small empty component serves as target,
 * id and routine owner.
 */
using System.Collections;
using System.Numerics;
using Headhunt.Engine.Tweening;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Tweening;

public sealed class TweenLifetimeTests
{
    /// <summary>
    /// A power of two, so sums of frames are exact and a tween of 0.5 s ends on the fourth frame.
    /// </summary>
    private const float Eighth = 0.125f;

    [Theory]
    [InlineData("kill", 0, 5f)]
    [InlineData("complete", 1, 10f)]
    [InlineData("kill and complete", 1, 10f)]
    public void Kill_stops_without_completing_and_complete_jumps_to_the_end_once(string how, int expectedDone, float expectedValue)
    {
        using var host = new TestHost();
        var x = 0f;
        int done = 0, killed = 0;
        var order = new List<string>();
        var t = Tweens.To(() => x, v => x = v, 10f, 1f).WithEase(Ease.Linear)
            .OnDone(() => { done++; order.Add("done"); })
            .OnKilled(() => { killed++; order.Add("killed"); });
        // Four eighths of a linear 0 to 10 leave x at 5, the value a plain kill must keep.
        host.Step(4, Eighth);
        switch (how)
        {
            case "kill": t.Kill(); break;
            case "complete": t.Complete(); break;
            default: t.Kill(complete: true); break;
        }
        host.Step(8, Eighth);
        // Ending a tween that is already dead must change neither the value nor the counts checked
        // below.
        t.Kill();
        t.Complete();
        Assert.Equal(expectedValue, x, 4);
        Assert.Equal(expectedDone, done);
        Assert.Equal(1, killed);
        // On completion the done callback comes first and the killed callback last; a plain kill
        // gives the killed callback alone.
        Assert.Equal("killed", order[^1]);
        Assert.False(t.IsAlive);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_delayed_call_runs_when_completed_and_never_when_killed()
    {
        using var host = new TestHost();
        var calls = new List<string>();
        var completed = Tweens.After(5f, () => calls.Add("completed"));
        var killed = Tweens.After(0.1f, () => calls.Add("killed"));
        completed.Complete();
        killed.Kill();
        // Six seconds outlast both delays, so a killed call that still fired, or a completed one
        // that fired twice, would show up in the list.
        host.Run(6f);
        Assert.Equal(["completed"], calls);
    }

    [Fact]
    public void Tweens_are_found_by_string_number_or_object_id()
    {
        using var host = new TestHost();
        var owner = new SceneObject("owner").Add(new Marker());
        float a = 0f, b = 0f, c = 0f, other = 0f;
        var stringId = "loop_transform_animation_" + owner.InstanceId;
        Tweens.To(() => a, v => a = v, 1f, 1f).WithId(stringId);
        Tweens.To(() => b, v => b = v, 1f, 1f).WithId(owner.InstanceId);
        Tweens.To(() => c, v => c = v, 1f, 1f).WithId(owner);
        // Differs from the first id by the number at its end, so it catches a lookup that matches
        // by prefix; this tween must survive all the calls below.
        Tweens.To(() => other, v => other = v, 1f, 1f).WithId("loop_transform_animation_" + (owner.InstanceId + 1));
        host.Step(2, Eighth);

        Assert.True(Tweens.IsRunning(stringId));
        // The cast boxes the number, so the match has to go by value and not by reference.
        Assert.True(Tweens.IsRunning((object)owner.InstanceId));
        // Kill and Complete by id return how many tweens they ended, which is 0 for an unknown id.
        Assert.Equal(1, Tweens.Kill(stringId));
        Assert.False(Tweens.IsRunning(stringId));
        Assert.Equal(1, Tweens.Complete(owner.InstanceId));
        Assert.Equal(1f, b);
        Assert.Equal(1, Tweens.Kill(owner, complete: true));
        Assert.Equal(1f, c);
        Assert.Equal(0, Tweens.Kill("nobody"));

        var frozen = a;
        host.Step(2, Eighth);
        Assert.Equal(frozen, a);
        // The killed tween stays where two frames brought it, while the other has had four and is
        // still running at 0.5 s of 1 s.
        Assert.True(other > frozen);
        Assert.Equal(1, Tweens.Count);
    }

    [Fact]
    public void A_tween_outlives_deactivation_and_ends_silently_when_its_target_is_destroyed()
    {
        using var host = new TestHost();
        var inactive = new SceneObject("inactive");
        var doomed = new SceneObject("doomed");
        var doomedMarker = doomed.Add(new Marker());
        var callbacks = 0;
        var moving = inactive.Transform.MoveTo(new Vector3(1, 0, 0), 0.5f);
        var onObject = doomed.Transform.ScaleTo(Vector3.Zero, 1f).OnDone(() => callbacks++).OnKilled(() => callbacks++).OnTick(() => { });
        var x = 0f;
        // The getter and setter don't reveal which object the tween belongs to, so BoundTo ties
        // its life to the component.
        var onComponent = Tweens.To(() => x, v => x = v, 1f, 1f).BoundTo(doomedMarker).OnKilled(() => callbacks++);
        inactive.SetActive(false);
        host.Step(2, Eighth);
        doomed.Destroy();
        // Ten frames make 1.25 s in all, enough for each of these tweens to end by itself had its
        // target lived. Zero callbacks therefore means that destruction fires neither the done nor
        // the killed ones.
        host.Step(8, Eighth);

        Assert.Equal(new Vector3(1, 0, 0), inactive.Transform.Position);
        Assert.True(moving.IsComplete);
        Assert.False(onObject.IsAlive);
        Assert.False(onComponent.IsAlive);
        Assert.Equal(0, callbacks);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_routine_waits_for_a_tween_until_it_completes_or_is_killed()
    {
        using var host = new TestHost();
        var waiter = new SceneObject("waiter").Add(new Marker());
        var log = new List<string>();
        var x = 0f;
        var finishing = Tweens.To(() => x, v => x = v, 1f, 0.5f);
        var killed = Tweens.To(() => x, v => x = v, 1f, 10f);
        waiter.StartRoutine(WaitFor(finishing, "finished", log));
        waiter.StartRoutine(WaitFor(killed, "killed", log));
        host.Step(3, Eighth);
        Assert.Empty(log);
        killed.Kill();
        // This is the fourth frame, in which the 0.5 s tween completes. The routine waiting for it
        // resumes one frame later, whereas the kill was made between frames and is noticed in this
        // one.
        host.Step(1, Eighth);
        Assert.Equal(["killed"], log);
        host.Step(1, Eighth);
        Assert.Equal(["killed", "finished"], log);
    }

    [Fact]
    public void A_kept_alive_tween_stays_at_its_end_until_replayed()
    {
        using var host = new TestHost();
        var x = 0f;
        var done = 0;
        var t = Tweens.To(() => x, v => x = v, 4f, 0.5f).WithEase(Ease.Linear).KeepAlive().OnDone(() => done++);
        host.Step(6, Eighth);
        // Six frames are two more than the tween needs; kept alive, it still counts as live
        // although it is complete.
        Assert.True(t.IsAlive && t.IsComplete);
        Assert.Equal(1, Tweens.Count);
        t.Replay();
        // Replay puts the start value back at once, before any frame is stepped.
        Assert.Equal(0f, x);
        host.Step(2, Eighth);
        Assert.Equal(2f, x, 4);
        host.Step(2, Eighth);
        // The done callback fires again for the replay, making two in total.
        Assert.Equal(2, done);
    }

    [Fact]
    public void A_failing_callback_is_logged_once_and_the_tween_goes_on()
    {
        using var host = new TestHost();
        host.Log.ExpectError("tick failed");
        var x = 0f;
        var done = false;
        // The callback throws whenever it is called and the tween lasts several frames, yet the
        // log may hold the message just once.
        Tweens.To(() => x, v => x = v, 1f, 0.5f).OnTick(() => throw new InvalidOperationException("tick failed")).OnDone(() => done = true);
        host.Step(6, Eighth);
        Assert.True(done);
        Assert.Equal(1f, x);
        Assert.Equal(1, host.Log.Count("tick failed"));
    }

    /// <summary>
    /// Yields the tween itself, so the label is logged when the scheduler resumes the routine,
    /// whether the tween completed or was killed.
    /// </summary>
    private static IEnumerator WaitFor(Tween tween, string label, List<string> log)
    {
        yield return tween;
        log.Add(label);
    }

    private sealed class Marker : Component;
}
