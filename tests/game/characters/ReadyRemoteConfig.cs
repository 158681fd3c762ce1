/*
 * Reports success for availability, fetch and activation through tasks that are already complete,
 * so callers never wait on a network.
 */
using API;

namespace Headhunt.Game.Tests.Characters;

/// <summary>Remote configuration that answers at once and serves nothing, so analytics start sending.</summary>
internal sealed class ReadyRemoteConfig : IRemoteConfigProvider
{
    public RemoteFetchStatus LastFetchStatus => RemoteFetchStatus.Success;

    public IReadOnlyList<KeyValuePair<string, RemoteValue>> AllValues => [];

    public Task<RemoteConfigAvailability> CheckDependencies() => Task.FromResult(RemoteConfigAvailability.Available);

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;

    public Task Fetch(TimeSpan cacheExpiration) => Task.CompletedTask;

    public Task<bool> Activate() => Task.FromResult(true);

    /// <summary>
    /// Ignores the key and gives RemoteValue.None, in keeping with the empty AllValues.
    /// </summary>
    public RemoteValue GetValue(string key) => RemoteValue.None;
}
