/*
 * Checks what FirebaseLogger and AppsFlyerLogger send to the analytics and attribution services,
 * and when. Launch puts a remote configuration manager that does not start by itself and a logger
 * into one scene; Fetch then starts the manager and waits for its answer. Reports made before
 * Fetch are held back, so a test can make them, see that nothing has gone out, fetch and then read
 * the recorded calls. RecordingServices stands in for both services and notes the frame of each
 * event, which lets tests check timing as well as content.
 */
using API;
using API.LogEvent;
using API.RemoteConfig;
using Headhunt.Engine;
using Headhunt.Services.Tests.RemoteConfig;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Services.Tests.Analytics;

public sealed class FirebaseLoggerTests : IDisposable
{
    /// <summary>
    /// Holds the time still, so that "the same day" and "yesterday" do not depend on when the tests
    /// run. Dispose puts the system clock back because Clock.Source is static.
    /// </summary>
    private sealed class FixedClock(DateTime now) : IClock
    {
        public DateTime Now => now;
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so recorded calls do not carry
    /// over.
    /// </summary>
    private readonly RecordingServices services = new();

    // The manager does not start on its own, so a test decides when remote configuration completes.
    private (RemoteConfigManager manager, FirebaseLogger logger) Launch(TestHost host)
    {
        // The providers are static and are set before the scene loads, so that the new components
        // find these and not those of an earlier test. Remote is empty: the fetch completes but
        // brings no values.
        Providers.RemoteConfig = new ScriptedRemoteConfig { Remote = [] };
        Providers.Analytics = services;
        Providers.Attribution = services;
        RemoteConfigManager? manager = null;
        FirebaseLogger? logger = null;
        Scenes.Register("services", () =>
        {
            var root = new SceneObject("services");
            manager = root.Add(new RemoteConfigManager { autoInit = false });
            logger = root.Add(new FirebaseLogger());
        });
        Scenes.Load("services");
        // Both are filled in by the scene's builder, so this relies on Scenes.Load running it
        // before returning.
        return (manager!, logger!);
    }

    // The service answers from worker threads, so frames are stepped in real time until they are in.
    private static void Fetch(TestHost host, RemoteConfigManager manager)
    {
        manager.Init();
        // Hardly any game time while waiting on the loopback answer, so that a slow machine does not move the
        // session's first minutes before the reports are switched on.
        host.StepUntilAnswered(() => manager.IsFetchedDatas, "the service", frame: 0.001f);
        // One more frame lets held reports go out. The paid impression test reads them straight
        // after this call, with no step of its own.
        host.Step();
    }

    private static (string, object)[] Pairs(AnalyticsParameter[] parameters) => [.. parameters.Select(p => (p.Name, p.Value))];

    [Fact]
    public void Events_wait_for_remote_values_then_each_goes_out_once_with_its_name_normalised()
    {
        using var host = new TestHost().WithPreferences();
        var (manager, logger) = Launch(host);
        var ran = 0;
        logger.LogEvent("Rate App");
        logger.LogEvent("Own Shop", new AnalyticsParameter("shop", "Ice  Cream"));
        logger.LogEvent("use__booster!", [new("id", 7), new("cost", 2.5)]);
        logger.WaitForFirebaseInit(() => ran++);
        // TryLog sends only when the first number has reached the second: 1 of 2 is dropped, 2 of
        // 2 goes out as "reached".
        logger.TryLog("not_yet", 1, 2);
        logger.TryLog("reached", 2, 2);
        // Two seconds' worth of frames at sixty a second, to show that waiting alone releases
        // nothing.
        host.Step(120);
        Assert.Empty(services.Calls);
        Assert.Equal(0, ran);

        Fetch(host, manager);
        host.Step(60);

        Assert.Equal(["enable", $"property {IAnalyticsProvider.SignUpMethodProperty}=Google", "timeout 30", "login"],
            services.Calls.Where(c => !c.StartsWith("event ", StringComparison.Ordinal)));
        // The names are sorted here, so the order of sending is not part of the check. A repeated
        // event would make the list longer and fail.
        Assert.Equal(["own_shop", "rate_app", "reached", "use_booster_"], services.EventNames.Order());
        Assert.Equal([("shop", (object)"Ice  Cream")], Pairs(services.Events.Single(e => e.name == "own_shop").parameters));
        // The int 7 arrives as a long. Boxed values of different types are not equal, so 7 in
        // place of 7L would fail.
        Assert.Equal([("id", (object)7L), ("cost", 2.5)], Pairs(services.Events.Single(e => e.name == "use_booster_").parameters));
        // Everything held back goes out together on one frame.
        Assert.Single(services.Events.Select(e => e.frame).Distinct());
        Assert.Equal(1, ran);
        Assert.True(host.Log.Contains("[FirebaseLogger] Log firebase event: Rate App"));
        Assert.True(host.Log.Contains("[FirebaseLogger] Log firebase event with param: Own Shop"));
        Assert.True(host.Log.Contains("[FirebaseLogger] Log firebase event with params: use__booster!"));

        // Turning showLog off silences the log line only; the event is still sent.
        logger.showLog = false;
        logger.LogEvent("later");
        host.Step(2);
        Assert.Equal("later", services.EventNames.Last());
        Assert.False(host.Log.Contains("later"));
    }

