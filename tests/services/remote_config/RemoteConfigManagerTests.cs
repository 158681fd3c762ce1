/*
 * Runs the remote-config manager against a scripted service and checks what reaches the bound
 * members, the preferences cache, the log and the completion event. Launch installs the service
 * and loads a scene holding the manager and an AppRemoteDatasKRV; Settle then steps frames until
 * the state a test waits for is reached. Listeners are added between Launch and the first stepped
 * frame, so they are in place before the fetch can finish. The provider, the scenes, the
 * preferences and the event are static, so each test creates its TestHost first and lets it clear
 * them.
 */
using API;
using API.RemoteConfig;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Testing;

namespace Headhunt.Services.Tests.RemoteConfig;

public sealed class RemoteConfigManagerTests
{
    /// <summary>
    /// Covers the kinds of member that binding has to reach: public fields of three types, a
    /// private field and a property. With nothing fetched, the initial values come back as they
    /// are, except the string, which the first test expects to end up empty.
    /// </summary>
    private sealed class Holder
    {
        [RemoteValue("flag")] public bool Flag = true;
        [RemoteValue("count")] public int Count = 4;
        [RemoteValue("delay")] public float Delay = 2.5f;
        [RemoteValue("title")] private string title = "editor";
        [RemoteValue("speed")] public int Speed { get; set; } = 9;

        public string Title => title;
    }

    /// <summary>
    /// The limit is in real seconds, not frames, because the service completes on worker threads
    /// and a frame count could run out before they answer.
    /// </summary>
    private static void Settle(TestHost host, Func<bool> done, double seconds = 10) => host.StepUntilAnswered(done, "the service", seconds: seconds);

    private static void Wait(TestHost host, double seconds)
    {
        // The clock itself is the condition, so the limit is set ten seconds beyond it and cannot
        // trip first: a wait of 0.2 gives up only at 10.2.
        var until = DateTime.UtcNow.AddSeconds(seconds);
        Settle(host, () => DateTime.UtcNow > until, seconds + 10);
    }

    /// <summary>
    /// Sets the provider before the scene loads, so it is there when the manager starts. The
    /// optional callback runs inside the scene builder after the manager is added, which lets it
    /// find the manager on the root object.
    /// </summary>
    private static (RemoteConfigManager manager, AppRemoteDatasKRV data) Launch(TestHost host, ScriptedRemoteConfig service, Action<SceneObject>? more = null)
    {
        Providers.RemoteConfig = service;
        RemoteConfigManager? manager = null;
        AppRemoteDatasKRV? data = null;
        Scenes.Register("remote", () =>
        {
            var root = new SceneObject("services");
            manager = root.Add(new RemoteConfigManager());
            data = root.Add(new AppRemoteDatasKRV());
            more?.Invoke(root);
        });
        // The builder fills both locals, so the null-forgiving return relies on Load having run it
        // by the time it returns.
        Scenes.Load("remote");
        return (manager!, data!);
    }

    [Fact]
    public void A_first_run_without_connection_applies_and_caches_the_editor_values_and_announces_them_before_the_flag_is_up()
    {
        using var host = new TestHost().WithPreferences();
        var service = new ScriptedRemoteConfig();
        var heard = new List<(int delay, bool fetched, bool mainThread)>();
        var (manager, data) = Launch(host, service);
        var holder = new Holder();
        manager.Bind(holder);
        // Samples the state while the event is being raised. The expected (30, false, true) means
        // that the values are already applied, the flag is still down and the call is on the main
        // thread.
        RemoteConfigManager.OnFetchComplete += () => heard.Add(((int)data.TimeDelayShowGetMoney, manager.IsFetchedDatas, MainThread.IsCurrent));

        Settle(host, () => manager.IsFetchedDatas);

        Assert.Equal([(30, false, true)], heard);
        // Remote is null here, so the one fetch fails, and the manager still finishes with the
        // defaults.
        Assert.Equal(1, service.Fetches);
        Assert.Equal("", holder.Title);
        Assert.Equal((true, 4, 2.5f, 9), (holder.Flag, holder.Count, holder.Delay, holder.Speed));
        // The keys of the Holder bound after Launch are among the defaults, so defaults are
        // gathered later than the scene load.
        Assert.Equal(true, service.DefaultsGiven!["flag"]);
        Assert.Equal("", service.DefaultsGiven["title"]);
        Assert.Equal(30f, service.DefaultsGiven["time_delay_show_get_money"]);
        var store = Preferences.Store;
        // A value is cached under its key plus a suffix for each type its text can be read as. The
        // text "7" fits string, int and float but not bool, so no bool entry exists.
        Assert.Equal(("7", 7, 7f, false), (store.GetString("add_barrier_time_remote_string"), store.GetInt("add_barrier_time_remote_int"),
            store.GetFloat("add_barrier_time_remote_float"), store.HasKey("add_barrier_time_remote_bool")));
        // A bool is cached as an int, 1 for true, beside its text.
        Assert.Equal((1, "true"), (store.GetInt("use_rate_remote_bool"), store.GetString("use_rate_remote_string")));
        Assert.Equal(2.5f, store.GetFloat("delay_remote_float"));
        Assert.True(host.Log.Contains("[RemoteConfigs] Init default: level_show_inter -- 2"));
        Assert.True(host.Log.Contains("[RemoteConfigs] ===========> Firebase Fetch Complete <==========="));
    }

