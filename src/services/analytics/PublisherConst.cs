/*
 * Fixed texts for the publishing tools; the slash paths spell out their parent group, so renaming
 * a group means editing each path beneath it as well.
 */
namespace API.LogEvent;

/// <summary>Names the publishing tools group their settings under.</summary>
public static class PublisherConst
{
    public const string PublishInfors = "Publish infors";
    public const string SheetLink = "Publish infors/Sheet link";
    public const string Others = "Others";
    public const string Version = "Others/Version";
    public const string GoogleServiceFileGroup = "Others/GOOGLE_SERVICE_FILE_GROUP";
    public const string GoogleServiceFileName = "google-services.json";
    public const string RemoteKeySuffixes = "android";
}
