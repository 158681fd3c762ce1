/*
 * Measures that stepping a mixed load of a thousand endless tweens allocates no managed memory.
 * Five kinds are created in turn, stepped until warm, and then measured over sixty frames.
 */
using System.Numerics;
using Headhunt.Engine.Tweening;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Tweening;

public sealed class TweenAllocationTests
{
    [Fact]
    public void A_frame_of_a_thousand_running_tweens_allocates_nothing()
    {
        using var host = new TestHost();
        var values = new float[200];
        for (var i = 0; i < 1000; i++)
        {
            var t = new SceneObject("mover " + i).Transform;
            var slot = i / 5;
            _ = (i % 5) switch
            {
                0 => (Tween)t.MoveTo(new Vector3(i, 1, 0), 10f).WithLoops(-1, LoopType.Yoyo),
                1 => t.RotateLocalTo(new Vector3(0, 360, 0), 2f, RotateMode.FullTurns).WithLoops(-1),
                2 => t.FollowLocalPath([new Vector3(1, 0, 0), new Vector3(1, 1, 0)], 3f, PathKind.Curve).WithLoops(-1),
                3 => Tweens.Sequence().Then(t.ScaleTo(Vector3.One * 2, 1f)).Then(t.Shake(1f, 0.2f)).WithLoops(-1).RealTime(),
                _ => Tweens.To(() => values[slot], v => values[slot] = v, 1f, 5f).WithLoops(-1, LoopType.Incremental),
            };
        }
        // Creation and first-use allocations must fall before the measurement starts.
        host.Step(150);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A sequence counts as one tween, its two parts not at all. The full count also proves
        // that nothing ended early and made the frames cheaper.
        Assert.Equal(1000, Tweens.Count);
    }
}
