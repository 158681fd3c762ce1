/*
 * Checks how the advert manager takes its settings from remote configuration, keeps them in the
 * preferences under "Settings", and falls back on them. Launch restarts the rig's game with a
 * RemoteConfigManager in the start scene, and Settle then steps frames until the fetch is over.
 * The preferences outlive a relaunch, which is how one run's settings reach the next.
 */
using API;
using API.Ads;
using API.RemoteConfig;
using Headhunt.Engine.Storage;
using Headhunt.Services.Tests.RemoteConfig;
using Headhunt.Testing;

namespace Headhunt.Services.Tests.Ads;

public sealed class AdSettingsTests
{
    // The remote configuration service answers from worker threads, so frames are stepped in real time.
    private static void Settle(TestHost host, Func<bool> done) => host.StepUntilAnswered(done, "the service");

    /// <summary>
    /// The scene builder assigns remote while Relaunch loads the scene, so it is set by the time it
    /// is returned. The list gets one entry for each completed fetch.
    /// </summary>
    private static (RemoteConfigManager remote, List<string> others) Launch(AdsRig rig, ScriptedRemoteConfig service, bool autoInit = true)
    {
        RemoteConfigManager? remote = null;
        rig.Relaunch(more: root =>
        {
            Providers.RemoteConfig = service;
            remote = root.Add(new RemoteConfigManager { autoInit = autoInit });
        });
        var others = new List<string>();
        RemoteConfigManager.OnFetchComplete += () => others.Add("heard");
        return (remote!, others);
    }

    [Fact]
    public void Remote_settings_take_over_are_cached_and_serve_as_the_next_run_default()
    {
        using var rig = new AdsRig();
        var service = new ScriptedRemoteConfig { Remote = new() { ["test_android"] = "{\"TimeBetweenShowFull\": 5,\r\n \"MaxClickBanner\": 1}" } };
        var (remote, _) = Launch(rig, service);
        Settle(rig.Host, () => remote.IsFetchedDatas);

        Assert.Equal("", service.DefaultsGiven!["test_android"]);
        Assert.True(rig.Manager.SettingComplete);
        // MaxClickFull is missing from the remote text and keeps its value of 3, so fields that
        // are left out do not get cleared.
        Assert.Equal((5, 1, 3), (rig.Manager.RemoteSettings.TimeBetweenShowFull, rig.Manager.RemoteSettings.MaxClickBanner, rig.Manager.RemoteSettings.MaxClickFull));
        // The service's text has a carriage return before the line feed, while the logged text has
        // the line feed alone.
        Assert.True(rig.Host.Log.Contains("Key test_android: {\"TimeBetweenShowFull\": 5,\n"));
        var cached = Preferences.Store.GetString("Settings");

        // Offline on the next run: the cached settings hold from the start and are the service's default.
        var offline = new ScriptedRemoteConfig();
        (remote, _) = Launch(rig, offline);
        // Checked before any waiting, so the value can only come from the cache.
        Assert.Equal(5, rig.Manager.RemoteSettings.TimeBetweenShowFull);
        Settle(rig.Host, () => remote.IsFetchedDatas);
        Assert.Equal(cached, offline.DefaultsGiven!["test_android"]);
        Assert.Equal(5, rig.Manager.RemoteSettings.TimeBetweenShowFull);
    }

    /// <summary>
    /// Three ways to fail: broken syntax, an array where an object is needed, and a word where a
    /// number is needed.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"TimeBetweenShowFull\": \"soon\"}")]
    public void Settings_that_cannot_be_read_are_reported_and_the_ones_in_force_stay(string text)
    {
        using var rig = new AdsRig();
        // Stored before Launch, so that the restarted manager finds it as its settings in force.
        Preferences.Store.SetString("Settings", "{\"TimeBetweenShowFull\": 7}");
        rig.Host.Log.ExpectError("are not valid");
        var (remote, others) = Launch(rig, new ScriptedRemoteConfig { Remote = new() { ["test_android"] = text } });
        Settle(rig.Host, () => remote.IsFetchedDatas);

        Assert.Equal(7, rig.Manager.RemoteSettings.TimeBetweenShowFull);
        Assert.Equal("{\"TimeBetweenShowFull\": 7}", Preferences.Store.GetString("Settings"));
        // Unreadable settings must not keep the fetch event from its other listeners.
        Assert.Equal(["heard"], others);
        Assert.True(rig.Host.Log.Contains("are not valid", Headhunt.Engine.LogLevel.Error));
    }

    [Fact]
    public void Settings_arriving_restart_the_interstitial_interval()
    {
        using var rig = new AdsRig();
        var (remote, _) = Launch(rig, new ScriptedRemoteConfig { Remote = new() { ["test_android"] = "" } }, autoInit: false);
        rig.StartUp();
        // The interval is 20 seconds. Settings arrive after 19, and 2 seconds later an interval
        // that had not restarted would be over at 21. Another 19 seconds make 21 since the
        // arrival, and showing is allowed.
        rig.Host.Run(19);
        remote.Init();
        Settle(rig.Host, () => remote.IsFetchedDatas);
        rig.Host.Run(2);
        Assert.False(rig.Manager.CheckTimeBetweenShowFull());
        rig.Host.Run(19);
        Assert.True(rig.Manager.CanShowFull());
        rig.Manager.ResetTimeShowFull();
        Assert.False(rig.Manager.CanShowFull());
    }
}