    /// <summary>
    /// In "Café Über" the é, the space and the Ü form one run of other characters, so a single
    /// underscore replaces all three and gives "caf_ber". Runs at either end are replaced as well,
    /// not trimmed.
    /// </summary>
    [Theory]
    [InlineData("Own Shop", "own_shop")]
    [InlineData("steal__worker", "steal_worker")]
    [InlineData("sell   worker", "sell_worker")]
    [InlineData("rate app!", "rate_app_")]
    [InlineData("-Level 3-", "_level_3_")]
    [InlineData("Café Über", "caf_ber")]
    [InlineData("LOCK_HOUSE", "lock_house")]
    [InlineData("", "")]
    public void Event_names_keep_lower_case_letters_and_digits_and_one_underscore_for_every_other_run(string text, string name) =>
        Assert.Equal(name, text.ToFireBaseEvent());

    [Fact]
    public void Session_lengths_are_reported_once_each_just_after_their_minute_and_never_two_in_a_frame()
    {
        using var host = new TestHost().WithPreferences();
        var (manager, logger) = Launch(host);
        // Taken before the fetch, so the small amount of game time spent there counts towards the
        // session.
        var start = Time.RealTime;
        Fetch(host, manager);
        var sentAt = new List<(string minute, float elapsed)>();
        while (Time.RealTime - start < 600)
        {
            var before = services.Events.Count;
            // An eighth of a second is exact in binary, so thousands of steps add up with little
            // rounding.
            host.Step(1, 0.125f);
            sentAt.AddRange(services.Events.Skip(before).Select(e => ((string)e.parameters.Single().Value, Time.RealTime - start)));
        }
        host.Step(10, 0.125f);

        Assert.All(services.Events, e => Assert.Equal(("engagement_each_session", "minute"), (e.name, e.parameters.Single().Name)));
        Assert.Equal(["3", "5", "8", "10"], sentAt.Select(s => s.minute));
        // Three minutes are 180 seconds. The report must come after that moment, and no later than
        // one frame of 0.125 seconds.
        Assert.InRange(sentAt[0].elapsed, 180.001f, 180.125f);
        // The minutes already sent have left the front of the list, and 15 is the next one due.
        Assert.Equal(15, logger.engagementTimes[0]);

        // Minutes the editor set alike are still reported one a frame.
        logger.engagementTimes = [11, 11, 11];
        services.Events.Clear();
        // The session is a little over 601 seconds old here, and 65 more take it past 660, the
        // eleventh minute. All three entries fall due together, yet go out on three frames in a
        // row.
        host.Run(65, 0.125f);
        var frames = services.Events.Select(e => e.frame).ToArray();
        Assert.Equal(3, frames.Length);
        Assert.Equal([frames[0], frames[0] + 1, frames[0] + 2], frames);
    }

    /// <summary>
    /// Null means no saved login, -1 a login at 08:30 the day before, and 0 one at 08:30 on the
    /// same day, an hour before now.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void The_first_session_of_a_day_reports_the_day_count(int? lastLoginDaysAgo, bool reported)
    {
        using var host = new TestHost().WithPreferences();
        var now = new DateTime(2026, 3, 14, 9, 30, 0);
        Clock.Source = new FixedClock(now);
        PlayerDatas.DayLogin = 4;
        if (lastLoginDaysAgo is { } days) PlayerDatas.LastTimeLogin = now.AddDays(days).AddHours(-1);
        // This compares the saved login with the clock, so both must be set first. The saved count
        // of 4 becomes the "5" that is reported, as text.
        GameExtensions.CheckFirstSession();
        var (manager, _) = Launch(host);
        Fetch(host, manager);
        host.Step(5);

        var logins = services.Events.Where(e => e.name == "player_login").ToArray();
        Assert.Equal(reported ? [[("day_login", (object)"5")]] : Array.Empty<(string, object)[]>(), logins.Select(e => Pairs(e.parameters)));
    }

