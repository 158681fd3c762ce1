/*
 * Runs FramePacer against a simulated clock, so ten seconds of frames take no real time and give
 * the same result on each run. A test adds a frame's work to FakeTime.Now and calls EndFrame, and
 * the pacer answers by sleeping through the delegate, which moves the same clock on.
 */
namespace Headhunt.Desktop.Tests;

public sealed class FramePacerTests
{
    private const long Millisecond = 1_000_000;

    /// <summary>A clock that moves only by the work done and the sleeps taken, sleeping in whole milliseconds.</summary>
    private sealed class FakeTime
    {
        public long Now;
        public readonly List<long> Sleeps = [];

        public FramePacer Pacer() => new(() => Now, ns =>
        {
            Sleeps.Add(ns);
            // Integer division drops the part below a millisecond: a request for 11,666,667 ns
            // moves the clock by 11,000,000, while Sleeps keeps the full request.
            Now += ns / Millisecond * Millisecond;
        });
    }

    [Theory]
    [InlineData(60, 5)]
    [InlineData(30, 2)]
    [InlineData(144, 1)]
    public void Frames_keep_the_target_rate_on_average_though_sleeps_are_coarse(int fps, int workMs)
    {
        var time = new FakeTime();
        var pacer = time.Pacer();
        for (var i = 0; i < fps * 10; i++)
        {
            time.Now += workMs * Millisecond;
            pacer.EndFrame(fps);
        }
        var seconds = time.Now / 1e9;
        // The lost fractions must be made up: at 60 fps, frames of 16 ms would end 600 frames at
        // 9.6 s, below the lower bound of about 9.97.
        Assert.InRange(seconds, 10 - 2.0 / fps, 10 + 1.0 / fps);
    }

    [Fact]
    public void After_a_stall_frames_are_not_rushed_and_without_a_target_nothing_sleeps()
    {
        var time = new FakeTime();
        var pacer = time.Pacer();
        for (var i = 0; i < 10; i++)
        {
            time.Now += 2 * Millisecond;
            pacer.EndFrame(60);
        }
        // The stall is worth about 30 frames at 60 fps. A pacer that tried to catch up would skip
        // the sleeps counted below; instead each frame asks for about 16.7 - 2 = 14.7 ms.
        time.Now += 500 * Millisecond;
        pacer.EndFrame(60);
        time.Sleeps.Clear();
        for (var i = 0; i < 5; i++)
        {
            time.Now += 2 * Millisecond;
            pacer.EndFrame(60);
        }
        Assert.Equal(5, time.Sleeps.Count);
        Assert.All(time.Sleeps, s => Assert.InRange(s, 13 * Millisecond, 16 * Millisecond));

        time.Sleeps.Clear();
        for (var i = 0; i < 5; i++)
        {
            time.Now += 2 * Millisecond;
            pacer.EndFrame(0);
        }
        Assert.Empty(time.Sleeps);
    }
}
