/*
 * Accepts the whole analytics interface but acts on LogEvent alone, appending to a list in call
 * order for tests to read.
 */
using API;

namespace Headhunt.Game.Tests.Characters;

/// <summary>An analytics service that keeps every event it is sent.</summary>
internal sealed class RecordingAnalytics : IAnalyticsProvider
{
    public List<(string Name, IReadOnlyList<AnalyticsParameter> Parameters)> Events { get; } = [];

    public void EnableCollection() { }

    public void SetUserProperty(string name, string value) { }

    public void SetSessionTimeout(TimeSpan timeout) { }

    public void LogLogin() { }

    /// <summary>
    /// Keeps the caller's parameter list itself, not a copy.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Events.Add((name, parameters));
}
