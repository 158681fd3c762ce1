namespace API.Ads;

public sealed class AdManagerConfig
{
    public const string DefaultRemoteConfigKey = "test_android";

    /// <summary>The remote configuration key of the advert settings text.</summary>
    public string RemoteConfigKey = DefaultRemoteConfigKey;

    public ApplovinConfigs Applovin = new();
}
