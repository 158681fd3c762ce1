/*
 * Checks how looping tweens repeat, by stepping a TestHost in eighths of a second. An eighth is
 * exact in binary, so eight steps make exactly one loop of one second.
 */
using Headhunt.Engine.Tweening;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests.Tweening;

public sealed class LoopTests
{
    private const float Eighth = 0.125f;

    [Theory]
    [InlineData(3, LoopType.Restart, 5f, 10f)]
    [InlineData(2, LoopType.Yoyo, 5f, 0f)]
    [InlineData(3, LoopType.Yoyo, 5f, 10f)]
    [InlineData(3, LoopType.Incremental, 15f, 30f)]
    [InlineData(0, LoopType.Restart, 10f, 10f)]
    public void Loops_play_the_given_number_of_times_each_their_own_way(int loops, LoopType type, float atOneAndAHalf, float atEnd)
    {
        using var host = new TestHost();
        var x = 0f;
        int loopEnds = 0, done = 0;
        // A loop count of 0 still plays once.
        var played = Math.Max(1, loops);
        Tweens.To(() => x, v => x = v, 10f, 1f).WithEase(Ease.Linear).WithLoops(loops, type)
            .OnLoop(() => loopEnds++).OnDone(() => done++);
        // Twelve steps are 1.5 loops: Restart is at 5 again, Yoyo is at 5 on its way back, and
        // Incremental has added 5 to the 10 of its first loop.
        host.Step(12, Eighth);
        Assert.Equal(atOneAndAHalf, x, 4);
        host.Step(8 * played, Eighth);
        Assert.Equal(atEnd, x, 4);
        Assert.Equal(played, loopEnds);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Endless_loops_never_complete_and_a_yoyo_eases_back_the_way_it_came()
    {
        using var host = new TestHost();
        var x = 0f;
        var loopEnds = 0;
        var t = Tweens.To(() => x, v => x = v, 1f, 1f).WithEase(Ease.InQuad).WithLoops(-1, LoopType.Yoyo).OnLoop(() => loopEnds++);
        host.Step(4, Eighth);
        Assert.Equal(0.25f, x, 4);
        // Halfway back InQuad gives 0.25 again; easing the return as a fresh run from 1 to 0 would
        // give 0.75.
        host.Step(8, Eighth);
        Assert.Equal(0.25f, x, 4);
        host.Step(80, Eighth);
        Assert.True(t.IsAlive);
        Assert.False(t.IsComplete);
        // 4 + 8 + 80 = 92 steps are 11.5 seconds, so eleven loops have ended.
        Assert.Equal(11, loopEnds);
    }
}
