/*
 * Tells RemoteConfigManager.Init whether to go on: only Available leads to a fetch.
 */
namespace API;

public enum RemoteConfigAvailability
{
    Available,
    Unavailable,
}
