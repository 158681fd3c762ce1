/*
 * Only Success makes RemoteConfigManager activate the fetched values before applying them.
 */
namespace API;

public enum RemoteFetchStatus
{
    NotFetched,
    Success,
    Failure,
}
