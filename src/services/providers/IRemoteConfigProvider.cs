namespace API;

/// <summary>
/// The remote configuration service as the game uses it. Its answers may complete on any thread; callers
/// continue them on the main thread (<see cref="MainThreadTasks"/>).
/// </summary>
public interface IRemoteConfigProvider
{
    /// <summary>Checks, and mends where it can, what the service needs before it can work.</summary>
    Task<RemoteConfigAvailability> CheckDependencies();

    /// <summary>The values served for keys the service has not fetched; replaces any earlier defaults.</summary>
    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the values anew unless a fetch younger than the expiration is at hand; they are not yet served.</summary>
    Task Fetch(TimeSpan cacheExpiration);

    RemoteFetchStatus LastFetchStatus { get; }

    /// <summary>Serves the last fetched values; true when that changed what is served.</summary>
    Task<bool> Activate();

    /// <summary>Every key the service serves, activated values and defaults, with its value.</summary>
    IReadOnlyList<KeyValuePair<string, RemoteValue>> AllValues { get; }

    /// <summary>The value served for the key; <see cref="RemoteValue.None"/> when it serves none.</summary>
    RemoteValue GetValue(string key);
}
