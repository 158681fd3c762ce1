/*
 * Checks the stored form and the fallback rules of each value type PlayerPrefsExtension handles,
 * then the PlayerDatas settings built on such keys, and last the coloured log line. Most tests
 * write through the extension and read the raw store, or plant raw text and read through the
 * extension, so a matching mistake in both directions cannot hide. Players' saves depend on these
 * keys and texts, so changing one loses stored data. Tests that cross a relaunch step the host
 * first.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Framework.Tests.Core;

public sealed class PreferenceStorageTests
{
    /// <summary>
    /// Holds public fields instead of properties, so the JSON test also shows that fields are
    /// written, in the order declared.
    /// </summary>
    private sealed class Record
    {
        public int level;
        public string name = "";
    }

    /// <summary>
    /// Looked up on each use, so that after a relaunch the tests talk to the store then in place.
    /// </summary>
    private static PreferencesStore Store => Preferences.Store;

    /// <summary>
    /// Null means nothing is stored, and only then does the default count. A stored 2 or -1 reads
    /// false even when the default is true.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    [InlineData(2, true, false)]
    [InlineData(-1, true, false)]
    public void A_bool_reads_true_only_from_a_stored_1(int? stored, bool defaultValue, bool expected)
    {
        using var host = new TestHost().WithPreferences();
        if (stored is int n) Store.SetInt("flag", n);
        Assert.Equal(expected, PlayerPrefsExtension.GetBool("flag", defaultValue));
    }

    [Fact]
    public void A_bool_is_stored_as_1_or_0()
    {
        using var host = new TestHost().WithPreferences();
        PlayerPrefsExtension.SetBool("on", true);
        PlayerPrefsExtension.SetBool("off", false);
        // Asks with a default of -1, so a missing key cannot pass for a stored 0.
        Assert.Equal(1, Store.GetInt("on", -1));
        Assert.Equal(0, Store.GetInt("off", -1));
    }

    [Fact]
    public void A_date_time_is_stored_as_its_packed_form_and_reads_back_as_the_same_instant_after_a_relaunch()
    {
        using var host = new TestHost().WithPreferences();
        // The added ticks are a fraction of a second, 0.1234567 s, which a text form with whole
        // seconds would lose.
        var local = new DateTime(2024, 3, 31, 1, 30, 15, DateTimeKind.Local).AddTicks(1234567);
        var utc = new DateTime(2024, 7, 1, 23, 0, 0, DateTimeKind.Utc);
        var plain = new DateTime(1999, 12, 31, 23, 59, 59);
        PlayerPrefsExtension.SetDateTime("local", local);
        PlayerPrefsExtension.SetDateTime("utc", utc);
        PlayerPrefsExtension.SetDateTime("plain", plain);
        // ToBinary packs the ticks and the kind into one number, which is how Local, Utc and
        // Unspecified all survive the trip.
        Assert.Equal($"{{\"value\":{local.ToBinary()}}}", Store.GetString("local"));

        host.Step();
        host.Relaunch();
        var readLocal = PlayerPrefsExtension.GetDateTime("local", default);
        Assert.Equal(DateTimeKind.Local, readLocal.Kind);
        Assert.Equal(local.ToUniversalTime(), readLocal.ToUniversalTime());
        var readUtc = PlayerPrefsExtension.GetDateTime("utc", default);
        // DateTime equality ignores the kind, so the kind is compared separately.
        Assert.Equal((utc, DateTimeKind.Utc), (readUtc, readUtc.Kind));
        var readPlain = PlayerPrefsExtension.GetDateTime("plain", default);
        Assert.Equal((plain, DateTimeKind.Unspecified), (readPlain, readPlain.Kind));
    }

    /// <summary>
    /// The last number fits a long, but the ticks packed in it exceed what a DateTime can hold, so
    /// the failure comes from unpacking and not from the JSON. The text null parses as well, yet
    /// yields no record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("{\"value\":\"soon\"}")]
    [InlineData("{\"value\":1.5}")]
    [InlineData("{\"value\":9223372036854775807}")]
    [InlineData("[1]")]
    public void A_date_time_text_that_does_not_read_gives_the_default(string text)
    {
        using var host = new TestHost().WithPreferences();
        var fallback = new DateTime(2020, 5, 5);
        Store.SetString("when", text);
        Assert.Equal(fallback, PlayerPrefsExtension.GetDateTime("when", fallback));
        Assert.Equal(fallback, PlayerPrefsExtension.GetDateTime("never-set", fallback));
    }

    [Fact]
    public void A_date_time_record_without_a_value_is_the_first_tick()
    {
        using var host = new TestHost().WithPreferences();
        // An empty object is a valid record whose value stays 0, and 0 unpacks to the first tick.
        // The default serves only for text that cannot be read.
        Store.SetString("when", "{}");
        var read = PlayerPrefsExtension.GetDateTime("when", new DateTime(2020, 5, 5));
        Assert.Equal((DateTime.MinValue, DateTimeKind.Unspecified), (read, read.Kind));
    }

    [Fact]
    public void A_vector_is_three_floats_each_falling_back_to_its_own_default()
    {
        using var host = new TestHost().WithPreferences();
        PlayerPrefsExtension.SetVector3("spawn", new Vector3(1.5f, -2f, 9999f));
        Assert.Equal((1.5f, -2f, 9999f), (Store.GetFloat("spawn_x"), Store.GetFloat("spawn_y"), Store.GetFloat("spawn_z")));
        Assert.Equal(new Vector3(1.5f, -2f, 9999f), PlayerPrefsExtension.GetVector3("spawn", Vector3.One));

        // Only y is gone, so only y comes from the default: 7, while the default's zeros for x and
        // z are ignored.
        Store.DeleteKey("spawn_y");
        Assert.Equal(new Vector3(1.5f, 7f, 9999f), PlayerPrefsExtension.GetVector3("spawn", new Vector3(0, 7, 0)));
    }

    [Fact]
    public void A_colour_is_stored_as_upper_case_rgba_hex()
    {
        using var host = new TestHost().WithPreferences();
        // Each channel is scaled to 255 and rounded: 0.0627451 gives 16, hex 10, and an alpha of
        // 0.5 gives 127.5, stored as 128, hex 80.
        PlayerPrefsExtension.SetColor("tint", new Color(1f, 0.0627451f, 0.6705883f, 0.5f));
        Assert.Equal("#FF10AB80", Store.GetString("tint"));
        // What comes back is the byte value, so alpha returns as 128/255 and not as 0.5.
        Assert.Equal(Color.FromBytes(0xFF, 0x10, 0xAB, 0x80), PlayerPrefsExtension.GetColor("tint", Color.White));
    }

    /// <summary>
    /// Wrong length, digits outside hex and colour names are all refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#12345")]
    [InlineData("#GG0000FF")]
    [InlineData("red")]
    public void A_colour_text_that_does_not_parse_gives_the_default(string text)
    {
        using var host = new TestHost().WithPreferences();
        Store.SetString("tint", text);
        Assert.Equal(Color.Magenta, PlayerPrefsExtension.GetColor("tint", Color.Magenta));
    }

    [Fact]
    public void A_record_is_stored_as_json_and_unreadable_text_gives_the_default()
    {
        using var host = new TestHost().WithPreferences();
        PlayerPrefsExtension.SetValue("save", new Record { level = 3, name = "plaza" });
        Assert.Equal("{\"level\":3,\"name\":\"plaza\"}", Store.GetString("save"));
        var read = PlayerPrefsExtension.GetValue("save", new Record());
        Assert.Equal((3, "plaza"), (read.level, read.name));

        var fallback = new Record { level = -1 };
        foreach (var text in new[] { "", "{\"level\":", "null", "\"text\"" })
        {
            Store.SetString("save", text);
            // The caller's own fallback object comes back, not a copy, so changing the result
            // changes the fallback too.
            Assert.Same(fallback, PlayerPrefsExtension.GetValue("save", fallback));
        }
    }

    [Fact]
    public void The_framework_settings_keep_their_keys_and_defaults()
    {
        using var host = new TestHost().WithPreferences();
        // Only vibration starts switched on. The earliest possible login date makes a first launch
        // count as a new day.
        Assert.Equal((true, false, 0, DateTime.MinValue, 0),
            (PlayerDatas.CanVibrate, PlayerDatas.IsRatedApp, PlayerDatas.RateCount, PlayerDatas.LastTimeLogin, PlayerDatas.DayLogin));

        var now = new DateTime(2025, 1, 2, 3, 4, 5, DateTimeKind.Local);
        PlayerDatas.CanVibrate = false;
        PlayerDatas.IsRatedApp = true;
        PlayerDatas.RateCount = 4;
        PlayerDatas.LastTimeLogin = now;
        PlayerDatas.DayLogin = 9;

        // The raw keys are read with a default of -1, so a renamed key shows up as -1 instead of
        // passing as 0.
        Assert.Equal(0, Store.GetInt("can_vibrate", -1));
        Assert.Equal(1, Store.GetInt("is_rated_app", -1));
        Assert.Equal(4, Store.GetInt("rate_count", -1));
        Assert.Equal($"{{\"value\":{now.ToBinary()}}}", Store.GetString("last_time_login"));
        Assert.Equal(9, Store.GetInt("day_login", -1));
        Assert.Equal(now, PlayerDatas.LastTimeLogin);
    }

    [Fact]
    public void Writing_the_vibration_setting_announces_the_value_as_stored()
    {
        using var host = new TestHost().WithPreferences();
        var heard = new List<bool>();
        PlayerDatas.OnChangeVibrateSettingCallback += heard.Add;
        PlayerDatas.CanVibrate = false;
        PlayerDatas.CanVibrate = true;
        Assert.Equal([false, true], heard);

        // Subscribers do not survive a relaunch, so the write after it adds nothing to the list;
        // listeners have to subscribe again.
        host.Relaunch();
        PlayerDatas.CanVibrate = false;
        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void The_coloured_log_line_carries_the_rgb_of_its_colour()
    {
        using var host = new TestHost();
        using var raw = new RawLog();
        ZTLogger.Log("abc", Color.Red);
        // The alpha of 0.2 leaves no trace in the tag, which has only red, green and blue:
        // 0.92156863 × 255 is 235, hex EB. The square brackets pass through unchanged.
        ZTLogger.Log("[RemoteConfigs] ready", new Color(1, 0.92156863f, 0.015686275f, 0.2f));
        Assert.Equal(["<color=#FF0000>abc</color>", "<color=#FFEB04>[RemoteConfigs] ready</color>"], raw.Lines);
    }
}
