/*
 * Checks sequences, which play child tweens, waits and calls along one timeline. Most tests lay
 * out children that write into a shared float array, step a TestHost in eighths of a second and
 * compare the array with the timeline. Once added, a child is driven by its sequence and no longer
 * on its own, so looping, killing and completing go through the sequence. The layout has to be
 * finished before the first step, as a started sequence takes no more children.
 */
using System.Numerics;
using Headhunt.Engine.Tweening;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    private const float Eighth = 0.125f;

    [Fact]
    public void Children_play_where_they_were_laid_out()
    {
        using var host = new TestHost();
        var v = new float[5];
        const int p = 0, a = 1, b = 2, c = 3, d = 4;
        var calls = 0;
        // BeginWith comes last in the code but plays first and moves the rest back by 0.5. The
        // timeline becomes p 0 to 0.5, a 0.5 to 1.5, b 0.5 to 1, c 2 to 2.5, the call at 3 and d 3
        // to 3.5.
        var seq = Tweens.Sequence()
            .Then(Linear(v, a, 1f))
            .With(Linear(v, b, 0.5f))
            .At(1.5f, Linear(v, c, 0.5f))
            .ThenWait(0.5f)
            .ThenCall(() => calls++)
            .Then(Linear(v, d, 0.5f))
            .BeginWith(Linear(v, p, 0.5f));
        Assert.Equal(3.5f, seq.Duration);

        host.Step(2, Eighth);
        AssertNear([0.5f, 0f, 0f, 0f, 0f], v);
        host.Step(6, Eighth);
        AssertNear([1f, 0.5f, 1f, 0f, 0f], v);
        host.Step(10, Eighth);
        AssertNear([1f, 1f, 1f, 0.5f, 0f], v);
        // This stops at 2.875 seconds, one step before the call is due, and the next step lands
        // right on 3.
        host.Step(5, Eighth);
        Assert.Equal(0, calls);
        host.Step(1, Eighth);
        Assert.Equal(1, calls);
        host.Step(2, Eighth);
        Assert.Equal(0.5f, v[d], 4);
        Assert.True(seq.IsAlive);
        host.Step(2, Eighth);
        Assert.Equal(1f, v[d]);
        Assert.False(seq.IsAlive);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_child_reads_its_start_when_the_sequence_reaches_it()
    {
        using var host = new TestHost();
        var scale = new[] { 1f };
        // The second child starts from the 1.3 the first one left, so halfway it is at 1.15. Had
        // it read its start when it was created, it would run from 1 to 1 and not move.
        Tweens.Sequence()
            .At(0f, Tweens.To(() => scale[0], x => scale[0] = x, 1.3f, 0.25f).WithEase(Ease.Linear))
            .At(0.25f, Tweens.To(() => scale[0], x => scale[0] = x, 1f, 0.5f).WithEase(Ease.Linear));
        host.Step(2, Eighth);
        Assert.Equal(1.3f, scale[0], 4);
        host.Step(2, Eighth);
        Assert.Equal(1.15f, scale[0], 4);
        host.Step(2, Eighth);
        Assert.Equal(1f, scale[0]);
    }

    [Fact]
    public void Restart_loops_rewind_the_children_and_yoyo_loops_call_back_going_forwards()
    {
        using var host = new TestHost();
        var v = new float[2];
        var firstDone = 0;
        Tweens.Sequence()
            .Then(Tweens.To(() => v[0], x => v[0] = x, 10f, 0.5f).WithEase(Ease.Linear).OnDone(() => firstDone++))
            .Then(Tweens.To(() => v[0], x => v[0] = x, 0f, 0.5f).WithEase(Ease.Linear))
            .WithLoops(2);
        var calls = 0;
        Tweens.Sequence()
            .Then(Linear(v, 1, 0.5f))
            .ThenCall(() => calls++)
            .WithLoops(3, LoopType.Yoyo);

        // At 0.75 seconds the first sequence is halfway through its falling child, and the second
        // is halfway back in its yoyo loop.
        host.Step(6, Eighth);
        Assert.Equal(5f, v[0], 4);
        Assert.Equal(0.5f, v[1], 4);
        // At 1.25 seconds both are a quarter second into a forward run. The first child rises from
        // 0 again, because the restart has rewound it.
        host.Step(4, Eighth);
        Assert.Equal(5f, v[0], 4);
        Assert.Equal(1, firstDone);
        Assert.Equal(0.5f, v[1], 4);
        host.Step(6, Eighth);
        Assert.Equal(0f, v[0]);
        Assert.Equal(2, firstDone);
        Assert.Equal(1f, v[1]);
        // Of the three yoyo loops only the first and third run forwards, so the call is made
        // twice.
        Assert.Equal(2, calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Killing_a_sequence_kills_its_children_and_completing_it_completes_them_in_order(bool complete)
    {
        using var host = new TestHost();
        var v = new float[2];
        var events = new List<string>();
        var first = Linear(v, 0, 0.5f).OnDone(() => events.Add("first")).OnKilled(() => events.Add("first killed"));
        var second = Linear(v, 1, 0.5f).OnDone(() => events.Add("second"));
        var seq = Tweens.Sequence().Then(first).ThenCall(() => events.Add("call")).Then(second).OnDone(() => events.Add("sequence"));
        host.Step(2, Eighth);
        // After 0.25 seconds only the first child is halfway. A plain kill leaves the values there
        // and calls no OnDone, while completing plays out the rest of the timeline before OnKilled
        // is called.
        seq.Kill(complete);
        // More steps after the kill show that nothing moves or calls back later.
        host.Step(8, Eighth);

        Assert.False(first.IsAlive || second.IsAlive || seq.IsAlive);
        if (complete)
        {
            AssertNear([1f, 1f], v);
            Assert.Equal(["first", "call", "second", "sequence", "first killed"], events);
        }
        else
        {
            AssertNear([0.5f, 0f], v);
            Assert.Equal(["first killed"], events);
        }
    }

    [Fact]
    public void A_child_whose_target_is_destroyed_ends_silently_and_the_sequence_goes_on()
    {
        using var host = new TestHost();
        var doomed = new SceneObject("doomed");
        var v = new float[1];
        var childCallbacks = 0;
        var seq = Tweens.Sequence()
            .Then(doomed.Transform.ScaleTo(Vector3.Zero, 1f).OnDone(() => childCallbacks++).OnKilled(() => childCallbacks++))
            .With(Linear(v, 0, 1f));
        host.Step(2, Eighth);
        doomed.Destroy();
        // Ten steps in all are 1.25 seconds, so the sequence runs to its end on the child that is
        // left.
        host.Step(8, Eighth);
        Assert.Equal(1f, v[0]);
        Assert.False(seq.IsAlive);
        Assert.Equal(0, childCallbacks);
    }

    [Fact]
    public void A_sequence_refuses_what_it_cannot_play()
    {
        using var host = new TestHost();
        var v = new float[1];
        var taken = Linear(v, 0, 1f);
        Tweens.Sequence().Then(taken);
        // Refused in turn: a child that already has a sequence, an endless child or one timed by
        // speed, neither of which has a fixed length to lay out, and incremental loops of a whole
        // sequence.
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Then(taken));
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Then(Linear(v, 0, 1f).WithLoops(-1)));
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Then(Linear(v, 0, 1f).BySpeed()));
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().WithLoops(2, LoopType.Incremental));
        // A child cannot be completed by itself, as its sequence decides where it stands.
        Assert.Throws<InvalidOperationException>(() => taken.Complete());
        var started = Tweens.Sequence().Then(Linear(v, 0, 1f));
        host.Step();
        Assert.Throws<InvalidOperationException>(() => started.Then(Linear(v, 0, 1f)));
    }

    private static void AssertNear(float[] expected, float[] actual)
    {
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], actual[i], 4);
    }

    /// <summary>
    /// Builds a child that takes one array slot to 1 at an even pace, so from 0 the slot's value is
    /// the share of the duration played.
    /// </summary>
    private static ValueTween<float> Linear(float[] values, int i, float duration) =>
        Tweens.To(() => values[i], x => values[i] = x, 1f, duration).WithEase(Ease.Linear);
}
