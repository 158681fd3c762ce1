using ZTExtension;

namespace API.RemoteConfig;

/// <summary>Two publisher values, bound for the publisher's use; the game reads neither.</summary>
public sealed class ApiRemoteData : Singleton<ApiRemoteData>
{
    public required RemoteConfigManager remoteManager;

    [RemoteValue("use_rate")] public bool UseRate;
    [RemoteValue("notifycation_settings")] public string? NotifySettings;

    protected override void SetUp() => remoteManager.Bind(this);
}
