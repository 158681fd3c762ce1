/*
 * Plays the service in the stages the manager drives: SetDefaults stores fallbacks, Fetch puts the
 * scripted answer aside, and Activate makes it the one that is read. Reads prefer activated values
 * and fall back to defaults. Each stage runs through Task.Run, so callers get their continuation
 * from a worker thread, and the counters let tests see which stages were reached.
 */
using API;

namespace Headhunt.Services.Tests.RemoteConfig;

/// <summary>A remote configuration service whose answers a test sets, completing on a worker thread as a real one may.</summary>
internal sealed class ScriptedRemoteConfig : IRemoteConfigProvider
{
    private OrderedDictionary<string, RemoteValue> defaults = [];
    private OrderedDictionary<string, RemoteValue> activated = [];
    private OrderedDictionary<string, RemoteValue>? fetched;

    public RemoteConfigAvailability Availability { get; init; } = RemoteConfigAvailability.Available;

    /// <summary>What the server answers; none means the fetch fails.</summary>
    public Dictionary<string, string>? Remote { get; set; }

    public int Fetches { get; private set; }
    public IReadOnlyDictionary<string, object>? DefaultsGiven { get; private set; }
    public RemoteFetchStatus LastFetchStatus { get; private set; }

    /// <summary>
    /// Defaults hidden by an activated key are left out, so a key in both sets is listed once.
    /// </summary>
    public IReadOnlyList<KeyValuePair<string, RemoteValue>> AllValues =>
        [.. activated, .. defaults.Where(d => !activated.ContainsKey(d.Key))];

    public Task<RemoteConfigAvailability> CheckDependencies() => Task.Run(() => Availability);

    public Task SetDefaults(IReadOnlyDictionary<string, object> values) => Task.Run(() =>
    {
        DefaultsGiven = values;
        defaults = new(values.Select(v => KeyValuePair.Create(v.Key, RemoteValue.From(v.Value))));
    });

    public Task Fetch(TimeSpan cacheExpiration) => Task.Run(() =>
    {
        // A failed check here faults the returned task instead of throwing at the caller.
        Assert.Equal(TimeSpan.Zero, cacheExpiration);
        Fetches++;
        // A failed fetch also discards an earlier answer, so the next Activate returns false.
        fetched = Remote == null ? null : new(Remote.Select(v => KeyValuePair.Create(v.Key, new RemoteValue(v.Value))));
        LastFetchStatus = Remote == null ? RemoteFetchStatus.Failure : RemoteFetchStatus.Success;
    });

    public Task<bool> Activate() => Task.Run(() =>
    {
        if (fetched == null) return false;
        activated = fetched;
        return true;
    });

    public RemoteValue GetValue(string key) =>
        activated.TryGetValue(key, out var v) || defaults.TryGetValue(key, out v) ? v : RemoteValue.None;
}
