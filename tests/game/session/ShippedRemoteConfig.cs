/*
 * Serves a fixed set of values through the remote configuration interface, with each task already
 * completed when returned. Values pass through the usual stages: SetDefaults fills the fallback,
 * Fetch prepares the shipped values, and Activate makes them current. Until Activate is called, a
 * lookup still sees the defaults.
 */
using API;

namespace Headhunt.Game.Tests;

/// <summary>Remote configuration that serves what the game ships with, answering at once, as an offline platform does.</summary>
internal sealed class ShippedRemoteConfig(IReadOnlyDictionary<string, object> shipped) : IRemoteConfigProvider
{
    private Dictionary<string, RemoteValue> defaults = [];
    private Dictionary<string, RemoteValue> served = [];
    /// <summary>
    /// Non-null only between a Fetch and the next Activate.
    /// </summary>
    private Dictionary<string, RemoteValue>? fetched;

    public RemoteFetchStatus LastFetchStatus { get; private set; } = RemoteFetchStatus.NotFetched;

    /// <summary>
    /// A key in both sets is listed once, with its served value.
    /// </summary>
    public IReadOnlyList<KeyValuePair<string, RemoteValue>> AllValues =>
        [.. served, .. defaults.Where(d => !served.ContainsKey(d.Key))];

    public Task<RemoteConfigAvailability> CheckDependencies() => Task.FromResult(RemoteConfigAvailability.Available);

    public Task SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        defaults = values.ToDictionary(v => v.Key, v => RemoteValue.From(v.Value));
        return Task.CompletedTask;
    }

    public Task Fetch(TimeSpan cacheExpiration)
    {
        fetched = shipped.ToDictionary(v => v.Key, v => RemoteValue.From(v.Value));
        LastFetchStatus = RemoteFetchStatus.Success;
        return Task.CompletedTask;
    }

    public Task<bool> Activate()
    {
        // With nothing newly fetched the served values stay and the answer is false, as on a
        // second Activate in a row.
        if (fetched == null) return Task.FromResult(false);
        served = fetched;
        fetched = null;
        return Task.FromResult(true);
    }

    /// <summary>
    /// Served values win over defaults, and a key in neither gives RemoteValue.None instead of
    /// throwing.
    /// </summary>
    public RemoteValue GetValue(string key) =>
        served.TryGetValue(key, out var value) || defaults.TryGetValue(key, out value) ? value : RemoteValue.None;
}
