/*
 * Reason codes carried by AdError; Unspecified comes first and is therefore the default value.
 */
namespace API;

public enum AdErrorCode
{
    Unspecified,
    NoFill,
    AdLoadFailed,
    AdDisplayFailed,
    NetworkError,
    NetworkTimeout,
    NoNetwork,
    AdExpired,
    InvalidAdUnitId,
}
