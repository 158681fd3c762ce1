/*
 * Moves configuration values through three sets: SetDefaults fills the fallback set, Fetch puts an
 * answer aside, and Activate makes that answer current. Lookups see the current set first and the
 * defaults after it, so a fetch changes nothing for readers until Activate is called once its task
 * has completed.
 */
using System.Text.Json;
using API;
using Headhunt.Engine;

namespace Headhunt.Desktop;

/// <summary>
/// Remote configuration from a JSON object served at a web address. Without an address it serves the values
/// shipped with the game as if the publisher had sent them. It keeps no fetch cache: every fetch asks anew.
/// </summary>
internal sealed class HttpRemoteConfigProvider(string? url, IReadOnlyDictionary<string, object> shipped) : IRemoteConfigProvider
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    public const int DefaultMaxBytes = 64 * 1024;

    private OrderedDictionary<string, RemoteValue> defaults = [];
    private OrderedDictionary<string, RemoteValue> activated = [];
    /// <summary>
    /// Null means that no answer is waiting to be activated.
    /// </summary>
    private OrderedDictionary<string, RemoteValue>? fetched;

    public TimeSpan Timeout { get; init; } = DefaultTimeout;
    public int MaxBytes { get; init; } = DefaultMaxBytes;

    public RemoteFetchStatus LastFetchStatus { get; private set; } = RemoteFetchStatus.NotFetched;

    /// <summary>
    /// With a activated and a and b among the defaults, this lists the activated a, then the
    /// default b.
    /// </summary>
    public IReadOnlyList<KeyValuePair<string, RemoteValue>> AllValues =>
        [.. activated, .. defaults.Where(d => !activated.ContainsKey(d.Key))];

    public Task<RemoteConfigAvailability> CheckDependencies() => Task.FromResult(RemoteConfigAvailability.Available);

    public Task SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        defaults = Served(values);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The task completes normally after a failure too, so callers have to read LastFetchStatus to
    /// learn the outcome.
    /// </summary>
    public Task Fetch(TimeSpan cacheExpiration)
    {
        if (url == null)
        {
            Received(Served(shipped));
            return Task.CompletedTask;
        }
        // Keeps the awaiting code from running inside SetResult, in the middle of the HTTP
        // callback.
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Http.Get(url, Timeout, result =>
        {
            if (!result.Ok) Failed(result.Error ?? $"status {result.Status}");
            else if (Parse(result.Body) is { } values) Received(values);
            else Failed("the answer is not a JSON object");
            // Comes last, so that whoever awaits the task finds the status and values already
            // stored.
            done.SetResult();
        }, MaxBytes);
        return done.Task;
    }

    /// <summary>
    /// Replaces the whole current set, so a key absent from the new answer falls back to its
    /// default. A second call without another successful fetch returns false.
    /// </summary>
    public Task<bool> Activate()
    {
        if (fetched == null) return Task.FromResult(false);
        activated = fetched;
        fetched = null;
        return Task.FromResult(true);
    }

    public RemoteValue GetValue(string key) =>
        activated.TryGetValue(key, out var value) || defaults.TryGetValue(key, out value) ? value : RemoteValue.None;

    private void Received(OrderedDictionary<string, RemoteValue> values)
    {
        fetched = values;
        LastFetchStatus = RemoteFetchStatus.Success;
    }

    /// <summary>
    /// Leaves the fetched and activated sets alone, so an earlier answer stays usable.
    /// </summary>
    private void Failed(string why)
    {
        Log.Warning($"Remote configuration was not fetched: {why}");
        LastFetchStatus = RemoteFetchStatus.Failure;
    }

    private static OrderedDictionary<string, RemoteValue> Served(IReadOnlyDictionary<string, object> values)
    {
        var served = new OrderedDictionary<string, RemoteValue>();
        foreach (var (key, value) in values) served[key] = RemoteValue.From(value);
        return served;
    }

    // Texts are served as they are, every other value as its JSON; a null serves nothing for its key.
    private static OrderedDictionary<string, RemoteValue>? Parse(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            var values = new OrderedDictionary<string, RemoteValue>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                if (value.ValueKind == JsonValueKind.Null) continue;
                // A repeated name keeps its last non-null value. The text "on" is stored without
                // quotes, while 1.50 stays 1.50 as written.
                values[property.Name] = new RemoteValue(value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText());
            }
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
