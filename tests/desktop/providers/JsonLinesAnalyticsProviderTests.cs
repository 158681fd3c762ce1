/*
 * Checks the analytics log by writing through the provider and reading the files back as JSON. One
 * test covers the shape and types of each kind of line, the other the rollover to a second file at
 * a size cap. The provider is disposed before its files are read, and xUnit makes a new instance
 * for each test, so each works in its own folder, which Dispose removes.
 */
using System.Text.Json;
using API;

namespace Headhunt.Desktop.Tests.Providers;

public sealed class JsonLinesAnalyticsProviderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("headhunt-analytics-").FullName;

    private string FilePath => Path.Combine(folder, JsonLinesAnalyticsProvider.FileName);
    private string OldPath => Path.Combine(folder, "analytics.old.jsonl");

    /// <summary>
    /// Parsing line by line fails on a torn line or one holding two objects. Clone frees the
    /// element from its document, which is not kept.
    /// </summary>
    private static JsonElement[] Lines(string path) =>
        [.. File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement.Clone())];

    [Fact]
    public void Every_call_is_one_json_object_on_its_own_line_with_its_parameters_typed()
    {
        using (var analytics = new JsonLinesAnalyticsProvider(FilePath))
        {
            analytics.EnableCollection();
            analytics.SetUserProperty(IAnalyticsProvider.SignUpMethodProperty, "Google");
            analytics.SetSessionTimeout(TimeSpan.FromMinutes(30));
            analytics.LogLogin();
            // The quote and the line break would split or spoil the line if left unescaped, and
            // NaN has no JSON number form, so it is expected back as text.
            analytics.LogEvent("own_shop", [new("shop", "say \"hi\"\n"), new("level", 3), new("value", 0.5), new("odd", double.NaN)]);
            analytics.Start();
            analytics.LogAdRevenue("SomeNetwork", 0.0125, "USD", new Dictionary<string, string> { ["country"] = "VN" });
        }

        var lines = Lines(FilePath);
        Assert.Equal(["collection_enabled", "user_property", "session_timeout", "login", "event", "attribution_start", "ad_revenue"],
            lines.Select(l => l.GetProperty("kind").GetString()));
        Assert.All(lines, l => Assert.True(DateTimeOffset.TryParse(l.GetProperty("time").GetString(), out _)));
        var shop = lines[4];
        Assert.Equal("own_shop", shop.GetProperty("name").GetString());
        var parameters = shop.GetProperty("parameters");
        Assert.Equal("say \"hi\"\n", parameters.GetProperty("shop").GetString());
        Assert.Equal(3, parameters.GetProperty("level").GetInt64());
        Assert.Equal(0.5, parameters.GetProperty("value").GetDouble());
        Assert.Equal("NaN", parameters.GetProperty("odd").GetString());
        // The 30 minutes set above are written as 1800 seconds.
        Assert.Equal(1800, lines[2].GetProperty("parameters").GetProperty("seconds").GetDouble());
        var revenue = lines[6];
        Assert.Equal(("SomeNetwork", 0.0125, "USD", "VN"), (revenue.GetProperty("name").GetString(), revenue.GetProperty("parameters").GetProperty("revenue").GetDouble(),
            revenue.GetProperty("parameters").GetProperty("currency").GetString(), revenue.GetProperty("parameters").GetProperty("country").GetString()));
    }

    [Fact]
    public void The_file_rolls_over_once_at_its_cap_and_keeps_the_newest_events_whole()
    {
        const int cap = 2000;
        // The event name alone is 23 characters, so 300 lines exceed 6900 bytes and pass the cap
        // of 2000 several times.
        using (var analytics = new JsonLinesAnalyticsProvider(FilePath, cap))
            for (var i = 0; i < 300; i++) analytics.LogEvent("engagement_each_session", [new("minute", i)]);

        Assert.Equal(["analytics.jsonl", "analytics.old.jsonl"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.InRange(new FileInfo(FilePath).Length, 1, cap);
        // The old file reaches the cap but exceeds it by at most 200 bytes, so a rollover comes
        // after a whole line and not in the middle of one.
        Assert.InRange(new FileInfo(OldPath).Length, cap, cap + 200);
        // The old file is read first because its events are the earlier ones.
        var minutes = Lines(OldPath).Concat(Lines(FilePath)).Select(l => l.GetProperty("parameters").GetProperty("minute").GetInt32()).ToArray();
        Assert.Equal(299, minutes[^1]);
        // The numbers must run on without a gap or repeat from the oldest one kept, so nothing is
        // lost at the seam between the files; only the start of the run may be missing.
        Assert.Equal(Enumerable.Range(minutes[0], minutes.Length), minutes);

        // A file already past its cap when the game starts is rolled over before the first line.
        File.WriteAllText(FilePath, new string('x', cap + 10));
        using (var analytics = new JsonLinesAnalyticsProvider(FilePath, cap)) analytics.LogLogin();
        Assert.Equal("login", Assert.Single(Lines(FilePath)).GetProperty("kind").GetString());
        Assert.StartsWith("xxxx", File.ReadAllText(OldPath));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
