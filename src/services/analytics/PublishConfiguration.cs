namespace API.LogEvent;

/// <summary>The publisher's keys and consent settings, read by the build and publishing tools, never by the game.</summary>
public sealed class PublishConfiguration : BaseData
{
    public string ApplovinSDKKey = "";
    public string AdMobAndroidAppId = "";
    public string AdMobIosAppId = "";
    public PublishConsentSettings SettingsAndroid = new();

    public PublishConsentSettings Settings => SettingsAndroid;
}
