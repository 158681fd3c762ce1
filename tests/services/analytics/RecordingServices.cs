/*
 * Records what the loggers send, for tests to read back. One object serves as both providers, so
 * analytics calls and the attribution start share one list in the order they came. Events and
 * revenues also keep their details in lists of their own.
 */
using API;
using Headhunt.Engine;

namespace Headhunt.Services.Tests.Analytics;

/// <summary>Analytics and attribution services that remember what reached them, and on which frame.</summary>
internal sealed class RecordingServices : IAnalyticsProvider, IAttributionProvider
{
    public List<string> Calls { get; } = [];
    public List<(string name, AnalyticsParameter[] parameters, int frame)> Events { get; } = [];
    public List<(string network, double revenue, string currency, Dictionary<string, string> extra)> Revenues { get; } = [];

    public IEnumerable<string> EventNames => Events.Select(e => e.name);

    public void EnableCollection() => Calls.Add("enable");
    public void SetUserProperty(string name, string value) => Calls.Add($"property {name}={value}");
    /// <summary>
    /// Written in minutes, so half an hour reads "timeout 30".
    /// </summary>
    public void SetSessionTimeout(TimeSpan timeout) => Calls.Add($"timeout {timeout.TotalMinutes}");
    public void LogLogin() => Calls.Add("login");

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // The "event " prefix lets a test separate events from set-up calls.
        Calls.Add("event " + name);
        Events.Add((name, [.. parameters], Time.FrameCount));
    }

    public void Start() => Calls.Add("attribution start");

    /// <summary>
    /// Revenue is kept out of Calls. The extra table is copied, so later changes by the caller do
    /// not show.
    /// </summary>
    public void LogAdRevenue(string monetizationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> extra) =>
        Revenues.Add((monetizationNetwork, revenue, currency, new(extra)));
}
