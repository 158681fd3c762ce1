/*
 * Checks how the manager's pause counter and its stored time scale together decide the engine's
 * Time.Scale. The tests call Pause, UnPause and the TimeScale setter on the shared instance and
 * read the engine value afterwards. A fresh TestHost comes first in each test, before the instance
 * is fetched.
 */
using Headhunt.Engine;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Framework.Tests.Core;

public sealed class ZTEManagerTests
{
    // p = Pause, u = UnPause; the count and time scale after the whole sequence, with 1.5 as the stored scale.
    [Theory]
    [InlineData("p", 1, 0f)]
    [InlineData("ppu", 1, 0f)]
    [InlineData("ppuu", 0, 1.5f)]
    [InlineData("u", -1, 1.5f)]
    [InlineData("up", 0, 0f)]
    [InlineData("upu", -1, 1.5f)]
    public void The_pause_counter_freezes_time_until_the_last_release(string steps, int count, float scale)
    {
        using var host = new TestHost();
        var manager = ZTEManager.Ins;
        manager.TimeScale = 1.5f;
        foreach (var step in steps)
        {
            // Pause sets the scale to 0 at any count. UnPause restores the stored scale once the
            // count is 0 or less, so "ppu" stays frozen at count 1.
            if (step == 'p') manager.Pause();
            else manager.UnPause();
        }
        Assert.Equal(count, manager.numPaused);
        Assert.Equal(count > 0, manager.IsPaused);
        Assert.Equal(scale, Time.Scale);
    }

    [Fact]
    public void Setting_the_time_scale_applies_it_at_once_even_while_paused()
    {
        using var host = new TestHost();
        var manager = ZTEManager.Ins;
        Assert.Equal(1f, manager.TimeScale);
        manager.Pause();
        manager.TimeScale = 2f;
        Assert.Equal(2f, Time.Scale);
        // The value set during the pause replaces the stored one, so the release gives 0.5 and not
        // the earlier 2.
        manager.TimeScale = 0.5f;
        manager.UnPause();
        Assert.Equal(0.5f, Time.Scale);
    }
}
