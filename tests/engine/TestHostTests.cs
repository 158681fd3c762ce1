/*
 * Checks that relaunching the test host resets static state and drops the active scene while
 * stored preferences survive, including a value overwritten between two relaunches.
 */
using Headhunt.Engine.Storage;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests;

public sealed class TestHostTests
{
    private sealed class Counter : Component
    {
        public static int Launches;
        /// <summary>
        /// Runs once, on the first use of Counter, and hands over the reset that Relaunch is
        /// expected to call.
        /// </summary>
        static Counter() => StaticState.Register(() => Launches = 0);
        protected override void OnInit() => Launches++;
    }

    [Fact]
    public void A_relaunch_clears_every_static_and_keeps_the_saved_preferences()
    {
        using var game = new TestHost().WithPreferences();
        new SceneObject("c").Add(new Counter());
        Preferences.Store.SetInt("money_plaza", 250);
        game.Step();
        Assert.Equal(1, Counter.Launches);

        game.Relaunch();
        Assert.Equal(0, Counter.Launches);
        Assert.Null(Scenes.Active);
        Assert.Equal(250, Preferences.Store.GetInt("money_plaza"));

        Preferences.Store.SetInt("money_plaza", 300);
        game.Relaunch();
        Assert.Equal(300, Preferences.Store.GetInt("money_plaza"));
    }
}