    [Fact]
    public void Fetched_values_reach_the_members_and_the_next_run_starts_from_them_before_any_fetch()
    {
        using var host = new TestHost().WithPreferences();
        var service = new ScriptedRemoteConfig
        {
            Remote = new() { ["use_rate"] = "false", ["level_show_inter"] = "5", ["time_delay_show_get_money"] = "120", ["test_android"] = """{"a":1}""" },
        };
        var (manager, data) = Launch(host, service);
        Settle(host, () => manager.IsFetchedDatas);
        // LevelShowRate is absent from Remote and so stays at its default of 2.
        Assert.Equal((false, 5, 120f, 2), (data.UseRate, data.LevelShowInter, data.TimeDelayShowGetMoney, data.LevelShowRate));
        Assert.Equal(1, service.Fetches);
        host.Step(5);

        var store = Preferences.Store;
        Assert.Equal("""{"a":1}""", store.GetString("test_android_remote_string"));
        // JSON text reads as neither a number nor a bool, so the string entry is the only one
        // written.
        Assert.False(store.HasKey("test_android_remote_int") || store.HasKey("test_android_remote_float") || store.HasKey("test_android_remote_bool"));

        // Relaunching clears the statics and reopens the same preferences folder, which leaves the
        // cache as the only way for values to cross over.
        host.Relaunch();
        var offline = new ScriptedRemoteConfig();
        (manager, data) = Launch(host, offline);
        Assert.Equal((false, 5, 120f), (data.UseRate, data.LevelShowInter, data.TimeDelayShowGetMoney));
        // No frame has been stepped yet, so the values just checked came from the cache during the
        // scene load.
        Assert.Equal(0, offline.Fetches);
        Settle(host, () => manager.IsFetchedDatas);
        // The failed fetch must not put the defaults back over the cached values.
        Assert.Equal((false, 5, 120f), (data.UseRate, data.LevelShowInter, data.TimeDelayShowGetMoney));
    }

    [Fact]
    public void The_first_holder_of_a_shared_key_gives_its_default_and_a_late_holder_keeps_its_cached_values_without_a_second_fetch()
    {
        using var host = new TestHost().WithPreferences();
        var service = new ScriptedRemoteConfig();
        ApiRemoteData? api = null;
        // This holder joins after AppRemoteDatasKRV and shares the key use_rate with it.
        var (manager, _) = Launch(host, service, root => api = root.Add(new ApiRemoteData { remoteManager = root.Get<RemoteConfigManager>()! }));
        Settle(host, () => manager.IsFetchedDatas);
        Assert.Equal(true, service.DefaultsGiven!["use_rate"]);
        Assert.True(api!.UseRate);
        Assert.Equal("", api.NotifySettings);

        // A second fetch would now bring 99, so a count still at 4 shows that binding late did not
        // start one.
        service.Remote = new() { ["count"] = "99" };
        var late = new Holder();
        manager.Bind(late);
        Wait(host, 0.2);
        Assert.Equal(1, service.Fetches);
        Assert.Equal(4, late.Count);
        Assert.False(service.DefaultsGiven.ContainsKey("count"));
    }

