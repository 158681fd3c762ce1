/*
 * Covers the start-up hook, the count of login days, the rating rule, the store link and two small
 * helpers. Tests that touch dates replace Clock.Source with a HandClock, so the outcome does not
 * depend on the day they run. The usual path is to put values in PlayerDatas, call GameExtensions,
 * and read the flag, the stored values or the recorded link. The app settings captured in the
 * fields are put back by Dispose, as xUnit creates a new instance for each test.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Storage;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Framework.Tests.Core;

public sealed class GameExtensionsTests : IDisposable
{
    // A relaunch leaves these alone, so each test puts them back.
    private readonly string identifier = App.Identifier, productName = App.ProductName;
    private readonly Action<string> urlOpener = App.UrlOpener;

    public void Dispose()
    {
        App.Identifier = identifier;
        App.ProductName = productName;
        App.UrlOpener = urlOpener;
    }

    [Fact]
    public void The_start_up_hook_sets_up_the_app_and_counts_the_first_launch_as_a_new_day()
    {
        using var host = new TestHost().WithPreferences();
        using var raw = new RawLog();
        var now = new DateTime(2025, 6, 1, 9, 30, 0, DateTimeKind.Local);
        Clock.Source = new HandClock(now);
        // This and the next line set values the hook has to overwrite, so the assertions below
        // cannot pass on leftovers.
        App.TargetFrameRate = 30;
        Touches.SimulateWithMouse = false;

        GameExtensions.OnGameStart();

        Assert.Equal("<color=#00FF00>ZTExtension init game</color>", raw.Lines[0]);
        Assert.Equal(Screen.RefreshRate, App.TargetFrameRate);
        Assert.True(App.KeepScreenOn);
        Assert.True(Touches.SimulateWithMouse);
        // With nothing stored, the last login reads as DateTime.MinValue and the day count as 0,
        // so the first launch counts as a later day and brings the count to 1.
        Assert.True(GameExtensions.IsFirstSessionInDay);
        Assert.Equal(1, PlayerDatas.DayLogin);
        Assert.Equal(now, PlayerDatas.LastTimeLogin);
    }

    /// <summary>
    /// Dates decide, not elapsed time: one minute across midnight is a new day, nearly sixteen
    /// hours within a date are not. The month and year ends catch a check on day numbers alone,
    /// since 31 January to 1 February falls from 31 to 1. A clock set back gives no new day.
    /// </summary>
    [Theory]
    [InlineData("2025-06-01 08:00", "2025-06-01 23:59", false)]
    [InlineData("2025-06-01 23:59", "2025-06-02 00:00", true)]
    [InlineData("2024-12-31 23:55", "2025-01-01 00:05", true)]
    [InlineData("2024-01-31 12:00", "2024-02-01 11:00", true)]
    [InlineData("2025-01-10 12:00", "2024-12-31 12:00", false)]
    [InlineData("2025-06-05 12:00", "2025-06-01 12:00", false)]
    public void A_launch_is_a_new_day_only_on_a_later_calendar_date(string last, string now, bool newDay)
    {
        using var host = new TestHost().WithPreferences();
        var lastTime = DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture);
        var nowTime = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        PlayerDatas.LastTimeLogin = lastTime;
        PlayerDatas.DayLogin = 4;
        Clock.Source = new HandClock(nowTime);

        GameExtensions.CheckFirstSession();

        Assert.Equal(newDay, GameExtensions.IsFirstSessionInDay);
        Assert.Equal(newDay ? 5 : 4, PlayerDatas.DayLogin);
        // The login time is overwritten even when the clock has gone back, so the next launch is
        // compared with the earlier date.
        Assert.Equal(nowTime, PlayerDatas.LastTimeLogin);
    }

    [Fact]
    public void Two_launches_on_one_day_count_one_day()
    {
        using var host = new TestHost().WithPreferences();
        Clock.Source = new HandClock(new DateTime(2025, 3, 3, 7, 0, 0));
        GameExtensions.OnGameStart();
        host.Step();
        host.Relaunch();
        Clock.Source = new HandClock(new DateTime(2025, 3, 3, 22, 0, 0));
        // The second run of the hook finds the login stored before the relaunch, fifteen hours
        // earlier on the same date.
        GameExtensions.OnGameStart();
        Assert.False(GameExtensions.IsFirstSessionInDay);
        Assert.Equal(1, PlayerDatas.DayLogin);
    }

    /// <summary>
    /// The stored count must be exactly 1 or 5; 0 refuses, so the first opportunity is a count of
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, false), InlineData(1, true), InlineData(2, false), InlineData(4, false), InlineData(5, true), InlineData(6, false)]
    public void Rating_may_be_asked_on_the_first_and_fifth_opportunity_only(int count, bool canRate)
    {
        using var host = new TestHost().WithPreferences();
        PlayerDatas.RateCount = count;
        Assert.Equal(canRate, GameExtensions.CanRate());
    }

    [Fact]
    public void The_store_page_is_opened_on_the_configured_host_with_the_identifier_escaped()
    {
        using var host = new TestHost().WithPreferences();
        var opened = new List<string>();
        // Collects the links in a list instead of opening a browser.
        App.UrlOpener = opened.Add;
        App.Identifier = "game.headhunt";
        GameExtensions.OpenGoogleStore();
        Assert.True(PlayerDatas.IsRatedApp);
        Assert.Equal(1, Preferences.Store.GetInt("is_rated_app"));

        GameExtensions.StoreHost = "store.example.org";
        // Unescaped, the & would start a second query parameter and the # would cut the link
        // short. Escaped, they become %26 and %23.
        App.Identifier = "odd id&x=1/#";
        GameExtensions.OpenGoogleStore();
        Assert.Equal(["https://play.google.com/store/apps/details?id=game.headhunt",
            "https://store.example.org/store/apps/details?id=odd%20id%26x%3D1%2F%23"], opened);
    }

    /// <summary>
    /// Each value would change the meaning of the link: a path and query would swallow what
    /// follows, and in a@b the part before the @ is user information, not the host.
    /// </summary>
    [Theory]
    [InlineData("evil.example/phish?")]
    [InlineData("host name")]
    [InlineData("")]
    [InlineData("a@b")]
    public void A_store_host_that_is_not_a_bare_host_name_is_refused(string value)
    {
        using var host = new TestHost();
        Assert.Throws<ArgumentException>(() => GameExtensions.StoreHost = value);
        // A refused value must leave the host already in place untouched.
        Assert.Equal("play.google.com", GameExtensions.StoreHost);
    }

    [Fact]
    public void The_simplified_product_name_is_lower_case_with_underscores()
    {
        using var host = new TestHost();
        App.ProductName = "Head Hunt  Idle";
        // The two spaces become two underscores; runs are not collapsed.
        Assert.Equal("head_hunt__idle", GameExtensions.ProductNameSimplified);
    }

    /// <summary>
    /// Numbers are x, y pairs. The points (0,0), (3,4), (3,5) give 25 + 1 = 26, where summed
    /// lengths would give 6. With fewer than two points there is no step and the total is 0.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 0f)]
    [InlineData(new float[] { 2, 2 }, 0f)]
    [InlineData(new float[] { 0, 0, 3, 4, 3, 5 }, 26f)]
    [InlineData(new float[] { 0, 0, 1, 0, 0, 0 }, 2f)]
    public void The_total_square_magnitude_sums_squared_steps_rather_than_lengths(float[] coordinates, float expected)
    {
        var points = Enumerable.Range(0, coordinates.Length / 2).Select(i => new Vector2(coordinates[2 * i], coordinates[2 * i + 1])).ToList();
        Assert.Equal(expected, points.GetTotalSquareMagnitude());
    }
}
