/*
 * Fetches remote configuration through the HTTP provider from a loopback server and checks which
 * values end up in force. Each test sets the server's answer, calls Launch to install the provider
 * and load a scene with the manager and its data, then calls Settle to step frames until the fetch
 * has ended. Values and stored preferences are read afterwards, and the log is searched when a
 * warning is expected.
 */
using API;
using API.RemoteConfig;
using Headhunt.Content;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Testing;

namespace Headhunt.Desktop.Tests.Providers;

public sealed class RemoteConfigOverHttpTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The provider is set before the scene loads, so the new manager finds it. The scene's builder
    /// fills the two locals while Load runs, which is why they can be returned as not null straight
    /// after it.
    /// </summary>
    private static (RemoteConfigManager manager, AppRemoteDatasKRV data) Launch(string? url, TimeSpan? timeout = null, int maxBytes = HttpRemoteConfigProvider.DefaultMaxBytes)
    {
        API.Providers.RemoteConfig = new HttpRemoteConfigProvider(url, ShippedRemoteValues.Values)
        {
            Timeout = timeout ?? HttpRemoteConfigProvider.DefaultTimeout,
            MaxBytes = maxBytes,
        };
        RemoteConfigManager? manager = null;
        AppRemoteDatasKRV? data = null;
        Scenes.Register("remote", () =>
        {
            var root = new SceneObject("services");
            manager = root.Add(new RemoteConfigManager());
            data = root.Add(new AppRemoteDatasKRV());
        });
        Scenes.Load("remote");
        return (manager!, data!);
    }

    // The answer comes from the network, so frames are stepped in real time until it is in.
    private static void Settle(TestHost host, RemoteConfigManager manager)
    {
        // The limit is in wall-clock time and turns a fetch that never ends into a failure instead
        // of a hang.
        var until = DateTime.UtcNow.AddSeconds(20);
        while (!manager.IsFetchedDatas)
        {
            if (DateTime.UtcNow > until) throw new TimeoutException("remote configuration never completed");
            host.Step();
            Thread.Sleep(1);
        }
        // One more frame lets work that follows the completion run before the caller asserts.
        host.Step();
    }

    private static (bool, int, int, float, int) Values(AppRemoteDatasKRV d) =>
        (d.UseRate, d.LevelShowRate, d.LevelShowInter, d.TimeDelayShowGetMoney, d.AddBarrierTime);

    [Fact]
    public void Served_values_are_applied_and_a_second_launch_starts_from_them_when_the_server_then_sends_garbage()
    {
        using var host = new TestHost().WithPreferences();
        // Of the five values, level_show_rate is missing and keeps 2, and add_barrier_time is not
        // a number and keeps 7; the other three change to false, 5 and 90.5. The nested object is
        // kept as its raw JSON text, so no integer is stored for it.
        server.Body = """{"use_rate": false, "level_show_inter": 5, "time_delay_show_get_money": 90.5, "add_barrier_time": "soon", "test_android": {"TimeBetweenShowFull": 60}}""";
        var (manager, data) = Launch(server.Url);
        Settle(host, manager);

        Assert.Equal((false, 2, 5, 90.5f, 7), Values(data));
        Assert.True(host.Log.Contains("add_barrier_time: 'soon' is not a Int32", LogLevel.Warning));
        Assert.Equal("""{"TimeBetweenShowFull": 60}""", RemoteConfigHelper.GetString("test_android"));
        Assert.False(Preferences.Store.HasKey("test_android_remote_int"));

        host.Relaunch();
        server.Body = "<html>busy</html>";
        (manager, data) = Launch(server.Url);
        // Checked before Settle steps a frame, so these can only be the values kept from the first
        // launch, not an answer to the second request.
        Assert.Equal((false, 2, 5, 90.5f, 7), Values(data));
        Settle(host, manager);
        Assert.Equal((false, 2, 5, 90.5f, 7), Values(data));
        Assert.True(host.Log.Contains("Remote configuration was not fetched: the answer is not a JSON object", LogLevel.Warning));
        Assert.Equal(2, server.Requests);
    }

    /// <summary>
    /// Each row fails in its own way. The 2000 ms delay outlasts the 300 ms timeout, and the last
    /// body is over the 64 byte limit while the others are under it. Two rows carry a 9 that would
    /// show up in the values if a failed answer were applied.
    /// </summary>
    [Theory]
    [InlineData(200, "not json at all", 0, "the answer is not a JSON object")]
    [InlineData(200, "[1, 2]", 0, "the answer is not a JSON object")]
    [InlineData(503, "{\"level_show_inter\": 9}", 0, "status 503")]
    [InlineData(200, "{\"level_show_inter\": 9}", 2000, "timed out")]
    [InlineData(200, "{\"test_android\": \"xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx\"}", 0, "answer too large")]
    public void A_failed_fetch_is_logged_and_the_run_goes_on_with_the_values_in_force(int status, string body, int delayMs, string why)
    {
        using var host = new TestHost().WithPreferences();
        server.Status = status;
        server.Body = body;
        server.Delay = TimeSpan.FromMilliseconds(delayMs);
        var (manager, data) = Launch(server.Url, TimeSpan.FromMilliseconds(300), maxBytes: 64);
        var heard = 0;
        // Completion is raised once for a failed fetch too, so listeners are not left waiting.
        RemoteConfigManager.OnFetchComplete += () => heard++;

        Settle(host, manager);

        // These are the data's own starting values. The shipped ones have false and 120 here, so a
        // failed fetch does not fall back to them.
        Assert.Equal((true, 2, 2, 30f, 7), Values(data));
        Assert.Equal(1, heard);
        Assert.True(host.Log.Contains($"Remote configuration was not fetched: {why}", LogLevel.Warning));
        // The value in force is written to preferences even though nothing was fetched.
        Assert.Equal(2, Preferences.Store.GetInt("level_show_inter_remote_int"));
    }

    [Fact]
    public void Without_an_address_the_shipped_values_are_served()
    {
        using var host = new TestHost().WithPreferences();
        var (manager, data) = Launch(null);
        Settle(host, manager);

        // With a null address the shipped values go through the same fetch and storage path, and
        // the server, though running, gets no request.
        Assert.Equal((false, 2, 2, 120f, 7), Values(data));
        Assert.Equal("""{"TimeBetweenShowFull":180,"IsRefocusShowAds":false}""", Preferences.Store.GetString("test_android_remote_string"));
        Assert.Equal(0, server.Requests);
    }
}