    /// <summary>
    /// Some texts are not numbers or bools at all; the others fail on range or form: 5000000000 is
    /// above the int maximum of 2147483647, 1.5 is not whole, 1e300 is too large for a float, and
    /// NaN is refused although it is a float value.
    /// </summary>
    [Theory]
    [InlineData("count", "many")]
    [InlineData("count", "5000000000")]
    [InlineData("count", "1.5")]
    [InlineData("delay", "soon")]
    [InlineData("delay", "1e300")]
    [InlineData("delay", "NaN")]
    [InlineData("flag", "perhaps")]
    public void A_value_its_member_cannot_take_is_logged_and_skipped_and_the_rest_still_apply(string key, string text)
    {
        using var host = new TestHost().WithPreferences();
        var remote = new Dictionary<string, string> { ["flag"] = "false", ["count"] = "8", ["delay"] = "0.5", ["speed"] = "3", ["title"] = "live" };
        remote[key] = text;
        var service = new ScriptedRemoteConfig { Remote = remote };
        var (manager, _) = Launch(host, service);
        var holder = new Holder();
        manager.Bind(holder);
        var heard = 0;
        RemoteConfigManager.OnFetchComplete += () => heard++;

        Settle(host, () => manager.IsFetchedDatas);

        // Only the member under test keeps its initial value. For count and "many" this gives
        // (false, 4, 0.5, 3, "live").
        var expected = (key == "flag", key == "count" ? 4 : 8, key == "delay" ? 2.5f : 0.5f, 3, "live");
        Assert.Equal(expected, (holder.Flag, holder.Count, holder.Delay, holder.Speed, holder.Title));
        Assert.Equal(1, heard);
        Assert.True(host.Log.Contains($"[RemoteConfigs] {key}: '{text}' is not a", LogLevel.Warning));
        // The raw text is cached even though the member refused it.
        Assert.Equal(text, Preferences.Store.GetString(key + "_remote_string"));
    }

    [Fact]
    public void A_failing_listener_does_not_stop_the_others_and_the_values_still_count_as_fetched()
    {
        using var host = new TestHost().WithPreferences();
        // Has to be declared, because disposing the host throws on any logged error that was not
        // expected.
        host.Log.ExpectError("fetch-complete listener failed");
        // An empty dictionary is a successful fetch without values, unlike null, which is a failed
        // one.
        var (manager, _) = Launch(host, new ScriptedRemoteConfig { Remote = [] });
        var heard = new List<string>();
        RemoteConfigManager.OnFetchComplete += () => heard.Add("first");
        // Sits between two good listeners: a plain multicast call would stop at the exception and
        // "third" would never be heard.
        RemoteConfigManager.OnFetchComplete += () => throw new InvalidOperationException("broken listener");
        RemoteConfigManager.OnFetchComplete += () => heard.Add("third");

        Settle(host, () => manager.IsFetchedDatas);

        Assert.Equal(["first", "third"], heard);
        Assert.True(host.Log.Contains("broken listener", LogLevel.Error));
    }

    [Fact]
    public void Without_a_working_service_nothing_is_fetched_and_the_members_keep_their_cached_values()
    {
        using var host = new TestHost().WithPreferences();
        host.Log.ExpectError("FirebaseInitFalse");
        // Differs from the default of 2, so reading 6 at the end proves that the cache was applied
        // without the service.
        Preferences.Store.SetInt("level_show_inter_remote_int", 6);
        var service = new ScriptedRemoteConfig { Availability = RemoteConfigAvailability.Unavailable, Remote = [] };
        var (manager, data) = Launch(host, service);
        var heard = 0;
        RemoteConfigManager.OnFetchComplete += () => heard++;

        // The fetched flag never rises in this case, so the second error line is what marks the
        // end of the attempt.
        Settle(host, () => host.Log.Count("FirebaseInitFalse") == 2);
        Wait(host, 0.2);

        Assert.Equal((0, 0, false, 6), (service.Fetches, heard, manager.IsFetchedDatas, data.LevelShowInter));
        // An unavailable service is not even given defaults.
        Assert.Null(service.DefaultsGiven);
    }

    [Fact]
    public void A_holder_without_a_manager_in_the_loaded_scenes_keeps_its_values()
    {
        using var host = new TestHost().WithPreferences();
        Preferences.Store.SetInt("level_show_inter_remote_int", 6);
        var data = new SceneObject("alone").Add(new AppRemoteDatasKRV());
        // The cached 6 is not applied, since the manager is what carries cached values to a
        // holder.
        Assert.Equal(2, data.LevelShowInter);
    }

    [Fact]
    public void The_log_carries_the_tag_only_while_show_log_is_on()
    {
        using var host = new TestHost();
        var manager = new SceneObject("m").Add(new RemoteConfigManager { autoInit = false });
        manager.Log("one");
        manager.showLog = false;
        manager.Log("two");
        Assert.True(host.Log.Contains("[RemoteConfigs] one"));
        // Turning showLog off drops the whole line, not just its tag.
        Assert.False(host.Log.Contains("two"));
    }

    /// <summary>
    /// Only the carriage returns go and the line feeds stay; null becomes an empty string.
    /// </summary>
    [Theory]
    [InlineData("{\r\n\"a\":1\r\n}", "{\n\"a\":1\n}")]
    [InlineData("plain", "plain")]
    [InlineData(null, "")]
    public void Carriage_returns_are_taken_out_of_a_settings_text(string? text, string expected) =>
        Assert.Equal(expected, MyAPIExtention.CheckCorrect(text));
}