    [Fact]
    public void Advert_reports_name_the_type_and_placement_and_the_third_display_of_a_run_is_passed_once()
    {
        using var host = new TestHost().WithPreferences();
        var (manager, logger) = Launch(host);
        Fetch(host, manager);
        var passed = new List<(int shown, bool inter, bool reward)>();
        for (var shown = 1; shown <= 5; shown++)
        {
            // Cleared each round, so a "passed" event counts only for the display that caused it.
            services.Events.Clear();
            logger.OnInterDisplayed();
            logger.OnVideoDisplayed();
            host.Step();
            passed.Add((shown, services.EventNames.Contains("impdau_inter_passed"), services.EventNames.Contains("impdau_reward_passed")));
        }
        Assert.Equal([(1, false, false), (2, false, false), (3, true, true), (4, false, false), (5, false, false)], passed);

        services.Events.Clear();
        logger.OnShowAdsCalled("rewarded", "get_money", hasAds: false);
        logger.OnShowAdsCalled("interstitial", "level_end", hasAds: true);
        logger.OnAdsShowed("aoa", "open");
        logger.OnAdsClicked("interstitial", "level_end");
        host.Step();

        // ToDictionary throws on a repeated key, so this also shows that no event name was sent
        // twice.
        var sent = services.Events.ToDictionary(e => e.name, e => Pairs(e.parameters));
        Assert.Equal(4, sent.Count);
        Assert.Equal([("has_ads", "False"), ("placement", "get_money")], sent["show_rewarded_ads"]);
        Assert.Equal([("has_ads", "True"), ("placement", "level_end")], sent["show_interstitial_ads"]);
        Assert.Equal([("placement", "open")], sent["show_aoa_ads_success"]);
        Assert.Equal([("placement", (object)"level_end")], sent["click_interstitial_ads"]);
        Assert.True(host.Log.Contains("[FirebaseLogger] Call show rewarded_ads at: get_money (Has ads: False)"));
        Assert.True(host.Log.Contains("[FirebaseLogger] Show aoa_ads sucess at: open"));
        Assert.True(host.Log.Contains("[FirebaseLogger] Click interstitial_ads at: level_end"));
    }

    [Fact]
    public void A_paid_impression_is_reported_in_dollars_to_analytics_and_to_attribution_once_it_has_started()
    {
        using var host = new TestHost().WithPreferences();
        var (manager, logger) = Launch(host);
        var attribution = new SceneObject("attribution").Add(new AppsFlyerLogger());
        // The 0.0125 must reach both services unchanged, already in dollars.
        var impression = new PaidAdImpression("level_end", "SomeNetwork", "INTER", "unit-42", 0.0125, "VN");
        // Both loggers get the impression before remote values are in. It has to be kept, not
        // dropped, to appear after the fetch.
        logger.OnAdsRevenuePaid(impression);
        attribution.OnAdsInitialized();
        attribution.OnAdsRevenuePaid(impression);
        host.Step(5);
        Assert.DoesNotContain("event ad_impression", services.Calls);

        Fetch(host, manager);

        Assert.Equal(
            [("ad_platform", "Applovin"), ("ad_source", "SomeNetwork"), ("ad_unit_name", "unit-42"), ("currency", "USD"), ("value", 0.0125),
             ("placement", "level_end"), ("country_code", "VN"), ("ad_format", (object)"INTER")],
            Pairs(services.Events.Single(e => e.name == "ad_impression").parameters));
        Assert.Contains("attribution start", services.Calls);
        var revenue = Assert.Single(services.Revenues);
        Assert.Equal(("SomeNetwork", 0.0125, "USD"), (revenue.network, revenue.revenue, revenue.currency));
        // Attribution takes network, amount and currency as arguments of their own, so only the
        // remaining details travel in the extra table.
        Assert.Equal(new Dictionary<string, string> { ["country"] = "VN", ["ad_unit"] = "unit-42", ["ad_type"] = "INTER", ["placement"] = "level_end" },
            revenue.extra);
    }

    // The wall clock is not part of what a relaunch resets.
    public void Dispose() => Clock.Source = new SystemClock();
}
